namespace OneFinger.Shell.Movers;

/// <summary>Walks a character controller while the finger is down, turned by the drag: left is a yaw of 0 and up 90.</summary>
public sealed class DragMove : Component
{
    public float moveSpeed = 1;

    /// <summary>Quarter turns, for <see cref="ChangeDirection"/>.</summary>
    public int dir;

    /// <summary>Each gets the flags "walk" and "attack".</summary>
    public Animator[] animators = [];

    private float speed;

    public void ChangeDirection() => Owner.EulerAngles = new(0, dir * 90, 0);

    protected override void OnLateFrame()
    {
        Get<CharacterController>().Move(Forward * speed * Clock.Delta);
        if (Pointer.Pressed || Pointer.Released) SetWalking(Pointer.Pressed);
        var drag = Pointer.Position - Pointer.PressPosition;
        if (Pointer.Held && drag != Vector2.Zero) Owner.EulerAngles = new(0, Maths.Atan2(drag.Y, -drag.X), 0);
    }

    private void SetWalking(bool isWalking)
    {
        speed = isWalking ? moveSpeed : 0;
        foreach (var animator in animators)
        {
            animator.Set("walk", isWalking);
            animator.Set("attack", !isWalking);
        }
    }
}
