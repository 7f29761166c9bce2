/*
 * Works out the paddle's speed from its change of X since the last frame, and from that sets the
 * run flag, the dust and the heading.
 */
namespace OneFinger.Games.Swings.Breaker;

/// <summary>Runs the figure that carries the paddle, turned the way the paddle goes.</summary>
public sealed class Porter : Component
{
    public const string RunFlag = "Run";

    private const float StillSpeed = 0.6f, TurnLag = 0.08f;

    public required Animator animator;

    /// <summary>Kicked up while it runs.</summary>
    public SceneObject? dust;

    private float lastX;

    protected override void OnCreate() => lastX = Position.X;

    protected override void OnLateFrame()
    {
        // The lower limit on the time step avoids dividing by zero in a frame of no length.
        var speed = (Position.X - lastX) / MathF.Max(Clock.Delta, 1e-4f);
        lastX = Position.X;
        var isRunning = MathF.Abs(speed) > StillSpeed;
        animator.Set(RunFlag, isRunning);
        dust?.IsShown = isRunning;
        // Faces along the movement, or 180 towards the camera when still.
        var yaw = isRunning ? (speed > 0 ? 90 : -90) : 180;
        var figure = animator.Owner;
        figure.LocalRotation = Quaternion.Slerp(figure.LocalRotation, Quaternion.Euler(0, yaw, 0), Maths.Damp(TurnLag, Clock.Delta));
    }
}
