namespace OneFinger.Engine.Physics;

/// <summary>How a push is measured.</summary>
public enum PushMode
{
    /// <summary>A force during the next step.</summary>
    Force,

    /// <summary>An acceleration during the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A change of momentum.</summary>
    Impulse,

    /// <summary>A change of velocity, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>World axes along or about which a body cannot move.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Position = X | Y | Z,
    Rotation = TurnX | TurnY | TurnZ,
}

/// <summary>Makes its object, with the colliders at and below it, move by physics; or, when kinematic, push others as code moves it.</summary>
public sealed class Body : PhysicsPart
{
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field) Stop();
            Rebuilding(ref field, value);
        }
    }

    public float Mass { get; set => Rebuilding(ref field, value); } = 1;
    public Axes Frozen { get; set => Rebuilding(ref field, value); }

    /// <summary>In local space; the middle of the solid colliders when not set.</summary>
    public Vector3? CentreOfMass { get; set => Rebuilding(ref field, value); }

    /// <summary>Bodies that share a group object pass through each other.</summary>
    public object? Group { get; set => Rebuilding(ref field, value); }

    public bool UsesGravity { get; set => Stirring(ref field, value); } = true;
    public Vector3 Velocity { get => velocity; set => Stirring(ref velocity, value); }

    /// <summary>In radians a second about the world axes.</summary>
    public Vector3 AngularVelocity { get => spin; set => Stirring(ref spin, value); }

    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 50;

    public bool IsAsleep => Rigid is { IsDynamic: true, Native.IsActive: false };
    public Vector3 WorldCentre => Position + Rotation * (Rigid?.Centre ?? Vector3.Zero);

    internal Rigid? Rigid { get; private set; }

    // What the next step must take over: a velocity set by code, and the pushes gathered since the last step.
    internal bool IsStirred;
    internal Pushes Pending;
    private Vector3 velocity;
    private Vector3 spin;

    public void Stop() => (Velocity, AngularVelocity, Pending) = (Vector3.Zero, Vector3.Zero, default);

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(spin, point - WorldCentre);

    /// <summary>Pushes through the centre. Pushes add up until the next step; a kinematic body ignores them.</summary>
    public void Push(Vector3 push, PushMode mode = PushMode.Force)
    {
        if (IsKinematic) return;
        ref var total = ref IsInstant(mode) ? ref Pending.VelocityChange : ref Pending.Acceleration;
        total += IgnoresMass(mode) ? push : push / Mass;
        IsStirred = true;
    }

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void PushAt(Vector3 push, Vector3 point, PushMode mode = PushMode.Force)
    {
        Push(push, mode);
        Twist(Vector3.Cross(point - WorldCentre, IgnoresMass(mode) ? push * Mass : push), IsInstant(mode) ? PushMode.Impulse : PushMode.Force);
    }

    /// <summary>Applies a torque about the world axes.</summary>
    public void Twist(Vector3 torque, PushMode mode = PushMode.Force)
    {
        if (IsKinematic) return;
        var momentum = IsInstant(mode) ? torque : torque * Clock.Step;
        if (IgnoresMass(mode)) Pending.SpinChange += momentum;
        else Pending.AngularImpulse += momentum;
        IsStirred = true;
    }

    /// <summary>Pushes away from an explosion, fading to nothing at its radius. <paramref name="lift"/> makes it seem that much lower.</summary>
    public void Blast(float strength, Vector3 centre, float radius, float lift = 0, PushMode mode = PushMode.Force)
    {
        World.Sync();
        var nearest = Rigid?.Bounds is { } bounds ? Vector3.Clamp(centre, bounds.Min, bounds.Max) : Position;
        var share = radius > 0 ? Maths.Clamp01(1 - Vector3.Distance(nearest, centre) / radius) : 1;
        var away = (WorldCentre - centre + Vector3.Up * lift).Normalized;
        PushAt((away == Vector3.Zero ? Vector3.Up : away) * strength * share, Vector3.Lerp(WorldCentre, nearest, 0.3f), mode);
    }

    protected internal override void CopyFrom(Component original)
    {
        var other = (Body)original;
        (IsKinematic, UsesGravity, Mass, Frozen) = (other.IsKinematic, other.UsesGravity, other.Mass, other.Frozen);
    }

    internal void TakeMotion(Vector3 linear, Vector3 angular) => (velocity, spin) = (linear, angular);

    internal override void Sync(bool restructured)
    {
        if (!IsPresent)
        {
            Rigid?.Remove();
            Rigid = null;
            return;
        }
        Rigid ??= new Rigid(World, Owner, this);
        if (restructured) Rigid.RebuildIfChanged();
        Rigid.FollowObject();
    }

    private static bool IsInstant(PushMode mode) => mode is PushMode.Impulse or PushMode.VelocityChange;

    private static bool IgnoresMass(PushMode mode) => mode is PushMode.Acceleration or PushMode.VelocityChange;

    private void Stirring<T>(ref T setting, T value) where T : IEquatable<T>
    {
        IsStirred |= !setting.Equals(value);
        setting = value;
    }

    internal struct Pushes
    {
        public Vector3 Acceleration, VelocityChange, SpinChange, AngularImpulse;
    }
}
