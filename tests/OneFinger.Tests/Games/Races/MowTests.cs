/*
 * Covers the mowing stage from countdown to result, in its level and endless forms. The lawn is
 * carried toward minus X past a mower that steers along Z, so tests read progress from the level
 * holder and steering from the mower. Objects are dropped at the mower to provoke contacts without
 * waiting for the course to bring them.
 */
using OneFinger.Games.Races.Mowing;
using OneFinger.Games.Races.Shared;

namespace OneFinger.Tests.Games.Races;

public sealed class MowTests : StageTest
{
    private static MowGameManager Run => MowGameManager.Instance;
    private static MowPlayer Mower => MowPlayer.Instance;

    [Fact]
    public void NothingMovesOrGrowsBeforeTheCountdownEndsAndThenTheBallGrowsByPointSixInTwoSeconds()
    {
        Start("mow");
        var ball = Mower.grassBall.Owner;
        // The starting scale is the baseline for the 2.9 second check; growth is then measured
        // from a second reading taken after the start.
        var scale = ball.LocalScale.X;
        Seconds(2.9f);
        Assert.Equal((0f, scale, GamePhase.MAIN_MENU), (Run.levelHolder!.Position.X, ball.LocalScale.X, Game.CurrentPhase));
        Seconds(0.2f);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
        var grown = ball.LocalScale.X;
        Seconds(2);
        Near(grown + 0.6f, ball.LocalScale.X, 0.02f);
        Assert.True(Run.levelHolder.Position.X < -15);
    }

    [Fact]
    public void ADragOfAHundredPixelsLeftSteersOneUnitTowardPlusZ()
    {
        Start("mow");
        Press(new(400, 400));
        DragTo(new(300, 400));
        Near(1, Mower.Position.Z);
    }

    [Fact]
    public void GrassThatTheMowerEntersIsCut()
    {
        Start("mow");
        // The patch is recognised by its name and trigger collider, and cutting it hides it.
        var patch = new SceneObject(MowModels.GrassName).At(0, 0, 0.2f).With(new BoxCollider(0.9f, 0.6f, 0.9f) { IsTrigger = true });
        Frames(3);
        Assert.False(patch.IsShown);
    }

    /// <summary>
    /// The box named 50 pays 90, 40 above its number. The rock pays 0 and loses.
    /// </summary>
    [Theory]
    [InlineData("50", 90, GamePhase.COMPLETE)]
    [InlineData(RaceLayers.DeadZone, 0, GamePhase.FAILURE)]
    public void ABoxPaysItsNumberAndEndsTheRunAsAWinWhileARockLosesIt(string name, int reward, GamePhase outcome)
    {
        Start("mow");
        Seconds(3.1f);
        var zone = Zones.Box(name, Mower.Position + Vector3.Up, new(1, 1, 1));
        // A box needs the reward layer as well as a number for a name, whereas the rock is set up
        // by name alone.
        if (name != RaceLayers.DeadZone) zone.OnLayer(RaceLayers.RewardBox);
        RunUntil(() => Game.IsOver, 5);
        Assert.Equal((reward, outcome, outcome == GamePhase.COMPLETE), (Run.rewards, Game.CurrentPhase, Game.IsWin()));

        // A win has been danced by now, and its result opens at once; a crash is seen for a second first.
        Assert.Equal(outcome == GamePhase.COMPLETE, StarGameComplete.Instance.IsShown);
        Seconds(1.1f);
        Assert.True(StarGameComplete.Instance.IsShown);
    }

    [Fact]
    public void AnEndlessLawnStartsOnThePressAndGrowsBackAsItComesRound()
    {
        Start("mow-endless");
        Seconds(1);
        Assert.Equal(GamePhase.MAIN_MENU, Game.CurrentPhase);
        Tap();
        RunUntil(() => Game.IsOver, 60);
        Assert.True(MowGameManager.Score > 20);
        // The stage keeps its own score, which must also reach the shared one.
        Assert.Equal(MowGameManager.Score, GameManager.Score);
        Assert.Equal("e1", Run.GetLevelName());
    }
}
