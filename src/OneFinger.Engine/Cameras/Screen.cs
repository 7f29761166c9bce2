namespace OneFinger.Engine.Cameras;

/// <summary>The virtual portrait screen that all pixel figures refer to: origin bottom left, y up.</summary>
public static class Screen
{
    public const float Width = 720;
    public const float Height = 1280;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
}
