namespace OneFinger.Shell.Progression;

/// <summary>Integers and flags kept across launches. Reads see writes at once; the host carries them to disk.</summary>
public static class PersistentStore
{
    private static readonly ClassValue<SaveData> Current = new(() => new SaveData());

    public static SaveData Data { get => Current.Value; set => Current.Value = value; }

    /// <summary>A stored value, held within a range so that a damaged save cannot upset a game.</summary>
    public static int GetInt(string key, int fallback = 0, int min = 0, int max = int.MaxValue) => Math.Clamp(Data[key] ?? fallback, min, max);

    public static bool GetBool(string key, bool fallback = false) => Data[key] is { } value ? value != 0 : fallback;

    public static void SetInt(string key, int value)
    {
        if (!Scene.Current.IsUnloading) Data.Set(key, value);
    }

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);
}
