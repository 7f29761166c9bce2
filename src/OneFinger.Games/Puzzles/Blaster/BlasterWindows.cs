/*
 * Builds the loading card and the two-stick overlay, then hands their movable parts to the
 * controllers that animate them. Nothing here reacts to input or progress itself.
 */
namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>The battle's windows: the loading window that covers the screen, and the two joysticks.</summary>
public static class BlasterWindows
{
    /// <summary>
    /// ZoneTop is the height of the touch zones, and StickRestY is where a stick rests above their
    /// lower edge.
    /// </summary>
    private const float StickBase = 180, StickKnob = 84, StickRestY = 170, ZoneTop = 1020, BarWidth = 460;

    public static SceneObject Loading()
    {
        var window = new SceneObject("Loading Window");
        window.Place(Panel.Backdrop(Palette.Player.Darker(0.15f)), Anchor.Centre);
        var card = window.Place(new Panel(560, 420, Palette.Track) { CornerRadius = 44, Border = 6 }, Anchor.Centre, 0, 40).Owner;
        card.Place(new Label("WATER BATTLE", 70) { MaxWidth = 600, Color = Palette.Diamond }, 0, 250);
        card.Place(Widgets.Print("Bring the pig to your goal.\nSoak whoever gets in the way!", 34, maxWidth: 500), 0, 70);
        var text = card.Place(Widgets.Print("Filling the blasters...", 30, maxWidth: 480), 0, -40);
        // The track is 16 wider than the bar, which leaves a margin of 8 at each end.
        var track = card.Place(new Panel(BarWidth + 16, 52, Palette.Ink.Lighter(0.25f)), 0, -110);
        // Pinned by its left end at -230, so it grows to the right. BarWidth is also passed on as
        // the full width, which keeps the two in agreement.
        var filler = track.Owner.Place(new Panel(BarWidth, 36, Palette.Water) { Pivot = Anchor.Left, CornerRadius = 14 }, -BarWidth / 2);
        var percent = track.Owner.Place(new Label("0%", 30));
        var panel = card.Add(new ProgressPanelCtrl { ProgressFiller = filler, Text = text, PercentageText = percent, fillerFullWidth = BarWidth });
        return window.With(new LoadingWindowCtrl { ProgressPanel = panel, fadeTime = 0.3f });
    }

    /// <summary>The left half of the screen runs, the right half shoots; each stick comes to the press.</summary>
    public static SceneObject GameOverlay()
    {
        var window = new SceneObject("Game Overlay");
        // Each zone is half the screen wide, so centres at a quarter and three quarters meet
        // without overlapping: at width 720, 180 and 540.
        var navigator = Stick(window, "RUN", Screen.Width / 4, Palette.Gain);
        var attacker = Stick(window, "SHOOT", Screen.Width * 3 / 4, Palette.Water);
        return window.With(new GameOverlayWindowCtrl { NavigatorJoystickComponent = navigator, AttackerJoystickComponent = attacker });
    }

    private static JoystickComponentCtrl Stick(SceneObject window, string caption, float x, Color color)
    {
        // The panel is clear but takes the pointer, so a press anywhere in the zone counts.
        var zone = window.Place(new Panel(Screen.Width / 2, ZoneTop, Color.Clear) { CornerRadius = 0, TakesPointer = true }, x, ZoneTop / 2).Owner;
        // Positions are relative to the zone's centre at 510, so 170 - 510 = -340 puts the stick
        // at height 170.
        var container = zone.Child("Container").At(0, StickRestY - ZoneTop / 2);
        var background = container.Place(new Panel(StickBase, StickBase, Palette.Ink.Faded(0.3f)));
        container.Place(new Ring(StickBase, 10, color.Faded(0.8f)));
        container.Place(new Label(caption, 30) { Color = color.Lighter(0.5f) }, 0, -StickBase / 2 - 30);
        // The knob has an object of its own so that its rim and face move together.
        var knob = container.Child("Handle");
        knob.Place(new Panel(StickKnob + 10, StickKnob + 10, Palette.Ink.Faded(0.6f)));
        knob.Place(new Panel(StickKnob, StickKnob, color.Faded(0.85f)));
        return zone.Add(new JoystickComponentCtrl { background = background, handle = knob, Container = container });
    }
}
