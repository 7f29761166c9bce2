namespace OneFinger.Games.Swings.Rope2;

/// <summary>
/// How one run's tunnel is laid: how far it runs, how tall its opening is, how far its blocks stick out of line,
/// how much it climbs in a section, and the colour of its stone.
/// </summary>
public sealed record Rope2Tunnel(float Length, float Opening, float Jag, float Climb, Color Stone);

/// <summary>The tunnels, longer, tighter, rougher and steeper in turn.</summary>
public static class Rope2Levels
{
    public static readonly Rope2Tunnel[] All =
    [
        new(100, 11, 0.3f, 0.4f, Palette.Teal),
        new(120, 10.5f, 0.6f, 0.6f, Palette.Violet),
        new(140, 10.5f, 0.9f, 0.8f, Palette.Orange),
        new(160, 10.5f, 1, 1, Palette.Pink),
        new(180, 10.5f, 1.1f, 1.2f, Palette.Gain),
    ];

    /// <summary>The values of the bins under the finish wall, from left to right.</summary>
    public static readonly int[] Bins = [2, 3, 5, 3, 2];
}
