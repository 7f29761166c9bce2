namespace OneFinger.Engine.Graphics;

/// <summary>A square picture made in code, when first drawn.</summary>
/// <param name="size">Pixels along a side.</param>
/// <param name="make">Gives the packed pixels, bottom row first.</param>
public sealed class Texture(int size, Func<uint[]> make)
{
    /// <summary>From the colour at each point, both coordinates 0..1 from the bottom left.</summary>
    public Texture(int size, Func<Vector2, Color> paint)
        : this(size, () => [.. Enumerable.Range(0, size * size).Select(i => paint(new Vector2(i % size + 0.5f, i / size + 0.5f) / size).Packed)]) { }

    public int Size => size;

    /// <summary>Whether it tiles; a sprite does not.</summary>
    public bool Repeats { get; init; } = true;

    public uint[] Pixels => field ??= make();
}
