/*
 * Checks the roof runner's jumps, zips, wings, gap camera and finish zones. The constructor starts
 * the stage, hides the pickups so that none can change the wings during a test, then taps and
 * waits until the run is under way. Tests then move the runner, give him a target or put a zone in
 * his path, and read the result from his state or from Game.
 */
using OneFinger.Games.Swings.Rope;

namespace OneFinger.Tests.Games.Swings;

public sealed class RopeTests : StageTest
{
    private readonly RopeMan runner;

    public RopeTests()
    {
        Start("rope");
        runner = Scene.Find<RopeMan>()!;
        foreach (var feather in Scene.FindTagged(Tags.Pickup)) feather.Hide();
        Tap();
        Seconds(0.6f);
    }

    private Vector3 Velocity => runner.Get<Body>().Velocity;

    [Fact]
    public void OnlyShortTapsJumpAndOnlyTwiceBeforeLanding()
    {
        Press();
        Seconds(0.45f);
        Release();
        // jumps holds the jumps still left, so a press of 0.45 seconds, too long to be a tap, has
        // used none.
        Assert.Equal(2, runner.jumps);

        Tap();
        Frames(5);
        Tap();
        Frames(20);
        Tap();
        // A third jump would bring the upward speed back close to jumpSpeed; being more than 2
        // below it shows that the tap did nothing.
        Assert.True(Velocity.Y < runner.jumpSpeed - 2);
        RunUntil(() => runner.jumps == 2, seconds: 2);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(-1, false)]
    public void ATapZipsOnlyToAnAnchorAhead(float ahead, bool zips)
    {
        var anchor = runner.target = new SceneObject("Anchor").At(runner.Position + new Vector3(0, 5, ahead));
        Tap();
        Assert.Equal(zips, runner.isHooking);
        // When the anchor is behind, no zip has begun, so this condition holds from the start.
        RunUntil(() => !runner.isHooking);
        Assert.Equal(zips, Vector3.Distance(anchor.Position, runner.Position) < 0.5f);
    }

    [Fact]
    public void AFallBetweenRoofsIsWatchedFromAboveAndAZipBackUpIsFollowedAgain()
    {
        var gap = Scene.Find<GapCamera>()!;
        // Five units sideways and two down puts the runner in the gap between the roofs.
        runner.Position += new Vector3(5, -2, 0);
        Seconds(0.4f);
        Assert.True(gap.IsHolding && gap.camera.Position.Y > 2);

        runner.target = new SceneObject("Anchor").At(runner.Position + new Vector3(-5, 9, 4));
        Tap();
        RunUntil(() => !runner.isHooking);
        Frames(2);
        Assert.Equal((false, runner.Owner), (gap.IsHolding, gap.camera.Follow));
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
    }

    [Fact]
    public void HoldingBurnsWingsInTheAirAloneAndThereAreNeverMoreThanSeventyFivePairs()
    {
        for (var i = 0; i < 80; i++) runner.wings.AddWing();
        Press();
        Seconds(0.5f);
        // Eighty were added but 75 is the limit, and half a second of holding on the roof has
        // burnt none.
        Assert.Equal(75, runner.wings.Pairs);

        runner.Position += Vector3.Up * 4;
        Seconds(0.65f);
        // The press is still held, so once he is lifted off the roof the next 0.65 seconds burn
        // two pairs: 75 - 2 = 73.
        Assert.Equal(73, runner.wings.Pairs);
        Near(new(0, 1, runner.moveSpeed * 1.5f), Velocity);
    }

    /// <summary>
    /// The zone's name is read as the number of coins. A name that is no number pays 0, but the run
    /// is still completed.
    /// </summary>
    [Theory]
    [InlineData("70", 70)]
    [InlineData("seventy", 0)]
    public void AFinishZonePaysItsNameAndNothingAfterItCounts(string name, int coins)
    {
        Zones.Box(name, runner.Position + Vector3.Forward * 2, new(2)).Tagged(Tags.Finish);
        RunUntil(() => Game.IsOver);
        // A deadly zone is placed on the runner after the finish, where it must change neither the
        // phase nor the coins.
        Zones.Box(Zones.Dead, runner.Position, new(2));
        Seconds(0.2f);
        Assert.Equal((GamePhase.COMPLETE, coins), (Game.CurrentPhase, (int)Game.Coins));
    }
}
