/*
 * Steps through one marked-up string and compares each letter with the size and colour in force
 * there.
 */
using OneFinger.Desktop.Rendering;

namespace OneFinger.Tests.Desktop;

public sealed class RichTextTests
{
    [Fact]
    public void SpansChangeColourAndSizeAndOtherBracketsAreText()
    {
        List<(char, float, Color)> letters = [];
        // Closing tags restore white and 20, and the unknown tag c comes out as three letters.
        for (var text = new RichText("a<color=#3DDC84><size=9>b</size></color><c>", 20, Color.White); text.MoveNext();) letters.Add((text.Current, text.Size, text.Color));
        Assert.Equal([('a', 20, Color.White), ('b', 9, Palette.Gain), ('<', 20, Color.White), ('c', 20, Color.White), ('>', 20, Color.White)], letters);
    }
}
