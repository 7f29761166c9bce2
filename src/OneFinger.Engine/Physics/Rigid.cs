using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace OneFinger.Engine.Physics;

/// <summary>One library body: a <see cref="Physics.Body"/> with its colliders, or a collider that has no body.</summary>
internal sealed class Rigid
{
    // A kinematic body that is moved faster than this was put somewhere else, not driven there.
    private const float FastestDrive = 60;

    private readonly PhysicsWorld world;
    private readonly List<Collider> colliders = [];
    private readonly List<PlacedShape> shapes = [];
    private (bool IsKinematic, float Mass, Axes Frozen, Vector3? Centre, object? Group) builtAs;
    private Work pending;
    private Vector3 position, stepStartPosition;
    private Quaternion rotation, stepStartRotation;
    private Vector3 acceleration;
    private Rigid? carrier;
    private bool isDriven;
    private int writtenAtStep;

    public Rigid(PhysicsWorld world, SceneObject anchor, Body? body)
    {
        (this.world, Anchor, Body) = (world, anchor, body);
        (position, rotation) = (stepStartPosition, stepStartRotation) = (anchor.Position, anchor.Rotation);
        Native = world.Add(this);
        Native.MotionType = MotionType.Static;
        Native.Damping = (0, 0);
        Native.DeactivationThreshold = (0.1f, 0.03f);
        Rebuild();
    }

    [Flags]
    private enum Work { None = 0, Refit = 1, Weigh = 2, Rebuild = 4 }

    public RigidBody Native { get; }
    public SceneObject Anchor { get; }
    public Body? Body { get; }
    public List<Collider> Colliders => colliders;
    public List<Joint> Joints { get; } = [];
    public bool IsRemoved { get; private set; }
    public bool IsDynamic { get; private set; }

    /// <summary>Whether it sets off triggers that have no body themselves.</summary>
    public bool IsMover => Body is not null || colliders is [CharacterController];

    /// <summary>The centre of mass from the anchor, in its axes; the library body's origin.</summary>
    public Vector3 Centre { get; private set; }

    /// <summary>Half the least thickness: moving farther than this in a step risks passing through things.</summary>
    public float Girth { get; private set; }

    public Vector3 CentreBeforeStep => stepStartPosition + stepStartRotation * Centre;
    public Vector3 VelocityBeforeStep { get; private set; }
    public Bounds? Bounds => shapes.Count > 0 ? PlacedShape.BoundsOf(shapes) : null;

    public bool PassesThrough(Rigid other)
    {
        if (builtAs.Group is { } group && group == other.builtAs.Group) return true;
        foreach (var joint in Joints)
            if (joint.Separates(this, other)) return true;
        return false;
    }

    /// <summary>Whether a push along this direction can move it. One that is only free to turn yields by turning.</summary>
    public bool CanYield(Vector3 direction) => IsDynamic && (builtAs.Frozen & Axes.Position) switch
    {
        Axes.None => true,
        Axes.Position => !builtAs.Frozen.HasFlag(Axes.Rotation),
        _ => (direction * Free(Axes.X)).Length() > 0.3f,
    };

    public void Adopt(Collider collider)
    {
        colliders.Add(collider);
        Rebuild();
    }

    public void Release(Collider collider)
    {
        colliders.Remove(collider);
        if (Body is null) Remove();
        else Rebuild();
    }

    public void Remove()
    {
        if (IsRemoved) return;
        IsRemoved = true;
        WakeNeighbours();
        DropJoints();
        if (IsDynamic) Anchor.Lag = null;
        world.Remove(this);
    }

    public void Rebuild() => Ask(Work.Rebuild | Work.Weigh);

    public void Refit(bool weighAgain) => Ask(weighAgain ? Work.Refit | Work.Weigh : Work.Refit);

    public void RebuildIfChanged()
    {
        carrier = null;
        if (builtAs != Settings()) Rebuild();
    }

    /// <summary>Moves the library body to where code has put the object.</summary>
    public void FollowObject()
    {
        var (newPosition, newRotation) = (Anchor.Fresh().Position, Anchor.Rotation);
        if (newPosition == position && newRotation == rotation) return;
        if (Body is null) WakeTouching();
        (position, rotation) = (newPosition, newRotation);
        SetNativePose(position, rotation);
        if (Body is null) WakeNeighbours();
    }

    public void DoPendingWork()
    {
        var work = pending;
        pending = Work.None;
        if (IsRemoved) return;
        if (work.HasFlag(Work.Rebuild)) TakeApart();
        if (work.HasFlag(Work.Weigh)) Weigh();
        foreach (var shape in shapes) shape.Place(shape.Collider.Offset - Centre, shape.Collider.Tilt);
        SetNativePose(position, rotation);
        if (work.HasFlag(Work.Rebuild)) Native.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        else Native.ClearContactCache();
        if (!IsDynamic) WakeNeighbours();
    }

