/*
 * Checks which swipes throw the ball, which of them score and that the ball comes home. The
 * constructor starts the stage and keeps the launcher and its ball for the tests, and Swipe makes
 * a press, a drag and a release. A kinematic ball is one at rest, so that flag tells a throw from
 * a refusal.
 */
using OneFinger.Games.Throws.Hoop;

namespace OneFinger.Tests.Games.Throws;

public sealed class HoopTests : StageTest
{
    private readonly BallLauncher launcher;
    private readonly Body ball;

    public HoopTests()
    {
        Start("hoop");
        launcher = Scene.Find<BallLauncher>()!;
        ball = launcher.ball;
    }

    /// <summary>
    /// The sign of the upward part does not matter: 10 downwards scores just as 100 upwards does. A
    /// nearly flat swipe is still thrown, but misses.
    /// </summary>
    [Theory]
    [InlineData(0, 100, true)]
    [InlineData(0, -10, true)]
    [InlineData(50, 100, false)]
    [InlineData(300, 0.01f, false)]
    public void OnlyAStraightSwipeScoresAndTheBallAlwaysComesBack(float x, float y, bool scores)
    {
        var (home, basket) = (ball.Position, Scene.Find<Basket>()!);
        Swipe(x, y);
        Assert.False(ball.IsKinematic);
        RunUntil(() => ball.IsKinematic, seconds: 5);
        Assert.Equal(scores, basket.IsCheering);
        Near(home, ball.Position);
    }

    [Fact]
    public void ASlantMovesTheLandingByItsShareOfTheHeight()
    {
        // The way and the time are taken before the swipe, while the ball is still at home.
        // Velocity times time plus half gravity times time squared is the distance covered by
        // then; a hoop 2 higher would put the landing 0.6 to the right.
        var way = launcher.target.Position - ball.Position;
        var time = launcher.CalculateLaunchData(0)!.Value.timeToTarget;
        Swipe(20, -100);
        Near(way + Vector3.Right * 0.3f * way.Y, ball.Velocity * time + Gravity.Vector * time * time / 2);
    }

    /// <summary>
    /// A length of 9 is refused, whereas 10 throws in the test above, so the limit lies between the
    /// two.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 3)]
    [InlineData(200, 0, 3)]
    [InlineData(0, 100, 1)]
    public void AShortSwipeAFlatOneAndAHoopAboveTheApexThrowNothing(float x, float y, float apex)
    {
        launcher.h = apex;
        Swipe(x, y);
        Assert.True(ball.IsKinematic);
    }

    private void Swipe(float x, float y)
    {
        Press(Screen.Centre);
        DragTo(Screen.Centre + new Vector2(x, y));
        Release();
    }
}
