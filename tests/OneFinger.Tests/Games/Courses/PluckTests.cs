/*
 * Plays the plucking game through presses and frame steps, and checks its phase, score and combo.
 * After the intro test, each test begins with StartHolding, which leaves the finger down and stops
 * the skin from moving, so pieces reach the tweezers through Bring. Score and combo carry over
 * from piece to piece, so the order of the pieces matters.
 */
using OneFinger.Games.Courses.Pluck;

namespace OneFinger.Tests.Games.Courses;

public sealed class PluckTests : StageTest
{
    private static PluckGameManager Run => PluckGameManager.Instance;
    private static Tweezers Tweezers => Run.tweezers;

    [Fact]
    public void TheIntroIgnoresPressesThenAsksToHoldAndAHeldPressStartsPlucking()
    {
        Start("pluck");
        Press();
        Seconds(1.5f);
        Assert.Equal(GamePhase.PRE_END, Game.CurrentPhase);
        Release();
        Seconds(0.6f);
        Assert.Equal((GamePhase.MAIN_MENU, PluckGameManager.PluckHint), (Game.CurrentPhase, TutorialUI.Instance.hint.Text));
        Press();
        Frames(2);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
        Assert.True(Tweezers.isActive);
    }

    [Fact]
    public void HairsInARowScoreAGrowingComboThatAThornBreaksAndABombRaisesWithoutScoring()
    {
        // Each hair adds the combo it has just raised: 1, 1 + 2 = 3, 3 + 3 = 6. The thorn resets
        // the combo, so the next hair adds 1 for 7. The bomb lifts the combo to 2 without scoring,
        // so the last hair adds 3 for 10.
        StartHolding(level: 4);
        (string Piece, int Score, int Combo)[] expected =
        [
            (Tags.Pickup, 1, 1), (Tags.Pickup, 3, 2), (Tags.Pickup, 6, 3), (Tags.Trap, 6, 0), (Tags.Pickup, 7, 1), (Tags.Bomb, 7, 2), (Tags.Pickup, 10, 3),
        ];
        foreach (var (piece, score, combo) in expected)
        {
            Bring(piece);
            Assert.Equal((score, combo), (GameManager.Score, Game.combo));
            // A thorn leaves the tweezers hurt for a while, and the next piece must not arrive
            // before that has passed.
            if (piece == Tags.Trap) RunUntil(() => !Tweezers.isHurt, 2);
        }
    }

    [Fact]
    public void WithTheFingerUpNothingIsPluckedButTheFinishStillWins()
    {
        StartHolding(level: 1);
        Release();
        Seconds(0.5f);
        var hair = Bring(Tags.Pickup);
        Assert.Equal((0, false), (GameManager.Score, Tweezers.isActive));
        // A plucked hair becomes a child of the tweezers' owner, which is also how Bring tells
        // held pieces from free ones.
        Assert.NotEqual(Tweezers.Owner, hair.Parent);
        Bring(Tags.Finish);
        Assert.Equal(GamePhase.COMPLETE, Game.CurrentPhase);
        Seconds(1.2f);
        Assert.False(Run.players[0].IsShown);
        Assert.True(Run.players[1].IsShown && GameComplete.Instance.IsWin);
    }

    private void StartHolding(int level)
    {
        Start("pluck", level);
        RunUntil(() => Game.CurrentPhase == GamePhase.MAIN_MENU, 3);
        Press();
        Frames(2);
        Run.moveSpeed = 0;
    }

    // Moves the next such piece of the skin into the tweezers' grip.
    private SceneObject Bring(string tag)
    {
        // Held pieces and those without an enabled collider are passed over, and the greatest Z
        // wins. If none is left, MaxBy gives null and the next line throws.
        var piece = Scene.FindTagged(tag).Where(p => p.Parent != Tweezers.Owner && p.AllBelow<Collider>().Any(c => c.Enabled)).MaxBy(p => p.Position.Z)!;
        piece.Position = Tweezers.Position + (tag == Tags.Finish ? Vector3.Zero : Vector3.Down * 0.1f);
        Frames(3);
        return piece;
    }
}
