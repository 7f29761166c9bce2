namespace OneFinger.Shell.Runs;

/// <summary>
/// One run, from the first touch to the result screen. A game's manager derives from it and states only where it differs.
/// Each manager class has class-level values of its own, which survive reloads.
/// </summary>
public abstract class RunManager<TSelf> : GameInstManager where TSelf : RunManager<TSelf>
{
    // Real seconds in which a loss is seen before the result screen covers it.
    private const float FailWait = 1;

    private static readonly ClassValue<int> ClassScore = new(), Rank = new(), BeatCount = new();
    private static readonly ClassValue<Action<GamePhase, GamePhase>?> PhaseListeners = new();

    /// <summary>Shown with the result screen after a win.</summary>
    public SceneObject? conffettis;

    /// <summary>Shown at the moment of a win; the standard screens bring one.</summary>
    public SceneObject? screenConfetti;

    public SceneObject? levelHolder;

    /// <summary>The layouts, one for each level in turn.</summary>
    public IReadOnlyList<Template> levelPrefabs = [];

    /// <summary>When set, each run gets one of its skies at random.</summary>
    public GradientSky? gradientSkyCamera;

    public BreakableGlass? breakableWindow;

    private (Vector3 Position, Quaternion Rotation) initialCamera;

    /// <summary>Raised with the old and the new phase.</summary>
    public static event Action<GamePhase, GamePhase>? onGamePhaseChanged
    {
        add => PhaseListeners.Value += value;
        remove => PhaseListeners.Value -= value;
    }

    public static TSelf Instance => (TSelf)GameManager.Instance;

    /// <summary>The game's own count, apart from the run score that the hud shows.</summary>
    public static int Score { get => ClassScore.Value; set => ClassScore.Value = value; }

    /// <summary>The player's place in a race, 0 for first.</summary>
    public static int myRank { get => Rank.Value; set => Rank.Value = value; }

    /// <summary>Rivals beaten in this run.</summary>
    public static int Beats { get => BeatCount.Value; set => BeatCount.Value = value; }

    /// <summary>The right answer to <see cref="PickTap"/>.</summary>
    public SceneObject? target { get; set; }

    /// <summary>The layout that <see cref="GenerateLevel"/> made.</summary>
    public SceneObject? levelPart1 { get; protected set; }

    /// <summary>Set on the first frame; none leaves gravity as it is.</summary>
    protected virtual float? StartGravity => Gravity.Standard;

    /// <summary>Set when play begins; none leaves gravity as it is.</summary>
    protected virtual float? PlayGravity => null;

    /// <summary>The run coins for a win; none keeps what the game has set.</summary>
    protected virtual float? Payout => 20;

    protected virtual StartRule StartsOn => StartRule.FirstPress;
    protected virtual WinRoutine OnWin => WinRoutine.Camera;
    protected virtual FailRoutine OnFail => FailRoutine.Follow;
    protected virtual bool ResetsClassScore => true;

    /// <summary>Whether turning every virtual camera off puts the main camera back where the scene put it.</summary>
    protected virtual bool RestoresCamera => true;

    /// <summary>Whether points made before play began are dropped when it begins.</summary>
    protected virtual bool ResetsRunScore => true;

    /// <summary>Whether the start also clears the run score, puts the result screen away and hides the duel hud, for an end shot to show later.</summary>
    protected virtual bool StartsWithIntroShot => false;

    /// <summary>Whether a return to the main menu shows "Drag to start".</summary>
    protected virtual bool ShowsMenuHint => true;

    /// <summary>Real seconds from a completed run to its result screen.</summary>
    protected virtual float EndWait => 1;

    /// <summary>Whether a win takes the hint line off the hud.</summary>
    protected virtual bool ClearsHintOnWin => false;

    /// <summary>What a loss compares with the high score.</summary>
    protected virtual int HighScoreCandidate => Score;

    /// <summary>How the level is named when a loss is reported.</summary>
    protected virtual string FailedLevelName => LevelName;

    /// <summary>The score that a win reports; by default the run score.</summary>
    protected virtual float CompletedScore => GameManager.Score;

