namespace OneFinger.Games.Courses.HotBalloon;

/// <summary>The kinds of level part that the climb is stacked from.</summary>
public enum Part
{
    /// <summary>A spiked ledge from the left wall past the middle; pass on the right.</summary>
    LedgeLeft,
    LedgeRight,

    /// <summary>A spiked block in the middle; pass either side.</summary>
    Pillar,

    /// <summary>A ledge from each side, with a way through the middle.</summary>
    Gate,

    /// <summary>A saw that sweeps from side to side.</summary>
    Saw,

    /// <summary>A mine that drifts from side to side.</summary>
    Mine,
}

/// <summary>One climb: the parts it is stacked from, drawn at random, and how high it goes.</summary>
public sealed record BalloonLayout(params Part[] Parts);

/// <summary>The climbs, one for each level in turn; the goal height grows with the level up to a cap.</summary>
public static class BalloonLevels
{
    public static readonly BalloonLayout[] All =
    [
        new(Part.LedgeLeft, Part.LedgeRight, Part.Pillar),
        new(Part.LedgeLeft, Part.LedgeRight, Part.Gate),
        new(Part.Pillar, Part.Saw, Part.LedgeRight, Part.LedgeLeft),
        new(Part.Gate, Part.Saw, Part.Mine),
        new(Part.Gate, Part.Saw, Part.Mine, Part.Pillar),
    ];

    /// <summary>The height that wins at the current level.</summary>
    public static float Goal => Courses.Shared.LevelGoal.ForLevel(first: 70, step: 8, cap: 110);
}
