/*
 * Makes backdrops in two layers. Static meshes such as Tree and Island are glued once from Shapes,
 * and the methods place them in scene objects that the caller adds to a scene. Clouds, Islands,
 * Woods and Towers all go through Scatter, which seeds its random numbers from its arguments, so
 * the same call gives the same layout. Seaside combines Sea, Islands and Clouds; Room, Table and
 * Deck are built from boxes around a surface at height 0. Fields are set in the order they are
 * written, so a mesh must stay below those it is made from.
 */
namespace OneFinger.Art;

/// <summary>What stands around the play area: calm, soft, and the same every time. None of it has colliders.</summary>
public static class Scenery
{
    /// <summary>
    /// A unit ball, so a part's scale is also its radii. Fourteen sides is below the twenty from
    /// which Shapes makes a coarse version, so models made of it gain none from it.
    /// </summary>
    private static readonly Mesh Lump = Shapes.Ball(1, sides: 14);

    public static readonly Mesh Cloud = new Model()
        .Add(Lump, Palette.White, scale: new(1.5f, 1.2f, 1.3f))
        .Add(Lump, Palette.White, new(1.6f, -0.3f, 0.1f), scale: new(1.2f, 0.85f, 1))
        .Add(Lump, Palette.White, new(-1.5f, -0.35f, -0.1f), scale: new(1.1f, 0.75f, 0.95f));

    /// <summary>About 3.5 high.</summary>
    public static readonly Mesh Tree = new Model()
        .Add(Shapes.Lathe([new(0.3f, 0), new(0.18f, 0.5f), new(0.16f, 1.8f)], 8), Palette.Bark)
        .Add(Lump, Palette.Leaf, new(0, 2.4f, 0), scale: new(1.15f))
        .Add(Lump, Palette.Leaf.Lighter(0.15f), new(0.7f, 1.9f, -0.3f), scale: new(0.7f))
        .Add(Lump, Palette.Leaf.Darker(0.08f), new(-0.7f, 2, 0.1f), scale: new(0.75f));

    /// <summary>
    /// The tiers overlap, so the tip of one is hidden in the next: the lowest reaches from 0.7 to
    /// about 2.58, and the second starts at 1.6.
    /// </summary>
    public static readonly Mesh Pine = new Model()
        .Add(Shapes.Lathe([new(0.22f, 0), new(0.18f, 1)], 8), Palette.Bark)
        .Add(PineTier, Palette.Leaf.Darker(0.15f), new(0, 0.7f, 0), scale: new(1.25f))
        .Add(PineTier, Palette.Leaf.Darker(0.05f), new(0, 1.6f, 0))
        .Add(PineTier, Palette.Leaf.Lighter(0.1f), new(0, 2.45f, 0), scale: new(0.72f));

    public static readonly Mesh Bush = new Model()
        .Add(Lump, Palette.Leaf, new(0, 0.35f, 0), scale: new(0.65f))
        .Pair(Lump, Palette.Leaf.Lighter(0.15f), new(0.55f, 0.2f, -0.1f), scale: new(0.45f));

    /// <summary>
    /// Both boxes are tilted and reach below height 0, so no lower edge shows on flat ground.
    /// </summary>
    public static readonly Mesh Rock = new Model()
        .Add(Shapes.Box(1.4f, 1.1f, 1.2f, 0.22f), Palette.Stone, new(0, 0.3f, 0), new(12, 20, 10))
        .Add(Shapes.Box(0.8f, 0.7f, 0.8f, 0.15f), Palette.Stone.Lighter(0.2f), new(0.8f, 0.15f, -0.3f), new(-10, 50, 15));

