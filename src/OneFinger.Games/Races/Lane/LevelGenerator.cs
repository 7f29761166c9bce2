using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Lane;

/// <summary>Sets a level up from one prepared layout: the runner at its start, an opponent in each lane beside it, and the finish shown three seconds later.</summary>
public sealed class LevelGenerator : SingletonComponent<LevelGenerator>
{
    private const float FinishDelay = 3;

    /// <summary>One layout a level; child 0 of each is the finish point, child 1 the start.</summary>
    public required IReadOnlyList<Template> levelPrefabs;

    public required Template opponentPrefab;

    /// <summary>How far beside the runner each opponent starts.</summary>
    public float laneGap = 2;

    public SceneObject? currentLevel { get; private set; }
    public SceneObject? finishPoint { get; private set; }
    public SceneObject? startPoint { get; private set; }
    public Opponent?[] opponents { get; } = new Opponent?[2];

    public void GenerateLevel()
    {
        currentLevel?.Destroy();
        currentLevel = Scene.Spawn(levelPrefabs.ForLevel(), Vector3.Zero);
        (finishPoint, startPoint) = (currentLevel.Children[0], currentLevel.Children[1]);
        finishPoint.Hide();
        ResetPlayer(Runner.Instance.Owner);

        // The course runs along +x, so the lanes beside the runner lie along z.
        var start = startPoint.Position;
        opponents[0]!.Position = start + Vector3.Forward * laneGap;
        opponents[0]!.SetRandomColor();
        opponents[1]!.SetRandomColor();
        opponents[1]!.Position = start + Vector3.Back * laneGap;
        After(FinishDelay, finishPoint.Show);
    }

    /// <summary>Puts something at the start; the runner keeps facing along the course.</summary>
    public void ResetPlayer(SceneObject player) => player.Position = startPoint!.Position;

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < opponents.Length; i++) opponents[i] = Scene.Spawn(opponentPrefab).Get<Opponent>();
        GenerateLevel();
    }
}
