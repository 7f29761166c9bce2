using OneFinger.Games.Courses.Splat;

namespace OneFinger.Pilots.Courses;

/// <summary>
/// Holds and steers into blobs of its own colour, round traps and other colours; at the boss it raises the shield just
/// before each missile arrives, and lets the boss fly with the gauge in the middle.
/// </summary>
[PilotOf("splat")]
public sealed class SplatPilot : Pilot
{
    // How far ahead a row is chosen, and when the shield should be up: it rises 0.1 s after the press, for 0.3 s.
    private const float LookAhead = 1.4f, ShieldMiddle = 0.25f, ShieldReach = 1.5f;

    private static SplatRunner Runner => SplatRunner.Instance;

    public override IEnumerable<Wait> Win()
    {
        var slide = Runner.Get<SlideMoveH>();
        var origin = Finger.Position;
        Finger.Press();
        yield return Wait.Until(() => Game.CurrentPhase == GamePhase.GAME);
        while (Game.CurrentPhase == GamePhase.GAME)
        {
            Finger.MoveTo(origin with { X = origin.X + LaneFor(Runner.Position) / slide.scale });
            yield return Wait.Frame;
        }
        Finger.Release();

        var shield = Runner.shield;
        while (Game.CurrentPhase == GamePhase.END_SHOT)
        {
            yield return Wait.Until(() => Game.CurrentPhase != GamePhase.END_SHOT || SecondsToShield(shield.Position) <= Finger.Reaction + ShieldMiddle);
            if (Game.CurrentPhase != GamePhase.END_SHOT) break;
            yield return Finger.Tap();
            yield return Wait.Seconds(0.5f);
        }

        var indicator = ShootIndicator.Instance;
        yield return Wait.Until(() => indicator.isBegin);
        yield return Wait.RealSeconds(indicator.speed / 2 - Finger.Reaction);
        yield return Finger.Tap();
    }

    public override IEnumerable<Wait> Lose()
    {
        Finger.Press();
        yield return Wait.Until(() => Game.CurrentPhase != GamePhase.GAME && Game.CurrentPhase != GamePhase.MAIN_MENU);
        Finger.Release();
    }

    /// <summary>The lane of the first row far enough ahead: one with a blob of its colour, else the nearest that is clear.</summary>
    private static float LaneFor(Vector3 at)
    {
        var rowZ = float.PositiveInfinity;
        foreach (var thing in Things())
            if (thing.Position.Z > at.Z + LookAhead && thing.Position.Z < rowZ) rowZ = thing.Position.Z;
        if (float.IsPositiveInfinity(rowZ)) return at.X;

        var (best, bestScore) = (at.X, float.NegativeInfinity);
        foreach (var lane in (float[])[-SplatModels.LaneGap, 0, SplatModels.LaneGap])
        {
            var score = -MathF.Abs(lane - at.X) * 0.1f;
            foreach (var thing in Things())
            {
                if (MathF.Abs(thing.Position.Z - rowZ) > 0.5f || MathF.Abs(thing.Position.X - lane) > 0.6f) continue;
                score += thing.Find<SplatPickable>() is { } blob ? (blob.type == Runner.color ? 10 : -10) : thing.Tag == Tags.Trap ? -10 : 1;
            }
            if (score > bestScore) (best, bestScore) = (lane, score);
        }
        return best;
    }

    private static IEnumerable<SceneObject> Things() =>
        Scene.Every<SplatPickable>().Select(blob => blob.Owner).Concat(Scene.FindTagged(Tags.Trap)).Concat(Scene.Every<PickableCoin>().Where(coin => coin.Owner.IsActive).Select(coin => coin.Owner));

    private static float SecondsToShield(Vector3 shield)
    {
        var soonest = float.PositiveInfinity;
        foreach (var missile in Scene.FindTagged(Tags.Missile))
        {
            var velocity = missile.Get<Body>().Velocity;
            if (velocity.Z >= 0) continue;
            soonest = MathF.Min(soonest, (missile.Position.Z - shield.Z - ShieldReach) / -velocity.Z);
        }
        return soonest;
    }
}
