using OneFinger.Games.Swings.Pegboard;

namespace OneFinger.Pilots.Swings;

/// <summary>Drops each ball over a gate, taking the gates in turn.</summary>
[PilotOf("pegboard")]
public sealed class PegboardPilot : Pilot
{
    public override IEnumerable<Wait> Win()
    {
        var gates = PegboardLevels.All.ForLevel().Gates;
        for (var shot = 0; ; shot++)
        {
            var gate = gates[shot % gates.Length];
            yield return Finger.Tap(OnScreen(new(gate.X, PegboardScene.TopPeg, 0)));
            yield return Wait.Seconds(0.6f);
        }
    }
}
