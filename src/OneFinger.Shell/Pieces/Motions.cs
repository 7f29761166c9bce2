namespace OneFinger.Shell.Pieces;

/// <summary>Destroys its object a while after its first frame.</summary>
public sealed class AutoDestroy : Component
{
    public float interval = 1;

    protected override void OnFirstFrame() => Owner.Destroy(after: interval);
}

/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotate : Component
{
    public float speed = 1;

    /// <summary>Degrees a second, before <see cref="speed"/>.</summary>
    public Vector3 eulerAngles;

    protected override void OnFrame() => Owner.Turn(eulerAngles * speed * Clock.Delta);
}

/// <summary>Circles its object about a world axis, or swings it between two rotations.</summary>
public sealed class RotateObject : Component
{
    public RotateType type;

    /// <summary>Degrees a second of the loop.</summary>
    public float speed = 180;

    public Vector3 axis = Vector3.Up;

    /// <summary>The pivot of the loop; its own object when not set.</summary>
    public SceneObject? around;

    public Vector3 startAngle, endAngle;

    /// <summary>Seconds for half a swing.</summary>
    public float dura = 0.5f;

    public enum RotateType { Loop, reciprocate }

    protected override void OnFirstFrame()
    {
        if (type == RotateType.reciprocate) Run(SwingCO());
    }

    protected override void OnFrame()
    {
        if (type == RotateType.Loop) Owner.TurnAround((around ?? Owner).Position, axis, speed * Clock.Delta);
    }

    private IEnumerable<Wait> SwingCO()
    {
        for (var isOutward = true; ; isOutward = !isOutward)
        {
            Owner.TurnTo(isOutward ? endAngle : startAngle, dura);
            yield return Wait.Seconds(dura);
        }
    }
}

/// <summary>Rises, sinks, rests and trembles, over and over.</summary>
public sealed class FloatObject : Component
{
    private const float ShakeSeconds = 1;

    /// <summary>Seconds for the rise and the return together.</summary>
    public float dura = 2;

    /// <summary>Seconds from the start of the return to the shake.</summary>
    public float interval = 3;

    /// <summary>The local top of the rise.</summary>
    public Vector3 endPos;

    protected override void OnFirstFrame() => Run(CycleCO(LocalPosition));

    private IEnumerable<Wait> CycleCO(Vector3 startPos)
    {
        while (true)
        {
            Owner.MoveLocalTo(endPos, dura / 2);
            yield return Wait.Seconds(dura / 2);
            Owner.MoveLocalTo(startPos, dura / 2);
            yield return Wait.Seconds(interval);
            Owner.Shake(ShakeSeconds, strength: 0.2f);
            yield return Wait.Seconds(ShakeSeconds);
        }
    }
}

/// <summary>Bobs its object gently about where it was put; neighbours bob out of step.</summary>
public sealed class Bob : Component
{
    public float height = 0.12f;
    public float period = 1.6f;

    private Vector3 rest;
    private float phase;

    protected override void OnFirstFrame() => (rest, phase) = (LocalPosition, (Position.X + Position.Z) * 25);

    protected override void OnFrame() => LocalPosition = rest + Vector3.Up * height * Maths.Sin(phase + Clock.Now / period * 360);
}

/// <summary>Turns clock hands to the time of day, about their z axes.</summary>
public sealed class RealClock : Component
{
    public SceneObject? Hours, Minutes, Seconds;

    protected override void OnFrame()
    {
        var time = Clock.TimeOfDay;
        Hours?.Turned(0, 0, (time.Hours + time.Minutes / 60f) / 12 * 360);
        Minutes?.Turned(0, 0, (time.Minutes + time.Seconds / 60f) / 60 * 360);
        Seconds?.Turned(0, 0, time.Seconds / 60f * 360);
    }
}
