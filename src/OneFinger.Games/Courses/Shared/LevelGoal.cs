namespace OneFinger.Games.Courses.Shared;

/// <summary>Wins a run that would otherwise go on for ever, once a measure of it reaches a goal that grows with the level.</summary>
public sealed class LevelGoal : Component
{
    /// <summary>What the goal is reached in: a height, a score.</summary>
    public required Func<float> measure;

    public required float goal;

    /// <summary>How much of the goal has been reached, 0 to 1.</summary>
    public float Share => Maths.Clamp01(measure() / goal);

    /// <summary>The goal at the current level: it starts at <paramref name="first"/> and grows by <paramref name="step"/> a level up to <paramref name="cap"/>.</summary>
    public static float ForLevel(float first, float step, float cap) => MathF.Min(first + step * (Math.Max(GameManager.CurrentLevel, 1) - 1f), cap);

    protected override void OnFrame()
    {
        if (GameManager.Instance.IsPlaying && measure() >= goal) GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
    }
}
