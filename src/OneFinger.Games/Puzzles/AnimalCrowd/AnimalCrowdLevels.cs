namespace OneFinger.Games.Puzzles.AnimalCrowd;

/// <summary>What stands in a section: a wild animal or a farmer (whose place across the lane is drawn at random), a block stack or a fence.</summary>
public enum PieceKind { Wild, Farmer, Stack, Fence }

/// <summary>One thing in a section, at a distance along it. Across the lane, x runs from 0 to <see cref="AnimalCrowdLevels.LaneWidth"/>.</summary>
public sealed record Piece(PieceKind Kind, float Z, float X = 0, float ToX = 0);

/// <summary>One lane: its sections in order, and its sky.</summary>
public sealed record Lane(Gradient Sky, params Piece[][] Sections)
{
    public int Length => Sections.Length * AnimalCrowdManager.SectionLength;
}

/// <summary>The lanes, one for each level in turn.</summary>
public static class AnimalCrowdLevels
{
    /// <summary>The lane's width; the head can be steered from 1 to 10 across it.</summary>
    public const float LaneWidth = 11;

    public static readonly Lane[] All =
    [
        // A meadow with a few hay stacks and one fence to slip through.
        new(Skies.Day,
            [Wild(9), Wild(13), Wild(17), Stack(3, 22), Stack(8, 26), Wild(30), Wild(34), Farmer(37)],
            [Stack(5.5f, 8), Wild(12), Wild(16), Farmer(20), Fence(0, 4, 28), Fence(7, 11, 28), Wild(33), Wild(36)]),

        // Rows of hay with a way through each.
        new(Skies.Lagoon,
            [Wild(8), Wild(11), Stack(2, 16), Stack(4, 16), Stack(8, 16), Wild(21), Wild(25), Stack(4, 30), Stack(7, 30), Stack(9, 30), Farmer(36)],
            [Wild(5), Stack(2, 12), Stack(6, 12), Stack(8, 12), Wild(17), Wild(20), Farmer(24), Stack(3, 30), Stack(5, 30), Stack(9, 30), Wild(36)],
            [Wild(6), Fence(0, 6, 14), Wild(20), Stack(5.5f, 25), Wild(30), Fence(5, 11, 34), Wild(38)]),

        // A farmyard full of farmers, fenced into a zigzag.
        new(Skies.Sunset,
            [Wild(8), Farmer(12), Farmer(15), Fence(0, 5, 20), Wild(24), Farmer(27), Fence(6, 11, 32), Farmer(36)],
            [Wild(4), Farmer(8), Stack(5.5f, 14), Farmer(18), Wild(22), Fence(0, 5, 27), Farmer(31), Wild(35), Farmer(38)],
            [Farmer(5), Fence(6, 11, 10), Wild(14), Farmer(18), Stack(3, 23), Stack(8, 23), Wild(28), Farmer(32), Fence(0, 4, 37), Fence(7, 11, 37)]),

        // Fences from side to side, each with a narrow way through.
        new(Skies.Dusk,
            [Wild(7), Wild(10), Fence(0, 7, 15), Wild(19), Fence(4, 11, 24), Wild(28), Stack(5.5f, 32), Fence(0, 3.5f, 37), Fence(6.5f, 11, 37)],
            [Wild(5), Farmer(9), Fence(3, 11, 14), Wild(18), Stack(3, 22), Stack(8, 22), Wild(26), Fence(0, 8, 31), Farmer(35)],
            [Wild(4), Stack(2, 9), Stack(5.5f, 9), Wild(14), Fence(0, 4, 19), Fence(7, 11, 19), Wild(24), Farmer(28), Fence(5, 11, 33), Wild(37)],
            [Wild(5), Stack(9, 9), Fence(0, 6, 13), Wild(18), Farmer(22), Fence(4, 11, 27), Stack(2, 31), Wild(35), Wild(38)]),

        // Everything at once, and more of it.
        new(Skies.Day,
            [Wild(7), Stack(3, 11), Stack(8, 11), Wild(15), Fence(0, 5, 19), Farmer(23), Stack(6, 27), Stack(9, 27), Wild(31), Fence(5, 11, 36)],
            [Wild(4), Farmer(8), Stack(2, 12), Stack(4, 12), Stack(7, 12), Wild(17), Fence(0, 3.5f, 22), Fence(6.5f, 11, 22), Wild(27), Farmer(31), Stack(5.5f, 35)],
            [Wild(4), Fence(4, 11, 9), Wild(13), Stack(2, 17), Farmer(21), Fence(0, 7, 26), Wild(30), Stack(8, 34), Stack(3, 37)],
            [Wild(5), Stack(5.5f, 9), Farmer(13), Fence(0, 4, 17), Fence(7.5f, 11, 17), Wild(22), Stack(2, 26), Stack(9, 26), Wild(30), Fence(3, 11, 35)],
            [Wild(4), Farmer(8), Fence(0, 8, 13), Wild(18), Stack(4, 22), Stack(7, 22), Farmer(27), Fence(0, 3, 32), Fence(6, 11, 32), Wild(36)]),

        // Long and narrow: hay walls with a gap that moves from side to side.
        new(Skies.Lagoon,
            [Wild(8), Wild(12), Stack(2, 17), Stack(4, 17), Stack(6, 17), Wild(22), Stack(5, 27), Stack(7, 27), Stack(9, 27), Wild(32), Farmer(36)],
            [Wild(4), Fence(0, 6.5f, 9), Wild(14), Stack(2, 18), Stack(8, 18), Farmer(22), Fence(4.5f, 11, 27), Wild(31), Wild(35)],
            [Stack(3, 6), Stack(5, 6), Stack(9, 6), Wild(11), Farmer(15), Fence(0, 2.5f, 20), Fence(5.5f, 11, 20), Wild(25), Stack(5.5f, 29), Wild(34)],
            [Wild(4), Fence(3.5f, 11, 9), Wild(14), Farmer(18), Fence(0, 7.5f, 23), Wild(28), Stack(2, 32), Stack(4, 32), Stack(8, 32), Wild(37)]),
    ];

    private static Piece Wild(float z) => new(PieceKind.Wild, z);

    private static Piece Farmer(float z) => new(PieceKind.Farmer, z);

    private static Piece Stack(float x, float z) => new(PieceKind.Stack, z, x);

    private static Piece Fence(float fromX, float toX, float z) => new(PieceKind.Fence, z, fromX, toX);
}
