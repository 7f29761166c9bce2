namespace OneFinger.Shell.Hud;

/// <summary>The two discs with this level's number and the next, at the top of the screen.</summary>
internal static class LevelDiscs
{
    public const float Span = 220;

    public static SceneObject Row(SceneObject hud, string name) => hud.Child(name).At(Screen.Centre.X - 26, Screen.Height + InGameUI.TopRow);

    public static (Label Current, Label Next) Add(SceneObject row) => (Disc(row, -1, Palette.Gain), Disc(row, 1, Palette.Steel));

    private static Label Disc(SceneObject row, int side, Color color) =>
        row.Place(new Panel(62, 62, color) { Border = 5 }, side * (Span / 2 + 20)).Owner.Place(new Label("", 38) { MaxWidth = 52 });
}

/// <summary>How far the player has come in this level.</summary>
public sealed class ProgressBar : ScreenView<ProgressBar>
{
    private Bar slider = null!;
    private Label _currentLevelText = null!, _nextLeveltext = null!, valueText = null!;
    private int? shown;

    public int maxProgression { get; private set; } = 1000;

    /// <summary>Shown exactly while the bar is full, if the scene gives one.</summary>
    public SceneObject? btnUpgrade { get; set; }

    /// <summary>Whether the value and the maximum are written under the bar.</summary>
    public bool ShowsValue { get => valueText.Owner.IsShown; set => valueText.Owner.IsShown = value; }

    /// <summary>Sets the length of the level. Does nothing in a scene without the bar.</summary>
    public static void UpdateLevelValue(int max)
    {
        if (Existing is not { } view) return;
        (view.maxProgression, view.slider.Max, view.shown) = (max, max, null);
        view._currentLevelText.SetNumber(GameManager.CurrentLevel);
        view._nextLeveltext.SetNumber(GameManager.CurrentLevel + 1);
    }

    /// <summary>Does nothing in a scene without the bar.</summary>
    public static void UpdateProgress(int value) => Existing?.Display(value);

    internal static void Create(SceneObject hud)
    {
        var row = LevelDiscs.Row(hud, "Progress");
        var view = row.Add(new ProgressBar { slider = row.Place(new Bar(LevelDiscs.Span, 26, Palette.Gain)) });
        (view._currentLevelText, view._nextLeveltext) = LevelDiscs.Add(row);
        view.valueText = row.Place(new Label("", 28) { MaxWidth = 190 }).Hidden();
        UpdateLevelValue(view.maxProgression);
    }

    private void Display(int value)
    {
        value = Math.Min(value, maxProgression);
        btnUpgrade?.IsShown = value >= maxProgression;
        slider.Value = value;
        if (ShowsValue && value != shown) (valueText.Text, shown) = ($"{value.ToText()}/{maxProgression.ToText()}", value);
    }
}

/// <summary>The level numbers with a row of points between them.</summary>
public sealed class ProgressionBar : ScreenView<ProgressionBar>
{
    private const int Points = 4;

    private Panel[] _points = [];
    private Label _currentLevelText = null!, _nextLeveltext = null!;

    public void UpdateProgression(int level, int progression, int max)
    {
        _currentLevelText.SetNumber(level);
        _nextLeveltext.SetNumber(level + 1);
        for (var i = 0; i < _points.Length; i++) (_points[i].Owner.IsShown, _points[i].Color) = (i < max, i < progression ? Palette.Gain : Palette.Mist);
    }

    internal static void Create(SceneObject hud)
    {
        var row = LevelDiscs.Row(hud, "Points");
        var view = row.Add(new ProgressionBar());
        view._points = [.. Enumerable.Range(0, Points).Select(i => row.Place(new Panel(34, 20, Palette.Mist) { Border = 4 }, (i - (Points - 1) / 2f) * 47))];
        (view._currentLevelText, view._nextLeveltext) = LevelDiscs.Add(row);
        view.UpdateProgression(GameManager.CurrentLevel, 0, Points);
    }
}
