/*
 * Checks the batting run in its level and endless forms: combo scoring, knocked enemies, dragging,
 * the closing pitch and the restocking of enemies. Tests spawn enemies at chosen spots or force a
 * phase, then step the clock so that the game reacts by itself. The manager holds the combo and
 * the knockables list, the batter follows the drag, and GameComplete shows the result about a
 * second after the end.
 */
using OneFinger.Games.Races.Batting;

namespace OneFinger.Tests.Games.Races;

public sealed class BatTests : StageTest
{
    private static BatGameManager Run => BatGameManager.Instance;
    private static BatPlayer Batter => BatPlayer.Instance;

    [Fact]
    public void HitsScoreTheComboUpToFiveAndAnEnemyThatGetsPastEndsIt()
    {
        Start("bat");
        Tap();
        for (var i = 0; i < 3; i++) Run.AddScore();
        var missed = Scene.Spawn(BatModels.Enemy, new Vector3(-3, 0, 0)).FindBelow<RagdollEnemy>()!;
        // A spawned enemy is added by hand so that the manager notices it has got past the batter
        // and clears the combo.
        Run.knockables.Add(missed);
        Frames(3);
        Assert.Equal(0, Run.combo);
        for (var i = 0; i < 2; i++) Run.AddScore();
        Assert.Equal(1 + 2 + 3 + 1 + 2, GameManager.Score);

        for (var i = 0; i < 5; i++) Run.AddScore();
        // The combo stood at 2, so five more hits pay 3, 4, 5, 5 and 5.
        Assert.Equal(9 + 3 + 4 + 5 + 5 + 5, GameManager.Score);
        Assert.Equal(GameManager.Score, (int)Run.Coins);
    }

    [Fact]
    public void AnEnemyThatTouchesTheBatFliesOffLimpAndScores()
    {
        Start("bat");
        Tap();
        var enemy = Scene.Spawn(BatModels.Enemy, new Vector3(0.3f, 0, 0)).FindBelow<RagdollEnemy>()!;
        Frames(4);
        Assert.True(enemy.IsKnocked);
        Assert.Equal((RagdollState.Dead, 1), (enemy.ragdoll.State, GameManager.Score));
        Assert.False(enemy.mainCollider.Enabled);
        Seconds(0.3f);
        // The hit throws the body forward along x and up, away from where it stood at 0.3.
        Assert.True(enemy.ragdoll.Root.Position.X > 2 && enemy.ragdoll.Root.Position.Y > 1.5f, $"{enemy.ragdoll.Root.Position}");
    }

    [Fact]
    public void ADragStopsAtTheBattersReachAndABarrierEndsTheRun()
    {
        Start("bat");
        Press(new(500, 400));
        DragTo(new(200, 400));
        Assert.Equal(BatPlayer.Reach, Batter.Position.Z);
        // From 200 back to 370 is 170 units, which returns the batter to the centre. The excess of
        // the first drag is dropped at the limit; were it kept, 370 would still lie 130 left of
        // the press.
        DragTo(new(370, 400));
        Near(0, Batter.Position.Z);

        RunUntil(() => Game.IsOver);
        Assert.Equal((GamePhase.FAILURE, "p1"), (Game.CurrentPhase, Run.GetLevelName()));
        Seconds(1.2f);
        Assert.Equal("LEVEL FAILED", GameComplete.Instance._title.Text);
    }

    [Fact]
    public void WithoutATapOrAHitEffectThePitchStillReturnsToTheTargetForTenAndTheSlowMotionEnds()
    {
        Start("bat");
        Tap();
        // A missing hit effect must not keep the ball from coming back.
        Run.baseball.ps = null;
        Game.ChangePhase(GamePhase.END_SHOT);
        RunUntil(() => Clock.Scale < 1, 5);
        // The strike happens even though nobody tapped during the pitch.
        Assert.True(Batter.striked);
        // From the start of the course the target is far off, but on the ball's line.
        RunUntil(() => Game.IsOver, 20);
        // The time scale must be back at 1, or whatever follows would go on in slow motion.
        Assert.Equal((GamePhase.COMPLETE, 10, 1f), (Game.CurrentPhase, GameManager.Score, Clock.Scale));
        Assert.False(Run.baseball.Owner.IsShown);
    }

    [Fact]
    public void AnEndlessRunStartsOnThePressAndShowsItsDistance()
    {
        Start("bat-endless");
        Seconds(1);
        Assert.Equal(GamePhase.MAIN_MENU, Game.CurrentPhase);
        Tap();
        Seconds(3);
        Game.ChangePhase(GamePhase.FAILURE);
        Seconds(1.2f);
        Assert.True(BatGameManager.Score > 5);
        Assert.Equal(("You Run: " + BatGameManager.Score.ToText(), "e1"), (GameComplete.Instance._title.Text, Run.GetLevelName()));
    }

    [Fact]
    public void AnEndlessStretchThatComesRoundAgainHasAFreshEnemyWhereOneWasBattedAway()
    {
        Start("bat-endless");
        Tap();
        Frames(2);
        var spot = Scene.Every<EnemySpot>().First(spot => spot.Owner.IsActive);
        var standing = spot.Restock();
        // While the enemy still stands, Restock hands back the same one and spawns nothing.
        Assert.Same(standing, spot.Restock());

        standing.DoRagdoll(true);
        Frames(2);
        var fresh = spot.Restock();
        Assert.NotSame(standing, fresh);
        Frames(2);
        Assert.Equal((false, RagdollState.Animated), (fresh.IsKnocked, fresh.ragdoll.State));
        // The fresh enemy hangs under a direct child of the spot, not under the spot itself.
        Assert.Contains(fresh.Owner.Parent!, spot.Owner.Children);
    }
}