    /// <summary>Radius 5, with its beach at height 0 and trees on top.</summary>
    public static readonly Mesh Island = new Model()
        .Add(Shapes.Lathe([new(5.7f, 0.03f), new(0, 0.03f)], 20), Palette.Water.Lighter(0.6f))
        .Add(Shapes.Lathe([new(5.1f, -0.1f), new(4.7f, 0.35f), new(3.8f, 0.55f)], 20), Palette.Sand)
        .Add(Shapes.Lathe([new(4, 0.45f), new(3.7f, 1), new(2.4f, 1.4f), new(0, 1.55f)], 20), Palette.Grass)
        .Add(Tree, Palette.White, new(-1.2f, 1.3f, 0.6f), scale: new(1.1f))
        .Add(Pine, Palette.White, new(1.6f, 1.2f, -0.6f));

    /// <summary>20 high and 5 wide; white, to be tinted.</summary>
    public static readonly Mesh Tower = BuildTower();

    /// <summary>
    /// A property rather than a field, because Pine is set further up and would find a field here
    /// still null.
    /// </summary>
    private static Mesh PineTier => Shapes.Lathe([new(0, 0), new(0.85f, 0), new(0.97f, 0.14f), new(0.1f, 1.45f), new(0, 1.5f)], 12);

    /// <summary>Water to the horizon.</summary>
    public static SceneObject Sea(float y, Vector3 centre = default) =>
        new SceneObject("Sea").At(centre with { Y = y }).Showing(Shapes.Sheet(5000, 5000), Patterns.Water(), castsShadow: false);

    /// <summary>Grass to the horizon.</summary>
    public static SceneObject Meadow(float y) =>
        new SceneObject("Meadow").At(0, y).Showing(Shapes.Sheet(5000, 5000), Patterns.Checker(Palette.Grass, 8), castsShadow: false);

    /// <summary>Copies of some meshes strewn through a box, each turned and sized at random.</summary>
    public static SceneObject Scatter(
        IReadOnlyList<Mesh> meshes, int count, Bounds region, (float Min, float Max) size, IReadOnlyList<Material>? materials = null, bool castsShadow = true)
    {
        // The seed depends on the count and the region's lower corner, not on the meshes or sizes.
        // Calls with the same count and corner therefore place their pieces alike, and moving the
        // region reshuffles them.
        var (root, rng) = (new SceneObject("Scenery"), new Rng(count + (int)(region.Min.X * 7 + region.Min.Y * 13 + region.Min.Z)));
        for (var i = 0; i < count; i++)
        {
            // Spread evenly along the box's longer side, so that no stretch is bare.
            var at = rng.InBox(Vector3.One).WithElement(region.Size.X > region.Size.Z ? 0 : 2, (i + rng.Value) / count * 2 - 1);
            // The offset runs from -1 to 1 and is scaled by half the box. With 9 pieces over z
            // from -20 to 240, each gets its own stretch of about 28.9. The draws share one
            // generator, so adding or reordering one changes every layout.
            root.Child("Piece").At(region.Centre + at * region.Extents).Turned(0, rng.Range(0f, 360), 0).Scaled(rng.Range(size.Min, size.Max))
                .Showing(rng.Pick(meshes), materials is null ? Material.Matte(Color.White) : rng.Pick(materials), castsShadow);
        }
        // With a count of 0 this is an empty object, not null.
        return root;
    }

    public static SceneObject Clouds(int count, Bounds region, float size = 2) =>
        Scatter([Cloud], count, region, (size * 0.6f, size * 1.4f), [Material.Matte(Color.White) with { Glow = 0.6f }], castsShadow: false);

    public static SceneObject Islands(int count, Bounds region) => Scatter([Island], count, region, (0.7f, 1.4f), castsShadow: false);

    /// <summary>
    /// Trees and pines are listed twice, so they come up twice as often as bushes or rocks.
    /// </summary>
    public static SceneObject Woods(int count, Bounds region) => Scatter([Tree, Tree, Pine, Pine, Bush, Rock], count, region, (0.9f, 1.5f));

