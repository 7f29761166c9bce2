/*
 * Tests the balloon climb: stacking of parts, wind from the finger, traps and the goal. Runs begin
 * with a tap high on the screen, and Lift then carries basket and balloons to a height without
 * waiting for the climb. The sweeper test loads a single moving object and needs no run.
 */
using OneFinger.Games.Courses.HotBalloon;

namespace OneFinger.Tests.Games.Courses;

public sealed class HotBalloonTests : StageTest
{
    private static BalloonController Climb => BalloonController.Instance;
    private static Body Basket => Climb.body.Get<Body>();

    [Fact]
    public void PassingAPartStacksTheNextOneAndSpeedsUpEveryBalloon()
    {
        Start("hot-balloon");
        Assert.Equal([20f, 40f], Climb.levels.Select(part => part.Position.Y));
        Tap(new Vector2(Screen.Centre.X, 1000));
        var passed = Climb.levels[0];
        // The score is the height with its fraction dropped, so 50.9 gives 50. The part at 20 is
        // gone by then, and a new one stands 20 above the last, at 60.
        Lift(50.9f);
        Frames(1);

        Assert.Equal(50, GameManager.Score);
        Assert.Equal([40f, 60f], Climb.levels.Select(part => part.Position.Y));
        Assert.False(passed.Exists());
        Assert.All(Climb.balloons, balloon => Assert.Equal(7, balloon.maxSpeed));
        // The new top speed is set in one frame, and the balloons' velocity is checked after one
        // more.
        Frames(1);
        Assert.All(Climb.balloons, balloon => Near(7, balloon.Get<Body>().Velocity.Y, 0.5f));
    }

    [Theory]
    [InlineData(-200, 1)]
    [InlineData(200, -1)]
    public void HoldingBesideTheBalloonsBlowsThemAwayFromTheFinger(float aside, int away)
    {
        Start("hot-balloon");
        Tap(new Vector2(Screen.Centre.X, 1000));
        // The finger goes 200 pixels to one side of the basket and 100 above it. On the left
        // (-200) the wind must turn to +90 degrees and push the balloons towards +X.
        var at = OnScreen(Climb.body.Position) + new Vector2(aside, 100);
        Press(at);
        Seconds(0.3f);
        Assert.True(Climb.wind.IsShown);
        Near(away * 90, Maths.DeltaAngle(0, Climb.wind.EulerAngles.Y), 0.1f);
        Assert.All(Climb.balloons, balloon => Assert.True(balloon.Get<Body>().Velocity.X * away > 1));
        Release();
        Assert.False(Climb.wind.IsShown);
    }

    /// <summary>
    /// The trap must work both as a trigger and as a solid collider.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATrapPopsABalloonAndEndsTheRun(bool isTrigger)
    {
        Start("hot-balloon");
        Tap(new Vector2(Screen.Centre.X, 1000));
        var balloon = Climb.balloons[1];
        new SceneObject("Spike").At(balloon.Position + Vector3.Up * 0.3f).Tagged(Tags.Trap).Add(new SphereCollider(0.2f) { IsTrigger = isTrigger });
        Frames(3);
        Assert.False(balloon.Exists());
        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
        Assert.Equal(GameManager.Score, GameManager.HighScore);
    }

    [Fact]
    public void ReachingTheGoalHeightWinsAndPaysATenthOfIt()
    {
        Start("hot-balloon");
        Tap(new Vector2(Screen.Centre.X, 1000));
        var goal = BalloonLevels.Goal;
        Lift(goal + 3.5f);
        Frames(2);
        Assert.Equal(GamePhase.COMPLETE, Game.CurrentPhase);
        // The cast comes before the division, so both steps drop their fraction: a height of 103.5
        // would pay 10.
        Near((int)(goal + 3.5f) / 10, Game.Coins);
    }

    [Fact]
    public void ASweeperCrossesItsRangeAndBack()
    {
        Load(() => new SceneObject("Sweeper").Add(new AutoMove { range = 2, speed = 0.5f }));
        var mover = Scene.Find<AutoMove>()!;
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        // 240 frames are enough for the mover to reach both ends; the extremes are kept because
        // the final position alone would not show it.
        for (var i = 0; i < 4 * 60; i++)
        {
            Frames(1);
            (lowest, highest) = (MathF.Min(lowest, mover.Position.X), MathF.Max(highest, mover.Position.X));
        }
        Near(-2, lowest, 0.05f);
        Near(2, highest, 0.05f);
    }

    // Moves the basket and its balloons together, so that no rope pulls.
    private static void Lift(float height)
    {
        // The height is meant for the basket; the balloons get the same offset, not the same
        // height. Velocities are left as they are.
        var up = Vector3.Up * (height - Basket.Position.Y);
        Basket.Position += up;
        foreach (var balloon in Climb.balloons) balloon.Position += up;
    }
}
