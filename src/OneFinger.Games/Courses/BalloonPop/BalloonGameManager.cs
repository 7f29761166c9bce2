namespace OneFinger.Games.Courses.BalloonPop;

/// <summary>The shared run, paying the points of the balloons the player popped. <see cref="RunManager{T}.Beats"/> counts the rivals out.</summary>
public sealed class BalloonGameManager : RunManager<BalloonGameManager>
{
    protected override float? Payout => GameManager.Score;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ResetsClassScore => false;
    protected override bool ResetsRunScore => false;
    protected override bool ShowsMenuHint => false;
    protected override bool ClearsHintOnWin => true;
}
