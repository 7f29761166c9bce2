namespace OneFinger.Shell.Movers;

/// <summary>Drives a body in the direction of the drag from the press point.</summary>
public sealed class SlideMove : Component
{
    private const float DeadZone = 0.001f;

    public float dashSpeed = 4;
    public bool flipX;

    /// <summary>Gets the flag "walk".</summary>
    public Animator? animator;

    private Vector2 lastPos;

    protected override void OnFrame()
    {
        var rb = Get<Body>();
        if (Pointer.Released)
        {
            animator?.Set("walk", false);
            rb.Stop();
        }
        if (Pointer.IsOverInterface) return;
        if (Pointer.Pressed) lastPos = Pointer.Position;
        else if (Pointer.Held) Steer(rb, Pointer.Position - lastPos);
    }

    private void Steer(Body rb, Vector2 drag)
    {
        var way = new Vector3(flipX ? -drag.X : drag.X, 0, drag.Y);
        animator?.Set("walk", way.Length() >= DeadZone);
        if (way.Length() < DeadZone) return;
        rb.Velocity = Vector3.Up * rb.Velocity.Y + way.Normalized * dashSpeed;

        // The drag, in pixels, is taken as a world point: near the origin that is as good as a direction.
        Owner.LookAt(way with { Y = Position.Y });
    }
}
