namespace OneFinger.Games.Kits.Shared;

/// <summary>The screen of a kit: the back button and coins, its name at the top, and a hint at the foot that goes at the first touch.</summary>
public static class KitScreen
{
    public static SceneObject Add(string title, string hint, float hintHeight = 120)
    {
        InGameUI.Create(HudParts.None);
        var overlay = Overlay.Create("Kit", OverlayOrder.Hud);
        overlay.Place(new Label(title, 52) { MaxWidth = 300 }, Anchor.Top, 0, InGameUI.TopRow);
        var foot = overlay.Place(new Panel(560, 84, Widgets.Shade), Anchor.Bottom, 0, hintHeight).Owner;
        foot.Place(new Label(hint, 38) { MaxWidth = 520 });
        foot.Add(new HintFade { group = foot.Add(new WidgetGroup()) });
        return overlay;
    }

    /// <summary>Lets the hint go once the finger has shown that it knows.</summary>
    private sealed class HintFade : Component
    {
        public required WidgetGroup group;

        protected override void OnFrame()
        {
            if (!Pointer.Pressed) return;
            group.FadeTo(0, 0.4f);
            Enabled = false;
        }
    }
}
