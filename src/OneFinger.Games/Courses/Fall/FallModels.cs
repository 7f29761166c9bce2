/*
 * Builds the objects of the falling game and wires their components together. Player and Stair
 * make the faller and its ledge, Part and Spiral return templates that build a new object at each
 * spawn, and Bottom makes the foot of the tower. Strips, Traps, Blocks and Tile place trigger
 * zones around the same Reach that the blade tips have, and their tags decide how FallPlayer
 * reacts. Heights inside a part count down from its top at 0, so zones have negative y.
 */
namespace OneFinger.Games.Courses.Fall;

/// <summary>How the faller and its blades, the shavings, the tower's stretches and the multiplier stack look. The shaft runs down the y axis; its back wall stands at +z.</summary>
public static class FallModels
{
    /// <summary>Where an open blade's tip scrapes, either side of the shaft.</summary>
    public const float Reach = 2.1f;

    public const float ShaftWidth = 7, TileHeight = 2.4f, SpiralRadius = 1;
    public const int Tiles = 10;

    /// <summary>
    /// Shoulder plus ArmLength must equal Reach (0.35 + 1.75 = 2.1), or open blades miss the middle
    /// of the wax.
    /// </summary>
    private const float BackZ = 1.7f, StripWidth = 0.5f, StripDepth = 1.2f, ArmLength = 1.75f, Shoulder = 0.35f, ArmHeight = 1.25f;

    public static readonly Moves Moves = new Moves(Clips.Fall)
        .While(FallPlayer.OpenFlag, Clip.Loop(0.4f, FigurePoses.Stand.Arms(88, 10, 10).Legs(-10, 30).Nod(-12), FigurePoses.Stand.Arms(92, 14, 10).Legs(10, 20).Nod(-14)))
        .On(FallPlayer.WinTrigger, Clips.Dance)
        .On(FallPlayer.LoseTrigger, Clips.Die);

    /// <summary>
    /// Drawn pointing to +x for the right side; Blade mirrors it for the left. The plate runs from
    /// 1.4 to 1.9, a little past the tip's collider at 1.75.
    /// </summary>
    private static readonly Mesh BladeShape = new Model()
        .Rod(Vector3.Zero, new(ArmLength - 0.3f, 0, 0), 0.07f, Palette.Steel)
        .Add(Shapes.Extrude([new(0, 0.1f), new(0.5f, 0.22f), new(0.45f, -0.22f), new(0, -0.05f)], 0.08f, 0.02f), Palette.Mist, new(ArmLength - 0.35f, 0, 0));

    /// <summary>
    /// Made one unit high and for the right wall, so that Traps can stretch it to any length and
    /// mirror it.
    /// </summary>
    private static readonly Mesh Spiky = new Model().Add(Shapes.Box(0.3f, 1, 1, 0.06f), Palette.Danger).Add(Props.Spikes, Palette.Ink, new(0, 0, 0), new(0, 0, 90), new(0.8f, 0.5f, 0.8f));

    public static FallPlayer Player(Vector3 at, Template spiral, Vector2 force)
    {
        var body = new SceneObject("Player").At(at).Tagged(Tags.Player).OnLayer(Layers.Player);
        var figure = Figure.Create(body, Palette.Player, Moves, Hat.Helmet);
        // With x, z and rotation frozen, physics can move the faller only up and down, which keeps
        // both blades in line with the walls.
        body.With(new Body { Frozen = Axes.X | Axes.Z | Axes.Rotation }, new CapsuleCollider(0.35f, Figure.Height) { Centre = new(0, Figure.Height / 2, 0), Surface = Surface.Slippery });
        // Left comes first: FallPlayer puts the popup of scraper 0 to the left and that of scraper
        // 1 to the right.
        SceneObject[] tips = [Blade(body, -1), Blade(body, 1)];
        return body.Add(new FallPlayer
        {
            animator = figure.Animator,
            scrapers = tips,
            sparks = [tips[0].Effect(Fx.Sparks), tips[1].Effect(Fx.Sparks)],
            spiralPrefab = spiral,
            force = force,
        });
    }

    /// <summary>A shaving that rolls up as it grows, across the shaft, and flies at the back wall when it is let go.</summary>
    public static Template Spiral(Color wax) => () =>
    {
        var spiral = new SceneObject("Spiral").Tagged(Tags.Bomb);
        var view = spiral.Add(new MeshView(new Mesh()));
        // The capsule is turned to lie across the shaft. FallPlayer multiplies the quality of the
        // final shot by this radius to get the launch speed.
        var capsule = spiral.Child("Roll").Turned(0, 0, 90).Add(new CapsuleCollider(SpiralRadius, 2 * SpiralRadius + 0.3f) { Enabled = false });
        var body = spiral.Add(new Body { IsKinematic = true, Mass = 0.3f });
        // FallPlayer.Peel needs FollowScraper and MeshGenerator on this root object. The
        // spiralVelocity set here serves ordinary shavings; StopSpiral overwrites it for the final
        // shot.
        return spiral.With(
            new FollowScraper(),
            new MeshGenerator
            {
                view = view,
                materials = [Patterns.Stripes(wax, 0.5f) with { Gloss = 0.5f }, Material.Glossy(wax.Darker(0.25f))],
                capsule = capsule,
                rb = body,
                unitLength = 0.035f,
                thickness = 0.05f,
                width = 0.45f,
                startingEulerAngles = new(0, 90, 0),
                rotationEulerAngles = new(-18, 0, 0),
                spiralVelocity = new(0, 3, 9),
            });
    };

