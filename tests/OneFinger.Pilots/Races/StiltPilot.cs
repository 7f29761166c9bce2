using OneFinger.Games.Races.Stilt;

namespace OneFinger.Pilots.Races;

/// <summary>Plants each stilt a long stride ahead of the other: short of a spike bed, or from just before it to clear beyond it.</summary>
[PilotOf("stilt")]
public sealed class StiltPilot : Pilot
{
    // The stride it likes, the shortest worth taking, and how far a tip keeps from a bed.
    private const float Stride = 2.6f, ShortestStride = 0.6f, Clearance = 0.5f;

    public override IEnumerable<Wait> Win()
    {
        var walker = StiltGameManager.Instance.players[0];
        var beds = Scene.FindTagged(Tags.Trap).Where(bed => MathF.Abs(bed.Position.X - walker.body.Position.X) < 2)
            .Select(bed => (From: bed.Position.Z - bed.Get<BoxCollider>().Size.Z / 2 - Clearance, To: bed.Position.Z + bed.Get<BoxCollider>().Size.Z / 2 + Clearance))
            .ToList();
        yield return Finger.Tap();
        while (Game.IsPlaying)
        {
            var moving = walker.Moving;
            var target = Target(walker.Planted.Position.Z, beds);
            // The stilt moves in every frame between the press and the release, but not in theirs.
            var frames = (int)MathF.Round((target - moving.Position.Z) / walker.speed * 60) + 1;
            Finger.Press();
            for (var i = 0; i < frames; i++) yield return Wait.Frame;
            Finger.Release();
            yield return Finger.Done;
        }
    }

    /// <summary>Holds on until the walker does the splits.</summary>
    public override IEnumerable<Wait> Lose()
    {
        yield return Finger.Tap();
        Finger.Press();
        yield return Wait.Until(() => !Game.IsPlaying);
        Finger.Release();
    }

    private static float Target(float planted, List<(float From, float To)> beds)
    {
        var target = planted + Stride;
        foreach (var (from, to) in beds)
        {
            if (target <= from || target >= to) continue;
            target = from - planted >= ShortestStride ? from : to;
        }
        return target;
    }
}
