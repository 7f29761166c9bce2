/*
 * Turns one-finger input into the runner's walk and swings, and judges what it touches. While the
 * game is playing, the first release starts a delayed walk; from then on a press shoots the
 * SpringRope, holding pushes the swing and a release lets go. Contacts and triggers score rings or
 * end the run through EnableRagdoll or Finish, and both let go of the rope before the phase
 * changes. The hooked state belongs to the rope and is only read here.
 */
using OneFinger.Games.Swings.Shared;

namespace OneFinger.Games.Swings.Swing;

/// <summary>
/// Walks off after the first release, then swings on a spring rope: a press shoots it, holding swings forward, releasing
/// lets go. Rings score straight into the run; a numbered zone or the ground ends it, the ground as a ragdoll.
/// </summary>
public sealed class RopeMan2 : Component, IHookUser
{
    public const string WalkFlag = "Walk", GroundFlag = "IsGround", HangFlag = "Hang", ZipTrigger = "Jump2", WinTrigger = "Win";

    private const float BeginDelay = 0.5f;
    private static readonly LayerMask Walkable = LayerMask.Of(0);
    public const int CentreScore = 5, RimScore = 1;

    public required SpringRope rope;
    public required Animator animator;
    public required Ragdoll ragdoll;

    public Vector3 hookDir = new(0, 1, 1);
    public float gravity = 10;

    /// <summary>The walking speed.</summary>
    public float moveSpeed = 5;

    /// <summary>The anchor that last picked the runner up; it only moves the marker.</summary>
    public SceneObject? target { get; set; }

    public bool isBegin { get; private set; }
    public bool isHooking => rope.isHooking;
    public Vector3 hookPos => rope.hookPos;

    private Body rb => Get<Body>();

    private static GameInstManager Game => GameManager.Instance;

    public void GameBegin() => Run(GameBeginCO());

    public bool LaunchHook() => rope.LaunchHook(hookDir);

    public void Hook()
    {
        if (!rope.Hook(hookDir)) return;
        animator.Trigger(ZipTrigger);
        Haptics.Play(HapticType.HeavyImpact);
    }

    public void HookEnd() => rope.HookEnd();

    /// <summary>Goes limp where it stands, held to the plane of play.</summary>
    public void EnableRagdoll()
    {
        // With its collider off and its body kinematic, the runner no longer takes part in the
        // physics, and the muscles take over. The animator and HangTilt stop before the collapse,
        // or they would go on posing the figure against it.
        Get<Collider>().Enabled = false;
        rb.IsKinematic = true;
        rope.HookEnd();
        animator.Enabled = false;
        Get<HangTilt>().Enabled = false;
        ragdoll.Collapse();
        foreach (var muscle in ragdoll.Muscles)
        {
            muscle.Body.Frozen |= Axes.X;
            muscle.Body.Stop();
        }
    }

    protected override void OnFirstFrame() => Gravity.Down = gravity;

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.A)) EnableRagdoll();
        animator.Set(HangFlag, isHooking);
        // The ray starts at the middle of the body's sphere and runs 0.55 + 0.2 = 0.75 down, so
        // ground counts up to 0.2 below the feet.
        animator.Set(GroundFlag, Cast.Ray(Position + Vector3.Down * SwingRig.HandToMiddle, Vector3.Down, out _, SwingRig.Girth + 0.2f, Walkable));
        if (!Game.IsPlaying) return;
        if (!isBegin)
        {
            if (Pointer.Released) GameBegin();
            return;
        }
        // The frame of the press only shoots; pushing starts on a later one. The isHooking test
        // matters because a missed shot leaves hookPos at its old value, and Swing would push
        // around that.
        if (Pointer.Pressed) Hook();
        else if (Pointer.Held && isHooking) rope.Swing();
        if (Pointer.Released) HookEnd();
    }

    protected override void OnContactBegin(Contact contact)
    {
        // Only the meadow, the pillars and the tower's leg carry this tag. Pad tops, girders and
        // the tower's top do not, so touching those does not end the run here.
        if (contact.Other.Tag != Tags.Ground || !Game.IsPlaying) return;
        Fx.Puff.PlayAt(contact.Point, scale: 1.5f);
        Sounds.Thud.Play();
        Camera.Main.Shake();
        EnableRagdoll();
        Game.ChangePhase(GamePhase.COMPLETE);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!Game.IsPlaying) return;
        var zone = other.Owner;
        if (zone.Name == Zones.Dead) return;
        if (zone.Name == Zones.PreFinish) Game.SwitchCamera(1);
        else if (zone.Tag == Tags.Pickup) Collect(zone);
        else if (zone.Tag == Tags.Tilt && zone.FindAbove<RopeRing>() is { Owner.IsShown: true } ring) Score(ring, other);
        else if (zone.Tag == Tags.Finish) Finish(zone.Name.AsInteger() ?? 0);
    }

    private void Collect(SceneObject pickup)
    {
        pickup.Destroy();
        Fx.Sparkle.PlayAt(pickup.Position);
        Sounds.Pickup.Play();
        InGameUI.Instance.ShowAddScore2(Position, "+1", 70);
    }

    private void Score(RopeRing ring, Collider part)
    {
        // Centre and rim are separate triggers of one ring. Hiding it at the first hit makes
        // OnTriggerBegin pass over the other, so a ring scores once. The burst still plays, as
        // RopeRing detached its effects.
        ring.Owner.Hide();
        ring.Burst(part);
        var score = part.Owner.Name == RopeRing.Centre ? CentreScore : RimScore;
        InGameUI.Instance.ShowAddScore("+" + score.ToText());
        GameManager.Score += score;
        Sounds.Chime.Play(0.6f, score == CentreScore ? 1.25f : 1);
        Haptics.Play(HapticType.MediumImpact);
    }

    private void Finish(int score)
    {
        rope.HookEnd();
        rb.Stop();
        animator.Trigger(WinTrigger);
        // The zone's number replaces the ring points: 7 points and a landing on "30" leave 30, not
        // 37.
        GameManager.Score = score;
        Fx.Confetti.PlayAt(Position);
        Game.ChangePhase(GamePhase.COMPLETE);
    }

    private IEnumerable<Wait> GameBeginCO()
    {
        yield return Wait.Seconds(BeginDelay);
        isBegin = true;
        animator.Set(WalkFlag, true);
        Fx.Puff.PlayAt(Position + Vector3.Down * (SwingRig.HandToMiddle + SwingRig.Girth), scale: 0.6f);
        Sounds.Jump.Play(0.4f, 0.8f);
        rb.Velocity = Forward * moveSpeed;
    }
}
