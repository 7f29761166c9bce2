namespace OneFinger.Games.Courses.BalloonPop;

/// <summary>
/// A computer jouster: it picks the nearest other balloon, circles round its owner's front and charges it from behind,
/// and after each charge stops to catch its breath, which is when it can be caught.
/// </summary>
public sealed class BalloonRival : Component
{
    private const float FlankWidth = 2.4f, InFront = -0.3f, StillSpeed = 0.3f;

    public float speed = 3;

    /// <summary>Degrees a second: the slower it turns, the easier it is to dodge.</summary>
    public float turnRate = 150;

    /// <summary>Seconds between choices of prey.</summary>
    public float rethink = 0.8f;

    /// <summary>How long it charges, and then how long it stands panting.</summary>
    public float chargeTime = 3, restTime = 1.5f;

    public required Particles pantPs;

    /// <summary>The player's distance is taken as this many times what it is.</summary>
    public float playerShyness = 1;

    private BalloonPlayer me = null!;
    private Body rb = null!;
    private BalloonPlayer? prey;
    private float heading, nextThought, restsAt, runsAt;
    private float runtime;
    private int side = 1;

    public bool IsResting { get; private set; }

    protected override void OnFirstFrame()
    {
        (me, rb) = (Get<BalloonPlayer>(), Get<Body>());
        heading = Owner.EulerAngles.Y;
        restsAt = chargeTime * Rng.Play.Range(0.6f, 1.2f);
    }

    protected override void OnFrame()
    {
        if (me.IsOut || !GameManager.Instance.IsPlaying)
        {
            pantPs.Stop();
            return;
        }
        if (Pace()) return;
        if (Clock.Now >= nextThought || prey is not { IsOut: false }) Think();
        if (prey is null) return;
        var aim = AimPoint(prey);
        if (IsWithinTurn(prey, aim)) aim = RunUp(prey, aim);
        var way = aim - Position;
        heading = Maths.MoveTowards(heading, heading + Maths.DeltaAngle(heading, Maths.Atan2(way.X, way.Z)), turnRate * Clock.Delta);
        rb.Velocity = new Vector3(Maths.Sin(heading), 0, Maths.Cos(heading)) * speed;
        me.animator.Set(BalloonPlayer.WalkFlag, true);
    }

    // Runs its charge and rest in turn; true while it rests.
    private bool Pace()
    {
        runtime += Clock.Delta;
        if (!IsResting && runtime >= restsAt)
        {
            (IsResting, runsAt) = (true, runtime + restTime * Rng.Play.Range(0.8f, 1.2f));
            rb.Stop();
            me.animator.Set(BalloonPlayer.WalkFlag, false);
            pantPs.Play();
            me.animator.Owner.Get<Figure>().Mood = Mood.Dazed;
        }
        else if (IsResting && runtime >= runsAt)
        {
            (IsResting, restsAt) = (false, runtime + chargeTime * Rng.Play.Range(0.8f, 1.2f));
            pantPs.Stop();
            me.animator.Owner.Get<Figure>().Mood = null;
            nextThought = 0;
        }
        return IsResting;
    }

    private void Think()
    {
        nextThought = Clock.Now + rethink * Rng.Play.Range(0.7f, 1.3f);
        prey = null;
        var nearest = float.MaxValue;
        foreach (var other in Scene.Every<BalloonPlayer>())
        {
            if (other == me || other.IsOut) continue;
            var distance = Vector3.Distance(other.Position, Position) * (other.IsHuman ? playerShyness : 1);
            if (distance < nearest) (prey, nearest) = (other, distance);
        }
        if (prey is null) return;
        side = Vector3.Dot(Position - prey.Position, prey.Owner.Right) >= 0 ? 1 : -1;
    }

    // A point inside the circle that it runs when it turns its hardest toward it cannot be faced by turning: round a standing
    // prey's balloon it would circle for good, its spear wide of it.
    private bool IsWithinTurn(BalloonPlayer target, Vector3 point)
    {
        if (target.Get<Body>().Velocity.Length() > StillSpeed) return false;
        var way = (point - Position) with { Y = 0 };
        var right = new Vector3(Maths.Cos(heading), 0, -Maths.Sin(heading));
        var radius = speed / (turnRate * Maths.ToRadians);
        var centre = (Position with { Y = 0 }) + right * MathF.Sign(Vector3.Dot(way, right)) * radius;
        return Vector3.Distance(point with { Y = 0 }, centre) < radius;
    }

    // So it first runs back out, beyond the balloon from its owner, to come at it again straight.
    private static Vector3 RunUp(BalloonPlayer target, Vector3 balloon)
    {
        var back = (balloon - target.Position) with { Y = 0 };
        return balloon + (back.Length() < 0.01f ? -target.Owner.Forward : back.Normalized) * FlankWidth;
    }

    // In front of its prey it goes round to one side; behind, it goes straight for the balloon.
    private Vector3 AimPoint(BalloonPlayer target)
    {
        var facing = target.Owner.Forward with { Y = 0 };
        var balloon = (target.balloon?.Position ?? target.Position) with { Y = 0 };
        if (Vector3.Dot(Position - target.Position, facing) < InFront) return balloon;
        return target.Position + target.Owner.Right * side * FlankWidth - facing * FlankWidth;
    }
}
