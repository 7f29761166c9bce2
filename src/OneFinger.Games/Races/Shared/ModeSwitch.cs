namespace OneFinger.Games.Races.Shared;

/// <summary>A button that changes between the race and the endless run, offered only before the start.</summary>
public sealed class ModeSwitch : Component
{
    public required Button button;

    protected override void OnFrame() => button.Owner.IsShown = GameManager.Instance.CurrentPhase == GamePhase.MAIN_MENU;
}
