namespace OneFinger.Shell.Hud;

/// <summary>Keeps the <see cref="ProgressBar"/> at a share of its length during play, for games whose rules do not move it themselves.</summary>
public sealed class ProgressTracker(Func<float> share) : Component
{
    protected override void OnLateFrame()
    {
        if (GameManager.Instance.CurrentPhase == GamePhase.FAILURE) return;
        ProgressBar.UpdateProgress((int)MathF.Round(Maths.Clamp01(share()) * ProgressBar.Instance.maxProgression));
    }
}
