namespace OneFinger.Games.Courses.Rich;

/// <summary>The shared run under doubled gravity. The tower stands in the scene; a won run pays nothing of its own.</summary>
public sealed class RichGameManager : RunManager<RichGameManager>
{
    /// <summary>Tens of steps on the progress view.</summary>
    public int color = 3;

    /// <summary>The bonus runway, shown on the lead-in to an end shot.</summary>
    public SceneObject? finishLine;

    protected override float? StartGravity => Gravity.Standard * 2;
    protected override float? Payout => null;
    protected override WinRoutine OnWin => WinRoutine.Plain;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ResetsClassScore => false;
    protected override bool ResetsRunScore => false;
    protected override bool ShowsMenuHint => false;

    protected override void GenerateLevel()
    {
        ProgressBar.UpdateLevelValue(color * 10);
        ProgressBar.Existing?.Show();
        HpUI.Existing?.Owner.Hide();
    }

    protected override void EndShot() => BeginDuel();

    protected override void PreEnd() => finishLine?.Show();

    protected override void GameEnd()
    {
        TutorialUI.Instance.ShowTutorial(TutorialUI.None);
        base.GameEnd();
    }
}
