/*
 * Picks a screen point to tap from where moving things will be when the knife arrives. Win waits
 * until the player is ready, asks ShotAt about each active balloon until one offers a shot, and
 * taps there; Lose taps at the enemy instead. Both rely on AtArrival for the prediction.
 */
using OneFinger.Games.Throws.Dart;
using OneFinger.Games.Throws.Shared.Knives;

namespace OneFinger.Pilots.Throws;

/// <summary>Aims at where a balloon will be, when nobody will be in the way.</summary>
[PilotOf("dart")]
public sealed class DartPilot : Pilot
{
    private const float Berth = 0.42f, Tolerance = 0.35f;

    private static HookPlayer Player => HookPlayer.Instance;

    private static Wait Ready => Wait.Until(() => Player.IsReady && Game.GetActiveCamera() is null);

    public override IEnumerable<Wait> Win()
    {
        while (true)
        {
            yield return Ready;
            // Evaluated lazily, so the search below stops at the first balloon with a shot.
            var shots = Scene.Every<DartTarget>().Where(target => target.IsActive).Select(ShotAt);
            if (shots.FirstOrDefault(shot => shot is not null) is not { } pixel) continue;
            yield return Finger.Tap(pixel);
            yield return Ready;
            yield return Wait.RealSeconds(0.4f);
        }
    }

    public override IEnumerable<Wait> Lose()
    {
        while (true)
        {
            yield return Finger.Tap(OnScreen(AtArrival(Scene.Find<DartEnemy>()!.rb)));
            yield return Ready;
        }
    }

    private static Vector2? ShotAt(DartTarget target)
    {
        var (hand, balloon) = (Player.ShootPos.Position, AtArrival(target));
        // The tap picks a point on the target layer along the camera's ray, and the knife flies
        // there from the hand, so its line can differ from the camera's.
        if (!Cast.Ray(Camera.Main.RayThrough(OnScreen(balloon)), out var aim, mask: Player.targetLayer)) return null;
        var flight = (aim.Point - hand).Normalized;
        var isSafe = Scene.Every<HookPart>().All(part => Miss(AtArrival(part)) > Berth);
        // The balloon is tested too, because a line from the hand to the aimed point may pass it
        // by.
        return isSafe && Miss(balloon) < Tolerance ? OnScreen(balloon) : null;

        // Distance from the knife's line, found by dropping the part of the offset that runs along
        // the flight.
        float Miss(Vector3 point) => (point - hand).OnPlane(flight).Length();
    }

    /// <summary>Where a thing will be when a knife that is decided on now gets there.</summary>
    private static Vector3 AtArrival(Component thing)
    {
        var point = thing.Get<Collider>().Bounds.Centre;
        // Flight time is measured to where the thing is now, not to where it will have moved.
        var seconds = Finger.Reaction + Player.shootDelay + Vector3.Distance(point, Player.ShootPos.Position) / Player.shootSpeed;
        if (thing.Owner.FindAbove<RotatePlane>() is { } wheel) return Turned(wheel.Position, Vector3.Forward, wheel.speed);
        return thing.Owner.FindAbove<RotateObject>() is { } roundabout ? Turned(roundabout.Position, Vector3.Up, roundabout.speed) : point;

        // Turns the point about its hub: a speed of 90 over 0.5 seconds turns it by 45.
        Vector3 Turned(Vector3 hub, Vector3 axis, float speed) => hub + Quaternion.About(axis, speed * seconds) * (point - hub);
    }
}
