namespace OneFinger.Engine.Animation;

/// <summary>
/// An animation state machine, written as rules. The last <c>While</c> rule that holds picks the clip; a trigger interrupts it
/// until the triggered clip ends (never, if it loops or holds), its <c>until</c> comes true, or another trigger fires.
/// </summary>
public sealed class Moves(Clip resting)
{
    private readonly List<(Func<Animator, bool> Holds, Clip Clip)> rules = [];
    private readonly Dictionary<string, Interruption> triggers = [];

    public Moves While(string flag, Clip clip) => While(animator => animator.Flag(flag), clip);

    public Moves While(Func<Animator, bool> condition, Clip clip)
    {
        rules.Add((condition, clip));
        return this;
    }

    public Moves On(string trigger, Clip clip, Func<Animator, bool>? until = null)
    {
        triggers[trigger] = new(clip, until);
        return this;
    }

    internal Interruption Triggered(string trigger) =>
        triggers.GetValueOrDefault(trigger) ?? throw new ArgumentException($"No move answers the trigger \"{trigger}\".");

    internal Clip Pick(Animator animator)
    {
        for (var i = rules.Count - 1; i >= 0; i--)
            if (rules[i].Holds(animator)) return rules[i].Clip;
        return resting;
    }

    internal sealed record Interruption(Clip Clip, Func<Animator, bool>? Until);
}
