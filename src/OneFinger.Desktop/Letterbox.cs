namespace OneFinger.Desktop;

/// <summary>Where the virtual screen lies in a window, in the window's units from its top left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var (width, height) = (Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToVirtual(Vector2 point) => new Vector2((point.X - X) / Width, 1 - (point.Y - Y) / Height) * Screen.Size;
}
