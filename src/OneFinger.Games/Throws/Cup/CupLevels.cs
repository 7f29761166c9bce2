namespace OneFinger.Games.Throws.Cup;

/// <summary>A stripe across the lane, from one distance to another, that pays its points to a cup stopping on it.</summary>
public sealed record Band(int Points, float From, float To);

/// <summary>The best zone: a disc at a place on the lane, which may slide to and fro across it.</summary>
/// <param name="Sway">How far it slides to either side.</param>
/// <param name="SwaySeconds">Seconds there and back.</param>
public sealed record Bullseye(float X, float Z, float Radius, float Sway = 0, float SwaySeconds = 4);

/// <summary>A bollard that stands on the lane and turns cups aside.</summary>
public sealed record Bollard(float X, float Z);

/// <summary>One lane.</summary>
/// <param name="Width">Across; beyond either edge is the water.</param>
/// <param name="Length">From the start to the far end.</param>
/// <param name="RivalPower">The least and most power of the opponent's throws.</param>
public sealed record CupLane(float Width, float Length, Band[] Bands, Bullseye Bullseye, Vector2 RivalPower, Gradient Sky, params Bollard[] Bollards);

/// <summary>The lanes, one for each level in turn; the opponent grows steadier as they go.</summary>
public static class CupLevels
{
    public static readonly CupLane[] All =
    [
        // Wide and open; the disc sits straight ahead, a little beyond the opponent's reach.
        new(Width: 6, Length: 25, [new(1, 8, 14), new(2, 14, 19), new(1, 19, 25)], new(0, 21, 1.1f), RivalPower: new(1000, 1650), Skies.Day),

        // The disc lies to one side.
        new(Width: 6, Length: 25, [new(1, 8, 13), new(2, 13, 18), new(1, 18, 25)], new(-1.8f, 19, 0.9f), RivalPower: new(1150, 1850), Skies.Sunset),

        // A bollard stands on the way to it.
        new(Width: 6.5f, Length: 26, [new(1, 9, 15), new(2, 15, 20), new(1, 20, 26)], new(0, 21.5f, 1.2f), RivalPower: new(1250, 1950), Skies.Lagoon,
            new Bollard(0, 14)),

        // A narrow lane, and a disc that slides across it.
        new(Width: 4.5f, Length: 25, [new(1, 8, 14), new(2, 14, 19), new(1, 19, 25)], new(0, 20, 0.9f, Sway: 1.3f, SwaySeconds: 3.5f),
            RivalPower: new(1300, 1900), Skies.Dusk),

        // Far off, sliding, beyond a pair of bollards.
        new(Width: 6, Length: 28, [new(1, 10, 16), new(2, 16, 22), new(1, 22, 28)], new(0.6f, 23.5f, 0.9f, Sway: 1.7f, SwaySeconds: 4.5f),
            RivalPower: new(1450, 2100), Skies.Day, new(-1.6f, 14), new(1.7f, 17)),
    ];
}
