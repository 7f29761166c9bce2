namespace OneFinger.Games.Courses.HotBalloon;

/// <summary>The shared run of the climb. The level parts belong to the <see cref="BalloonController"/>; the manager only picks the sky.</summary>
public sealed class BalloonGameManager : RunManager<BalloonGameManager>
{
    protected override float? Payout => GameManager.Score / 10;
    protected override WinRoutine OnWin => WinRoutine.ScoreText;
    protected override FailRoutine OnFail => FailRoutine.HapticLook;
    protected override bool ShowsMenuHint => false;
    protected override int HighScoreCandidate => GameManager.Score;

    protected override void GameStart()
    {
        GameManager.Score = 0;
        GameComplete.Existing?.Hide();
        HpUI.Existing?.Owner.Hide();
        base.GameStart();
    }

    protected override void GameEnd()
    {
        SwitchCamera(1);
        base.GameEnd();
    }
}
