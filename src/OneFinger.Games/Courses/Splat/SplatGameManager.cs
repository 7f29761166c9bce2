namespace OneFinger.Games.Courses.Splat;

/// <summary>The shared run, which ends in a duel with the boss and pays the run score times the runway tile the boss stops on.</summary>
public sealed class SplatGameManager : RunManager<SplatGameManager>
{
    public const string BossPath = "Finish/Boss", FinishLinePath = "Finish/FinishLine";

    /// <summary>Every boss starts with this much health; the course sets how much a returned missile takes.</summary>
    private const int BossHealth = 100;

    /// <summary>Tens of steps on the progress view.</summary>
    public int color = 3;

    public required SplatRunner splatRunner;
    public SplatBoss splatBoss = null!;
    public SceneObject finishLine = null!;

    protected override float? Payout => null;
    protected override WinRoutine OnWin => WinRoutine.Plain;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ResetsClassScore => false;
    protected override bool ResetsRunScore => false;
    protected override bool ShowsMenuHint => false;

    /// <summary>A held press starts the run even over the interface.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (CurrentPhase == GamePhase.MAIN_MENU && Pointer.Held) ChangePhase(GamePhase.GAME);
    }

    protected override void GenerateLevel()
    {
        ProgressBar.UpdateLevelValue(color * 10);
        ProgressBar.Existing?.Show();
        HpUI.Existing?.Owner.Hide();
        base.GenerateLevel();
        splatBoss = levelPart1!.FindChild("Finish")!.FindChild("Boss")!.Get<SplatBoss>();
        finishLine = levelPart1.FindChild("Finish")!.FindChild("FinishLine")!;
    }

    protected override void GameBegin()
    {
        base.GameBegin();
        HpUI.Instance.SetPlayer(SplatRunner.MostWeight, "You");
        HpUI.Instance.SetOpponent(BossHealth, "Boss");
    }

    protected override void EndShot()
    {
        BeginDuel();
        splatBoss.StartFight();
        splatRunner.PreEnd();
    }

    protected override void PreEnd() => finishLine.Show();

    protected override void GameEnd()
    {
        TutorialUI.Instance.ShowTutorial(TutorialUI.None);
        InGameUI.Instance.SetHint("");
        splatRunner.Win();
        Coins = splatBoss.multi * GameManager.Score;
        base.GameEnd();
    }
}
