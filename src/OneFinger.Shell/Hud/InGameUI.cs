namespace OneFinger.Shell.Hud;

/// <summary>The hud. It owns no game state: everything it shows is pushed to it.</summary>
public sealed partial class InGameUI : ScreenView<InGameUI>
{
    private const float PopupSeconds = 0.5f, PopupRise = 70, PopupShift = 30;
    private const float CoinFlight = 0.8f;

    private Routine? bonusHide, swipeHide;

    public void SetLevel(int level) => _levelText?.Text = "Level " + level.ToText();

    public void SetHint(string text) => _hintText.Text = text;

    public void SetBonus(int cnt) => _bonusText.Text = "+" + cnt.ToText();

    public void SetScore(string score) => _scoreText?.Text = score;

    public void UpdateScore(int value) => _scoreText?.SetNumber(value);

    public void UpdateCoins(int value) => _coinsText.SetNumber(value);

    public void UpdateDiamonds(int value) => _diamondsText?.SetNumber(value);

    /// <summary>For the rows of <see cref="AddPlayerRows"/>.</summary>
    public void SetName(int index, string name) => playerNames[index].Text = name;

    public void SetScore(int index, int score) => playerScores[index].SetNumber(score);

    public void SetOpponentName(string name)
    {
        enemyNameText?.Text = name;
        enemyNameText2.Text = name.ToUpperInvariant() + "'S TURN";
    }

    /// <summary>Shows a countdown number in the score text, which is hidden at 0.</summary>
    public void UpdateTimer(int value)
    {
        if (_scoreText is null) return;
        _scoreText.Owner.PunchScale(new(1.1f), 0.2f, vibrato: 1);
        _scoreText.SetNumber(value);
        if (value == 0) _scoreText.Owner.Hide();
    }

    /// <summary>Sets the energy bar, 0 to 100.</summary>
    public void UpdateEnergy(float value) => energyBar?.Value = value;

    /// <summary>Walks the energy bar to <paramref name="value"/> from where it was before <paramref name="add"/> was applied.</summary>
    public void UpdateEnergy(int value, int add) => Run(EnergyWalkCO(value, add));

    public void ShowRoundTimer(float dura) => roundTimer.StartCount(dura);

    public void ShowComboText(int combo, bool autoHide)
    {
        Present(_comboText, combo == 0 ? "" : "Combo X" + combo.ToText());
        if (autoHide) After(1.5f, () => Clear(_comboText));
    }

    public void ShowPerfect(string text)
    {
        Present(_bonusText, text);
        After(PopupSeconds, () => Clear(_bonusText));
    }

    /// <summary>Shows the one shared popup at its home on the screen.</summary>
    public void ShowAddScore(string text)
    {
        bonusHide?.Stop();
        _bonusText.Position = floatTextPos;
        Present(_bonusText, text);
        _bonusText.Owner.MoveYTo(floatTextPos.Y + PopupRise, PopupSeconds);
        bonusHide = After(PopupSeconds, () => Clear(_bonusText));
    }

    /// <summary>Shows a popup of its own beside a world point.</summary>
    public void ShowAddScore2(Vector3 pos, string text, float dist = PopupRise)
    {
        var popup = Owner.Place(new Label(text, 52) { Color = _bonusText.Color }).Owner;
        Rise(popup, pos, dist);
        popup.Destroy(after: PopupSeconds);
    }

    /// <summary>Shows a small popup beside a world point, unless all of them are in use.</summary>
    public void ShowAddCoin(Vector3 pos, int amount, float dist = PopupRise)
    {
        if (Array.Find(coins, static label => !label.Owner.IsShown) is not { } popup) return;
        popup.Text = "+" + amount.ToText();
        popup.Owner.Show();
        Rise(popup.Owner, pos, dist);
        After(PopupSeconds, popup.Owner.Hide);
    }

