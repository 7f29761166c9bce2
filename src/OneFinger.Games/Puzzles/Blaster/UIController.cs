namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>Opens and closes the battle's windows, all of them on one window layer. The loading window opens at once.</summary>
public sealed class UIController : SingletonComponent<UIController>
{
    public required Template GameOverlayWindow, LoadingWindow;

    /// <summary>Guides for laying the windows out, hidden in play.</summary>
    public SceneObject? Design;

    /// <summary>The window layer, parent of every window.</summary>
    public required SceneObject WindowOverlay;

    public ClosableWindowCtrl ShowWindow(Template windowPrefab, bool isActive)
    {
        var window = Utils.CreateInstance(windowPrefab, WindowOverlay, isActive).Get<ClosableWindowCtrl>();
        window.Init();
        return window;
    }

    public void CloseWindow(ClosableWindowCtrl window) => window.Owner.Destroy();

    public void ShowLoadingWindow() => ShowWindow(LoadingWindow, true);

    /// <summary>The joysticks are made hidden; the run shows them when play begins.</summary>
    public void ShowGameOverlayWindow() => ShowWindow(GameOverlayWindow, false);

    protected override void OnCreate()
    {
        Design?.Hide();
        ShowLoadingWindow();
    }
}

/// <summary>A window that can be shown, hidden and closed; with a fade time it fades in as it opens and out before it closes.</summary>
public abstract class ClosableWindowCtrl : Component
{
    /// <summary>Seconds of the opening and closing fades; 0 opens and closes at once.</summary>
    public float fadeTime;

    public virtual void Init()
    {
        if (fadeTime <= 0) return;
        var group = Group;
        group.Alpha = 0;
        group.FadeTo(1, fadeTime);
    }

    public virtual void Close()
    {
        if (fadeTime <= 0)
        {
            CloseEvent();
            return;
        }
        Group.FadeTo(0, fadeTime);
        After(fadeTime, CloseEvent);
    }

    public void CloseEvent() => UIController.Instance.CloseWindow(this);

    public virtual void Hide() => Owner.Hide();

    public virtual void Unhide() => Owner.Show();

    private WidgetGroup Group => Owner.Find<WidgetGroup>() ?? Owner.Add(new WidgetGroup());
}

/// <summary>Covers the screen while the arena gets ready, filling its bar in steps, then builds the teams and closes.</summary>
public sealed class LoadingWindowCtrl : ClosableWindowCtrl
{
    private static readonly (float Progress, float Wait)[] Steps = [(0, 1), (0.3f, 0.4f), (0.4f, 0.4f), (0.8f, 0.4f), (1, 0.4f)];

    public required ProgressPanelCtrl ProgressPanel;

    public override void Init()
    {
        Run(_LoadScene());
        base.Init();
    }

    private IEnumerable<Wait> _LoadScene()
    {
        foreach (var (progress, wait) in Steps)
        {
            ProgressPanel.SetProgress(progress);
            yield return Wait.Seconds(wait);
        }
        SceneController.Instance.InitStage();
        Close();
    }
}

/// <summary>A bar that fills from the left, with a caption and perhaps a percentage.</summary>
public sealed class ProgressPanelCtrl : Component
{
    public required Panel ProgressFiller;
    public required Label Text;
    public Label? PercentageText;
    public float fillerFullWidth = 225;

    public void SetText(string text) => Text.Text = text;

    public void SetProgress(float val)
    {
        val = Maths.Clamp01(val);
        ProgressFiller.Size = ProgressFiller.Size with { X = val * fillerFullWidth };
        PercentageText?.Text = $"{((int)(val * 100)).ToText()}%";
    }
}
