namespace OneFinger.Engine.Graphics;

/// <summary>A scene's sky, fog and sun.</summary>
public sealed class Atmosphere
{
    public Gradient Sky { get; set; } = new(Color.Hex(0x4FB3FF), Color.Hex(0xD9F3FF));

    public bool HasFog { get; set; } = true;

    /// <summary>The distances from the camera between which things fade into the sky.</summary>
    public (float Start, float End) Fog { get; set; } = (40, 170);

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 Sunlight { get; set; } = new Vector3(0.42f, -0.8f, 0.43f).Normalized;

    /// <summary>The depths in front of the camera between which shadows are drawn; the narrower, the sharper.</summary>
    public (float Start, float End) Shadows { get; set; } = (2, 42);
}
