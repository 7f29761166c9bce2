/*
 * Runs timed sequences written as iterators of waits. RoutineRunner.Start runs a sequence at once
 * up to its first wait; the runner's Advance then steps those whose wait is over and drops those
 * that no longer run. Stopping a sequence only flags it, so the list does not change under a loop.
 */
namespace OneFinger.Engine.Scenes;

/// <summary>A timed sequence under way; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int interruptionsAtStart;
    private bool hasEnded;
    private int lastFrame;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        Host = host;
        this.steps = steps.GetEnumerator();
        interruptionsAtStart = host.Owner.Interruptions;
    }

    /// <summary>
    /// An interruption ends it for good: comparing the count catches an owner switched off and on
    /// again between two steps, when IsActive alone would read true.
    /// </summary>
    public bool IsRunning => !hasEnded && !Host.IsDestroyed && Host.Owner.IsActive && Host.Owner.Interruptions == interruptionsAtStart;

    internal Component Host { get; }

    public static IEnumerable<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    public void Stop() => hasEnded = true;

    internal void Advance(bool isStart)
    {
        try
        {
            // Wait.Frame counts as over at once, so only lastFrame keeps a routine started in this
            // frame from going on in the same frame.
            if (!IsRunning || (!isStart && (lastFrame == Clock.Frame || !steps.Current.IsOver))) return;
            lastFrame = Clock.Frame;
            if (!steps.MoveNext()) hasEnded = true;
        }
        catch (Exception e) when (e is not ComponentFault)
        {
            throw new ComponentFault(Host.Owner, $"a routine of {Host.GetType().Name}", e);
        }
    }
}

/// <summary>Steps a scene's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        routines.Add(routine);
        routine.Advance(isStart: true);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in routines)
            if (routine.Host == host) routine.Stop();
    }

    public void Advance()
    {
        for (var i = 0; i < routines.Count; i++) routines[i].Advance(isStart: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