    /// <summary>Puts the body back on the lines it is frozen along, and stops it moving along them.</summary>
    public void HoldFrozenLines()
    {
        if ((builtAs.Frozen & Axes.Position) == 0) return;
        ref var data = ref Native.Data;
        var (free, start) = (Free(Axes.X), CentreBeforeStep);
        var at = (Vector3)data.Position;
        data.Position = at * free + start * (Vector3.One - free);
        data.Velocity = (Vector3)data.Velocity * free;
    }

    public void Wake()
    {
        if (IsDynamic) Native.SetActivationState(true);
    }

    // Code that moves a body each frame covers now one frame and now two between steps. Its speed is taken over
    // the time of those frames, or what rides on it would be jerked loose.
    public void BeginKinematicStep(float dt, float frameTime)
    {
        var took = Body!.WasMovedInStep || frameTime <= 0 ? dt : frameTime;
        var (velocity, spin) = ((position + rotation * Centre - CentreBeforeStep) / took, (rotation * stepStartRotation.Inverted).RotationVector / took);
        var drives = (position != stepStartPosition || rotation != stepStartRotation) && velocity.LengthSquared() < FastestDrive * FastestDrive;
        if (drives) (Native.Data.Position, Native.Data.Orientation) = (CentreBeforeStep, stepStartRotation);
        else (velocity, spin) = (Vector3.Zero, Vector3.Zero);
        if (drives || isDriven) (Native.Velocity, Native.AngularVelocity) = (velocity, spin);
        (isDriven, VelocityBeforeStep) = (drives, velocity);
    }

    public void EndKinematicStep()
    {
        (stepStartPosition, stepStartRotation) = (position, rotation);
        if (isDriven) (Native.Data.Position, Native.Data.Orientation) = (position + rotation * Centre, rotation);
    }

    public void BeginDynamicStep(Vector3 gravity)
    {
        var body = Body!;
        (stepStartPosition, stepStartRotation) = (position, rotation);
        acceleration = (body.UsesGravity ? gravity : Vector3.Zero) + body.Pending.Acceleration;
        if (body.IsStirred)
        {
            ref var data = ref Native.Data;
            Vector3 twist = JVector.Transform(body.Pending.AngularImpulse, data.InverseInertiaWorld.ToMatrix());
            data.Velocity = (body.Velocity + body.Pending.VelocityChange) * Free(Axes.X);
            data.AngularVelocity = (body.AngularVelocity + body.Pending.SpinChange + twist) * Free(Axes.TurnX);
            (body.IsStirred, body.Pending) = (false, default);
            Wake();
        }
        if (builtAs.Frozen != Axes.None) acceleration *= Free(Axes.X);
        VelocityBeforeStep = Native.Data.Velocity;
    }

    // The library's own gravity and forces act one step late, which kicks bodies when the step length changes.
    public void Accelerate(float dt)
    {
        ref var data = ref Native.Data;
        if (!data.IsActive) return;
        data.Velocity = ((Vector3)data.Velocity + acceleration * dt) / (1 + Body!.Drag * dt);
        data.AngularVelocity = ((Vector3)data.AngularVelocity / (1 + Body.AngularDrag * dt)).Limited(Body.MaxAngularSpeed);
    }

    /// <summary>Moves the object to where the step left the body; bodies above it first, since they carry it.</summary>
    public void WriteBack(int step)
    {
        if (writtenAtStep == step) return;
        writtenAtStep = step;
        if (Anchor.Parent is not null) (carrier ??= DynamicAbove(Anchor.Parent) ?? this).WriteBack(step);

        ref var data = ref Native.Data;
        if (!data.IsActive && (carrier is null || carrier == this))
        {
            Body!.TakeMotion(Vector3.Zero, Vector3.Zero);
            Anchor.Lag!.Rest();
            return;
        }
        Quaternion turned = data.Orientation;
        Anchor.SetPose((Vector3)data.Position - turned * Centre, turned);
        (position, rotation) = (Anchor.Position, Anchor.Rotation);
        Body!.TakeMotion(data.Velocity, data.AngularVelocity);
        Anchor.Lag!.Record(stepStartPosition, stepStartRotation);
    }

    public void ForgetCarrier() => carrier = null;

    public void DropJoints()
    {
        while (Joints.Count > 0) Joints[^1].Unbuild();
    }

    private static Rigid? DynamicAbove(SceneObject? target) =>
        target is null ? null : target.Find<Body>()?.Rigid is { IsDynamic: true } rigid ? rigid : DynamicAbove(target.Parent);

