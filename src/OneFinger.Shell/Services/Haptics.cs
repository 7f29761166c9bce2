namespace OneFinger.Shell.Services;

/// <summary>Kinds of feedback.</summary>
public enum HapticType { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, None }

/// <summary>Feedback for the hand. A desktop has nothing to shake, so only listeners notice.</summary>
public static class Haptics
{
    private static readonly ClassValue<Action<HapticType, bool>?> Listeners = new();

    public static event Action<HapticType, bool>? Played
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Play(HapticType type, bool fallBackToVibrate = false) => Listeners.Value?.Invoke(type, fallBackToVibrate);
}
