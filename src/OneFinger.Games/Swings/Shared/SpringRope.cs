namespace OneFinger.Games.Swings.Shared;

/// <summary>A rope shot at the walls along a direction, which holds its swinger on a spring no longer than the shot.</summary>
public sealed class SpringRope : Component
{
    private const float Reach = 100, TipSeconds = 0.1f;

    /// <summary>The drawn rope. Its object is where the rope leaves the swinger.</summary>
    public required Line ropeRender;

    public required SceneObject ropeEnd;
    public required SpringJoint springJoint;

    /// <summary>The puff of a rope that catches.</summary>
    public required Particles ps1;

    public LayerMask wallLayer;

    /// <summary>The swing's acceleration while held.</summary>
    public float moveSpeed = 5;

    /// <summary>How much shorter than the shot the rope starts.</summary>
    public float slack;

    public Vector3 hookPos { get; private set; }
    public bool isHooking { get; private set; }

    private Body rb => Get<Body>();

    public bool LaunchHook(Vector3 direction)
    {
        if (!Cast.Ray(Position, direction.Normalized, out var hit, Reach, wallLayer)) return false;
        hookPos = hit.Point;
        return true;
    }

    /// <summary>Shoots the rope, and tells whether it caught.</summary>
    public bool Hook(Vector3 direction)
    {
        if (isHooking || !LaunchHook(direction)) return false;
        isHooking = true;
        ps1.Position = Position;
        ps1.Play();
        ropeRender.Owner.Show();

        // A shot shorter than the slack makes no rope of negative length.
        (springJoint.ConnectedAnchor, springJoint.MaxDistance) = (hookPos, MathF.Max(Vector3.Distance(Position, hookPos) - slack, 0));
        springJoint.Enabled = true;
        ropeEnd.Detach();
        ropeEnd.StopTweens();
        ropeEnd.MoveTo(hookPos, TipSeconds);
        Fx.Debris.PlayAt(hookPos, scale: 0.5f);
        Sounds.Shoot.Play(0.5f, Rng.Looks.Range(0.9f, 1.1f));
        return true;
    }

    /// <summary>Lets go, and tells whether a rope was held.</summary>
    public bool HookEnd()
    {
        if (!isHooking) return false;
        isHooking = false;
        springJoint.Enabled = false;
        ropeEnd.StopTweens();
        ropeEnd.SetParent(Owner);
        ropeEnd.MoveLocalTo(Owner.ToLocal(ropeRender.Position), TipSeconds);
        Sounds.Whoosh.Play(0.4f, Rng.Looks.Range(1.1f, 1.3f));
        Run(HookEndCO());
        return true;
    }

    /// <summary>Pushes along the rope's forward tangent, in the y-z plane.</summary>
    public void Swing()
    {
        var d = Position - hookPos;
        var push = d.Y != 0 ? new Vector3(0, -d.Z / d.Y, 1).Normalized : Vector3.Up;
        rb.Push(push * moveSpeed, PushMode.Acceleration);
    }

    protected override void OnCreate() => springJoint.Enabled = false;

    protected override void OnFirstFrame() => ps1.Owner.Detach();

    private IEnumerable<Wait> HookEndCO()
    {
        yield return Wait.Seconds(TipSeconds);
        if (!isHooking) ropeRender.Owner.Hide();
    }
}
