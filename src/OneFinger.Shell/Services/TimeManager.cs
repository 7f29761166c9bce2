namespace OneFinger.Shell.Services;

/// <summary>Slow motion, with the physics step kept in proportion. It outlives a scene load.</summary>
public static class TimeManager
{
    public const float defaultFixedTimestep = Clock.DefaultStep;

    public static float ratio => Clock.Scale;

    public static void SetTimeScale(float scale) => (Clock.Scale, Clock.Step) = (scale, defaultFixedTimestep * scale);

    public static void ResetTimeScale() => SetTimeScale(1);
}
