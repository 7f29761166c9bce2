namespace OneFinger.Games.Swings.Magnet;

/// <summary>A rival craft: it flies to a ball of its colour or to its hole, rests a moment, and chooses again.</summary>
public sealed class UFOAi : UFO
{
    private const float CheckGap = 0.1f;

    public float moveSpeed = 10;

    /// <summary>Seconds of rest after reaching a target.</summary>
    public float waitTime = 1;

    public float stopDistance = 0.5f;
    public SceneObject? target;

    /// <summary>The underside, from which arrival is measured.</summary>
    public required SceneObject downPos;

    public bool isMoving;

    public override void GameBegin()
    {
        base.GameBegin();
        isActive = true;
        Run(FindNextTargetCO());
    }

    public void SetNextTarget()
    {
        var left = BallPool.Instance.ballsByColor[color];
        var goesForBall = balls.Count <= 1 && balls.Count != left.Count || Rng.Play.Range(0, 2) == 0;
        target = goesForBall && left.Count > 0 ? left[Rng.Play.Range(0, left.Count)].Owner : hole;
    }

    private IEnumerable<Wait> FindNextTargetCO()
    {
        while (isActive)
        {
            SetNextTarget();
            isMoving = true;
            while (isMoving) yield return Wait.Seconds(CheckGap);
            yield return Wait.Seconds(waitTime);
        }
    }

    protected override void OnFrame()
    {
        if (isMoving) Steer();
        base.OnFrame();
    }

    private void Steer()
    {
        // A ball that another craft has already dropped ends the move as if it had been reached.
        if (target is null || target.IsDestroyed || !isActive || Vector3.Distance(downPos.Position, target.Position) < stopDistance)
        {
            isMoving = false;
            return;
        }
        var way = (target.Position - Position) with { Y = 0 };

        // The offset itself is looked at as a point, kept level so that the craft never stands on its rim.
        if (Vector3.Distance(way with { Y = Position.Y }, Position) > 0.01f) Owner.LookAt(way with { Y = Position.Y });
        rb.Velocity = way.Normalized * moveSpeed;
    }
}
