using OneFinger.Games.Throws.FitIt;

namespace OneFinger.Pilots.Throws;

/// <summary>Turns the funnel under each falling ball just in time, or holds the gate for the near lane and lets it go for the far one.</summary>
[PilotOf("fit-it")]
public sealed class FitItPilot : Pilot
{
    private const float Margin = 0.05f;

    public override IEnumerable<Wait> Win()
    {
        yield return Finger.Tap();
        var routine = Scene.Find<RotateTarget>() is { } funnel ? Turn(funnel) : Bridge(Scene.Find<FitItLevel2>()!);
        foreach (var wait in routine) yield return wait;
    }

    private IEnumerable<Wait> Turn(RotateTarget arm)
    {
        var balls = Scene.Find<FitItLevel>()!.balls;
        var served = new HashSet<Body>();
        Body? last = null;
        while (true)
        {
            Body? next = null;
            yield return Wait.Until(() => (next = NextToLand(balls, served)) is not null);

            // The funnel must not leave before the ball it waits for is in.
            if (last is { } previous) yield return Wait.Until(() => IsDown(previous));
            served.Add(next!);
            last = next;
            var ball = next!.Position;
            var turn = Maths.Wrap(Maths.Atan2(ball.X, ball.Z) - arm.Owner.EulerAngles.Y, 360);
            if (turn < 3 || turn > 357) continue;
            Finger.Press();
            yield return Wait.RealSeconds(turn / arm.speed);
            Finger.Release();
            yield return Finger.Done;
        }
    }

    private static bool IsDown(Body ball) =>
        ball.IsKinematic || ball.Velocity.Y > 2 || ball.Position.Y < FitItModels.ArmHeight
        || SecondsToFall(ball.Position.Y - FitItModels.ArmHeight, ball.Velocity.Y) < Finger.Reaction;

    /// <summary>The falling ball, not yet served, that will come down to the funnel first.</summary>
    private static Body? NextToLand(Body[] balls, HashSet<Body> served)
    {
        var (best, soonest) = ((Body?)null, float.MaxValue);
        foreach (var ball in balls)
        {
            if (ball.IsKinematic) continue;
            if (ball.Velocity.Y > 2) served.Remove(ball);
            if (served.Contains(ball) || ball.Position.Y < FitItModels.ArmHeight + 0.1f) continue;
            var seconds = SecondsToFall(ball.Position.Y - FitItModels.ArmHeight, ball.Velocity.Y);
            if (seconds < soonest) (best, soonest) = (ball, seconds);
        }
        return best;
    }

    private static float SecondsToFall(float height, float rising)
    {
        var g = Gravity.Down;
        return (rising + MathF.Sqrt(rising * rising + 2 * g * height)) / g;
    }

    private IEnumerable<Wait> Bridge(FitItLevel2 level)
    {
        var lead = 1.335f * level.interval2 - 0.235f;
        while (true)
        {
            var (ball, seconds) = NextToCross(level.balls);
            Finger.Hold(ball is null || ball.Position.X > 0 || seconds - Finger.Reaction > lead);
            yield return Wait.Frame;
        }
    }

    /// <summary>The ball on the lanes that will next reach the gap, and how soon.</summary>
    private static (Body? Ball, float Seconds) NextToCross(Body[] balls)
    {
        var (best, soonest) = ((Body?)null, float.MaxValue);
        foreach (var ball in balls)
        {
            var (at, v) = (ball.Position, ball.Velocity);
            if (ball.IsKinematic || v.Z > -0.5f || at.Y < FitItModels.LaneTop - 0.1f || at.Z < FitItModels.GapNear - FitItModels.BallRadius) continue;
            var seconds = (at.Z - FitItModels.BallRadius - FitItModels.GapFar) / -v.Z;
            if (seconds < soonest) (best, soonest) = (ball, seconds);
        }
        return (best, soonest - Margin);
    }
}
