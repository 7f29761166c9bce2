/*
 * While the game phase lasts, a release casts a ray from the camera through the pointer and calls
 * Remove on the stick it hits.
 */
namespace OneFinger.Games.Puzzles.Stick;

/// <summary>Picks the stick under the finger when it lifts.</summary>
public sealed class StickPicker : Component
{
    private const float Reach = 10;

    public LayerMask targetLayer;

    protected override void OnFrame()
    {
        if (GameManager.Instance.CurrentPhase != GamePhase.GAME || !Pointer.Released) return;
        if (Cast.Ray(Camera.Main.RayThrough(Pointer.Position), out var hit, Reach, targetLayer) && hit.Object.Find<Stick>() is { } stick) stick.Remove();
    }
}
