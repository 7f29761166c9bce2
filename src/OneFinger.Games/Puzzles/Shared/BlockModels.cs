namespace OneFinger.Games.Puzzles.Shared;

/// <summary>The blocks' looks. Each colour also has a shape of its own on every face, for players who cannot tell colours apart.</summary>
public static class BlockModels
{
    public static readonly Color[] Colors = [Palette.Pink, Palette.Coin, Palette.Teal, Palette.Violet, Palette.Orange];

    private static readonly List<Vector2>[] Emblems =
    [
        Shapes.Arc(default, 0.23f, 0, 330, 11), Shapes.Star(5, 0.3f, 0.15f), Shapes.Star(2, 0.3f, 0.26f),
        [new(0, 0.27f), new(0.28f, -0.21f), new(-0.28f, -0.21f)], Shapes.Star(3, 0.26f, 0.26f),
    ];

    private static readonly Mesh[] Meshes = [.. Colors.Select(Cube)];
    private static readonly ParticleStyle[] Blasts = [.. Colors.Select(color => Fx.Debris.Tinted(color) with { Size = (0.2f, 0.42f), Area = new(0.3f) })];

    /// <summary>A unit block of one of the <see cref="Colors"/>.</summary>
    public static SceneObject Block(int color)
    {
        var block = new SceneObject("Block");
        var view = block.Child("Model").Add(new MeshView(Meshes[color], Material.Glossy(Color.White)));
        return block.With(new BoxCollider(Vector3.One), new Block { Color = color, mr = view, particle = block.Effect(Blasts[color]) });
    }

    private static Mesh Cube(Color color, int index)
    {
        var emblem = Shapes.Extrude(Emblems[index], 0.08f, 0.02f);
        return new Model()
            .Add(Shapes.Box(0.98f, 0.98f, 0.98f, 0.13f), color)
            .Around(4, emblem, color.Lighter(0.65f), new(0, 0, 0.48f))
            .Add(emblem, color.Lighter(0.65f), new(0, 0.48f, 0), new(90, 0, 0));
    }
}
