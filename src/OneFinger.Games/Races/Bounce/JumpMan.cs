namespace OneFinger.Games.Races.Bounce;

/// <summary>A racer that springs up again a moment after each landing. The player steers by dragging and drifts forward while holding; a rival drifts until it is above a new platform.</summary>
public sealed class JumpMan : Component
{
    public const string DeadArea = "DeadArea", EndName = "end", PlayerName = "Player";
    public const string DanceTrigger = "dance", DieTrigger = "jumpDie", IdleTrigger = "idle", JumpTrigger = "Jump", GroundFlag = "IsGround";

    private const float SinkDepth = -2, SplashSeconds = 2, RespawnSeconds = 1, SearchReach = 10, AiTurn = 30, MarkerLift = 0.1f, LookDown = 100;
    private static readonly string[] JumpTriggers = [JumpTrigger + "1", JumpTrigger + "2", JumpTrigger + "3"];

    public required Animator animator;
    public required Body rb;
    public required Template waterSplash;
    public required Sound waterSplashSfx, jumpSfx, hitSfx;
    public required LayerMask groudLayer;
    public float jumpSpeed = 10;
    public float jumpDelay = 0.1f;
    public float moveSpeed = 5;

    /// <summary>Degrees of heading per pixel of sideways drag.</summary>
    public float rotateFactor = 0.5f;

    /// <summary>Where the player will land; shown while it is in the air.</summary>
    public SceneObject? cross;

    public bool isAi;
    public required Label nameText;

    /// <summary>The game time of the finishing landing; 9999 until then.</summary>
    public float finishTime = 9999;

    public int Rank { get; set; }
    public bool isJumping { get; set; }
    public bool isGrounded { get; private set; }
    public int jumpIndex { get; private set; } = 1;
    public bool isEnd { get; private set; }
    public SceneObject? platform { get; private set; }
    public Vector2 touchPos { get; private set; }

    public bool HasFinished => finishTime < 9999;

    public void GameStart()
    {
        isJumping = true;
        Jump(jumpSpeed);
    }

    public string GetRankText() => Rank < 4 ? Ranks.Text(Rank) : Ranks.Text(4);

    public void Jump(float speed)
    {
        if (!isGrounded || !isJumping) return;
        if (!isAi) SoundManager.Instance.PlaySound(jumpSfx, Position);
        animator.Trigger(JumpTriggers[jumpIndex - 1]);
        jumpIndex = jumpIndex % 3 + 1;
        rb.Velocity = Vector3.Up * speed;
        isGrounded = false;
        if (isAi) Owner.EulerAngles = new(0, Rng.Play.Range(0, 2) == 0 ? -AiTurn : AiTurn, 0);
    }

    protected override void OnFrame()
    {
        animator.Set(GroundFlag, isGrounded);

        // The press that starts the race is the first one steered from, so it is kept whatever the phase.
        if (!isAi && Pointer.Pressed) touchPos = Pointer.Position;
        if (GameManager.Instance.CurrentPhase != GamePhase.GAME) return;
        if (isAi) Drift();
        else Steer();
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
        isGrounded = true;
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

    // A rival falls onto the first new platform it finds below.
    private void Drift()
    {
        if (isGrounded) return;
        if (Cast.Ray(Position + Vector3.Up * 0.3f, Vector3.Down, out var hit, LookDown, groudLayer) && hit.Object != platform) return;
        Owner.Position += Forward * moveSpeed * Clock.Delta;
    }

    private void Steer()
    {
        if (Pointer.Held)
        {
            Owner.EulerAngles = new(0, (Pointer.Position.X - touchPos.X) * rotateFactor, 0);
            if (!isGrounded) Owner.Position += Forward * moveSpeed * Clock.Delta;
        }
        if (cross is null) return;
        cross.IsShown = !isGrounded;
        if (!isGrounded && !rb.IsKinematic && Cast.Ray(Position + Vector3.Up * 0.3f, Vector3.Down, out var below)) cross.Position = below.Point + Vector3.Up * MarkerLift;
    }

    private IEnumerable<Wait> JumpCO()
    {
        yield return Wait.Seconds(jumpDelay);
        Jump(jumpSpeed);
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
            if (!isAi) GameManager.Instance.ChangePhase(GamePhase.FAILURE);
            yield break;
        }
        animator.Trigger(IdleTrigger);
        isJumping = true;
        (Owner.Position, Owner.Rotation) = (found.Position + Vector3.Up, Quaternion.Identity);
        rb.Velocity = Vector3.Zero;
    }
}
