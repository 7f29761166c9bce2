using OneFinger.Games.Races.Dunk;

namespace OneFinger.Pilots.Races;

/// <summary>Puts the trampoline where the racer will come down, and drags it through the landing at the pace that carries the next jump's top into the hoop, clear of the spikes.</summary>
[PilotOf("dunk")]
public sealed class DunkPilot : Pilot
{
    private const float ThroughLanding = 0.5f, Margin = 40, Clearance = 1.4f, OutOfReach = 11;

    private static DunkPlayer Player => DunkGameManager.Instance.player;

    public override IEnumerable<Wait> Win()
    {
        var hoop = Scene.Find<Basket>()!.Position;
        return Steer((from, traps, top) => Best(from, hoop, traps, top));
    }

    /// <summary>
    /// Steers the racer away from the basket, clear of the spikes, until it would come down out of reach of every float, and
    /// there lets it fall into the water: a racer that lands or is spiked near a float is only brought back onto it.
    /// </summary>
    public override IEnumerable<Wait> Lose()
    {
        var floats = DunkLevels.All.ForLevel().Floats;
        var away = new Vector3(Scene.Find<Basket>()!.Position.X > 0 ? -40 : 40, 0, 0);
        return Steer((from, traps, top) => floats.All(x => MathF.Abs(x - from) > OutOfReach) ? null : Best(from, away, traps, top));
    }

    /// <summary>On each take-off, works out where the racer comes down and drags the trampoline through that place at the pace the chosen sideways speed needs.</summary>
    private IEnumerable<Wait> Steer(Func<float, List<Vector3>, float, float?> speedFor)
    {
        var trampoline = Scene.Find<Trampoline>()!;
        var traps = Scene.FindTagged(Tags.Trap).Select(trap => trap.Position).ToList();
        var (g, top) = (Gravity.Down, trampoline.Position.Y);
        Finger.Press(new(360, 500));
        yield return Finger.Done;
        while (!Player.isDunked && !GameManager.Instance.IsOver)
        {
            yield return Wait.Until(() => !Player.isGrounded && Player.rb.Velocity.Y > 0 || Player.isDunked || GameManager.Instance.IsOver);
            if (Player.isDunked || GameManager.Instance.IsOver) break;
            var (p, v) = (Player.Position, Player.rb.Velocity);
            var falls = (v.Y + MathF.Sqrt(v.Y * v.Y + 2 * g * MathF.Max(0, p.Y - top))) / g;
            var landing = p.X + v.X * falls;
            if (speedFor(landing, traps, top) is not { } speed)
            {
                yield return Finger.Glide(new(landing > trampoline.Position.X ? Margin : 720 - Margin, 500), 0.3f);
                yield return Wait.Until(() => GameManager.Instance.IsOver);
                break;
            }
            var rate = speed == 0 ? 0 : MathF.Sign(speed) * MathF.Max(25, MathF.Abs(speed) / trampoline.speedScale * 1.05f);
            var shift = (landing - trampoline.Position.X - rate * trampoline.scale * ThroughLanding / 2) / trampoline.scale;
            var to = Finger.Position.X + shift;
            if (to is < Margin or > 720 - Margin)
            {
                Finger.Release();
                var regrip = to < Margin ? 720 - Margin - 60 : Margin + 60;
                Finger.Press(new(regrip, 500));
                to = regrip + shift;
            }
            var moving = MathF.Max(0.1f, falls - ThroughLanding / 2 - Finger.Reaction);
            Finger.Glide(new(to, 500), moving);
            Finger.Glide(new(to + rate * ThroughLanding, 500), ThroughLanding);
            yield return Wait.Until(() => Player.isGrounded || Player.isDunked || GameManager.Instance.IsOver);
        }
    }

    private static bool Near(Vector3 trap, Vector3 point) => Vector3.Distance(trap with { Z = 0 }, point) < Clearance;

    /// <summary>The sideways speed whose jump tops out nearest the hoop without meeting spikes on the way.</summary>
    private static float Best(float from, Vector3 hoop, List<Vector3> traps, float top)
    {
        var (best, miss) = (0f, float.MaxValue);
        var (up, g) = (Player.jumpSpeed, Gravity.Down);
        for (var s = -Player.maxMoveSpeed; s <= Player.maxMoveSpeed + 0.01f; s += 0.25f)
        {
            // Neither the arc nor the next take-off, straight up from where it lands, may come near the spikes.
            var lands = from + s * 2 * up / g;
            var isSafe = !traps.Any(trap => MathF.Abs(trap.X - lands) < Clearance);
            for (var t = 0f; t < 2 * up / g && isSafe; t += 0.05f)
            {
                var feet = new Vector3(from + s * t, top + up * t - g * t * t / 2, 0);
                isSafe = !traps.Any(trap => Near(trap, feet + Vector3.Up * 0.4f) || Near(trap, feet + Vector3.Up * 1.4f));
            }
            var off = MathF.Abs(from + s * up / g - hoop.X);
            if (isSafe && off < miss) (best, miss) = (s, off);
        }
        return best;
    }
}
