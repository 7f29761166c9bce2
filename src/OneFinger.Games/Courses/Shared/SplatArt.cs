namespace OneFinger.Games.Courses.Shared;

/// <summary>How paint looks: the atlas of splat shapes, the bars of the coverage display, and surfaces that take paint.</summary>
public static class SplatArt
{
    public const int AtlasCells = 4;

    /// <summary>Sixteen blots, each a round body with a wavy edge and a few drops thrown off it; their opacity is the paint.</summary>
    public static readonly Texture Atlas = new(256, Blot) { Repeats = false };

    /// <summary>The paint of each channel, first to fourth.</summary>
    public static readonly Color[] ChannelColors = [Palette.Coin, Palette.Danger, Palette.Gain, Palette.Player];

    /// <summary>Four little pots of paint, one of each channel's colour, beside the coverage bars.</summary>
    public static readonly Texture Pots = new(64, point =>
    {
        var (x, y) = (point.X * 4, point.Y * 4);
        var pot = (int)Math.Clamp(x, 0, 3);
        var inPot = MathF.Abs(x - pot - 0.5f) < 0.36f && y is > 0.4f and < 3.2f;
        return inPot ? ChannelColors[pot] : Color.Clear;
    })
    { Repeats = false };

    public static Texture Bar(Color color) => new(32, point => Color.Lerp(color.Lighter(0.35f), color, point.Y)) { Repeats = false };

    /// <summary>A material that shows paint on a surface at one tile of a square grid of the paint texture, with a margin for the edge fill.</summary>
    public static Material Painted(Material material, int tile, int tilesAcross)
    {
        const float Margin = 0.02f;
        var size = 1f / tilesAcross;
        var corner = new Vector2(tile % tilesAcross, tile / tilesAcross) * size;
        return material with { PaintTile = new(size * (1 - 2 * Margin), size * (1 - 2 * Margin), corner.X + size * Margin, corner.Y + size * Margin) };
    }

    private static Color Blot(Vector2 point)
    {
        var cell = new Vector2(MathF.Floor(point.X * AtlasCells), MathF.Floor(point.Y * AtlasCells));
        var seed = cell.X * 7.3f + cell.Y * 3.1f;
        var local = (point * AtlasCells - cell) * 2 - Vector2.One;
        var angle = MathF.Atan2(local.Y, local.X);
        var edge = 0.62f + 0.08f * MathF.Sin(angle * 5 + seed) + 0.05f * MathF.Sin(angle * 9 - seed * 2) + 0.04f * MathF.Sin(angle * 13 + seed * 3);
        var body = Maths.Clamp01((edge - local.Length()) * 24);
        for (var drop = 0; drop < 4; drop++)
        {
            var turn = seed * 1.7f + drop * 1.9f;
            var centre = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * (0.78f + 0.1f * MathF.Sin(seed + drop));
            var radius = 0.07f + 0.04f * MathF.Abs(MathF.Sin(seed * 2 + drop));
            body = MathF.Max(body, Maths.Clamp01((radius - Vector2.Distance(local, centre)) * 24));
        }
        return Color.White with { A = body };
    }
}
