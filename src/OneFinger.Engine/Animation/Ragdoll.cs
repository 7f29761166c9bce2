namespace OneFinger.Engine.Animation;

/// <summary>Who moves a ragdoll's bones.</summary>
public enum RagdollState
{
    /// <summary>The animator alone; the bodies are kinematic.</summary>
    Animated,

    /// <summary>Physics, with muscles and pins pulling towards the animation by their weights.</summary>
    Alive,

    /// <summary>Physics alone.</summary>
    Dead,

    /// <summary>Nothing: it stays as it lies.</summary>
    Frozen,
}

/// <summary>One bone of a ragdoll: its body, and how firmly it follows the animation.</summary>
public sealed class Muscle : Component
{
    public required int Index { get; init; }
    public required Body Body { get; init; }
    public required Collider Collider { get; init; }
    public required Muscle? Parent { get; init; }

    /// <summary>How firmly it is held at its animated place in the world, 0..1.</summary>
    public float PinWeight { get; set; } = 1;

    /// <summary>How firmly it is held at its animated angle to its parent, 0..1.</summary>
    public float MuscleWeight { get; set; } = 1;

    internal TurningJoint? Joint { get; init; }
    internal int Bone { get; init; }
    internal Vector3 RestPosition { get; init; }
    internal Vector3 WantedPosition { get; set; }
    internal Quaternion WantedRotation { get; set; }

    /// <summary>Whether it is that muscle or lies beyond it in the limb.</summary>
    public bool IsAtOrBelow(Muscle other) => this == other || (Parent?.IsAtOrBelow(other) ?? false);
}

/// <summary>Jointed bodies on an animator's bones, which can follow the animation, lean on it, or fall limp.</summary>
public sealed class Ragdoll(Animator animator) : Component
{
    private const float MuscleTorquePerMass = 60;
    private const float JointFrictionPerMass = 0.15f;
    private const float PinRate = 20;
    private const float FastestPin = 25;

    private readonly List<Muscle> muscles = [];

    public IReadOnlyList<Muscle> Muscles => muscles;

    /// <summary>The body of the first bone, to follow with a camera or to push as a whole.</summary>
    public Body Root => muscles[0].Body;

    public float PinWeight { get; set; } = 1;
    public float MuscleWeight { get; set; } = 1;

    public RagdollState State
    {
        get;
        set
        {
            field = value;
            animator.IsOverruled = value != RagdollState.Animated;
            foreach (var muscle in muscles)
            {
                muscle.Body.IsKinematic = !IsPhysical;
                if (value == RagdollState.Animated) muscle.LocalPosition = muscle.RestPosition;
            }
        }
    }

    /// <summary>Switches all its colliders.</summary>
    public bool IsSolid { set => muscles.ForEach(muscle => muscle.Collider.Enabled = value); }

    private bool IsPhysical => State is RagdollState.Alive or RagdollState.Dead;

    /// <summary>Gives a bone a body. Add parents first; <paramref name="joint"/> ties it to its parent bone.</summary>
    public void AddMuscle(int bone, float mass, Collider collider, TurningJoint? joint = null)
    {
        var target = animator.Bones[bone];
        var parent = joint is null ? null : target.Parent!.Get<Muscle>();
        var body = target.Add(new Body { Mass = mass, IsKinematic = !IsPhysical, Group = this, AngularDrag = 2, Drag = 0.05f });
        target.Add(collider);
        if (joint is not null)
        {
            // Limits are measured from the skeleton's rest pose, whatever pose it is in now.
            var turned = target.LocalRotation;
            target.LocalRotation = Quaternion.Identity;
            target.Add(joint).Connected = parent!.Body;
            target.LocalRotation = turned;
        }
        muscles.Add(target.Add(new Muscle
        {
            Index = muscles.Count,
            Body = body,
            Collider = collider,
            Parent = parent,
            Joint = joint,
            Bone = bone,
            RestPosition = target.LocalPosition,
        }));
        animator.Squashes = false;
        animator.Bones[0].Parent!.LocalScale = Vector3.One;
    }

    /// <summary>Falls limp and solid, every part flying at this velocity.</summary>
    public void Collapse(Vector3 velocity = default)
    {
        (State, IsSolid) = (RagdollState.Dead, true);
        foreach (var muscle in muscles) muscle.Body.Velocity = velocity;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsPhysical) return;
        var life = State == RagdollState.Alive ? 1 : 0;
        foreach (var muscle in muscles)
        {
            var turn = animator.Posture.Turns[muscle.Bone];
            var frame = muscle.Owner.Parent!;
            (muscle.WantedPosition, muscle.WantedRotation) = muscle.Parent is { } parent
                ? (parent.WantedPosition + parent.WantedRotation * (muscle.RestPosition * frame.WorldScale), parent.WantedRotation * turn)
                : (frame.ToWorld(animator.RootPosition), frame.Rotation * turn);

            // With no strength left, the muscle still holds the angle it has a little, so that a limp figure comes to rest.
            var strength = life * MuscleWeight * muscle.MuscleWeight * MuscleTorquePerMass;
            muscle.Joint?.Target = strength > JointFrictionPerMass ? turn : muscle.Owner.LocalRotation;
            muscle.Joint?.Strength = muscle.Body.Mass * MathF.Max(strength, JointFrictionPerMass);
            Pin(muscle, life * PinWeight * muscle.PinWeight);
        }
    }

    private static void Pin(Muscle muscle, float weight)
    {
        if (weight <= 0) return;
        var (body, grip) = (muscle.Body, Maths.Clamp01(weight * weight));
        var spin = (muscle.WantedRotation * muscle.Rotation.Inverted).RotationVector * PinRate;
        var velocity = (muscle.WantedPosition - muscle.Position) * PinRate + Vector3.Cross(spin, body.WorldCentre - muscle.Position);
        body.Velocity = Vector3.Lerp(body.Velocity, velocity.Limited(FastestPin), grip);
        body.AngularVelocity = Vector3.Lerp(body.AngularVelocity, spin, grip);
    }
}
