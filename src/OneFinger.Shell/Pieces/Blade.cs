namespace OneFinger.Shell.Pieces;

/// <summary>Follows the finger over the scene's surfaces, and cuts while it moves. It needs a body and a sphere collider, on a layer that casts do not see.</summary>
public sealed class Blade : Component
{
    public required Template bladeTrail;

    /// <summary>The least distance moved times frame time at which it cuts.</summary>
    public float minCuttingVelocity = 0.001f;

    private SceneObject? currentBladeTrail;
    private Vector3 prevoiusPosition;

    private bool isCutting => currentBladeTrail is not null;
    private SphereCollider Edge => Get<SphereCollider>();

    protected override void OnFrame()
    {
        if (Pointer.Pressed) StartStroke();
        else if (Pointer.Released) EndStroke();
        if (!isCutting || PointUnderFinger() is not { } point) return;
        Position = point;
        Edge.Enabled = Vector3.Distance(prevoiusPosition, point) * Clock.Delta > minCuttingVelocity;
        prevoiusPosition = point;
    }

    private static Vector3? PointUnderFinger() => Cast.Ray(Camera.Main.RayThrough(Pointer.Position), out var hit) ? hit.Point : null;

    private void StartStroke()
    {
        currentBladeTrail = Scene.Spawn(bladeTrail, Owner);
        Edge.Enabled = false;
        prevoiusPosition = PointUnderFinger() ?? prevoiusPosition;
    }

    private void EndStroke()
    {
        currentBladeTrail?.Detach();
        currentBladeTrail?.Destroy(after: 1);
        currentBladeTrail = null;
        Edge.Enabled = false;
    }
}
