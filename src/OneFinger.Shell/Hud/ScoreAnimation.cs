namespace OneFinger.Shell.Hud;

/// <summary>A game whose score is made of the popups of <see cref="ScoreAnimation"/>, each counted as it starts to fly.</summary>
public interface IPopupScorer
{
    void Credit(int points);
}

/// <summary>Popups that wait where they appear and then fly to the score, one after another.</summary>
public sealed class ScoreAnimation : SingletonComponent<ScoreAnimation>
{
    private const int initCount = 10;
    private const float ReleaseInterval = 0.05f;

    public required SceneObject startPos, endPos;

    private readonly List<ScoreObject> scoreList = [];
    private readonly Queue<ScoreObject> scoreListToShow = [];

    /// <summary>Whether any popup has yet to credit its value.</summary>
    public bool HasUncredited => scoreList.Exists(static popup => popup.IsUncredited);

    public void ShowScore(int score) => ShowScore(score, startPos.Position.XY);

    /// <summary>From a screen point.</summary>
    public void ShowScore(int score, Vector2 pos)
    {
        var popup = scoreList.Find(static candidate => !candidate.Owner.IsShown) ?? Make();
        popup.SetScore(score, pos, endPos.Position.XY);
        scoreListToShow.Enqueue(popup);
    }

    internal static void Create(SceneObject hud, SceneObject counter) =>
        hud.Child("Score Popups").Add(new ScoreAnimation { startPos = hud.Child("Popup Start").At(Screen.Centre.X + 70, 640), endPos = counter });

    protected override void OnFirstFrame()
    {
        while (scoreList.Count < initCount) Make();
        Run(ReleaseCO());
    }

    private IEnumerable<Wait> ReleaseCO()
    {
        while (true)
        {
            if (scoreListToShow.TryDequeue(out var popup)) popup.PlayAnimation();
            yield return Wait.Seconds(ReleaseInterval);
        }
    }

    private ScoreObject Make()
    {
        var label = Owner.Place(new Label("", 52) { Color = Palette.Coin }).Hidden();
        scoreList.Add(label.Owner.Add(new ScoreObject { scoreText = label }));
        return scoreList[^1];
    }
}

/// <summary>One popup of the <see cref="ScoreAnimation"/>.</summary>
public sealed class ScoreObject : Component
{
    public required Label scoreText;

    private int score;
    private Vector2 endPos;

    public bool IsUncredited { get; private set; }

    public void SetScore(int value, Vector2 pos, Vector2 end)
    {
        (score, endPos, IsUncredited, scoreText.Text, Position) = (value, end, true, "+" + value.ToText(), pos.WithZ());
        Owner.Scaled(1).Show();
    }

    public void PlayAnimation() => Run(FlightCO());

    private IEnumerable<Wait> FlightCO()
    {
        yield return Wait.Seconds(0.15f);
        Owner.MoveTo(endPos.WithZ(), 0.6f);
        Owner.ScaleTo(0, 0.6f).Eased(Ease.InBack);
        IsUncredited = false;
        (GameManager.Existing as IPopupScorer)?.Credit(score);
        yield return Wait.Seconds(0.65f);
        Owner.Hide();
    }
}
