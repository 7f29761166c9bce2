using OneFinger.Games.Swings.Swing;

namespace OneFinger.Pilots.Swings;

/// <summary>Walks off, catches each girder as it comes overhead, and lets go on the way up so that the flight reaches the next girder or the farthest pad.</summary>
[PilotOf("swing")]
public sealed class SwingPilot : Pilot
{
    private const float FarFlight = 9, LongestPump = 2.5f, ShortestRope = 2.5f;

    private RopeMan2 runner = null!;
    private float hookedAt;

    private Vector3 Velocity => runner.Get<Body>().Velocity;

    public override IEnumerable<Wait> Win()
    {
        runner = Scene.Find<RopeMan2>()!;
        yield return Finger.Tap();
        yield return Wait.Until(() => runner.isBegin);
        while (Game.IsPlaying)
        {
            var (p, v) = (runner.Position + Velocity * Finger.Reaction, Velocity);
            if (Finger.IsDown && runner.isHooking && p.Z > runner.hookPos.Z + 0.5f && (Clock.Now - hookedAt > LongestPump || (IsLastGirder() ? v.Y > 0.9f * v.Z && v.Length() > FarFlight : v.Y > 0.6f * v.Z))) Finger.Release();
            else if (!Finger.IsDown && !runner.isHooking && v.Y <= 0.5f && CanHook(p))
            {
                Finger.Press();
                hookedAt = Clock.Now;
            }
            yield return Wait.Frame;
        }
    }

    // Nothing to catch beyond the girder held: the flight from it must carry to the far pads.
    private bool IsLastGirder() => !Cast.Ray(runner.hookPos + new Vector3(0, -0.5f, 4), Vector3.Forward, out _, 30, LayerMask.Of(Layers.Ground))
        && !Cast.Ray(runner.hookPos + new Vector3(0, -1, 6), Vector3.Up, out _, 5, LayerMask.Of(Layers.Ground));

    private bool CanHook(Vector3 p) => Cast.Ray(p, runner.hookDir.Normalized, out var hit, 30, LayerMask.Of(Layers.Ground)) && hit.Point.Y - p.Y is > ShortestRope and < 9;
}
