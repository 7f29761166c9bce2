using OneFinger.Games.Races.Stilt;

namespace OneFinger.Tests.Games.Races;

public sealed class StiltTests : StageTest
{
    private static StiltControl Player => StiltGameManager.Instance.players[0];
    private static StiltControl Rival => StiltGameManager.Instance.players[1];

    private static List<Vector3> Beds => [.. Scene.FindTagged(Tags.Trap).Select(bed => bed.Position).OrderBy(at => at.X).ThenBy(at => at.Z)];

    [Fact]
    public void HoldingPushesOneStiltAndAReleasePlantsItAndHandsOverToTheOther()
    {
        Start("stilt");
        Tap();
        var (first, second) = (Player.Moving, Player.Planted);
        var from = first.Position.Z;
        Press();
        Frames(12);
        Release();
        Near(from + 12 * Player.speed / 60, first.Position.Z, 0.02f);
        Near(0, first.Position.Y);
        Assert.Same(second, Player.Moving);
        Assert.True(Player.body.Position.Z > from);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStiltPlantedOnSpikesFellsTheWalkerAFifthOfASecondLater(bool onSpikes)
    {
        Start("stilt", level: 3);
        Tap();
        var bed = Scene.FindTagged(Tags.Trap).Where(bed => bed.Position.X == 0).MinBy(bed => bed.Position.Z)!;
        var (moving, planted) = (Player.Moving, Player.Planted);
        planted.Position = planted.Position with { Z = bed.Position.Z - 1.8f };
        moving.Position = moving.Position with { Z = onSpikes ? bed.Position.Z : bed.Position.Z - 3.4f };
        Press();
        Release();
        Frames(6);
        Assert.False(Player.isDead);
        Frames(12);
        Assert.Equal(onSpikes, Player.isDead);
        Assert.Equal(onSpikes ? GamePhase.FAILURE : GamePhase.GAME, Game.CurrentPhase);
    }

    [Fact]
    public void AStrideTooLongBringsTheBodyDownToTheGround()
    {
        Start("stilt");
        Tap();
        Press();
        RunUntil(() => Player.isDead, seconds: 2);
        Assert.InRange(Player.Moving.Position.Z - Player.Planted.Position.Z, 3, 4.5f);
        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
    }

    [Fact]
    public void TheRivalReachingTheFinishFirstLosesTheRace()
    {
        Start("stilt");
        Tap();
        var line = Scene.FindTagged(Tags.Finish).Single(line => line.Position.X < -1);
        foreach (var stilt in Rival.stilts) stilt.Position = stilt.Position with { Z = line.Position.Z + 0.5f };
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
        Assert.Equal(own.Select(at => at - 7 * Vector3.UnitX), rival);
        Start("stilt", level: 5);
        Assert.Equal(beds, Beds);
        Start("stilt", level: 6);
        Assert.NotEqual(beds, Beds);
    }
}
