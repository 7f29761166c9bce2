/*
 * Builds common game objects by gluing Shapes together with Model. Things of fixed colour are
 * static meshes, made once and shared. Cup and Flag build a new mesh at each call because the
 * colour is baked in, so keep the result when many are needed. Gate, FinishArch and Emoji return
 * scene objects instead, since they combine several materials, labels or a part that turns to the
 * camera. Static fields are set in the order they are written, so FacingZ and Star must stay above
 * the meshes that use them.
 */
namespace OneFinger.Art;

/// <summary>Things that many games use. Pickups are centred on their origin; things that stand have it at their foot.</summary>
public static class Props
{
    /// <summary>
    /// Shapes makes cylinders and rings upright along y; a quarter turn about x points their axis
    /// along z.
    /// </summary>
    private static readonly Vector3 FacingZ = new(90, 0, 0);

    /// <summary>Faces z; 0.8 across.</summary>
    public static readonly Mesh Coin = new Model()
        .Add(Shapes.Cylinder(0.36f, 0.1f, 0.01f), Color.Hex(0xFFB020), turn: FacingZ)
        .Add(Shapes.Torus(0.34f, 0.075f), Palette.Coin, turn: FacingZ)
        .Add(Shapes.Extrude(Shapes.Star(5, 0.22f, 0.11f), 0.17f, 0.03f), Palette.Coin.Lighter(0.45f));

    /// <summary>
    /// The repeated points give sharp edges: Lathe puts no band between equal points, and each of
    /// the two takes its normal from the edge on its own side. The six sides give the cut its
    /// outline.
    /// </summary>
    public static readonly Mesh Gem = new Model().Add(
        Shapes.Lathe([new(0, -0.4f), new(0.4f, 0.1f), new(0.4f, 0.1f), new(0.25f, 0.32f), new(0.25f, 0.32f), new(0, 0.32f)], 6), Palette.Diamond);

    /// <summary>
    /// Also used as the bomb's spark and as the picture in Scenery.Room, added there in white so
    /// that it keeps its own colour.
    /// </summary>
    public static readonly Mesh Star = new Model().Add(Shapes.Extrude(Shapes.Rounded(Shapes.Star(5, 0.56f, 0.28f), 0.08f), 0.24f, 0.07f), Palette.Coin);

    /// <summary>
    /// The profile starts and ends on the axis but inside its neighbours, at -0.28 against -0.34
    /// and at 0.22 against 0.32, which makes the hollows below and above. The stalk starts at the
    /// bottom of the upper hollow. The leaf is a ball, stretched and flattened by its scale.
    /// </summary>
    public static readonly Mesh Apple = new Model()
        .Add(Shapes.Lathe([new(0, -0.28f), new(0.14f, -0.34f), new(0.3f, -0.22f), new(0.39f, 0.04f), new(0.34f, 0.24f), new(0.18f, 0.32f), new(0, 0.22f)], 14), Color.Hex(0x8FE03A))
        .Rod(new(0, 0.22f, 0), new(0.04f, 0.44f, 0), 0.03f, Palette.Bark)
        .Add(Shapes.Ball(0.06f), Palette.Leaf.Darker(0.2f), new(0.17f, 0.42f, 0), new(0, 0, 25), new(2.4f, 0.7f, 1.3f));

    /// <summary>Faces z and points up; white, to be tinted.</summary>
    public static readonly Mesh Arrow = Shapes.Extrude(
        Shapes.Rounded([new(0, 0.55f), new(0.5f, 0), new(0.2f, 0), new(0.2f, -0.5f), new(-0.2f, -0.5f), new(-0.2f, 0), new(-0.5f, 0)], 0.06f), 0.2f);

    /// <summary>A bed one unit square.</summary>
    public static readonly Mesh Spikes = new Model()
        .Add(Shapes.Box(1, 0.16f, 1), Palette.Ink.Lighter(0.15f), new(0, 0.08f, 0))
        .Around(4, Shapes.Lathe([new(0.21f, 0), new(0.04f, 0.52f), new(0, 0.56f)], 10), Palette.Danger, new(0.24f, 0.14f, 0.24f));

    /// <summary>A blade of radius 1 that faces z.</summary>
    public static readonly Mesh Saw = new Model()
        .Add(Shapes.Extrude(Shapes.Star(14, 1, 0.78f), 0.1f, 0.03f), Palette.Mist)
        .Add(Shapes.Cylinder(0.55f, 0.16f), Palette.Danger, turn: FacingZ)
        .Add(Shapes.Cylinder(0.16f, 0.28f), Palette.Ink, turn: FacingZ);

