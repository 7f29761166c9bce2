/*
 * Walks the player round five stops for ever with one press and drag per stop, until it has walked
 * far enough and the grass position count stands at its maximum, both at the same moment.
 */
using OneFinger.Games.Kits.GrassScatter;

namespace OneFinger.Pilots.Kits;

/// <summary>Leads the figure round the lawn by holding a finger a little ahead of it.</summary>
[PilotOf("grass-scatter")]
public sealed class GrassScatterPilot : Pilot
{
    private const float AWalk = 12;

    private static readonly Vector3[] Stops = [new(2.5f, 0, 3), new(-2.5f, 0, 3.5f), new(-2.5f, 0, -3.5f), new(2.5f, 0, -3), new(0, 0, 0)];

    private static Trampler Player => Scene.Find("Player")!.Get<Trampler>();

    public override bool HasReachedThePoint =>
        Player.Walked > AWalk && Scene.Current.ShaderGlobals.GetFloat(GrassController.CountGlobal) == GrassController.MostPositions;

    public override IEnumerable<Wait> Win()
    {
        while (true)
        {
            foreach (var stop in Stops)
            {
                Finger.Press(OnScreen(Player.Position));
                yield return Finger.Glide(OnScreen(stop), 1.5f);
                // The glide can end before the figure arrives, so the finger stays down until it
                // is within 0.3 of the stop.
                yield return Wait.Until(() => Vector3.Distance(Player.Position, stop) < 0.3f);
                Finger.Release();
                yield return Wait.Seconds(0.6f);
            }
        }
    }
}
