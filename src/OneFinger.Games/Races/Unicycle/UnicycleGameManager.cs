namespace OneFinger.Games.Races.Unicycle;

/// <summary>The shared run for the unicycle course: the rider sets the score at the finish, and the score is the pay.</summary>
public sealed class UnicycleGameManager : RunManager<UnicycleGameManager>
{
    protected override float? Payout => GameManager.Score;
    protected override bool ResetsClassScore => false;
    protected override bool ResetsRunScore => false;
    protected override bool ShowsMenuHint => false;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ClearsHintOnWin => true;
}
