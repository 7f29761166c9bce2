using System.Diagnostics.CodeAnalysis;

namespace OneFinger.Games.Throws.Shared.Knives;

/// <summary>Throws a knife at each tap. One thrown at a weakened foe is a hook, which reels it in to be punched.</summary>
public sealed partial class HookPlayer : SingletonComponent<HookPlayer>
{
    public const string ShootTrigger = "Shoot", PullTrigger = "Pull", PunchTrigger = "Punch", WalkFlag = "Walk";
    public const float PunchWindUp = 0.3f;

    private const float TapReach = 100, MissDepth = 5, HookSettle = 0.2f, PullSlowMotion = 0.3f, PunchReach = 1;
    private const int HookableBelowHp = 2;

    /// <summary>Where a throw begins and a pull ends.</summary>
    public required SceneObject ShootPos;

    public required SceneObject knifeHolder;
    public required Template knifePrefab;
    public required Animator animator;
    public required RopeLine line;

    /// <summary>Played at a punch.</summary>
    public required Particles hitFx;

    /// <summary>What a tap can aim at.</summary>
    public required LayerMask targetLayer;

    public float shootSpeed = 10, pullSpeed = 10, punchForce = 10;

    /// <summary>Seconds from the tap to the release, from a plain throw to the next knife, and from a hook throw's end to the pull.</summary>
    public float shootDelay = 0.1f, reloadDelay = 0.8f, pullbackTime = 1;

    public bool canHook = true;

    // Set from a tap until the next knife is in the hand.
    private Routine? throwing;

    /// <summary>The knife in the hand, or the one whose throw is not over yet.</summary>
    public Knife? hook { get; private set; }

    public HookPart? hookPart { get; private set; }

    [MemberNotNullWhen(true, nameof(hook))]
    public bool IsReady => hook is not null && throwing is null;

    public void GenerateKnife() => hook ??= Scene.Spawn(knifePrefab, knifeHolder).Get<Knife>();

    public void ShootKnife(Vector3 pos, bool isHook)
    {
        if (!IsReady) return;
        animator.Trigger(ShootTrigger);
        line.End = hook.Owner;
        line.Owner.IsShown = isHook && canHook;
        throwing = Run(ThrowCO(hook, pos, isHook && canHook));
    }

    /// <summary>Sends the knife to a point and reels it back, striking nothing on the way.</summary>
    public void Shoot(Vector3 pos)
    {
        if (!IsReady) return;
        var seconds = Vector3.Distance(ShootPos.Position, pos) / shootSpeed;
        hook.Position = ShootPos.Position;
        hook.Owner.MoveTo(pos, seconds);
        Run(PullBackCO(hook, seconds));
    }

    public void Hook(HookPart part)
    {
        if (hookPart is not null) return;
        hookPart = part;
        hook?.Owner.Detach();
    }

    public void Punch(Vector3 dir)
    {
        if (hookPart?.hookTarget is not { } target) return;
        animator.Trigger(PunchTrigger);
        hook?.joint.Connected = null;
        hook?.Owner.Destroy();
        hookPart = null;

        // A foe that arrives early is punched before the pull has run its course.
        throwing?.Stop();
        TimeManager.ResetTimeScale();
        Run(PunchCO(target, dir));
    }

    protected override void OnFirstFrame() => GenerateKnife();

    protected override void OnFrame()
    {
        if (!GameManager.Instance.IsPlaying) return;
        if (Keys.Pressed(Key.A)) animator.Trigger(ShootTrigger);
        if (Keys.Pressed(Key.B)) animator.Trigger(PullTrigger);
        if (Keys.Pressed(Key.C)) animator.Trigger(PunchTrigger);
        if (!Pointer.Pressed || Pointer.IsOverInterface) return;
        if (Cast.Ray(Camera.Main.RayThrough(Pointer.Position), out var hit, TapReach, targetLayer))
            ShootKnife(hit.Point, isHook: hit.Object.Find<HookPart>() is { hookTarget.Hp: < HookableBelowHp });
        else
            ShootKnife(Camera.Main.ScreenToWorld(Pointer.Position, MissDepth), isHook: false);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name == FinishName) GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
        if (other.Owner.Tag == Tags.Knockable && hookPart is { hookTarget.IsAcitve: true } && hookPart.Owner == other.Owner) Punch(Forward);
    }

    // Slow motion outlives a scene, and the routines that would end it do not.
    protected override void OnDestroyed() => TimeManager.ResetTimeScale();

    private void Reload()
    {
        (hook, throwing) = (null, null);
        line.Owner.Hide();
        GenerateKnife();
        knifeHolder.Pop();
    }

    private IEnumerable<Wait> ThrowCO(Knife knife, Vector3 aim, bool isHook)
    {
        yield return Wait.Seconds(shootDelay);
        knife.Owner.Under(null).At(ShootPos.Position).LookAt(aim);
        knife.Shoot(aim, shootSpeed, isHook);
        Sounds.Whoosh.Play();
        yield return Wait.Seconds(isHook ? Vector3.Distance(knife.Position, aim) / shootSpeed + HookSettle : reloadDelay);
        if (hookPart is not null)
        {
            throwing = Run(PullBackCO(knife, delay: 0));
            yield break;
        }

        // It is off the rope now, so whatever it may still meet is not hooked.
        knife.isHook = false;
        Reload();
    }

    private IEnumerable<Wait> PullBackCO(Knife knife, float delay)
    {
        yield return Wait.Seconds(delay + pullbackTime);
        var dir = knife.Position - ShootPos.Position;
        animator.Trigger(PullTrigger);
        knife.Owner.MoveTo(ShootPos.Position, dir.Length() / pullSpeed);
        Sounds.Whoosh.Play(pitch: 0.6f);
        TimeManager.SetTimeScale(PullSlowMotion);
        yield return Wait.Seconds((dir.Length() - PunchReach) / pullSpeed);
        Punch(dir);
        TimeManager.ResetTimeScale();
    }

    private IEnumerable<Wait> PunchCO(HookTarget target, Vector3 dir)
    {
        yield return Wait.Seconds(PunchWindUp);
        hitFx.Play();
        Sounds.Thud.Play();
        Camera.Main.Shake();
        target.OnHit(dir.Normalized * punchForce);
        Reload();
    }
}
