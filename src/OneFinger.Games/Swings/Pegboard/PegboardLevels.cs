namespace OneFinger.Games.Swings.Pegboard;

/// <summary>A multiplier gate centred at a point of the board, of a width, drawing from min up to max (left out).</summary>
public sealed record Gate(float X, float Y, float Width, int Min, int Max);

/// <summary>A slanted bar that steers balls; its angle is in degrees from level, rising to the right.</summary>
public sealed record Ramp(float X, float Y, float Length, float Angle);

/// <summary>One board: the balls to launch, the rows of pegs, the gates, the ramps and the bins' values from left to right.</summary>
/// <param name="Gaps">Pegs left out, as (row, place in row), rows counted from the top.</param>
public sealed record PegboardLayout(
    int Balls, int PegRows, Gate[] Gates, int[] Bins, Ramp[]? Ramps = null, (int Row, int Index)[]? Gaps = null, Gradient? Sky = null)
{
    /// <summary>The most balls that could be on the board at once, were every ball to pass every row of gates at their highest draw.</summary>
    public int WorstCrowd
    {
        get
        {
            var crowd = Balls;
            foreach (var row in Gates.GroupBy(gate => gate.Y)) crowd *= row.Max(gate => gate.Max);
            return crowd;
        }
    }
}

/// <summary>The boards, one for each level in turn.</summary>
public static class PegboardLevels
{
    public static readonly PegboardLayout[] All =
    [
        // One row of doubling gates over a board with its best bin in the middle.
        new(Balls: 8, PegRows: 11, [new(-2, 7.3f, 2.4f, 2, 3), new(2, 7.3f, 2.4f, 2, 3)], [1, 2, 3, 5, 3, 2, 1], Sky: Skies.Day),

        // Two rows: a ball that finds both gates makes a crowd.
        new(Balls: 10, PegRows: 11, [new(-2.5f, 9, 2, 2, 4), new(2.5f, 9, 2, 2, 4), new(0, 4.7f, 2.4f, 2, 4)], [3, 1, 2, 1, 2, 1, 3], Sky: Skies.Lagoon),

        // Ramps send balls out to the sides, where the gates are; the middle bin pays most but has no gate above it.
        new(Balls: 10, PegRows: 11, [new(-3, 6.1f, 1.9f, 3, 5), new(3, 6.1f, 1.9f, 3, 5)], [2, 1, 1, 8, 1, 1, 2],
            [new(-1.9f, 8.6f, 2, 25), new(1.9f, 8.6f, 2, -25)], Sky: Skies.Sunset),

        // A lane down the middle: drop into it for the big gate, or go wide for the small ones.
        new(Balls: 12, PegRows: 11, [new(0, 8.4f, 1.6f, 3, 6), new(-2.8f, 5.2f, 1.9f, 2, 4), new(2.8f, 5.2f, 1.9f, 2, 4)], [1, 2, 4, 2, 4, 2, 1],
            [new(-1.05f, 6.5f, 2.6f, 80), new(1.05f, 6.5f, 2.6f, -80)], Gaps: [(5, 3), (6, 3), (6, 4), (7, 3)], Sky: Skies.Dusk),

        // Three rows of small gates, shifted so that no straight drop meets them all.
        new(Balls: 9, PegRows: 12, [new(-2.4f, 10, 1.8f, 2, 3), new(1.6f, 10, 1.8f, 2, 3), new(-0.4f, 7, 1.8f, 2, 4), new(2.8f, 7, 1.4f, 2, 4),
            new(-2.6f, 4, 1.8f, 2, 3), new(1.8f, 4, 1.8f, 2, 3)], [2, 1, 3, 1, 3, 1, 2], Sky: Skies.Day),
    ];
}
