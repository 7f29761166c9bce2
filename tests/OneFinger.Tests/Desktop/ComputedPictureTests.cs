/*
 * Draws two ray-marched solids and then the fractal game, and judges them by single pixels. The
 * first scene is built in code, with the cut as a child of the block; the second is started as a
 * game in the same window. Colours are compared loosely where a solid is lit, and tightly where
 * sky must show.
 */
using OneFinger.Desktop;
using OneFinger.Desktop.Rendering;
using OneFinger.Games.Kits.RayMarcher;
using OneFinger.Games.Kits.Shared;
using static OneFinger.Games.Kits.RayMarcher.Shape;
using static OneFinger.Tests.Desktop.Pictures;

namespace OneFinger.Tests.Desktop;

/// <summary>The compute programs on the real renderer, in a hidden window of the X screen that ./check provides.</summary>
public sealed class ComputedPictureTests : StageTest
{
    private static readonly Vector3 BallAt = new(-1, 0.4f, 0), BlockAt = new(1, 0.4f, 0);

    [Fact]
    public void TheRayMarcherDrawsASphereWhereItStandsAndAHoleWhereACutGoesThroughAndTheFractalABulbAgainstItsSky()
    {
        using var window = new Window(isHidden: true);

        Load(() =>
        {
            VirtualCamera.Fixed(new(0, 0.4f, -8), new(0, 0.4f, 0), fieldOfView: 50);
            Camera.Main.Owner.Add(new Master { raymarching = RayMarcherScene.Program });
            new SceneObject("Sun").Add(new Light()).Rotation = Quaternion.Looking(new Vector3(0.2f, -0.3f, 1).Normalized);
            // The cut's scale multiplies with its parent's: 1.2 times 1.6 is 1.92 wide, against a
            // block 1.6 deep.
            Solid(ShapeType.Sphere, Operation.None, Palette.Danger, BallAt, 1.6f);
            // A ball wider than the block is deep, but not as wide as its corners are far, bores it through.
            Solid(ShapeType.Sphere, Operation.Cut, Palette.Danger, Vector3.Zero, 1.2f, Solid(ShapeType.Cube, Operation.None, Palette.Coin, BlockAt, 1.6f));
        });
        Frames(2);
        var picture = Draw(window);
        // Taken midway between ball and block, so it is the background that the hole is compared
        // with.
        var sky = Pixel(picture, new(Screen.Centre.X, OnScreen(BallAt).Y));
        Near(Palette.Danger, Pixel(picture, OnScreen(BallAt)), 0.35f);
        // The point lies on the front face, 0.8 before the middle, and near a corner, outside the
        // hole.
        Near(Palette.Coin, Pixel(picture, OnScreen(BlockAt + new Vector3(0.55f, 0.6f, -0.8f))), 0.45f);
        Near(sky, Pixel(picture, OnScreen(BlockAt)), 0.03f);

        Start("fractal");
        Frames(2);
        picture = Draw(window);
        Assert.True(Vector3.Distance(Pixel(picture, Screen.Centre), Pixel(picture, new(40, Screen.Centre.Y))) > 0.2f, "The bulb stands out of its sky.");
    }

    /// <summary>
    /// Drops the alpha, as Pixel gives only red, green and blue.
    /// </summary>
    private static void Near(Color expected, Vector3 actual, float tolerance) => Near(expected.Parts.AsVector3(), actual, tolerance);

    private static SceneObject Solid(ShapeType type, Operation operation, Color colour, Vector3 at, float size, SceneObject? parent = null)
    {
        var solid = new SceneObject(type.ToString(), parent).At(at).Scaled(size);
        solid.Add(new Shape { shapeType = type, operation = operation, colour = colour });
        return solid;
    }
}
