using Raylib_cs;
using Silk.NET.OpenGL;

namespace OneFinger.Desktop.Rendering;

/// <summary>The font as a texture of distances to its letters' edges, from which any size and outline can be drawn.</summary>
internal sealed class FontAtlas
{
    private const int FirstLetter = 32, LetterCount = 224;
    private const int PixelSize = 80, Reach = 11, Side = 1280;

    // Added to the font's own advances, since outlines eat into the gaps.
    private const float LetterSpacing = 1.5f, WordSpacing = 7;

    // The library sizes a font by its whole line, ascent to descent; this font's baseline lies this far down it.
    private const float Ascent = 0.807f;

    private readonly Glyph[] glyphs = new Glyph[LetterCount];

    public unsafe FontAtlas()
    {
        var (file, letters) = (Gpu.Resource("LilitaOne-Regular.ttf"), Enumerable.Range(FirstLetter, LetterCount).ToArray());
        GlyphInfo* drawn;
        fixed (byte* data = file)
        fixed (int* wanted = letters)
            drawn = Raylib.LoadFontData(data, file.Length, PixelSize, wanted, LetterCount, FontType.Default);

        var (pixels, places) = (new byte[Side * Side], new (int X, int Y)[LetterCount]);
        for (int i = 0, x = 0, y = 0, rowHeight = 0; i < LetterCount; i++)
        {
            var (width, height) = (drawn[i].Image.Width + 2 * Reach, drawn[i].Image.Height + 2 * Reach);
            if (x + width > Side) (x, y, rowHeight) = (0, y + rowHeight, 0);
            var corner = new Vector2(drawn[i].OffsetX - Reach, Ascent * PixelSize - drawn[i].OffsetY - height + Reach);
            glyphs[i] = new(
                new(corner / PixelSize, new Vector2(width, height) / PixelSize),
                new(new Vector2(x, y + height) / Side, new Vector2(width, -height) / Side), (drawn[i].AdvanceX + (letters[i] == ' ' ? WordSpacing : LetterSpacing)) / PixelSize);
            (places[i], x, rowHeight) = ((x, y), x + width, Math.Max(rowHeight, height));
        }
        Parallel.For(0, LetterCount, i => WriteDistances(drawn[i].Image, pixels.AsSpan(places[i].Y * Side + places[i].X)));
        Raylib.UnloadFontData(drawn, LetterCount);
        Texture = Gpu.NewTexture<byte>(Side, Side, InternalFormat.R8, Silk.NET.OpenGL.PixelFormat.Red, pixels);
    }

    public uint Texture { get; }

    public Glyph this[char letter] => glyphs[letter - FirstLetter is >= 0 and < LetterCount and var index ? index : '?' - FirstLetter];

    /// <summary>The texture's value this far outside a letter, in shares of the font size.</summary>
    public static float EdgeValue(float outside) => 0.5f - outside * PixelSize / Reach / 2;

    // Each pixel on the letter's edge, placed more finely by its coverage, spreads its distance over the pixels in reach.
    private static unsafe void WriteDistances(Raylib_cs.Image letter, Span<byte> atlas)
    {
        if (letter.Data is null) return;
        var (width, height) = (letter.Width + 2 * Reach, letter.Height + 2 * Reach);
        var (coverage, distances) = (new float[width * height], new float[width * height]);
        Array.Fill(distances, Reach);
        for (var i = 0; i < letter.Width * letter.Height; i++)
            coverage[(i / letter.Width + Reach) * width + i % letter.Width + Reach] = ((byte*)letter.Data)[i] / 255f;

        for (var at = width; at < coverage.Length - width; at++)
        {
            var here = coverage[at];
            var slope = new Vector2(coverage[at + 1] - coverage[at - 1], coverage[at + width] - coverage[at - width]);
            if (here <= 0 || (here >= 1 && MathF.Min(MathF.Min(coverage[at + 1], coverage[at - 1]), MathF.Min(coverage[at + width], coverage[at - width])) > 0)) continue;
            var edge = slope.Normalized * (0.5f - here);
            for (var dy = -Reach; dy <= Reach; dy++)
            {
                for (var dx = -Reach; dx <= Reach; dx++)
                {
                    ref var distance = ref distances[at + dy * width + dx];
                    distance = MathF.Min(distance, MathF.Sqrt((dx - edge.X) * (dx - edge.X) + (dy - edge.Y) * (dy - edge.Y)));
                }
            }
        }
        for (var at = 0; at < coverage.Length; at++)
            atlas[at / width * Side + at % width] = (byte)(127.5f + (coverage[at] >= 0.5f ? 1 : -1) * distances[at] / Reach * 127.4f);
    }

    /// <summary>A letter's box from the pen and its advance, in shares of the font size, and its place in the texture.</summary>
    public readonly record struct Glyph(Rect Box, Rect InAtlas, float Advance);
}
