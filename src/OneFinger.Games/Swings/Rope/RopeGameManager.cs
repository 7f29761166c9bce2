namespace OneFinger.Games.Swings.Rope;

/// <summary>The shared run over one of the courses. A win pays the number of the finish zone.</summary>
public sealed class RopeGameManager : RunManager<RopeGameManager>
{
    public required RopeMan player;

    /// <summary>Shown on level 1.</summary>
    public required SceneObject tapHint;

    /// <summary>The progress bar has ten times this many steps.</summary>
    public int color = 3;

    protected override float? Payout => GameManager.Score;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ResetsClassScore => false;
    protected override bool ResetsRunScore => false;
    protected override bool ShowsMenuHint => false;

    protected override void GenerateLevel()
    {
        ProgressBar.UpdateLevelValue(color * 10);
        tapHint.IsShown = GameManager.CurrentLevel == 1;
        base.GenerateLevel();
    }

    protected override void GameBegin()
    {
        player.GameBegin();
        base.GameBegin();
    }
}
