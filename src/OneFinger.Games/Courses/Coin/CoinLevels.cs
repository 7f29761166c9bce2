using static OneFinger.Games.Courses.Shared.CoinTrigger;

namespace OneFinger.Games.Courses.Coin;

/// <summary>What a gate does, and by how much.</summary>
public sealed record Gate(TriggerType Type, int Number);

/// <summary>Gates across the road this far along it: one the whole width, or two that meet at <paramref name="Split"/>.</summary>
public sealed record Row(float At, Gate Left, Gate? Right = null, float Split = 0);

/// <summary>One road of gates, and how fast its cups sweep.</summary>
public sealed record CoinLayout(float CupSpeed, params Row[] Rows)
{
    public float Length => Rows[^1].At + 16;
}

/// <summary>The roads, one for each level in turn.</summary>
public static class CoinLevels
{
    public static readonly CoinLayout[] All =
    [
        // Take the green gate.
        new(0.45f,
            Pair(14, Add(5), Minus(3), split: -0.6f), Pair(32, Times(2), Add(4), split: 0.6f), Pair(50, Add(10), Divide(2), split: 0.5f),
            Pair(68, Minus(4), Times(2), split: -0.5f)),

        // The larger number is not always the better gate.
        new(0.5f,
            Pair(14, Add(3), Minus(2), split: -0.5f), Pair(30, Add(6), Times(3), split: 0.6f), Pair(46, Divide(2), Minus(5), split: 0.4f),
            Pair(62, Times(2), Add(9), split: -0.4f), Pair(78, Add(5), Minus(12), split: -0.6f)),

        // A wall of a gate that takes its toll from everyone.
        new(0.55f,
            Pair(14, Add(6), Minus(2), split: -0.6f), Pair(30, Times(2), Add(5), split: 0.5f), Wide(46, Minus(8)),
            Pair(60, Add(7), Divide(3), split: 0.6f), Pair(76, Times(3), Minus(6), split: 0.5f), Wide(92, Minus(15))),

        // Divide early and be left with little to multiply.
        new(0.6f,
            Pair(14, Add(6), Times(3), split: 0.5f), Pair(30, Times(3), Divide(2), split: -0.4f), Pair(44, Add(8), Minus(4), split: 0.6f),
            Wide(58, Minus(10)), Pair(72, Times(2), Divide(3), split: -0.5f), Pair(86, Minus(20), Add(6), split: 0.4f), Wide(100, Minus(8))),

        // Every row costs something.
        new(0.7f,
            Pair(14, Add(4), Minus(3), split: -0.6f), Pair(28, Minus(2), Times(3), split: -0.5f), Pair(42, Times(2), Add(12), split: 0.5f),
            Wide(56, Minus(12)), Pair(70, Divide(2), Minus(5), split: 0.6f), Pair(84, Add(9), Times(2), split: -0.5f),
            Pair(98, Minus(15), Divide(3), split: 0.5f), Wide(112, Minus(6))),
    ];

    private static Gate Add(int n) => new(TriggerType.Add, n);

    private static Gate Times(int n) => new(TriggerType.Mul, n);

    private static Gate Minus(int n) => new(TriggerType.Minus, n);

    private static Gate Divide(int n) => new(TriggerType.Div, n);

    private static Row Pair(float at, Gate left, Gate right, float split) => new(at, left, right, split);

    private static Row Wide(float at, Gate gate) => new(at, gate);
}
