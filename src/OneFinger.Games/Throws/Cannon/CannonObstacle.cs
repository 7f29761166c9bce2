namespace OneFinger.Games.Throws.Cannon;

/// <summary>Sweeps to and fro across the gap between two cannons.</summary>
public sealed class CannonObstacle : Component
{
    /// <summary>Seconds there and back.</summary>
    public float dura = 2;

    /// <summary>From the middle to either end.</summary>
    public float range = 5;

    public Vector3 startPos { get; private set; }
    public Vector3 endPos { get; private set; }

    protected override void OnFirstFrame()
    {
        (startPos, endPos) = (Position + Owner.Right * range, Position - Owner.Right * range);
        Position = startPos;
        Run(SweepCO());
    }

    private IEnumerable<Wait> SweepCO()
    {
        for (var isOutward = true; ; isOutward = !isOutward)
        {
            Owner.MoveLocalTo(isOutward ? endPos : startPos, dura / 2);
            yield return Wait.Seconds(dura / 2);
        }
    }
}
