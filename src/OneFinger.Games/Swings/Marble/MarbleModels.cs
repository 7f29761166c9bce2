/*
 * Builds the loop's meshes once from simple shapes and keeps them in static fields, so that
 * marbles, pegs and tub start from ready models.
 */
namespace OneFinger.Games.Swings.Marble;

/// <summary>The marbles, pegs and the cart's tub.</summary>
public static class MarbleModels
{
    /// <summary>
    /// The small ball's centre lies about 0.12 from the middle, so with its radius of 0.045 it
    /// pokes just out of the 0.15 marble as a glint.
    /// </summary>
    public static readonly Mesh Marble = new Model().Add(Shapes.Ball(MarbleScene.MarbleRadius), Color.White)
        .Add(Shapes.Ball(MarbleScene.MarbleRadius * 0.3f), Palette.White.Faded(0.7f), new(-0.05f, 0.06f, -0.09f));

    public static readonly Mesh Peg = new Model()
        .Add(Shapes.Cylinder(0.1f, 0.55f), Palette.White, turn: new(90, 0, 0))
        .Add(Shapes.Cylinder(0.16f, 0.06f), Palette.Coin, new(0, 0, -0.28f), new(90, 0, 0));

    public static readonly Mesh Tub = new Model()
        .Add(Shapes.Box(0.98f, 0.3f, 0.78f, 0.08f), Color.White, new(0, 0.15f, 0))
        .Add(Shapes.Torus(0.45f, 0.04f), Palette.Coin, new(0, 0.62f, 0), scale: new(1.05f, 1, 0.85f))
        .Pair(Shapes.Cylinder(0.13f, 0.1f), Palette.Ink, new(0.32f, 0.13f, -0.4f), new(90, 0, 0))
        .Pair(Shapes.Cylinder(0.13f, 0.1f), Palette.Ink, new(0.32f, 0.13f, 0.4f), new(90, 0, 0));
}
