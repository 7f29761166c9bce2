using OneFinger.Games.Swings.Swing;

namespace OneFinger.Pilots.Swings;

/// <summary>Walks off, catches each girder as it comes overhead, and lets go on the way up so that the flight reaches the next girder or the farthest pad.</summary>
[PilotOf("swing")]
public sealed class SwingPilot : Pilot
{
    private RopeMan2 runner = null!;

    private Vector3 Velocity => runner.Get<Body>().Velocity;

    public override IEnumerable<Wait> Win()
    {
        runner = Scene.Find<RopeMan2>()!;
        yield return Finger.Tap();
        yield return Wait.Until(() => runner.isBegin);
        while (Game.IsPlaying)
        {
            var (p, v) = (runner.Position + Velocity * Finger.Reaction, Velocity);
            if (Finger.IsDown && runner.isHooking && p.Z > runner.hookPos.Z + 0.5f && v.Y > 0.6f * v.Z) Finger.Release();
            else if (!Finger.IsDown && !runner.isHooking && v.Y <= 0.5f && CanHook(p)) Finger.Press();
            yield return Wait.Frame;
        }
    }

    private bool CanHook(Vector3 p) => Cast.Ray(p, runner.hookDir.Normalized, out var hit, 30, LayerMask.Of(Layers.Ground)) && hit.Point.Y - p.Y < 9;
}