    /// <summary>Radius 0.5.</summary>
    public static readonly Mesh Bomb = new Model()
        .Add(Shapes.Ball(0.5f), Palette.Ink.Lighter(0.1f))
        .Add(Shapes.Torus(0.47f, 0.06f), Palette.Danger)
        .Add(Shapes.Cylinder(0.15f, 0.2f), Palette.Steel, new(0, 0.52f, 0))
        .Add(Shapes.Tube([new(0, 0.6f, 0), new(0.05f, 0.76f, 0), new(0.2f, 0.84f, 0)], 0.035f), Palette.Sand)
        .Add(Star, Palette.White, new(0.23f, 0.85f, 0), scale: new(0.28f));

    /// <summary>A party balloon about 1.1 across, its knot at the bottom; white, to be tinted.</summary>
    public static readonly Mesh Balloon = new Model()
        .Add(Shapes.Lathe([new(0, -0.62f), new(0.18f, -0.55f), new(0.45f, -0.3f), new(0.56f, 0.05f), new(0.5f, 0.4f), new(0.3f, 0.6f), new(0, 0.66f)], 20), Color.White)
        .Add(Shapes.Cone(0.09f, 0.12f, 0.02f), Color.White, new(0, -0.66f, 0), new(180, 0, 0))
        .Add(Shapes.Ball(0.1f), Palette.White, new(-0.22f, 0.3f, -0.45f), scale: new(1, 1.6f, 0.5f));

    /// <summary>A unit cube, centred.</summary>
    public static readonly Mesh Crate = new Model()
        .Add(Shapes.Box(0.9f, 0.9f, 0.9f, 0.03f), Palette.Wood.Darker(0.12f))
        .Around(4, Shapes.Box(0.17f, 1, 0.17f), Palette.Wood, new(0.42f, 0, 0.42f))
        .Around(4, Shapes.Box(0.8f, 0.17f, 0.16f), Palette.Wood, new(0, 0.41f, 0.42f))
        .Around(4, Shapes.Box(0.8f, 0.17f, 0.16f), Palette.Wood, new(0, -0.41f, 0.42f))
        .Around(4, Shapes.Box(1, 0.14f, 0.08f), Palette.Wood.Lighter(0.15f), new(0, 0, 0.44f), new(0, 0, 45));

    /// <summary>Hollow, one unit high and 0.45 in radius at its white rim.</summary>
    public static Mesh Cup(Color color) => new Model()
        .Add(Shapes.Lathe([new(0, 0), new(0.27f, 0), new(0.31f, 0.04f), new(0.44f, 0.98f)]), color)
        .Add(Shapes.Lathe([new(0.41f, 0.98f), new(0.28f, 0.1f), new(0.25f, 0.07f), new(0, 0.07f)]), Palette.Track)
        .Add(Shapes.Torus(0.43f, 0.035f), Palette.White, new(0, 0.98f, 0));

    /// <summary>1.6 wide, opening towards +z; its lid is hinged at <see cref="ChestHinge"/>.</summary>
    public static readonly Mesh Chest = new Model()
        .Add(Shapes.Box(1.6f, 0.8f, 1.1f, 0.08f), Palette.Bark, new(0, 0.4f, 0))
        .Pair(Shapes.Box(0.2f, 0.84f, 1.16f), Palette.Coin, new(0.55f, 0.4f, 0))
        .Add(Shapes.Ball(0.5f), Palette.Coin, new(0, 0.76f, 0), scale: new(1.35f, 0.45f, 0.9f));

    /// <summary>
    /// Modelled with its origin on the hinge line, not at its centre: the box is 1.1 deep and
    /// centred at z 0.55, so its back edge is at z 0. Put it at ChestHinge and it covers the chest
    /// exactly, and turning it about x swings it open. It reaches 0.05 below the hinge, so no gap
    /// shows when shut.
    /// </summary>
    public static readonly Mesh ChestLid = new Model()
        .Add(Shapes.Box(1.6f, 0.5f, 1.1f, 0.23f), Palette.Bark.Lighter(0.12f), new(0, 0.2f, 0.55f))
        .Pair(Shapes.Box(0.2f, 0.56f, 1.16f, 0.1f), Palette.Coin, new(0.55f, 0.2f, 0.55f))
        .Add(Shapes.Box(0.28f, 0.34f, 0.12f), Palette.Coin, new(0, 0, 1.12f));