    private static string LevelName => GameManager.CurrentLevel.ToText();

    /// <summary>The first outcome stands: once the run is over, or while its scene unloads, no request has any effect.</summary>
    public sealed override void ChangePhase(GamePhase phase)
    {
        if (phase == CurrentPhase || IsOver || Scene.Current.IsUnloading) return;
        var old = CurrentPhase;
        NewPhase = CurrentPhase = phase;
        PhaseListeners.Value?.Invoke(old, phase);
        switch (phase)
        {
            case GamePhase.MAIN_MENU when ShowsMenuHint: TutorialUI.Instance.ShowTutorial(TutorialUI.DragToStart); break;
            case GamePhase.GAME: GameBegin(); break;
            case GamePhase.PRE_END: PreEnd(); break;
            case GamePhase.END_SHOT: EndShot(); break;
            case GamePhase.FAILURE: GameFail(); break;
            case GamePhase.COMPLETE: GameEnd(); break;
        }
    }

    /// <summary>Two points win.</summary>
    public override void AddScore()
    {
        if (++Score > 1) ChangePhase(GamePhase.COMPLETE);
    }

    /// <summary>With -1 the main camera also returns to where the scene put it, unless <see cref="RestoresCamera"/> is off.</summary>
    public override void SwitchCamera(int index)
    {
        base.SwitchCamera(index);
        if (index == -1 && RestoresCamera) (Camera.Main.Owner.LocalPosition, Camera.Main.Owner.LocalRotation) = initialCamera;
    }

    /// <summary>Sets the combo and shows its banner for a moment.</summary>
    public void ShowCombo(int value) => InGameUI.Instance.ShowComboText(combo = value, autoHide: true);

    public string RankText() => Ranks.Text(myRank);

    public void SetRewards(int bonus) => rewards = bonus - myRank * 10 + 40;

    public void ShowConfetti() => screenConfetti?.Show();

    protected override void OnCreate()
    {
        initialCamera = (Camera.Main.LocalPosition, Camera.Main.Owner.LocalRotation);
        screenConfetti ??= Scene.Every<ScreenConfetti>() is [var confetti, ..] ? confetti.Owner : null;
    }

    protected override void OnFirstFrame()
    {
        if (StartGravity is { } gravity) Gravity.Down = gravity;
        GameStart();
    }

    protected override void OnFrame()
    {
        var wantsToStart = StartsOn == StartRule.FirstPress && CurrentPhase == GamePhase.MAIN_MENU && (Pointer.Held || Keys.Held(Key.B));
        if (wantsToStart && !Pointer.IsOverInterface) ChangePhase(GamePhase.GAME);

        if (Keys.Pressed(Key.S)) breakableWindow?.Break();
        if (Keys.Pressed(Key.R)) Stage.Reload();
        if (Keys.Pressed(Key.W)) ChangePhase(GamePhase.COMPLETE);
    }

    /// <summary>On the first frame: sets the level up and reports the start.</summary>
    protected virtual void GameStart()
    {
        if (ResetsClassScore) Score = 0;
        if (StartsWithIntroShot)
        {
            GameManager.Score = 0;
            GameComplete.Existing?.Hide();
            HpUI.Existing?.Owner.Hide();
        }
        gradientSkyCamera?.ShowRandom();
        GenerateLevel();
        AnalyticsReporter.GameStarted(LevelName);
        AnnounceReady();
    }

    /// <summary>Builds the current level; by default from <see cref="levelPrefabs"/>, when there are any.</summary>
    protected virtual void GenerateLevel()
    {
        levelPart1?.Destroy();
        if (levelPrefabs.Count > 0) levelPart1 = Scene.Spawn(levelPrefabs.ForLevel(), levelHolder);
    }

    protected virtual void GameBegin()
    {
        if (PlayGravity is { } gravity) Gravity.Down = gravity;
        Beats = 0;
        if (ResetsRunScore) GameManager.Score = 0;
        InGameUI.Instance.Show();
        TutorialUI.Instance.ShowTutorial(TutorialUI.None);
        Coins = 0;
    }