    private (bool, float, Axes, Vector3?, object?) Settings() =>
        Body is null ? default : (Body.IsKinematic, Body.Mass, Body.Frozen, Body.CentreOfMass, Body.Group);

    /// <summary>One for each of three axes, from the given first, that is not frozen.</summary>
    private Vector3 Free(Axes first)
    {
        var frozen = (int)builtAs.Frozen / (int)first;
        return new(1 - (frozen & 1), 1 - (frozen >> 1 & 1), 1 - (frozen >> 2 & 1));
    }

    private void Ask(Work work)
    {
        if (pending == Work.None) world.Queue(this);
        pending |= work;
    }

    private void SetNativePose(Vector3 at, Quaternion turned)
    {
        Native.Data.Orientation = Quaternion.Normalize(turned);
        Native.Position = at + turned * Centre;
    }

    private void TakeApart()
    {
        WakeTouching();
        DropJoints();
        Native.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var shape in shapes) world.Forget(shape);
        shapes.Clear();
        foreach (var collider in colliders) shapes.AddRange(collider.Shapes);
        foreach (var shape in shapes) world.Remember(shape);
        world.NoteStructureChange();

        // The library works out a bounce as the contact is made, before we can mix the two surfaces.
        Native.Restitution = colliders.Count == 0 ? 0 : Maths.Clamp01(colliders.Max(collider => collider.Surface.Bounce));
        builtAs = Settings();
        var wasDynamic = IsDynamic;
        IsDynamic = Body is { IsKinematic: false };
        if (Body is null) return;
        Native.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        // Turns are locked by the library; a linear lock is kept by us after each step, since a contact that only a locked
        // direction could answer would give the library's solver no mass to divide by.
        Native.AllowedMotion = MotionAxes.All & ~(IsDynamic ? (MotionAxes)(Body.Frozen & Axes.Rotation) : MotionAxes.None);
        (Native.Velocity, Native.AngularVelocity, Body.IsStirred) = (JVector.Zero, JVector.Zero, true);
        if (wasDynamic == IsDynamic) return;
        (stepStartPosition, stepStartRotation) = (position, rotation);
        Anchor.Lag = IsDynamic ? new PoseLag(Anchor) : null;
    }

    // Each solid shape counts as the box around it, which is close enough for play; a ball is exact.
    private void Weigh()
    {
        if (!IsDynamic) return;
        var (volume, moment) = (0f, Vector3.Zero);
        Girth = 0;
        foreach (var shape in shapes)
        {
            if (shape.IsTrigger) continue;
            var (middle, size) = Extent(shape);
            volume += Volume(size);
            moment += middle * Volume(size);
            Girth = MathF.Max(Girth, size.Smallest / 2);
        }
        var centre = Body!.CentreOfMass * Anchor.WorldScale ?? (volume > 0 ? moment / volume : Vector3.Zero);
        if (Vector3.Distance(centre, Centre) > 1e-3f) DropJoints();
        Centre = centre;

        var spread = volume > 0 ? Vector3.Zero : new Vector3(0.2f);
        foreach (var shape in shapes)
        {
            if (shape.IsTrigger) continue;
            var (middle, size) = Extent(shape);
            var arm = middle - centre;
            spread += (size * size / (shape.Inner is SphereShape ? 20 : 12) + arm * arm) * Volume(size) / volume;
        }
        var inertia = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);

        // A needle's inertia along itself is so small that joints shake it apart.
        inertia = Vector3.Max(inertia, new(MathF.Max(inertia.Largest * 0.2f, Body.Group is null ? 1e-4f : 0.02f)));
        var mass = MathF.Max(Body.Mass, 1e-4f);
        Native.SetMassInertia(JSymmetricMatrix.CreateScale(inertia * mass), mass);

        static float Volume(Vector3 size) => MathF.Max(size.X * size.Y * size.Z, 1e-9f);

        static (Vector3 Middle, Vector3 Size) Extent(PlacedShape shape)
        {
            var bounds = shape.OwnBounds().Transformed(Matrix4x4.Place(shape.Collider.Offset, shape.Collider.Tilt, Vector3.One));
            return (bounds.Centre, bounds.Size);
        }
    }

    private void WakeTouching()
    {
        foreach (var arbiter in world.Touching(Native)) ((Rigid)(arbiter.Body1 == Native ? arbiter.Body2 : arbiter.Body1).Tag!).Wake();
    }

    private void WakeNeighbours()
    {
        if (!world.HasSleepers || shapes is [{ IsTrigger: true }] || Bounds is not { } bounds) return;
        foreach (var shape in world.Near(bounds)) shape.Collider.Rigid?.Wake();
    }
}
