/*
 * Drives the runner: pointer presses become jumps, zips and flight, and touches become hits,
 * pickups and the end of the run. OnFrame reads the pointer, probes the ground and then writes the
 * forward speed, so a release ends flight before that frame's speed is set. GameBegin has to be
 * called first, for OnFrame does nothing more than read a key until its routine sets isBegin. The
 * zip and knock-back routines clear isRun while they move the runner, since OnFrame would
 * otherwise overwrite their motion, and set it again afterwards.
 */
using OneFinger.Games.Swings.Shared;

namespace OneFinger.Games.Swings.Rope;

/// <summary>Runs on by itself. A tap jumps, or zips to an anchor ahead; holding in the air burns wings to fly.</summary>
public sealed class RopeMan : Component, IHookUser
{
    public const string WalkFlag = "Walk", GroundFlag = "IsGround", FlyFlag = "Fly", JumpTrigger = "Jump", ZipTrigger = "Jump2", WinTrigger = "Win";

    private const float BeginDelay = 0.5f, LongestTap = 0.4f, KnockBackSeconds = 1;
    private const float FlyClimb = 1, FlyFactor = 1.5f, EndFlyFactor = 3;

    public required Animator animator;
    public required Wings wings;

    /// <summary>The home of the rope's tip between zips, and the tip.</summary>
    public required SceneObject rope, ropeEnd;

    public required Line ropeRender;

    /// <summary>The puff of a zip and of the last jump.</summary>
    public required Particles ps1;

    /// <summary>Seconds for the tip to reach the anchor, and for the runner to follow.</summary>
    public float hookDura = 0.2f, hookDura2 = 0.2f;

    public float moveSpeed = 5, jumpSpeed = 5;
    public float RaycastDist = 1;

    /// <summary>Each second of flight: pairs of wings burnt, and feathers shed.</summary>
    public float consumeSpeed = 4, showSpeed = 10;

    private bool isBegin, isRun = true, isFlying;
    /// <summary>
    /// When the press began, then the time gathered towards the next pair burnt and towards the
    /// next feathers shed.
    /// </summary>
    private float tapTick, holdTime, showTime;

    /// <summary>The anchor that last picked the runner up.</summary>
    public SceneObject? target { get; set; }

    /// <summary>
    /// Jumps left before landing. Only a landing refills them, in ProbeGround; a zip does not.
    /// </summary>
    public int jumps { get; private set; } = 2;
    public bool isGround { get; private set; } = true;
    public bool isHooking { get; private set; }

    /// <summary>Past the zone before the finish, where flight is faster.</summary>
    public bool isEnd { get; private set; }

    /// <summary>
    /// An anchor already passed does not count, so a tap then jumps instead of pulling the runner
    /// back.
    /// </summary>
    public bool HasAnchorAhead => target is not null && target.Position.Z > Position.Z;

    private Body rb => Get<Body>();

    public void GameBegin() => Run(GameBeginCO());

    /// <summary>
    /// The ray starts just above the origin. With the scene's reach of 0.2 and an origin 0.06 above
    /// the sole, the runner counts as grounded until its sole is 0.13 above the roof.
    /// </summary>
    public bool IsGround() => Cast.Ray(Position + Vector3.Up * 0.01f, Vector3.Down, out _, RaycastDist);

    public void Jump()
    {
        if (jumps <= 0) return;
        // The upward speed is replaced, not added to, so a second jump gives the same lift however
        // fast the runner was falling.
        rb.Velocity = new(0, jumpSpeed, rb.Velocity.Z);
        animator.Trigger(JumpTrigger);
        if (--jumps == 0) Puff();
        Sounds.Jump.Play(pitch: jumps == 0 ? 1.25f : 1);
        Haptics.Play(HapticType.MediumImpact);
    }

    public void Hook()
    {
        if (isHooking || target is not { } anchor) return;
        (isHooking, target) = (true, null);
        animator.Trigger(ZipTrigger);
        Puff();
        ropeRender.Owner.Show();
        // The tip hangs under the anchor during the zip, so it stays there while the hand that
        // holds the rope's other end travels. HookCO brings it back.
        ropeEnd.SetParent(anchor);
        ropeEnd.MoveTo(anchor.Position, hookDura);
        Sounds.Whoosh.Play();
        Haptics.Play(HapticType.HeavyImpact);
        Run(HookCO(anchor));
    }

