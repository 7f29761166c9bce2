namespace OneFinger.Engine.Scenes;

/// <summary>Game time, which the time scale stretches, and real time, which is the frame count at 60 a second.</summary>
public static class Clock
{
    public const float RealDelta = 1f / 60;
    public const float DefaultStep = 0.02f;

    /// <summary>Game seconds since the scene was loaded.</summary>
    public static float Now => (float)Time.Now;

    /// <summary>Real seconds since the scene was loaded.</summary>
    public static float RealNow => (float)Time.RealNow;

    /// <summary>Game seconds that this frame covers, or this step inside a physics hook.</summary>
    public static float Delta => Time.IsStepping ? Time.Step : Time.Delta;

    /// <summary>Frames since the scene was loaded.</summary>
    public static int Frame => Time.Frame;

    public static TimeSpan TimeOfDay => Stage.Current.TimeOfDay();

    public static float Scale
    {
        get => Time.Scale;
        set => Time.Scale = MathF.Max(0, value);
    }

    /// <summary>Game seconds between physics steps.</summary>
    public static float Step
    {
        get => Time.Step;
        set => Time.Step = value;
    }

    private static Timekeeper Time => Stage.Current.Time;
}
