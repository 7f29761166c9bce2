namespace OneFinger.Games.Swings.Marble;

/// <summary>The cup that holds the marbles before play: the first press tips it, and it pours them one by one.</summary>
public sealed class MarbleCup : SingletonComponent<MarbleCup>
{
    private const float TipSeconds = 0.2f;
    private const int MostMarbles = 150;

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

    public void GameBegin() => Run(TipCO());

    public void AddMarble()
    {
        MakeMarble();
        Bowl.Show();
        Run(TipCO());
    }

    protected override void OnFirstFrame()
    {
        // However far the upgrade has gone, the board holds no more than this.
        initCount = Math.Min(GameManager.MarblesLvl + 4, MostMarbles);
        for (var i = 0; i < initCount; i++) MakeMarble();
    }

    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        if (game.CurrentPhase == GamePhase.MAIN_MENU && Pointer.Pressed)
        {
            GameBegin();
            game.ChangePhase(GamePhase.GAME);
        }
        if (!game.IsPlaying) return;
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

    private void MakeMarble()
    {
        var made = Scene.Spawn(marble, initPos).Hidden();
        made.FindBelow<MeshView>()!.Material = Rng.Play.Pick(materials);
        made.Position = initPos.Position;
        balls.Add(made);
    }

    private IEnumerable<Wait> TipCO()
    {
        Bowl.TurnTo(Tipped, TipSeconds);
        yield return Wait.Seconds(TipSeconds);
    }
}
