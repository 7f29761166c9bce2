using OneFinger.Games.Puzzles.Symmetry;

namespace OneFinger.Pilots.Puzzles;

/// <summary>Knows the answer to each board: draws the two level against a wall where it must, waits out the blade, then brings them together.</summary>
[PilotOf("symmetry")]
public sealed class SymmetryPilot : Pilot
{
    private const float DragPixels = 90, Level = 0.06f;

    private static readonly Vector2 Home = new(Screen.Centre.X, 520);

    private enum Step { Up, Down, Aside, WaitForBlade, Meet }

    private static readonly Step[][] Answers =
    [
        [Step.Meet],
        [Step.Up, Step.Meet],
        [Step.Aside, Step.Meet],
        [Step.Down, Step.Meet],
        [Step.WaitForBlade, Step.Meet],
        [Step.Up, Step.WaitForBlade, Step.Meet],
    ];

    private static SymmetryPlayer Plain => Scene.Every<SymmetryPlayer>().First(player => !player.slideMove.flipX);
    private static SymmetryPlayer Mirrored => Scene.Every<SymmetryPlayer>().First(player => player.slideMove.flipX);

    public override IEnumerable<Wait> Win()
    {
        var answer = Answers[(GameManager.CurrentLevel - 1) % Answers.Length];
        foreach (var step in answer)
        {
            switch (step)
            {
                case Step.Up or Step.Down:
                    // Both walk; one is stopped by a wall, and the other lets go a reaction early.
                    var way = step == Step.Up ? 1 : -1;
                    Drag(new(0, way));
                    yield return Wait.Until(() => MathF.Abs(Mirrored.Position.Z - Plain.Position.Z) < Level + Lead);
                    Finger.Release();
                    yield return Finger.Done;
                    break;
                case Step.Aside:
                    // Two units up, clear of the spikes on both rows.
                    var from = Plain.Position.Z;
                    Drag(new(0, 1));
                    yield return Wait.Until(() => Plain.Position.Z > from + 2 - Lead);
                    Finger.Release();
                    yield return Finger.Done;
                    break;
                case Step.WaitForBlade:
                    var blade = Scene.Find("Saw")!;
                    var rest = blade.Position;
                    yield return Wait.Until(() => Vector3.Distance(blade.Position, rest) > 1);
                    yield return Wait.Until(() => Vector3.Distance(blade.Position, rest) < 0.05f);
                    break;
                case Step.Meet:
                    Drag(new(MathF.Sign(Mirrored.Position.X - Plain.Position.X), 0));
                    yield return Wait.Until(() => Game.IsOver);
                    break;
            }
        }
    }

    /// <summary>Walks the free walker into the nearest spikes ahead of or behind it.</summary>
    public override IEnumerable<Wait> Lose()
    {
        var plain = Plain.Position;
        var spikes = Scene.FindTagged(Tags.Trap).Where(trap => MathF.Abs(trap.Position.X - plain.X) < 0.6f).MinBy(trap => MathF.Abs(trap.Position.Z - plain.Z))!;
        Drag(new(0, MathF.Sign(spikes.Position.Z - plain.Z)));
        yield return Wait.Until(() => Game.IsOver);
    }

    /// <summary>How far a walker goes while the finger catches up.</summary>
    private static float Lead => SymmetryModels.WalkSpeed * Finger.Reaction;

    private void Drag(Vector2 way)
    {
        Finger.Press(Home);
        Finger.Glide(Home + way * DragPixels, 0.08f);
    }
}
