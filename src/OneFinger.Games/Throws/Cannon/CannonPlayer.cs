/*
 * Carries the figure from cannon to cannon, with isShooting telling a flight from a wait in the
 * barrel. A tap leads from OnFrame to Shoot, which frees the body; the next RotateCannon calls
 * ShootEnd, which scores the catch and parks it again. After the last cannon, a landing surface
 * starts the roll, and coming to rest there pays the pad's points and completes the run. Touching
 * another solid surface leads to Crash, and entering a trap fails the run.
 */
namespace OneFinger.Games.Throws.Cannon;

/// <summary>The figure that a tap fires from cannon to cannon, and at last onto the numbered pads.</summary>
public sealed class CannonPlayer : SingletonComponent<CannonPlayer>
{
    public const string FlyFlag = "Fly", RollFlag = "Roll";

    /// <summary>The layer of the surfaces on which it rolls instead of crashing.</summary>
    public const int LandingLayer = 15;

    private const float ComboSeconds = 3, RestingSpeed = 0.1f, BarLinger = 0.7f;
    private const int PointsPerCombo = 2;

    private static readonly ClassValue<int> Combo = new();

    public required Animator animator;
    public required Ragdoll ragdoll;
    public required SoundSource audioSource;
    public required Trail trail;
    public float speed = 10;

    /// <summary>The drag from the landing on.</summary>
    public float drag = 2;

    public static int combo { get => Combo.Value; private set => Combo.Value = value; }

    /// <summary>The cannon that it sits in or last left.</summary>
    public RotateCannon? cannon { get; set; }

    public bool isLast { get; set; }
    public bool isShooting { get; private set; }

    private Body rb => Get<Body>();

    /// <summary>Fires the figure at this multiple of its speed.</summary>
    public void Shoot(float v)
    {
        // Read before Rotation is overwritten below. The parked figure has no local rotation, so
        // its up is that of the barrel's seat, which is the cannon's aim.
        var direction = Owner.Up;
        audioSource.Play();
        Haptics.Play(HapticType.LightImpact);
        Camera.Main.Shake(0.12f * v);
        cannon?.Fire();
        SetFlying(true);
        Owner.Detach();
        (rb.AngularVelocity, rb.Velocity, Rotation) = (Vector3.Zero, direction * speed * v, Quaternion.Looking(direction));
    }

    /// <summary>Scores the catch that ends a flight, and parks the figure.</summary>
    public void ShootEnd()
    {
        // Tested before SetFlying clears the flag. It is still false when the first cannon is
        // loaded, so that one pays nothing.
        if (isShooting) ScoreCatch(InGameUI.Instance);
        SetFlying(false);
        Owner.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// The body ends up kinematic either way: a live figure waits for Shoot to release it, and a
    /// limp one leaves the motion to its limbs. The collider is off while the limbs are solid, so
    /// that the two do not collide.
    /// </summary>
    public void ActiveRagdoll(bool active)
    {
        (ragdoll.State, ragdoll.IsSolid) = (active ? RagdollState.Dead : RagdollState.Animated, active);
        rb.IsKinematic = true;
        Get<Collider>().Enabled = !active;
    }

    public void Crash(Vector3 velocity)
    {
        animator.Enabled = trail.IsEmitting = false;
        Owner.Detach();
        ActiveRagdoll(true);
        ragdoll.Collapse(velocity);
        Fx.Sparkle.PlayAt(Position);
        Sounds.Thud.Play();
        Camera.Main.Shake(0.3f);
        GameManager.Instance.ChangePhase(GamePhase.FAILURE);
    }

    protected override void OnCreate() => ActiveRagdoll(false);

    protected override void OnFrame()
    {
        if (GameManager.Instance.IsPlaying && !isShooting && Pointer.Pressed && !Pointer.IsOverInterface) Shoot(isLast ? StopTimingBar() : 1);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Layer != LandingLayer)
        {
            // The velocity is read before Crash makes the body kinematic, so that the limbs carry
            // on the motion of the flight.
            Crash(rb.Velocity);
            return;
        }
        (rb.Drag, Rotation) = (drag, Quaternion.Identity);
        animator.Set(RollFlag, true);
        Fx.Puff.PlayAt(contact.Point);
        Sounds.Land.Play();
    }

    protected override void OnContactStay(Contact contact)
    {
        // The pad counts once the roll has slowed to 0.1 or less. Its name is its score: "30" pays
        // 30, and a name that is no number pays 0.
        if (!GameManager.Instance.IsPlaying || !isLast || rb.Velocity.Length() > RestingSpeed) return;
        AddPoints(contact.Other.Name.AsInteger() ?? 0);
        StandUp();
        GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Trap || !GameManager.Instance.IsPlaying) return;
        Fx.Puff.PlayAt(Position, scale: 3);
        Sounds.Splash.Play();
        GameManager.Instance.ChangePhase(GamePhase.FAILURE);
    }

    /// <summary>Rates the tap, and gives the multiplier of the last shot.</summary>
    private static float StopTimingBar()
    {
        var hud = InGameUI.Instance;
        if (!hud.indicatorBar.isCounting) return 1;
        // The sign is dropped, so both sides of the middle count alike: -0.35 becomes 0.35, beyond
        // 0.2 but within 0.6, and gives Good. At a speed of 10 that shot leaves at 12.
        var (label, haptic, multiplier) = MathF.Abs(hud.indicatorBar.Value) switch
        {
            <= 0.2f => ("Perfect", HapticType.Success, 1.5f),
            <= 0.6f => ("Good", HapticType.MediumImpact, 1.2f),
            _ => ("Bad", HapticType.LightImpact, 1),
        };
        hud.ShowPerfect(label);
        Haptics.Play(haptic);
        hud.indicatorBar.StopCount();
        hud.SetHint("");
        hud.After(BarLinger, hud.indicatorBar.Owner.Hide);
        return multiplier;
    }

    private static void ScoreCatch(InGameUI hud)
    {
        // The timer is read before the next line restarts it. Three catches, each within 3 seconds
        // of the one before, pay 2, 4 and 6; a later one starts again at 1.
        combo = hud.roundTimer.timer > 0 ? combo + 1 : 1;
        hud.ShowRoundTimer(ComboSeconds);
        Haptics.Play(HapticType.MediumImpact);
        Sounds.Pickup.Play(pitch: 1 + 0.04f * combo);
        if (combo > 1) hud.ShowComboText(combo, autoHide: true);
        AddPoints(PointsPerCombo * combo);
    }

    private static void AddPoints(int points)
    {
        InGameUI.Instance.ShowAddScore("+" + points.ToText());
        GameManager.Score += points;
    }

    private void SetFlying(bool isFlying)
    {
        (isShooting, trail.IsEmitting, rb.IsKinematic) = (isFlying, isFlying, !isFlying);
        animator.Set(FlyFlag, isFlying);
    }

    private void StandUp()
    {
        animator.Play(Clips.Dance);
        animator.Owner.MoveLocalYTo(-Get<SphereCollider>().Radius, 0.2f);
        animator.Owner.TurnTo(new(0, 165, 0), 0.4f);
    }
}
