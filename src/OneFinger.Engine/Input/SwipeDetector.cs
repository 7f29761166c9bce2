namespace OneFinger.Engine.Input;

/// <summary>Raises one event for each press that travels far enough, by its main direction.</summary>
public sealed class SwipeDetector : Component
{
    private bool isArmed;

    /// <summary>Pixels from the press that make a swipe.</summary>
    public float Distance { get; init; } = 50;

    public Action? Left { get; init; }
    public Action? Right { get; init; }
    public Action? Up { get; init; }
    public Action? Down { get; init; }

    protected override void OnFrame()
    {
        if (Pointer.Pressed) isArmed = true;
        if (!isArmed) return;
        var travel = Pointer.Position - Pointer.PressPosition;
        var isSwipe = travel.Length() >= Distance;
        isArmed = Pointer.Held && !isSwipe;
        if (!isSwipe) return;
        var handler = MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? (travel.X > 0 ? Right : Left) : (travel.Y > 0 ? Up : Down);
        handler?.Invoke();
    }
}
