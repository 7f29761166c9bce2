namespace OneFinger.Games.Throws.Stone;

/// <summary>Where the stone is skimmed.</summary>
public enum Shore { Lake, Bay, Lagoon, Harbour, Reef }

/// <summary>One place to skim from.</summary>
/// <param name="Shore">What stands around the water.</param>
/// <param name="Sky">The sky over it.</param>
/// <param name="SweepSeconds">How long the power gauge takes to cross once; the quicker, the harder a perfect throw.</param>
public sealed record StonePlace(Shore Shore, Gradient Sky, float SweepSeconds);

/// <summary>The places, one for each level in turn.</summary>
public static class StoneLevels
{
    public static readonly StonePlace[] All =
    [
        new(Shore.Lake, Skies.Day, SweepSeconds: 2),
        new(Shore.Bay, Skies.Sunset, SweepSeconds: 1.7f),
        new(Shore.Lagoon, Skies.Lagoon, SweepSeconds: 1.45f),
        new(Shore.Harbour, Skies.Dusk, SweepSeconds: 1.25f),
        new(Shore.Reef, Skies.Day, SweepSeconds: 1.05f),
    ];
}
