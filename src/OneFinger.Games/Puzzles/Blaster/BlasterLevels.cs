namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>What can stand in the arena to take cover behind.</summary>
public enum CoverKind { Crate, Wall, Barrels }

/// <summary>A piece of cover, at a point of the arena, turned by a yaw in degrees.</summary>
public sealed record Cover(CoverKind Kind, float X, float Z, float Yaw = 0);

/// <summary>One arena.</summary>
/// <param name="EnemyPace">How fast the other side runs, in units a second; the player runs at <see cref="BlasterLevels.PlayerSpeed"/>.</param>
/// <param name="Bushes">Where bushes grow.</param>
/// <param name="GrassPoints">Where computer units run when they see nobody to fight. They lie on the player's half, so that the other
/// side's runs cross the middle, where the pig waits, and the player's side keeps to its own half unless it sees someone.</param>
public sealed record Arena(float EnemyPace, Gradient Sky, Cover[] Cover, Vector2[] Bushes, Vector2[] GrassPoints);

/// <summary>The arenas, one for each level in turn. The pig waits in the middle; the player's goal is at the near end.</summary>
public static class BlasterLevels
{
    public const float HalfWidth = 6, HalfLength = 11, PlayerSpeed = 3;

    public static readonly Arena[] All =
    [
        // Open ground: a crate on each flank and a bush on each side of the middle.
        new(EnemyPace: 1.8f, Skies.Day,
            [new(CoverKind.Crate, -3.5f, -2), new(CoverKind.Crate, 3.5f, 2), new(CoverKind.Barrels, 4, -5), new(CoverKind.Barrels, -4, 5)],
            [new(-2.5f, -4.5f), new(2.5f, -4.5f), new(-2.5f, 4.5f), new(2.5f, 4.5f)],
            [new(0, -4.5f), new(-2.5f, -4.5f), new(2.5f, -4.5f), new(0, -6.5f)]),

        // Two walls shield the middle from the flanks.
        new(EnemyPace: 2, Skies.Lagoon,
            [new(CoverKind.Wall, -2.6f, 0, 90), new(CoverKind.Wall, 2.6f, 0, 90), new(CoverKind.Crate, 0, -6), new(CoverKind.Crate, 0, 6)],
            [new(-4.3f, -2.5f), new(4.3f, 2.5f), new(-4.3f, 2.5f), new(4.3f, -2.5f), new(0, -3.5f)],
            [new(0, -3.5f), new(-1.4f, -5), new(1.4f, -5), new(-4.3f, -2.5f)]),

        // Cover on the near side: the way home bends round it.
        new(EnemyPace: 2.1f, Skies.Sunset,
            [new(CoverKind.Wall, 0, -5.5f), new(CoverKind.Crate, -3.8f, -1.5f), new(CoverKind.Crate, 3.8f, 1.5f), new(CoverKind.Wall, 0, 5.5f)],
            [new(-2.2f, -3), new(2.2f, -3), new(-4.4f, 6), new(4.4f, -6)],
            [new(-2.2f, -3), new(2.2f, -3), new(0, -3.4f), new(-1.8f, -7.5f), new(1.8f, -7.5f)]),

        // A garden of bushes to lose sight in.
        new(EnemyPace: 2.2f, Skies.Dusk,
            [new(CoverKind.Barrels, -2, -2.5f), new(CoverKind.Barrels, 2, 2.5f), new(CoverKind.Crate, 4.2f, -3.5f), new(CoverKind.Crate, -4.2f, 3.5f)],
            [new(-1.6f, -4.5f), new(1.6f, -4.5f), new(-4.2f, -0.5f), new(4.2f, 0.5f), new(-1.6f, 4.5f), new(1.6f, 4.5f), new(0, -7)],
            [new(-1.6f, -4.5f), new(1.6f, -4.5f), new(0, -4), new(0, -7)]),

        // Walls on both flanks and cover round the pig: the middle is where it is decided.
        new(EnemyPace: 2.3f, Skies.Day,
            [new(CoverKind.Wall, -4.2f, -3, 90), new(CoverKind.Wall, 4.2f, 3, 90), new(CoverKind.Crate, -1.8f, 1.6f), new(CoverKind.Crate, 1.8f, -1.6f),
             new(CoverKind.Barrels, -2, -6.5f), new(CoverKind.Barrels, 2, 6.5f)],
            [new(0, -3.8f), new(0, 3.8f), new(-4.6f, 2), new(4.6f, -2)],
            [new(0, -3.8f), new(-1.2f, -4.8f), new(1.2f, -4.8f), new(-3.5f, -6)]),

        // A fort before the player's goal, entered from the sides.
        new(EnemyPace: 2.4f, Skies.Lagoon,
            [new(CoverKind.Wall, 0, -6.6f), new(CoverKind.Wall, -3.4f, -4, 90), new(CoverKind.Wall, 3.4f, 4, 90), new(CoverKind.Crate, 0, 4.5f),
             new(CoverKind.Barrels, 4.3f, -1), new(CoverKind.Barrels, -4.3f, 1)],
            [new(-1.8f, -4), new(1.8f, -4), new(-1.8f, 5.5f), new(4.5f, -4.5f)],
            [new(-1.8f, -4), new(1.8f, -4), new(0, -4.6f), new(0, -8.4f)]),
    ];
}
