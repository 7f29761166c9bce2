namespace OneFinger.Games.Swings.MagnetBall;

/// <summary>Slides the magnet under the board to wherever the finger points on it.</summary>
public sealed class MagnetHandle : Component
{
    private const float Lag = 0.06f, Tilt = 14;

    /// <summary>Where the magnet may go, on the board's plane.</summary>
    public required Bounds reach;

    public float boardTop;

    /// <summary>The ring drawn on the board over the magnet.</summary>
    public required SceneObject marker;

    private Vector3 goal;

    protected override void OnCreate() => goal = Position;

    protected override void OnFrame()
    {
        if (Pointer.Held && !Pointer.IsOverInterface && Camera.Main.RayThrough(Pointer.Position).OnPlane(new(0, boardTop, 0), Vector3.Up) is { } point)
        {
            goal = Vector3.Clamp(point, reach.Min, reach.Max) with { Y = Position.Y };
            if (Pointer.Pressed) Grab();
        }
        var step = (goal - Position) * Maths.Damp(Lag, Clock.Delta);
        Position += step;
        Owner.LocalRotation = Quaternion.Euler(Math.Clamp(step.Z * 40, -Tilt, Tilt), 0, Math.Clamp(-step.X * 40, -Tilt, Tilt));
        marker.Position = Position with { Y = boardTop + 0.02f };
    }

    private void Grab()
    {
        TutorialUI.Instance.ShowTutorial(TutorialUI.None);
        marker.PunchScale(new(0.35f), 0.3f, vibrato: 2);
        Sounds.Click.Play(0.5f);
        Fx.Puff.PlayAt(goal with { Y = boardTop + 0.1f }, scale: 0.5f);
    }
}
