namespace OneFinger.Games.Puzzles.Circle;

/// <summary>The animals, the fenced field and the cart that takes the herds away.</summary>
public static class CircleModels
{
    /// <summary>The box that the herding rays look for lies on this layer.</summary>
    public const int AnimalLayer = 22;

    /// <summary>The animals are drawn larger than life, so that a herd reads at a glance.</summary>
    private const float AnimalScale = 1.3f;

    /// <summary>The animal of each type, in order.</summary>
    public static readonly Species[] Kinds = [Species.Sheep, Species.Pig, Species.Cow, Species.Fox, Species.Dog, Species.Horse];

    private static readonly Mesh Post = Shapes.Cylinder(0.09f, 0.9f, 0.03f);
    private static readonly Mesh Rail = Shapes.Box(1, 0.1f, 0.07f, 0.03f);
    private static readonly Mesh Wheel = new Model().Add(Shapes.Cylinder(0.45f, 0.14f), Palette.Bark, turn: new(0, 0, 90)).Add(Shapes.Cylinder(0.14f, 0.2f), Palette.Coin, turn: new(0, 0, 90));

    private static readonly Moves Moves = new Moves(Critter.Idle)
        .While(CircleAnimal.WalkFlag, Critter.Walk)
        .While(CircleAnimal.RideFlag, Critter.Dangle)
        .While(CircleAnimal.CheerFlag, Critter.Cheer);

    /// <summary>An animal with a model of each type, all hidden until it is given one.</summary>
    public static SceneObject Animal(int types)
    {
        var animal = new SceneObject("Animal").Scaled(AnimalScale);
        var models = new Animator[types];
        for (var t = 0; t < types; t++) (models[t] = Critter.Create(animal, Kinds[t], Moves)).Owner.Hide();
        animal.Child("Hit Box").At(0, 0.2f).OnLayer(AnimalLayer).With(new BoxCollider(0.7f, 1, 1.1f) { IsTrigger = true });
        return animal.With(new CharacterController(0.34f, 0.9f), new CircleAnimal { models = models, Height = Critter.BackHeight * 0.75f });
    }

    /// <summary>Posts and two rails round a rectangle, with a collider along each side.</summary>
    public static SceneObject Fence(Vector2 min, Vector2 max)
    {
        var fence = new SceneObject("Fence");
        Side(new(min.X, min.Y), new(max.X, min.Y));
        Side(new(max.X, min.Y), new(max.X, max.Y));
        Side(new(max.X, max.Y), new(min.X, max.Y));
        Side(new(min.X, max.Y), new(min.X, min.Y));
        return fence;

        void Side(Vector2 from, Vector2 to)
        {
            var length = Vector2.Distance(from, to);
            var along = (to - from) / length;
            var side = fence.Child("Side").At((from.X + to.X) / 2, 0, (from.Y + to.Y) / 2).Turned(0, Maths.Atan2(-along.Y, along.X), 0);
            side.With(new BoxCollider(length, 1.2f, 0.3f) { Centre = new(0, 0.6f, 0) });
            for (var i = 0; i <= MathF.Round(length); i++) side.Child("Post").At(-length / 2 + i * length / MathF.Round(length), 0.45f).Showing(Post, Palette.Wood);
            foreach (var height in (float[])[0.4f, 0.75f]) side.Child("Rail").At(0, height, 0.05f).Scaled(length, 1, 1).Showing(Rail, Palette.Track);
        }
    }

    /// <summary>A farm cart whose bed is at its origin's height plus the wheels'.</summary>
    public static SceneObject Cart()
    {
        var cart = new SceneObject("Cart");
        cart.Child("Bed").At(0, 0.75f).Showing(Shapes.Box(2.6f, 0.25f, 3.2f, 0.08f), Patterns.Stripes(Palette.Wood, 0.5f));
        foreach (var x in (float[])[-1.3f, 1.3f]) cart.Child("Side").At(x, 1.05f).Showing(Shapes.Box(0.12f, 0.4f, 3.2f, 0.04f), Palette.Danger.Lighter(0.15f));
        cart.Child("Back").At(0, 1.05f, 1.55f).Showing(Shapes.Box(2.6f, 0.4f, 0.12f, 0.04f), Palette.Danger.Lighter(0.15f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.42f, -0.9f), (1.42f, -0.9f), (-1.42f, 0.9f), (1.42f, 0.9f)]) cart.Child("Wheel").At(x, 0.45f, z).Showing(Wheel);
        cart.Child("Shaft").At(0, 0.55f, -2.2f).Showing(Shapes.Box(0.14f, 0.14f, 1.4f, 0.05f), Palette.Bark);
        return cart;
    }
}
