namespace OneFinger.Shell.Services;

/// <summary>A run's start, or its finish with how it went.</summary>
public sealed record AnalyticsEvent(string Event, string Game, string Level, bool? Completed = null, float? Score = null);

/// <summary>Reports runs to whoever listens; the desktop program keeps them in a file.</summary>
public static class AnalyticsReporter
{
    private static readonly ClassValue<Action<AnalyticsEvent>?> Listeners = new();

    public static event Action<AnalyticsEvent>? Reported
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void GameStarted(string level) => Report(new("started", Stage.Current.Title, level));

    public static void GameFinished(string level, bool completed, float score) => Report(new("finished", Stage.Current.Title, level, completed, score));

    private static void Report(AnalyticsEvent report)
    {
        if (!Scene.Current.IsUnloading) Listeners.Value?.Invoke(report);
    }
}
