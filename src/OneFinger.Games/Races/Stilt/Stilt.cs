namespace OneFinger.Games.Races.Stilt;

/// <summary>One stilt: it knows when its tip stands in a trap.</summary>
public sealed class Stilt : Component
{
    public bool IsInTrap { get; private set; }

    protected override void OnTriggerBegin(Collider other) => Touch(other, true);

    protected override void OnTriggerStay(Collider other) => Touch(other, true);

    protected override void OnTriggerEnd(Collider other) => Touch(other, false);

    private void Touch(Collider other, bool isIn)
    {
        if (other.Owner.Tag == Tags.Trap) IsInTrap = isIn;
    }
}
