namespace OneFinger.Games.Throws.Shared.Knives;

/// <summary>A figure that knives strike. It gives each of its bodies a <see cref="HookPart"/>; its class decides what a hit does.</summary>
public abstract class HookTarget : Component
{
    private const float LimpMuscle = 0.01f;
    private const float FinishSeconds = 2, PunchPause = 0.1f, PunchSlowMotion = 0.5f;

    /// <summary>The body that hits on the whole figure push; the ragdoll's root or the object's own unless set.</summary>
    public Body rb = null!;

    /// <summary>Whether the figure still counts.</summary>
    public bool IsAcitve = true;

    /// <summary>Lowered by every hit that is no head shot.</summary>
    public int Hp = 3;

    public Ragdoll? ragdollController { get; private set; }
    public bool IsHooked { get; private set; }

    /// <summary>Whether hooks hold it and blasts finish it.</summary>
    public virtual bool IsFoe => false;

    public virtual void OnHook(HookPart part)
    {
        IsHooked = true;
        ragdollController?.PinWeight = 0;
        HookPlayer.Instance.Hook(part);
    }

    public virtual void OnHit(Vector3 force) => rb.Push(force, PushMode.VelocityChange);

    public virtual void OnHeadShot(Vector3 force) => rb.Push(force, PushMode.VelocityChange);

    /// <summary>The index is -1 for a body that is no muscle.</summary>
    public virtual void OnHurt(int muscleIndex) { }

    /// <summary>Hands the figure to physics. Until then it only follows its animation, which costs far less.</summary>
    public void Rouse()
    {
        if (ragdollController is { State: RagdollState.Animated } ragdoll) ragdoll.State = RagdollState.Alive;
    }

    protected override void OnCreate()
    {
        ragdollController = Owner.Find<Ragdoll>();
        rb ??= ragdollController?.Root ?? Get<Body>();
        foreach (var body in Owner.AllBelow<Body>()) body.Owner.Add(new HookPart { hookTarget = this });
    }

    /// <summary>Lets the struck muscle and the rest of its limb hang, and gives those muscles.</summary>
    protected Muscle[] Loosen(int muscleIndex)
    {
        if (ragdollController?.Muscles is not { } muscles || muscleIndex < 0) return [];
        Muscle[] limb = [.. muscles.Where(muscle => muscle.IsAtOrBelow(muscles[muscleIndex]))];
        foreach (var muscle in limb) (muscle.PinWeight, muscle.MuscleWeight) = (0, LimpMuscle);
        return limb;
    }

    /// <summary>Kills the ragdoll and throws it.</summary>
    protected void Fell(Vector3 force)
    {
        if (ragdollController is { } ragdoll) (ragdoll.State, ragdoll.PinWeight) = (RagdollState.Dead, 0);
        Fling(force);
    }

    /// <summary>Throws the figure, slack and from rest.</summary>
    protected void Fling(Vector3 force)
    {
        Rouse();
        ragdollController?.MuscleWeight = 0;
        foreach (var body in Owner.AllBelow<Body>()) body.Velocity = Vector3.Zero;
        rb.Push(force, PushMode.VelocityChange);
    }

    /// <summary>Shows the fall in slow motion, after which the figure no longer counts.</summary>
    protected IEnumerable<Wait> FinishCO(float slowMotion, float realSeconds = FinishSeconds)
    {
        TimeManager.SetTimeScale(slowMotion);
        yield return Wait.RealSeconds(realSeconds);
        ragdollController?.State = RagdollState.Dead;
        IsAcitve = false;
        TimeManager.ResetTimeScale();
    }

    protected void FinishAfterPunch() => After(PunchPause, () => Run(FinishCO(PunchSlowMotion)));
}
