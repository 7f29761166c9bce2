namespace OneFinger.Games.Courses.Fall;

/// <summary>Clears away whatever falls into it, other than the player.</summary>
public sealed class FallFinish : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Player) other.Owner.Destroy();
    }
}
