using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace OneFinger.Engine.Physics;

/// <summary>Ties the body on its object to another body, or to the world, as the two stand when it is created or connected.</summary>
public abstract class Joint : PhysicsPart
{
    private readonly List<Constraint> constraints = [];
    private bool isListed;
    private Vector3 restPosition;

    /// <summary>The other body; none for the world, or for a slack joint when <see cref="HoldsToWorld"/> is off.</summary>
    public Body? Connected
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Owner is null) return;
            TakeRestPose();
            Restructure();
        }
    }

    public bool HoldsToWorld { get; init; } = true;

    /// <summary>The pivot, in local space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool Collides { get; init; }

    /// <summary>This body's rotation in the other's axes, at rest.</summary>
    private protected Quaternion RestRotation { get; private set; } = Quaternion.Identity;

    private protected Rigid? Own { get; private set; }
    private protected Rigid? Other { get; private set; }

    protected override void OnCreate() => TakeRestPose();

    internal bool Separates(Rigid a, Rigid b) => !Collides && ((a == Own && b == Other) || (a == Other && b == Own));

    internal override void Sync(bool restructured)
    {
        if (!restructured) return;
        Unbuild();
        if (IsPresent && !isListed) World.Joints.Add(this);
        if (!IsPresent && isListed) World.Joints.Remove(this);
        isListed = IsPresent;
    }

    /// <summary>Builds the constraints when both ends are ready, and tells whether it has any.</summary>
    internal bool Prepare()
    {
        if (Own is not null) return constraints.Count > 0;
        var (own, other) = (Owner.Find<Body>()?.Rigid, Connected?.Rigid);
        if (own is null || (other is null && (Connected is not null || !HoldsToWorld)) || !(own.IsDynamic || other is { IsDynamic: true })) return false;
        (Own, Other) = (own, other);
        own.Joints.Add(this);
        other?.Joints.Add(this);
        own.Wake();
        other?.Wake();

        // The library takes the pose at hand as the rest pose, so the body stands there for a moment.
        var (frameAt, frame) = other is null ? (Vector3.Zero, Quaternion.Identity) : (other.Anchor.Position, other.Anchor.Rotation);
        var (position, rotation) = (frameAt + frame * restPosition, Quaternion.Normalize(frame * RestRotation));
        var actual = (own.Native.Data.Position, own.Native.Data.Orientation);
        (own.Native.Data.Position, own.Native.Data.Orientation) = (position + rotation * own.Centre, rotation);
        Build(position + rotation * (Anchor * Owner.WorldScale), rotation);
        (own.Native.Data.Position, own.Native.Data.Orientation) = actual;
        return constraints.Count > 0;
    }

    internal void Unbuild()
    {
        foreach (var constraint in constraints)
            if (constraint.IsValid) World.Native.Remove(constraint);
        constraints.Clear();
        foreach (var end in (ReadOnlySpan<Rigid?>)[Own, Other])
        {
            end?.Joints.Remove(this);
            if (end is { IsRemoved: false }) end.Wake();
        }
        Own = Other = null;
    }

    /// <summary>Acts on the bodies before each substep.</summary>
    internal virtual void Pull(float dt) { }

    /// <summary>Makes the constraints, given the pivot and this body's rotation at rest, both in the world.</summary>
    private protected virtual void Build(Vector3 pivot, Quaternion rotation) { }

    private protected T Constrain<T>() where T : Constraint, new()
    {
        var constraint = World.Native.CreateConstraint<T>(Other?.Native ?? World.Native.NullBody, Own!.Native);
        constraints.Add(constraint);
        return constraint;
    }

    private void TakeRestPose()
    {
        var (frameAt, toFrame) = Connected is null ? (Vector3.Zero, Quaternion.Identity) : (Connected.Position, Connected.Rotation.Inverted);
        (restPosition, RestRotation) = (toFrame * (Position - frameAt), toFrame * Rotation);
    }
}

/// <summary>Holds two bodies as one.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void Build(Vector3 pivot, Quaternion rotation)
    {
        Constrain<BallSocket>().Initialize(pivot);
        Constrain<FixedAngle>().Initialize();
    }
}