    /// <summary>One part of the tower, from its top at 0 down to <see cref="FallLevels.PartLength"/>.</summary>
    public static Template Part(Stretch stretch, Color wax) => () =>
    {
        var part = new SceneObject(stretch.ToString());
        Back(part, FallLevels.PartLength, glass: stretch == Stretch.Glass);
        // Zones stay clear of both ends of the part, so wax in two stacked parts never joins: two
        // long scrapes leave a gap from -9 to -11, where one shaving ends before the next begins.
        switch (stretch)
        {
            // At the default drag of 2 units a second, 6 units of wax last about 3 seconds: six
            // scoring steps, worth 2 + 4 + ... + 12 = 42 points.
            case Stretch.Scrape: Strips(part, -2, 6, wax); break;
            case Stretch.LongScrape: Strips(part, -1, 8, wax); break;
            case Stretch.Glass: Strips(part, -1.5f, 5, wax); break;
            case Stretch.Blocks:
                foreach (var y in (ReadOnlySpan<float>)[-2, -5, -8]) Blocks(part, y, wax);
                break;
            case Stretch.Traps: Traps(part, -3.5f, 3); break;
            // The wax ends at -4.5 and the spikes begin at -6.5, which leaves 2 units in which to
            // fold the blades.
            case Stretch.ScrapeOverTraps:
                Strips(part, -1, 3.5f, wax);
                Traps(part, -6.5f, 2.5f);
                break;
        }
        return part;
    };

    /// <summary>The foot of the tower: a last pair of traps, the final zone that starts the shot, its scrape, the floor and the multiplier stack beside it.</summary>
    public static SceneObject Bottom(float top, Color wax)
    {
        var bottom = new SceneObject("Bottom").At(0, top);
        Back(bottom, 22, glass: false);
        Traps(bottom, -3.5f, 3);
        // Must lie above the last wax: it sets isFinalShot, so that the shaving peeled from -12 to
        // -16 is the one that gets launched.
        bottom.Child("Final Zone").At(0, -10.5f).Tagged(Tags.Finish).OnLayer(Layers.UnseenByCasts).With(new BoxCollider(ShaftWidth, 0.6f, 2) { IsTrigger = true });
        bottom.Child("Final Line").At(0, -10.5f, BackZ - 0.3f).Showing(Shapes.Box(ShaftWidth, 0.25f, 0.1f), Palette.Coin, castsShadow: false);
        Strips(bottom, -12, 4, wax);
        // Shares the Finish tag with the final zone, but is solid, so it reaches FallPlayer as a
        // contact and wins the run instead of starting the shot.
        var floor = bottom.Child("Floor").At(0, -19.5f).Tagged(Tags.Finish).Showing(Shapes.Cylinder(2.2f, 1, 0.2f), Patterns.Chequered(1));
        floor.With(new CylinderCollider(2.2f, 1));
        // The stack starts where the last wax ends: x1 spans -16 to -13.6, and x10 reaches 8 above
        // the top of this section.
        for (var k = 0; k < Tiles; k++) Tile(bottom, -16 + TileHeight * k, k + 1);
        bottom.Child("Clearing").At(0, -45).With(new BoxCollider(200, 10, 200) { IsTrigger = true }, new FallFinish());
        return bottom;
    }

    /// <summary>The ledge the faller waits on.</summary>
    public static SceneObject Stair() =>
        new SceneObject("Stair").At(0, 0.75f).Showing(Shapes.Box(2.4f, 0.5f, 2, 0.1f), Patterns.Planks(Palette.Wood)).With(new BoxCollider(2.4f, 0.5f, 2));

    private static SceneObject Blade(SceneObject body, int side)
    {
        // The tip must be a direct child of the arm, because FallPlayer folds and detaches the
        // tip's parent. A negative x scale mirrors the left arm, so one turn folds both.
        var arm = body.Child(side < 0 ? "Blade L" : "Blade R").At(side * Shoulder, ArmHeight, -0.35f).Scaled(side, 1, 1);
        arm.Child("Steel").Showing(BladeShape);
        return arm.Child("Tip").At(ArmLength, 0, 0).Tagged(Tags.Player).With(new SphereCollider(0.22f));
    }

