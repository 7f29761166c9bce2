namespace OneFinger.Games.Swings.Breaker;

/// <summary>A multiplier gate centred at a point of the field, of a width, drawing from min up to max (left out).</summary>
public sealed record BreakerGate(float X, float Y, float Width, int Min, int Max);

/// <summary>One wall of bricks, written a row a line from the top: '#' is a brick, '.' a gap.</summary>
public sealed record BreakerLayout(string[] Rows, BreakerGate[] Gates, Gradient Sky, params Color[] Colors);

/// <summary>The walls, one for each level in turn.</summary>
public static class BreakerLevels
{
    public static readonly BreakerLayout[] All =
    [
        // A low wall, and gates straight above the paddle and to each side.
        new(["########", "..####..", "..####.."], [new(0, 7.5f, 3.2f, 3, 5), new(-3.8f, 9.5f, 2.4f, 2, 4), new(3.2f, 9.5f, 2.4f, 2, 4)], Skies.Day, Palette.Player, Palette.Teal),

        // A pyramid, with a gate on each side.
        new(["...##...", "..####..", ".######.", "########"], [new(-3.2f, 8, 2.6f, 2, 4), new(2.6f, 8, 2.6f, 2, 4), new(-0.3f, 5.5f, 2.4f, 2, 3)], Skies.Lagoon, Palette.Violet, Palette.Pink),

        // A chequer, whose gaps let balls climb behind the bricks.
        new(["#.#.#.#.", ".#.#.#.#", "#.#.#.#.", ".#.#.#.#", "#.#.#.#."], [new(-2.4f, 7, 2.2f, 3, 5), new(1.6f, 9.5f, 2.2f, 2, 4)], Skies.Sunset,
            Palette.Orange, Palette.Coin),

        // Two towers, and one rich gate between them.
        new(["########", "##....##", "##....##", "##....##", "##....##", "##....##"], [new(-0.5f, 6.5f, 2.4f, 3, 6)], Skies.Dusk, Palette.Gain, Palette.Teal),

        // A fortress whose core is reached only through its open floor.
        new(["########", "#......#", "#.####.#", "#.#..#.#", "#......#", "###..###"],
            [new(-3.6f, 7, 2, 2, 4), new(-0.5f, 9, 2.4f, 2, 4), new(2.6f, 7, 2, 2, 4)], Skies.Day, Palette.Pink, Palette.Violet, Palette.Player),
    ];
}
