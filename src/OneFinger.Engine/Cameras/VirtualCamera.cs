namespace OneFinger.Engine.Cameras;

/// <summary>A view that the real camera can take. The enabled one of highest priority leads; of equals, the one enabled last.</summary>
public sealed class VirtualCamera : Component
{
    private int enabledAtFrame;
    private bool hasTracked;
    private Vector3? lastTarget;
    private Vector3 aim;
    private float heading;

    /// <summary>The object it keeps <see cref="Offset"/> from. With none it stays where it is.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>The object it turns to. With none it keeps its own rotation.</summary>
    public SceneObject? LookAt { get; set; }

    public Vector3 Offset { get; set; }
    public Vector3 LookOffset { get; set; }

    /// <summary>How much of the target's place it takes on each world axis: (0, 1, 1) ignores sideways moves.</summary>
    public Vector3 FollowAxes { get; set; } = Vector3.One;

    /// <summary>Seconds by which it trails the target on each world axis.</summary>
    public Vector3 Lag { get; set; } = new(0.15f);

    /// <summary>When set, the offsets swing round with the target's heading, trailing it by this many seconds.</summary>
    public float? HeadingLag { get; set; }

    /// <summary>
    /// When set, the view slides as little as it must to keep this object inside <see cref="KeepZone"/>, wherever the
    /// followed point leads it: the followed point may lean away from the object, but never so far as to lose it. It holds
    /// for a view that keeps its rotation; one that turns to <see cref="LookAt"/> turns after the slide.
    /// </summary>
    public SceneObject? Keep { get; set; }

    /// <summary>The part of the screen, in pixels, that <see cref="Keep"/> stays in.</summary>
    public Rect KeepZone { get; set; } = new(Vector2.Zero, Screen.Size);

    /// <summary>
    /// Pixels in from each edge of <see cref="KeepZone"/> to which the view eases back, with its lag, so that the kept object
    /// reaches the edge itself, where it is held hard and the view moves as stiffly as it does, only when it runs out fast.
    /// </summary>
    public float KeepSoftness { get; set; }

    public float FieldOfView { get; set; } = 60;
    public int Priority { get; set; }

    /// <summary>Real seconds that the change to this view takes.</summary>
    public float BlendTime { get; set; } = 0.8f;

    /// <summary>How far following moved it in this frame; a blend carries its starting view along by this.</summary>
    internal Vector3 TargetTravel { get; private set; }

    /// <summary>A camera that keeps an offset from a target and is aimed, once, at a point near it.</summary>
    public static VirtualCamera Following(SceneObject target, Vector3 offset, Vector3 aimAt = default, float fieldOfView = 60)
    {
        var camera = Fixed(target.Position + offset, target.Position + aimAt, fieldOfView);
        (camera.Follow, camera.Offset) = (target, offset);
        return camera;
    }

    public static VirtualCamera Fixed(Vector3 position, Vector3 aimAt, float fieldOfView = 60)
    {
        var rig = new SceneObject("Virtual Camera").At(position);
        rig.LookAt(aimAt);
        return rig.Add(new VirtualCamera { FieldOfView = fieldOfView });
    }

    /// <summary>Off until a manager switches to it.</summary>
    public VirtualCamera Disabled()
    {
        Enabled = false;
        return this;
    }

    protected override void OnActivated() => (enabledAtFrame, hasTracked, lastTarget) = (Clock.Frame, false, null);

    internal bool Outranks(VirtualCamera other) => Priority != other.Priority ? Priority > other.Priority : enabledAtFrame > other.enabledAtFrame;

    internal void Track()
    {
        var snaps = !hasTracked || Clock.Frame <= 1;
        hasTracked = true;
        var catchUp = snaps ? Vector3.One : new(Maths.Damp(Lag.X, Clock.Delta), Maths.Damp(Lag.Y, Clock.Delta), Maths.Damp(Lag.Z, Clock.Delta));
        var swing = Swing(snaps);

        TargetTravel = Vector3.Zero;
        if (Follow.Exists())
        {
            var pullBack = Follow.Find<TargetGroup>()?.DistanceToFrame(FieldOfView) ?? 0;
            var offset = swing * (pullBack > Offset.Length() ? Offset.Normalized * pullBack : Offset);
            var wanted = Follow.DrawnPosition * FollowAxes;
            if (Keep.Exists()) wanted += ShiftToKeep(Keep.DrawnPosition, wanted + offset, KeepSoftness);
            var target = lastTarget is { } last ? Vector3.Lerp(last, wanted, catchUp) : wanted;

            // The hard hold moves the followed point too, so that lag goes on from where the view was held.
            if (Keep.Exists()) target += ShiftToKeep(Keep.DrawnPosition, target + offset, 0);
            TargetTravel = target - (lastTarget ?? target);
            lastTarget = target;
            Position = target + offset;
        }
        if (LookAt.Exists())
        {
            aim = Vector3.Lerp(aim, LookAt.DrawnPosition, catchUp);
            Owner.LookAt(aim + swing * LookOffset);
        }
        else
        {
            aim = Position + Forward * MathF.Max(1, Offset.Length());
        }
    }

    // Up and down the screen it slides along the ground under its forward, which keeps its height; sideways along its right,
    // which keeps the depth. Each is solved exactly for the nearest edge of the zone.
    private Vector3 ShiftToKeep(Vector3 point, Vector3 from, float inset)
    {
        var slopePerPixel = MathF.Tan(FieldOfView / 2 * Maths.ToRadians) / (Screen.Height / 2);
        var (low, high) = ((KeepZone.Min + new Vector2(inset) - Screen.Centre) * slopePerPixel, (KeepZone.Min + KeepZone.Size - new Vector2(inset) - Screen.Centre) * slopePerPixel);
        var seen = Rotation.Inverted * (point - from);
        if (seen.Z < 0.01f) return Vector3.Zero;

        var shift = Vector3.Zero;
        var along = Forward with { Y = 0 };
        along = along.Length() < 0.01f ? Owner.Up : along.Normalized;
        var (slope, wanted) = (seen.Y / seen.Z, Math.Clamp(seen.Y / seen.Z, low.Y, high.Y));
        var alongSeen = Rotation.Inverted * along;
        var rate = alongSeen.Y - wanted * alongSeen.Z;
        if (slope != wanted && MathF.Abs(rate) > 1e-3f)
        {
            var step = (seen.Y - wanted * seen.Z) / rate;
            (shift, seen) = (along * step, seen - alongSeen * step);
        }
        var across = seen.X - Math.Clamp(seen.X / seen.Z, low.X, high.X) * seen.Z;
        return shift + Owner.Right * across;
    }

    private Quaternion Swing(bool snaps)
    {
        if (HeadingLag is { } lag && Follow.Exists())
        {
            var forward = Follow.DrawnRotation * Vector3.Forward;
            var turn = Maths.DeltaAngle(heading, Maths.Atan2(forward.X, forward.Z)) * (snaps ? 1 : Maths.Damp(lag, Clock.Delta));
            heading += turn;
            Rotation = Quaternion.Normalize(Quaternion.Euler(0, turn, 0) * Rotation);
        }
        return Quaternion.Euler(0, heading, 0);
    }
}