/// <summary>A joint about which a body turns, and which can pull it to a pose as a muscle does.</summary>
public abstract class TurningJoint : Joint
{
    private AngularServo? muscle;

    /// <summary>In local space: the pin of a hinge, the middle of a ball joint's cone.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>The rotation in the connected body's axes that the muscle pulls to; the rest pose when not set.</summary>
    public Quaternion? Target { get; set; }

    /// <summary>The greatest torque of the muscle; 0 is limp.</summary>
    public float Strength { get; set; }

    internal override void Pull(float dt)
    {
        if (Own is null || muscle is null) return;
        (muscle.TargetRelativeOrientation, muscle.MaximumTorque) = (Target ?? RestRotation, Strength);
    }

    private protected override void Build(Vector3 pivot, Quaternion rotation)
    {
        Constrain<BallSocket>().Initialize(pivot);
        muscle = Constrain<AngularServo>();
        muscle.Initialize();
        muscle.Bias = 0.3f;
    }
}

/// <summary>Lets a body turn about one axis, between two angles from its rest pose.</summary>
public sealed class HingeJoint : TurningJoint
{
    public float MinAngle { get; init; } = -180;
    public float MaxAngle { get; init; } = 180;

    private protected override void Build(Vector3 pivot, Quaternion rotation)
    {
        base.Build(pivot, rotation);
        Constrain<HingeAngle>().Initialize(rotation * Axis.Normalized, AngularLimit.FromDegree(MinAngle, MaxAngle));
    }
}

/// <summary>Lets a body swing within a cone and twist within a limit, in degrees; 180 is free.</summary>
public sealed class BallJoint : TurningJoint
{
    public float Swing { get; init; } = 180;
    public float Twist { get; init; } = 180;

    private protected override void Build(Vector3 pivot, Quaternion rotation)
    {
        base.Build(pivot, rotation);
        var axis = rotation * Axis.Normalized;
        if (Swing < 180) Constrain<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, Swing));
        if (Twist < 180) Constrain<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}

/// <summary>Pulls two points together when they are farther apart than one distance, and apart when nearer than another.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>The other end, in the connected body's space or else in the world.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    public float Stiffness { get; set; } = 10;
    public float Damping { get; set; } = 0.2f;
    public float MinDistance { get; set; }
    public float MaxDistance { get; set; }

    internal override void Pull(float dt)
    {
        if (Own is null) return;
        var (here, there) = (PointOn(Own, Anchor), Other is null ? ConnectedAnchor : PointOn(Other, ConnectedAnchor));
        var distance = Vector3.Distance(here, there);
        var stretch = distance - Math.Clamp(distance, MathF.Min(MinDistance, MaxDistance), MaxDistance);
        if (stretch == 0) return;

        // Solved for the velocity after the step, which is stable at any stiffness.
        var along = (there - here).Normalized;
        var parting = Vector3.Dot(VelocityAt(Other, there) - VelocityAt(Own, here), along);
        var resistance = Damping + Stiffness * dt;
        var impulse = along * (Stiffness * stretch + resistance * parting) * dt / (1 + resistance * dt * (Mobility(Own) + Mobility(Other)));
        if (Own.IsDynamic) Own.Native.ApplyImpulse(impulse, here);
        if (Other is { IsDynamic: true }) Other.Native.ApplyImpulse(-impulse, there);
    }

    private static float Mobility(Rigid? rigid) => rigid is { IsDynamic: true } ? 1 / rigid.Native.Mass : 0;

    private static Vector3 PointOn(Rigid rigid, Vector3 local) =>
        (Vector3)rigid.Native.Position + (Quaternion)rigid.Native.Orientation * (local * rigid.Anchor.WorldScale - rigid.Centre);

    private static Vector3 VelocityAt(Rigid? rigid, JVector point) =>
        rigid?.Native is RigidBody body ? body.Velocity + body.AngularVelocity % (point - body.Position) : JVector.Zero;
}
