using OneFinger.Games.Puzzles.Squad;

namespace OneFinger.Pilots.Puzzles;

/// <summary>Walks the level's way point by point, fetching the strays on it, and stands still on each bridge band while the bridge is laid.</summary>
[PilotOf("squad")]
public sealed class SquadPilot : Pilot
{
    private const float Reach = 0.3f, Stick = 90, BridgeWait = 0.9f, BandReach = 1.5f;

    private static readonly Vector2 Hold = new(360, 520);

    private static SquadPlayer Leader => SquadPlayer.Instance;

    public override IEnumerable<Wait> Win()
    {
        var layout = SquadLevels.All.ForLevel();
        Finger.Press(Hold);
        foreach (var point in layout.Route)
        {
            var goal = new Vector3(point.X, 0, point.Y);
            while (!Game.IsOver && (goal - Ahead()).Flat.Length() > Reach)
            {
                var way = (goal - Ahead()).Flat.Normalized;
                Finger.MoveTo(Hold + new Vector2(way.X, way.Z) * Stick);
                yield return Wait.Frame;
            }
            if (!layout.Crossings.Any(crossing => Vector2.Distance(crossing.Band, point) < BandReach)) continue;

            // Stand still on the band while the bridge is laid.
            Finger.Release();
            yield return Wait.Seconds(BridgeWait);
            Finger.Press(Hold);
        }
        Finger.Release();
    }

    /// <summary>Walks off the side of the first island.</summary>
    public override IEnumerable<Wait> Lose()
    {
        Finger.Press(Hold);
        yield return Finger.Glide(Hold + new Vector2(-Stick, 0), 0.2f);
    }

    /// <summary>Where the leader will be when the finger's next move takes effect.</summary>
    private static Vector3 Ahead() => Leader.Position + Leader.Get<Body>().Velocity.Flat * Finger.Reaction;
}
