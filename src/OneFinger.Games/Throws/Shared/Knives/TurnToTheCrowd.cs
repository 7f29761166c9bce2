namespace OneFinger.Games.Throws.Shared.Knives;

/// <summary>Turns a figure that is seen from behind round to the camera when the run is won.</summary>
public sealed class TurnToTheCrowd : Component
{
    protected override void OnFrame()
    {
        if (!GameManager.Instance.IsWin()) return;
        Owner.TurnLocalTo(new(0, 170, 0), 0.5f);
        Enabled = false;
    }
}