    private static void Back(SceneObject part, float height, bool glass)
    {
        var back = part.Child("Back").At(0, -height / 2, BackZ + 0.3f);
        back.Showing(Shapes.Box(ShaftWidth, height, 0.6f), Patterns.Bricks(Palette.Track, 1.6f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            part.Child("Pillar").At(side * (ShaftWidth / 2 + 0.2f), -height / 2, BackZ - 0.2f).Showing(Shapes.Box(0.5f, height, 1.6f, 0.1f), Palette.Violet.Lighter(0.35f));
        if (!glass) return;
        var pane = part.Child("Window").At(0, -5, BackZ - 0.1f);
        var collider = pane.Add(new BoxCollider(ShaftWidth - 1, 6, 0.2f));
        // Sixteen shards 1.5 apart fill the 6 by 6 pane. Their own colliders start disabled,
        // leaving the single pane collider to be hit.
        for (var x = 0; x < 4; x++)
            for (var y = 0; y < 4; y++)
                pane.Child("Shard").At(-2.25f + x * 1.5f, -2.25f + y * 1.5f).Showing(Shapes.Box(1.45f, 1.45f, 0.12f, 0.03f), new Material(Palette.Diamond.Faded(0.55f)) { Gloss = 0.9f })
                    .With(new Body { IsKinematic = true, Mass = 0.2f }, new BoxCollider(1.45f, 1.45f, 0.12f) { Enabled = false });
        pane.Add(new FallWall { pane = collider, force = new(0, 2, 6) });
    }

    private static void Strips(SceneObject part, float top, float length, Color wax)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The zone spans 1.85 to 2.35 from the centre. An open tip at 2.1 is inside; folded by
            // 70 degrees it comes in to about 0.95 and clears it.
            var strip = part.Child("Wax").At(side * Reach, top - length / 2).Tagged(Tags.Tilt).OnLayer(Layers.UnseenByCasts);
            strip.Child("Slab").At(side * 0.2f, 0, 0.2f).Showing(Shapes.Box(StripWidth, length, StripDepth, 0.08f), Patterns.Stripes(wax, 0.6f));
            strip.With(new BoxCollider(StripWidth, length, StripDepth) { IsTrigger = true });
        }
    }

    private static void Traps(SceneObject part, float top, float length)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var trap = part.Child("Spikes").At(side * (Reach + 0.1f), top - length / 2).Tagged(Tags.Trap).OnLayer(Layers.UnseenByCasts).Scaled(side, 1, 1);
            // Only the bed is stretched; scaling the trap itself would multiply the collider's
            // length a second time.
            trap.Child("Bed").Scaled(1, length, 1).Showing(Spiky);
            trap.With(new BoxCollider(0.5f, length, 1) { IsTrigger = true });
        }
    }

    private static void Blocks(SceneObject part, float y, Color wax)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Standing 0.2 beyond Reach puts the tip on the inner side of the block, which is how
            // FallCuttable knows to push it outwards.
            var block = part.Child("Block").At(side * (Reach + 0.2f), y).OnLayer(Layers.UnseenByCasts).Showing(Shapes.Box(0.9f, 0.9f, 0.9f, 0.12f), Patterns.Grid(wax.Lighter(0.3f), 0.45f));
            var solid = block.Add(new BoxCollider(0.9f, 0.9f, 0.9f) { Enabled = false });
            block.With(new BoxCollider(0.7f, 0.9f, 0.9f) { IsTrigger = true });
            var body = block.Add(new Body { IsKinematic = true, Mass = 0.5f });
            block.Add(new FallCuttable { rb = body, col = solid, force = new(6, 5, 0), ps = block.Effect(Fx.Debris.Tinted(wax), Vector3.Zero) });
        }
    }

    private static void Tile(SceneObject bottom, float y, int multi)
    {
        // Centred on the left blade's line, since the left shaving is the one StopSpiral marks as
        // final. The y passed in is the tile's lower edge.
        var tile = bottom.Child("x" + multi.ToText()).At(-Reach, y + TileHeight / 2).Tagged(Tags.Bomb).OnLayer(Layers.UnseenByCasts)
            .With(new BoxCollider(2, TileHeight - 0.02f, 3) { IsTrigger = true });
        var face = tile.Child("Face").At(-2.3f, 0, -0.2f);
        face.Showing(Shapes.Box(1.6f, TileHeight - 0.12f, 0.5f, 0.1f), Material.Glossy(Palette.Rainbow[multi % Palette.Rainbow.Length]));
        face.Sign(new Label("x" + multi.ToText(), 0.9f) { Color = Palette.White }, new(0, 0, -0.26f));
        tile.Add(new FallScorePart { multi = multi, cube = face });
    }
}
