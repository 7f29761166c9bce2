namespace OneFinger.Games.Courses.Fall;

/// <summary>A stretch of the tower, the height of one part.</summary>
public enum Stretch { Scrape, LongScrape, Blocks, Traps, Glass, ScrapeOverTraps }

/// <summary>One tower: how tall it is, the stretches it is drawn from, and its look.</summary>
public sealed record FallLayout(float Length, Stretch[] Stretches, Gradient Sky, Color Wax);

/// <summary>The towers, one for each level in turn: first scraping alone, then blocks, traps and glass, and taller.</summary>
public static class FallLevels
{
    public const float PartLength = 10;

    public static readonly FallLayout[] All =
    [
        new(40, [Stretch.Scrape, Stretch.LongScrape, Stretch.Blocks, Stretch.Traps], Skies.Day, Palette.Coin),
        new(50, [Stretch.Scrape, Stretch.Blocks, Stretch.Glass], Skies.Lagoon, Palette.Pink),
        new(60, [Stretch.LongScrape, Stretch.Traps, Stretch.Blocks, Stretch.Traps], Skies.Sunset, Palette.Violet.Lighter(0.3f)),
        new(60, [Stretch.Scrape, Stretch.ScrapeOverTraps, Stretch.Glass, Stretch.Blocks], Skies.Dusk, Palette.Teal),
        new(80, [Stretch.Scrape, Stretch.Traps, Stretch.ScrapeOverTraps, Stretch.Glass, Stretch.Blocks, Stretch.Traps], Skies.Day, Palette.Orange.Lighter(0.2f)),
    ];
}
