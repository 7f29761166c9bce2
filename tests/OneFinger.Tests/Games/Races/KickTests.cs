/*
 * Checks the kick stage's touch zones and its lost-ball rule. Taps are placed by screen position,
 * and the outcome is read from the player's velocity, the kicking flag and the game phase. The
 * opening tap starts the run before anything is measured.
 */
using OneFinger.Games.Races.Kick;

namespace OneFinger.Tests.Games.Races;

public sealed class KickTests : StageTest
{
    private static KickPlayer Player => KickPlayer.Instance;

    [Fact]
    public void TheMiddleAndRightJumpOnlyFromTheGroundWhileTheLeftKicksEvenInTheAir()
    {
        Start("kick");
        Tap(new Vector2(600, 500));
        Frames(30);
        Tap(new Vector2(Screen.Width / 2, 500));
        Assert.True(Player.rb.Velocity.Y > 5);
        Frames(5);
        // Kept so the second tap can be shown to add no lift: in the air the speed must go on
        // dropping.
        var rising = Player.rb.Velocity.Y;
        Tap(new Vector2(600, 500));
        Assert.True(Player.rb.Velocity.Y < rising);
        Tap(new Vector2(100, 500));
        Assert.True(Player.isKicking);
    }

    [Fact]
    public void LeavingTheBallMoreThanFiveBehindLosesWithItsHint()
    {
        Start("kick");
        Tap(new Vector2(600, 500));
        var ball = KickGameManager.Instance.ball;
        Frames(20);
        // At 4.9 behind, the run survives a frame; the player's own running then opens the gap
        // past 5.
        ball.Position = Player.Position with { Z = Player.Position.Z - 4.9f };
        Frames(1);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
        RunUntil(() => Game.IsOver, seconds: 2);
        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
        Assert.Equal("Ball is missing", TutorialUI.Instance.hint.Text);
    }
}
