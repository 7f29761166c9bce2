using OneFinger.Desktop;
using OneFinger.Desktop.Rendering;

namespace OneFinger.Tests.Desktop;

/// <summary>Small pictures drawn by the real renderer, and their pixels at points of the screen.</summary>
internal static class Pictures
{
    public const int Width = 180, Height = 320;

    public static Picture Draw(Window window)
    {
        window.Renderer.Draw(Width, Height, showsOverlays: false);
        return window.Renderer.Read();
    }

    public static Vector3 Pixel(Picture picture, Vector2 at)
    {
        var (x, y) = ((int)(at.X * Width / Screen.Width), (int)(at.Y * Height / Screen.Height));
        var packed = picture.Pixels[y * Width + x];
        return new Vector3(packed & 0xFF, (packed >> 8) & 0xFF, (packed >> 16) & 0xFF) / 255;
    }
}
