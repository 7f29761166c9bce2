namespace OneFinger.Games.Swings.Swing;

/// <summary>A girder overhead that the rope can catch, from one z to another, with its underside at a height.</summary>
public readonly record struct Beam(float From, float To, float Height);

/// <summary>A course: the girders, the rings in the air, and where the numbered pads begin.</summary>
public sealed record SwingLayout(Beam[] Beams, Vector2[] Rings, float PadsAt);

/// <summary>The courses, with wider gaps between girders and farther pads in turn.</summary>
public static class SwingLevels
{
    public static readonly SwingLayout[] All =
    [
        // One long girder: swing, and let go.
        new([new(-2, 30, 8)], [new(12, 3.5f), new(24, 4.5f)], PadsAt: 30),

        // A gap to fly over.
        new([new(-2, 16, 8), new(22, 38, 9)], [new(10, 3.5f), new(20, 6), new(30, 4)], PadsAt: 38),

        // Three girders, climbing.
        new([new(-2, 10, 8), new(16, 24, 9), new(30, 38, 10)], [new(9, 4), new(20, 5), new(34, 5.5f)], PadsAt: 42),

        // High and far apart.
        new([new(-2, 8, 9), new(17, 24, 10), new(33, 40, 10)], [new(12, 5.5f), new(28, 6.5f), new(44, 5)], PadsAt: 46),

        // Short girders, up and down.
        new([new(-2, 6, 8), new(12, 16, 9), new(22, 26, 8), new(32, 36, 10), new(42, 46, 9)], [new(9, 4.5f), new(19, 5), new(29, 4.5f), new(39, 5.5f)], PadsAt: 50),
    ];
}
