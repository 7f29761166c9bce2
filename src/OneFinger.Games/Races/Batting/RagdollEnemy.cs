namespace OneFinger.Games.Races.Batting;

/// <summary>An enemy on the course: animated with one collider until the bat meets it, and then a limp body flung forward and up, through everything.</summary>
public sealed class RagdollEnemy : Component
{
    // Forward, up, and to one side or neither, whatever each part weighs.
    private static readonly Vector3 Knock = new(14, 9, 5);

    // Long enough to be seen flying, short enough to land nowhere near the target.
    private const float FlightSeconds = 2;

    public required Collider mainCollider;
    public required Ragdoll ragdoll;
    public required Figure figure;

    public bool IsKnocked { get; private set; }

    public void DoRagdoll(bool flag)
    {
        if (IsKnocked) return;
        IsKnocked = flag;
        if (flag)
        {
            Owner.Parent?.Destroy(after: 0.01f);
            Owner.Detach();
        }
        ragdoll.State = flag ? RagdollState.Dead : RagdollState.Animated;
        foreach (var muscle in ragdoll.Muscles)
        {
            (muscle.Collider.Enabled, muscle.Collider.IsTrigger) = (flag, flag);
            muscle.Body.UsesGravity = flag;
            if (flag) muscle.Body.Push(Knock with { Z = Knock.Z * Rng.Play.Range(-1, 2) }, PushMode.VelocityChange);
        }
        mainCollider.Enabled = figure.Animator.Enabled = !flag;
        if (!flag) return;
        figure.Mood = Mood.Dazed;
        Owner.Destroy(after: FlightSeconds);
    }

    protected override void OnFirstFrame() => DoRagdoll(false);
}
