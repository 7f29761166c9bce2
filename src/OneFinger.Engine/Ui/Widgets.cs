namespace OneFinger.Engine.Ui;

/// <summary>A rounded box, with a border if wanted.</summary>
public sealed class Panel : Widget, IFadable
{
    public Panel(float width, float height, Color color) => (Size, Color, CornerRadius) = (new(width, height), color, MathF.Min(width, height) / 2);

    public Color Color { get; set; }

    /// <summary>Half the shorter side unless set, which makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    public float Border { get; set; }
    public Color BorderColor { get; set; } = Label.Ink;
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Covers the whole screen when placed at its centre, and keeps the pointer from what lies beneath.</summary>
    public static Panel Backdrop(Color color) => new(Screen.Width + 8, Screen.Height + 8, color) { CornerRadius = 0, TakesPointer = true };

    public override void Paint(ICanvas canvas)
    {
        if (Border > 0) canvas.Box(Rect.Grown(Border), CornerRadius + Border, BorderColor, BorderColor);
        if (Color.A > 0) canvas.Box(Rect, CornerRadius, Color, Color);
    }
}

/// <summary>A picture, which can be filled from the left.</summary>
public sealed class Image : Widget, IFadable
{
    public Image(Texture texture, float size) => (Texture, Size) = (texture, new(size));

    public Texture Texture { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Fill { get; set; } = 1;
    public float CornerRadius { get; set; }
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    public override void Paint(ICanvas canvas) => canvas.Picture(Rect, Texture, Color, CornerRadius, Maths.Clamp01(Fill));
}

/// <summary>A ring that fills clockwise from the top.</summary>
public sealed class Ring : Widget, IFadable
{
    public Ring(float diameter, float thickness, Color color) => (Size, Thickness, Color) = (new(diameter), thickness, color);

    public float Thickness { get; set; }
    public Color Color { get; set; }
    public float Fill { get; set; } = 1;
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    public override void Paint(ICanvas canvas) => canvas.Ring(Rect, Thickness, Maths.Clamp01(Fill), Color);
}

/// <summary>A bar that shows a value between 0 and a maximum.</summary>
public class Bar : Widget
{
    public Bar(float width, float height, Color color) => (Size, Color) = (new(width, height), color);

    public Color Color { get; set; }
    public Color Track { get; set; } = Color.Hex(0x55598F);
    public float Max { get; set; } = 1;
    public float Value { get; set; }
    public float Share => Maths.InverseLerp(0, Max, Value);

    public override void Paint(ICanvas canvas)
    {
        var radius = Size.Y / 2;
        canvas.Box(Rect.Grown(Size.Y * 0.16f), radius * 1.32f, Label.Ink, Label.Ink);
        canvas.Box(Rect, radius, Track, Track);
        if (Share > 0) canvas.Box(Rect with { Size = new(float.Lerp(Size.Y, Size.X, Share), Size.Y) }, radius, Color.Lighter(0.35f), Color);
    }
}

/// <summary>A bar with a knob at its value, which the player can drag when it takes the pointer.</summary>
public sealed class Slider(float width, float height, Color color) : Bar(width, height, color), IPointerTarget
{
    public Action<float>? Changed { get; set; }

    public override void Paint(ICanvas canvas)
    {
        base.Paint(canvas);
        var knob = Rect.Around(new(float.Lerp(Rect.Min.X + Size.Y / 2, Rect.Max.X - Size.Y / 2, Share), Rect.Centre.Y), new(Size.Y * 1.3f));
        canvas.Box(knob.Grown(Size.Y * 0.16f), Size.Y, Label.Ink, Label.Ink);
        canvas.Box(knob, Size.Y, Color.White, Color.White);
    }

    public void OnPress() => OnDrag();

    public void OnDrag()
    {
        Value = Max * Maths.InverseLerp(Rect.Min.X, Rect.Max.X, Owner.ToLocal(Pointer.Position.WithZ()).X);
        Changed?.Invoke(Value);
    }
}
