/*
 * Checks the game of sliding cups in turns against an opponent: which swipes count, how zones
 * score, when totals change and who wins after six cups. Waiting is the newest of the player's
 * cups and is looked up on each read, so a test keeps its cup in a local before the next turn can
 * bring another. Swipe makes each throw, and its length and number of frames set the speed.
 */
using OneFinger.Games.Throws.Cup;

namespace OneFinger.Tests.Games.Throws;

public sealed class CupTests : StageTest
{
    private static CupGameManager Manager => CupGameManager.Instance;
    private static Cup Waiting => Manager.playerCups[^1];

    [Fact]
    public void ASwipeSlowerThan700PixelsASecondIsIgnoredAndTheNextFastOneThrows()
    {
        Start("cup");
        // At 60 frames a second, 110 pixels in 10 frames is 660 a second, below the limit; the
        // later 150 in 6 frames is 1500.
        Swipe(new(0, 110), frames: 10);
        Seconds(0.5f);
        Assert.False(Waiting.IsActive);

        Swipe(new(0, 150), frames: 6);
        Assert.True(Waiting.IsActive);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
    }

    [Fact]
    public void ACupThatCrossesTheDiscKeepsFiveWhereverItStopsAndTheTotalCountsItAtTheTurn()
    {
        Start("cup");
        Swipe(new(0, 260), frames: 6);
        var cup = Waiting;
        RunUntil(() => cup.isUsed);

        Assert.Equal(5, cup.score);
        // The cup has stopped more than 1.5 units past the disc's centre, so the five points come
        // from crossing it and not from where it rests.
        Assert.True(cup.Position.Z > Scene.Find(Cup.BestZone)!.Position.Z + 1.5f);
        Assert.Equal("PERFECT +5", InGameUI.Instance._bonusText.Text);
        Seconds(2.1f);
        // The total changes when the turn passes. One turn more than the player has cups means the
        // opponent's first has begun.
        Assert.Equal(("5", 1), (Manager.playerScoreUI.Text, Manager.turns - Manager.playerCups.Count));
    }

    [Fact]
    public void TheDiscSlidingUnderACupAtRestGivesItFiveAndLeavesTheCameraOnTheCupInPlay()
    {
        Start("cup", level: 4);
        Swipe(new(0, 150), frames: 6);
        var resting = Waiting;
        RunUntil(() => resting.isUsed);
        RunUntil(() => Manager.enemyCups is [{ IsActive: true }]);
        var rolling = Manager.enemyCups[0];

        var disc = Scene.Find(Cup.BestZone)!;
        // The disc's own slide is stopped, or it would move away from the cup it is put under.
        disc.Get<Slide>().Enabled = false;
        disc.Position = resting.Position with { Y = disc.Position.Y };
        Frames(3);

        Assert.Equal(5, resting.score);
        // The resting cup has just been scored again, but the camera must stay with the opponent's
        // cup that is still in play.
        Assert.Equal(rolling.Owner, Game.GetActiveCamera()!.Follow);
    }

    [Theory]
    [InlineData(true, GamePhase.FAILURE, "YOU LOSE")]
    [InlineData(false, GamePhase.COMPLETE, "YOU WIN")]
    public void AfterSixCupsTheHigherTotalWinsAndATieGoesToThePlayer(bool zonesScore, GamePhase outcome, string title)
    {
        Start("cup");
        // Without zones nobody can score, so the totals tie at 0 and the player wins. With them
        // the opponent scores and the player, who misses every time, loses.
        if (!zonesScore)
            foreach (var zone in Scene.FindTagged(Tags.Finish)) zone.Tag = "";

        for (var turn = 0; turn < 3; turn++)
        {
            RunUntil(() => Manager.playerCups.Count == turn + 1 && !Waiting.isUsed);
            // The swipe runs almost wholly sideways, so the cup misses the zones and scores 0.
            Swipe(new(250, 20), frames: 6);
            var cup = Waiting;
            RunUntil(() => cup.isUsed);
            Assert.Equal(0, cup.score);
        }
        RunUntil(() => Game.IsOver, seconds: 20);
        Seconds(1.5f);

        Assert.Equal((outcome, 6), (Game.CurrentPhase, Manager.turns));
        Assert.Equal(zonesScore, Manager.enemyScore > 0);
        Assert.Equal(title, GameComplete.Instance._title.Text);
    }

    private void Swipe(Vector2 travel, int frames)
    {
        var from = new Vector2(Screen.Centre.X, 400);
        Press(from);
        // Equal steps keep the finger's speed constant, at travel / frames for each step.
        for (var i = 1; i <= frames; i++) DragTo(from + travel * i / frames);
        Release();
    }
}
