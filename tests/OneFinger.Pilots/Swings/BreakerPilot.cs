using OneFinger.Games.Swings.Breaker;

namespace OneFinger.Pilots.Swings;

/// <summary>Holds the finger down and keeps the paddle under the ball that will come down first, meeting it off centre so that it flies at a brick.</summary>
[PilotOf("breaker")]
public sealed class BreakerPilot : Pilot
{
    private const float MostTilt = 12;
    private static readonly Vector2 PressAt = new(360, 300);

    public override IEnumerable<Wait> Win()
    {
        var paddle = Scene.Find<BreakStick>()!;
        var (start, scale) = (paddle.Position.X, paddle.Get<SlideMoveSimple>().scale);
        Finger.Press(PressAt);
        while (true)
        {
            // Kept within the mover's reach, so that the paddle stays where the finger says.
            var goal = Math.Clamp(Goal(paddle.Position.X), SlideMoveSimple.MinX, SlideMoveSimple.MaxX);
            Finger.MoveTo(PressAt with { X = PressAt.X + (goal - start) / scale });
            yield return Wait.Frame;
        }
    }

    private static float Goal(float paddle)
    {
        var (soonest, landing, slant) = (float.MaxValue, paddle, 0f);
        var catchAt = BreakerScene.PaddleHeight + 0.4f;
        foreach (var ball in Scene.Every<BreakBall>())
        {
            if (!ball.Owner.IsActive) continue;
            var (p, v) = (ball.Position, ball.rb.Velocity);

            // The ball's path under gravity, meeting the paddle's height on its way down.
            var (a, b, c) = (-Gravity.Down / 2, v.Y, p.Y - catchAt);
            var root = b * b - 4 * a * c;
            if (root < 0) continue;
            var t = (-b - MathF.Sqrt(root)) / (2 * a);
            if (t <= 0 || t >= soonest) continue;
            var x = p.X + v.X * t;
            (soonest, landing) = (t, Fold(x));

            // Off a flat paddle it would leave as steep as it came, mirrored by each wall it meets on the way.
            var mirrored = (int)MathF.Floor((x - Left) / Width) % 2 != 0;
            slant = Maths.Atan2(mirrored ? -v.X : v.X, MathF.Max(-(v.Y - Gravity.Down * t), 0.1f));
        }

        // The paddle's top turns a ball by twice its own tilt where the ball meets it.
        var aim = Aim(landing, catchAt, slant);
        var tilt = Math.Clamp((aim - slant) / 2, -MostTilt, MostTilt);
        return landing - BreakerScene.PaddleArcRadius * Maths.Sin(tilt);
    }

    private static float Left => BreakerScene.Middle - BreakerScene.HalfWidth + BreakerScene.BallRadius;

    private static float Width => 2 * (BreakerScene.HalfWidth - BreakerScene.BallRadius);

    // Walls mirror the path.
    private static float Fold(float x)
    {
        var along = Maths.Wrap(x - Left, 2 * Width);
        return Left + (along > Width ? 2 * Width - along : along);
    }

    /// <summary>The angle from straight up, leftwards negative, at which a brick lies that needs the least turn.</summary>
    private static float Aim(float x, float y, float slant)
    {
        var best = slant;
        foreach (var block in Scene.Every<BreakBlock>())
        {
            if (block.IsDestroyed || block.Owner.IsDoomed) continue;
            var angle = Maths.Atan2(block.Position.X - x, block.Position.Y - y);
            if (best == slant || MathF.Abs(angle - slant) < MathF.Abs(best - slant)) best = angle;
        }
        return best;
    }
}
