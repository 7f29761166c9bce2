using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Parkour;

/// <summary>The rooftop courses: which stretches each early level is made of, and how fast the rivals run.</summary>
public static class RunnerLevels
{
    private const int Gap = 0, Bar = 1, Wall = 2, Crates = 3, WallRun = 4;

    public static RunnerLevelDefinition Race => new()
    {
        levelParts =
        [
            new(() => RunnerParts.Gap(RunnerParts.RaceWidth), 22),
            new(() => RunnerParts.Bar(RunnerParts.RaceWidth), 20),
            new(() => RunnerParts.Wall(RunnerParts.RaceWidth), 18),
            new(() => RunnerParts.Crates(RunnerParts.Lanes, RunnerParts.RaceWidth), 16),
            new(() => RunnerParts.WallRun(RunnerParts.Lanes, RunnerParts.RaceWidth), 24),
        ],
        finishPart = () => RunnerParts.Finish(RunnerParts.RaceWidth),
        levels =
        [
            new(Gap, Bar),
            new(Gap, Wall, Bar),
            new(Wall, Crates, Bar),
            new(Gap, WallRun, Crates),
            new(Wall, WallRun, Crates, Bar),
            new(Gap, Bar, Wall, Crates, WallRun),
        ],
        levelLength = 100,
        growthPerLevel = 6,
        longestCourse = 230,
        endlessParts = [],
    };

    public static RunnerLevelDefinition Endless => new()
    {
        levelParts = [],
        endlessParts =
        [
            new(() => RunnerParts.Gap(RunnerParts.EndlessWidth), 22),
            new(() => RunnerParts.Bar(RunnerParts.EndlessWidth), 20),
            new(() => RunnerParts.Wall(RunnerParts.EndlessWidth), 18),
            new(() => RunnerParts.Crates([0], RunnerParts.EndlessWidth), 16),
            new(() => RunnerParts.SideWall(ObstacleType.WallL), 22),
            new(() => RunnerParts.SideWall(ObstacleType.WallR), 22),
            new(() => RunnerParts.Barrier(ObstacleType.DodgeL), 20),
            new(() => RunnerParts.Barrier(ObstacleType.DodgeR), 20),
            new(() => RunnerParts.Barrier(ObstacleType.DodgeRL), 20),
        ],
    };

    /// <summary>The rivals' pace: a little under the player's run at first, and from level 5 as quick, so that only quick answers and boosts beat them.</summary>
    public static float RivalPace(int level) => Math.Min(6.3f + 0.05f * (level - 1), 6.55f);
}
