namespace OneFinger.Art;

/// <summary>The four skies.</summary>
public static class Skies
{
    public static readonly Gradient Day = new(Color.Hex(0x4FB3FF), Color.Hex(0xD9F3FF));
    public static readonly Gradient Sunset = new(Color.Hex(0xFF9A8B), Color.Hex(0xFFE9C7));
    public static readonly Gradient Dusk = new(Color.Hex(0x8E7CFF), Color.Hex(0xFFD6F5));
    public static readonly Gradient Lagoon = new(Color.Hex(0x37D5C4), Color.Hex(0xEFFFE0));

    public static readonly Gradient[] All = [Day, Sunset, Dusk, Lagoon];

    /// <summary>A sky that can show any of the four, for a manager to pick from.</summary>
    public static GradientSky Changing() => new SceneObject("Sky").Add(new GradientSky { gradients = All });
}
