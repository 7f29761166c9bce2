/*
 * Checks the renderer from outside, by pixels and by its count of draw calls. Each test loads a
 * small scene, runs a frame or two so that it is in place, and then draws it. Both compare two
 * cases: with and without the ball, and one line against forty.
 */
using OneFinger.Desktop;
using OneFinger.Engine.Effects;
using static OneFinger.Tests.Desktop.Pictures;

namespace OneFinger.Tests.Desktop;

/// <summary>What the renderer leaves out to save time, without changing the picture.</summary>
public sealed class RendererTests : StageTest
{
    /// <summary>
    /// The second point is off the shadow's path, 2.5 along z, and shows the unshaded ground.
    /// </summary>
    private static readonly Vector3 ShadowAt = new(0, 0, 0), BesideIt = new(0, 0, 2.5f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABallOutOfViewStillCastsTheShadowThatFallsInIt(bool hangsInTheSun)
    {
        using var window = new Window(isHidden: true);
        Load(() =>
        {
            VirtualCamera.Fixed(new(0, 10, -10), Vector3.Zero, fieldOfView: 40);
            Scene.Current.Atmosphere.Sunlight = new Vector3(1, -1, 0).Normalized;
            new SceneObject("Ground").Showing(Shapes.Sheet(60, 60), Palette.Grass);
            // Eight high, its shadow falls eight along x: in the middle of the view.
            if (hangsInTheSun) new SceneObject("Ball").At(-8, 8, 0).Showing(Shapes.Ball(0.8f), Palette.Stone);
        });
        Frames(2);
        // This point is nearer the view than the ball's edge at -7.2, so the whole ball is outside
        // too.
        Assert.True(OnScreen(new(-7, 8, 0)).X < 0, "The ball hangs out of view.");

        var picture = Draw(window);
        var (shaded, lit) = (Pixel(picture, OnScreen(ShadowAt)), Pixel(picture, OnScreen(BesideIt)));
        // Without the ball both points must match, which shows that the difference comes from the
        // shadow.
        if (hangsInTheSun) Assert.True(Vector3.Distance(shaded, lit) > 0.15f, $"The shadow {shaded} looks like the lawn {lit}.");
        else Near(lit, shaded, 0.03f);
    }

    [Fact]
    public void FortyLinesGoToTheGpuInTheCallThatOneWouldTakeAndEachShows()
    {
        using var window = new Window(isHidden: true);
        var callsFor = new int[2];
        foreach (var (count, i) in ((int, int)[])[(1, 0), (40, 1)])
        {
            Load(() =>
            {
                VirtualCamera.Fixed(new(0, 0, -10), Vector3.Zero, fieldOfView: 40);
                for (var k = 0; k < count; k++)
                {
                    var line = new SceneObject("Line").Add(new Line { Width = 0.15f, Material = Material.Unlit(Palette.Danger) });
                    // Lines stand 0.08 apart from x = -1.6; the fortieth is at 39 * 0.08 - 1.6 =
                    // 1.52.
                    line.Points.AddRange([new(k * 0.08f - 1.6f, -2, 0), new(k * 0.08f - 1.6f, 2, 0)]);
                }
            });
            Frames(1);
            var picture = Draw(window);
            callsFor[i] = window.Renderer.DrawCalls;
            // Looks at the last line added, the one that would be missing if the batch were cut
            // short.
            Near(Palette.Danger.Parts.AsVector3(), Pixel(picture, OnScreen(new((count - 1) * 0.08f - 1.6f, 0, 0))), 0.1f);
        }
        Assert.Equal(callsFor[0], callsFor[1]);
    }
}
