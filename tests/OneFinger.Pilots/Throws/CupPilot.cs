using OneFinger.Games.Throws.Cup;

namespace OneFinger.Pilots.Throws;

/// <summary>Slides each cup to stop on the disc, along a line clear of bollards and resting cups, leading a disc that slides.</summary>
[PilotOf("cup")]
public sealed class CupPilot : Pilot
{
    private const int GlideFrames = 6;
    private const float Step = 0.02f, Clearance = 0.15f, Look = 0.6f, Patience = 6;

    // How near the disc's edge a cup's middle must pass to touch it, with a little to spare.
    private const float Touch = CupModels.CupRadius - 0.12f;

    private enum Avoid { Nothing, Bollards, Everything }

    private static CupGameManager Manager => CupGameManager.Instance;

    public override IEnumerable<Wait> Win()
    {
        while (true)
        {
            var cup = default(Cup);
            yield return Wait.Until(() => (cup = WaitingCup()) is not null);
            yield return Wait.Seconds(Look);

            // A disc that slides may be blocked now and open in a moment.
            var velocity = default(Vector3?);
            for (var waited = 0f; velocity is null; waited += Look / 4)
            {
                velocity = Aim(cup!, waited < Patience ? Avoid.Everything : waited < 2 * Patience ? Avoid.Bollards : Avoid.Nothing);
                if (velocity is null) yield return Wait.Seconds(Look / 4);
            }
            yield return Swipe(velocity.Value);
            yield return Wait.Until(() => cup!.isUsed);
        }
    }

    public override IEnumerable<Wait> Lose()
    {
        while (true)
        {
            var cup = default(Cup);
            yield return Wait.Until(() => (cup = WaitingCup()) is not null);
            yield return Wait.Seconds(Look);
            yield return Swipe(new(9, 0, 4));
            yield return Wait.Until(() => cup!.isUsed);
        }
    }

    private static Cup? WaitingCup() => Manager.playerCups is [.., var cup] && !cup.IsActive && !cup.isUsed && !Manager.IsOver ? cup : null;

    /// <summary>A swipe whose screen travel maps onto the ground as this velocity.</summary>
    private Wait Swipe(Vector3 velocity)
    {
        var seconds = (GlideFrames + 1) / 60f;
        var pixels = new Vector2(velocity.X, velocity.Z) / 0.01f * seconds;
        return Finger.Swipe(pixels, seconds: GlideFrames / 60f);
    }

    private Vector3? Aim(Cup cup, Avoid avoid)
    {
        var disc = Scene.Find(Cup.BestZone)!;
        var radius = disc.Get<CylinderCollider>().Radius;
        var slide = disc.Find<Slide>();
        var target = new Vector2(disc.Position.X, disc.Position.Z);
        var from = new Vector2(cup.Position.X, cup.Position.Z);
        var velocity = Vector3.Zero;
        for (var pass = 0; pass < 4; pass++)
        {
            if (ClearPoint(from, target, radius, avoid) is not { } aim) return null;
            var distance = Vector2.Distance(from, aim);
            var speed = SpeedToStopAfter(distance);
            var heading = Vector2.Normalize(aim - from);
            velocity = new Vector3(heading.X, 0, heading.Y) * speed;
            if (slide is null) break;
            var arrives = Clock.Now + Finger.Reaction + (GlideFrames + 1) / 60f + SecondsToCover(speed, distance - radius * 0.5f);
            target.X = slide.XAt(arrives);
        }
        return velocity;
    }

    /// <summary>The place nearest the disc's middle to slide to along a line that crosses the disc and touches no bollard on the way, nor a cup if asked.</summary>
    private static Vector2? ClearPoint(Vector2 from, Vector2 centre, float radius, Avoid avoid)
    {
        var (best, bestOffset) = ((Vector2?)null, float.MaxValue);
        for (var dz = -radius; dz <= radius + 1.5f; dz += 0.25f)
            for (var dx = -radius - Touch; dx <= radius + Touch; dx += 0.1f)
            {
                var point = centre + new Vector2(dx, dz);
                var offset = new Vector2(dx, dz).Length();
                if (offset < bestOffset && Distance(centre, from, point) < radius + Touch && IsClear(from, Entry(from, point, centre, radius), avoid)) (best, bestOffset) = (point, offset);
            }
        return best;
    }

    /// <summary>Where a slide from one point to another first touches the disc; the points beyond no longer matter.</summary>
    private static Vector2 Entry(Vector2 from, Vector2 to, Vector2 centre, float radius)
    {
        for (var t = 0f; t < 1; t += 0.02f)
            if (Vector2.Distance(Vector2.Lerp(from, to, t), centre) < radius + Touch) return Vector2.Lerp(from, to, t);
        return to;
    }

    private static bool IsClear(Vector2 from, Vector2 to, Avoid avoid)
    {
        if (avoid == Avoid.Nothing) return true;
        foreach (var bollard in Scene.Current.Objects)
        {
            if (bollard.Name != "Bollard" || !bollard.IsActive) continue;
            if (Distance(bollard.Position, from, to) < CupModels.CupRadius + CupModels.BollardRadius + Clearance) return false;
        }
        if (avoid == Avoid.Bollards) return true;
        foreach (var other in Manager.playerCups.Concat(Manager.enemyCups))
            if (other.isUsed && other.Position.Y > -0.5f && Distance(other.Position, from, to) < 2 * CupModels.CupRadius + Clearance) return false;
        return true;
    }

    private static float Distance(Vector3 point, Vector2 from, Vector2 to) => Distance(new Vector2(point.X, point.Z), from, to);

    private static float Distance(Vector2 p, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = Math.Clamp(Vector2.Dot(p - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(p, from + along * t);
    }

    /// <summary>Steps the cup's slowing as physics does, until it would come to rest.</summary>
    private static float Travel(float speed)
    {
        var distance = 0f;
        for (var v = speed; v >= 0.5f; distance += v * Step) v /= 1 + CupModels.Slowing * Step;
        return distance;
    }

    private static float SpeedToStopAfter(float distance)
    {
        var (low, high) = (0f, 60f);
        for (var i = 0; i < 40; i++)
        {
            var mid = (low + high) / 2;
            if (Travel(mid) < distance) low = mid;
            else high = mid;
        }
        return high;
    }

    private static float SecondsToCover(float speed, float distance)
    {
        var (covered, seconds) = (0f, 0f);
        for (var v = speed; covered < distance && v >= 0.5f; seconds += Step)
        {
            v /= 1 + CupModels.Slowing * Step;
            covered += v * Step;
        }
        return seconds;
    }
}
