/*
 * Plans and draws one loop at a time. Win waits until no stroke is being judged and no finished
 * herd is leaving, then presses at the first point of BestLoop's stroke and glides through the
 * rest. BestLoop works on the ground with predicted positions and turns to pixels last, so its
 * answer holds only if drawn at once.
 */
using OneFinger.Games.Puzzles.Circle;

namespace OneFinger.Pilots.Puzzles;

/// <summary>Draws an oval round the two nearest herds of a type, where they will be when it closes, clear of the other types.</summary>
[PilotOf("circle")]
public sealed class CirclePilot : Pilot
{
    private const float DrawSeconds = 0.6f, Margin = 1.3f, Clearance = 0.7f, LongestReach = 6, ScreenMargin = 40;
    private const int StrokePoints = 30;

    private static DrawCircle Field => DrawCircle.Instance;

    public override IEnumerable<Wait> Win()
    {
        yield return Wait.Frame;
        while (!Game.IsOver)
        {
            yield return Wait.Until(() => !Field.isJudging && !Scene.Every<CircleAnimal>().Any(IsLeaving));
            if (BestLoop() is not { } loop)
            {
                // No pair fits just now; the herds walk on, so another look a little later may
                // find one.
                yield return Wait.Seconds(0.2f);
                continue;
            }
            Finger.Press(loop[0]);
            foreach (var point in loop.Skip(1)) Finger.Glide(point, DrawSeconds / StrokePoints);
            Finger.Release();
            yield return Finger.Done;
            yield return Wait.Seconds(0.3f);
        }
    }

    /// <summary>The slimmest oval that holds two herds of a type and none of another at the moment it closes, drawn on screen.</summary>
    private static List<Vector2>? BestLoop()
    {
        // The loop closes a reaction plus the drawing time from now, so the prediction follows any
        // change to DrawSeconds.
        var ahead = Finger.Reaction + DrawSeconds + 0.05f;
        var herds = Scene.Every<CircleAnimal>().Where(animal => animal.Owner.Parent is null && !animal.isPaused)
            .Select(animal => (animal.type, At: (animal.Position + animal.Owner.Forward * animal.moveSpeed * ahead) with { Y = 0 })).ToList();
        (List<Vector2> Points, float Length)? best = null;
        foreach (var (i, a) in herds.Index())
        {
            foreach (var b in herds.Skip(i + 1).Where(b => b.type == a.type))
            {
                var centre = (a.At + b.At) / 2;
                var along = (b.At - a.At).Normalized;
                var length = Vector3.Distance(a.At, b.At) / 2 + Margin;
                // Herds 4 apart give 2 + 1.3 = 3.3. While best is null the second comparison is
                // false, so the first fit gets through.
                if (length > LongestReach || length >= best?.Length) continue;
                var across = Vector3.Cross(Vector3.Up, along);
                // Herds of other types are tested against a larger oval, 1.3 + 0.7 = 2 to each
                // side, which leaves room for error in the prediction.
                if (herds.Any(other => other.type != a.type && Inside(other.At - centre, along, across, length + Clearance, Margin + Clearance))) continue;
                // The 31 points run from 0 to 350 degrees, so the stroke ends just short of where
                // it began.
                var points = Enumerable.Range(0, StrokePoints + 1)
                    .Select(k => Camera.Main.WorldToScreen(centre + along * length * Maths.Cos(k * 350f / StrokePoints) + across * Margin * Maths.Sin(k * 350f / StrokePoints)).XY)
                    .ToList();
                if (points.Exists(point => point.X < ScreenMargin || point.Y < ScreenMargin || point.X > Screen.Size.X - ScreenMargin || point.Y > Screen.Size.Y - ScreenMargin)) continue;
                best = (points, length);
            }
        }
        return best?.Points;
    }

    /// <summary>A finished herd on its way to the exit, which a loop must not catch.</summary>
    private static bool IsLeaving(CircleAnimal animal) => animal.isPaused && animal.Owner.Parent is null && animal.Position.X < Field.endPos1.Position.X + 0.3f;

    /// <summary>
    /// Ellipse test, which needs along and across to be unit vectors at right angles. Halfway out
    /// on both axes gives 0.25 + 0.25 = 0.5, which is inside.
    /// </summary>
    private static bool Inside(Vector3 offset, Vector3 along, Vector3 across, float length, float width) =>
        MathF.Pow(Vector3.Dot(offset, along) / length, 2) + MathF.Pow(Vector3.Dot(offset, across) / width, 2) < 1;
}
