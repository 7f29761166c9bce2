using OneFinger.Games.Courses.Hover;

namespace OneFinger.Pilots.Courses;

/// <summary>
/// Keeps the ball at a height of its choosing, holding whenever the ball would be below it once the finger has acted:
/// in the opening of the next wall, or over the next hoop until the moment to drop through it.
/// </summary>
[PilotOf("hover")]
public sealed class HoverPilot : Pilot
{
    private const int Lag = 9;
    private const float Fall = 20, Clearance = 1.3f, Hover = 1.3f, Beneath = 2.2f, HighestClimbAfter = 3;

    private readonly bool[] planned = new bool[Lag];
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
            var hold = y < Target(y, speed);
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

    private static float Gap(WallGenerator wall)
    {
        var upper = wall.Owner.Children[0];
        return upper.Position.Y - upper.LocalScale.Y / 2 - wall.gap / 2;
    }

    private static float Target(float y, float speed)
    {
        var pace = 2 + GameManager.Score / 100f;
        var wall = Course.walls.Where(w => w.Position.Z > -Clearance).MinBy(w => w.Position.Z)!;
        var gap = Gap(wall);
        const float Around = HoverModels.RimRadius + HoverModels.BallRadius + 0.3f;

        // Under a hoop it waits for the hoop to pass before it climbs, or the rim would hold it down.
        if (Course.baskets.Find(b => MathF.Abs(b.Position.Z) < Around && y < b.Position.Y) is { } above) return above.Position.Y - Beneath;

        var basket = Course.baskets.Where(b => b.Position.Z > -0.3f && !b.scored).MinBy(b => b.Position.Z);
        if (basket is null || basket.Position.Z > wall.Position.Z) return gap;

        // A hoop far below the opening after it is let go: there would be no time to climb out of it.
        var rim = basket.Position.Y;
        var after = Course.walls.Where(w => w.Position.Z > basket.Position.Z).MinBy(w => w.Position.Z);
        if (after is not null && Gap(after) - rim > HighestClimbAfter && y > rim) return Math.Max(gap, rim + Hover);

        var z = basket.Position.Z - pace * Lag / 60f;
        if (y < rim + 0.4f && z < Around + 0.3f) return rim - Beneath;

        // It lets go when a fall from here would meet the rim just as the hoop arrives.
        var drop = y - rim;
        var fallTime = (speed + MathF.Sqrt(MathF.Max(0, speed * speed + 2 * Fall * drop))) / Fall;
        return z > pace * fallTime ? rim + Hover : float.NegativeInfinity;
    }
}
