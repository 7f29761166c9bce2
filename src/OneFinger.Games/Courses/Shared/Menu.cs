namespace OneFinger.Games.Courses.Shared;

/// <summary>The coverage display: a picture, and one bar a channel whose length is that channel's share of all the paint.</summary>
public sealed class Menu : Widget
{
    public const float BarLength = 512, BarHeight = 30, Margin = 20, RowGap = 40;

    public required Texture menu, sliderYellow, sliderRed, sliderGreen, sliderBlue;

    /// <summary>The size in which <see cref="menu"/> is shown.</summary>
    public float menuSize = 64;

    private Texture[]? bars;

    /// <summary>The width of each bar in pixels, first channel first.</summary>
    public float BarWidth(int channel)
    {
        var v = SplatManagerSystem.instance.scores + new Vector4(0.001f);
        return (int)(v[channel] / (v.X + v.Y + v.Z + v.W) * BarLength);
    }

    public override void Paint(ICanvas canvas)
    {
        var panel = new Vector2(menuSize + 2.5f * Margin + BarLength, RowGap * 3 + BarHeight + Margin);
        canvas.Box(new(new(Margin / 2, Margin / 2 - 4), panel), 18, Palette.Ink.Faded(0.3f), Palette.Ink.Faded(0.3f));
        canvas.Box(new(new(Margin / 2), panel), 18, Palette.Track, Palette.Mist);
        canvas.Picture(new(new(Margin, Margin), new(menuSize)), menu, Color.White);
        var bars = this.bars ??= [sliderYellow, sliderRed, sliderGreen, sliderBlue];
        for (var channel = 0; channel < bars.Length; channel++)
        {
            var at = new Vector2(menuSize + 2 * Margin, Margin + RowGap * channel);
            canvas.Box(new(at - new Vector2(3), new(BarLength + 6, BarHeight + 6)), 9, Palette.Ink.Faded(0.35f), Palette.Ink.Faded(0.35f));
            var width = BarWidth(channel);
            if (width > 0) canvas.Picture(new(at, new(width, BarHeight)), bars[channel], Color.White, cornerRadius: 7);
        }
    }
}
