/*
 * Plays the brick-breaking stage step by step and checks its bricks, ball count, trap, gates, win
 * and coins. The constructor starts the stage and keeps its first ball; most tests then press to
 * begin the run, place that ball with Throw and let time pass until the effect can be read.
 * BreakBall.Count and BreakBlock.Count are static, so the whole stage shares them. A test that
 * needs a given ball count must set it after the press, because the press clears it.
 */
using OneFinger.Games.Swings.Breaker;
using OneFinger.Games.Swings.Shared;

namespace OneFinger.Tests.Games.Swings;

public sealed class BreakerTests : StageTest
{
    private readonly BreakBall ball;

    public BreakerTests()
    {
        Start("breaker");
        ball = Scene.Find<BreakerGameManager>()!.BreakBall;
    }

    /// <summary>Balls in play beyond one, which is what the count should say.</summary>
    private static int ExtraBalls => Scene.Every<BreakBall>().Count(each => each.Owner.IsActive) - 1;

    [Fact]
    public void ABrickCracksOnTheFirstTwoHitsAndBreaksOnTheThird()
    {
        Press();
        // The count is read before the first hit, so the last assertion can expect exactly one
        // brick fewer.
        var block = Scene.Every<BreakBlock>()[0];
        var (count, crack) = (BreakBlock.Count, block.Owner.FindChild("Crack 2")!);
        for (var hits = 1; hits <= 3; hits++)
        {
            // The ball bounces away after a hit, so each pass puts it back just under the brick;
            // hp then has to read 2, 1 and 0 in turn.
            Throw(block.Owner.Children[0].Position + Vector3.Down * 0.7f, Vector3.Up);
            RunUntil(() => block.hp == 3 - hits, seconds: 1);
            Assert.True(crack.IsShown);
        }
        Frames(1);
        Assert.True(block.IsDestroyed);
        Assert.Equal(count - 1, BreakBlock.Count);
    }

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, true, 1)]
    [InlineData(3, false, 2)]
    public void TheTrapTakesABallOnlyWhileMoreThanOneExtraBallIsCounted(int counted, bool staysInPlay, int countAfter)
    {
        Press();
        BreakBall.Count = counted;
        Throw(new(BreakerScene.Middle + 3, 0.6f, 0), Vector3.Down);
        Seconds(0.3f);
        // Counts of 0 and 1 leave the ball and the count alone, while 3 lets the trap take the
        // ball and lowers the count to 2.
        Assert.Equal((staysInPlay, countAfter), (ball.Owner.IsShown, BreakBall.Count));
    }

    [Fact]
    public void AGateLetsOutItsMultiplierInBallsAndABallTakenOutMidwayGivesBackWhatItStillOwed()
    {
        Press();
        var gate = Scene.Find<PegboardTrigger>()!;
        Throw(gate.Position + Vector3.Down * 0.8f, Vector3.Up);
        RunUntil(() => BreakBall.Count > 0, seconds: 1);
        // The gate books its whole multiplier at once but releases the balls one by one, so the
        // count is already full while a single extra ball is out.
        Assert.Equal((gate.multi, 1), (BreakBall.Count, ExtraBalls));

        Throw(new(BreakerScene.Middle + 3, 0.5f, 0), Vector3.Down);
        Seconds(1);
        Assert.False(ball.Owner.IsShown);
        // No extra balls means one ball is still in play. The count is back at 0 because the balls
        // booked but not yet released came off it together with the ball that was lost.
        Assert.Equal((0, 0), (BreakBall.Count, ExtraBalls));
    }

    [Theory]
    [InlineData(98)]
    [InlineData(100)]
    public void AGateNeverTakesTheCountPastItsCap(int counted)
    {
        Press();
        BreakBall.Count = counted;
        var gate = Scene.Find<PegboardTrigger>()!;
        Throw(gate.Position + Vector3.Down * 0.8f, Vector3.Up);
        Seconds(0.6f);
        // The room left is maxCount - counted, and the gate gives the smaller of that and its
        // multiplier. With no room left it gives no balls, yet canMulti is still switched off.
        Assert.Equal((ball.maxCount, Math.Min(gate.multi, ball.maxCount - counted)), (BreakBall.Count, ExtraBalls));
        Assert.False(ball.canMulti);
    }

    [Fact]
    public void TheCountIsClearedWhenARunBegins()
    {
        // The static count can outlive a run, so 40 plays the part of a leftover from an earlier
        // one.
        BreakBall.Count = 40;
        Press();
        Assert.Equal(0, BreakBall.Count);
        Near(Vector3.Up * ball.initSpeed, ball.rb.Velocity);
    }

    [Fact]
    public void BreakingTheLastBrickWinsWhileBallsAreStillInPlay()
    {
        Press();
        // ToList copies the bricks first, so destroying them cannot disturb the sequence being
        // walked.
        var blocks = Scene.Every<BreakBlock>().ToList();
        foreach (var block in blocks.Skip(1)) block.Owner.Destroy();
        Frames(1);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
        blocks[0].Owner.Destroy();
        Frames(1);
        Assert.Equal(GamePhase.COMPLETE, Game.CurrentPhase);
        Assert.True(ball.Owner.IsShown);
    }

    [Fact]
    public void ACaughtCoinPaysAtOnceAndAMissedOneIsGoneAfterThreeSeconds()
    {
        var paddle = Scene.Find<BreakStick>()!;
        var coins = GameManager.Coins;
        var caught = Scene.Spawn(ball.coin, paddle.Position + Vector3.Up * 1.5f);
        var missed = Scene.Spawn(ball.coin, paddle.Position + new Vector3(4, 1.5f, 0));
        missed.Destroy(after: 3);
        Seconds(1);
        Assert.Equal((coins + 1, true), (GameManager.Coins, caught.IsDestroyed));
        Assert.False(missed.IsDestroyed);
        // Together with the second above this makes 3.1 seconds, just past the 3 second life given
        // to the missed coin.
        Seconds(2.1f);
        Assert.True(missed.IsDestroyed);
    }

    /// <summary>
    /// Sets position and velocity outright, so the flight does not depend on what the ball did
    /// before. The direction must have length 1 for the ball to leave at initSpeed.
    /// </summary>
    private void Throw(Vector3 from, Vector3 direction)
    {
        ball.Position = from;
        ball.rb.Velocity = direction * ball.initSpeed;
    }
}
