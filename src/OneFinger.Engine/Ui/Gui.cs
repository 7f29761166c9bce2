namespace OneFinger.Engine.Ui;

/// <summary>
/// A component whose interface is written as code that runs again for every interface event: once a frame to hear the pointer,
/// and once a picture to paint. A <see cref="GuiLayer"/> in the scene runs it.
/// </summary>
public abstract class GuiBehaviour : Component
{
    protected internal abstract void OnGui(Gui gui);
}

/// <summary>
/// The immediate-mode interface: a control is a call, which paints it or, in the pass that hears the pointer, says whether it was clicked.
/// Rectangles are given from the top-left corner, y down, in units of <see cref="Scale"/> virtual pixels.
/// </summary>
public sealed class Gui
{
    private ICanvas? canvas;

    public float Scale { get; set; } = 1;
    public Color ButtonColor { get; set; } = Color.Hex(0x2F9BFF);
    public Sound? ClickSound { get; set; }

    /// <summary>The screen in the interface's own units.</summary>
    public Vector2 Size => Screen.Size / Scale;

    /// <summary>Clicked when the press and its release both fall inside it.</summary>
    public bool Button(Rect rect, string text)
    {
        var area = OnScreen(rect);
        if (canvas is null)
        {
            if (!Pointer.Released || !area.Contains(Pointer.PressPosition) || !area.Contains(Pointer.Position)) return false;
            ClickSound?.Play();
            return true;
        }

        var isPressed = Pointer.Held && area.Contains(Pointer.PressPosition) && area.Contains(Pointer.Position);
        var lip = MathF.Min(10, area.Size.Y * 0.14f);
        var (radius, sunk) = (MathF.Min(24, area.Size.Y * 0.3f), isPressed ? lip * 0.7f : 0);
        var face = new Rect(area.Min + new Vector2(0, lip - sunk), area.Size - new Vector2(0, lip));
        var colour = area.Contains(Pointer.Position) ? ButtonColor.Lighter(0.12f) : ButtonColor;
        canvas.Box(area.Grown(3), radius + 3, Label.Ink, Label.Ink);
        canvas.Box(area, radius, colour.Darker(0.4f), colour.Darker(0.4f));
        canvas.Box(face, radius, colour.Lighter(0.2f), colour);
        canvas.Text(face.Grown(-6), text, face.Size.Y * 0.62f, Align.Centre, Color.White, Label.Ink);
        return false;
    }

    internal void Hear(GuiBehaviour behaviour) => behaviour.OnGui(this);

    internal void Paint(GuiBehaviour behaviour, ICanvas onto)
    {
        canvas = onto;
        try
        {
            behaviour.OnGui(this);
        }
        finally
        {
            canvas = null;
        }
    }

    /// <summary>A rectangle of the interface in virtual pixels, y up.</summary>
    public Rect OnScreen(Rect rect) => new(new Vector2(rect.Min.X, Size.Y - rect.Min.Y - rect.Size.Y) * Scale, rect.Size * Scale);
}

/// <summary>Runs the scene's <see cref="GuiBehaviour"/>s: each frame to hear the pointer, and over the picture to paint. Put it on an <see cref="Overlay"/>.</summary>
public sealed class GuiLayer : Widget
{
    public Gui Gui { get; } = new();

    protected override void OnFrame()
    {
        foreach (var behaviour in Scene.Every<GuiBehaviour>())
            if (behaviour.IsRunning) Gui.Hear(behaviour);
    }

    public override void Paint(ICanvas canvas)
    {
        foreach (var behaviour in Scene.Every<GuiBehaviour>())
            if (behaviour.IsRunning) Gui.Paint(behaviour, canvas);
    }
}
