namespace OneFinger.Pilots;

/// <summary>
/// The only way a pilot acts, held to a human's pace: whatever is asked of it happens <see cref="Reaction"/> later,
/// in the order asked, and it presses no more than eight times a second.
/// </summary>
public sealed class Finger
{
    /// <summary>Real seconds between deciding and doing; look this far ahead.</summary>
    public const float Reaction = ReactionFrames / 60f;

    private const int ReactionFrames = 9, FramesBetweenPresses = 8, TapFrames = 3;

    private readonly Queue<(int Frame, Vector2 At, bool IsDown)> plan = new();
    private int frame, lastPlanned, lastPress = -FramesBetweenPresses;

    /// <summary>Where it will be once everything asked has been done.</summary>
    public Vector2 Position { get; private set; } = new(Screen.Centre.X, 420);

    /// <summary>Whether it will be down once everything asked has been done.</summary>
    public bool IsDown { get; private set; }

    /// <summary>Waits until everything asked has been done and the game has seen it.</summary>
    public Wait Done => Wait.Until(() => plan.Count == 0);

    public void Press(Vector2? at = null)
    {
        if (IsDown) return;
        Plan(at ?? Position, isDown: true, after: Math.Max(1, lastPress + FramesBetweenPresses - lastPlanned));
        lastPress = lastPlanned;
    }

    public void Release()
    {
        if (IsDown) Plan(Position, isDown: false, after: 1);
    }

    /// <summary>Presses or releases; cheap to call every frame.</summary>
    public void Hold(bool isDown)
    {
        if (isDown) Press();
        else Release();
    }

    /// <summary>For steering: may be called every frame.</summary>
    public void MoveTo(Vector2 at) => Plan(at, IsDown, after: 0);

    /// <summary>Moves there at an even speed.</summary>
    public Wait Glide(Vector2 to, float seconds)
    {
        var (from, frames) = (Position, Math.Max(1, (int)MathF.Round(seconds * 60)));
        for (var i = 1; i <= frames; i++) Plan(Vector2.Lerp(from, to, i / (float)frames), IsDown, after: 1);
        return Done;
    }

    /// <summary>The release comes a twentieth of a second after the press.</summary>
    public Wait Tap(Vector2? at = null)
    {
        Release();
        Press(at);
        Plan(Position, isDown: false, after: TapFrames);
        return Done;
    }

    public Wait Tap(Widget widget) => Tap(widget.ScreenCentre);

    public Wait Swipe(Vector2 travel, Vector2? from = null, float seconds = 0.1f)
    {
        Release();
        Press(from ?? new(Screen.Centre.X, 420));
        Glide(Position + travel, seconds);
        Release();
        return Done;
    }

    internal void Feed(PointerFeed pointer)
    {
        for (frame++; plan.TryPeek(out var step) && step.Frame <= frame; plan.Dequeue())
        {
            pointer.MoveTo(step.At);
            if (step.IsDown) pointer.Press();
            else pointer.Release();
        }
    }

    private void Plan(Vector2 at, bool isDown, int after)
    {
        (Position, IsDown, lastPlanned) = (Vector2.Clamp(at, Vector2.Zero, Screen.Size), isDown, Math.Max(frame + ReactionFrames, lastPlanned + after));
        plan.Enqueue((lastPlanned, Position, isDown));
    }
}
