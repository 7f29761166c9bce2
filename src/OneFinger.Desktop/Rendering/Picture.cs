/*
 * Keeps an image as one flat array, joins several into a strip, and writes one to disk through
 * Raylib.
 */
using Raylib_cs;

namespace OneFinger.Desktop.Rendering;

/// <summary>Packed pixels, bottom row first.</summary>
public sealed record Picture(int Width, int Height, uint[] Pixels)
{
    /// <summary>Pictures of one size, side by side.</summary>
    public static Picture Row(IReadOnlyList<Picture> pictures)
    {
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        // Takes row y from each picture in turn: two pictures 3 wide give rows 6 wide, the first's
        // three pixels leading.
        var rows = Enumerable.Range(0, height).SelectMany(y => pictures.SelectMany(picture => picture.Pixels[(y * width)..((y + 1) * width)]));
        return new(width * pictures.Count, height, [.. rows]);
    }

    public unsafe void Save(string file)
    {
        // Raylib expects the top row first, so rows swap ends while pixels keep their order within
        // each.
        var topFirst = Pixels.Chunk(Width).Reverse().SelectMany(row => row).ToArray();
        fixed (uint* data = topFirst)
        {
            var image = new Raylib_cs.Image { Data = data, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (!Raylib.ExportImage(image, file)) throw new IOException($"Could not write {file}.");
        }
    }
}