    /// <summary>
    /// Once detached, a puff stays where it was played instead of travelling with the runner.
    /// </summary>
    protected override void OnFirstFrame() => ps1.Owner.Detach();

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.A)) wings.AddWing();
        if (!GameManager.Instance.IsPlaying || !isBegin) return;
        if (Pointer.Pressed) tapTick = Clock.Now;
        else if (Pointer.Held) BurnWings();
        if (Pointer.Released) LetGo();
        ProbeGround();
        // Flight holds a steady climb of 1 against gravity. At a moveSpeed of 7 it goes forward at
        // 10.5, and at 21 once isEnd is set. On foot or in a jump the vertical speed is left to
        // physics.
        if (isRun) rb.Velocity = isFlying ? new(rb.Velocity.X, FlyClimb, moveSpeed * (isEnd ? EndFlyFactor : FlyFactor)) : rb.Velocity with { Z = moveSpeed };
        animator.Set(FlyFlag, isFlying);
    }

    protected override void OnContactBegin(Contact contact)
    {
        // The wall layer counts from any side. Anything else counts only if its face looks back at
        // the runner: a roof's near side has a normal z of -1, while landing on its top gives 0.
        if (GameManager.Instance.IsOver || (contact.Other.Layer != Layers.Wall && contact.Normal.Z >= -0.8f)) return;
        Run(HitWallCO());
        Fx.Debris.PlayAt(contact.Point);
        Sounds.Thud.Play();
        Camera.Main.Shake();
        Haptics.Play(HapticType.Warning);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var (zone, game) = (other.Owner, GameManager.Instance);
        if (game.IsOver) return;
        if (zone.Name == Zones.Dead)
        {
            Fx.Splash.PlayAt(Position, scale: 1.4f);
            Sounds.Splash.Play();
            game.ChangePhase(GamePhase.FAILURE);
        }
        else if (zone.Name == Zones.PreFinish)
        {
            isEnd = true;
            game.SwitchCamera(1);
        }
        else if (zone.Tag == Tags.Pickup)
        {
            Collect(zone);
        }
        else if (zone.Tag == Tags.Finish)
        {
            Finish(score: zone.Name.AsInteger() ?? 0);
        }
    }

    /// <summary>
    /// Flight starts when the first pair burns, not at the press: at 4 pairs a second, after 0.25
    /// seconds held in the air. With two pairs the second burns at 0.5, and the next held frame
    /// ends the flight.
    /// </summary>
    private void BurnWings()
    {
        isFlying &= wings.Pairs > 0 && !isGround;
        if (wings.Pairs == 0 || isGround) return;
        holdTime += Clock.Delta;
        if (holdTime > 1 / consumeSpeed)
        {
            (isFlying, holdTime) = (true, 0);
            wings.ConsumeWing();
        }
        // Pairs is checked again because the burn above may have taken the last one, and ShowWing
        // needs a pair to copy. showTime grows only in flight.
        if (!isFlying || wings.Pairs == 0 || (showTime += Clock.Delta) <= 1 / showSpeed) return;
        showTime = 0;
        wings.ShowWing();
    }

    private void LetGo()
    {
        (holdTime, showTime, isFlying) = (0, 0, false);
        // A press held longer than 0.4 seconds was meant for flight, so its release neither jumps
        // nor zips.
        if (Clock.Now - tapTick > LongestTap) return;
        if (HasAnchorAhead) Hook();
        else Jump();
    }

    private void ProbeGround()
    {
        var wasGround = isGround;
        isGround = IsGround();
        animator.Set(GroundFlag, isGround);
        // Running off an edge also shows the jump, but spends none.
        if (wasGround && !isGround && !isHooking) animator.Trigger(JumpTrigger);
        // Past here the runner has landed in this very frame.
        if (wasGround || !isGround) return;
        jumps = 2;
        Fx.Puff.PlayAt(Position);
        Sounds.Land.Play();
    }

    private void Puff()
    {
        ps1.Position = Position;
        ps1.Play();
    }

    private void Collect(SceneObject pickup)
    {
        pickup.Destroy();
        Fx.Sparkle.PlayAt(pickup.Position);
        Sounds.Pickup.Play();
        InGameUI.Instance.ShowAddScore2(Position + Vector3.Up * Figure.Height, "+1");
        // Each call adds a pair, so one feather is worth two pairs until the wings are full.
        wings.AddWing();
        wings.AddWing();
    }

    private void Finish(int score)
    {
        // A zip or knock-back still waiting would set isRun again and send the winner running, so
        // routines stop first. The score is set before the phase changes because the manager pays
        // it out.
        StopRoutines();
        (isRun, rb.Velocity, GameManager.Score) = (false, Vector3.Zero, score);
        animator.Trigger(WinTrigger);
        animator.Owner.TurnTo(new(0, 150, 0), 0.4f);
        GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
    }

    private IEnumerable<Wait> GameBeginCO()
    {
        yield return Wait.Seconds(BeginDelay);
        isBegin = true;
        animator.Set(WalkFlag, true);
        animator.Set(GroundFlag, true);
        rb.Velocity = Forward * moveSpeed;
    }

    private IEnumerable<Wait> HookCO(SceneObject anchor)
    {
        // The runner keeps running while the tip flies out; only then does the tween take over.
        // Clearing the velocity at the end drops any speed gathered meanwhile, and OnFrame
        // restores the forward part.
        yield return Wait.Seconds(hookDura);
        isRun = false;
        Owner.MoveTo(anchor.Position, hookDura2);
        yield return Wait.Seconds(hookDura2);
        (rb.Velocity, isHooking, isRun) = (Vector3.Zero, false, true);
        ropeEnd.Under(rope).At(Vector3.Zero);
        ropeRender.Owner.Hide();
        animator.Play(Clips.Flip);
    }

    /// <summary>
    /// For one second the runner is thrown up and back without OnFrame driving it forward.
    /// </summary>
    private IEnumerable<Wait> HitWallCO()
    {
        animator.Trigger(JumpTrigger);
        (isRun, rb.Velocity) = (false, new(0, 5, -5));
        yield return Wait.Seconds(KnockBackSeconds);
        isRun = true;
    }
}
