/*
 * Runs one guard as a small state machine on top of the ragdoll helpers it inherits. OnFrame
 * measures the distance to the thrower and picks between Idle, Move and Hurt, while SetState
 * applies what Move and Hurt mean for the agent and the animation. Of the reactions to strikes,
 * OnHurt lets the guard recover; OnHeadShot and OnHit retire it and finish it.
 */
using OneFinger.Games.Throws.Shared.Knives;

namespace OneFinger.Games.Throws.Hook;

/// <summary>A guard who walks up to the thrower, goes limp in a struck limb, and is finished by a head shot, a blast or a punch.</summary>
public sealed class HookEnemy : HookTarget
{
    public const string WalkFlag = "Walk";

    private const float HurtSeconds = 3, HeadShotSlowMotion = 0.3f;
    private const float FlinchPin = 0.4f, FlinchSlowMotion = 0.5f, FlinchSeconds = 0.5f, RecoveryStepSeconds = 0.1f;
    private const int RecoverySteps = 10;

    private static readonly Color Gray = Color.Hex(0x9C9FB2);

    public required Figure figure;

    /// <summary>None for a guard who keeps to a post.</summary>
    public NavigationAgent? agent;

    public float vision = 5, stopDistance = 1;

    public enum State { Idle, Move, Hurt }

    public State state { get; private set; }
    public float hurtTimer { get; private set; }
    public override bool IsFoe => true;

    public void SetState(State next)
    {
        // A hit on a guard who is already in Hurt returns here, so it does not start hurtTimer
        // afresh.
        if (!IsAcitve || next == state) return;
        state = next;
        if (next == State.Idle) return;
        agent?.IsStopped = next == State.Hurt;
        figure.Animator.Set(WalkFlag, next == State.Move);
        if (next == State.Hurt) hurtTimer = HurtSeconds;
    }

    public override void OnHurt(int muscleIndex)
    {
        SetState(State.Hurt);
        Run(RecoverCO(Loosen(muscleIndex)));
    }

    public override void OnHeadShot(Vector3 force)
    {
        Fell(force);
        Retire();
        Run(FinishCO(HeadShotSlowMotion));
    }

    public override void OnHit(Vector3 force)
    {
        Fling(force);
        Retire();
        FinishAfterPunch();
    }

    /// <summary>Freezes a living guard where it is, for one run coin.</summary>
    public void Dead()
    {
        // A missing ragdoll fails this test too. The first call leaves the state Frozen, so a
        // second one pays no second coin.
        if (ragdollController is not { State: RagdollState.Animated or RagdollState.Alive } ragdoll) return;
        ragdoll.State = RagdollState.Frozen;
        StopRoutines();
        GameManager.Instance.Coins++;
        InGameUI.Existing?.ShowCoinAnimation(Position);
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.IsPlaying || !IsAcitve || IsHooked) return;
        var thrower = HookPlayer.Instance.Position;
        var distance = Vector3.Distance(Position, thrower);
        // Idle is set directly and leaves the agent and the walk flag alone, so a guard who has
        // come within stopDistance keeps the flag and spars. With the thrower in sight, the next
        // frame goes back to Move, which also restarts an agent that Hurt had stopped. The timer
        // runs down inside its case's condition, which is evaluated only in Hurt.
        switch (state)
        {
            case State.Idle when distance <= vision: SetState(State.Move); break;
            case State.Move when distance <= stopDistance: state = State.Idle; break;
            case State.Move when agent is { IsRunning: true }: agent.Destination = thrower; break;
            case State.Hurt when (hurtTimer -= Clock.Delta) <= 0: state = State.Idle; break;
        }
    }

    private void Retire()
    {
        (figure.Color, figure.Mood) = (Gray, Mood.Dazed);
        agent?.Enabled = false;
    }

    private IEnumerable<Wait> RecoverCO(Muscle[] limb)
    {
        Pin(FlinchPin);
        TimeManager.SetTimeScale(FlinchSlowMotion);
        yield return Wait.Seconds(FlinchSeconds);
        TimeManager.ResetTimeScale();
        for (var step = 1; step <= RecoverySteps; step++)
        {
            // At step 5 of 10 the share is 0.5: the limb is at half strength and the body is
            // pinned at 0.7. The last step gives exactly 1.
            var share = step / (float)RecoverySteps;
            foreach (var muscle in limb) muscle.PinWeight = muscle.MuscleWeight = share;
            Pin(float.Lerp(FlinchPin, 1, share));
            yield return Wait.Seconds(RecoveryStepSeconds);
        }
    }

    // Pinned to its place again, a hooked guard could be neither reeled in nor punched away.
    private void Pin(float weight) => ragdollController?.PinWeight = IsHooked ? 0 : weight;
}
