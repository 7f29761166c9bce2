/*
 * Ends a run, showing the best score in endless mode and stars otherwise, then pays the reward and
 * loads a stage. Create builds the widgets once; each showing calls Fill, which sets the texts and
 * rows and, on a won level, starts ShowStars. Continue is reached through the base class's
 * once-only click, directly or after a watched video. The field moveToNextLevel carries the
 * outcome from Fill to Continue.
 */
namespace OneFinger.Shell.Screens;

/// <summary>The result screen with stars. It knows the endless mode, and pays through the running game's <see cref="GameInstManager.GetReward"/>.</summary>
public sealed class StarGameComplete : ResultView<StarGameComplete>
{
    private const float StarInterval = 0.5f;

    private Label _rewards = null!, _best = null!;
    private SceneObject starRow = null!;
    private SceneObject[] _stars = [];
    private bool moveToNextLevel;

    public static StarGameComplete Create()
    {
        var screen = new StarGameComplete();
        // Build makes the card, so it must run before anything is placed on it.
        screen.Build();
        screen.starRow = screen.Card.Child("Stars");
        screen._stars = [screen.Star(-1), screen.Star(0), screen.Star(1)];
        screen._best = screen.Card.Place(Widgets.Print("", 48, CardWidth - 60));
        screen._rewards = screen.RewardRow();
        return screen;
    }

    protected override void Fill()
    {
        var game = GameManager.Instance;
        var isEndless = game.gameMode == GameMode.Endless;
        moveToNextLevel = game.IsWin() && !isEndless;
        MainButton.Caption.Text = moveToNextLevel ? "CONTINUE" : "RESTART";
        _title.Text = isEndless ? "You Run: " + GameManager.Score.ToText() : moveToNextLevel ? "LEVEL COMPLETE" : "LEVEL FAILED";
        _best.Text = "Best: " + GameManager.HighScore.ToText();
        _rewards.SetNumber(game.rewards);

        var rewardRow = _rewards.Owner.Parent!;
        (starRow.IsShown, _best.Owner.IsShown) = (!isEndless, isEndless);
        // Without rewards there is nothing to multiply, so both rows go. Arrange leaves out hidden
        // rows, hence visibility is settled before it is called.
        rewardRow.IsShown = _rvButton.Owner.IsShown = game.rewards > 0;
        Arrange(moveToNextLevel || isEndless, (starRow, 170), (_best.Owner, 76), (rewardRow, 112), (_rvButton.Owner, 112));
        foreach (var star in _stars) star.Hide();
        if (moveToNextLevel) Run(ShowStars());
    }

    protected override void Continue()
    {
        var game = GameManager.Instance;
        if (moveToNextLevel) GameManager.CurrentLevel++;
        // rvBonus is 5 after a watched video, otherwise 1.
        game.GetReward(rvBonus);
        Stage.Load(game.gameMode == GameMode.Progress ? 0 : 1);
    }

    private IEnumerable<Wait> ShowStars()
    {
        if (Scene.Every<ScreenConfetti>() is [var confetti, ..]) confetti.Play();
        for (var i = 0; i < _stars.Length; i++)
        {
            yield return Wait.Seconds(StarInterval);
            _stars[i].Show();
            _stars[i].PunchScale(new(1.01f), 0.25f, vibrato: 1);
            Sounds.Chime.Play(pitch: 1 + i * 0.125f);
        }
    }

    /// <summary>
    /// Returns the gold star and not the stone socket holding it, so hiding the result leaves an
    /// empty socket in view.
    /// </summary>
    private SceneObject Star(int place)
    {
        var size = place == 0 ? 160 : 130;
        var socket = starRow.Place(new Image(Icons.Star, size) { Color = Palette.Stone }, place * 150, place == 0 ? 4 : -12).Owner.Turned(0, 0, -12 * place);
        return socket.Place(new Image(Icons.Star, size) { Color = Palette.Coin }).Owner;
    }
}
