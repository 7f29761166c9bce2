namespace OneFinger.Games.Races.Shared;

/// <summary>
/// A racer that springs up again a moment after each landing on a platform. Whoever falls into the water, or the player on
/// touching a trap, is put back on a platform near the fall; with none in reach the player fails. It finishes on the
/// landing after the one that brought it to the end zone.
/// </summary>
public abstract class Bouncer : Component
{
    public const string DeadArea = "DeadArea", EndName = "end";
    public const string DanceTrigger = "dance", DieTrigger = "jumpDie", IdleTrigger = "idle", JumpTrigger = "Jump", GroundFlag = "IsGround";

    /// <summary>Not yet finished.</summary>
    public const float NoFinish = 9999;

    private const float SinkDepth = -2, SplashSeconds = 2, RespawnSeconds = 1, SearchReach = 10, AiTurn = 30, LookDown = 100;
    // How far below the water line a racer out of the race floats, head and shoulders showing, and how long it takes to bob up.
    private const float Treading = 1, BobSeconds = 0.8f;

    private static readonly string[] JumpTriggers = [JumpTrigger + "1", JumpTrigger + "2", JumpTrigger + "3"];

    public required Animator animator;
    public required Body rb;
    public required Template waterSplash;
    public required Sound waterSplashSfx, jumpSfx, hitSfx;

    /// <summary>The platforms that a rival looks down for and that a search for a place to come back to finds.</summary>
    public required LayerMask groudLayer;

    public float jumpSpeed = 10;
    public float jumpDelay = 0.1f;
    public float moveSpeed = 5;
    public bool isAi;

    /// <summary>The game time of the finishing landing.</summary>
    public float finishTime = NoFinish;

    public int Rank { get; set; }
    public bool isJumping { get; set; }
    public bool isGrounded { get; private set; }
    public int jumpIndex { get; private set; } = 1;
    public bool isEnd { get; private set; }
    public SceneObject? platform { get; private set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 touchPos { get; protected set; }

    public bool HasFinished => finishTime < NoFinish;

    /// <summary>The place as a player reads it, from "1st" to "5th".</summary>
    public string GetRankText() => Ranks.Text(Math.Min(Rank, 4));

    public void Jump(float speed)
    {
        if (!isGrounded || !isJumping) return;
        if (!isAi) SoundManager.Instance.PlaySound(jumpSfx, Position);
        animator.Trigger(JumpTriggers[jumpIndex - 1]);
        jumpIndex = jumpIndex % 3 + 1;
        rb.Velocity = Launch(speed);
        isGrounded = false;
        if (isAi) Owner.EulerAngles = new(0, Rng.Play.Range(0, 2) == 0 ? -AiTurn : AiTurn, 0);
    }

    /// <summary>The velocity that a jump of this speed gives.</summary>
    protected virtual Vector3 Launch(float speed) => Vector3.Up * speed;

    /// <summary>Before the landing steps, on a platform that is not the end of the race.</summary>
    protected virtual void Landing(SceneObject ground) { }

    /// <summary>A rival drifts forward in the air until it is above a platform other than the one it left.</summary>
    protected void Drift()
    {
        if (isGrounded) return;
        if (Cast.Ray(Position + Vector3.Up * 0.3f, Vector3.Down, out var hit, LookDown, groudLayer) && hit.Object != platform) return;
        Owner.Position += Forward * moveSpeed * Clock.Delta;
    }

    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Other;
        if (other.Layer == Layers.Ground) Land(other);
        else if (other.Tag == Tags.Trap) HitTrap();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Finish) isEnd = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Name != DeadArea || !isJumping || Position.Y >= SinkDepth) return;
        isJumping = false;
        water = other;
        var surface = Position with { Y = 0 };
        Scene.Spawn(waterSplash, surface).Destroy(after: SplashSeconds);
        SoundManager.Instance.PlaySound(waterSplashSfx, surface);
        Run(RespawnCO());
        if (!isAi) Haptics.Play(HapticType.Failure);
    }

    private void Land(SceneObject ground)
    {
        if (isEnd)
        {
            // The first finishing landing is the one that counts, however the racer settles afterwards.
            if (HasFinished) return;
            (finishTime, isGrounded) = (Clock.Now, true);
            animator.Trigger(DanceTrigger);
            if (!isAi) GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
            return;
        }
        Landing(ground);
        isGrounded = true;
        if (!isAi) Fx.Puff.PlayAt(Position, 0.5f);
        platform = ground;
        if (ground.Name == EndName)
        {
            isEnd = true;
            EndPart.Instance.EnableTrigger();
        }
        Run(JumpCO());
    }

    private void HitTrap()
    {
        animator.Trigger(DieTrigger);
        if (isAi) return;
        SoundManager.Instance.PlaySound(hitSfx, Position);
        Haptics.Play(HapticType.Failure);
        Run(RespawnCO());
    }

    private Collider? water;

    private IEnumerable<Wait> JumpCO()
    {
        yield return Wait.Seconds(jumpDelay);
        Jump(jumpSpeed);
    }

    /// <summary>Out of the race: it bobs up where it sank and stays there, to be seen.</summary>
    private void TreadWater()
    {
        if (water is null) return;
        (rb.Velocity, rb.IsKinematic) = (Vector3.Zero, true);
        Owner.MoveYTo(water.Bounds.Max.Y - Treading, BobSeconds);
        animator.Trigger(DieTrigger);
    }

    /// <summary>Looks round the fall point for a platform; the last of eight directions that finds one wins.</summary>
    private IEnumerable<Wait> RespawnCO()
    {
        SceneObject? found = null;
        var origin = Position with { Y = 0 };
        for (var i = 0; i < 8; i++)
        {
            var direction = new Vector3(Maths.Sin(45 * i), 0, Maths.Cos(45 * i));
            if (Cast.Ray(origin, direction, out var hit, SearchReach, groudLayer)) found = hit.Object;
        }
        if (!isAi) GameManager.Instance.SwitchCamera(-1);
        yield return Wait.Seconds(RespawnSeconds);
        if (!isAi) GameManager.Instance.SwitchCamera(0);
        if (found is null)
        {
            TreadWater();
            if (!isAi) GameManager.Instance.ChangePhase(GamePhase.FAILURE);
            yield break;
        }
        animator.Trigger(IdleTrigger);
        isJumping = true;
        (Owner.Position, Owner.Rotation) = (found.Position + Vector3.Up, Quaternion.Identity);
        rb.Velocity = Vector3.Zero;
    }
}
