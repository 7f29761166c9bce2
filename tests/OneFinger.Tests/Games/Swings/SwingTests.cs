/*
 * Checks when the runner sets off, how long his rope is, what a ring scores and how the ground
 * ends the run. The constructor starts the stage without any input, so a test that needs him
 * moving first taps and waits 0.6 seconds.
 */
using OneFinger.Games.Swings.Shared;
using OneFinger.Games.Swings.Swing;

namespace OneFinger.Tests.Games.Swings;

public sealed class SwingTests : StageTest
{
    private readonly RopeMan2 runner;

    public SwingTests()
    {
        Start("swing");
        runner = Scene.Find<RopeMan2>()!;
    }

    private Vector3 Velocity => runner.Get<Body>().Velocity;

    [Fact]
    public void TheRunnerWalksOnlyAfterAReleaseInPlay()
    {
        Press();
        Seconds(1);
        // A press alone puts the game in play, but the runner waits for the release, however long
        // the press lasts.
        Assert.Equal((GamePhase.GAME, false), (Game.CurrentPhase, runner.isBegin));
        Release();
        Seconds(0.6f);
        Assert.True(runner.isBegin);
        Assert.True(Velocity.Z > 3);
    }

    [Fact]
    public void TheRopeStartsOneUnitShorterThanTheShot()
    {
        Tap();
        Seconds(0.6f);
        Assert.True(runner.LaunchHook());
        // Measured before the press, because the joint's length is set from the distance at the
        // shot. The 0.05 tolerance below allows for movement in the frame between.
        var distance = Vector3.Distance(runner.Position, runner.hookPos);
        Press();
        Frames(1);
        Assert.True(runner.isHooking);
        Near(distance - 1, runner.Get<SpringJoint>().MaxDistance, 0.05f);
    }

    [Theory]
    [InlineData(RopeRing.Centre, 5)]
    [InlineData("Rim", 1)]
    public void ARingScoresFiveInItsCentreAndOneOnItsRim(string partName, int score)
    {
        Tap();
        Seconds(0.6f);
        var ring = Scene.Find<RopeRing>()!;
        var part = ring.Owner.FindChild(partName)!;
        // Taking off the part's offset lines that part up with the middle of the body. The rim
        // case lifts the ring by 1.15 so that the centre is not touched as well.
        ring.Position = runner.Position + Vector3.Down * SwingRig.HandToMiddle - part.LocalPosition + (score == 1 ? Vector3.Up * 1.15f : Vector3.Zero);
        Frames(3);
        Assert.Equal(score, GameManager.Score);
        Assert.False(ring.Owner.IsShown);
    }

    [Fact]
    public void TouchingTheGroundWinsAsARagdoll()
    {
        Tap();
        Seconds(0.6f);
        GameManager.Score = 7;
        new SceneObject("Grass").Tagged(Tags.Ground).At(runner.Position + Vector3.Down * SwingRig.HandToMiddle).With(new BoxCollider(1, 1, 1));
        RunUntil(() => Game.IsOver, seconds: 1);
        // Touching the ground is the winning end here, and the score of 7 is paid out as coins.
        Assert.Equal((GamePhase.COMPLETE, 7), (Game.CurrentPhase, (int)Game.Coins));
        Assert.Equal(RagdollState.Dead, runner.ragdoll.State);
    }
}
