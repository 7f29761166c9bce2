namespace OneFinger.Games.Throws.Stone;

/// <summary>Where the stone is skimmed.</summary>
public enum Shore { Lake, Bay, Lagoon, Harbour, Reef }

/// <summary>One place to skim from.</summary>
/// <param name="Shore">What stands around the water.</param>
/// <param name="Sky">The sky over it.</param>
/// <param name="SweepSeconds">How long the power gauge takes to cross once; the quicker, the harder a perfect throw.</param>
/// <param name="Keep">The share of lift that an ordinary splash keeps, before the skip bonus; choppier water keeps less.</param>
/// <param name="PerfectKeep">The same for a perfectly timed splash.</param>
public sealed record StonePlace(Shore Shore, Gradient Sky, float SweepSeconds, float Keep = 0.8f, float PerfectKeep = 0.95f);

/// <summary>The places, one for each level in turn.</summary>
public static class StoneLevels
{
    public static readonly StonePlace[] All =
    [
        new(Shore.Lake, Skies.Day, SweepSeconds: 2),
        new(Shore.Bay, Skies.Sunset, SweepSeconds: 1.7f, Keep: 0.78f),
        new(Shore.Lagoon, Skies.Lagoon, SweepSeconds: 1.45f, Keep: 0.76f, PerfectKeep: 0.94f),
        new(Shore.Harbour, Skies.Dusk, SweepSeconds: 1.25f, Keep: 0.74f, PerfectKeep: 0.94f),
        new(Shore.Reef, Skies.Day, SweepSeconds: 1.05f, Keep: 0.72f, PerfectKeep: 0.93f),
    ];
}
