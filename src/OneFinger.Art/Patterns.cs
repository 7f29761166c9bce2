/*
 * Makes tiling materials from small textures that are computed once from a function of the
 * position in the tile, from 0 to 1. Shaded tiles run from white to a pale blue-grey, and Tiled
 * pairs them with the caller's colour. The flag, hazard and water tiles carry their own colours,
 * so they are paired with white.
 */
namespace OneFinger.Art;

/// <summary>Patterned materials, so that speed can be seen. A pattern shades its colour; sizes are world units to a tile.</summary>
public static class Patterns
{
    private static readonly Color Shade = new(0.88f, 0.91f, 1);

    private static readonly Texture CheckerTile = Shaded(p => p.X < 0.5f == p.Y < 0.5f ? 1 : 0);
    private static readonly Texture StripeTile = Shaded(p => p.Y < 0.5f ? 1 : 0);
    private static readonly Texture DiagonalTile = Shaded(p => (p.X + p.Y) % 1 < 0.5f ? 1 : 0);
    /// <summary>
    /// Measures to the nearer of two dot centres. The factor matches the texture's 128 pixels, so
    /// the edge softens over one pixel: 0 at a distance of 0.14 and 1 at about 0.132. Further in or
    /// out the value leaves the range 0 to 1, so the blend in Shaded has to clamp it.
    /// </summary>
    private static readonly Texture DotTile = Shaded(p => (0.14f - MathF.Min(Vector2.Distance(p, new(0.25f)), Vector2.Distance(p, new(0.75f)))) * 128);
    /// <summary>
    /// Draws only two edges of the tile; its neighbours supply the other two.
    /// </summary>
    private static readonly Texture GridTile = Shaded(p => MathF.Min(p.X, p.Y) < 0.05f ? 1 : 0);
    /// <summary>
    /// Two courses to a tile. The lower one is shifted by half a brick, so its upright joint is at
    /// x 0.5 and the upper one's at 0.
    /// </summary>
    private static readonly Texture BrickTile = new(128, p => p.Y % 0.5f < 0.04f || (p.X + (p.Y < 0.5f ? 0.5f : 0)) % 1 < 0.04f ? Shade * Shade : Color.White);
    /// <summary>
    /// Two planks to a tile, the left one slightly darker, so at size 2 a plank is one unit wide.
    /// </summary>
    private static readonly Texture PlankTile = new(128, p => p.X % 0.5f < 0.02f ? Shade * Shade : p.X < 0.5f ? new(0.96f, 0.95f, 0.96f) : Color.White);
    private static readonly Texture FlagTile = new(128, p => p.X < 0.5f == p.Y < 0.5f ? Palette.Ink : Color.White);
    private static readonly Texture HazardTile = new(128, p => (p.X + p.Y) % 1 < 0.5f ? Palette.Danger : Color.White);
    private static readonly Texture RippleTile = new(256, Ripples);

    /// <summary>The black and white of a finish line.</summary>
    public static Material Chequered(float size = 1) => Tiled(FlagTile, Color.White, size);

    public static Material Hazard(float size = 1) => Tiled(HazardTile, Color.White, size);

    public static Material Checker(Color color, float size = 2) => Tiled(CheckerTile, color, size);

    /// <summary>Bands across z on the ground, level on walls.</summary>
    public static Material Stripes(Color color, float size = 3) => Tiled(StripeTile, color, size);

    public static Material Diagonals(Color color, float size = 2) => Tiled(DiagonalTile, color, size);

    public static Material Dots(Color color, float size = 2) => Tiled(DotTile, color, size);

    public static Material Grid(Color color, float size = 1) => Tiled(GridTile, color, size);

    public static Material Bricks(Color color, float size = 1) => Tiled(BrickTile, color, size);

    public static Material Planks(Color color, float size = 2) => Tiled(PlankTile, color, size);

    public static Material Water(float size = 16) => Tiled(RippleTile, Color.White, size) with { Scroll = new(0.012f, 0.02f), Glow = 0.35f };

    private static Material Tiled(Texture texture, Color color, float size) => new(color) { Texture = texture, TileSize = size, Gloss = 0.08f };

    private static Texture Shaded(Func<Vector2, float> shade) => new(128, p => Color.Lerp(Color.White, Shade, shade(p)));

    private static Color Ripples(Vector2 p)
    {
        // Maths.Sin takes degrees, so one tile is a full turn. The multiples of x and y below must
        // stay whole numbers, or the edges of the tile would no longer meet.
        var (x, y) = (p.X * 360, p.Y * 360);
        var wave = Maths.Sin(2 * x + 55 * Maths.Sin(y + 40)) * Maths.Sin(3 * y + 70 * Maths.Sin(x)) + 0.45f * Maths.Sin(3 * x - 2 * y);
        var body = Color.Lerp(Palette.Water, Palette.Water.Darker(0.1f), Maths.SmoothStep(0.5f - wave * 0.5f));
        // Brightens thin lines where the wave is close to 0.62: in full within about 0.046 of it,
        // and not at all beyond about 0.123.
        return body.Lighter(0.3f * Maths.SmoothStep(1.6f - MathF.Abs(wave - 0.62f) * 13));
    }
}
