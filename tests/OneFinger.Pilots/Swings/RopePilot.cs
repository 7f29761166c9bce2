using OneFinger.Games.Swings.Rope;

namespace OneFinger.Pilots.Swings;

/// <summary>Jumps at edges and hurdles, zips to every anchor, and flies only when jumps will not do, or at the finish.</summary>
[PilotOf("rope")]
public sealed class RopePilot : Pilot
{
    // From deciding to tap until the runner answers the release.
    private const float TapLag = Finger.Reaction + 0.06f;

    private RopeMan runner = null!;

    private Vector3 Velocity => runner.Get<Body>().Velocity;

    public override IEnumerable<Wait> Win()
    {
        runner = Scene.Find<RopeMan>()!;
        yield return Finger.Tap();
        yield return Wait.Until(() => Velocity.Z > 1);
        while (true)
        {
            if (ShouldTap())
            {
                yield return Finger.Tap();
                yield return Wait.RealSeconds(0.1f);
            }
            else if (!runner.isGround && !runner.isHooking && !runner.HasAnchorAhead && runner.jumps == 0 && Velocity.Y < 2 && !WillLand())
            {
                Finger.Press();
                yield return Wait.RealSeconds(0.45f);
                yield return Wait.Until(() => !runner.isEnd && WillLand());
                Finger.Release();
                yield return Wait.Until(() => runner.isGround);
            }
            yield return Wait.Frame;
        }
    }

    private bool ShouldTap()
    {
        if (runner.isHooking) return false;
        if (runner.HasAnchorAhead) return true;
        if (!runner.isGround) return runner.jumps == 1 && Velocity.Y < -2 && !WillLand();
        var soon = runner.Position + new Vector3(0, 0.5f, runner.moveSpeed * TapLag);
        return !Cast.Ray(soon + Vector3.Forward * 0.6f, Vector3.Down, out _, 1) || Cast.Ray(soon, Vector3.Forward, out _, 3.6f, LayerMask.Of(Layers.Wall));
    }

    /// <summary>Whether a plain fall from here ends on a roof.</summary>
    private bool WillLand()
    {
        var (at, velocity) = (runner.Position, Velocity with { Z = runner.moveSpeed });
        for (var step = 0; step < 40; step++, at += velocity * 0.05f, velocity += Gravity.Vector * 0.05f)
            if (Cast.Ray(at, velocity, out var hit, velocity.Length() * 0.05f, LayerMask.Of(Layers.Ground))) return hit.Normal.Y > 0.5f;
        return false;
    }
}
