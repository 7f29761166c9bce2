namespace OneFinger.Shell.Screens;

/// <summary>A message to the player that goes away by itself.</summary>
public static class Notice
{
    private const float Seconds = 7;

    /// <summary>Lines are not wrapped; break them with "\n".</summary>
    public static void Show(string text)
    {
        var root = Overlay.Create("Notice", OverlayOrder.Notice);
        var height = 44 + 40 * text.Split('\n').Length;
        var panel = root.Place(new Panel(660, height, Palette.Ink) { CornerRadius = 28, Border = 4, BorderColor = Palette.Coin }, Anchor.Bottom, 0, 40 + height / 2);
        panel.Owner.Place(new Label(text, 32) { MaxWidth = 620 });
        panel.Owner.PopIn();
        root.Destroy(after: Seconds);
    }
}
