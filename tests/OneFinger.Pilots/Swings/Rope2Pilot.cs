using OneFinger.Games.Swings.Rope2;

namespace OneFinger.Pilots.Swings;

/// <summary>
/// Lets go on the way up once the flight ahead is clear, and shoots the rope again before the flight meets a block or
/// falls so low that the swing would scrape the floor.
/// </summary>
[PilotOf("rope2")]
public sealed class Rope2Pilot : Pilot
{
    // The swinger's figure hangs below its hand, where the rope is tied.
    private const float Top = 0.7f, Bottom = 1.4f, Girth = 0.55f, Step = 0.05f;
    private const float HighLine = 2f, FlightAhead = 0.5f, CrashAhead = 0.4f;

    private static readonly LayerMask Blocks = LayerMask.Of(Layers.Ground);

    private RopeMan3 swinger = null!;
    private Vector3 lastVelocity;

    private Vector3 Velocity => swinger.Get<Body>().Velocity;

    public override IEnumerable<Wait> Win()
    {
        swinger = Scene.Find<RopeMan3>()!;
        Finger.Press();
        yield return Wait.Until(() => Game.IsPlaying);
        yield return Wait.Seconds(0.6f);
        while (Game.IsPlaying && !swinger.isEnd)
        {
            var (p, v) = Soon();
            if (Finger.IsDown && swinger.isHooking && ShouldLetGo(p, v)) Finger.Release();
            else if (!Finger.IsDown && ShouldHook(p, v)) Finger.Press();
            yield return Wait.Frame;
        }
    }

    /// <summary>Where the swinger will be when the finger answers, keeping the turn of its swing or flying free.</summary>
    private (Vector3, Vector3) Soon()
    {
        var (p, v, t) = (swinger.Position, Velocity, Finger.Reaction);
        var a = swinger.isHooking ? (v - lastVelocity) * 60 : Gravity.Vector;
        lastVelocity = v;
        return (p + v * t + a * t * t / 2, v + a * t);
    }

    // Once the flight would top out high in the tunnel, or before the rising swing meets the ceiling.
    private bool ShouldLetGo(Vector3 p, Vector3 v)
    {
        if (p.Z <= swinger.hookPos.Z || v.Y <= 0) return false;
        var apex = p.Y + v.Y * v.Y / (2 * Gravity.Down);
        var rise = v.Y / Gravity.Down;
        return (apex > Middle(p.Z + v.Z * rise) + HighLine || !IsClear(p + v * Finger.Reaction, v, 0.2f)) && IsClear(p, v, FlightAhead);
    }

    // Past the top of a flight that is high enough, so that the rope is short and the swing stays high; sooner when it would hit a block.
    private bool ShouldHook(Vector3 p, Vector3 v) => (v.Y < 0 && p.Y < Middle(p.Z + v.Z * 0.3f) + HighLine) || (v.Y < 1 && !IsClear(p, v, CrashAhead));

    /// <summary>The height midway between the blocks above and below a point of the tunnel.</summary>
    private static float Middle(float z)
    {
        var (up, down) = (float.MaxValue, float.MinValue);
        foreach (var block in RopeGame2Manager.Instance.blocks)
        {
            if (MathF.Abs(block.Position.Z - z) > 1.01f) continue;
            var y = block.Position.Y;
            if (y > RopeGame2Manager.Instance.player.Position.Y - 6) up = MathF.Min(up, y - Rope2Models.BlockHeight / 2);
            else down = MathF.Max(down, y + Rope2Models.BlockHeight / 2);
        }
        return up < float.MaxValue && down > float.MinValue ? (up + down) / 2 : RopeGame2Manager.Instance.player.Position.Y;
    }

    private static bool IsClear(Vector3 p, Vector3 v, float seconds)
    {
        for (var t = 0f; t < seconds; t += Step)
        {
            var next = v + Gravity.Vector * Step;
            var move = (v + next) / 2 * Step;
            foreach (var drop in (ReadOnlySpan<float>)[Top, Bottom])
                if (Cast.Sphere(p + Vector3.Down * drop, Girth, move, out _, move.Length(), Blocks)) return false;
            (p, v) = (p + move, next);
        }
        return true;
    }
}
