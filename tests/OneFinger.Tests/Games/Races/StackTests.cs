/*
 * Checks how cubes are gained, what a finish pays and how a wall brings a racer down. An opening
 * tap starts the run, so heights are compared with a reading taken after it.
 */
using OneFinger.Games.Races.Stack;

namespace OneFinger.Tests.Games.Races;

public sealed class StackTests : StageTest
{
    private static StackPlayer Player => StackGameManager.Instance.player;

    /// <summary>
    /// At a cube per 12 frames, 15 frames give one and 33 give two. Six frames are too short for
    /// that, so the release adds the one.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(15, 1)]
    [InlineData(33, 2)]
    public void ATapAddsACubeOnReleaseAndAHoldOneEveryFifthOfASecond(int heldFrames, int added)
    {
        Start("stack");
        Tap();
        var before = Player.Height;
        Press();
        // Press counts as the first held frame.
        Frames(heldFrames - 1);
        Release();
        Assert.Equal(before + added, Player.Height);
    }

    /// <summary>
    /// Pay is 20 - 5 × rank, with rank counted from 0.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 15)]
    [InlineData(3, 5)]
    [InlineData(4, 0)]
    public void TheFinishingPlacePaysFiveLessForEachPlaceBehindAndNeverLessThanNothing(int rank, float coins)
    {
        Start("stack");
        Tap();
        Player.Rank = rank;
        StackGameManager.Instance.Finish(Player);
        Assert.True(Game.IsWin());
        Near(coins, Game.Coins);
    }

    [Fact]
    public void AWallKnocksDownARacerTooLowToClearItWhoLandsWithACubeAgain()
    {
        Start("stack");
        Tap();
        RunUntil(() => Player.isFalling, seconds: 10);
        Assert.Equal(0, Player.Height);
        RunUntil(() => !Player.isFalling, seconds: 5);
        Assert.Equal(1, Player.Height);
        Frames(5);
        Assert.Equal(0, Player.speed);
        Seconds(1.6f);
        Assert.Equal(10, Player.speed);
    }
}
