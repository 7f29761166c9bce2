using OneFinger.Games.Puzzles.Seesaw;

namespace OneFinger.Pilots.Puzzles;

/// <summary>Taps whenever the arrow will be near the middle by the time the tap lands.</summary>
[PilotOf("seesaw")]
public sealed class SeesawPilot : Pilot
{
    private const float Aim = 0.5f;

    private static readonly Vector2 Spot = new(Screen.Centre.X, 400);

    public override IEnumerable<Wait> Win()
    {
        var bar = InGameUI.Instance.indicatorBar;
        yield return Finger.Tap();
        var last = bar.Value;
        while (true)
        {
            var (value, step) = (bar.Value, bar.Value - last);
            last = value;

            // The arrow moves as far again every frame; the tap lands a reaction later.
            var landsAt = value + step * Finger.Reaction * 60;
            if (bar.isCounting && step != 0 && MathF.Abs(landsAt) < Aim && MathF.Abs(value) < 1) yield return Finger.Tap(Spot);
            else yield return Wait.Frame;
        }
    }

    /// <summary>Starts the duel and never times a tap.</summary>
    public override IEnumerable<Wait> Lose()
    {
        yield return Finger.Tap();
    }
}
