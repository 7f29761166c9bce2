using OneFinger.Games.Courses.BalloonPop;

namespace OneFinger.Pilots.Courses;

/// <summary>
/// Steers with the drag held, thinking a second ahead as a careful player does. From how each rival has just turned it
/// reads whom that rival is after; then, for each way it could run now and each way it could turn after, it plays out how
/// the rivals would come on by their own rules (each goes for the nearest balloon, round its owner's front to its back), and
/// takes the way that keeps its balloon out of their reach and brings its point to a balloon from behind.
/// </summary>
[PilotOf("balloon")]
public sealed class BalloonPilot : Pilot
{
    private const float DragPixels = 90;

    /// <summary>Seconds of each step of the look ahead; how long the first way is held, and the second after it.</summary>
    private const float Step = 2 / 60f, FirstLeg = 0.4f, SecondLeg = 0.8f;

    private const int Headings = 16, Turns = 8;

    /// <summary>How a jouster's facing follows its run, and its balloon its back, in seconds.</summary>
    private const float FacingLag = 0.08f, DriftLag = 0.5f;

    /// <summary>How near a point must come to a balloon to pop it: wide for the danger to its own, narrow for its own thrusts.</summary>
    private const float Danger = 0.85f, Thrust = 0.6f;

    /// <summary>Where a rival's aim turns from going round its prey to going for the balloon, and how wide it goes round.</summary>
    private const float InFront = -0.3f, FlankWidth = 2.4f;

    /// <summary>
    /// A rival keeps its prey a while and then chooses again by a distance the eye cannot judge exactly, so once the one it
    /// was seen going for has had its time, whoever is nearly as near as the nearest is taken to be the one it goes for.
    /// </summary>
    private const float Doubt = 1.3f, KeepsPrey = 0.45f;

    /// <summary>
    /// What a playout counts: a rival's point within the wary distance of its balloon, each second, by the square of how much
    /// within; the same where the playout ends; a rival popped, sooner better; its own balloon popped, later less bad.
    /// </summary>
    private const float Wariness = 30, WaryReach = 3, Worry = 5, WorryReach = 3.5f, Prize = 25, PrizeFade = 30, Loss = 1000, LossFade = 300;

    /// <summary>How it leans toward a winded rival's back, keeps its way, and keeps off the rim.</summary>
    private const float Approach = 0.6f, Steadiness = 0.6f, RimRoom = 1.2f, RimWeight = 3;

    private static readonly Vector2 Home = new(Screen.Centre.X, 480);

    private readonly Queue<Vector2> sent = new();
    private readonly Dictionary<BalloonRival, float> restingSince = [], headings = [];
    private Jouster[] now = [], play = [];
    private Vector2[] pending = [];
    private (Vector2 At, float Radius)[] blocks = [];
    private float rim;
    private Vector2 last;

