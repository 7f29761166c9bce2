namespace OneFinger.Shell.Screens;

/// <summary>Which overlays lie over which.</summary>
public static class OverlayOrder
{
    public const int Hud = 0, Hint = 10, Panel = 20, Confetti = 25, Result = 30, Corners = 40, Video = 60, Notice = 70;
}

/// <summary>The pieces that all screens are made of.</summary>
public static class Widgets
{
    /// <summary>The see-through dark behind figures that stand over the scene.</summary>
    public static readonly Color Shade = Palette.Ink.Faded(0.55f);

    extension(Button button)
    {
        public Label Caption => button.Face.FindBelow<Label>()!;
    }

    extension(SceneObject parent)
    {
        /// <summary>A button with a caption and perhaps an icon, at the parent's origin. Its object is named after the caption.</summary>
        public Button TextButton(string caption, Color color, float width, float height, Action clicked, Texture? icon = null)
        {
            var button = parent.Place(new Button(width, height, color, clicked) { Sound = Sounds.Click });
            button.Owner.Name = caption;
            var room = icon is null ? 0 : height * 0.75f;
            if (icon is not null) button.Face.Place(new Image(icon, height * 0.6f), caption.Length == 0 ? 0 : room * 0.72f - width / 2);
            button.Face.Place(new Label(caption, height * 0.5f) { MaxWidth = width - room - 36 }, room / 2.4f);
            return button;
        }

        /// <summary>A cream card with a coloured ribbon across its top, whose title is returned.</summary>
        public (SceneObject Card, Panel Ribbon, Label Title) Card(string title, Color color, float width, float height)
        {
            var card = parent.Place(new Panel(width, height, Palette.Track) { CornerRadius = 44, Border = 6, TakesPointer = true }).Owner;
            var ribbon = card.Place(new Panel(width + 40, 112, color) { CornerRadius = 36, Border = 6 }, Anchor.Top);
            return (card, ribbon, ribbon.Owner.Place(new Label(title, 68) { MaxWidth = width - 20 }));
        }

        /// <summary>An icon with a number on a dark pill, at an offset from a point of the screen.</summary>
        public Label Counter(Texture icon, Vector2 anchor, float x, float y)
        {
            var pill = parent.Place(new Panel(156, 56, Shade), anchor, x, y).Owner;
            pill.Place(new Image(icon, 68), Anchor.Left, 8);
            return pill.Place(new Label("0", 38) { MaxWidth = 100 }, 16);
        }
    }

    /// <summary>Plain ink text, for use on a card.</summary>
    public static Label Print(string text, float size, float maxWidth = 0, Align align = Align.Centre) =>
        new(text, size) { Color = Palette.Ink, Outline = Color.Clear, MaxWidth = maxWidth, Align = align };

    /// <summary>Grows from small with a little overshoot, in real time.</summary>
    public static void PopIn(this SceneObject target, float duration = 0.35f) => target.Scaled(0.6f).ScaleTo(1, duration).Eased(Ease.OutBack).InRealTime();
}
