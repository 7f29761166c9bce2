/*
 * Runs the boss through the duel, the launch and the landing. SplatGameManager calls StartFight,
 * and Fight then fires until the phase changes or a returned missile takes the last of the health
 * in TakeHit. DieCO moves the game to PRE_END and waits on isWait, which OnFrame clears at the
 * player's tap; DieCO then launches the body, and OnFrame completes the run once the body is
 * nearly still. Runway tiles entered on the way set multi, which the manager multiplies into the
 * pay.
 */
namespace OneFinger.Games.Courses.Splat;

/// <summary>
/// The boss at the end of the course: it fires missiles at the runner, takes damage from those sent back, and once beaten is
/// launched down the runway by a timed tap; the tile it comes to rest on multiplies the pay.
/// </summary>
public sealed class SplatBoss : Component
{
    public const string ShootTrigger = "Shoot", FallTrigger = "Fall", DieTrigger = "Die";

    /// <summary>
    /// A missile must get out and back within its life: at 4.5, the slowest course speed, two
    /// seconds cover 9 units, and a shield returns it twice as fast.
    /// </summary>
    private const float MissileLife = 2, AimBelow = 1, TakeOffLift = 0.2f, AtRest = 0.1f;
    /// <summary>
    /// Place of the flight camera in the vcams list that SplatScene fills.
    /// </summary>
    private const int ResultCamera = 2;

    public required Animator animator;
    public required SceneObject psHit;
    public required Template bulletPrefab;
    public required SceneObject shootPos;

    public float bulletSpeed = 5;
    public int damage = 10;
    /// <summary>
    /// Matches the hundred that SplatGameManager gives the boss's bar; change both together.
    /// </summary>
    public int hp = 100;
    public float flySpeed = 1;
    public float shootDelay = 1.5f;

    public bool isActive, isFlying, isWait = true;
    public float accuracy;

    /// <summary>The multiplier of the last runway tile touched; 0 until one is.</summary>
    public float multi;

    private Body rb = null!;

    private static GameInstManager Game => GameManager.Instance;

    public void StartFight()
    {
        isActive = true;
        animator.Trigger(ShootTrigger);
        Run(Fight());
    }

    public void Fire()
    {
        // The boss may be beaten while Fight sits in its wait, so the flag is tested again at the
        // shot.
        if (!isActive) return;
        animator.Trigger(ShootTrigger);
        var target = SplatRunner.Instance.Position + Vector3.Down * AimBelow;
        var missile = Scene.Spawn(bulletPrefab, shootPos.Position);
        missile.Get<Body>().Velocity = bulletSpeed * (target - Position).Normalized;
        missile.Destroy(after: MissileLife);
        Sounds.Shoot.Play(0.6f);
    }

    protected override void OnFirstFrame() => rb = Get<Body>();

    protected override void OnFrame()
    {
        if (isActive || Game.CurrentPhase != GamePhase.PRE_END) return;
        if (isWait)
        {
            // A tap made before the indicator sweeps (a player still rebounding missiles) is not the shot.
            if (!Pointer.Pressed || !ShootIndicator.Instance.isBegin) return;
            isWait = false;
            accuracy = ShootIndicator.Instance.Stop();
            ShootIndicator.Instance.Hide();
        }
        else if (isFlying && rb.Velocity.Length() < AtRest)
        {
            isFlying = false;
            Game.ChangePhase(GamePhase.COMPLETE);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Missile) TakeHit(other.Owner);
        else if (other.Owner.Tag == Tags.Ground && FinishLine.MultiplierOf(other.Owner) is { } value) multi = value;
    }

    protected override void OnContactBegin(Contact contact)
    {
        // The road has the Ground layer but not the tag, so the boss sets this off on a runway
        // tile, not where it stood.
        if (isFlying && contact.Other.Tag == Tags.Ground) animator.Trigger(DieTrigger);
    }

    private IEnumerable<Wait> Fight()
    {
        while (isActive && Game.CurrentPhase == GamePhase.END_SHOT)
        {
            yield return Wait.Seconds(shootDelay);
            Fire();
        }
    }

    private void TakeHit(SceneObject missile)
    {
        missile.Destroy();
        SplatRunner.Instance.splatPs[SplatRunner.Instance.color].PlayAt(missile.Position, 1.3f);
        Sounds.Splash.Play(0.8f, 0.8f);
        if (!isActive) return;
        // With a damage of 17 the health goes 83, 66, 49, 32, 15 and then 0, clamped from -2.
        hp = Math.Max(0, hp - damage);
        HpUI.Existing?.opponentHp.UpdateHp(hp);
        animator.Owner.Pop(0.12f);
        if (hp > 0) return;
        isActive = false;
        Run(DieCO());
    }

    private IEnumerable<Wait> DieCO()
    {
        InGameUI.Instance.SetHint("");
        TutorialUI.Instance.ShowTutorial(TutorialUI.None);
        isActive = false;
        var camera = Game.vcams[ResultCamera];
        (camera.Follow, camera.LookAt) = (Owner, Owner);
        Game.SwitchCamera(ResultCamera);
        animator.Trigger(FallTrigger);
        Game.ChangePhase(GamePhase.PRE_END);
        yield return Wait.RealSeconds(0.5f);

        ShootIndicator.Instance.Begin();
        animator.Enabled = false;
        while (isWait) yield return Wait.RealSeconds(0.1f);

        animator.Enabled = true;
        psHit.Show();
        TimeManager.SetTimeScale(0.3f);
        // Set in the same step as the velocity; any earlier, OnFrame would take the standing boss
        // for one that has come to rest.
        isFlying = true;
        Owner.MoveYTo(Position.Y + TakeOffLift, 0.01f);
        rb.UsesGravity = false;
        // The 0.2 keeps the speed above AtRest even at zero accuracy; with a flySpeed of 22, an
        // accuracy of 0.5 gives 15.4 units a second.
        rb.Velocity = Vector3.Forward * flySpeed * (accuracy + 0.2f);
        Sounds.Whoosh.Play();
        yield return Wait.RealSeconds(1);

        TimeManager.ResetTimeScale();
        // Gravity stays off for this glide, 2.5 real seconds at an accuracy of 0.5, so a better
        // tap carries the boss further in both speed and time.
        yield return Wait.RealSeconds(accuracy * 3 + 1);
        rb.UsesGravity = true;
    }
}
