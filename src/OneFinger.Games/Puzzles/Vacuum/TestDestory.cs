namespace OneFinger.Games.Puzzles.Vacuum;

/// <summary>Cuts the cuttable thing under the finger when the finger lifts, without a tool.</summary>
public sealed class TestDestory : Component
{
    private const float Reach = 1000;

    public LayerMask layerMask = LayerMask.Of(VacuumLayers.Cuttable);

    protected override void OnFrame()
    {
        if (Pointer.Released && Cast.Ray(Camera.Main.RayThrough(Pointer.Position), out var hit, Reach, layerMask)) hit.Object.Find<Cuttable>()?.Cut();
    }
}
