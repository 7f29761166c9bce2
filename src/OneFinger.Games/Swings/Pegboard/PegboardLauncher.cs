namespace OneFinger.Games.Swings.Pegboard;

/// <summary>Rides the top of the board under the finger, and pops a ball out at each press while its supply lasts. The run ends when the last ball has landed.</summary>
public sealed class PegboardLauncher : Component
{
    private const float Lag = 0.05f;

    public required Template ball;

    /// <summary>Balls left to launch.</summary>
    public required int supply;

    /// <summary>How far from the middle a ball may be dropped, so that none can fall outside the board.</summary>
    public required float halfWidth;

    /// <summary>Where a ball leaves, from the launcher.</summary>
    public Vector3 nozzle;

    public required Label counter;

    /// <summary>The figure that launches.</summary>
    public Animator? thrower;

    private float goalX;

    public static Clip Toss => Clips.Throw with { Length = 0.35f };

    protected override void OnCreate()
    {
        goalX = Position.X;
        counter.SetNumber(supply);
    }

    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        if (!game.IsPlaying) return;
        var point = Pointer.IsOverInterface ? null : Camera.Main.RayThrough(Pointer.Position).OnPlane(Vector3.Zero, Vector3.Back);
        if (Pointer.Held && point is { } p) goalX = Math.Clamp(p.X, -halfWidth, halfWidth) - nozzle.X;
        if (Pointer.Pressed && point is not null && supply > 0) Launch();
        Position = Position with { X = Position.X + (goalX - Position.X) * Maths.Damp(Lag, Clock.Delta) };
        if (supply == 0 && !AnyBallLeft()) game.ChangePhase(GamePhase.COMPLETE);
    }

    private void Launch()
    {
        Position = Position with { X = goalX };
        counter.SetNumber(--supply);
        counter.Owner.PunchScale(new(0.3f), 0.2f, vibrato: 1);
        var launched = Scene.Spawn(ball, Position + nozzle).Get<PegboardBall>();
        launched.Shoot(Rng.Play.Range(launched.minPower, launched.maxPower));
        thrower?.Play(Toss);
        Fx.Puff.PlayAt(Position + nozzle, scale: 0.5f);
        Sounds.Shoot.Play(0.5f);
    }

    private static bool AnyBallLeft()
    {
        foreach (var ball in Scene.Every<PegboardBall>())
            if (!ball.IsDestroyed && !ball.Owner.IsDoomed) return true;
        return false;
    }
}
