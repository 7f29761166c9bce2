namespace OneFinger.Games.Swings.Breaker;

/// <summary>The shared run under weak gravity. The first press launches the ball; breaking the last brick wins.</summary>
public sealed class BreakerGameManager : RunManager<BreakerGameManager>
{
    public required BreakBall BreakBall;

    protected override float? StartGravity => 3;
    protected override WinRoutine OnWin => WinRoutine.ScoreText;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ResetsClassScore => false;
    protected override bool ShowsMenuHint => false;
    protected override bool StartsWithIntroShot => true;

    // The count of extra balls is cleared here as well as at the end, since a run may have been left without one.
    protected override void GameBegin()
    {
        BreakBall.Count = 0;
        BreakBall.GameBegin();
        base.GameBegin();
    }

    protected override void GameEnd()
    {
        BreakBall.Count = 0;
        base.GameEnd();
    }
}