    /// <summary>
    /// The top back edge of the chest's box: 0.8 high, and half of its 1.1 depth behind the middle.
    /// Change it together with the size of that box.
    /// </summary>
    public static Vector3 ChestHinge => new(0, 0.8f, -0.55f);

    /// <summary>A pennant on a pole 2.4 high.</summary>
    public static Mesh Flag(Color color) => new Model()
        .Rod(default, new(0, 2.4f, 0), 0.05f, Palette.White)
        .Add(Shapes.Ball(0.11f), Palette.Coin, new(0, 2.45f, 0))
        .Add(Shapes.Extrude(Shapes.Rounded([new(0, 2.3f), new(1.1f, 1.95f), new(0, 1.6f)], 0.08f), 0.07f, 0.02f), color);

    /// <summary>Two posts with a tinted pane and a caption between them, to be run through along z.</summary>
    public static SceneObject Gate(string text, Color color, float width = 3, float height = 3)
    {
        var gate = new SceneObject("Gate");
        // The capsule is 0.3 longer than the gate is high and centred at half height, so the posts
        // reach 0.15 into the ground and 0.15 above the top.
        foreach (var side in (int[])[-1, 1]) gate.Child("Post").At(side * width / 2, height / 2).Showing(Shapes.Capsule(0.16f, height + 0.3f), Material.Glossy(color));
        // Spans from 0.02 to 0.92 of the height, so it stays just clear of the ground.
        gate.Child("Pane").At(0, height * 0.47f).Showing(Shapes.Box(width, height * 0.9f, 0.05f), Material.Unlit(color.Faded(0.5f)), castsShadow: false);
        // The caption stands in front of the pane's -z face, towards a runner who comes along +z.
        // Its size follows the smaller side, so a low or narrow gate is not overfilled: at 3 by 3
        // it is 1.35, at most 2.55 wide.
        gate.Sign(new Label(text, MathF.Min(width, height) * 0.45f) { MaxWidth = width * 0.85f }, new(0, height * 0.55f, -0.1f));
        return gate;
    }

    /// <summary>A chequered arch and line across a track that runs along z.</summary>
    public static SceneObject FinishArch(float width = 6, float height = 4.5f)
    {
        // Glued into one mesh, as these parts need only plain colours. The pillars' centres are at
        // half the width, so the clear way through is narrower than the width by 0.52, and by 0.9
        // at the feet.
        var arch = new SceneObject("Finish Arch").Showing(new Model()
            .Pair(Shapes.Cylinder(0.26f, height), Palette.Track, new(width / 2, height / 2, 0))
            .Pair(Shapes.Cylinder(0.45f, 0.5f), Palette.Gain, new(width / 2, 0.25f, 0))
            .Pair(Shapes.Ball(0.4f), Palette.Coin, new(width / 2, height + 0.25f, 0))
            .Add(Shapes.Box(width * 0.6f, 1.3f, 0.45f), Palette.Gain, new(0, height - 0.5f, 0)));
        // A child of its own because it needs the chequered material. The tile is as high as the
        // banner, which gives two whole rows of squares. The deeper green board of the arch covers
        // its middle.
        arch.Child("Banner").At(0, height - 0.5f).Showing(Shapes.Box(width, 0.9f, 0.25f), Patterns.Chequered(0.9f));
        // Lies from height 0 to 0.02, so its top does not flicker against a track whose surface is
        // at 0.
        arch.Child("Line").At(0, 0.01f).Showing(Shapes.Box(width, 0.02f, 1.5f), Patterns.Chequered(1.5f), castsShadow: false);
        // The green board's face is at z -0.225, so the text floats 0.035 in front of it, and its
        // limit of 0.55 of the width keeps it within the board's 0.6.
        arch.Sign(new Label("FINISH", 0.95f) { MaxWidth = width * 0.55f }, new(0, height - 0.5f, -0.26f));
        return arch;
    }

    /// <summary>One of the faces of <see cref="Icons"/>, always square to the camera.</summary>
    public static SceneObject Emoji(Texture face, float size = 0.8f) => new SceneObject("Emoji").With(new WorldSheet(), new Image(face, size), new CameraFacingCtrl());
}
