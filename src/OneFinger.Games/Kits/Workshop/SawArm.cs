namespace OneFinger.Games.Kits.Workshop;

/// <summary>Lowers the saw onto the log while the finger is held, and lifts it when let go.</summary>
public sealed class SawArm : Component
{
    public float drop = 0.7f;
    public float speed = 3;

    private Vector3 raised;

    public bool IsLowered => Vector3.Distance(Position, raised) > drop * 0.9f;

    protected override void OnFirstFrame() => raised = Position;

    protected override void OnFrame()
    {
        var isHeld = Pointer.Held && !(Pointer.Pressed && Pointer.IsOverInterface);
        var goal = raised + (isHeld ? Vector3.Down * drop : Vector3.Zero);
        Position = Vector3.MoveTowards(Position, goal, speed * Clock.Delta);
    }

    protected override void OnDeactivated()
    {
        if (raised != Vector3.Zero) Position = raised;
    }
}