    public override IEnumerable<Wait> Win()
    {
        rim = BalloonPopLevels.All.ForLevel().Radius - 0.2f - BalloonPopModels.BodyRadius;
        blocks = [.. Scene.Every<CylinderCollider>().Where(c => c.Owner.Layer == Layers.Ground).Select(c => (Flat(c.Owner.Position), c.Radius + BalloonPopModels.BodyRadius))];
        Finger.Press(Home);
        yield return Wait.Until(() => Game.IsPlaying);
        while (!Game.IsOver)
        {
            last = Choose();
            sent.Enqueue(last);
            if (sent.Count > Finger.Reaction * 60) sent.Dequeue();
            Finger.MoveTo(Home + last * DragPixels);
            yield return Wait.Frame;
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static Vector2 Ahead(float yaw) => new(Maths.Sin(yaw), Maths.Cos(yaw));

    private static Vector2 Right(float yaw) => new(Maths.Cos(yaw), -Maths.Sin(yaw));

    private Vector2 Choose()
    {
        Look();
        // What it has asked for and the finger has not yet done runs first.
        pending = [.. sent];
        var (best, bestScore) = (last, float.MinValue);
        for (var i = 0; i < Headings; i++)
        {
            var first = Ahead(360f * i / Headings);
            var score = float.MinValue;
            for (var j = 0; j < Turns; j++) score = MathF.Max(score, PlayOut(first, Ahead(360f * j / Turns)));
            score += Steadiness * Vector2.Dot(first, last);
            if (score > bestScore) (best, bestScore) = (first, score);
        }
        return best;
    }

    // What it sees: every jouster, how long each winded rival has stood, and whom each running one has just turned toward.
    private void Look()
    {
        var all = Scene.Every<BalloonPlayer>().OrderBy(p => !p.IsHuman).ToList();
        if (now.Length != all.Count) (now, play) = (new Jouster[all.Count], new Jouster[all.Count]);
        for (var i = 0; i < all.Count; i++)
        {
            var (p, rival) = (all[i], all[i].Owner.Find<BalloonRival>());
            var velocity = Flat(p.Get<Body>().Velocity);
            var rests = 0f;
            if (rival is { IsResting: true })
            {
                restingSince.TryAdd(rival, Clock.Now);
                rests = MathF.Max(0, rival.restTime - (Clock.Now - restingSince[rival]));
            }
            else if (rival is not null) restingSince.Remove(rival);
            now[i] = new Jouster
            {
                At = Flat(p.Position),
                Balloon = p.balloon is { } b ? Flat(b.Position) : Flat(p.Position),
                Yaw = p.Owner.EulerAngles.Y,
                Heading = velocity.Length() > 0.1f ? Maths.Atan2(velocity.X, velocity.Y) : p.Owner.EulerAngles.Y,
                Speed = rival?.speed ?? BalloonPopLevels.PlayerSpeed,
                Turn = rival?.turnRate ?? 0,
                Shyness = rival?.playerShyness ?? 1,
                Rests = rests,
                IsOut = p.IsOut,
                IsHuman = p.IsHuman,
                Prey = -1,
            };
        }
        for (var i = 1; i < all.Count; i++)
        {
            var rival = all[i].Owner.Find<BalloonRival>()!;
            var hadHeading = headings.TryGetValue(rival, out var before);
            headings[rival] = now[i].Heading;
            if (!hadHeading || now[i].IsOut || rival.IsResting) continue;
            (now[i].Prey, now[i].Keeps) = (Guess(i, before, Maths.DeltaAngle(before, now[i].Heading)), KeepsPrey);
        }
    }

    // Whom its last turn was made toward, by its own rule; of those that fit as well, the nearest.
    private int Guess(int index, float before, float turned)
    {
        var rival = now[index];
        var (prey, best) = (-1, float.MaxValue);
        for (var i = 0; i < now.Length; i++)
        {
            if (i == index || now[i].IsOut) continue;
            var way = Aim(rival, now[i]) - rival.At;
            var wanted = Math.Clamp(Maths.DeltaAngle(before, Maths.Atan2(way.X, way.Y)), -rival.Turn / 60, rival.Turn / 60);
            var misfit = MathF.Abs(wanted - turned) + 0.01f * Vector2.Distance(now[i].At, rival.At);
            if (misfit < best) (prey, best) = (i, misfit);
        }
        return prey;
    }

    // Runs the first way, then the second, and says how well it went.
    private float PlayOut(Vector2 first, Vector2 then)
    {
        now.CopyTo(play, 0);
        var score = 0f;
        var steps = (int)MathF.Round((Finger.Reaction + FirstLeg + SecondLeg) / Step);
        for (var k = 0; k < steps; k++)
        {
            var t = k * Step;
            var way = 2 * k < pending.Length ? pending[2 * k] : t < Finger.Reaction + FirstLeg ? first : then;
            Move(ref play[0], way * BalloonPopLevels.PlayerSpeed);
            for (var i = 1; i < play.Length; i++) Charge(i);
            Jostle();
            for (var i = 0; i < play.Length; i++) Drift(ref play[i]);

            ref var me = ref play[0];
            for (var i = 1; i < play.Length; i++)
            {
                ref var rival = ref play[i];
                if (rival.IsOut) continue;
                // A winded rival's point still pops what runs into it.
                var reach = Vector2.Distance(Tip(rival), me.Balloon);
                if (reach < Danger) return score - Loss + LossFade * t;
                if (rival.Rests <= 0) score -= Wariness * Squared(WaryReach - reach) * Step;

                // Its model of bodies is rough, so it only trusts a thrust from behind.
                if (Vector2.Distance(Tip(me), rival.Balloon) < Thrust && Vector2.Dot(me.At - rival.At, Ahead(rival.Yaw)) < 0)
                {
                    rival.IsOut = true;
                    score += Prize - PrizeFade * t;
                }
            }
            score -= RimWeight * MathF.Max(0, me.At.Length() - (rim - RimRoom)) * Step;
        }
        return score + Outlook();
    }

    // Where it is left: near a winded rival's back is good, with a running one's point near its balloon bad.
    private float Outlook()
    {
        ref var me = ref play[0];
        var (score, nearest) = (0f, float.MaxValue);
        for (var i = 1; i < play.Length; i++)
        {
            var rival = play[i];
            if (rival.IsOut) continue;
            if (rival.Rests > 0) nearest = MathF.Min(nearest, Vector2.Distance(Tip(me), rival.Balloon - Ahead(rival.Yaw) * 0.5f));
            else score -= Worry * Squared(WorryReach - Vector2.Distance(Tip(rival), me.Balloon));
        }
        return nearest < float.MaxValue ? score - Approach * nearest : score;
    }

    private static float Squared(float shortfall) => shortfall > 0 ? shortfall * shortfall : 0;

    private static Vector2 Tip(in Jouster j) =>
        j.At + Ahead(j.Yaw) * BalloonPopModels.SpearPoint.Z + Right(j.Yaw) * BalloonPopModels.SpearPoint.X;

    // A rival's own rule: its prey until it chooses again, then the nearest other balloon.
    private void Charge(int index)
    {
        ref var rival = ref play[index];
        if (rival.IsOut) return;
        if (rival.Rests > 0)
        {
            rival.Rests -= Step;
            return;
        }
        rival.Keeps -= Step;
        if (rival.Prey < 0 || play[rival.Prey].IsOut || rival.Keeps <= 0)
        {
            var nearest = float.MaxValue;
            rival.Prey = -1;
            for (var i = 0; i < play.Length; i++)
            {
                if (i == index || play[i].IsOut) continue;
                var distance = Vector2.Distance(play[i].At, rival.At) * (play[i].IsHuman ? rival.Shyness / Doubt : 1);
                if (distance < nearest) (rival.Prey, nearest) = (i, distance);
            }
            rival.Keeps = float.MaxValue;
        }
        if (rival.Prey < 0) return;
        var aim = Aim(rival, play[rival.Prey]);

        // A standing prey's balloon inside its tightest turn, it runs back out beyond to come at again.
        var right = Right(rival.Heading);
        var radius = rival.Speed / (rival.Turn * Maths.ToRadians);
        if (play[rival.Prey].Rests > 0 && Vector2.Distance(aim, rival.At + right * MathF.Sign(Vector2.Dot(aim - rival.At, right)) * radius) < radius)
            aim += Vector2.Normalize(aim - play[rival.Prey].At) * FlankWidth;
        var way = aim - rival.At;
        rival.Heading = Maths.MoveTowards(rival.Heading, rival.Heading + Maths.DeltaAngle(rival.Heading, Maths.Atan2(way.X, way.Y)), rival.Turn * Step);
        Move(ref rival, Ahead(rival.Heading) * rival.Speed);
    }

    // Behind its prey it goes for the balloon; in front, round to its back.
    private static Vector2 Aim(in Jouster rival, in Jouster prey)
    {
        var facing = Ahead(prey.Yaw);
        if (Vector2.Dot(rival.At - prey.At, facing) < InFront) return prey.Balloon;
        var side = Vector2.Dot(rival.At - prey.At, Right(prey.Yaw)) >= 0 ? 1 : -1;
        return prey.At + Right(prey.Yaw) * side * FlankWidth - facing * FlankWidth;
    }

    // Runs, faces its run, and is stopped by the rim and by what stands on the stage.
    private void Move(ref Jouster j, Vector2 velocity)
    {
        j.At += velocity * Step;
        if (j.At.Length() > rim) j.At = j.At.Normalized * rim;
        foreach (var (at, radius) in blocks)
        {
            var off = j.At - at;
            if (off.Length() < radius) j.At = at + (off.Length() < 1e-3f ? Vector2.UnitX : off.Normalized) * radius;
        }
        j.Yaw += Maths.DeltaAngle(j.Yaw, Maths.Atan2(velocity.X, velocity.Y)) * Maths.Damp(FacingLag, Step);
    }

    // Bodies push each other apart, so that a point cannot pass through a rival to its balloon.
    private void Jostle()
    {
        const float Apart = 2 * BalloonPopModels.BodyRadius;
        for (var i = 0; i < play.Length; i++)
            for (var j = i + 1; j < play.Length; j++)
            {
                if (play[i].IsOut || play[j].IsOut) continue;
                var off = play[j].At - play[i].At;
                var gap = off.Length();
                if (gap >= Apart) continue;
                var push = (gap < 1e-3f ? Vector2.UnitX : off / gap) * (Apart - gap) / 2;
                (play[i].At, play[j].At) = (play[i].At - push, play[j].At + push);
            }
    }

    // The balloon keeps its string's length and swings round behind its owner.
    private static void Drift(ref Jouster j)
    {
        if (j.IsOut) return;
        var length = -BalloonPopModels.BalloonMooring.Z;
        var behind = -Ahead(j.Yaw) * length;
        var drifted = Vector2.Lerp(j.Balloon - j.At, behind, Maths.Damp(DriftLag, Step));
        j.Balloon = j.At + (drifted.Length() < 0.01f ? behind : drifted.Normalized * length);
    }

    /// <summary>One jouster as the look ahead sees it, in the plane of the stage.</summary>
    private struct Jouster
    {
        public Vector2 At, Balloon;
        public float Yaw, Heading, Speed, Turn, Shyness, Rests, Keeps;
        public int Prey;
        public bool IsOut, IsHuman;
    }
}
