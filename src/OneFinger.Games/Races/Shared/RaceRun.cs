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

    protected override StartRule StartsOn => gameMode == GameMode.Endless ? StartRule.FirstPress : StartRule.ByGame;
    protected override float? Payout => null;
    protected override bool ShowsMenuHint => false;
    protected override WinRoutine OnWin => WinRoutine.Plain;
    protected override string FailedLevelName => GetLevelName();

    /// <summary>Whether the rivals get names from the shared list.</summary>
    protected virtual bool NamesRivals => true;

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
        while (currentLength - Leader.Position.X < minLenth)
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
        if (gameMode == GameMode.Progress) InGameUI.Instance.UpdateTimer(CountFrom);
    }

    protected override void GenerateLevel()
    {
        var player = Leader.Owner;
        if (gameMode == GameMode.Endless)
        {
            player.Position = Vector3.Zero;
            foreach (var part in levelDefinition.endlessParts) endless.Add((part, Scene.Spawn(part.levelPrefab).Hidden()));
            currentLength = player.Position.X + runUp;
            UpdateLevel();
            return;
        }
        level = levelDefinition.GenerateLevel(GameManager.CurrentLevel);
        level.SetParent(levelHolder);
        var finish = level.FindChild(RaceLayers.FinishLineName) ?? throw new InvalidOperationException("The course has no finish line.");
        conffettis?.Position = finish.Position;
        startPoint = player.Position.X;
        ProgressBar.UpdateLevelValue((int)(finish.Position.X - player.Position.X));
    }

    protected override void GameBegin()
    {
        base.GameBegin();
        foreach (var runner in runners) runner.Begin();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (gameMode == GameMode.Endless) EndlessFrame();
        else if (countDown >= 1 && CurrentPhase == GamePhase.MAIN_MENU) CountDown();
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
        var x = Leader.Position.X;
        deadZone?.Position = deadZone.Position with { X = x };
        Leader.SetSpeed(Score / 1000f + 1);
        if (!IsOver) GameManager.Score = Score = (int)x;
        foreach (var (part, piece) in endless)
            if (piece.IsShown && piece.Position.X + part.length - x < -2) piece.Hide();
        UpdateLevel();
    }
}
