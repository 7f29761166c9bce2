namespace OneFinger.Engine.Scenes;

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class Timekeeper
{
    private const float ShortestStep = 1e-4f;
    private const int MostStepsInAFrame = 16;

    // Counted in steps, not seconds, so that changing the step length never releases a burst of steps.
    private double stepsDue;

    public double Now { get; private set; }
    public double RealNow => Frame / 60.0;
    public int Frame { get; private set; }
    public float Delta { get; private set; }
    public float Scale { get; set; } = 1;
    public float Step { get; set; } = Clock.DefaultStep;
    public bool IsStepping { get; set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public float StepBlend => (float)Math.Clamp(stepsDue, 0, 1);

    public void BeginScene() => (Now, Frame, Delta, stepsDue, IsStepping) = (0, 0, 0, 0, false);

    public void BeginFrame()
    {
        Frame++;
        Delta = Clock.RealDelta * Scale;
        Now += Scale / 60.0;
        if (Step >= ShortestStep) stepsDue = Math.Min(stepsDue + Scale / 60.0 / Step, MostStepsInAFrame);
    }

    public bool TakeStep()
    {
        if (stepsDue < 1 - 1e-4 || Step < ShortestStep) return false;
        stepsDue--;
        return true;
    }
}
