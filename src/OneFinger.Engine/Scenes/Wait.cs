namespace OneFinger.Engine.Scenes;

/// <summary>What a routine waits for before it goes on. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    /// <summary>Keeps rounding from making half a second 31 frames.</summary>
    internal const double Tolerance = 1e-5;

    private readonly double until;
    private readonly bool isRealTime;
    private readonly Func<bool>? condition;

    private Wait(double until, bool isRealTime, Func<bool>? condition = null) =>
        (this.until, this.isRealTime, this.condition) = (until, isRealTime, condition);

    public static Wait Frame => default;

    public bool IsOver => condition?.Invoke() ?? (isRealTime ? Time.RealNow : Time.Now) >= until - Tolerance;

    private static Timekeeper Time => Stage.Current.Time;

    /// <summary>Game time, which slow motion stretches.</summary>
    public static Wait Seconds(float seconds) => new(Time.Now + seconds, false);

    public static Wait RealSeconds(float seconds) => new(Time.RealNow + seconds, true);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
