namespace OneFinger.Engine.Physics;

/// <summary>A touch as one side of it sees it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Own">This side.</param>
/// <param name="Point">The middle of the touching points.</param>
/// <param name="Normal">Out of the other side, towards this one: up for a floor.</param>
/// <param name="RelativeVelocity">The other side's velocity less this one's, just before the touch.</param>
public readonly record struct Contact(Collider Collider, Collider Own, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public SceneObject Other => Collider.Owner;

    internal Contact Mirrored => new(Own, Collider, Point, -Normal, -RelativeVelocity);
}
