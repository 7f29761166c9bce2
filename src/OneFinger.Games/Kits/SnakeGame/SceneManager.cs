/*
 * Swaps the snake on show through a coroutine that destroys the old one, waits a frame, spawns the
 * template at the current index and waits once more. The flag isChange is raised before each run
 * and lowered at its end, and the buttons are ignored in between, so presses cannot overlap two
 * swaps.
 */
namespace OneFinger.Games.Kits.SnakeGame;

/// <summary>Shows one snake at a time on the scene's world, and steps through them with two buttons.</summary>
public sealed class SceneManager : GuiBehaviour
{
    public static readonly Rect PrevButton = new(new(10, 175), new(150, 30));
    public const float NextButtonFromRight = 160;

    public required SceneObject sceneWorld;
    public int actualMenuSnake;
    public bool GUI_ON = true;
    public SceneObject? actualSnake;
    public bool isChange;

    public static Rect NextButton(Gui gui) => PrevButton with { Min = new(gui.Size.X - NextButtonFromRight, PrevButton.Min.Y) };

    protected override void OnFirstFrame()
    {
        isChange = true;
        Run(_createMenuSnake());
    }

    protected override void OnGui(Gui gui)
    {
        if (!GUI_ON) return;
        var count = Storage.Existing?.menuSnakePrefabs.Count ?? 0;
        // The button is called first so that it is still drawn during a swap. The index wraps:
        // with five snakes, PREV at 0 gives 4 and NEXT at 4 gives 0.
        if (gui.Button(PrevButton, "PREV") && !isChange) Change(actualMenuSnake - 1 < 0 ? count - 1 : actualMenuSnake - 1);
        if (gui.Button(NextButton(gui), "NEXT") && !isChange) Change(actualMenuSnake + 1 >= count ? 0 : actualMenuSnake + 1);
    }

    /// <summary>Shows the current snake afresh; the index it is given is not used.</summary>
    public void createMenuSnake(int idx)
    {
        isChange = true;
        Run(_createMenuSnake());
    }

    private void Change(int index)
    {
        actualMenuSnake = index;
        isChange = true;
        Run(_createMenuSnake());
    }

    private IEnumerable<Wait> _createMenuSnake()
    {
        actualSnake?.Destroy();
        yield return Wait.Frame;
        if (Storage.Existing?.getMenuSnakePrefab(actualMenuSnake) is { } template)
        {
            actualSnake = Scene.Spawn(template);
            // Keeping the world pose preserves the template's own turn and size; only the position
            // is then reset to the parent's origin.
            actualSnake.SetParent(sceneWorld, keepWorldPose: true);
            actualSnake.LocalPosition = Vector3.Zero;
        }
        yield return Wait.Frame;
        isChange = false;
    }
}
