namespace OneFinger.Shell.Movers;

/// <summary>During play, gives a body one frame of sideways speed for each stretch of drag.</summary>
public sealed class HorizontalMove : Component
{
    public float hSpeed = 1;

    /// <summary>Pixels of drag that make a step.</summary>
    public float delta = 1;

    public required Body rb;

    private float startPos;

    protected override void OnFrame()
    {
        if (!GameManager.Instance.IsPlaying) return;
        var drag = Pointer.Position.X - startPos;
        var steps = Pointer.Held && !Pointer.Pressed && MathF.Abs(drag) >= delta;
        if (steps || Pointer.Pressed) startPos = Pointer.Position.X;
        rb.Velocity = rb.Velocity with { X = steps ? MathF.Sign(drag) * hSpeed : 0 };
    }
}
