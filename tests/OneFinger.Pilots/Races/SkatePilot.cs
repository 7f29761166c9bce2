/*
 * Takes one star at a time round a looped path: NextStar picks the closest ahead, Across gives its
 * sideways place and height relative to the path, and Win drags across, jumps if it is high, then
 * waits until it is gone or passed. Distances wrap at the path's length.
 */
using OneFinger.Games.Races.Skate;

namespace OneFinger.Pilots.Races;

/// <summary>Steers to each star ahead, letting go between them, and taps Jump for the high ones.</summary>
[PilotOf("skate")]
public sealed class SkatePilot : Pilot
{
    private const int Point = 12;
    private const float SteerAt = 420;

    private static SkatePlayer Skater => Scene.Every<SkatePlayer>()[0];
    private static BezierPath Path => Skater.pathSource!;

    public override bool HasReachedThePoint => Skater.PickedUp >= Point && Skater.Jumps > 0;

    public override IEnumerable<Wait> Win()
    {
        while (true)
        {
            // Ends the run when no shown star is more than 1 ahead.
            if (NextStar() is not var (star, _)) yield break;
            var (side, isHigh) = Across(star);
            var wanted = side / Skater.hSpeed;
            // Within 0.15 of the star's line no drag is made.
            if (MathF.Abs(side - Skater.LocalPosition.X) > 0.15f)
            {
                Finger.Press(new(Screen.Centre.X, SteerAt));
                yield return Finger.Glide(new(Screen.Centre.X + wanted, SteerAt), 0.15f);
                Finger.Release();
                yield return Finger.Done;
            }
            if (isHigh)
            {
                // Rise to the top of the jump just as the star comes.
                var lead = Skater.jumpDura * Skater.speed + Finger.Reaction * Skater.speed;
                // At speed 6, with jumpDura 0.5 and a reaction of 0.1, the tap goes out 3.6 before
                // the star.
                yield return Wait.Until(() => Ahead(star) <= lead || !star.IsShown);
                yield return Finger.Tap(JumpButton);
            }
            // A star just passed wraps to nearly a whole lap: on a path of 100, one that is 1
            // behind reads 99, so over half means missed.
            yield return Wait.Until(() => !star.IsShown || Ahead(star) > Path.Length / 2);
        }
    }

    private static Vector2 JumpButton => Scene.Current.Objects.First(thing => thing.Name == "Jump").Get<Button>().ScreenCentre;

    private static (SceneObject Star, float Ahead)? NextStar()
    {
        var stars = Scene.Current.Objects.Where(thing => thing.Name == SkateScene.PickupName && thing.IsShown)
            .Select(star => (star, Ahead(star))).Where(pair => pair.Item2 > 1);
        // MinBy would throw on an empty sequence of tuples, so that case returns null first.
        return stars.Any() ? stars.MinBy(pair => pair.Item2) : null;
    }

    private static float Ahead(SceneObject star) => Maths.Wrap(Path.DistanceNearest(star.Position) - Skater.distanceTravelled, Path.Length);

    private static (float Side, bool IsHigh) Across(SceneObject star)
    {
        var sample = Path.At(Path.DistanceNearest(star.Position));
        // Undoing the path's rotation makes X sideways and Y height however the path bends.
        var local = Quaternion.Inverse(sample.Rotation) * (star.Position - sample.Position);
        return (local.X, local.Y > SkateScene.HighStar);
    }
}
