using OneFinger.Games.Courses.BalloonPop;

namespace OneFinger.Pilots.Courses;

/// <summary>
/// Steers with the drag held. It keeps away from charging rivals and goes for the nearest winded one, round its front to its
/// back; of sixteen headings it takes the one that best does so while its own balloon, where it will be in a moment, stays out of reach.
/// </summary>
[PilotOf("balloon")]
public sealed class BalloonPilot : Pilot
{
    private const float DragPixels = 90, FlankWidth = 2.6f, KeepPrey = 1.2f, RimMargin = 0.9f, Steadiness = 0.4f, Reach = 3.2f, Weight = 2.5f;
    private const int Headings = 16;

    private static readonly Vector2 Home = new(Screen.Centre.X, 480);
    private static readonly float[] Ahead = [0.25f, 0.5f, 0.8f];

    private BalloonPlayer? prey;
    private float keepUntil;
    private Vector3 last;

    public override IEnumerable<Wait> Win()
    {
        var me = Scene.Every<BalloonPlayer>().First(p => p.IsHuman);
        Finger.Press(Home);
        yield return Wait.Until(() => Game.IsPlaying);
        while (!Game.IsOver)
        {
            var way = Way(me);
            Finger.MoveTo(Home + new Vector2(way.X, way.Z) * DragPixels);
            yield return Wait.Frame;
        }
    }

    private static IEnumerable<BalloonPlayer> Rivals(BalloonPlayer me) => Scene.Every<BalloonPlayer>().Where(p => p != me && !p.IsOut);

    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    private Vector3 Way(BalloonPlayer me)
    {
        var soon = me.Position + Flat(me.Get<Body>().Velocity) * Finger.Reaction;
        if (prey is not { IsOut: false } || Clock.Now > keepUntil)
        {
            // Only a winded rival is worth going for; the others are kept away from until they tire.
            prey = Rivals(me).Where(r => r.Get<BalloonRival>().IsResting).MinBy(r => Vector3.Distance(Flat(r.Position), soon));
            keepUntil = Clock.Now + KeepPrey;
        }
        var goal = prey is { IsOut: false } ? Goal(prey, soon) : Refuge(me, soon);
        var rivals = Rivals(me).ToList();
        var (best, bestScore) = (Vector3.Zero, float.MinValue);
        for (var i = 0; i < Headings; i++)
        {
            var heading = Vector3.OnCircle(360f * i / Headings, 1);
            var score = Score(heading, soon, Flat(me.balloon!.Position), goal, rivals) + Steadiness * Vector3.Dot(heading, last);
            if (score > bestScore) (best, bestScore) = (heading, score);
        }
        return last = best;
    }

    // Away from the charging rivals, the nearest counting most, and off the rim.
    private static Vector3 Refuge(BalloonPlayer me, Vector3 from)
    {
        var radius = BalloonPopLevels.All.ForLevel().Radius - RimMargin;
        var push = -from * 0.6f / MathF.Max(0.5f, radius - from.Length());
        foreach (var rival in Rivals(me))
        {
            if (rival.Get<BalloonRival>().IsResting) continue;
            var away = from - Flat(rival.Position);
            push += away / MathF.Pow(MathF.Max(away.Length(), 0.5f), 3) * 10;
        }
        return from + (push.Length() < 0.01f ? Vector3.Zero : Vector3.Normalize(push) * 3);
    }

    // Behind the prey it goes for the balloon; in front, round to its back.
    private static Vector3 Goal(BalloonPlayer prey, Vector3 from)
    {
        var facing = Flat(prey.Owner.Forward);
        if (Vector3.Dot(from - Flat(prey.Position), facing) < -0.3f) return Flat(prey.balloon!.Position);
        var side = Vector3.Dot(from - prey.Position, prey.Owner.Right) >= 0 ? 1 : -1;
        return Flat(prey.Position + prey.Owner.Right * side * FlankWidth - facing * FlankWidth);
    }

    private static float Score(Vector3 heading, Vector3 from, Vector3 mine, Vector3 goal, List<BalloonPlayer> rivals)
    {
        var radius = BalloonPopLevels.All.ForLevel().Radius - RimMargin;
        var toGoal = goal - from;
        var score = toGoal.Length() < 0.1f ? 0 : Vector3.Dot(heading, Vector3.Normalize(toGoal));
        foreach (var t in Ahead)
        {
            var at = from + heading * BalloonPopLevels.PlayerSpeed * t;
            // The balloon trails on its string.
            var balloon = at + Vector3.Normalize(mine - at) * -BalloonPopModels.BalloonMooring.Z;
            if (at.Length() > radius) score -= 2 * (at.Length() - radius);
            foreach (var block in Scene.Every<CylinderCollider>())
                if (block.Owner.Layer == Layers.Ground && Vector3.Distance(Flat(block.Owner.Position), at) < block.Radius + BalloonPopModels.BodyRadius + 0.2f) score -= 1.5f;
            foreach (var rival in rivals)
            {
                // A charging rival turns quickly, so all round it is its reach, though less so behind it; a winded one only has its point.
                if (rival.Get<BalloonRival>().IsResting)
                {
                    var near = Vector3.Distance(Flat(rival.spear.Position + rival.Owner.Forward * 1.1f), balloon);
                    if (near < 1.4f) score -= Weight * (1.4f - near);
                    continue;
                }
                var centre = Flat(rival.Position + rival.Get<Body>().Velocity * t);
                var gap = Vector3.Distance(centre, balloon);
                var facing = gap < 0.01f ? 1 : Vector3.Dot(Flat(rival.Owner.Forward), (balloon - centre) / gap);
                if (gap < Reach) score -= Weight * (Reach - gap) * (0.6f + 0.4f * facing);
            }
        }
        return score;
    }
}
