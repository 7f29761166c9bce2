namespace OneFinger.Games.Courses.Coin;

/// <summary>The shared run, paid one coin for each coin caught in a cup. The layout is one of the scene's, by the level number.</summary>
public sealed class CoinGameManager : RunManager<CoinGameManager>
{
    protected override float? Payout => GameManager.Score;
    protected override WinRoutine OnWin => WinRoutine.ScoreText;
    protected override FailRoutine OnFail => FailRoutine.HapticLook;
    protected override bool StartsWithIntroShot => true;
    protected override bool ShowsMenuHint => false;

    protected override void EndShot() => BeginDuel();

    protected override void GameEnd()
    {
        SwitchCamera(1);
        base.GameEnd();
    }
}