    /// <summary>
    /// The tower mesh is white where the four pale materials are to show.
    /// </summary>
    public static SceneObject Towers(int count, Bounds region) => Scatter(
        [Tower], count, region, (0.7f, 1.4f), [.. new[] { Palette.Pink, Palette.Violet, Palette.Coin, Palette.Teal }.Select(c => Material.Matte(c.Lighter(0.68f)))], false);

    /// <summary>Sea, islands and clouds on both sides of a course that runs along z from 0.</summary>
    public static SceneObject Seaside(float length, float seaLevel, float clearance = 14)
    {
        var root = new SceneObject("Seaside");
        // The strips run from z -20 to the length plus 140, with about one piece to 28 units. The
        // cast comes first, so the division drops the remainder: a length of 100 gives 260 / 28 =
        // 9.
        var (far, count) = (length + 140, (int)(length + 160) / 28);
        Sea(seaLevel).Under(root);
        // Each value is the lower x of a strip 30 wide: with a clearance of 14, from 14 to 44 and
        // from -44 to -14.
        foreach (var x in (float[])[clearance, -clearance - 30])
        {
            // The box has no height, so the beaches lie exactly at sea level. Clearance is
            // measured to the islands' centres: the largest has a radius of about 8 with its
            // shallows, and so comes within about 6 of the middle at a clearance of 14.
            Islands(count, new(new(x, seaLevel, -20), new(x + 30, seaLevel, far))).Under(root);
            // The higher corner also changes the seed, so the clouds do not repeat the islands'
            // layout.
            Clouds(count, new(new(x, seaLevel + 16, -20), new(x + 30, seaLevel + 34, far))).Under(root);
        }
        return root;
    }

    /// <summary>A floor at height 0 and three walls, open towards -z, with a window, a picture and a plant.</summary>
    public static SceneObject Room(float width, float depth, float height, Color wall)
    {
        var room = new SceneObject("Room");
        // Three times the room's size, so the floor goes on past the open side.
        room.Child("Floor").At(0, -0.25f).Showing(Shapes.Box(width * 3, 0.5f, depth * 3), Patterns.Planks(Palette.Wood.Lighter(0.35f), 3), castsShadow: false);
        // Each entry is the wall's direction, its length and the room's size in that direction; -z
        // has none.
        foreach (var (yaw, span, away) in (ReadOnlySpan<(float, float, float)>)[(0, width, depth), (90, depth, width), (-90, depth, width)])
        {
            // The wall is 0.4 thick, so the extra 0.2 puts its inner face exactly on the edge of
            // the room.
            var side = room.Child("Wall").At(Vector3.OnCircle(yaw, away / 2 + 0.2f)).Turned(0, yaw, 0);
            // The extra 0.8 lengthens the wall by one thickness at both ends, which closes the
            // corners.
            side.Child("Paper").At(0, height / 2).Showing(Shapes.Box(span + 0.8f, height, 0.4f), Patterns.Dots(wall, 2), castsShadow: false);
            // Centred on the inner face, as -z points into the room once the wall is turned, so it
            // stands out by 0.125.
            side.Child("Skirting").At(0, 0.3f, -0.2f).Showing(Shapes.Box(span, 0.6f, 0.25f), Palette.Track, castsShadow: false);
        }
        // The fittings are sized for a room whose smaller measure is 10 and shrink or grow with
        // it.
        var unit = MathF.Min(width, height) / 10;
        // The panes are 0.04 deeper than the frame, so they show on its face, and the gap of 0.19
        // between them is the middle bar.
        room.Child("Window").At(-width * 0.18f, height * 0.5f, depth / 2).Scaled(unit).Showing(
            new Model().Add(Shapes.Box(3.4f, 3.8f, 0.3f), Palette.Track).Pair(Shapes.Box(1.35f, 3.2f, 0.34f), Skies.Day.Top.Lighter(0.5f), new(0.77f, 0, 0)),
            Material.Matte(Color.White) with { Glow = 0.5f }, castsShadow: false);
        room.Child("Picture").At(width * 0.24f, height * 0.52f, depth / 2).Scaled(unit).Showing(
            new Model().Add(Shapes.Box(2, 2, 0.2f), Palette.Wood).Add(Shapes.Box(1.6f, 1.6f, 0.24f), Palette.Track).Add(Props.Star, Palette.White, new(0, 0, -0.1f)),
            castsShadow: false);
        // The bush reaches 1.2 units sideways at this scale, so 1.3 from the corner's walls keeps
        // it clear of them.
        room.Child("Plant").At(width / 2 - 1.3f * unit, 0, depth / 2 - 1.3f * unit).Scaled(unit * 1.2f)
            .Showing(new Model().Add(Props.Cup(Palette.Orange), Palette.White).Add(Bush, Palette.White, new(0, 1, 0)));
        return room;
    }

