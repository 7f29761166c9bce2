namespace OneFinger.Games.Races.Shared;

/// <summary>What a runner needs of the race that holds it.</summary>
public interface IRace
{
    /// <summary>The player's runner, the race's first.</summary>
    Runner Leader { get; }

    /// <summary>The player's place at the finish line, 0 for first.</summary>
    int LeaderRank { get; }

    /// <summary>Records a runner crossing the finish line.</summary>
    void Finish(Runner runner);

    void SetRewards(int bonus);

    void ShowConfetti();
}

/// <summary>The layers of the runner courses.</summary>
public static class RaceLayers
{
    public const int FinishLine = 15;

    /// <summary>A box at the end of a course, named by its bonus.</summary>
    public const int RewardBox = 16;

    public const string DeadZone = "DeadZone", FinishLineName = "finishLine";
}
