/*
 * Steers by looking two rows of obstacles ahead. Each frame Win asks Lane for a target Z and turns
 * it into a finger position. Lane takes its goal from a box or from grass, has NextRow find where
 * the next two rows begin, then calls Best on the far row first so that the near gap is chosen to
 * suit it. The objects are gathered once at the start, so obstacles and grass are checked for
 * being active on each pass.
 */
using System.Globalization;
using OneFinger.Games.Races.Mowing;
using OneFinger.Games.Races.Shared;

namespace OneFinger.Pilots.Races;

/// <summary>
/// Holds the finger down and steers the mower over the nearest long grass ahead that no obstacle guards, and at the end
/// into the lane of the best box. Played carelessly, it never steers.
/// </summary>
[PilotOf("mow", "mow-endless")]
public sealed class MowPilot : Pilot
{
    private const int EndlessPoint = 250;
    private const float Hold = 420, Clearance = 0.66f, Behind = 0.7f, RowDepth = 1.5f, LongestObstacle = 10, GoalReach = 12, BoxReach = 30, Step = 0.05f, Range = 2.9f, PixelsPerFrame = 30;

    private static MowPlayer Mower => MowPlayer.Instance;

    public override bool HasReachedThePoint => MowGameManager.Score >= EndlessPoint;

    public override IEnumerable<Wait> Win()
    {
        if (Game.gameMode == GameMode.Endless) yield return Finger.Tap();
        var objects = Scene.Current.Objects;
        var dangers = objects.Where(thing => thing.Name == RaceLayers.DeadZone).Select(thing => thing.Get<Collider>()).ToArray();
        var grass = objects.Where(thing => thing.Name == MowModels.GrassName).ToArray();
        var boxes = objects.Where(thing => thing.Layer == RaceLayers.RewardBox).ToArray();
        Finger.Press(new(Screen.Centre.X, Hold));
        yield return Finger.Done;
        var (pressedAt, zAtPress) = (Finger.Position.X, Mower.Position.Z);
        while (!Game.IsOver)
        {
            // Dragging right lowers Z. Measured from the press, so errors don't add up: pressed at
            // 360 with Z 0 and hSpeed 0.01, lane 1 wants the finger at 260.
            var wanted = pressedAt + (zAtPress - Lane(dangers, grass, boxes)) / Mower.hSpeed;
            var x = Finger.Position.X;
            Finger.MoveTo(new(x + Math.Clamp(wanted - x, -PixelsPerFrame, PixelsPerFrame), Hold));
            yield return Wait.Frame;
        }
    }

    // Through the nearest row of obstacles by the gap that leads best to the gap of the row after, and over grass where it can.
    private static float Lane(Collider[] dangers, SceneObject[] grass, SceneObject[] boxes)
    {
        var (x, z) = (Mower.Position.X, Mower.Position.Z);
        // A best of -1 means no box is in reach, so even a box worth 0 counts; with no target at
        // all the goal stays the present lane.
        var (goal, nearest, best) = (z, GoalReach, -1);
        foreach (var box in boxes)
        {
            var ahead = box.Position.X - x;
            // Parsed before the distance is checked, so each box's name must be a whole number.
            var bonus = int.Parse(box.Name, CultureInfo.InvariantCulture);
            if (ahead > 0 && ahead < BoxReach && bonus > best) (best, goal) = (bonus, box.Position.Z);
        }
        var first = NextRow(dangers, x - Behind);
        // With no obstacle left, both rows are float.MaxValue and IsFree passes every lane.
        var second = NextRow(dangers, first + RowDepth);
        foreach (var patch in best < 0 ? grass : [])
        {
            var ahead = patch.Position.X - x;
            if (!patch.IsActive || ahead < 0.3f || ahead > nearest || !IsFree(dangers, first, patch.Position.Z)) continue;
            (nearest, goal) = (ahead, patch.Position.Z);
        }
        // If the far row has no gap its goal stands; if the near row has none, the mower keeps its
        // lane.
        var then = Best(dangers, second, goal, goal);
        return Best(dangers, first, then, z);
    }

    private static float Best(Collider[] dangers, float row, float goal, float fallback)
    {
        var (lane, cost) = (fallback, float.MaxValue);
        for (var option = -Range; option <= Range + 0.001f; option += Step)
        {
            if (!IsFree(dangers, row, option)) continue;
            var price = MathF.Abs(option - goal);
            if (price < cost) (lane, cost) = (option, price);
        }
        return lane;
    }

    // Where the first obstacle beyond this x begins.
    private static float NextRow(Collider[] dangers, float from)
    {
        var row = float.MaxValue;
        foreach (var danger in dangers)
        {
            var box = danger.Bounds;
            // An obstacle already straddling the start counts from there: searching from 4, one
            // spanning 3 to 5 gives 4.
            if (danger.Owner.IsActive && box.Size.X < LongestObstacle && box.Max.X > from) row = MathF.Min(row, MathF.Max(box.Min.X, from));
        }
        return row;
    }

    private static bool IsFree(Collider[] dangers, float row, float lane)
    {
        foreach (var danger in dangers)
        {
            if (!danger.Owner.IsActive) continue;
            var box = danger.Bounds;
            if (box.Size.X >= LongestObstacle || box.Max.X < row || box.Min.X > row + RowDepth) continue;
            // A box from Z 0 to 1 blocks lanes between -0.66 and 1.66.
            if (box.Max.Z > lane - Clearance && box.Min.Z < lane + Clearance) return false;
        }
        return true;
    }
}
