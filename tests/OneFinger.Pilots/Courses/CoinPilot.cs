using OneFinger.Games.Courses.Coin;
using OneFinger.Games.Courses.Shared;
using static OneFinger.Games.Courses.Shared.CoinTrigger;

namespace OneFinger.Pilots.Courses;

/// <summary>Works out the best way through the gates that are left, steers to the middle of each chosen gate, and finishes in the middle.</summary>
[PilotOf("coin")]
public sealed class CoinPilot : Pilot
{
    private const float Lock = 100, Gain = 70;

    private static readonly Vector2 Hold = new(360, 420);

    public override IEnumerable<Wait> Win()
    {
        var runner = Scene.Find<CoinRunner>()!;
        var rows = Scene.Every<CoinTrigger>().ToArray().GroupBy(gate => gate.Position.Z).OrderBy(row => row.Key).Select(row => row.ToArray()).ToList();
        Finger.Press(Hold);
        while (!Game.IsOver)
        {
            var ahead = rows.Where(row => row[0].Position.Z > runner.Position.Z + 0.3f).ToList();
            var target = ahead.Count == 0 ? 0 : Best(ahead, runner.Coins.Count).Gate.Position.X;
            Finger.MoveTo(Hold + Vector2.UnitX * Math.Clamp((target - runner.Position.X) * Gain, -Lock, Lock));
            yield return Wait.Frame;
        }
    }

    /// <summary>The gate of the first row on the way that ends with the most coins, and how many.</summary>
    private static (CoinTrigger Gate, int Coins) Best(List<CoinTrigger[]> rows, int coins, int from = 0)
    {
        (CoinTrigger Gate, int Coins) best = (rows[from][0], -1);
        foreach (var gate in rows[from])
        {
            var after = Through(gate, coins);
            if (after < 0) continue;
            var end = from + 1 < rows.Count ? Best(rows, after, from + 1).Coins : after;
            if (end > best.Coins) best = (gate, end);
        }
        return best;
    }

    /// <summary>The trail after the gate, or -1 for a lost run.</summary>
    private static int Through(CoinTrigger gate, int c) => gate.triggerType switch
    {
        TriggerType.Add => c + gate.multi,
        TriggerType.Mul => c + (c + 1) * (gate.multi - 1),
        TriggerType.Minus => c < gate.multi ? -1 : c - gate.multi,
        _ => gate.multi == 0 ? 0 : c / gate.multi,
    };
}
