namespace OneFinger.Engine.Animation;

/// <summary>Poses a skeleton from its <see cref="Moves"/>. The first bone is the root of the others, and its parent is what squashes.</summary>
public sealed class Animator(SceneObject[] bones, Moves moves) : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly Posture blendFrom = new(bones.Length);
    private readonly Vector3 rootRest = bones[0].LocalPosition;
    private Moves.Interruption? interruption;
    private float time, blended = 1;

    /// <summary>Raised with the name of each clip event that is passed.</summary>
    public event Action<string>? EventPassed;

    public IReadOnlyList<SceneObject> Bones => bones;
    public Moves Moves { get; set; } = moves;
    public Clip? Playing { get; private set; }

    /// <summary>Lengths of the playing clip since it began.</summary>
    public float Progress => Playing is null ? 0 : time / Playing.Length;

    public float Speed { get; set; } = 1;

    /// <summary>The object that root motion moves, through its character controller while that is enabled.</summary>
    public SceneObject? RootMotionTarget { get; set; }

    public bool UsesRootMotion { get; set; } = true;
    public List<Limb> Limbs { get; } = [];

    internal Posture Posture { get; } = new(bones.Length);
    internal Vector3 RootPosition => rootRest + Posture.Shift;

    /// <summary>Set while physics owns the bones; the posture is then only a wish.</summary>
    internal bool IsOverruled { get; set; }

    /// <summary>Bones that carry colliders are never squashed.</summary>
    internal bool Squashes { get; set; } = true;

    public void Set(string flag, bool value) => parameters[flag] = value ? 1 : 0;

    public void Set(string parameter, float value) => parameters[parameter] = value;

    public bool Flag(string flag) => Number(flag) != 0;

    public float Number(string parameter) => parameters.GetValueOrDefault(parameter);

    public void Trigger(string trigger) => Interrupt(Moves.Triggered(trigger));

    /// <summary>Plays a clip as a trigger would.</summary>
    public void Play(Clip clip) => Interrupt(new(clip, null));

    /// <summary>Ends a triggered clip, so that the rules choose again.</summary>
    public void Resume() => interruption = null;

    protected override void OnCreate()
    {
        if (Playing is null) Begin(Moves.Pick(this));
        blended = 1;

        // A crowd should not breathe in step; but root motion and events are play, which looks must not change.
        if (Playing is { Loops: true, Route: [], Events: [] }) time = Rng.Looks.Value * Playing.Length;
        Apply();
    }

    private protected override void OnAnimate()
    {
        if (interruption is { } move && time > 0 && IsOver(move)) interruption = null;
        if (interruption is null && Moves.Pick(this) is var wanted && !ReferenceEquals(wanted, Playing)) Begin(wanted);

        var (clip, before) = (Playing!, time);
        time += Clock.Delta * Speed;
        blended = clip.Blend > 0 ? MathF.Min(1, blended + Clock.Delta / clip.Blend) : 1;
        var (from, to) = (before / clip.Length, time / clip.Length);
        if (UsesRootMotion && clip.Route.Length > 0) MoveRoot(clip.Travelled(time) - clip.Travelled(before));
        Apply();
        foreach (var (at, name) in clip.Events)
            if (clip.Loops ? MathF.Ceiling(from - at) < MathF.Ceiling(to - at) : from <= at && at < to) EventPassed?.Invoke(name);
        if (IsOverruled) return;
        foreach (var limb in Limbs) limb.Solve(Owner);
    }

    private bool IsOver(Moves.Interruption move) =>
        move.Until?.Invoke(this) == true || (move.Clip is { Loops: false, Holds: false } && time >= move.Clip.Length);

    private void Interrupt(Moves.Interruption move) => Begin((interruption = move).Clip);

    private void Begin(Clip clip)
    {
        blendFrom.BlendTowards(Posture, 1);
        (Playing, time, blended) = (clip, 0, 0);
    }

    private void MoveRoot(Vector3 travel)
    {
        if (RootMotionTarget is not { } target) return;
        if (target.Find<CharacterController>() is { Enabled: true } controller) controller.Move(target.Rotation * travel);
        else target.MoveBy(travel);
    }

    private void Apply()
    {
        Playing!.Sample(time, Posture);
        if (blended < 1) Posture.BlendTowards(blendFrom, 1 - Maths.SmoothStep(blended));
        if (IsOverruled) return;
        for (var i = 0; i < bones.Length; i++) bones[i].LocalRotation = Posture.Turns[i];
        bones[0].LocalPosition = RootPosition;
        if (Squashes) bones[0].Parent!.LocalScale = new(1 + Posture.Squash / 2, 1 - Posture.Squash, 1 + Posture.Squash / 2);
    }
}
