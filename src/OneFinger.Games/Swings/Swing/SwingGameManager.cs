namespace OneFinger.Games.Swings.Swing;

/// <summary>The shared run, unchanged but for paying its score: a numbered zone's number, or the rings' points where the runner fell.</summary>
public sealed class SwingGameManager : RunManager<SwingGameManager>
{
    protected override float? Payout => GameManager.Score;
    protected override WinRoutine OnWin => WinRoutine.Camera;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ShowsMenuHint => false;
}
