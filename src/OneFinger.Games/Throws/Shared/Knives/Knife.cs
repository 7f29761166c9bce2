namespace OneFinger.Games.Throws.Shared.Knives;

/// <summary>Flies straight, in slow motion with the camera behind it, and sticks in what it meets. Its first child is the blade.</summary>
public sealed class Knife : Component
{
    private const float LongestFlight = 3, CameraLead = 0.1f;

    private static readonly Vector3 ChaseOffset = new(0.9f, 0.8f, -4.2f);

    public required LayerMask targetLayer;

    /// <summary>Spawned where a foe is struck.</summary>
    public required Template hitFx;

    public required Trail trail;
    public float force = 500;

    /// <summary>Degrees by which the blade turns in each frame of flight.</summary>
    public float rotateSpeed = 10;

    public float slowMotion = 0.3f;

    /// <summary>Seconds for which slow motion outlasts the planned flight.</summary>
    public float slowMotionDelay;

    private float thrownAt;

    public Vector3 velocity { get; private set; }
    public bool isHook { get; set; }

    /// <summary>In flight.</summary>
    public bool isActive
    {
        get;
        private set => field = trail.IsEmitting = Get<Collider>().Enabled = value;
    }

    /// <summary>Its connected body is the hooked part.</summary>
    public Joint joint => Get<Joint>();

    private SceneObject Blade => Owner.Children[0];

    public void Shoot(Vector3 pos, float speed, bool hook)
    {
        (velocity, isActive, isHook, thrownAt) = ((pos - Position).Normalized * speed, true, hook, Clock.Now);

        // The manager runs it, since the knife may be gone before the camera is due back.
        var game = GameManager.Instance;
        if (!game.IsOver) game.Run(FlightCameraCO(game, Vector3.Distance(pos, Position) / speed));
    }

    protected override void OnCreate() => isActive = false;

    protected override void OnFrame()
    {
        if (!isActive) return;
        if (!Cast.Ray(Position, velocity, out var hit, velocity.Length() * Clock.Delta, targetLayer))
        {
            Position += velocity * Clock.Delta;
            Blade.Turn(rotateSpeed, 0, 0);
            if (Clock.Now - thrownAt > LongestFlight) Owner.Destroy();
        }
        else if (hit.Object.Tag == Tags.Bomb)
        {
            hit.Object.Get<Bomb>().SetOff(hit.Point);
            Owner.Destroy();
        }
        else
        {
            Stick(hit);
        }
    }

    private void Stick(Hit hit)
    {
        Owner.SetParent(hit.Object);
        (Position, Blade.Rotation, isActive) = (hit.Point, Quaternion.Looking(velocity), false);
        Sounds.Knock.Play();
        if (hit.Object.Find<HookPart>() is not { } part)
        {
            Fx.Puff.PlayAt(hit.Point, scale: 0.4f);
            return;
        }
        if (part.hookTarget.IsFoe)
        {
            if (isHook && !part.IsHead) joint.Connected = part.rb;
            Scene.Spawn(hitFx, hit.Point);
        }
        (part.IsHead ? Sounds.Thud : Sounds.Hurt).Play();
        Camera.Main.Shake(0.06f);
        part.OnHit(velocity.Normalized * force, isHook);
    }

    private IEnumerable<Wait> FlightCameraCO(GameInstManager game, float plannedFlight)
    {
        game.SwitchCamera(0);
        if (game.GetActiveCamera() is { } camera)
            (camera.Follow, camera.LookAt, camera.Offset) = (Owner, Owner, Quaternion.Looking(velocity.Flat) * ChaseOffset);
        TimeManager.SetTimeScale(slowMotion);
        yield return Wait.Seconds(plannedFlight - CameraLead + slowMotionDelay);
        if (!game.IsWin()) game.SwitchCamera(-1);
        TimeManager.ResetTimeScale();
    }
}
