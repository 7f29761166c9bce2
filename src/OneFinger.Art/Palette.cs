/*
 * Holds the shared colours that the icons, patterns, props and scenery draw on, with lighter and
 * darker shades derived where they are used. Static fields are set in the order they are written,
 * so the two arrays must stay below the colours they list.
 */
namespace OneFinger.Art;

/// <summary>The collection's colours. The first group each mean something; the second are what things are made of.</summary>
public static class Palette
{
    public static readonly Color Player = Color.Hex(0x2F9BFF);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Violet = Color.Hex(0xB36BFF);
    public static readonly Color Pink = Color.Hex(0xFF6FB5);
    public static readonly Color Gain = Color.Hex(0x3DDC84);
    public static readonly Color Danger = Color.Hex(0xFF4757);
    public static readonly Color Coin = Color.Hex(0xFFC933);
    public static readonly Color Diamond = Color.Hex(0x5CE1FF);
    public static readonly Color Track = Color.Hex(0xFFF8EE);
    public static readonly Color Mist = Color.Hex(0xE4E9F7);
    /// <summary>
    /// Taken from Label, so drawn dark parts match that ink if it changes.
    /// </summary>
    public static readonly Color Ink = Label.Ink;

    public static readonly Color White = Color.White;
    public static readonly Color Skin = Color.Hex(0xFFD5B0);
    public static readonly Color Wood = Color.Hex(0xE0A263);
    public static readonly Color Bark = Color.Hex(0xA56B46);
    public static readonly Color Grass = Color.Hex(0x8BDB6E);
    public static readonly Color Leaf = Color.Hex(0x4CC36F);
    public static readonly Color Sand = Color.Hex(0xFFE2A8);
    public static readonly Color Stone = Color.Hex(0xB4B9DC);
    public static readonly Color Steel = Color.Hex(0x7F88B8);
    public static readonly Color Water = Color.Hex(0x55CFF0);
    public static readonly Color Teal = Color.Hex(0x37D5C4);

    /// <summary>
    /// Leaves out Player, so a rival coloured from here is not mistaken for the player.
    /// </summary>
    public static readonly Color[] Rivals = [Orange, Violet, Pink, Teal];
    /// <summary>
    /// Goes round the colour wheel from green to yellow, so neighbours in the list are close in
    /// hue.
    /// </summary>
    public static readonly Color[] Rainbow = [Gain, Teal, Player, Violet, Pink, Orange, Coin];
}
