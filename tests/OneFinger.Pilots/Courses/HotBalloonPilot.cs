/*
 * Steers a rising group of balloons sideways past traps by pressing the finger beside the basket.
 * Each frame Win measures the group's centre and half-width, then asks Free for a clear horizontal
 * place over a stretch of climb, trying shorter stretches until one yields an answer. Free treats
 * the group as a single point by widening each trap, and calls Where to foresee moving ones. Win
 * must set spread before it calls Free, which reads it.
 */
using OneFinger.Games.Courses.HotBalloon;

namespace OneFinger.Pilots.Courses;

/// <summary>Picks the free place nearest the balloons beside the traps ahead, and blows them there from the far side.</summary>
[PilotOf("hot-balloon")]
public sealed class HotBalloonPilot : Pilot
{
    private const float BalloonRadius = 0.55f, Margin = 0.4f, Reach = 3.3f, Settle = 0.25f, FingerAside = 170;

    // Seconds of climb to keep clear, tried from the longest: a nearer stretch matters more when not all can be cleared at once.
    private static readonly float[] LookAheads = [2.6f, 1.8f, 1.1f, 0.5f];

    /// <summary>
    /// Half the group's width plus one balloon's radius, renewed each frame: a lone balloon gives
    /// 0.55, two whose centres are 2 apart give 1.55.
    /// </summary>
    private float spread = 1.3f;

    private static BalloonController Climb => BalloonController.Instance;

    public override IEnumerable<Wait> Win()
    {
        yield return Finger.Tap(new Vector2(Screen.Centre.X, 300));
        while (true)
        {
            var balloons = Climb.balloons.Where(balloon => balloon.Owner.Exists()).ToList();
            if (balloons.Count == 0) yield break;
            var (leftmost, rightmost) = (balloons.Min(balloon => balloon.Position.X), balloons.Max(balloon => balloon.Position.X));
            var x = (leftmost + rightmost) / 2;
            spread = (rightmost - leftmost) / 2 + BalloonRadius;
            var drift = balloons.Average(balloon => balloon.Get<Body>().Velocity.X);
            // The finger acts late, so the choice to push or let go is judged by where the drift
            // will have carried the group by then.
            var ahead = x + drift * Finger.Reaction;
            var (low, top) = (balloons.Min(b => b.Position.Y) - BalloonRadius, balloons.Max(b => b.Position.Y));
            // If no look ahead finds a free place, this stays at the centre, and the finger then
            // only counters drift.
            var want = x;
            foreach (var seconds in LookAheads)
                if (Free(x, low, top + BalloonRadius, top + balloons[0].maxSpeed * seconds) is { } free)
                {
                    want = free;
                    break;
                }
            var basket = OnScreen(Climb.body.Position);
            if (MathF.Abs(ahead - want) < Settle) Finger.Release();
            else
            {
                // The finger goes on the side away from the goal: to move right it presses 170
                // left of the basket.
                var from = basket + new Vector2(ahead < want ? -FingerAside : FingerAside, 80);
                if (Finger.IsDown) Finger.MoveTo(from);
                else Finger.Press(from);
            }
            yield return Wait.Frame;
        }
    }

    private static bool IsSweeping(Bounds bounds) => Scene.Every<AutoMove>().Any(mover => mover.Get<Collider>().Bounds == bounds);

    // Where a sweeping trap will be after some seconds.
    private static float Where(AutoMove mover, float seconds)
    {
        // Works on copies, so looking ahead leaves the real mover untouched.
        var (time, dir) = (mover.time, mover.dir);
        for (var t = 0f; t < seconds; t += 1 / 60f)
        {
            time += mover.speed / 60 * dir;
            if (time >= 1 || time <= 0) dir = -dir;
        }
        return float.Lerp(-mover.range, mover.range, Maths.Clamp01(time));
    }

    // The middle of the free stretch nearest the balloons, where nothing in that stretch of sky would touch them.
    private float? Free(float x, float low, float high0, float high)
    {
        const float Step = 0.1f;
        var blocked = Scene.FindTagged(Tags.Trap).SelectMany(trap => trap.AllBelow<Collider>()).Select(collider => collider.Bounds)
            .Where(bounds => bounds.Max.Y > low && bounds.Min.Y < high && !IsSweeping(bounds)).Select(bounds => (From: bounds.Min.X - spread - Margin, To: bounds.Max.X + spread + Margin)).ToList();
        foreach (var mover in Scene.Every<AutoMove>())
        {
            // A sweeping trap blocks every place that it passes while the balloons are level with it.
            var bounds = mover.Get<Collider>().Bounds;
            if (bounds.Max.Y < low || bounds.Min.Y > high) continue;
            var pace = Climb.balloons[0].maxSpeed;
            // From when the group's top reaches the trap's underside until its lowest edge passes
            // the trap's top, at full climbing speed; zero if they are already level.
            var (enter, leave) = (MathF.Max(0, (bounds.Min.Y - high0) / pace), MathF.Max(0, (bounds.Max.Y - low) / pace));
            var half = (bounds.Max.X - bounds.Min.X) / 2;
            var (left, right) = (float.MaxValue, float.MinValue);
            for (var t = enter; t <= leave + 0.05f; t += 0.05f)
            {
                var at = Where(mover, t);
                (left, right) = (MathF.Min(left, at), MathF.Max(right, at));
            }
            blocked.Add((left - half - spread - Margin / 2, right + half + spread + Margin / 2));
        }
        (float From, float To)? nearest = null;
        for (var from = -Reach; from <= Reach; from += Step)
        {
            if (blocked.Exists(span => from > span.From && from < span.To)) continue;
            var to = from;
            while (to + Step <= Reach && !blocked.Exists(span => to + Step > span.From && to + Step < span.To)) to += Step;
            // A stretch that holds x has distance 0; on a tie the leftmost stays.
            if (nearest is not { } best || Distance(from, to) < Distance(best.From, best.To)) nearest = (from, to);
            from = to;
        }
        // Keeps to the middle two fifths of the stretch: from -1 to 1, an x of 0.9 becomes 0.4.
        // Null, when nothing is free, sends Win to a shorter look ahead.
        return nearest is var (a, b) ? Math.Clamp(x, a + (b - a) * 0.3f, b - (b - a) * 0.3f) : null;

        float Distance(float from, float to) => x < from ? from - x : x > to ? x - to : 0;
    }
}
