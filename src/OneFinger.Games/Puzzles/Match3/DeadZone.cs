namespace OneFinger.Games.Puzzles.Match3;

/// <summary>Ends the run when the column reaches it.</summary>
public sealed class DeadZone : Component
{
    protected override void OnTriggerBegin(Collider other) => OnTriggerStay(other);

    // A falling block is already inside when it lands and becomes part of the column.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer == Column.CubeLayer) Match3GameManager.Instance.Conclude();
    }
}