    /// <summary>A table whose top is at height 0, on legs this long.</summary>
    public static SceneObject Table(float width, float depth, float legs, Material? top = null)
    {
        var leg = Shapes.Cone(0.2f, legs, 0.32f);
        // The legs' tops are at -0.1, hidden inside the slab, so their feet are at the leg length
        // plus 0.1 below the origin; put the floor there. Pair mirrors across x only, so the front
        // and back legs are added separately.
        var table = new SceneObject("Table").Showing(new Model()
            .Pair(leg, Palette.Bark, new(width / 2 - 0.6f, -legs / 2 - 0.1f, depth / 2 - 0.6f))
            .Pair(leg, Palette.Bark, new(width / 2 - 0.6f, -legs / 2 - 0.1f, 0.6f - depth / 2)));
        table.Child("Top").At(0, -0.2f).Showing(Shapes.Box(width, 0.4f, depth, 0.15f), top ?? Patterns.Planks(Palette.Wood));
        return table;
    }

    /// <summary>A stretch of track along z on a coloured pier, with the middle of its top at the origin.</summary>
    public static SceneObject Deck(float width, float length, float pierHeight, Color pier)
    {
        var deck = new SceneObject("Deck");
        // The tile is half the width, and a tile has two squares each way, so four whole squares
        // fit across any deck.
        deck.Child("Top").At(0, -0.25f).Showing(Shapes.Box(width, 0.5f, length, 0.14f), Patterns.Checker(Palette.Track, width / 2));
        // Reaches from -0.3 to -0.8 and 0.12 further out on both sides, so it hides the seam
        // between the top and the pier.
        deck.Child("Trim").At(0, -0.55f).Showing(Shapes.Box(width + 0.24f, 0.5f, length + 0.1f, 0.18f), pier);
        // Starts at the underside of the top, so its foot is at 0.5 plus the pier height below the
        // origin.
        deck.Child("Pier").At(0, -0.5f - pierHeight / 2).Showing(Shapes.Box(width - 0.3f, pierHeight, length - 0.3f, 0.2f), Patterns.Bricks(pier.Lighter(0.5f), 2));
        return deck;
    }

    private static Mesh BuildTower()
    {
        var tower = new Model()
            .Add(Shapes.Box(5, 19, 5, 0.2f), Palette.White, new(0, 9.5f, 0))
            .Add(Shapes.Box(5.6f, 0.8f, 5.6f), Palette.White, new(0, 19, 0))
            .Add(Shapes.Box(2.6f, 1.4f, 2.6f), Palette.Mist, new(0, 20, 0));
        // Windows are centred at heights 4, 7, 10, 13 and 16, two to a side. A sheet faces up, so
        // the quarter turn stands it upright, and z 2.53 holds it 0.03 off the wall at 2.5 so that
        // the two do not flicker.
        for (var y = 3; y < 18; y += 3)
            foreach (var x in (float[])[-1.1f, 1.1f]) tower.Around(4, Shapes.Sheet(1.2f, 1.6f), new(0.76f, 0.84f, 1), new(x, y + 1, 2.53f), new(90, 0, 0));
        return tower;
    }
}
