namespace OneFinger.Games.Swings.Rope2;

/// <summary>A figure beside the bins that cheers the falling crowd on, and dances once the run is won.</summary>
public sealed class Cheerer : Component
{
    public const string WinFlag = "Win";

    public required Animator animator;

    protected override void OnFrame() => animator.Set(WinFlag, GameManager.Instance.CurrentPhase == GamePhase.COMPLETE);
}
