namespace OneFinger.Games.Races.Shared;

/// <summary>A button that changes between the race and the endless run, offered only before the start.</summary>
public sealed class ModeSwitch : Component
{
    public required Button button;

    /// <summary>Puts the button on the hud, under the coins.</summary>
    public static void Add(InGameUI hud, string caption, Action switchMode)
    {
        var button = hud.Owner.TextButton(caption, Palette.Violet, 210, 84, switchMode);
        button.Owner.At(Screen.Width - 130, Screen.Height - 350);
        hud.Owner.Add(new ModeSwitch { button = button });
    }

    protected override void OnFrame() => button.Owner.IsShown = GameManager.Instance.CurrentPhase == GamePhase.MAIN_MENU;
}
