using OneFinger.Games.Puzzles.Guess;

namespace OneFinger.Pilots.Puzzles;

/// <summary>Keeps its eye on the ball through the shuffle, and taps that cup once the cups are still.</summary>
[PilotOf("guess")]
public sealed class GuessPilot : Pilot
{
    private static GuessGameManager Manager => GuessGameManager.Instance;

    public override IEnumerable<Wait> Win()
    {
        yield return Finger.Tap(Table);
        yield return Wait.Until(() => Manager.canChoose);
        yield return Finger.Tap(OnScreen(Manager.ball.Parent!));
    }

    /// <summary>Looks away during the shuffle and picks a cup the ball is not under.</summary>
    public override IEnumerable<Wait> Lose()
    {
        yield return Finger.Tap(Table);
        yield return Wait.Until(() => Manager.canChoose);
        yield return Finger.Tap(OnScreen(Manager.cups.First(cup => cup != Manager.ball.Parent)));
    }

    private static Vector2 Table => new(Screen.Centre.X, 200);

    /// <summary>The middle of a cup, whichever way up it stands.</summary>
    private static Vector2 OnScreen(SceneObject cup) => OnScreen(cup.Children[0].Position);
}
