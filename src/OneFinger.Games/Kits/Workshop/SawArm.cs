namespace OneFinger.Games.Kits.Workshop;

/// <summary>Lowers the saw onto the log while the finger is held, and lifts it when let go.</summary>
public sealed class SawArm : Component
{
    public float drop = 0.7f;
    public float speed = 3;

    /// <summary>The motor, which runs while the finger is down.</summary>
    public SoundSource? motor;

    private Vector3 raised;
    private bool isSawing;

    protected override void OnFirstFrame() => raised = Position;

    protected override void OnFrame()
    {
        var wasSawing = isSawing;
        if (Pointer.Pressed && !Pointer.IsOverInterface) isSawing = true;
        else if (!Pointer.Held) isSawing = false;
        if (isSawing != wasSawing)
        {
            if (isSawing) motor?.Play();
            else motor?.Stop();
        }
        Position = Vector3.MoveTowards(Position, raised + (isSawing ? Vector3.Down * drop : Vector3.Zero), speed * Clock.Delta);
    }
}
