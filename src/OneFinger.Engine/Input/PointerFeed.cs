namespace OneFinger.Engine.Input;

/// <summary>Takes pointer events from the window or a pilot and hands the game one press or release a frame, losing none.</summary>
public sealed class PointerFeed
{
    private readonly Queue<(bool IsDown, Vector2 At)> changes = new();
    private Vector2 latestPosition;
    private float wheelTurned;

    /// <summary>Whether the finger will be down once everything fed so far has been seen.</summary>
    public bool WillBeDown { get; private set; }

    internal bool IsDown { get; private set; }
    internal bool WasDown { get; private set; }
    internal Vector2 Position { get; private set; }
    internal Vector2 LastPosition { get; private set; }
    internal Vector2 PressPosition { get; private set; }
    internal float Wheel { get; private set; }

    public void MoveTo(Vector2 position) => latestPosition = position;

    public void Press() => Change(true);

    public void Release() => Change(false);

    public void TurnWheel(float notches) => wheelTurned += notches;

    internal void BeginFrame()
    {
        (WasDown, LastPosition, Wheel, wheelTurned) = (IsDown, Position, wheelTurned, 0);
        (IsDown, Position) = changes.TryDequeue(out var change) ? change : (IsDown, latestPosition);
        if (IsDown && !WasDown) PressPosition = Position;
    }

    private void Change(bool isDown)
    {
        if (isDown == WillBeDown) return;
        WillBeDown = isDown;
        changes.Enqueue((isDown, latestPosition));
    }
}
