/*
 * Checks the ball-dropping levels: which entries count, how the gate moves and how often balls are
 * launched. Drop passes a numbered ball through a chosen point, so the scoring tests need no
 * aiming. A tap or release has to start play beforehand, as entries made earlier do not count.
 */
using OneFinger.Games.Throws.FitIt;

namespace OneFinger.Tests.Games.Throws;

public sealed class FitItTests : StageTest
{
    /// <summary>
    /// The order wraps from 5 to 0, so a chain may begin at 2 and still reach six. In 0, 1, 3 the
    /// wrong 3 throws the chain back to 0 and does not count as a new first entry; the 4 after it
    /// makes 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3, 4, 5, 0, 1 }, 6, GamePhase.COMPLETE)]
    [InlineData(new[] { 0, 1, 3 }, 0, GamePhase.GAME)]
    [InlineData(new[] { 0, 1, 3, 4 }, 1, GamePhase.GAME)]
    public void TheTurningTargetCountsEntriesInNumberedOrderAndSixWin(int[] numbers, int chain, GamePhase phase)
    {
        Start("fit-it", level: 1);
        Tap();
        var target = Scene.Find<RotateTarget>()!;
        foreach (var number in numbers) Drop(number, target.Owner.FindChild("Throat")!.Position);

        Assert.Equal((chain, phase), (target.score, Game.CurrentPhase));
        if (phase == GamePhase.COMPLETE) Assert.Equal(20, Game.Coins);
    }

    [Fact]
    public void TheTwoSidedTargetWantsZeroAndOneByTurnsAndCountsNothingBeforePlay()
    {
        Start("fit-it", level: 2);
        var bin = Scene.Find<MoveTarget>()!;
        Drop(0, bin.Position);
        Assert.Equal(0, bin.score);

        Tap();
        foreach (var number in new[] { 0, 1, 0 }) Drop(number, bin.Position);
        Assert.Equal((3, GamePhase.GAME), (bin.score, Game.CurrentPhase));
        // Three alternating entries leave the game running, and this fourth one wins it.
        Drop(1, bin.Position);
        Assert.Equal(GamePhase.COMPLETE, Game.CurrentPhase);
    }

    [Fact]
    public void TheGateStandsUntilTheFirstReleaseThenShuttlesOnceASecondUntilAHeldTouchShutsIt()
    {
        Start("fit-it", level: 2);
        var gate = Scene.Find<FitItLevel2>()!.rotateTarget;
        Press();
        Seconds(1.5f);
        Near(FitItLevel2.ShutX, gate.LocalPosition.X);

        Release();
        // Counted from the release, the gate is seen open at 0.47 seconds, shut at 0.97 and on its
        // way out again at 1.22. The press that follows therefore catches it between its ends, and
        // it must be shut within two frames.
        Seconds(0.47f);
        Near(FitItLevel2.OpenX, gate.LocalPosition.X, 0.02f);
        Seconds(0.5f);
        Near(FitItLevel2.ShutX, gate.LocalPosition.X, 0.02f);
        Seconds(0.25f);
        Assert.True(gate.LocalPosition.X < FitItLevel2.ShutX - 0.2f);

        Press();
        Frames(2);
        Near(FitItLevel2.ShutX, gate.LocalPosition.X);
        Seconds(1.5f);
        Near(FitItLevel2.ShutX, gate.LocalPosition.X);
    }

    [Fact]
    public void EachBallIsLaunchedAgainOnceEveryBallHasHadItsTurn()
    {
        Start("fit-it", level: 4);
        var level = Scene.Find<FitItLevel2>()!;
        var ball = level.balls[0];
        var launches = new List<float>();
        for (var wasResting = true; launches.Count < 3; Frames(1))
        {
            // The flag is true while the ball is loose and still near the launch point. Adding a
            // time just when it turns true records one entry per launch, however many frames it
            // lasts.
            var isLaunched = !ball.IsKinematic && ball.Owner.LocalPosition.Z > FitItModels.LaunchZ - 0.05f;
            if (isLaunched && wasResting) launches.Add(Clock.Now);
            wasResting = !isLaunched;
        }
        // Three launches give two gaps, and each must equal the number of balls times the
        // interval: five balls at 0.8 seconds, for example, would make 4.
        Near(level.balls.Length * level.interval, launches[2] - launches[1], 0.05f);
        Near(launches[2] - launches[1], launches[1] - launches[0], 0.05f);
    }

    /// <summary>Passes a ball of this number through the point, as if it had fallen there.</summary>
    private void Drop(int number, Vector3 at)
    {
        var ball = Scene.Spawn(() =>
        {
            // The number is the name of the holder, while the collider sits on its child. That is
            // why the child is what gets moved to the point. Without gravity it stays there for
            // the frames the contact needs.
            var holder = new SceneObject(number.ToText());
            holder.Child("Ball").With(new Body { UsesGravity = false }, new SphereCollider(FitItModels.BallRadius));
            return holder;
        });
        ball.Children[0].Position = at;
        Frames(3);
        ball.Destroy();
        Frames(2);
    }
}
