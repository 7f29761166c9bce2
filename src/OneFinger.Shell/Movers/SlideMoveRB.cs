namespace OneFinger.Shell.Movers;

/// <summary>Runs a body forward while the finger is down, and sideways with the drag.</summary>
public sealed class SlideMoveRB : Component
{
    private const float HalfWidth = 2.5f;

    public float dashSpeed = 4;
    public float hSpeed = 2;

    /// <summary>Gets the flag "Walk".</summary>
    public required Animator animator;

    protected override void OnFrame()
    {
        if (Pointer.Held && !Pointer.Pressed)
        {
            var side = MathF.Sign(Pointer.Delta.X);
            Get<Body>().Velocity = Vector3.Forward * dashSpeed + Vector3.Right * (side * Position.X < HalfWidth ? side * hSpeed : 0);
            animator.Set("Walk", true);
        }
        if (!Pointer.Released) return;
        animator.Set("Walk", false);
        Get<Body>().Stop();
    }
}
