namespace OneFinger.Games.Races.Shared;

/// <summary>
/// The shared run of the runner family: a course generated for the level and started by a 3-2-1 countdown, or an endless
/// course recycled ahead of the player from the first press; the finishing order; and the reward of the box the player lands on.
/// </summary>
public abstract class RaceRun<TSelf> : RunManager<TSelf>, IRace where TSelf : RaceRun<TSelf>
{
    private const int CountFrom = 3;

    /// <summary>The course recipe: level parts and endless parts.</summary>
    public required RunnerLevelDefinition levelDefinition;

    /// <summary>The runners; the first is the player's.</summary>
    public required Runner[] runners;

    /// <summary>Takes over when the player crosses the finish line.</summary>
    public VirtualCamera? endCamera;

    /// <summary>Takes over when the player falls, so that the fall is seen above the result card.</summary>
    public VirtualCamera? failCamera;

    /// <summary>Follows the player along the endless course, below it.</summary>
    public SceneObject? deadZone;

    /// <summary>How far ahead of the player the endless course must reach.</summary>
    public float minLenth = 50;

    /// <summary>The flat ground before the first endless piece.</summary>
    public float runUp;

    private readonly List<(LevelPart Part, SceneObject Piece)> endless = [];
    private int rank;
    private float currentLength, countDownTimer;

    public Runner Leader => runners[0];
    public int LeaderRank => myRank;

    /// <summary>The finishing order; a slot for each runner.</summary>
    public Runner?[] ranks { get; private set; } = [];

    public int countDown { get; private set; }

    /// <summary>The generated progress course.</summary>
    public SceneObject? level { get; private set; }

    protected override StartRule StartsOn => gameMode == GameMode.Endless || !CountsDown ? StartRule.FirstPress : StartRule.ByGame;
    protected override float? Payout => null;
    protected override bool ShowsMenuHint => false;
    protected override WinRoutine OnWin => WinRoutine.Plain;
    protected override string FailedLevelName => GetLevelName();

    /// <summary>
    /// A completed run opens its result screen at once: the landing on the box and the dance, or the ball in the target,
    /// have been seen. A fall keeps its second, since the card would cover the runner as it goes down.
    /// </summary>
    protected override float EndWait => 0;

    /// <summary>A finished race reports the reward of the box.</summary>
    protected override float CompletedScore => rewards;

    /// <summary>Whether the rivals get names from the shared list.</summary>
    protected virtual bool NamesRivals => true;

    /// <summary>How far along the course the player has come: its x in the frame of the course, which moves in a game whose course comes to the player.</summary>
    protected virtual float Travelled => Leader.Position.X - (levelHolder?.Position.X ?? 0);

    /// <summary>Whether a race starts on a 3-2-1 countdown rather than on the first press.</summary>
    protected virtual bool CountsDown => true;

    /// <summary>Whether the endless distance is also the run score that the hud and the result screen show.</summary>
    protected virtual bool ScoresDistance => true;

    /// <summary>The stretches that the endless course is laid from.</summary>
    protected virtual IReadOnlyList<LevelPart> EndlessParts => levelDefinition.endlessParts;

    /// <summary>Won only by reaching the end in first place.</summary>
    public override bool IsWin() => CurrentPhase == GamePhase.COMPLETE && myRank == 0;

    public string GetLevelName() => (gameMode == GameMode.Progress ? "p" : "e") + GameManager.CurrentLevel.ToText();

    public void SwitchMode() => Stage.Load(gameMode == GameMode.Progress ? 1 : 0);

    /// <summary>Records an arrival; more arrivals than runners are ignored.</summary>
    public void Finish(Runner runner)
    {
        if (rank >= ranks.Length) return;
        if (runner == Leader)
        {
            conffettis?.Show();
            endCamera?.Priority = 100;
            myRank = rank;
        }
        ranks[rank++] = runner;
    }

