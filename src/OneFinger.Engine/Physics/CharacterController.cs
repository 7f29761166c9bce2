using Jitter2.Collision;
using Jitter2.LinearMath;

namespace OneFinger.Engine.Physics;

/// <summary>An upright capsule that code moves and that slides along whatever is in its way. It stands on its object's origin.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MostPushes = 4;
    private const int MostStrides = 64;

    // It rests this far inside the floor, so that standing still keeps finding the floor.
    private const float Skin = 0.002f;

    private readonly List<Contact> met = [];

    public CharacterController(float radius, float height) : base(radius, height) => Centre = Vector3.Up * height / 2;

    /// <summary>The steepest ground it can stand on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>Whether the last move ended on ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move achieved, over the frame time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves as far as it can, and calls <c>OnControllerHit</c> for each thing it met. It applies no gravity of its own.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsPresent) return;
        World.Sync();
        var (radius, height) = SizeAt(Vector3.Abs(Owner.WorldScale));
        var start = Owner.ToWorld(Centre);
        var centre = start;
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / (radius * 0.5f)), 1, MostStrides);
        IsGrounded = false;
        met.Clear();
        for (var i = 0; i < strides; i++)
        {
            centre += motion / strides;
            for (var push = 0; push < MostPushes; push++)
                if (!PushOut(ref centre, radius, height, motion)) break;
        }
        Position += centre - start;
        Velocity = Clock.Delta > 0 ? (centre - start) / Clock.Delta : Vector3.Zero;
        for (var i = 0; i < met.Count; i++) Owner.Send(Hook.ControllerHit, met[i]);
    }

    private bool PushOut(ref Vector3 centre, float radius, float height, Vector3 motion)
    {
        var capsule = SupportPrimitives.CreateCapsule(radius, AtLeastThin(height / 2 - radius));
        var wasPushed = false;
        foreach (var shape in World.Near(Bounds.Around(centre, new(radius, MathF.Max(radius, height / 2), radius))))
        {
            var other = shape.RigidBody;
            if (shape.IsTrigger || !Meets(shape.Collider) || shape.Collider.Owner.IsWithin(Owner)) continue;
            if (!NarrowPhase.MprEpa(shape, capsule, other.Orientation, JQuaternion.Identity, other.Position, centre, out var point, out _, out var away, out var depth))
                continue;

            Vector3 normal = away;
            var isFloor = normal.Y >= Maths.Cos(SlopeLimit);
            IsGrounded |= isFloor && motion.Y <= 0;
            Meet(new(shape.Collider, this, point, normal, -Velocity));
            if (depth <= Skin * 1.5f) continue;

            // Straight up out of a floor, so that it does not creep down slopes; level out of a wall, so that it does not climb.
            var way = isFloor ? Vector3.Up : normal.Y > 0 ? normal.Flat.Normalized : normal;
            centre += way * (depth - Skin) / Vector3.Dot(way, normal);
            wasPushed = true;
        }
        return wasPushed;
    }

    private void Meet(Contact contact)
    {
        foreach (var known in met)
            if (known.Collider == contact.Collider) return;
        met.Add(contact);
    }
}
