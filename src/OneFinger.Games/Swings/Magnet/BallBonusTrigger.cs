namespace OneFinger.Games.Swings.Magnet;

/// <summary>Shows "+value" where it stands each time a craft flies into it.</summary>
public sealed class BallBonusTrigger : Component
{
    public int value = 1;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Player) return;
        InGameUI.Instance.ShowAddScore2(Position, "+" + value.ToText(), 70);
    }
}
