namespace OneFinger.Games.Throws.Cut;

/// <summary>The shared run of an endless hop: every landing drops the next cube in beside the last, and the first miss ends it.</summary>
public sealed class CutGameManager : RunManager<CutGameManager>
{
    public const float CubeY = 0.25f;

    private const float DropHeight = 5, DropSeconds = 0.5f, Pull = 20, SinkSeconds = 0.6f;

    // Cubes further behind than this are out of view, and go, so that an endless run does not pile them up.
    private const int KeptCubes = 8;

    private readonly Queue<SceneObject> cubes = [];
    private TargetGroup targetGroup = null!;

    /// <summary>The ground, which each run dresses in one of <see cref="materials"/>.</summary>
    public required MeshView groundMr;

    public required Material[] materials;
    public required Template cube;

    /// <summary>The newest cube: the one to land on.</summary>
    public SceneObject? nextCube { get; private set; }

    public DragControl? dragControl { get; private set; }

    protected override float? StartGravity => null;
    protected override float? PlayGravity => Pull;
    protected override float? Payout => GameManager.Score;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ClearsHintOnWin => true;
    protected override int HighScoreCandidate => GameManager.Score;

    /// <summary>Drops the next cube.</summary>
    public override void AddScore() => Run(GenerateCubeCO());

    public override void JoinRace(SceneObject player)
    {
        dragControl = player.Get<DragControl>();
        targetGroup.Members.Add(new(player, radius: 0));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        targetGroup = Get<TargetGroup>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Keys.Pressed(Key.P)) Clock.Scale = Clock.Scale == 0 ? 1 : 0;
    }

    protected override void GenerateLevel() => groundMr.Material = Rng.Looks.Pick(materials);

    protected override void GameFail()
    {
        Haptics.Play(HapticType.Failure);
        base.GameFail();
    }

    private IEnumerable<Wait> GenerateCubeCO()
    {
        dragControl?.target = null;
        var (side, d) = (Rng.Play.Range(0, 2), Rng.Play.Range(1f, 3f));
        var fresh = Scene.Spawn(cube);
        Vector3 at;
        if (nextCube is { } previous)
        {
            targetGroup.Members.RemoveAll(member => member.Target == previous);
            var p = previous.Position;
            at = side == 0 ? new(p.X, CubeY, p.Z + d) : new(p.X - d, CubeY, p.Z);
        }
        else
        {
            (at, side) = (new(-d, CubeY, 0), 1);
        }
        nextCube = fresh;
        dragControl?.dir = side;
        fresh.Name = side.ToText();
        fresh.Position = at + Vector3.Up * DropHeight;
        fresh.MoveTo(at, DropSeconds);
        Keep(fresh);
        yield return Wait.Seconds(DropSeconds);
        Fx.Puff.PlayAt(at, scale: 0.6f);
        Sounds.Land.Play(0.5f, pitch: 1.3f);
        dragControl?.target = fresh;
        targetGroup.Members.Add(new(fresh, radius: 0));
    }

    private void Keep(SceneObject fresh)
    {
        cubes.Enqueue(fresh);
        if (cubes.Count <= KeptCubes) return;
        var old = cubes.Dequeue();
        old.MoveYTo(old.Position.Y - DropHeight, SinkSeconds).Eased(Ease.InQuad);
        old.Destroy(after: SinkSeconds);
    }
}
