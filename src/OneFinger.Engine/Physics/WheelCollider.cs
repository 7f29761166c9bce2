namespace OneFinger.Engine.Physics;

/// <summary>
/// A wheel under a body, held up by a spring along a ray: where the ray meets the ground it pushes the body up, drives it with its
/// motor and stops it sliding sideways. Its object is the mount point, facing the body's forward; the wheel hangs below it.
/// </summary>
public sealed class WheelCollider : Component
{
    private readonly List<Hit> hits = [];
    private Body body = null!;
    private float drop, spin;

    public float radius = 0.4f;

    /// <summary>How far below the mount point the wheel's centre may hang.</summary>
    public float suspensionDistance = 0.3f;

    /// <summary>Force for each unit the spring is compressed.</summary>
    public float spring = 300;

    /// <summary>Force for each unit per second that the spring is squeezing or stretching.</summary>
    public float damper = 30;

    /// <summary>The share of the body's mass whose sideways slide the wheel stops each step, as far as its friction allows.</summary>
    public float sideGrip = 0.25f;

    /// <summary>The most sideways force for each unit of load the spring bears.</summary>
    public float sideFriction = 1;

    /// <summary>Drives the wheel forward at its rim: force times radius.</summary>
    public float motorTorque { get; set; }

    /// <summary>Degrees about the mount's up axis, positive to the right.</summary>
    public float steerAngle { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>Where it meets the ground, while it does.</summary>
    public Hit GroundHit { get; private set; }

    /// <summary>Where the wheel's centre is and how it is turned: steered, and rolled by the ground it runs over.</summary>
    public (Vector3 Position, Quaternion Rotation) GetWorldPose() =>
        (Position - Rotation * Vector3.Up * drop, Rotation * Quaternion.Euler(spin, steerAngle, 0));

    protected override void OnCreate()
    {
        body = Owner.FindAbove<Body>() ?? throw new InvalidOperationException($"\"{Owner.Path}\" is a wheel without a body.");
        drop = suspensionDistance;
    }

    protected override void OnPhysicsStep()
    {
        var (up, reach) = (Rotation * Vector3.Up, suspensionDistance + radius);
        IsGrounded = false;
        foreach (var hit in Cast.RayAll(Position, -up, hits, reach))
        {
            if (hit.Collider.IsTrigger || hit.Collider.Body == body) continue;
            (IsGrounded, GroundHit) = (true, hit);
            break;
        }
        if (!IsGrounded)
        {
            drop = suspensionDistance;
            return;
        }

        var contact = GroundHit.Point;
        var velocity = body.VelocityAt(contact);
        drop = GroundHit.Distance - radius;
        var load = MathF.Max(0, spring * (suspensionDistance - drop) - damper * Vector3.Dot(velocity, up));
        body.PushAt(up * load, contact);

        var heading = Rotation * Quaternion.Euler(0, steerAngle, 0) * Vector3.Forward;
        var forward = heading.OnPlane(GroundHit.Normal).Normalized;
        var side = Vector3.Cross(GroundHit.Normal, forward).Normalized;
        body.PushAt(forward * (motorTorque / radius), contact);
        var mostGrip = sideFriction * load * Clock.Step;
        body.PushAt(-side * Math.Clamp(Vector3.Dot(velocity, side) * body.Mass * sideGrip, -mostGrip, mostGrip), contact, PushMode.Impulse);
        spin = Maths.Wrap(spin + Vector3.Dot(velocity, forward) / radius * Clock.Step * Maths.ToDegrees, 360);
    }
}
