namespace OneFinger.Games.Swings.Magnet;

/// <summary>Where the holes lie: each craft's at its own corner, all four at the far end, or one shared in the middle of the far end.</summary>
public enum HolePlan { Corners, FarSide, Shared }

/// <summary>One duel.</summary>
/// <param name="Balls">Balls on the field, a quarter of each colour.</param>
/// <param name="Gap">Between neighbouring balls.</param>
/// <param name="RivalSpeed">How fast the rivals fly at this layout's first level.</param>
/// <param name="RivalRest">Seconds a rival rests before it chooses again.</param>
public sealed record MagnetLayout(int Balls, float Gap, float RivalSpeed, float RivalRest, HolePlan Holes);

/// <summary>The duels, one for each level in turn. The rivals grow quicker as the level number rises, up to a limit a player can still beat.</summary>
public static class MagnetLevels
{
    private const float SpeedPerLevel = 0.02f, MostExtraSpeed = 0.3f, RestPerLevel = 0.004f, MostLessRest = 0.15f;

    public static readonly MagnetLayout[] All =
    [
        // Few balls, each hole at its craft's corner, sleepy rivals.
        new(Balls: 32, Gap: 1.1f, RivalSpeed: 1.8f, RivalRest: 1.6f, HolePlan.Corners),

        // More balls, and every hole at the far end: each load is a trip across the field.
        new(Balls: 32, Gap: 1.1f, RivalSpeed: 1.9f, RivalRest: 1.5f, HolePlan.FarSide),

        // One hole for all, where the craft crowd and bump.
        new(Balls: 28, Gap: 1.2f, RivalSpeed: 2, RivalRest: 1.4f, HolePlan.Shared),

        // A wide field: a short way to the balls, a long way home.
        new(Balls: 40, Gap: 1.05f, RivalSpeed: 2.5f, RivalRest: 1.2f, HolePlan.Corners),

        // A crowded field and busy rivals.
        new(Balls: 48, Gap: 0.95f, RivalSpeed: 2.1f, RivalRest: 1.3f, HolePlan.FarSide),
    ];

    public static float RivalSpeed(MagnetLayout layout, int level) => layout.RivalSpeed + MathF.Min((level - 1) * SpeedPerLevel, MostExtraSpeed);

    public static float RivalRest(MagnetLayout layout, int level) => layout.RivalRest - MathF.Min((level - 1) * RestPerLevel, MostLessRest);
}
