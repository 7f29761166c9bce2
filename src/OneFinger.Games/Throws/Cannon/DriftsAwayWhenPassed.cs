namespace OneFinger.Games.Throws.Cannon;

/// <summary>Lifts its object out of the camera's way once the figure is beyond it.</summary>
public sealed class DriftsAwayWhenPassed : Component
{
    private const float Margin = 2, Rise = 14, Seconds = 0.9f;

    protected override void OnFrame()
    {
        if (CannonPlayer.Instance.Position.Z < Position.Z + Margin || GameManager.Instance.IsOver) return;
        Owner.MoveLocalYTo(Rise, Seconds).Eased(Ease.InQuad).Then(Owner.Hide);
        Enabled = false;
    }
}
