using OneFinger.Games.Throws.Drill;

namespace OneFinger.Pilots.Throws;

/// <summary>Drills one ring at a time, at a moment from which every ring below can still be passed. Angles are whole degrees in the tower's own frame.</summary>
[PilotOf("drill")]
public sealed class DrillPilot : Pilot
{
    private const float FallSeconds = 0.63f, SettleSeconds = 0.05f;

    // How near, in degrees, the figure may come to the middle of a spike bed, and comes to the middle of a wall.
    private const int BedReach = 18, WallReach = 11;

    private readonly Dictionary<(int Row, int Angle, int Way), bool> known = [];
    private ILookup<int, float> beds = null!, walls = null!;

    private static DrillLevel Tower => DrillLevel.Instance;
    private static Vector3 Feet => DrillPlayer.Instance.Position;

    public override IEnumerable<Wait> Win()
    {
        beds = Scene.FindTagged(Tags.Trap).ToLookup(bed => Row(bed.Position), bed => Angle(bed.Position));
        walls = Scene.FindTagged(Tags.Stair).ToLookup(wall => Row(wall.Position), wall => Angle(wall.Position));
        for (var row = -1; row < Tower.height; row++)
        {
            yield return Wait.Until(() => CanDrill(row, (int)Angle(Feet), -Tower.dir, margin: 2) || !CanGoOn(row, (int)Angle(Feet), -Tower.dir));
            yield return Finger.Tap();
            yield return Wait.Until(() => Feet.Y < -Tower.yOff * (row + 1) + 0.5f);
        }
    }

    private static int Row(Vector3 point) => (int)MathF.Round(-point.Y / Tower.yOff);

    private static float Angle(Vector3 point) => Maths.Wrap(Maths.Atan2(point.X, point.Z) - Tower.Owner.EulerAngles.Y, 360);

    private static int Degrees(float seconds) => (int)MathF.Round(Tower.rotateSpeed * seconds);

    private static bool Meets(IEnumerable<float> things, int reach, int from, int way, int length) =>
        things.Any(thing => MathF.Abs(Maths.DeltaAngle(from + way * length / 2f, thing)) < reach + length / 2f);

    /// <summary>Whether deciding to drill here leaves this ring and lands on the next unharmed, with a way on from there.</summary>
    private bool CanDrill(int row, int angle, int way, int margin)
    {
        var (leaving, settling) = (Degrees(Finger.Reaction + 0.06f), Degrees(SettleSeconds));
        var landing = angle + way * Degrees(Finger.Reaction + FallSeconds);
        if (Meets(beds[row], BedReach, angle, way, leaving) || Meets(walls[row], 0, angle, way, leaving + WallReach)) return false;
        return !Meets(beds[row + 1], BedReach + margin, landing - way * settling, way, 2 * settling)
            && !Meets(walls[row + 1], WallReach + 4, landing - way * Degrees(0.27f), way, Degrees(0.27f) + settling)
            && CanGoOn(row + 1, landing + way * (settling + margin), way) && CanGoOn(row + 1, landing - way * margin, way);
    }

    /// <summary>Whether walking on from here, turning at the wall, comes to a place to drill before it comes to the spikes.</summary>
    private bool CanGoOn(int row, int angle, int way)
    {
        var state = (row, Maths.Wrap(angle, 360), way);
        if (row == Tower.height) return true;
        if (known.TryGetValue(state, out var can)) return can;
        for (var step = 0; step < 720 && !Meets(beds[row], BedReach, angle, way, 0); step++, angle += way)
        {
            if (CanDrill(row, angle, way, margin: 3)) return known[state] = true;
            if (Meets(walls[row], 0, angle, way, WallReach)) way = -way;
        }
        return known[state] = false;
    }
}
