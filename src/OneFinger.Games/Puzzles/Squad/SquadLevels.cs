namespace OneFinger.Games.Puzzles.Squad;

/// <summary>A flat piece of ground, from one corner to the other, with its top at height 0.</summary>
public sealed record Slab(float MinX, float MinZ, float MaxX, float MaxZ);

/// <summary>A gap's bridge: where its planks start, how many rows, which way, and the band before the gap that lays it.</summary>
public sealed record Crossing(Vector2 Start, int Length, bool IsVertical, Vector2 Band, Vector2 BandSize);

/// <summary>An enemy that wanders between points; the last is its pen, where it is carried when beaten.</summary>
public sealed record Guard(params Vector2[] Points);

/// <summary>One level: its ground, its gaps, the wild followers, the enemies, the finish and the way a careful player walks it.</summary>
public sealed record SquadLayout(Gradient Sky, Vector2 Start, Vector2 Finish, Slab[] Ground, Crossing[] Crossings, Vector2[] Wilds, Guard[] Guards, Vector2[] Route);

/// <summary>The levels, one for each level number in turn. They lie near the world's origin, since the drag steering turns to face a world point.</summary>
public static class SquadLevels
{
    public static readonly SquadLayout[] All =
    [
        // One gap to bridge, and one enemy before the finish.
        new(Skies.Day, Start: new(0, -9), Finish: new(0, 9.5f),
            Ground: [new(-3, -12, 3, -1), new(-4, 1, 4, 12)],
            Crossings: [Along(0, -1.3f, 3, band: -3.5f, width: 6)],
            Wilds: [new(-1.5f, -6), new(1.5f, -5)],
            Guards: [new(new(-2, 5), new(2, 6.5f), new(3, 10.8f))],
            Route: [new(-1.5f, -6), new(1.5f, -5), new(0, -3.5f), new(0, -1.6f), new(0, 2.5f), new(0, 9.5f)]),

        // The way turns east over a gap along x.
        new(Skies.Lagoon, Start: new(-5, -10), Finish: new(5.5f, 1),
            Ground: [new(-8, -12, -2, 2.5f), new(0, -2.5f, 8, 4)],
            Crossings: [Across(-2.3f, 0, 3, band: -4, height: 5)],
            Wilds: [new(-6.5f, -7), new(-3.5f, -5.5f), new(-6, -3)],
            Guards: [new(new(3, 2.5f), new(4.5f, -1.5f), new(7, 3.2f))],
            Route: [new(-6.5f, -7), new(-3.5f, -5.5f), new(-6, -3), new(-5.5f, 0), new(-4, 0), new(-2.6f, 0), new(1.5f, 0), new(5.5f, 1)]),

        // Two gaps, one after the other.
        new(Skies.Sunset, Start: new(0, -10.5f), Finish: new(0, 10.5f),
            Ground: [new(-3, -12.5f, 3, -5), new(-3, -3, 3, 4), new(-4, 6, 4, 12.5f)],
            Crossings: [Along(0, -5.3f, 3, band: -7.5f, width: 6), Along(0, 3.7f, 3, band: 1.5f, width: 6)],
            Wilds: [new(-1.5f, -9), new(1.5f, -8.5f), new(-1.5f, -1.5f), new(1.5f, -1), new(0, 0)],
            Guards: [new(new(-2.5f, 8.5f), new(2.5f, 9), new(3.3f, 12))],
            Route: [new(-1.5f, -9), new(1.5f, -8.5f), new(0, -7.5f), new(0, -5.6f), new(0, -1.8f), new(-1.5f, -1.5f), new(1.5f, -1), new(0, 0), new(0, 1.5f), new(0, 3.4f), new(0, 7.5f), new(0, 10.5f)]),

        // Enemies guard the strays on both sides of the gap.
        new(Skies.Dusk, Start: new(0, -10.5f), Finish: new(0, 10),
            Ground: [new(-5, -12.5f, 5, -0.5f), new(-3, 1.5f, 3, 12)],
            Crossings: [Along(0, -0.8f, 3, band: -3, width: 10)],
            Wilds: [new(-3.5f, -8), new(3.5f, -8), new(-3.5f, -5.5f), new(3.5f, -5.5f), new(0, -7)],
            Guards: [new(new(-1, -5), new(2, -6.5f), new(4.2f, -1.6f)), new(new(-2, 5.5f), new(2, 6.5f), new(2.4f, 11.2f))],
            Route: [new(-3.5f, -8), new(-3.5f, -5.5f), new(0, -7), new(3.5f, -8), new(3.5f, -5.5f), new(0, -3.5f), new(0, -1.1f), new(0, 2.8f), new(0, 10)]),

        // North over one gap, then east over another.
        new(Skies.Day, Start: new(-3, -10.5f), Finish: new(5, 8),
            Ground: [new(-6, -12.5f, 0, -5.5f), new(-6, -3.5f, 0, 3), new(2, -3, 8, 10)],
            Crossings: [Along(-3, -5.8f, 3, band: -8, width: 6), Across(-0.3f, 0, 3, band: -1.8f, height: 6)],
            Wilds: [new(-4.5f, -9.5f), new(-1.5f, -9), new(-4.5f, -1.5f), new(-4.5f, 1.5f), new(-3.2f, 2)],
            Guards: [new(new(4, 3), new(6, 6), new(7.2f, 9.3f))],
            Route: [new(-4.5f, -9.5f), new(-1.5f, -9), new(-3, -8), new(-3, -6.1f), new(-3, -2.2f), new(-4.5f, -1.5f), new(-4.5f, 1.5f), new(-3.2f, 2), new(-3, 0), new(-1.8f, 0), new(-0.6f, 0), new(3.3f, 0), new(5, 8)]),
    ];

    /// <summary>A bridge along z from a start point, laid by a band across the way some distance before it.</summary>
    private static Crossing Along(float x, float z, int length, float band, float width) => new(new(x, z), length, IsVertical: true, new(x, band), new(width, 1.2f));

    /// <summary>A bridge along x.</summary>
    private static Crossing Across(float x, float z, int length, float band, float height) => new(new(x, z), length, IsVertical: false, new(band, z), new(1.2f, height));
}
