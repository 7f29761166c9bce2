namespace OneFinger.Games.Races.Roll;

/// <summary>The shared run for the roll down the bumpy road: the road builds itself, the hint stays up, and nothing is paid.</summary>
public sealed class RollGameManager : RunManager<RollGameManager>
{
    private const int ProgressLength = 190;

    protected override float? StartGravity => null;
    protected override float? Payout => null;
    protected override bool ResetsClassScore => false;
    protected override bool RestoresCamera => false;
    protected override WinRoutine OnWin => WinRoutine.Plain;
    protected override FailRoutine OnFail => FailRoutine.Plain;

    protected override void GenerateLevel()
    {
        InGameUI.Instance.SetLevel(GameManager.CurrentLevel);
        ProgressBar.UpdateLevelValue(ProgressLength);
        base.GenerateLevel();
    }

    protected override void GameBegin()
    {
        Beats = 0;
        GameManager.Score = 0;
        InGameUI.Instance.Show();
        Coins = 0;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        PickTap();
    }
}
