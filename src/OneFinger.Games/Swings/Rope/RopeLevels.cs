namespace OneFinger.Games.Swings.Rope;

/// <summary>One leg of a rope course.</summary>
public abstract record Leg(float Length);

/// <summary>A roof to run on, with feathers along it and perhaps a hurdle at a share of its length.</summary>
public sealed record Roof(float Length, int Feathers = 0, float? Hurdle = null) : Leg(Length);

/// <summary>Open water, with anchors evenly over it. The next roof lies this much higher.</summary>
public sealed record Water(float Length, int Anchors = 0, float Rise = 0) : Leg(Length);

/// <summary>The courses.</summary>
public static class RopeLevels
{
    public static readonly Leg[][] All =
    [
        // One of each move.
        [new Roof(20, 1), new Water(4), new Roof(20, 2), new Water(13, Anchors: 1), new Roof(22, 2), new Water(5), new Roof(16, 1), new Water(14, Anchors: 1), new Roof(20, 2)],

        // Double jumps and hurdles.
        [new Roof(18, 1), new Water(10), new Roof(26, 2, Hurdle: 0.55f), new Water(15, 1, Rise: 1), new Roof(16, 2), new Water(11), new Roof(26, 2, Hurdle: 0.55f), new Water(14, 1), new Roof(16, 2)],

        // Chains of anchors, climbing.
        [new Roof(18, 2), new Water(25, 2, Rise: 2), new Roof(15, 2), new Water(35, 3, Rise: 3), new Roof(15, 2), new Water(6), new Roof(13, 1), new Water(25, 2, Rise: -2), new Roof(16, 2)],

        // Water that only wings can cross: spend them or save them.
        [new Roof(24, 4), new Water(22), new Roof(20, 3), new Water(15, 1, Rise: 1), new Roof(20, 3), new Water(25), new Roof(22, 3)],

        // Narrow roofs and everything at once.
        [new Roof(16, 2), new Water(6), new Roof(9, 1), new Water(7, Rise: 0.6f), new Roof(9, 1), new Water(35, 3, Rise: 2), new Roof(24, 3, Hurdle: 0.5f), new Water(23), new Roof(12, 2), new Water(25, 2), new Roof(14, 3)],
    ];
}
