/*
 * Tests the paint game from two sides. PaintTests queues splats in an in-process scene, steps it
 * frame by frame and reads the queue and the manager's counters. PaintOnScreenTests starts the
 * real program, drags the mouse across it and looks at pixel colours. It loads the same scene
 * in-process as well, because the camera and menu there give the screen points to look at.
 */
using OneFinger.Games.Courses.Paint;
using OneFinger.Games.Courses.Shared;
using OneFinger.Tests.Desktop;
using static OneFinger.Tests.Desktop.RunningProgram;

namespace OneFinger.Tests.Games.Courses;

public sealed class PaintTests : StageTest
{
    private static SplatManagerSystem Register => SplatManagerSystem.instance;

    [Fact]
    public void TenSplatsArePaintedAFrameOldestFirstEachInACellOfTheAtlasAndNoneLeavesNothingToDo()
    {
        Start("paint");
        // With the player component off, the 25 splats queued below are the only ones expected, so
        // the counts can be exact.
        Scene.Find<SplatPlayer>()!.Enabled = false;
        Frames(1);
        var manager = SplatManager.Instance;
        var before = manager.Painted;
        for (var i = 0; i < 25; i++) SplatPlayer.Paint(new(i, 0, 0), Channels.Masks[i % 4], 4, 4);
        // Each cell spans a quarter of the atlas, so it may start at 0.75 at most: 0.75 + 0.25
        // reaches the edge.
        Assert.All(Register.m_Splats, splat => Assert.True(splat.scaleBias is { X: 0.25f, Y: 0.25f, Z: <= 0.75f, W: <= 0.75f }, $"{splat.scaleBias}"));
        // At ten a frame the batches are 0 to 9, 10 to 19 and 20 to 24, so splat 20 opens the
        // third and must fill slot 0 of the last matrix array.
        var third = Register.m_Splats[20];

        List<int> left = [];
        for (var frame = 0; frame < 3; frame++)
        {
            Frames(1);
            left.Add(Register.m_Splats.Count);
        }
        Assert.Equal([15, 5, 0], left);
        Assert.Equal((5, before + 25), (manager.LastPainted, manager.Painted));
        Assert.Equal(third.splatMatrix, manager.splatBlitMaterial.MatrixArrays["_SplatMatrix"][0]);

        // Frames without splats must leave both the buffer turn and the running total as they
        // were.
        var turn = manager.evenFrame;
        Frames(5);
        Assert.Equal((turn, before + 25), (manager.evenFrame, manager.Painted));
        Assert.All(Enumerable.Range(0, 4), channel => Assert.Equal(128, Scene.Find<Menu>()!.BarWidth(channel)));
    }
}

/// <summary>
/// xUnit runs the tests of one collection one after another, so they don't compete for the screen
/// and mouse.
/// </summary>
[Collection(OneScreen.Name)]
public sealed class PaintOnScreenTests : StageTest
{
    [Fact]
    public void OnTheRealRendererPaintShowsWhereItWasPutAndTheCoverageBarFollows()
    {
        Start("paint");
        Frames(30);
        var (spot, elsewhere) = (OnScreen(new(0, 0.02f, -2.6f)), OnScreen(new(-2.7f, 0.02f, -2.8f)));
        var alongTheFirstBar = new Vector2(Scene.Find<Menu>()!.menuSize + 2 * Menu.Margin + 0.04f * Menu.BarLength, Menu.Margin + Menu.BarHeight / 2);
        var paint = PaintScene.Colors[0];

        using var data = new ScratchDirectory();
        // Disposal runs in reverse order, so the program is disposed before the directory it was
        // given.
        using var program = new RunningProgram("--data", data.Path, "--game", "paint");
        WaitUntil(() => program.Shows(Palette.Player, new(36, 1220)), "the game");

        // The puppy paints in the last colour, so once its paint is counted the first colour has no share at all.
        WaitUntil(() => !program.Shows(paint.Lighter(0.17f), alongTheFirstBar), "the puppy's paint to be counted");
        // The spot has to start without the colour, or the wait after the stroke would prove
        // nothing.
        Assert.False(program.Shows(paint, spot, 0.3f));

        // A stroke to the right and back, slow enough for a loaded machine to paint all along it. The puppy paints all the
        // while, so the stroke's share is only looked for at the start of its bar.
        string[] there = ["mousemove_relative", "--", "25", "0", "sleep", "0.25"], back = ["mousemove_relative", "--", "-25", "0", "sleep", "0.25"];
        // Four steps of 25 pixels right and four back end the stroke where it began. The "--"
        // keeps -25 from being read as an option.
        program.Mouse(spot, ["mousedown", "1", "sleep", "0.5", .. there, .. there, .. there, .. there, .. back, .. back, .. back, .. back, "mouseup", "1"]);
        WaitUntil(() => program.Shows(paint, spot, 0.3f), "paint on the paper");
        WaitUntil(() => program.Shows(paint.Lighter(0.17f), alongTheFirstBar), "the bar to grow");
        Assert.False(program.Shows(paint, elsewhere, 0.3f));
    }
}
