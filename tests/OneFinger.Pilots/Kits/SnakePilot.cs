/*
 * Steps through the snake menu, noting each snake by name once the change to it is over. When
 * there are as many names as prefabs it turns back, so two snakes sharing a name would keep it
 * from ever finishing.
 */
using OneFinger.Games.Kits.SnakeGame;

namespace OneFinger.Pilots.Kits;

/// <summary>Looks at every snake with NEXT, then goes back one with PREV.</summary>
[PilotOf("snake")]
public sealed class SnakePilot : Pilot
{
    private readonly HashSet<string> seen = [];
    private bool wentBack;

    public override bool HasReachedThePoint => wentBack && seen.Count == Storage.Instance.menuSnakePrefabs.Count;

    public override IEnumerable<Wait> Win()
    {
        var manager = Scene.Find<SceneManager>()!;
        var gui = Scene.Find<GuiLayer>()!.Gui;
        while (true)
        {
            yield return Wait.Until(() => !manager.isChange && manager.actualSnake is not null);
            seen.Add(manager.actualSnake!.Name);
            yield return Wait.Seconds(1.2f);
            // The set never shrinks, so once this is true each later round taps PREV as well.
            var back = seen.Count == Storage.Instance.menuSnakePrefabs.Count;
            yield return Finger.Tap(gui.OnScreen(back ? SceneManager.PrevButton : SceneManager.NextButton(gui)).Centre);
            wentBack |= back;
        }
    }
}
