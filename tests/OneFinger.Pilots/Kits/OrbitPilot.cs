using OneFinger.Games.Kits.Fractal;
using OneFinger.Games.Kits.Shared;

namespace OneFinger.Pilots.Kits;

/// <summary>Drags the view round the computed picture, left and right and up and down, as someone looking it over would.</summary>
[PilotOf("ray-marcher", "fractal")]
public sealed class OrbitPilot : Pilot
{
    private const float LookedAround = 240;

    public override bool HasReachedThePoint =>
        Scene.Find<OrbitView>()!.TurnedByFinger > LookedAround && (Scene.Find<FractalMaster>() is not { } fractal || fractal.fractalPower > 11);

    public override IEnumerable<Wait> Win()
    {
        Vector2[] drags = [new(320, 0), new(-260, 120), new(200, -160), new(-300, 40)];
        while (true)
        {
            foreach (var drag in drags)
            {
                yield return Finger.Swipe(drag, new(Screen.Centre.X, 640), seconds: 0.8f);
                yield return Wait.Seconds(1.5f);
            }
        }
    }
}
