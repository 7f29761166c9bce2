namespace OneFinger.Games.Courses.Jetpack;

/// <summary>Something on a level part, this far along it.</summary>
public abstract record Feature(float At);

/// <summary>A line of apples at this height above the track.</summary>
public sealed record Apples(float At, int Count, float Height = 0.8f) : Feature(At);

/// <summary>A wall across the track, to be flown over.</summary>
public sealed record Wall(float At, float Height) : Feature(At);

/// <summary>Chains hanging from a gantry down to this height: under them, fly low or shoot them down.</summary>
public sealed record Chains(float At, float Bottom) : Feature(At);

/// <summary>Three pillars of crates across the track, too tall to fly over cheaply: shoot the middle one.</summary>
public sealed record Crates(float At) : Feature(At);

/// <summary>A gun, which fires for a few seconds.</summary>
public sealed record Gun(float At) : Feature(At);

/// <summary>The level parts, easiest first. Each level draws its two parts from one of these sets, by its number.</summary>
public static class JetpackLevels
{
    public static readonly Feature[][][] All =
    [
        // Hop the low walls; the apples lie on the way.
        [
            [new Apples(8, 5), new Wall(22, 1.2f), new Apples(30, 4), new Apples(40, 3, 3), new Wall(48, 1.5f), new Apples(56, 5), new Wall(72, 1.5f), new Apples(78, 4)],
            [new Apples(6, 6), new Wall(20, 1.3f), new Apples(28, 5), new Wall(44, 1.6f), new Apples(50, 4, 2.6f), new Apples(60, 4), new Wall(76, 1.4f), new Apples(82, 3)],
        ],

        // The gun, and crates to shoot.
        [
            [new Apples(6, 5), new Wall(18, 1.6f), new Apples(26, 3), new Gun(34), new Crates(46), new Apples(54, 4), new Wall(68, 2), new Apples(74, 4, 3), new Apples(84, 3)],
            [new Apples(8, 6), new Gun(18), new Crates(28), new Apples(34, 4), new Wall(48, 1.8f), new Apples(56, 5), new Wall(72, 2.2f), new Apples(80, 3)],
        ],

        // Chains overhead: keep low beneath them.
        [
            [new Apples(6, 6), new Wall(16, 1.8f), new Apples(22, 3), new Chains(34, 3.2f), new Apples(40, 4), new Wall(52, 2.2f), new Chains(66, 2.9f), new Apples(72, 4), new Wall(84, 1.6f)],
            [new Apples(6, 5), new Chains(16, 3), new Apples(22, 4), new Wall(34, 2), new Apples(42, 4, 3.4f), new Gun(54), new Chains(64, 2.6f), new Crates(74), new Apples(82, 3)],
        ],

        // Tall walls on a tight budget.
        [
            [new Apples(6, 5), new Wall(16, 2.6f), new Apples(24, 4, 3.6f), new Wall(38, 2.2f), new Apples(46, 3), new Wall(58, 3), new Apples(66, 3), new Chains(76, 2.8f), new Wall(86, 1.8f)],
            [new Apples(6, 6), new Wall(18, 2.4f), new Apples(26, 3), new Wall(38, 2.8f), new Apples(46, 4), new Gun(56), new Crates(64), new Crates(72), new Apples(80, 3)],
        ],

        // Everything at once.
        [
            [new Apples(6, 5), new Wall(14, 2.4f), new Apples(20, 3), new Chains(30, 2.7f), new Gun(38), new Crates(46), new Chains(54, 2.6f), new Apples(62, 4), new Wall(74, 3.2f), new Apples(82, 3, 4)],
            [new Apples(6, 6), new Wall(16, 3), new Apples(24, 3, 4.2f), new Chains(36, 2.6f), new Wall(48, 2.4f), new Apples(54, 4), new Wall(66, 2.8f), new Apples(72, 3), new Wall(84, 2)],
        ],
    ];
}
