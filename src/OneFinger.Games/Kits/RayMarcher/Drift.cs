namespace OneFinger.Games.Kits.RayMarcher;

/// <summary>Sways its object about where it started, along each axis by its own amount, and may breathe its size too.</summary>
public sealed class Drift : Component
{
    public Vector3 reach;
    public float speed = 1;
    public float phase;

    /// <summary>The share by which its size swells and shrinks.</summary>
    public float breath;

    private Vector3 home, size;

    protected override void OnCreate() => (home, size) = (LocalPosition, Owner.LocalScale);

    protected override void OnFrame()
    {
        var t = Clock.Now * speed + phase;
        LocalPosition = home + reach * new Vector3(MathF.Sin(t), MathF.Sin(t * 1.3f + 1), MathF.Cos(t));
        if (breath > 0) Owner.LocalScale = size * (1 + breath * MathF.Sin(t * 0.7f));
    }
}
