/*
 * Tests the snake viewer's menu and the animator that moves a display up and down. Viewer loads a
 * world with a storage of numbered snakes, a manager and a gui, and fills the two fields that
 * Click and the tests share, so it has to run first. A change of snake takes a few frames, which
 * is why the tests step on after a click before they read the result.
 */
using OneFinger.Games.Kits.SnakeGame;

namespace OneFinger.Tests.Games.Kits;

public sealed class SnakeTests : StageTest
{
    private SceneManager manager = null!;
    private Gui gui = null!;

    [Fact]
    public void TheButtonsWrapRoundTheListAndAClickDuringAChangeIsIgnored()
    {
        Viewer(3);
        Frames(3);
        Assert.Equal("Snake 0", manager.actualSnake!.Name);

        Click(SceneManager.PrevButton);
        Frames(2);
        Assert.Equal(("Snake 2", 2), (manager.actualSnake!.Name, manager.actualMenuSnake));

        Click(SceneManager.NextButton(gui));
        Assert.True(manager.isChange);
        // This click falls within the change, so the index goes from 2 round to 0 and not on to 1.
        Click(SceneManager.NextButton(gui));
        Frames(2);
        Assert.Equal(("Snake 0", 0), (manager.actualSnake!.Name, manager.actualMenuSnake));
        // The earlier snakes must be gone, leaving just the one on show.
        Assert.Single(Scene.Current.Objects, o => o.Name.StartsWith("Snake ", StringComparison.Ordinal) && !o.IsDestroyed);
    }

    [Fact]
    public void AnIndexOutOfRangeGivesTheFirstSnakeAndWithNoSnakesTheButtonsStillTurnTheIndex()
    {
        Viewer(3);
        var storage = Storage.Instance;
        Assert.Equal([storage.menuSnakePrefabs[0], storage.menuSnakePrefabs[0]], [storage.getMenuSnakePrefab(-1), storage.getMenuSnakePrefab(3)]);

        storage.menuSnakePrefabs.Clear();
        Frames(3);
        Click(SceneManager.NextButton(gui));
        Frames(2);
        // With an empty list, stepping forward runs past the end and returns to 0. Stepping back
        // wraps to the count less one, which is -1 and shows no snake.
        Assert.Equal(0, manager.actualMenuSnake);
        Click(SceneManager.PrevButton);
        Frames(2);
        Assert.Equal((-1, null), (manager.actualMenuSnake, manager.actualSnake));
    }

    /// <summary>
    /// The rise follows 3t² - 2t³ and is complete after one second. At t = 0.75 that is 1.6875 -
    /// 0.84375 = 0.84375. A sweep of 1.25 seconds has 0.25 left over, or 15 frames, and two sweeps
    /// make 30.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 1, 30)]
    [InlineData(0.75f, 0.84375f, 0)]
    public void ASweepEasesOverElapsedTimeSoALongOneRestsAtTheTopAndAShortOneFallsShort(float duration, float peak, int framesAtTop)
    {
        BasicAnimator animator = null!;
        Load(() => animator = new SceneObject("Display").Add(new BasicAnimator { enabledRotation = false }));
        (animator.AnimEnabled, animator.duration, animator.eAnimSpeedY) = (true, duration, 1);
        animator.setLimits(0, 1);

        var heights = new List<float>();
        // Covers two sweeps at 60 frames a second, one up and one down.
        for (var i = 0; i < 2 * duration * 60; i++)
        {
            Frames(1);
            heights.Add(animator.LocalPosition.Y);
        }
        Near(peak, heights.Max(), 0.02f);
        // Only frames at exactly 1 count as resting; two frames of leeway allow for rounding at
        // the ends.
        Assert.InRange(heights.Count(height => height == 1), framesAtTop - 2, framesAtTop + 2);
    }

    private void Viewer(int snakes)
    {
        Load(() =>
        {
            var world = new SceneObject("World");
            new SceneObject("Storage").Add(new Storage { menuSnakePrefabs = [.. Enumerable.Range(0, snakes).Select(i => (Template)(() => new SceneObject($"Snake {i}")))] });
            manager = new SceneObject("Manager").Add(new SceneManager { sceneWorld = world });
            gui = Overlay.Create("Gui").Add(new GuiLayer()).Gui;
        });
    }

    private void Click(Rect button)
    {
        // The button's rectangle is in gui units, while Press needs a point on the screen.
        Press(gui.OnScreen(button).Centre);
        Release();
    }
}
