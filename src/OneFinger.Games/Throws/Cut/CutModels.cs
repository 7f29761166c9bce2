namespace OneFinger.Games.Throws.Cut;

/// <summary>
/// The cubes, what stands on them, and the knife. A cube is squashed to half height by its own scale, so each of its children
/// undoes that and is sized in the world's units; its own -x points back the way the figure comes.
/// </summary>
public static class CutModels
{
    /// <summary>The layer of the pieces and their halves, which the figure passes through and only the knife meets.</summary>
    public const int PieceLayer = 23;

    /// <summary>The layer of the knife's edge.</summary>
    public const int KnifeLayer = 24;

    public const float CubeWidth = 0.95f, CubeHeight = 0.5f;

    private static readonly Vector3 Unsquash = new(1, 1 / CubeHeight, 1);

    private static readonly Mesh Slab = Shapes.Box(CubeWidth, CubeHeight, CubeWidth, 0.08f);

    private static readonly Mesh[] Looks =
    [
        Look(Palette.Teal, Palette.Teal.Lighter(0.4f)),
        Look(Palette.Violet, Palette.Pink.Lighter(0.5f)),
        Look(Palette.Coin, Palette.Track),
        Look(Palette.Player.Lighter(0.3f), Palette.Diamond.Lighter(0.5f)),
        Look(Palette.Pink, Palette.Track),
    ];

    private static readonly Mesh Melon = new Model()
        .Add(Shapes.Ball(0.24f, 18), Palette.Leaf.Darker(0.1f), scale: new(1.12f, 0.92f, 1))
        .Add(Shapes.Torus(0.215f, 0.03f), Palette.Grass.Lighter(0.25f), turn: new(90, 0, 0), scale: new(1.12f, 1, 0.92f))
        .Add(Shapes.Torus(0.215f, 0.03f), Palette.Grass.Lighter(0.25f), turn: new(0, 0, 90), scale: new(0.92f, 1, 1));

    private static readonly Mesh Log = new Model()
        .Add(Shapes.Cylinder(0.17f, 0.8f, 0.05f), Palette.Bark, turn: new(90, 0, 0))
        .Add(Shapes.Box(0.07f, 0.16f, 0.07f, 0.02f), Palette.Bark.Darker(0.1f), new(0, 0.16f, 0.15f), new(0, 0, 20));

    private static readonly Mesh Cake = new Model()
        .Add(Shapes.Cylinder(0.26f, 0.22f, 0.05f), Palette.Pink.Lighter(0.35f), new(0, 0.11f, 0))
        .Add(Shapes.Cylinder(0.18f, 0.16f, 0.04f), Palette.Track, new(0, 0.3f, 0))
        .Add(Shapes.Ball(0.06f), Palette.Danger, new(0, 0.41f, 0));

    private static readonly Mesh Pumpkin = new Model()
        .Around(6, Shapes.Ball(0.16f, 14), Palette.Orange, new(0.09f, 0, 0), scale: new(1, 0.95f, 0.7f))
        .Rod(new(0, 0.12f, 0), new(0.03f, 0.24f, 0), 0.035f, Palette.Leaf.Darker(0.2f));

    private static readonly Mesh Blade = new Model()
        .Add(Shapes.Extrude([new(-0.07f, 0), new(0.07f, 0), new(0.09f, 0.78f), new(0, 0.98f), new(-0.05f, 0.8f)], 0.04f, 0.015f), Palette.Mist, turn: new(90, 0, 0))
        .Add(Shapes.Box(0.3f, 0.07f, 0.08f), Palette.Coin, new(0, 0, -0.02f))
        .Rod(new(0, 0, -0.04f), new(0, 0, -0.26f), 0.05f, Palette.Danger)
        .Add(Shapes.Ball(0.065f), Palette.Coin, new(0, 0, -0.3f));

