namespace OneFinger.Games.Races.Bounce;

/// <summary>What one cell of the field may hold.</summary>
public enum Cell { Platform, Small, Pad, Water, Trap }

/// <summary>One field: the cells drawn for it, each as often as it is listed, and its look.</summary>
/// <param name="Cells">The draw; a cell listed twice comes up twice as often.</param>
/// <param name="Sky">The sky behind it.</param>
/// <param name="Color">The platforms' colour.</param>
public sealed record BounceLayout(Cell[] Cells, Gradient Sky, Color Color);

/// <summary>The fields, one for each level in turn; the last serves every level after it.</summary>
public static class BounceLevels
{
    public static readonly BounceLayout[] All =
    [
        new([Cell.Platform, Cell.Platform, Cell.Platform, Cell.Platform, Cell.Platform, Cell.Platform, Cell.Pad], Skies.Day, Palette.Track),
        new([Cell.Platform, Cell.Platform, Cell.Platform, Cell.Platform, Cell.Water, Cell.Pad], Skies.Lagoon, Palette.Violet.Lighter(0.45f)),
        new([Cell.Platform, Cell.Platform, Cell.Platform, Cell.Trap, Cell.Water], Skies.Sunset, Palette.Sand),
        new([Cell.Small, Cell.Small, Cell.Platform, Cell.Pad, Cell.Water], Skies.Dusk, Palette.Pink.Lighter(0.5f)),
        new([Cell.Platform, Cell.Small, Cell.Small, Cell.Trap, Cell.Water, Cell.Water, Cell.Pad], Skies.Day, Palette.Teal.Lighter(0.4f)),
        new([Cell.Small, Cell.Platform, Cell.Trap, Cell.Trap, Cell.Water, Cell.Pad, Cell.Platform], Skies.Sunset, Palette.Mist),
    ];
}
