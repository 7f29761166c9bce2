namespace OneFinger.Engine.Cameras;

/// <summary>A billboard: keeps an object turned the way the main camera looks, with its up, as signs and markers need.</summary>
public sealed class CameraFacingCtrl : Component
{
    protected override void OnLateFrame() => Rotation = Camera.Main.Rotation;
}
