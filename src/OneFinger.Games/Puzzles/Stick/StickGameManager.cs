namespace OneFinger.Games.Puzzles.Stick;

/// <summary>The shared run for the pile of sticks: the level number sets the pile, and the last pick pays the score.</summary>
public sealed class StickGameManager : RunManager<StickGameManager>
{
    private const int SticksAColour = 10;

    /// <summary>Colours for each level in turn.</summary>
    public required int[] levels;

    /// <summary>Colours in this run.</summary>
    public int color = 3;

    public SceneObject? currentLevelGO;

    protected override float? Payout => null;
    protected override bool ShowsMenuHint => false;
    protected override FailRoutine OnFail => FailRoutine.Plain;

    protected override void GenerateLevel()
    {
        Rng.Play.Seed(GameManager.CurrentLevel);
        color = levels.ForLevel();
        StickManager.Instance.Init(color, color * SticksAColour);
        currentLevelGO?.Destroy();
        ProgressBar.UpdateLevelValue(color * SticksAColour);
    }
}
