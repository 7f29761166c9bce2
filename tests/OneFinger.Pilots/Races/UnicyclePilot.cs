/*
 * Turns the course ahead into one sideways finger offset, renewed each frame while the finger
 * stays down. Win hands the level's layout to Steer, which balances, drifts to the centre or
 * follows the line that Target picks, and scales the answer to between -1 and 1. Target and
 * OverGap both read the course through Section.
 */
using OneFinger.Games.Races.Unicycle;

namespace OneFinger.Pilots.Races;

/// <summary>Steers for the bricks, puts the stick's end through the pickups, keeps clear of the saws and holds the rider upright on the beams.</summary>
[PilotOf("unicycle")]
public sealed class UnicyclePilot : Pilot
{
    private const float Lookahead = 6.5f, FullLock = 100, TrackEdge = 1.15f;
    private static readonly Vector2 Anchor = new(Screen.Centre.X, 420);

    private static UnicyclePlayer Rider => UnicyclePlayer.Instance;

    public override IEnumerable<Wait> Win()
    {
        Finger.Press(Anchor);
        yield return Wait.Seconds(0.3f);
        var layout = UnicycleLevels.All.ForLevel();
        while (true)
        {
            Finger.MoveTo(Anchor + Vector2.UnitX * FullLock * Steer(layout));
            yield return Wait.Frame;
        }
    }

    /// <summary>Holds on and never steers, so it misses the bricks it needs and never balances.</summary>
    public override IEnumerable<Wait> Lose()
    {
        Finger.Press(Anchor);
        while (true) yield return Wait.Frame;
    }

    private static float Steer(UnicycleLayout layout)
    {
        var lean = Maths.DeltaAngle(0, Rider.Owner.LocalEulerAngles.Z);
        // A level rider gets 0.5, and full lock comes at a lean of 12.5.
        if (Rider.isTilt) return Math.Clamp(0.5f + lean / 25, -1, 1);
        // Having no wheel on the ground is enough by itself; the other conditions must hold
        // together. The pull to the centre reaches its 0.3 limit at 0.6 off it.
        if (Rider.groundWheels == 0 || Rider.lastStair is not null && Rider.rb.IsKinematic && Rider.brickCount > 0 && OverGap(layout)) return Math.Clamp(-Rider.Position.X / 2, -0.3f, 0.3f);
        var wanted = Math.Clamp(Target(layout), -TrackEdge, TrackEdge);
        var heading = Maths.DeltaAngle(0, Rider.Owner.EulerAngles.Y);
        var yaw = Math.Clamp((wanted - Rider.Position.X) * 30, -40, 40);
        // The heading error is added to damp the turn: wanting 30 while heading 0 gives 39, which
        // eases to 30 once the heading gets there.
        return Math.Clamp((yaw + (yaw - heading) * 0.3f) / Rider.steelAngle, -1, 1);
    }

    private static bool OverGap(UnicycleLayout layout) => Section(layout, Rider.Position.Z) is Gap or Rails;

    /// <summary>Where the rider should be across the course for what comes next.</summary>
    private static float Target(UnicycleLayout layout)
    {
        var z = Rider.Position.Z;
        // Checked before any pickup or saw, so the rider is centred before a narrow stretch starts
        // and while on it.
        if (Section(layout, z + 3.5f) is Gap or Rails or Beam || Section(layout, z + 1) is Gap or Rails or Beam) return 0;
        var half = Rider.unicycleStick.Length / 2;
        var next = Scene.FindTagged(Tags.Stair).Concat(Scene.FindTagged(Tags.Pickup)).Concat(Scene.Every<Saw>().Select(saw => saw.Owner))
            .Where(thing => thing.Position.Z - z is > -0.3f and < Lookahead)
            .MinBy(thing => thing.Position.Z);
        if (next is null) return 0;
        var x = next.Position.X;
        if (next.Tag == Tags.Stair) return x;
        // With half a stick of 1.5 and a pickup at 2, the rider aims for 0.8, so the stick reaches
        // 0.3 past it.
        if (next.Tag == Tags.Pickup) return x - MathF.Sign(x) * MathF.Max(0, half - 0.3f);
        return x - MathF.Sign(x) * 1.35f;
    }

    /// <summary>
    /// Sections lie end to end from zero, each owning its start but not its end; outside them the
    /// result is null, which matches no section type.
    /// </summary>
    private static Section? Section(UnicycleLayout layout, float z)
    {
        var start = 0f;
        foreach (var section in layout.Sections)
        {
            if (z >= start && z < start + section.Length) return section;
            start += section.Length;
        }
        return null;
    }
}
