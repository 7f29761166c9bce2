namespace OneFinger.Games.Throws.Drill;

/// <summary>One tower.</summary>
/// <param name="Rings">How many must be drilled through.</param>
/// <param name="Spin">Degrees a second.</param>
/// <param name="SpikeBeds">The length of each ring's trap.</param>
/// <param name="Sky">The sky behind it.</param>
/// <param name="Colors">The rings' colours, in turn.</param>
public sealed record DrillLayout(int Rings, float Spin, int SpikeBeds, Gradient Sky, params Color[] Colors);

/// <summary>The towers, one for each level in turn.</summary>
public static class DrillLevels
{
    public static readonly DrillLayout[] All =
    [
        new(Rings: 7, Spin: 42, SpikeBeds: 1, Skies.Day, Palette.Teal, Palette.Violet),
        new(Rings: 10, Spin: 50, SpikeBeds: 2, Skies.Sunset, Palette.Violet, Palette.Diamond),
        new(Rings: 8, Spin: 40, SpikeBeds: 5, Skies.Lagoon, Palette.Coin, Palette.Violet),
        new(Rings: 10, Spin: 75, SpikeBeds: 2, Skies.Dusk, Palette.Teal, Palette.Coin),
        new(Rings: 15, Spin: 55, SpikeBeds: 3, Skies.Day, Palette.Gain, Palette.Teal, Palette.Violet),
        new(Rings: 13, Spin: 66, SpikeBeds: 4, Skies.Sunset, Palette.Diamond, Palette.Violet, Palette.Teal),
    ];
}
