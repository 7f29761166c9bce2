/*
 * Builds the meshes and scene objects that SplatScene puts together. Pickups, traps and areas are
 * placed while a course is laid out, whereas blots, missiles and runway pieces are handed over as
 * templates and made during play. The tags and colliders set here decide which trigger handlers of
 * the runner, the boss and the shield respond, so they are part of the rules as well as the look.
 * A paint is known throughout by its index in Paints.
 */
using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Splat;

/// <summary>How the course, the blobs, the traps, the areas, the boss and the runway look.</summary>
public static class SplatModels
{
    public const float TrackWidth = 7, LaneGap = 2.2f, SegmentLength = 24;

    /// <summary>
    /// The digits in a course's rows, the runner's colour and the channel masks all count in this
    /// order, so a new paint also needs SplatRunner.Colors raised.
    /// </summary>
    public static readonly Color[] Paints = [Palette.Pink, Palette.Coin, Palette.Teal];

    public static readonly Mesh Blob = new Model().Add(Shapes.Ball(0.42f), Color.White, scale: new(1, 0.8f, 1)).Add(Shapes.Ball(0.16f), Color.White, new(0.22f, 0.32f, -0.1f));

    /// <summary>Each of the sixteen blots of the atlas, alone.</summary>
    public static readonly Texture[] Blots = [.. Enumerable.Range(0, 4).Select(cell =>
        new Texture(64, point => Color.White with { A = (SplatArt.Atlas.Pixels[PixelOf(cell, point)] >> 24 & 255) / 255f }) { Repeats = false })];

    private static readonly Mesh Roller = new Model()
        .Add(Shapes.Cylinder(0.45f, 1.6f), Palette.Steel, turn: new(0, 0, 90))
        .Add(Props.Spikes, Palette.Danger, new(0, 0.2f, 0), scale: new(1.5f, 0.9f, 1.5f));

    /// <summary>
    /// Finds the atlas pixel for a point, from 0 up to but not including 1, within a cell of the
    /// atlas's first row. With cells 128 pixels wide, cell 2 and point (0.5, 0.25) give x = 64 +
    /// 256 = 320 and y = 32.
    /// </summary>
    private static int PixelOf(int cell, Vector2 point)
    {
        var size = SplatArt.Atlas.Size / SplatArt.AtlasCells;
        var (x, y) = ((int)(point.X * size) + cell * size, (int)(point.Y * size));
        return y * SplatArt.Atlas.Size + x;
    }

    public static SceneObject Pickup(int type)
    {
        var pickup = new SceneObject("Pickup");
        var look = pickup.Child("Model").At(0, 0.4f).Showing(Blob, Material.Glossy(Color.White));
        look.With(new Rotate { eulerAngles = new(0, 90, 0) });
        // SplatRunner reads the tag from the collider's own object and then looks for
        // SplatPickable on its parent, so the trigger must stay a direct child of the pickup.
        pickup.Child("Trigger").Tagged(Tags.Pickup).OnLayer(Layers.UnseenByCasts).With(new SphereCollider(0.55f) { IsTrigger = true, Centre = new(0, 0.4f, 0) });
        pickup.Add(new SplatPickable { type = type, materials = [.. Paints.Select(paint => Material.Glossy(paint))], mr = look.Get<MeshView>() });
        return pickup;
    }

    public static SceneObject Trap()
    {
        var trap = new SceneObject("Trap").Tagged(Tags.Trap).OnLayer(Layers.UnseenByCasts)
            .With(new BoxCollider(1.6f, 1, 0.8f) { IsTrigger = true, Centre = new(0, 0.5f, 0) });
        trap.Child("Model").At(0, 0.45f).Showing(Roller).With(new Rotate { eulerAngles = new(-240, 0, 0) });
        return trap;
    }

    /// <summary>Its first child is how it looks; its second, shown once it is run through, a burst of its paint.</summary>
    public static SceneObject Area(int color)
    {
        var area = new SceneObject("Area").OnLayer(Layers.UnseenByCasts).With(new BoxCollider(TrackWidth, 3, 0.6f) { IsTrigger = true, Centre = new(0, 1.5f, 0) }, new ChangeArea { color = color });
        // ChangeArea shows the child at index 1, so the gate has to be added before the burst.
        Props.Gate("", Paints[color], TrackWidth, 3.2f).Under(area);
        area.Effect(Fx.Confetti with { Colors = [Paints[color], Paints[color].Lighter(0.4f)] }, new(0, 2, 0));
        return area;
    }

    public static SceneObject Splatter()
    {
        var blot = new SceneObject("Splatter").With(new Splatters { sprites = Blots, colors = Paints });
        // The view is white until SetColor, called by the runner as soon as it spawns the blot,
        // gives it a texture and a paint; SetColor finds this view by searching below the root.
        blot.Child("Blot").Turned(0, Rng.Looks.Range(0, 360), 0).Showing(Shapes.Sheet(1.8f, 1.8f), new Material(Color.White) { Blends = true, Gloss = 0.6f }, castsShadow: false);
        blot.Destroy(after: 6);
        return blot;
    }

    /// <summary>A ball of paint, fired by the boss.</summary>
    public static SceneObject Missile()
    {
        // Tag, body and collider share one object because the shield turns round the body of
        // whatever its trigger meets, and the runner and boss destroy that same object. Without
        // gravity the shot keeps a straight line.
        var missile = new SceneObject("Missile").Tagged(Tags.Missile).OnLayer(Layers.UnseenByCasts)
            .With(new Body { UsesGravity = false, Mass = 0.2f }, new SphereCollider(0.35f) { IsTrigger = true });
        missile.Child("Model").Showing(Shapes.Ball(0.35f), Material.Glossy(Palette.Violet) with { Glow = 0.25f });
        missile.SpeedTrail(color: Palette.Violet.Faded(0.6f), width: 0.3f);
        return missile;
    }

    public static SceneObject RunwayTile()
    {
        // Two boxes do two jobs: the solid slab, its top at y = 0, gives the boss a contact to
        // land on, and the trigger, from 0 to 6 above it, reports the tile even while the boss is
        // still in the air. Both start at the tile's origin and run forward, so tiles can be laid
        // end to end.
        var tile = new SceneObject("Tile").Tagged(Tags.Ground).OnLayer(Layers.Ground)
            .With(new BoxCollider(TrackWidth, 0.4f, FinishLine.TileLength) { Centre = new(0, -0.2f, FinishLine.TileLength / 2), Surface = new(1) },
                new BoxCollider(TrackWidth, 6, FinishLine.TileLength) { IsTrigger = true, Centre = new(0, 3, FinishLine.TileLength / 2) });
        tile.Child("Model").At(0, -0.2f, FinishLine.TileLength / 2).Showing(Shapes.Box(TrackWidth, 0.4f, FinishLine.TileLength - 0.1f, 0.08f));
        tile.Sign(new Label("", 1.1f), new(0, 0.03f, FinishLine.TileLength / 2)).Owner.Turned(90, 0, 0);
        return tile;
    }

    public static SceneObject RunwayWindow() =>
        new SceneObject("Window").Showing(Shapes.Box(TrackWidth + 0.6f, 0.3f, 0.3f), Material.Glossy(Palette.Diamond) with { Glow = 0.2f });
}
