namespace OneFinger.Games.Throws.Stone;

/// <summary>The shared run for skimming a stone: upgrades before the throw, and a win pays the skips times the coin level.</summary>
public sealed class StoneGameManager : RunManager<StoneGameManager>
{
    private const int UpgradeBasePrice = 10;

    public static readonly Upgrade Speed = Upgrade.Speed with { BasePrice = UpgradeBasePrice };

    /// <summary>How well the stone keeps its bounce; kept where other games keep their flip level.</summary>
    public static readonly Upgrade Skip = Upgrade.Flip with { BasePrice = UpgradeBasePrice };

    /// <summary>Counted from 0 here, so the first coin level costs 9.</summary>
    public static readonly Upgrade CoinValue = Upgrade.CoinBonus with { BasePrice = UpgradeBasePrice };

    public required SkimStone skimStone;

    public static int SpeedLvl => Speed.Level;
    public static int SkipLvl => Skip.Level;
    public static int SpeedCost => Speed.Cost;
    public static int SkipCost => Skip.Cost;
    public static int CoinCost => CoinValue.Cost;

    /// <summary>Nothing at coin level 0.</summary>
    protected override float? Payout => GameManager.Score * CoinLvl;

    protected override bool ResetsClassScore => false;
    protected override bool ResetsRunScore => false;
    protected override bool ShowsMenuHint => false;
    protected override WinRoutine OnWin => WinRoutine.Plain;
    protected override bool ClearsHintOnWin => true;

    protected override void GameStart()
    {
        GameManager.Score = 0;
        HpUI.Existing?.Owner.Hide();
        base.GameStart();
        StoneUpgradeUI.Existing?.Show();
        GetActiveCamera()?.Follow = skimStone.Owner;
        skimStone.ResetPosition();
    }

    protected override void GameBegin()
    {
        base.GameBegin();
        StoneUpgradeUI.Existing?.Hide();
        TutorialUI.Instance.ShowTutorial("Release to Throw");
        ShootIndicator.Instance.Begin();
        skimStone.Prepare();
    }

    protected override void GameEnd()
    {
        // A stone that sinks in slow motion must not leave the next scene slowed.
        TimeManager.ResetTimeScale();
        GetActiveCamera()?.Follow = null;
        base.GameEnd();
    }

    protected override IEnumerable<Wait> GameEndCO()
    {
        ShootIndicator.Instance.Hide();
        GameManager.FirstPlay = false;
        yield return Wait.RealSeconds(1);
        conffettis?.Show();
        if (GameManager.Score > GameManager.HighScore) GameManager.HighScore = GameManager.Score;
        ShowResult(isWin: true);
    }
}