    /// <summary>Flies a coin to the counter from a world point or, without <paramref name="bTranslate"/>, from a screen point.</summary>
    public void ShowCoinAnimation(Vector3 pos, bool bTranslate = true)
    {
        var flier = corners.Place(new Image(Icons.Coin, 56)).Owner;
        flier.Position = (bTranslate ? Camera.Main.WorldToScreen(pos) : pos) with { Z = 0 };
        flier.MoveTo(coin.Position, CoinFlight).Then(() => coin.PunchScale(new(0.15f), 0.15f, vibrato: 1));
        flier.Destroy(after: CoinFlight + 0.1f);
    }

    public void ShowSwipeText(string text)
    {
        swipeHide?.Stop();
        Present(_SwipeText, text);
        swipeHide = After(3, _SwipeText.Owner.Hide);
    }

    public void ShowDanger() => Flash(redBG, 0.1f);

    /// <summary>Announces the player's turn for 0, else the opponent's.</summary>
    public void ChangeTurn(int turn)
    {
        (turn == 0 ? enemyTurnUI : playerTurnUI).Hide();
        Flash(turn == 0 ? playerTurnUI : enemyTurnUI, 2).PopIn();
    }

    /// <summary>Points at a screen point for a while.</summary>
    public void ShowHand(Vector2 pos, float dura) => Flash(hand, dura).Position = pos.WithZ();

    public void ShowIndicator(bool show, float dura)
    {
        if (show)
        {
            indicatorBar.BeginCount(dura);
            SetHint("TAP TO SHOOT");
            _hintText.Owner.Show();
        }
        else
        {
            indicatorBar.StopCount();
        }
        _hintText.Owner.LocalScale = Vector3.One;
        indicatorBar.Owner.IsShown = show;
    }

    public void RestartGame() => Stage.Reload();

    /// <summary>Dims the button of the tool in use, and hands the choice to the scene's <see cref="IToolUser"/>.</summary>
    public void SwitchWeapon(bool useChainsaw)
    {
        chainsawBtn?.Interactable = !useChainsaw;
        vacuumBtn?.Interactable = useChainsaw;
        foreach (var user in Scene.Every<IToolUser>()) user.SwitchWeapon(useChainsaw);
    }

    /// <summary>Takes away the texts, gauges and tool buttons that would show through a result screen.</summary>
    public void ClearBanners()
    {
        foreach (var banner in (SceneObject[])[_SwipeText.Owner, _comboText.Owner, indicatorBar.Owner, playerTurnUI, enemyTurnUI]) banner.Hide();
        chainsawBtn?.Owner.Hide();
        vacuumBtn?.Owner.Hide();
        SetHint("");
    }

    protected override void OnFirstFrame()
    {
        if (GameManager.Existing?.gameMode == GameMode.Endless) energyBar?.Owner.Parent!.Hide();
    }

    private static void Present(Label label, string text)
    {
        label.Text = text;
        label.Owner.Show();
        label.Owner.PunchScale(new(0.3f), 0.2f, vibrato: 1);
    }

    private static void Clear(Label label)
    {
        label.Owner.Hide();
        label.Text = "";
    }

    private static void Rise(SceneObject popup, Vector3 worldPoint, float distance)
    {
        popup.Position = (Camera.Main.WorldToScreen(worldPoint).XY + new Vector2(PopupShift, 0)).WithZ();
        popup.MoveYTo(popup.Position.Y + distance, PopupSeconds);
    }

    private SceneObject Flash(SceneObject target, float seconds)
    {
        target.Show();
        After(seconds, target.Hide);
        return target;
    }

    private IEnumerable<Wait> EnergyWalkCO(int value, int add)
    {
        var (step, pause) = add > 0 ? (1, 0.01f) : (-1, 0.02f);
        for (var shown = value - add; energyBar is not null && shown != value + step; shown += step)
        {
            yield return Wait.Seconds(pause);
            energyBar.Value = shown;
        }
    }
}

/// <summary>A player with two tools, chosen by the hud's buttons.</summary>
public interface IToolUser
{
    void SwitchWeapon(bool useChainsaw);
}
