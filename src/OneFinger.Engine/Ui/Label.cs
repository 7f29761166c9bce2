namespace OneFinger.Engine.Ui;

/// <summary>Outlined text. With a width set, it shrinks to stay within it.</summary>
public sealed class Label(string text = "", float fontSize = 48) : Widget, IFadable
{
    private int? number;

    public static Color Ink { get; } = Color.Hex(0x2B2D5B);

    public string Text
    {
        get;
        set => (field, number) = (value, null);
    } = text;

    public float FontSize { get; set; } = fontSize;
    public Align Align { get; set; }
    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; } = Ink;
    public float Alpha { get; set; } = 1;

    public float MaxWidth { init => Size = new(value, FontSize); }

    /// <summary>Shows a number; costs nothing while it stays the same.</summary>
    public void SetNumber(int value)
    {
        if (number == value) return;
        Text = value.ToText();
        number = value;
    }

    public override void Paint(ICanvas canvas)
    {
        if (Text.Length > 0) canvas.Text(Rect, Text, FontSize, Align, Color.Faded(Alpha), Outline.Faded(Alpha));
    }

    protected internal override void CopyFrom(Component original) => (Text, Color) = (((Label)original).Text, ((Label)original).Color);
}

/// <summary>Text and pictures that stand in the world.</summary>
public static class Signs
{
    extension(SceneObject parent)
    {
        /// <summary>Text of this height in world units, on a new child; readable from -z.</summary>
        public Label Sign(string text, float height, Vector3 at = default) => parent.Sign(new Label(text, height), at);

        public T Sign<T>(T widget, Vector3 at = default) where T : Widget => parent.Child("Sign").At(at).With(new WorldSheet()).Add(widget);
    }
}
