namespace OneFinger.Engine.Tweens;

/// <summary>A change spread over game time, which ends with its target. See <see cref="Tweening"/> for the ready-made ones.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private bool isRealTime;
    private bool hasEnded;
    private double elapsed;

    /// <summary><paramref name="begin"/> runs when the tween starts, to take its start values, and gives the step for a progress of 0..1.</summary>
    internal Tween(SceneObject target, float duration, Func<Action<float>> begin)
    {
        (Target, this.duration, this.begin) = (target, duration, begin);
        target.Scene.Tweens.Add(this);
    }

    public bool IsRunning => !hasEnded && !Target.IsDestroyed;

    internal SceneObject Target { get; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public void Stop() => hasEnded = true;

    internal void Advance()
    {
        if (!IsRunning) return;
        elapsed += isRealTime ? Clock.RealDelta : Clock.Delta;
        if (elapsed < 0) return;
        try
        {
            hasEnded = elapsed >= duration - Wait.Tolerance;
            (apply ??= begin())(hasEnded ? 1 : ease.Apply((float)(elapsed / duration)));
            if (hasEnded) completed?.Invoke();
        }
        catch (Exception e) when (e is not ComponentFault)
        {
            throw new ComponentFault(Target, "a tween", e);
        }
    }
}

/// <summary>Steps a scene's tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAll(SceneObject target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target) tween.Stop();
    }

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++) tweens[i].Advance();
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
