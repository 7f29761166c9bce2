/*
 * Holds the grass field's meshes, each built once and shared, and assembles its fence on request.
 * Fence walks the four sides in turn, giving each its own posts and collider, while the rails of
 * all sides gather in one model that is shown at the end.
 */
namespace OneFinger.Games.Puzzles.Grass;

/// <summary>The tuft, the fence round the field and the things that stand in it.</summary>
public static class GrassModels
{
    private const float RailHeight = 0.75f;

    /// <summary>
    /// GrassField scales a tuft's height about y 0 as it is grazed, so the blades must keep their
    /// roots there.
    /// </summary>
    private static readonly Mesh Blade = Shapes.Blade(0.12f, 0.42f);

    /// <summary>Three blades leaning apart, white to be tinted; about 0.4 high.</summary>
    public static readonly Mesh Tuft = new Model()
        .Add(Blade, Color.White, turn: new(8, 0, 0))
        .Add(Blade, Color.White, new(0.03f, 0, 0.02f), new(-6, 70, 14))
        .Add(Blade, Color.White, new(-0.03f, 0, 0.02f), new(-10, -60, -12))
        .Add(Blade, Color.White, new(0, 0, -0.04f), new(12, 150, 6));

    /// <summary>
    /// The shaft is 1.1 high and centred at 0.55, so it stands on y 0 and Fence can place it at
    /// ground level.
    /// </summary>
    private static readonly Mesh Post = new Model()
        .Add(Shapes.Box(0.16f, 1.1f, 0.16f, 0.04f), Palette.Wood, new(0, 0.55f, 0))
        .Add(Shapes.Cone(0.13f, 0.12f), Palette.Wood.Darker(0.1f), new(0, 1.16f, 0));

    public static readonly Mesh HayBale = new Model()
        .Add(Shapes.Cylinder(0.55f, 0.9f, 0.12f), Palette.Coin.Lighter(0.15f), new(0, 0.55f, 0), new(0, 0, 90))
        .Pair(Shapes.Torus(0.56f, 0.035f), Palette.Wood, new(0.22f, 0.55f, 0), new(0, 0, 90));

    /// <summary>
    /// The water's top is at 0.62, just above the body's at 0.6, so the surface is not buried in
    /// the wood.
    /// </summary>
    public static readonly Mesh Trough = new Model()
        .Add(Shapes.Box(1.6f, 0.5f, 0.6f, 0.06f), Palette.Wood, new(0, 0.35f, 0))
        .Add(Shapes.Box(1.4f, 0.08f, 0.42f), Palette.Water, new(0, 0.58f, 0))
        .Pair(Shapes.Box(0.12f, 0.3f, 0.5f), Palette.Bark, new(0.65f, 0.1f, 0));

    public static readonly Mesh Boulder = new Model()
        .Add(Shapes.Ball(0.55f), Palette.Stone, new(0, 0.3f, 0), scale: new(1.2f, 0.8f, 1))
        .Add(Shapes.Ball(0.3f), Palette.Stone.Lighter(0.1f), new(0.45f, 0.15f, 0.25f));

    /// <summary>Posts and two rails round a rectangle, closed by walls that the animals bump into.</summary>
    public static SceneObject Fence(Vector2 halfSize)
    {
        var fence = new SceneObject("Fence");
        var rails = new Model();
        foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)
                 [(new(-1, -1), new(1, -1)), (new(1, -1), new(1, 1)), (new(1, 1), new(-1, 1)), (new(-1, 1), new(-1, -1))])
        {
            var (a, b) = (from * halfSize, to * halfSize);
            var length = Vector2.Distance(a, b);
            // Rounding up keeps the gaps to 1.5 at most: a side of 10 gets 7 posts, about 1.43
            // apart.
            var posts = (int)MathF.Ceiling(length / 1.5f);
            // Stops short of b, where the next side sets its first post, so no corner gets two.
            for (var i = 0; i < posts; i++)
            {
                var at = Vector2.Lerp(a, b, (float)i / posts);
                fence.Child("Post").At(at.X, 0, at.Y).Showing(Post);
            }
            foreach (var height in (ReadOnlySpan<float>)[RailHeight * 0.55f, RailHeight])
                rails.Rod(new(a.X, height, a.Y), new(b.X, height, b.Y), 0.05f, Palette.Track);
            var middle = (a + b) / 2;
            // Each side runs along one axis, so the other difference is 0 and leaves only the 0.3
            // thickness. A side 8 long along x gives 8.3 by 0.3, and the extra length closes the
            // corners.
            var size = new Vector3(MathF.Abs(b.X - a.X) + 0.3f, 2, MathF.Abs(b.Y - a.Y) + 0.3f);
            fence.Child("Wall").At(middle.X, 1, middle.Y).With(new BoxCollider(size));
        }
        fence.Child("Rails").Showing(rails);
        return fence;
    }
}
