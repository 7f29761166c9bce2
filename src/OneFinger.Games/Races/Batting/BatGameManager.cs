using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Batting;

/// <summary>
/// The bat run: the course scrolls toward the batter, who stays at the origin; each enemy batted away scores by the combo,
/// and the last stretch stops for a pitch that the batter returns to the target. An endless run lays its stretches until the batter falls.
/// </summary>
public sealed class BatGameManager : RaceRun<BatGameManager>
{
    public const string TargetName = "target", PitcherName = "Pitcher";

    /// <summary>How far the road lies behind the batter before it is laid again, beyond its own length.</summary>
    private const float RoadBehind = 5, RoadStart = -20;

    // An enemy this far behind the batter has got past it.
    private const float MissedAt = -1;

    private const int MostPerHit = 5;
    private const float BonusStep = 0.2f;

    public required Baseball baseball;

    /// <summary>Units a second at which the course comes toward the batter.</summary>
    public float moveSpeed = 10;

    /// <summary>The road pieces, made once and laid again ahead as they fall behind.</summary>
    public List<SceneObject> roads { get; } = [];

    /// <summary>The enemies on the course that have not been batted away or got past.</summary>
    public List<RagdollEnemy> knockables { get; } = [];

    private LevelPart roadDef = null!;
    private SceneObject? course;
    private float roadLength, pace = 1;

    protected override bool CountsDown => false;
    protected override bool NamesRivals => false;
    protected override bool ScoresDistance => false;
    protected override float Travelled => -levelHolder!.Position.X;
    protected override IReadOnlyList<LevelPart> EndlessParts => levelDefinition.levelParts;

    /// <summary>The bat run has no box: a win reports the points.</summary>
    protected override float CompletedScore => GameManager.Score;

    public override string LoseTitle => gameMode == GameMode.Endless ? "You Run: " + Score.ToText() : base.LoseTitle;

    /// <summary>Won when the ball reaches the target.</summary>
    public override bool IsWin() => CurrentPhase == GamePhase.COMPLETE;

    /// <summary>An enemy batted away: the combo grows, and each hit scores the combo, at most five.</summary>
    public override void AddScore()
    {
        ShowCombo(combo + 1);
        GameManager.Score += Math.Min(combo, MostPerHit);
        Coins = GameManager.Score;
        InGameUI.Instance.UpdateScore(GameManager.Score);
    }

    /// <summary>The ball reached the target: ten for each fifth of the tap's accuracy, and ten for none.</summary>
    public override void AddBonus()
    {
        var bonus = 10 * (int)MathF.Ceiling(BatPlayer.Instance.accuracy / BonusStep + 0.001f);
        GameManager.Score += bonus;
        Coins = GameManager.Score;
        InGameUI.Instance.SetBonus(bonus);
        InGameUI.Instance.ShowPerfect("+" + bonus.ToText());
        InGameUI.Instance.UpdateScore(GameManager.Score);
    }

    protected override void GenerateLevel()
    {
        if (gameMode == GameMode.Endless) LayEndless();
        else
        {
            course = levelDefinition.GenerateLevel(GameManager.CurrentLevel);
            course.SetParent(levelHolder);
            target = course.FindChild(TargetName);
            startPoint = 0;
            var finish = course.FindChild(RaceLayers.FinishLineName) ?? throw new InvalidOperationException("The course has no finish line.");
            ProgressBar.UpdateLevelValue((int)finish.Position.X);
            knockables.AddRange(course.AllBelow<RagdollEnemy>());
        }
        LayRoad();
    }

    protected override void Laid(SceneObject piece)
    {
        foreach (var spot in piece.AllBelow<EnemySpot>()) knockables.Add(spot.Restock());
    }

    protected override void SpeedUp(float pace) => this.pace = MathF.Min(pace, 1.5f);

    protected override void GameBegin()
    {
        base.GameBegin();
        SwitchCamera(0);
        BatPlayer.Instance.Begin();
    }

    protected override void EndShot()
    {
        SwitchCamera(1);
        ShootIndicator.Instance.Begin();
        TutorialUI.Instance.ShowTutorial("Tap when the marker is in the middle", Gesture.Tap);
        BatPlayer.Instance.EndShot();
        if (course?.FindChild(PitcherName)?.Find<Figure>() is { } pitcher) pitcher.Animator.Play(Clips.Throw);
        baseball.Owner.Show();
        baseball.Shot();
    }

    protected override void GameEnd()
    {
        base.GameEnd();
        SwitchCamera(1);
        BatPlayer.Instance.Dance();
        conffettis?.Show();
    }

    protected override void GameFail()
    {
        Coins = GameManager.Score;
        base.GameFail();
    }

    protected override void ShowResult(bool isWin)
    {
        base.ShowResult(isWin);
        if (gameMode == GameMode.Endless) GameComplete.Instance.ShowScores(Score, GameManager.HighScore);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsPlaying) return;
        levelHolder!.Position += Vector3.Left * moveSpeed * pace * Clock.Delta;
        ProgressBar.UpdateProgress((int)Travelled);
        LayRoad();
        CountMisses();
    }

    // A pool long enough to reach from behind the batter to the far end, with two to spare for the ones being laid again.
    private void LayRoad()
    {
        if (roads.Count == 0)
        {
            roadDef = Rng.Play.Pick(levelDefinition.endlessParts);
            if (roadDef.enviroment is { } scenery) Scene.Spawn(scenery);
            roadLength = RoadStart;
            var count = (int)((minLenth - roadLength) / roadDef.length) + 2;
            for (var i = 0; i < count; i++) roads.Add(Scene.Spawn(roadDef.levelPrefab, levelHolder).Hidden());
        }
        while (roadLength + levelHolder!.Position.X < minLenth && Free() is { } piece)
        {
            piece.Show();
            piece.LocalPosition = piece.LocalPosition with { X = roadLength };
            roadLength += roadDef.length;
        }

        SceneObject? Free()
        {
            for (var i = roads.Count - 1; i >= 0; i--)
                if (!roads[i].IsShown || roads[i].Position.X < -RoadBehind - roadDef.length) return roads[i];
            return null;
        }
    }

    // Each enemy that gets past unbatted ends the combo once.
    private void CountMisses()
    {
        for (var i = knockables.Count - 1; i >= 0; i--)
        {
            var enemy = knockables[i];
            if (enemy.IsKnocked) knockables.RemoveAt(i);
            else if (enemy.Position.X < MissedAt)
            {
                knockables.RemoveAt(i);
                if (combo > 0) ShowCombo(0);
            }
        }
    }
}
