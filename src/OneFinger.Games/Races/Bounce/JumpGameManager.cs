namespace OneFinger.Games.Races.Bounce;

/// <summary>The shared run for the bounce race: the field is drawn for the level, the racers are ranked as they go, and the player's place at the finish pays.</summary>
public sealed class JumpGameManager : RunManager<JumpGameManager>
{
    public const float Pull = 20;

    private const int Rows = 19, Columns = 10;
    private const float Spacing = 5, FinishDepth = 100, ShowSeconds = 0.2f, CoinsInPlay = 5;

    private readonly RaceOrder order = new();

    public required JumpMan player;
    public required RunnerLevelDefinition levelDefinition;

    /// <summary>Every racer: the rivals first and the player last.</summary>
    public required List<JumpMan> players;

    public SceneObject? currentLevelGO { get; private set; }

    protected override float? StartGravity => null;
    protected override float? Payout => null;
    protected override bool ResetsClassScore => false;
    protected override bool RestoresCamera => false;
    protected override WinRoutine OnWin => WinRoutine.Plain;

    /// <summary>Rows of ten platforms from depth 5 to 95, every other row shifted half a gap, and the finish beyond.</summary>
    public SceneObject GenerateLevel(int level, SceneObject? holder)
    {
        var root = new SceneObject(level.ToText(), holder).At(Vector3.Zero);
        for (var row = 0; row < Rows; row++)
        {
            var shift = row % 2 == 0 ? Spacing / 2 : 0;
            for (var column = 0; column < Columns; column++)
            {
                if (levelDefinition.GetLevelPart(level - 1) is not { } piece) continue;
                piece.SetParent(root, keepWorldPose: false);
                piece.LocalPosition = new(Spacing * column - 25 + shift, piece.LocalPosition.Y, Spacing * (row + 1));
            }
        }
        if (levelDefinition.finishPart is { } finishPart)
        {
            var finish = Scene.Spawn(finishPart, root);
            finish.LocalPosition = finish.LocalPosition with { Z = FinishDepth + levelDefinition.levelLength };
        }
        return root;
    }

    /// <summary>Brings the rivals on one by one under new names, in an order of chance; the player stays last.</summary>
    public IEnumerable<Wait> ShowPlayers()
    {
        var n = players.Count;
        for (var i = 0; i < n - 1; i++)
        {
            var j = Rng.Play.Range(0, n - 1);
            (players[i], players[j]) = (players[j], players[i]);
        }
        for (var i = 0; i < n - 1; i++)
        {
            var rival = players[i];
            rival.Owner.Name = rival.nameText.Text = RandomNames.GetName();
            yield return Wait.Seconds(ShowSeconds);
            rival.Owner.Show();
        }
        player.Owner.Name = player.nameText.Text = JumpMan.PlayerName;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Gravity.Down = Pull;
    }

    protected override void GameStart()
    {
        currentLevelGO?.Destroy();
        InGameUI.Instance.SetLevel(GameManager.CurrentLevel);
        InGameUI.Instance.SetScore("");
        currentLevelGO = GenerateLevel(GameManager.CurrentLevel, levelHolder);
        Run(ShowPlayers());
        base.GameStart();
    }

    protected override void GameBegin()
    {
        base.GameBegin();
        Coins = CoinsInPlay;
        player.GameStart();
        foreach (var racer in players) racer.GameStart();
    }

    protected override void GameFail()
    {
        GameComplete.Instance.rankPanel.Hide();
        base.GameFail();
    }

    protected override void GameEnd()
    {
        var result = GameComplete.Instance;
        result.rankPanel.Show();
        Coins = player.Rank switch { 0 => 50, 1 => 30, _ => 10 };
        base.GameEnd();
        SwitchCamera(1);
        for (var i = 0; i < players.Count && i < result.namesText.Length; i++) result.namesText[i].Text = players[i].Owner.Name;
    }

    protected override IEnumerable<Wait> GameFailCO()
    {
        ShowResult(isWin: false);
        SwitchCamera(-1);
        yield return Wait.RealSeconds(1);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (CurrentPhase != GamePhase.GAME) return;
        players.Sort(order);
        for (var i = 0; i < players.Count; i++) players[i].Rank = i;
        InGameUI.Instance.SetScore(player.GetRankText());
    }

    /// <summary>Finished racers first, in the order they finished; then the furthest along.</summary>
    private sealed class RaceOrder : IComparer<JumpMan>
    {
        public int Compare(JumpMan? x, JumpMan? y)
        {
            if (x is null || y is null) return 0;
            var byFinish = x.finishTime.CompareTo(y.finishTime);
            return byFinish != 0 ? byFinish : y.Position.Z.CompareTo(x.Position.Z);
        }
    }
}
