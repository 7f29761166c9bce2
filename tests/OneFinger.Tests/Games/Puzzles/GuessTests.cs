/*
 * Checks the cup game: a tap on the table starts the run, the ball goes under its cup, the cups
 * are shuffled, and then one may be picked. The tests follow these stages through the manager's
 * state: the ball gets a parent when it joins its cup, and canChoose turns true when the shuffle
 * is over. Picks are made by tapping where a cup appears on the screen, so they must be aimed
 * after the cups have come to rest.
 */
using OneFinger.Games.Puzzles.Guess;

namespace OneFinger.Tests.Games.Puzzles;

public sealed class GuessTests : StageTest
{
    private static readonly Vector2 Table = new(Screen.Centre.X, 200);

    private static GuessGameManager Manager => GuessGameManager.Instance;

    /// <summary>
    /// The count is 10 + level, so level 5 makes 15. The huge level shows that it stops at
    /// MostSwaps and the sum does not run away.
    /// </summary>
    [Theory]
    [InlineData(1, 11)]
    [InlineData(5, 15)]
    [InlineData(2_000_000_000, GuessGameManager.MostSwaps)]
    public void TheShuffleMakesTenSwapsMoreThanTheLevelAndTheBallStaysWithItsCup(int level, int swaps)
    {
        Start("guess", level);
        Tap(Table);
        RunUntil(() => Manager.ball.Parent is not null);

        // Between two swaps every cup stands in its place for a frame.
        var (made, wasResting) = (0, true);
        RunUntil(() =>
        {
            var isResting = Manager.cups.All(cup => MathF.Abs(cup.Position.Z) < 1e-3f);
            // Moving cups leave the line at Z 0, so a swap is counted at the step from all resting
            // to not resting, once however many frames it lasts.
            if (wasResting && !isResting) made++;
            wasResting = isResting;
            return Manager.canChoose;
        }, seconds: 90);

        Assert.Equal(swaps, made);
        Assert.Equal(Manager.target, Manager.ball.Parent);
        Near(Manager.target!.Position.X, Manager.ball.Position.X);
        Assert.All(Manager.cups, cup => Near(1, cup.Position.Y));
    }

    [Fact]
    public void APickCountsOnlyOnceTheShuffleIsOver()
    {
        Start("guess");
        // This tap lands on the right cup before the shuffle, and it must start the run without
        // winning it.
        Tap(CupOnScreen(Manager.target!));
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);

        Frames(60);
        // A wrong cup is tapped during the shuffle; if it counted, the phase would turn to
        // failure.
        Tap(CupOnScreen(Manager.cups.First(cup => cup != Manager.target)));
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
    }

    [Fact]
    public void TheRightCupWinsAndAWrongOneSendsThePlayerBackToLevelOne()
    {
        Start("guess", level: 3);
        Shuffle();
        Tap(CupOnScreen(Manager.target!));
        Assert.True(Game.IsWin());

        Start("guess", level: 3);
        Shuffle();
        Tap(CupOnScreen(Manager.cups.First(cup => cup != Manager.target)));
        // At the moment of failure the level is still 3. It falls back to 1 by the time the result
        // panel shows.
        Assert.Equal((GamePhase.FAILURE, 3), (Game.CurrentPhase, GameManager.CurrentLevel));
        RunUntil(() => GameComplete.Instance.IsShown);
        Assert.Equal(1, GameManager.CurrentLevel);
    }

    private void Shuffle()
    {
        Tap(Table);
        RunUntil(() => Manager.canChoose);
    }

    /// <summary>
    /// The cup's first child gives the point to tap, not the cup's own position.
    /// </summary>
    private static Vector2 CupOnScreen(SceneObject cup) => OnScreen(cup.Children[0].Position);
}
