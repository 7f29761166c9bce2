namespace OneFinger.Games.Swings.Pegboard;

/// <summary>The shared run under weak gravity. A win pays the run score, and a figure dances where the board stood.</summary>
public sealed class PegboardGameManager : RunManager<PegboardGameManager>
{
    public const string WinFlag = "Win";

    /// <summary>The figure shown during play, then the one that dances at the win.</summary>
    public required SceneObject[] players;

    protected override float? StartGravity => 3;
    protected override float? Payout => GameManager.Score;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ResetsClassScore => false;
    protected override bool ShowsMenuHint => false;
    protected override bool StartsWithIntroShot => true;
    protected override bool ClearsHintOnWin => true;

    protected override void GameEnd()
    {
        GetActiveCamera()?.Follow = null;
        base.GameEnd();
    }

    protected override IEnumerable<Wait> GameEndCO() => DanceEndCO(players[0], players[1], WinFlag);
}