    protected virtual void PreEnd() { }

    protected virtual void EndShot() { }

    protected virtual void GameEnd()
    {
        if (ClearsHintOnWin) InGameUI.Instance.SetHint("");
        if (Payout is { } payout) Coins = payout;
        AnalyticsReporter.GameFinished(LevelName, completed: true, CompletedScore);
        Sounds.Win.Play();
        ShowConfetti();
        Run(GameEndCO());
    }

    protected virtual void GameFail()
    {
        AnalyticsReporter.GameFinished(FailedLevelName, completed: false, GameManager.Score);
        if (HighScoreCandidate > GameManager.HighScore) GameManager.HighScore = HighScoreCandidate;
        Sounds.Lose.Play();
        Run(GameFailCO());
    }

    protected virtual IEnumerable<Wait> GameEndCO()
    {
        if (OnWin == WinRoutine.Camera) SwitchCamera(1);
        if (EndWait > 0) yield return Wait.RealSeconds(EndWait);
        conffettis?.Show();
        ShowResult(isWin: true);
        if (OnWin == WinRoutine.ScoreText) GameComplete.Instance.ShowScores(GameManager.Score, best: GameManager.Score);
    }

    /// <summary>
    /// For <see cref="GameEndCO"/>: the level goes, the player gives way to a figure that dances on <paramref name="flag"/>,
    /// and the result screen shows the run score as both score and best.
    /// </summary>
    protected IEnumerable<Wait> DanceEndCO(SceneObject player, SceneObject dancer, string flag)
    {
        levelHolder?.Hide();
        player.Hide();
        dancer.Show();
        dancer.FindBelow<Animator>()?.Set(flag, true);
        if (EndWait > 0) yield return Wait.RealSeconds(EndWait);
        conffettis?.Show();
        ShowResult(isWin: true);
        GameComplete.Instance.ShowScores(GameManager.Score, best: GameManager.Score);
    }

    protected virtual IEnumerable<Wait> GameFailCO()
    {
        var camera = OnFail switch { FailRoutine.Plain => null, FailRoutine.Follow => vcams.FirstOrDefault(), _ => GetActiveCamera() };
        camera?.Follow = null;
        if (OnFail == FailRoutine.HapticLook) camera?.LookAt = null;
        if (OnFail is FailRoutine.Haptic or FailRoutine.HapticLook) Haptics.Play(HapticType.Failure);
        yield return Wait.RealSeconds(FailWait);
        ShowResult(isWin: false);
    }

    /// <summary>Opens whichever result screen the scene holds.</summary>
    protected virtual void ShowResult(bool isWin)
    {
        GameComplete.Existing?.IsWin = isWin;
        GameComplete.Existing?.Show();
        StarGameComplete.Existing?.Show();
    }

    /// <summary>For <c>OnFrame</c>: a press on a pickable thing lifts it, and wins if it is the <see cref="target"/>, else loses.</summary>
    /// <param name="beforeLift">Runs with the picked thing before it is lifted.</param>
    protected void PickTap(Action<SceneObject>? beforeLift = null)
    {
        const float Reach = 1000, LiftHeight = 3;
        if (target is null || IsOver || !Pointer.Pressed || Pointer.IsOverInterface) return;
        if (!Cast.Ray(Camera.Main.RayThrough(Pointer.Position), out var hit, Reach, LayerMask.Of(Layers.Pickable))) return;
        var picked = hit.Object.Parent;
        if (picked is not null) beforeLift?.Invoke(picked);
        picked?.MoveYTo(LiftHeight, 1);
        ChangePhase(picked == target ? GamePhase.COMPLETE : GamePhase.FAILURE);
    }

    /// <summary>For <see cref="EndShot"/>: swaps the progress view for the duel hud and turns to the end camera.</summary>
    protected void BeginDuel()
    {
        TutorialUI.Instance.ShowTutorial("Tap to rebound attack");
        ProgressBar.Existing?.Hide();
        HpUI.Existing?.Owner.Show();
        SwitchCamera(1);
    }
}
