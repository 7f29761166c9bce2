namespace OneFinger.Games.Throws.Cup;

/// <summary>Slides its object to and fro along x about where it was put, in step with the game clock.</summary>
public sealed class Slide : Component
{
    /// <summary>How far to either side.</summary>
    public float reach = 1;

    /// <summary>Seconds there and back.</summary>
    public float period = 4;

    public Vector3 rest { get; private set; }

    /// <summary>Where it will be at a moment of the game clock.</summary>
    public float XAt(float time) => rest.X + reach * Maths.Sin(time / period * 360);

    protected override void OnCreate() => rest = LocalPosition;

    protected override void OnFrame() => LocalPosition = rest with { X = XAt(Clock.Now) };
}