    /// <summary>A cube that can be landed on: its looks under child 0, then its decorations, all hidden until it picks.</summary>
    public static SceneObject Cube()
    {
        var cube = Plain();
        cube.With(new CutCube());
        Piece(Decoration(cube), Melon, Palette.Danger.Lighter(0.2f), 0.2f);
        Piece(Decoration(cube), Log, Palette.Wood.Lighter(0.3f), 0.17f);
        Piece(Decoration(cube), Cake, Palette.Track, 0);
        Piece(Decoration(cube), Pumpkin, Palette.Coin, 0.15f);
        Spikes(Piece(Decoration(cube), Cake, Palette.Track, 0).Parent!, -1);
        Spikes(Piece(Decoration(cube), Melon, Palette.Danger.Lighter(0.2f), 0.2f).Parent!, 1);
        foreach (var decoration in cube.Children.Skip(1)) decoration.Hide();
        return cube;
    }

    /// <summary>A cube with one plain look, to start on.</summary>
    public static SceneObject Start()
    {
        var cube = Plain();
        cube.Children[0].Children[2].Show();
        return cube;
    }

    /// <summary>In a figure's right hand, raised like a sword when the arm points forward.</summary>
    public static SceneObject Knife(Figure figure)
    {
        var knife = figure[Bone.HandR].Child(CuttableObject.BladeName).At(0, -0.05f, 0.05f).Scaled(1.4f).Showing(Blade, Material.Glossy(Color.White) with { Glow = 0.15f });
        knife.Child("Edge").OnLayer(KnifeLayer).With(new BoxCollider(0.3f, 0.3f, 1.1f) { IsTrigger = true, Centre = new(0, 0, 0.5f) });
        knife.SpeedTrail(new(0, 0, 0.85f), Palette.White.Faded(0.6f), width: 0.12f);
        return knife;
    }

    /// <summary>A ring on the ground where the hop will come down.</summary>
    public static SceneObject Cursor()
    {
        var cursor = new SceneObject("Cursor");
        cursor.Child("Ring").Showing(Shapes.Torus(0.22f, 0.04f), Material.Unlit(Palette.Gain), castsShadow: false);
        cursor.Child("Dot").Scaled(1, 0.2f, 1).Showing(Shapes.Ball(0.06f), Material.Unlit(Palette.White), castsShadow: false);
        return cursor;
    }

    private static SceneObject Plain()
    {
        var cube = new SceneObject("Cube").Scaled(1, CubeHeight, 1);
        var looks = cube.Child("Looks").Scaled(Unsquash.X, Unsquash.Y, Unsquash.Z);
        foreach (var look in Looks)
            looks.Child("Look").OnLayer(Layers.Pickable).Showing(look).With(new BoxCollider(CubeWidth, CubeHeight, CubeWidth)).Hidden();
        return cube;
    }

    private static SceneObject Decoration(SceneObject cube) => cube.Child("Decoration").At(0, 0.5f).Scaled(Unsquash.X, Unsquash.Y, Unsquash.Z);

    private static SceneObject Piece(SceneObject decoration, Mesh mesh, Color inside, float lift)
    {
        var piece = decoration.Child("Piece").At(0, lift).OnLayer(PieceLayer).Showing(mesh);
        return piece.With(new Body { IsKinematic = true, Mass = 4 }, new ConvexCollider(mesh), new CuttableObject { capMaterial = Material.Glossy(inside) });
    }

    // A row of spikes along the cube's far (-1) or near (+1) edge.
    private static void Spikes(SceneObject decoration, int side)
    {
        const float Depth = 0.15f;
        var x = side * (CubeWidth - Depth) / 2;
        var row = decoration.Child("Spikes").At(x, 0).Tagged(Tags.Trap).With(new BoxCollider(Depth, 0.16f, CubeWidth) { Centre = new(0, 0.08f, 0) });
        row.Child("Warning").Tagged(Tags.Trap).With(new BoxCollider(Depth + 0.2f, 0.6f, CubeWidth + 0.2f) { IsTrigger = true, Centre = new(0, 0.3f, 0) });
        for (var i = -1; i <= 1; i++) row.Child("Bed").At(0, 0, i * 0.3f).Scaled(Depth, 0.32f, 0.3f).Showing(Props.Spikes);
    }

    private static Mesh Look(Color side, Color top) => new Model()
        .Add(Slab, side)
        .Add(Shapes.Box(CubeWidth + 0.02f, 0.07f, CubeWidth + 0.02f, 0.03f), top, new(0, CubeHeight / 2 - 0.05f, 0));
}
