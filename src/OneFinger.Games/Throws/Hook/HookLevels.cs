namespace OneFinger.Games.Throws.Hook;

/// <summary>Something in a yard: so far to the right of the path, and so far ahead of where the thrower stops.</summary>
public abstract record Placed(float X, float Z);

/// <summary>An enemy who walks up to the thrower.</summary>
public sealed record Guard(float X, float Z) : Placed(X, Z);

/// <summary>An enemy who keeps to the top of a turret.</summary>
public sealed record Sentry(float X, float Z, float Height) : Placed(X, Z);

/// <summary>A bomb that lies waiting for a knife.</summary>
public sealed record Mine(float X, float Z) : Placed(X, Z);

/// <summary>A stack of crates, which stops knives and which guards walk round.</summary>
public sealed record Crates(float X, float Z, int High = 1) : Placed(X, Z);

/// <summary>One fight, after which the route turns by so many degrees.</summary>
public sealed record Yard(float Turn, params Placed[] Things);

/// <summary>The routes.</summary>
public static class HookLevels
{
    public static readonly Yard[][] All =
    [
        // One guard, then two, then a bomb among three.
        [
            new(25, new Guard(0.4f, 6.5f), new Crates(-2.6f, 8), new Crates(2.7f, 9, High: 2)),
            new(-25, new Guard(-1.2f, 7), new Guard(1.6f, 8.5f), new Crates(-2.7f, 9.5f, High: 2)),
            new(0, new Guard(-0.6f, 9), new Guard(2.4f, 9.5f), new Sentry(-2.2f, 7.5f, 1), new Mine(1.2f, 6)),
        ],

        // Sentries on turrets.
        [
            new(-30, new Sentry(1.9f, 7, 1.4f), new Guard(-0.6f, 8)),
            new(30, new Sentry(-2, 8, 2.4f), new Sentry(2.1f, 7, 1.2f), new Crates(2.4f, 9.5f)),
            new(0, new Guard(0, 8), new Sentry(-2.1f, 9, 2), new Sentry(2.2f, 9, 2), new Mine(1.3f, 7)),
        ],

        // Ambushes from behind cover.
        [
            new(30, new Crates(-1.5f, 5.5f, High: 2), new Guard(-1.9f, 7.5f), new Crates(1.8f, 6.5f), new Guard(2, 8)),
            new(-30, new Crates(1.5f, 5, High: 2), new Crates(2.7f, 5), new Guard(2, 7), new Guard(-1, 9), new Crates(-1.6f, 7.5f)),
            new(20, new Crates(-1.5f, 5), new Crates(1.5f, 6), new Guard(-1.8f, 7), new Guard(1.9f, 8), new Sentry(-2.2f, 9.5f, 2.4f)),
        ],

        // Crowds that one bomb clears, if it is hit before they have walked past it.
        [
            new(-25, new Mine(1.2f, 6), new Guard(-1.6f, 8), new Guard(0, 8.5f), new Guard(1.8f, 8.4f)),
            new(25, new Mine(-1.3f, 7), new Guard(0.6f, 7), new Guard(2, 8), new Guard(-0.5f, 9), new Sentry(-2.5f, 9.3f, 1.6f)),
            new(0, new Crates(1.5f, 5), new Mine(-1.3f, 8.5f), new Guard(-2.4f, 7), new Guard(2.2f, 7.5f), new Guard(0.5f, 9.5f)),
        ],

        // The fortress.
        [
            new(30, new Guard(-1, 7), new Sentry(2, 8, 2.6f), new Crates(-2.6f, 5)),
            new(-30, new Crates(1.5f, 5.5f, High: 2), new Guard(1.9f, 7.5f), new Guard(-0.3f, 9), new Sentry(-2.2f, 8, 1.4f)),
            new(-25, new Mine(1.3f, 8), new Sentry(-2, 9, 2), new Sentry(2.5f, 9.6f, 2.8f), new Guard(-0.8f, 6.5f)),
            new(25, new Guard(-1.5f, 7), new Guard(0.2f, 8), new Guard(1.8f, 9), new Mine(-1.3f, 4.5f), new Crates(2.6f, 6, High: 2)),
        ],
    ];
}
