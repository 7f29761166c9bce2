namespace OneFinger.Engine.Graphics;

/// <summary>A colour as it is shown on screen, with opacity; each part 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Clear => new(1, 1, 1, 0);

    public Vector4 Parts => new(R, G, B, A);

    /// <summary>Four bytes, red lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Of(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    public static Color Lerp(Color a, Color b, float t) => Of(Vector4.Lerp(a.Parts, b.Parts, Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => Of(a.Parts * b.Parts);

    public Color Faded(float opacity) => this with { A = A * opacity };

    public Color Lighter(float share) => Lerp(this, White with { A = A }, share);

    /// <summary>Darker towards blue-violet, as all shade is.</summary>
    public Color Darker(float share) => Lerp(this, this * new Color(0.25f, 0.25f, 0.45f), share);

    private static uint Byte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
