namespace OneFinger.Games.Throws.FitIt;

/// <summary>A set of numbered balls that are put back where they started and launched again, one after another.</summary>
public sealed class Balls
{
    private readonly Body[] balls;
    private readonly Vector3[] poses;
    private readonly Quaternion[] rots;

    public Balls(Body[] balls)
    {
        this.balls = balls;
        poses = [.. balls.Select(ball => ball.Owner.LocalPosition)];
        rots = [.. balls.Select(ball => ball.Owner.LocalRotation)];
    }

    public int Count => balls.Length;

    public void Launch(int i, Vector3 velocity)
    {
        var ball = balls[i];
        (ball.Owner.LocalPosition, ball.Owner.LocalRotation) = (poses[i], rots[i]);
        ball.IsKinematic = false;
        ball.Stop();
        ball.Velocity = velocity;
    }

    /// <summary>The number that a ball's collider carries: the name of the object above it.</summary>
    public static int? Number(Collider ball) => ball.Owner.Parent?.Name.AsInteger();
}
