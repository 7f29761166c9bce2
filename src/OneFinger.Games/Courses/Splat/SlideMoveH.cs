namespace OneFinger.Games.Courses.Splat;

/// <summary>While the finger is held, runs forward and follows its sideways drag, within bounds.</summary>
public sealed class SlideMoveH : Component
{
    public const string WalkFlag = "Walk";

    public float dashSpeed = 4;

    /// <summary>World units of sideways move for each pixel of drag.</summary>
    public float scale = 1;

    public float bounds = 2.5f;
    public Animator? animator;

    private Vector2 lastPos;
    private Body? rb;

    protected override void OnCreate() => rb = Owner.Find<Body>();

    protected override void OnFrame()
    {
        if (Pointer.Pressed) lastPos = Pointer.Position;
        else if (Pointer.Held)
        {
            rb?.Velocity = Vector3.Forward * dashSpeed;
            animator?.Set(WalkFlag, true);
            Position += Vector3.Right * (Pointer.Position.X - lastPos.X) * scale;
            lastPos = Pointer.Position;
        }
        else if (Pointer.Released)
        {
            rb?.Velocity = rb.Velocity with { X = 0 };
            animator?.Set(WalkFlag, false);
        }
        Position = Position with { X = Math.Clamp(Position.X, -bounds, bounds) };
    }
}
