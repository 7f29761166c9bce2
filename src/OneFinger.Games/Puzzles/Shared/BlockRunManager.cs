namespace OneFinger.Games.Puzzles.Shared;

/// <summary>
/// The run of a block puzzle: the level's number sets the blocks and the score to make, popups credit that score, and the
/// run begins by itself once the blocks stand. The game says how they are raised.
/// </summary>
public abstract class BlockRunManager<TSelf> : RunManager<TSelf>, IPopupScorer where TSelf : BlockRunManager<TSelf>
{
    public LevelData levelData { get; } = LevelDefinition.GetLevelData(GameManager.CurrentLevel);

    protected override float? StartGravity => null;
    protected override float? Payout => null;
    protected override StartRule StartsOn => StartRule.ByGame;
    protected override int HighScoreCandidate => 0;

    public void Credit(int points)
    {
        if (IsOver) return;
        GameManager.Score = Score += points;
        ProgressBar.UpdateProgress(Score);
    }

    protected sealed override void GenerateLevel()
    {
        Rng.Play.Seed(levelData.seed);
        ProgressBar.UpdateLevelValue(levelData.scoreNeed);
        ProgressBar.UpdateProgress(0);
        Run(CreateBlocksCO());
    }

    /// <summary>Raises the level's blocks and then begins the run.</summary>
    protected abstract IEnumerable<Wait> CreateBlocksCO();
}
