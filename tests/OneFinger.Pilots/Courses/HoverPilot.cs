using OneFinger.Games.Courses.Hover;

namespace OneFinger.Pilots.Courses;

/// <summary>
/// Keeps the ball at a height of its choosing, holding whenever the ball would be below it once the finger has acted:
/// in the opening of the next wall, or over the next hoop until the moment to drop through it.
/// </summary>
[PilotOf("hover")]
public sealed class HoverPilot : Pilot
{
    private const int Lag = 9, PressGap = 8;
    private const float Fall = 20, Clearance = 1.3f, Hover = 1, Highest = 4.9f, Beneath = 2.2f, HighestClimbAfter = 3, FinalApproach = 0.6f;

    private readonly bool[] planned = new bool[Lag];
    private HoverBasket? dropping;
    private int pressedAt = -PressGap;
    private int frame;

    private static HoverGameManager Course => HoverGameManager.Instance;

    public override IEnumerable<Wait> Win()
    {
        var ball = Scene.Find<HoverBall>()!;
        var body = ball.Get<Body>();
        yield return Finger.Tap();
        yield return Wait.Until(() => Game.IsPlaying);
        while (true)
        {
            var (y, speed) = Predict(ball.Position.Y, body.IsKinematic ? 0 : body.Velocity.Y);
            // Presses come no faster than the finger allows, so that each lands just when it was planned.
            var wasDown = planned[(frame + Lag - 1) % Lag];
            var hold = y < Target(y, speed) && (wasDown || frame - pressedAt >= PressGap);
            if (hold && !wasDown) pressedAt = frame;
            planned[frame++ % Lag] = hold;
            Finger.Hold(hold);
            yield return Wait.Frame;
        }
    }

    // Where the ball will be when what is decided now takes effect.
    private (float Y, float Speed) Predict(float y, float speed)
    {
        for (var i = 0; i < Lag; i++)
        {
            speed = planned[(frame + i) % Lag] ? Course.ball.jumpSpeed : speed - Fall / 60;
            y += speed / 60;
        }
        return (y, speed);
    }

    private static float FallTime(float drop, float speed) => (speed + MathF.Sqrt(MathF.Max(0, speed * speed + 2 * Fall * drop))) / Fall;

    private static float Gap(WallGenerator wall)
    {
        var upper = wall.Owner.Children[0];
        return upper.Position.Y - upper.LocalScale.Y / 2 - wall.gap / 2;
    }

    private float Target(float y, float speed)
    {
        var pace = 2 + GameManager.Score / 100f;
        var wall = Course.walls.Where(w => w.Position.Z > -Clearance).MinBy(w => w.Position.Z)!;
        var gap = Gap(wall);
        const float Around = HoverModels.RimRadius + HoverModels.BallRadius + 0.1f, AboveRim = HoverModels.BallRadius + 0.15f;

        // Once it has let go for a hoop it falls all the way through.
        if (dropping is { scored: false, Position.Z: > -Around }) return float.NegativeInfinity;
        dropping = null;

        // Under a hoop it waits for the hoop to pass before it climbs, or the rim would hold it down.
        if (Course.baskets.Find(b => MathF.Abs(b.Position.Z) < Around && y < b.Position.Y) is { } above) return MathF.Min(gap, above.Position.Y - Beneath);

        var basket = Course.baskets.Where(b => b.Position.Z > -0.3f && !b.scored).MinBy(b => b.Position.Z);
        if (basket is null || basket.Position.Z > wall.Position.Z) return gap;

        // A hoop far below the opening after it is let go: there would be no time to climb out of it.
        var rim = basket.Position.Y;
        var after = Course.walls.Where(w => w.Position.Z > basket.Position.Z).MinBy(w => w.Position.Z);
        if (after is not null && Gap(after) - rim > HighestClimbAfter && y > rim) return Math.Max(gap, rim + Hover);

        // Too low to rise past the rim before the hoop arrives: it lets this one go by underneath.
        var z = basket.Position.Z - pace * Lag / 60f;
        var climb = MathF.Max(0, rim + AboveRim - y) / Course.ball.jumpSpeed;
        if (y < rim + AboveRim && z - pace * climb < Around) return rim - Beneath;

        // It hovers over the hoop's path, then climbs until a fall from where it lets go would meet the rim just as the hoop arrives.
        var (arrival, fall) = (z / pace, FallTime(y - rim, speed));
        if (fall < arrival) return arrival > FinalApproach ? rim + Hover : Highest;
        dropping = basket;
        return float.NegativeInfinity;
    }
}
