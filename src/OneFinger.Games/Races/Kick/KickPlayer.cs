/*
 * Drives the runner during play: OnFrame holds the forward speed and turns a tap into Jump or the
 * KickCO coroutine, while contact and trigger callbacks decide ground, ball, death and finish. The
 * two halves meet in isKicking, which KickCO holds true for kickDura and Dribble reads to choose
 * the ball's speed. Pipe takes control through IsInPipe and rb.
 */
namespace OneFinger.Games.Races.Kick;

/// <summary>The dribbler: runs on by itself pushing the ball; a tap on the right jumps, on the left kicks.</summary>
public sealed class KickPlayer : SingletonComponent<KickPlayer>, ICoinStriker
{
    public const string BallName = "Ball", DeadArea = "DeadArea";

    private const float Pull = 20;

    public float speed = 5;
    public Vector3 jumpSpeed;
    public Vector3 dribbleSpeed;
    public Vector3 kickSpeed;
    public float kickDura = 0.5f;
    public required Sound kickSfx;
    public required Animator animator;

    /// <summary>The local z from which the run's progress counts.</summary>
    public float startZ;

    public Body rb { get; private set; } = null!;
    public bool IsInPipe { get; set; }
    public float runDistance { get; private set; }
    public bool isStart { get; private set; }
    public bool isKicking { get; private set; }
    public bool isGround { get; private set; } = true;
    public bool canJump { get; private set; }

    public bool IsStriking => isKicking;

    public void Jump()
    {
        // Only the start of a ground contact gives the jump back; staying in contact does not.
        if (!canJump) return;
        canJump = false;
        rb.Velocity = jumpSpeed;
        Sounds.Jump.Play(0.6f);
    }

    public void Die()
    {
        var game = GameManager.Instance;
        game.ChangePhase(GamePhase.FAILURE);
        animator.Trigger("Die");
        Haptics.Play(HapticType.Warning);
        game.SwitchCamera(-1);
    }

    protected override void OnFirstFrame()
    {
        Gravity.Down = Pull;
        rb = Get<Body>();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.CurrentPhase != GamePhase.GAME) return;
        // The first frame of play only sets the flag, so a press in it neither jumps nor kicks.
        if (!isStart)
        {
            isStart = true;
            return;
        }
        if (IsInPipe) return;
        runDistance = LocalPosition.Z - startZ;
        ProgressBar.UpdateProgress((int)runDistance);
        animator.Set("Walk", isGround);
        animator.Set("Fly", !isGround);
        // Only Z is replaced, so gravity and the jump keep their vertical speed; with KickModels'
        // values it runs at 5 on the ground and 6 in the air.
        rb.Velocity = rb.Velocity with { Z = isGround ? speed : jumpSpeed.Z };
        if (!Pointer.Pressed || Pointer.IsOverInterface) return;
        if (Pointer.Position.X >= Screen.Width / 2) Jump();
        else Run(KickCO());
    }

    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Other;
        if (other.Layer == Layers.Ground) (canJump, isGround) = (true, true);
        else if (other.Layer == Layers.Wall) Die();
        else if (other.Name == BallName)
        {
            if (isKicking) SoundManager.Instance.PlaySound(kickSfx, other.Position);
            Dribble(other);
        }
        if (other.Tag == Tags.Finish) Finish(stops: false);
    }

    protected override void OnContactStay(Contact contact)
    {
        // Puts the flag back when contact with one deck has ended while another still holds the
        // player.
        if (contact.Other.Layer == Layers.Ground) isGround = true;
        else if (contact.Other.Name == BallName) Dribble(contact.Other);
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Other.Layer == Layers.Ground) isGround = false;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Finish) Finish(stops: true);
        else if (other.Owner.Name == DeadArea || other.Owner.Tag == Tags.Bomb) Die();
    }

    private void Dribble(SceneObject ball) => ball.Get<Body>().Velocity = isKicking ? kickSpeed : dribbleSpeed;

    private void Finish(bool stops)
    {
        var game = GameManager.Instance;
        animator.Trigger("Win");
        rb.AngularVelocity = Vector3.Zero;
        // The stop lasts because OnFrame no longer sets the speed once the phase leaves GAME.
        if (stops) rb.Velocity = Vector3.Zero;
        if (!stops) game.SwitchCamera(1);
        game.ChangePhase(GamePhase.COMPLETE);
        if (stops) game.SwitchCamera(1);
    }

    /// <summary>
    /// The kick is a window, not a single hit: with 0.5 seconds, a ball touched 0.3 after the tap
    /// flies at kickSpeed, and one touched after 0.6 is only dribbled.
    /// </summary>
    private IEnumerable<Wait> KickCO()
    {
        animator.Trigger("Kick");
        isKicking = true;
        Sounds.Whoosh.Play(0.5f);
        yield return Wait.Seconds(kickDura);
        isKicking = false;
    }
}
