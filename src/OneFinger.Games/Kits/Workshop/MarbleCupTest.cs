namespace OneFinger.Games.Kits.Workshop;

/// <summary>A cup of ten marbles that pours them one by one from the moment it appears, in any phase, and tips at each touch.</summary>
public sealed class MarbleCupTest : Component
{
    private const float TipSeconds = 0.2f;

    private static readonly Vector3 Tipped = new(0, 0, 90);

    public required Template marble;
    public required Material[] materials;

    public int initCount = 10;

    /// <summary>Seconds between two poured marbles.</summary>
    public float dura = 0.3f;

    /// <summary>Where marbles are made and let go.</summary>
    public required SceneObject initPos;

    public readonly List<SceneObject> balls = [];
    public float lastTime;

    private SceneObject Bowl => Owner.Children[0];

    public bool IsEmpty => balls.Count == 0;

    public void GameBegin() => Run(TipCO());

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < initCount; i++)
        {
            var made = Scene.Spawn(marble, initPos).Hidden();
            made.FindBelow<MeshView>()!.Material = Rng.Play.Pick(materials);
            made.Position = initPos.Position;
            balls.Add(made);
        }
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed) GameBegin();
        if (balls.Count == 0)
        {
            Bowl.Hide();
            return;
        }
        lastTime += Clock.Delta;
        if (lastTime < dura) return;
        lastTime = 0;
        var poured = balls[^1];
        balls.RemoveAt(balls.Count - 1);
        poured.Show();
        Sounds.Pop.Play(0.3f, Rng.Looks.Range(0.9f, 1.2f));
    }

    private IEnumerable<Wait> TipCO()
    {
        Bowl.TurnTo(Tipped, TipSeconds);
        yield return Wait.Seconds(TipSeconds);
    }
}
