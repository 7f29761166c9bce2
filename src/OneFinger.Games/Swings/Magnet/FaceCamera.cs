namespace OneFinger.Games.Swings.Magnet;

/// <summary>Turns its object each frame to look at the main camera, so that what hangs below it, turned round, reads from there.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnLateFrame() => Owner.LookAt(Camera.Main.Position);
}
