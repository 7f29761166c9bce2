using OneFinger.Games.Courses.Pluck;

namespace OneFinger.Pilots.Courses;

/// <summary>Holds to pluck, and lets go while a thorn patch passes under the tweezers, so that the combo lives on.</summary>
[PilotOf("pluck")]
public sealed class PluckPilot : Pilot
{
    // Far enough ahead that a dip already begun ends before the thorns arrive, and behind them until they are past.
    private const float ThornsAhead = 1.1f, ThornsBehind = 0.45f;

    public override IEnumerable<Wait> Win()
    {
        yield return Wait.Until(() => Game.CurrentPhase == GamePhase.MAIN_MENU);
        var manager = PluckGameManager.Instance;
        var tweezers = manager.tweezers;
        while (!Game.IsOver)
        {
            var lead = manager.moveSpeed * Finger.Reaction;
            var thorns = Scene.FindTagged(Tags.Trap).Any(trap => trap.Position.Z + lead > tweezers.Position.Z - ThornsAhead && trap.Position.Z + lead < tweezers.Position.Z + ThornsBehind);
            Finger.Hold(!thorns || !Game.IsPlaying);
            yield return Wait.Frame;
        }
    }
}
