namespace OneFinger.Games.Kits.Workshop;

/// <summary>Rolls two balls at each other along the rail, over and over; on the layer that casts do not see, they pass through.</summary>
public sealed class GhostBalls : Component
{
    private const float Speed = 2.4f, PauseSeconds = 0.8f;

    public required Body left, right;

    public float halfLength = 2.2f;

    protected override void OnFirstFrame() => Run(RollCO());

    private IEnumerable<Wait> RollCO()
    {
        while (true)
        {
            Send(left, -1);
            Send(right, 1);
            yield return Wait.Seconds(2 * halfLength / Speed);
            left.Stop();
            right.Stop();
            yield return Wait.Seconds(PauseSeconds);
        }
    }

    private void Send(Body ball, int side)
    {
        ball.Position = Position + new Vector3(side * halfLength, 0.5f, 0);
        ball.Stop();
        ball.Velocity = new(-side * Speed, 0, 0);
    }
}
