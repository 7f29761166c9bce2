namespace OneFinger.Engine.Cameras;

/// <summary>Keeps an object square to the camera, as signs and markers need.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnLateFrame() => Rotation = Camera.Main.Rotation;
}
