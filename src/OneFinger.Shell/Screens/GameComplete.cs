namespace OneFinger.Shell.Screens;

/// <summary>The result screen of most games: it banks the run coins, advances the level after a win and reloads the scene.</summary>
public sealed class GameComplete : ResultView<GameComplete>
{
    private const float ReloadWait = 1;
    private const int RankRows = 5;
    private const float FrownRoom = 80;

    /// <summary>Whether banking adds the run coins to the balance.</summary>
    public bool addCoin = true;

    private Label _score = null!, _best = null!, _rewardText = null!;
    private Button _continueButton = null!;
    private SceneObject scorePanel = null!, rewardsPanel = null!, winPanel = null!, losePanel = null!;
    private bool restart;

    /// <summary>Set by the caller before <see cref="Show"/>.</summary>
    public bool IsWin { get; set; }

    /// <summary>The ranking of a race, hidden unless a game shows it before the screen.</summary>
    public SceneObject rankPanel { get; private set; } = null!;

    /// <summary>The racers' names in the ranking, first place first.</summary>
    public Label[] namesText { get; private set; } = [];

    private bool IsWon => IsWin || GameManager.Instance.NewPhase == GamePhase.COMPLETE;
    private static int RunCoins => Maths.Saturate(GameManager.Instance.Coins);

    public static GameComplete Create(bool showsScores)
    {
        var screen = new GameComplete();
        screen.Build();
        screen.AddRows(showsScores);
        return screen;
    }

    /// <summary>After a loss, a watched video banks the lost run's coins.</summary>
    public void RVContinueClick() => AfterVideo(() => restart = false);

    public void ShowScores(int score, int best)
    {
        _score.SetNumber(score);
        _best.SetNumber(best);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _continueButton.Interactable = CanWatchVideo;
        winPanel.Turn(0, 0, 0.3f);
    }

    protected override void Fill()
    {
        var game = GameManager.Instance;
        restart = !IsWon;
        _title.Text = IsWon ? game.WinTitle ?? _title.Text : game.LoseTitle;
        MainButton.Caption.Text = IsWon ? "Continue" : "RETRY";
        ShowScores(GameManager.Score, GameManager.HighScore);
        _rewardText.SetNumber(RunCoins);
        _continueButton.Caption.Text = $"Keep {RunCoins.ToText()} coins";
        rewardsPanel.IsShown = IsWon;
        winPanel.IsShown = game.CurrentPhase == GamePhase.COMPLETE;

        // An endless run always ends in a loss, and is no failure.
        losePanel.IsShown = !IsWon && game.gameMode == GameMode.Progress;
        if (losePanel.IsShown) losePanel.PopIn(0.5f);
        KeepTitleClearOfFrown();

        // A video that could pay nothing is not offered.
        _rvButton.Owner.IsShown = IsWon && addCoin && RunCoins > 0;
        _continueButton.Owner.IsShown = !IsWon && addCoin && RunCoins > 0;
        Arrange(IsWon, (rankPanel, RankRows * 54 + 10), (scorePanel, 120), (rewardsPanel, 112), (_rvButton.Owner, 112), (_continueButton.Owner, 112));
    }

    // The frown stands at the ribbon's right end; a long title moves left of it and shrinks to fit.
    private void KeepTitleClearOfFrown()
    {
        var clear = losePanel.IsShown ? FrownRoom : 0;
        _title.Size = new(CardWidth - 20 - clear, _title.FontSize);
        _title.Owner.LocalPosition = _title.Owner.LocalPosition with { X = -clear / 2 };
    }

    protected override void Continue()
    {
        if (IsWon) GameManager.CurrentLevel++;
        if (!restart && addCoin && RunCoins > 0)
        {
            GameManager.AddCoins((long)rvBonus * RunCoins);
            Run(CoinsAnimationCO());
        }

        // In real time, or a run that ended in slow motion would keep the player waiting.
        Run(Routine.Delayed(Wait.RealSeconds(ReloadWait), Stage.Reload));
    }

    private IEnumerable<Wait> CoinsAnimationCO()
    {
        for (var i = 0; i < 8; i++)
        {
            InGameUI.Existing?.ShowCoinAnimation(_rewardText.Position + Rng.Looks.InBox(new(110, 40, 0)), bTranslate: false);
            Sounds.Coin.Play(0.5f, 1 + i * 0.04f);
            yield return Wait.RealSeconds(0.03f);
        }
    }

    private void AddRows(bool showsScores)
    {
        rankPanel = Card.Child("Ranking").Hidden();
        namesText = [.. Enumerable.Range(0, RankRows).Select(RankRow)];
        scorePanel = Card.Child("Scores");
        scorePanel.IsShown = showsScores;
        (_score, _best) = (Figure("SCORE", -120), Figure("BEST", 120));
        _rewardText = RewardRow();
        rewardsPanel = _rewardText.Owner.Parent!;
        winPanel = rewardsPanel.Place(new Image(Icons.Star, 56) { Color = Palette.Coin }, Anchor.Right, -4, 34).Owner;
        losePanel = Ribbon.Owner.Place(new Image(Icons.Frown, 116), Anchor.Right, -40, 36).Owner.Turned(0, 0, -14);
        _continueButton = Card.TextButton("Keep coins", Palette.Coin, 440, 92, RVContinueClick, Icons.Video);

        Label RankRow(int rank)
        {
            var row = rankPanel.Place(new Panel(440, 48, rank == 0 ? Palette.Coin.Lighter(0.4f) : Palette.Mist), 0, (RankRows / 2 - rank) * 54).Owner;
            row.Place(Widgets.Print(Ranks.Text(rank), 34), Anchor.Left, 56);
            return row.Place(Widgets.Print("", 34, maxWidth: 280), 40);
        }

        Label Figure(string caption, float x)
        {
            scorePanel.Place(Widgets.Print(caption, 30), x, 36);
            return scorePanel.Place(new Label("0", 64) { MaxWidth = 220 }, x, -16);
        }
    }
}
