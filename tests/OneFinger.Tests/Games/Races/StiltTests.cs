/*
 * Drives the stilt walker by holds and releases and checks its stride, its falls, the race and the
 * laying of spike beds. A hold moves one stilt forward, and a release plants it and swaps the
 * roles of Moving and Planted, so a test must keep its own references across a stride. The stage
 * has two lanes, the player's at X 0 and the rival's 7 to the left. Stride wraps one hold and
 * release for tests that must land on a given spot.
 */
using OneFinger.Games.Races.Stilt;

namespace OneFinger.Tests.Games.Races;

public sealed class StiltTests : StageTest
{
    private static StiltControl Player => StiltGameManager.Instance.players[0];
    private static StiltControl Rival => StiltGameManager.Instance.players[1];

    /// <summary>
    /// Sorted by lane and then distance, so lists from separate loads can be compared item by item.
    /// </summary>
    private static List<Vector3> Beds => [.. Scene.FindTagged(Tags.Trap).Select(bed => bed.Position).OrderBy(at => at.X).ThenBy(at => at.Z)];

    [Fact]
    public void HoldingPushesOneStiltAndAReleasePlantsItAndHandsOverToTheOther()
    {
        Start("stilt");
        Tap();
        // Taken before the hold, because the release exchanges the two.
        var (first, second) = (Player.Moving, Player.Planted);
        var from = first.Position.Z;
        Press();
        Frames(12);
        Assert.True(first.Position.Y > 0.2f);
        Release();
        Near(from + 12 * Player.speed / 60, first.Position.Z, 0.02f);
        Near(0, first.Position.Y);
        Assert.Same(second, Player.Moving);

        // The body hangs where the two poles meet, carried by its joints.
        Seconds(0.5f);
        var hip = Player.body.Position;
        // The hip is given the stilt's X first, so the pole length is compared without the
        // sideways offset.
        foreach (var stilt in Player.stilts) Near(StiltControl.PoleLength, Vector3.Distance(hip with { X = stilt.Position.X }, stilt.Position), 0.05f);
        Assert.InRange(hip.Z, second.Position.Z, first.Position.Z);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStiltPlantedOnSpikesFellsTheWalkerAFifthOfASecondLater(bool onSpikes)
    {
        Start("stilt", level: 3);
        Tap();
        var bed = Scene.FindTagged(Tags.Trap).Where(bed => bed.Position.X == 0).MinBy(bed => bed.Position.Z)!;
        // The bed's near edge. Strides of up to 2 bring the planted stilt within 2.2 of it,
        // stopping 0.3 short at most: from 0 toward an edge at 5 they land at 2 and 4, and the
        // last stride decides the case.
        var near = bed.Position.Z - bed.Get<BoxCollider>().Size.Z / 2;
        while (near - Player.Planted.Position.Z > 2.2f) Stride(MathF.Min(Player.Planted.Position.Z + 2, near - 0.3f));
        Stride(onSpikes ? bed.Position.Z : near - 0.4f);
        // Checked at about 0.1 seconds and again at about 0.3, on either side of the fifth of a
        // second.
        Frames(6);
        Assert.False(Player.isDead);
        Frames(12);
        Assert.Equal(onSpikes, Player.isDead);
        Assert.Equal(onSpikes ? GamePhase.FAILURE : GamePhase.GAME, Game.CurrentPhase);
    }

    [Fact]
    public void AStrideTooLongBringsTheBodyDownAndTearsBothStiltsLoose()
    {
        Start("stilt");
        Tap();
        Press();
        // The hold is kept up, so the moving stilt draws away from the planted one until the
        // walker falls.
        RunUntil(() => Player.isDead, seconds: 2);
        Assert.InRange(Player.Moving.Position.Z - Player.Planted.Position.Z, 3, 4.5f);
        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
        // The stilts are let loose by the frame after death, so they are examined one frame later.
        Frames(1);
        foreach (var stilt in Player.stilts)
        {
            Assert.False(stilt.IsKinematic);
            Assert.Empty(stilt.Owner.Components.OfType<Joint>());
        }
        Seconds(1.5f);
        Assert.All(Player.stilts, stilt => Assert.True(stilt.Owner.FindChild("Grip")!.Position.Y < 0.8f));
    }

    [Fact]
    public void TheRivalReachingTheFinishFirstLosesTheRace()
    {
        Start("stilt");
        Tap();
        // The line left of -1 is the rival's; bringing it to the rival's body makes it finish
        // first.
        var line = Scene.FindTagged(Tags.Finish).Single(line => line.Position.X < -1);
        line.Position = Rival.body.Position;
        Frames(3);
        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
        Assert.False(Player.isDead);
    }

    [Fact]
    public void ALevelAlwaysLaysTheSameBedsOnBothLanesTheRivalsSevenToTheLeft()
    {
        Start("stilt", level: 5);
        var beds = Beds;
        var (rival, own) = (beds.Where(at => at.X < -1).ToList(), beds.Where(at => at.X > -1).ToList());
        Assert.NotEmpty(own);
        // A shift along X keeps the sorted order, so the lanes can be compared directly.
        Assert.Equal(own.Select(at => at - 7 * Vector3.UnitX), rival);
        Start("stilt", level: 5);
        Assert.Equal(beds, Beds);
        Start("stilt", level: 6);
        Assert.NotEqual(beds, Beds);
    }

    /// <summary>Holds until the moving stilt is over <paramref name="to"/>, then lets go.</summary>
    private void Stride(float to)
    {
        Press();
        // Allows half a frame's travel, so the release falls on the frame nearest the target
        // instead of up to a whole frame beyond.
        RunUntil(() => Player.Moving.Position.Z >= to - Player.speed / 120, seconds: 1);
        Release();
        Frames(1);
    }
}
