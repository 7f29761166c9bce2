namespace OneFinger.Engine.Input;

/// <summary>The finger in this frame, in pixels of the virtual screen.</summary>
public static class Pointer
{
    /// <summary>The press begins in this frame.</summary>
    public static bool Pressed => Feed.IsDown && !Feed.WasDown;

    /// <summary>Down, from the frame of the press on.</summary>
    public static bool Held => Feed.IsDown;

    public static bool Released => !Feed.IsDown && Feed.WasDown;
    public static Vector2 Position => Feed.Position;

    /// <summary>The movement since the last frame; zero on the frame of a press.</summary>
    public static Vector2 Delta => Pressed ? Vector2.Zero : Feed.Position - Feed.LastPosition;

    /// <summary>Where the latest press began.</summary>
    public static Vector2 PressPosition => Feed.PressPosition;

    /// <summary>Notches that the wheel turned in this frame, positive away from the player.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>Over a button or anything else of the interface that takes the pointer.</summary>
    public static bool IsOverInterface => InterfaceEvents.WidgetAt(Position) is not null;

    private static PointerFeed Feed => Stage.Current.Pointer;
}
