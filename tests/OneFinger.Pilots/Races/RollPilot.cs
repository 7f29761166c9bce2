using OneFinger.Games.Races.Roll;

namespace OneFinger.Pilots.Races;

/// <summary>Holds on to roll, and now and then lets go on the ground for a jump.</summary>
[PilotOf("roll")]
public sealed class RollPilot : Pilot
{
    private const float Between = 2.5f, Airborne = 0.3f;

    public override IEnumerable<Wait> Win()
    {
        var player = Scene.Every<RollPlayer>()[0];
        Finger.Press();
        while (true)
        {
            yield return Wait.Seconds(Between);
            yield return Wait.Until(() => player.isGround);
            Finger.Release();
            yield return Wait.Seconds(Airborne);
            Finger.Press();
        }
    }
}
