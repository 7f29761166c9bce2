namespace OneFinger.Games.Swings.Marble;

/// <summary>One board: its rows of pegs (each row's pegs by x, from the top down) and where the pool stands along its foot.</summary>
public sealed record MarbleLayout(float PoolX, float[][] Pegs, Gradient Sky);

/// <summary>The boards, one for each level in turn. The goal grows with the level number.</summary>
public static class MarbleLevels
{
    private static readonly float[] Wide = [-1.6f, -0.8f, 0, 0.8f, 1.6f], Narrow = [-1.2f, -0.4f, 0.4f, 1.2f];

    public static readonly MarbleLayout[] All =
    [
        // A plain board of staggered pegs over a pool in the middle.
        new(PoolX: 0, [Wide, Narrow, Wide, Narrow, Wide, Narrow], Skies.Day),

        // Fewer pegs and a pool off to the left.
        new(PoolX: -0.8f, [Narrow, Wide, Narrow, Wide], Skies.Lagoon),

        // A funnel of pegs that leads to the middle.
        new(PoolX: 0, [Wide, [-1.4f, -0.6f, 0.6f, 1.4f], [-1, -0.3f, 0.3f, 1], [-0.6f, 0.6f], Wide, Narrow], Skies.Sunset),

        // A pool on the right, under a dense board.
        new(PoolX: 0.8f, [Wide, Narrow, Wide, Narrow, Wide, Narrow, Wide], Skies.Dusk),

        // Pegs only at the sides: a straight drop through the middle.
        new(PoolX: 0, [[-1.6f, 1.6f], [-1.2f, 1.2f], [-1.6f, -0.8f, 0.8f, 1.6f], [-1.2f, 1.2f], Wide], Skies.Day),
    ];
}
