namespace OneFinger.Games.Throws.Hoop;

/// <summary>Throws the ball on an arc that rises a fixed height and comes down on the hoop, or beside it.</summary>
public sealed class BallLauncher : Component
{
    private const float Backspin = -10, FastestSpin = 100, SpinDrag = 0.05f;
    private const int PathSegments = 30;

    public required Body ball;
    public required SceneObject target;

    /// <summary>How far every throw rises above its start.</summary>
    public float h = 3;

    /// <summary>A development aid: draws the arc.</summary>
    public bool debugPath;

    private Vector3 targetPos;
    private float gravity = -18;
    private Line? path;

    public event Action? Launched;

    /// <summary>None where no arc exists: the target is above the apex, or the accuracy is unbounded.</summary>
    public LaunchData? CalculateLaunchData(float accuracy)
    {
        var way = targetPos - ball.Position;
        var time = MathF.Sqrt(-2 * h / gravity) + MathF.Sqrt(2 * (way.Y - h) / gravity);
        var velocity = new Vector3((way.X + way.Y * accuracy) / time, MathF.Sqrt(-2 * gravity * h), way.Z / time);
        return velocity.IsAllFinite ? new(velocity, time) : null;
    }

    /// <summary>An accuracy of 0 is dead on; the throw lands to the right by that share of the hoop's height above the ball.</summary>
    public void Launch(Body thrown, Vector3 spinAxis, float accuracy)
    {
        ball = thrown;
        if (CalculateLaunchData(accuracy) is not { } launch)
        {
            Sounds.Refuse.Play();
            return;
        }
        Gravity.Vector = Vector3.Up * gravity;
        ball.Owner.SetParent(Owner);
        (ball.IsKinematic, ball.UsesGravity, ball.MaxAngularSpeed, ball.AngularDrag) = (false, true, FastestSpin, SpinDrag);
        (ball.Velocity, ball.Rotation) = (launch.initialVelocity, Quaternion.Identity);
        ball.Twist(spinAxis * Backspin, PushMode.VelocityChange);
        Sounds.Whoosh.Play();
        Launched?.Invoke();
    }

    public void DrawPath()
    {
        path ??= Owner.Add(new Line { Width = 0.03f, Material = Material.Unlit(Palette.Gain) });
        path.Points.Clear();
        if (CalculateLaunchData(1) is not var (velocity, time)) return;
        for (var i = 0; i <= PathSegments; i++)
        {
            var t = time * i / PathSegments;
            path.Points.Add(ball.Position + velocity * t + Vector3.Up * gravity * t * t / 2);
        }
    }

    protected override void OnFirstFrame() => (targetPos, gravity) = (target.Position, Gravity.Vector.Y);

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.Space)) Launch(ball, Vector3.Zero, accuracy: 1);
        if (debugPath) DrawPath();
    }

    /// <summary>How a throw begins, and the seconds until it is level with the hoop again.</summary>
    public readonly record struct LaunchData(Vector3 initialVelocity, float timeToTarget);
}
