namespace OneFinger.Games.Courses.HotBalloon;

/// <summary>Stacks level parts up the sky, and pushes every balloon away from the finger while it is held. The run score is the height climbed.</summary>
public sealed class BalloonController : SingletonComponent<BalloonController>
{
    private const float PartSpacing = 20, RecycleAbove = 30, WindDepth = -1.2f;

    /// <summary>How hard the wind pushes.</summary>
    public float force = 10;

    /// <summary>The wind shown at the finger; it blows along its own forward axis.</summary>
    public required SceneObject wind;

    /// <summary>What the balloons carry; its height is the run score.</summary>
    public required SceneObject body;

    /// <summary>The rise speed that the balloons get at each recycled part.</summary>
    public float speed = 6;

    /// <summary>Where the next level part goes.</summary>
    public float height = 20;

    public IReadOnlyList<Template> levelPrefabs = [];

    public readonly List<Balloon> balloons = [];
    public readonly List<SceneObject> levels = [];

    public void AddBalloon(Balloon balloon) => balloons.Add(balloon);

    public void GenerateLevel()
    {
        if (levelPrefabs.Count == 0) return;
        levels.Add(Scene.Spawn(levelPrefabs[Rng.Play.Range(0, levelPrefabs.Count)], new Vector3(0, height, 0)));
        height += PartSpacing;
    }

    protected override void OnFirstFrame()
    {
        GenerateLevel();
        GenerateLevel();
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.IsPlaying) return;
        GameManager.Score = (int)body.Position.Y;
        if (levels.Count > 0 && body.Position.Y > levels[0].Position.Y + RecycleAbove) Recycle();
        if (Pointer.Held) Blow();
        else if (Pointer.Released) wind.Hide();
    }

    private void Recycle()
    {
        var passed = levels[0];
        levels.RemoveAt(0);
        GenerateLevel();
        passed.Destroy();
        speed++;
        foreach (var balloon in balloons) balloon.maxSpeed = speed;
    }

    private void Blow()
    {
        Haptics.Play(HapticType.Selection);
        var camera = Camera.Main;
        var point = camera.ScreenToWorld(Pointer.Position, -camera.Position.Z);
        wind.Position = new(point.X, point.Y, WindDepth);
        if (!wind.IsShown) Sounds.Whoosh.Play(0.5f);
        wind.Show();
        var away = point.X > body.Position.X ? -1 : 1;
        wind.EulerAngles = new(0, 90 * away, 0);
        foreach (var balloon in balloons) balloon.Blow(new(away * force, 0, 0));
    }
}
