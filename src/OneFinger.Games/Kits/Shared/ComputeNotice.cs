namespace OneFinger.Games.Kits.Shared;

/// <summary>Says, over the picture, that this computer's graphics cannot compute it, once the effect has found that out.</summary>
public sealed class ComputeNotice : Widget
{
    public const string Text = "This computer's graphics have\nno compute stage, so this\npicture cannot be made here.";

    public required IComputedPicture effect;

    public override void Paint(ICanvas canvas)
    {
        if (!effect.LacksComputeStage) return;
        canvas.Box(Rect, 28, Palette.Ink, Palette.Ink);
        canvas.Text(Rect.Grown(-24), Text, 40, Align.Centre, Color.White, Palette.Ink);
    }

    public static void Add(SceneObject overlay, IComputedPicture effect) =>
        overlay.Place(new ComputeNotice { effect = effect, Size = new(600, 220) }, Anchor.Centre);
}