    /// <summary>Lays the endless pieces until the course reaches far enough ahead, drawing each from those not in use.</summary>
    public void UpdateLevel()
    {
        while (currentLength - Travelled < minLenth)
        {
            var hidden = 0;
            foreach (var (_, piece) in endless) hidden += piece.IsShown ? 0 : 1;
            if (hidden == 0) return;
            var pick = Rng.Play.Range(0, hidden);
            foreach (var (part, piece) in endless)
            {
                if (piece.IsShown || pick-- > 0) continue;
                piece.Show();
                piece.LocalPosition = piece.LocalPosition with { X = currentLength };
                currentLength += part.length;
                Laid(piece);
                break;
            }
        }
    }

    protected override void GameStart()
    {
        (rank, myRank, rewards) = (0, 0, 0);
        if (NamesRivals)
        {
            foreach (var rival in runners.Skip(1))
            {
                rival.Owner.Name = RandomNames.GetName();
                rival.SetName(rival.Owner.Name);
            }
        }
        ranks = new Runner?[runners.Length];
        base.GameStart();
        conffettis?.Hide();
        (countDown, countDownTimer) = (CountFrom, 1);
        if (gameMode == GameMode.Progress && CountsDown) InGameUI.Instance.UpdateTimer(CountFrom);
    }

    protected override void GenerateLevel()
    {
        var player = Leader.Owner;
        if (gameMode == GameMode.Endless)
        {
            player.Position = Vector3.Zero;
            LayEndless();
            return;
        }
        level = levelDefinition.GenerateLevel(GameManager.CurrentLevel);
        level.SetParent(levelHolder);
        var finish = level.FindChild(RaceLayers.FinishLineName) ?? throw new InvalidOperationException("The course has no finish line.");
        conffettis?.Position = finish.Position;
        startPoint = player.Position.X;
        ProgressBar.UpdateLevelValue((int)(finish.Position.X - player.Position.X));
    }

    /// <summary>Makes each endless stretch once, under the level holder when there is one, and lays the first of them.</summary>
    protected void LayEndless()
    {
        foreach (var part in EndlessParts) endless.Add((part, Scene.Spawn(part.levelPrefab, levelHolder).Hidden()));
        currentLength = Travelled + runUp;
        UpdateLevel();
    }

    /// <summary>A stretch of the endless course has just been laid again, ahead of the player.</summary>
    protected virtual void Laid(SceneObject piece) { }

    /// <summary>The endless run's pace, which rises with the distance.</summary>
    protected virtual void SpeedUp(float pace) => Leader.SetSpeed(pace);

    protected override void GameBegin()
    {
        base.GameBegin();
        foreach (var runner in runners) runner.Begin();
    }

    protected override void GameFail()
    {
        base.GameFail();
        if (failCamera is null) return;
        (failCamera.Enabled, failCamera.Priority) = (true, 100);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (gameMode == GameMode.Endless) EndlessFrame();
        else if (CountsDown && countDown >= 1 && CurrentPhase == GamePhase.MAIN_MENU) CountDown();
    }

    private void CountDown()
    {
        countDownTimer -= Clock.Delta;
        if (countDownTimer > 0) return;
        (countDown, countDownTimer) = (countDown - 1, 1);
        InGameUI.Instance.UpdateTimer(countDown);
        Sounds.Tick.Play(pitch: countDown == 0 ? 1.5f : 1);
        if (countDown > 0) return;
        InGameUI.Instance.ShowPerfect("GO!");
        ChangePhase(GamePhase.GAME);
    }

    private void EndlessFrame()
    {
        var x = Travelled;
        deadZone?.Position = deadZone.Position with { X = Leader.Position.X };
        SpeedUp(Score / 1000f + 1);
        if (!IsOver) Score = (int)x;
        if (!IsOver && ScoresDistance) GameManager.Score = Score;
        foreach (var (part, piece) in endless)
            if (piece.IsShown && piece.LocalPosition.X + part.length - x < -2) piece.Hide();
        UpdateLevel();
    }
}
