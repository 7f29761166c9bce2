/*
 * Builds the set of the knife act from two solid slabs and one decorative mesh. Create hangs the
 * stage and the backdrop under the booth's root and gives both a box collider. The posts, stars,
 * awning and bulbs come from BuildFrame, which runs once, so that later booths share its mesh.
 */
namespace OneFinger.Games.Throws.Dart;

/// <summary>The fairground booth in which the shows are put on: a stage, a backdrop and a striped awning.</summary>
public static class DartBooth
{
    public const float StageHeight = 0.5f;

    private const float Width = 7, Height = 6.5f, Depth = 4.8f, BackdropAt = 1;
    private const int Stripes = 9;

    private static readonly Mesh Frame = BuildFrame();

    /// <summary>Its origin is the middle of the stage's floor.</summary>
    public static SceneObject Create(Color backdrop)
    {
        var booth = new SceneObject("Booth").Showing(Frame, castsShadow: false);
        // Half the height down puts the slab's top at y 0, the floor that the shows are placed on.
        // In depth it runs from z -3.8 to the backdrop's centre at z 1.
        Slab("Stage", new(0, -StageHeight / 2, BackdropAt - Depth / 2), new(Width + 0.6f, StageHeight, Depth), Patterns.Planks(Palette.Wood));
        Slab("Backdrop", new(0, Height / 2, BackdropAt), new(Width, Height, 0.4f), Patterns.Diagonals(backdrop, 1.6f));
        return booth;

        void Slab(string name, Vector3 at, Vector3 size, Material material) =>
            booth.Child(name).At(at).OnLayer(Layers.Wall).Showing(Shapes.Box(size, 0.1f), material).With(new BoxCollider(size));
    }

    private static Mesh BuildFrame()
    {
        const float Stripe = (Width + 0.6f) / Stripes;
        var frame = new Model()
            .Pair(Shapes.Cylinder(0.22f, Height), Palette.Coin, new(Width / 2, Height / 2, 0.6f))
            .Pair(Props.Star, Palette.White, new(Width / 2 - 0.9f, Height - 1, BackdropAt - 0.25f), scale: new(0.7f));
        for (var i = 0; i < Stripes; i++)
        {
            // Whole-number division makes 9 / 2 = 4, so the offset runs from -4 to 4 and the
            // stripes lie evenly about x 0. An odd count keeps that balance and gives both ends
            // the same colour.
            var (x, color) = ((i - Stripes / 2) * Stripe, i % 2 == 0 ? Palette.Danger : Palette.Track);
            frame.Add(Shapes.Box(Stripe, 1.5f, 0.14f, 0.04f), color, new(x, Height + 0.45f, 0.4f), new(42, 0, 0))
                .Add(Shapes.Cylinder(Stripe / 2, 0.12f), color, new(x, Height - 0.1f, -0.08f), new(90, 0, 0));
        }
        for (var y = 0.6f; y < Height - 0.5f; y += 0.9f) frame.Pair(Shapes.Ball(0.13f, 8), Palette.White, new(Width / 2 - 0.08f, y, 0.38f));
        return frame;
    }
}
