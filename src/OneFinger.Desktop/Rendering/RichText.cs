/*
 * Yields a line's visible characters one at a time, with Size and Color as they stand for Current
 * after the tags before it.
 */
using System.Globalization;

namespace OneFinger.Desktop.Rendering;

/// <summary>Walks the letters of a line, following its colour and size spans. Anything else in angle brackets is just text.</summary>
public ref struct RichText(ReadOnlySpan<char> line, float size, Color color)
{
    private readonly float plainSize = size;
    private readonly Color plainColor = color;
    private ReadOnlySpan<char> rest = line;

    public char Current { get; private set; }
    public float Size { get; private set; } = size;
    public Color Color { get; private set; } = color;

    /// <summary>
    /// Swallows consecutive known tags before taking one character. An unknown or unclosed tag
    /// stops the loop, so "&lt;b&gt;" comes out as three letters.
    /// </summary>
    public bool MoveNext()
    {
        while (rest is ['<', ..] && rest.IndexOf('>') is > 0 and var end && Follow(rest[1..end])) rest = rest[(end + 1)..];
        if (rest.IsEmpty) return false;
        Current = rest[0];
        rest = rest[1..];
        return true;
    }

    private bool Follow(scoped ReadOnlySpan<char> tag)
    {
        const string ColorTag = "color=#", SizeTag = "size=";
        // Closing returns to the plain colour, not to an enclosing span's, so spans of one kind do
        // not nest.
        if (tag is "/color") Color = plainColor;
        else if (tag is "/size") Size = plainSize;
        else if (tag.StartsWith(ColorTag) && int.TryParse(tag[ColorTag.Length..], NumberStyles.HexNumber, null, out var rgb)) Color = Color.Hex(rgb).Faded(plainColor.A);
        else if (tag.StartsWith(SizeTag) && float.TryParse(tag[SizeTag.Length..], CultureInfo.InvariantCulture, out var newSize)) Size = newSize;
        else return false;
        return true;
    }
}
