/*
 * Draws a button that sinks under the pointer and runs its action on release. The pointer
 * callbacks record hover and press, and OnRelease also runs Clicked; OnLateFrame then moves sink
 * and shine towards those states. Paint and the Face child both follow sink, so the caption moves
 * with the painted top.
 */
namespace OneFinger.Engine.Ui;

/// <summary>A thick button with a darker lip. It acts on release; put its caption and icon on <see cref="Face"/>.</summary>
public sealed class Button : Widget, IPointerTarget
{
    private static readonly Color Dimmed = Color.Hex(0xA9AECB);

    private bool isHovered, isPressed;
    private float sink, shine;

    public Button(float width, float height, Color color, Action clicked)
    {
        (Size, Color, Clicked, TakesPointer) = (new(width, height), color, clicked, true);
        CornerRadius = MathF.Min(30, height * 0.32f);
    }

    public Action Clicked { get; set; }
    public Color Color { get; set; }
    public float CornerRadius { get; set; }
    public Sound? Sound { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>The top of the button, which sinks when it is pressed.</summary>
    public SceneObject Face => field ??= Owner.Child("Face").At(0, Lip / 2).With(new WidgetGroup());

    private float Lip => MathF.Min(12, Size.Y * 0.12f);

    public override void Paint(ICanvas canvas)
    {
        var color = Interactable ? Color.Lighter(shine * 0.18f) : Dimmed;
        // Only the top edge drops, and the face's top matches it: at height 100 and lip 12, a sink
        // of 0.8 puts both 90.4 above the bottom.
        var body = Rect with { Size = Size - new Vector2(0, Lip * sink) };
        var face = new Rect(Rect.Min + new Vector2(0, Lip * (1 - sink)), Size - new Vector2(0, Lip));
        canvas.Box(body.Grown(4), CornerRadius + 4, Label.Ink, Label.Ink);
        canvas.Box(body, CornerRadius, color.Darker(0.4f), color.Darker(0.4f));
        canvas.Box(face, CornerRadius, color.Lighter(0.2f), color);
    }

    public void OnHover(bool isOver) => isHovered = isOver;

    public void OnPress() => isPressed = true;

    public void OnRelease(bool isOver)
    {
        isPressed = false;
        if (!isOver || !Interactable) return;
        Sound?.Play();
        Clicked();
    }

    /// <summary>
    /// Tell passes over components that are not running, so a release could go unheard and leave
    /// the button held.
    /// </summary>
    protected override void OnDeactivated() => isHovered = isPressed = false;

    protected override void OnLateFrame()
    {
        // Sliding off while still holding raises the button, and sliding back sinks it again.
        sink = Maths.MoveTowards(sink, isPressed && isHovered && Interactable ? 0.8f : 0, 0.3f);
        shine = Maths.MoveTowards(shine, isHovered ? 1 : 0, 0.2f);
        Face.LocalPosition = Rect.Centre.WithZ() + Vector3.Up * Lip * (0.5f - sink);
        Face.Get<WidgetGroup>().Alpha = Interactable ? 1 : 0.6f;
    }
}
