/*
 * Checks the pegboard's multiplying gates, pegs, launcher and level layouts. The gate and peg
 * tests load a scene with just the parts they need and, where one is wanted, spawn balls from the
 * Ball factory. The launcher test plays the real stage from the first tap to the end of the run.
 * Balls leaves out destroyed balls, so it gives the number still alive.
 */
using OneFinger.Games.Swings.Pegboard;
using OneFinger.Games.Swings.Shared;

namespace OneFinger.Tests.Games.Swings;

public sealed class PegboardTests : StageTest
{
    private static int Balls => Scene.Every<PegboardBall>().Count(ball => !ball.IsDestroyed);

    [Fact]
    public void ABallThroughTwoDoublingGatesBecomesNineAndNoGateCountsABallTwice()
    {
        Load(() =>
        {
            // The draw excludes max, so 2 to 3 gives 2. A gate adds that many balls to the one
            // passing through, so the crowd grows from 1 to 3 and then to 9.
            foreach (var y in (ReadOnlySpan<float>)[0, -3]) PegboardTrigger.Gate(new(3, 0.6f), Palette.Gain, min: 2, max: 3).At(0, y);
            new SceneObject("Catch").At(0, -6).With(new BoxCollider(10, 1, 10));
        });
        Frames(1);
        Scene.Spawn(Ball, new Vector3(0, 1.5f, 0));
        Seconds(3);
        Assert.Equal(9, Balls);

        // All nine go back above both gates. The total must stay at nine, which shows that a gate
        // also knows the balls it released itself.
        foreach (var ball in Scene.Every<PegboardBall>()) ball.Position = ball.Position with { Y = 1.5f };
        Seconds(3);
        Assert.Equal(9, Balls);
    }

    [Theory]
    [InlineData(1, 2, false, "x1")]
    [InlineData(2, 3, true, "x2")]
    public void AGateThatDrawsOneHidesItself(int min, int max, bool isShown, string caption)
    {
        Load(() => PegboardTrigger.Gate(new(3, 0.6f), Palette.Gain, min, max));
        Frames(1);
        var gate = Scene.Every<PegboardTrigger>()[0];
        Assert.Equal((isShown, caption), (gate.Owner.IsShown, gate.tm.Text));
    }

    [Fact]
    public void APegKicksABallUpByTheSameAmountWhateverItsMass()
    {
        Load(() => new SceneObject("Peg").Tagged(Tags.Stair).With(new CylinderCollider(0.1f, 1) { Axis = Vector3.Forward }));
        // Without gravity the peg's kick is what turns the ball upwards, so the two speeds can be
        // compared.
        Gravity.Down = 0;
        var kicks = new List<float>();
        // A fixed impulse would give the ball of mass 30 a thirtieth of the speed, so equal
        // results show that the kick allows for mass.
        foreach (var mass in (ReadOnlySpan<float>)[1, 30])
        {
            var ball = Scene.Spawn(Ball, new Vector3(0, 0.6f, 0)).Get<PegboardBall>();
            ball.rb.Mass = mass;
            ball.rb.Velocity = Vector3.Down * 2;
            RunUntil(() => ball.rb.Velocity.Y > 0, seconds: 2);
            kicks.Add(ball.rb.Velocity.Y);
            ball.Owner.Destroy();
            Frames(1);
        }
        Near(kicks[0], kicks[1], 0.05f);
    }

    [Fact]
    public void EachPressDropsABallUntilTheSupplyIsOutAndTheRunEndsWhenTheLastHasLanded()
    {
        Start("pegboard");
        var launcher = Scene.Find<PegboardLauncher>()!;
        // The launcher counts its own supply down, so the starting number is kept for the loop and
        // for the score check.
        var supply = launcher.supply;

        // From edge to edge of the screen, beyond the board's sides.
        for (var i = 0; i < supply + 2; i++)
        {
            // The taps cycle through x = 0, 360 and 720. Two more are made than there are balls,
            // and the supply must still stop at 0.
            Tap(new Vector2(i % 3 * 360, 900));
            Seconds(0.2f);
        }
        Assert.Equal(0, launcher.supply);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);

        RunUntil(() => Game.IsOver, seconds: 60);
        Assert.Equal((GamePhase.COMPLETE, 0), (Game.CurrentPhase, Balls));
        Assert.True(GameManager.Score >= supply);
        Assert.Equal(GameManager.Score, Game.Coins);
    }

    /// <summary>
    /// InRange includes both ends, so a worst crowd of 499 passes and 500 fails.
    /// </summary>
    [Fact]
    public void EveryBoardKeepsItsCrowdUnderFiveHundred() =>
        Assert.All(PegboardLevels.All, layout => Assert.InRange(layout.WorstCrowd, 1, 499));

    /// <summary>
    /// Freezing Z keeps the ball in the plane of the board, where the gates and pegs are.
    /// </summary>
    private static SceneObject Ball() =>
        new SceneObject("Ball").With(new Body { Frozen = Axes.Z }, new SphereCollider(0.2f), new PegboardBall());
}
