namespace OneFinger.Games.Throws.FitIt;

/// <summary>The shared run over a stream of numbered balls. A win pays 20.</summary>
public sealed class FitItGameManager : RunManager<FitItGameManager>
{
    protected override bool ResetsRunScore => false;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ClearsHintOnWin => true;
}
