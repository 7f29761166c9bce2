namespace OneFinger.Games.Swings.Marble;

/// <summary>The marble loop. It builds the cart's track from two way points; nothing in it wins or loses, and a full progress bar offers the next level.</summary>
public sealed class MarbleGameManager : RunManager<MarbleGameManager>
{
    private const int GoalPerLevel = 100000;

    /// <summary>One for each layout; all hidden until one is chosen. The last child of each marks where the pool stands.</summary>
    public required SceneObject[] levels;

    /// <summary>The track's start, and the point whose x and z its far end takes.</summary>
    public required SceneObject[] wayPoints;

    /// <summary>How far the track's sides lie from its centre line.</summary>
    public float dist = 1;

    public required MarbleTrack pathCreator;
    public float gravity = 20;

    public SceneObject? currentLevelGO { get; private set; }

    protected override float? StartGravity => gravity;
    protected override float? Payout => 50;
    protected override StartRule StartsOn => StartRule.ByGame;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ResetsClassScore => false;
    protected override bool ResetsRunScore => false;
    protected override bool ShowsMenuHint => false;

    /// <summary>Starts the next level with the loop's upgrades back at their first level.</summary>
    public void NextLevel()
    {
        GameManager.CurrentLevel++;
        GameManager.HighScore = 0;
        GameManager.MarblesLvl = 1;
        GameManager.SpeedLvl = 1;
        GameManager.CoinLvl = 1;
        Stage.Reload();
    }

    /// <summary>The anchors of the closed track: its start, one side, its far end and the other side.</summary>
    public static Vector3[] Anchors(Vector3 start, Vector3 wayPoint, float dist)
    {
        var end = wayPoint with { Y = start.Y };
        var middle = (start + end) / 2;
        var across = MarbleTrack.GetVerticalDir(start - middle);
        return [start, middle - across * dist, end, middle + across * dist];
    }

    protected override void GameStart()
    {
        ProgressBar.UpdateLevelValue((int)Math.Min((long)GameManager.CurrentLevel * GoalPerLevel, int.MaxValue));
        ProgressBar.UpdateProgress(GameManager.HighScore);
        base.GameStart();
    }

    protected override void GenerateLevel()
    {
        currentLevelGO = levels.ForLevel();
        currentLevelGO.Show();
        MarblePool.Instance.Position = currentLevelGO.Children[^1].Position;
        pathCreator.SetPath(new BezierPath(Anchors(wayPoints[0].Position, wayPoints[1].Position, dist), isClosed: true));
    }

    protected override void GameBegin()
    {
        base.GameBegin();
        MarbleUpgradeUI.Instance.Show();
        ProgressBar.Instance.Show();
    }

    protected override void GameEnd()
    {
        InGameUI.Instance.SetHint("");
        base.GameEnd();
    }

    protected override IEnumerable<Wait> GameEndCO()
    {
        yield return Wait.RealSeconds(1);
        ShowResult(isWin: true);
        GameComplete.Instance._title.Text = "YOU WIN!";
    }

    protected override IEnumerable<Wait> GameFailCO()
    {
        GetActiveCamera()?.Follow = null;
        Haptics.Play(HapticType.Failure);
        yield return Wait.RealSeconds(1);
        ShowResult(isWin: false);
        GameComplete.Instance._title.Text = "YOU LOSE!";
    }
}
