namespace OneFinger.Games.Puzzles.Circle;

/// <summary>Turns a loop drawn on the field into a ring of road, and herds together the animals of one type that it holds.</summary>
public sealed class DrawCircle : SingletonComponent<DrawCircle>
{
    /// <summary>The ring lies on this layer alone, so that the rays that look for it meet nothing else.</summary>
    public const int RingLayer = 21;

    private const float SampleSpacing = 3, GroundReach = 100, Lift = 0.1f, Simplification = 0.02f, RingReach = 10, JudgeDelay = 0.1f, MergeWait = 1;
    private const int LeastPoints = 10;

    /// <summary>The ring takes a sample each time it bends this far: finer rings cost the animals that walk against them dearly.</summary>
    private const float RingBend = 8;

    /// <summary>Shows the stroke while it is drawn.</summary>
    public required Line line;

    /// <summary>Carries the ring's mesh and collider.</summary>
    public required SceneObject meshHolder;

    public float roadWidth = 0.4f;
    public float thickness = 0.15f;
    public bool flattenSurface;
    public Material? roadMaterial, undersideMaterial;
    public float textureTiling = 1;

    /// <summary>The number of rays cast from the ring's centre.</summary>
    public int step = 36;

    public required LayerMask targetLayer;

    /// <summary>Where a finished herd walks, and where it unloads.</summary>
    public required SceneObject endPos1, endPos2;

    /// <summary>The merge burst.</summary>
    public required SceneObject ps;

    public int AnimalTypes { get; set; }
    public int AnimalCount { get; set; }

    /// <summary>The animals that have stopped being units of their own by joining a herd.</summary>
    public int count { get; private set; }

    /// <summary>The animals already on the cart.</summary>
    public int seated { get; set; }

    /// <summary>The herds that the last ring holds, by their leaders.</summary>
    public List<CircleAnimal> animals { get; } = [];

    public bool isDragging { get; private set; }

    /// <summary>Whether a ring is being judged; a loop drawn meanwhile makes none.</summary>
    public bool isJudging { get; private set; }

    public Vector3[] vetexes { get; private set; } = [];
    public BezierPath? path { get; private set; }

    private readonly List<Vector3> poses = [];
    private readonly List<Hit> hits = [];
    private Vector2 lastPos;

    private MeshView meshView => meshHolder.Get<MeshView>();

    public void GenerateCircle(BezierPath loop)
    {
        path = loop;
        meshHolder.Position = Vector3.Zero;
        meshHolder.Rotation = Quaternion.Identity;
        meshHolder.LocalScale = Vector3.One;
        meshView.Mesh = RoadMesh.Along(loop, roadWidth, thickness, flattenSurface);
        if (roadMaterial is { } road && undersideMaterial is { } underside)
            meshView.Materials = [road with { Tiling = new(1, textureTiling) }, underside, underside];
        var walls = Walls(meshView.Mesh);
        if (meshHolder.Find<MeshCollider>() is { } collider) collider.Mesh = walls;
        else meshHolder.Add(new MeshCollider(walls));
        meshHolder.Show();
        meshHolder.Pop(0.08f, 0.3f);
        Sounds.Whoosh.Play(0.5f, 1.3f);
        Run(EncircleAnimalsCO());
    }

    // Only the ring's sides are solid: they are all that the rays and the animals meet.
    private static Mesh Walls(Mesh road)
    {
        var walls = new Mesh();
        foreach (var vertex in road.Vertices) walls.Add(vertex);
        var (start, count) = road.Submesh(2);
        var indices = road.Indices;
        for (var i = start; i < start + count; i += 3) walls.Triangle(indices[i], indices[i + 1], indices[i + 2]);
        return walls;
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
        {
            line.Points.Clear();
            line.Owner.Show();
            poses.Clear();
            (isDragging, lastPos) = (true, Vector2.Zero);
            Sounds.Tick.Play(0.5f);
        }
        else if (Pointer.Held && isDragging && Vector2.Distance(Pointer.Position, lastPos) > SampleSpacing)
        {
            if (!Cast.Ray(Camera.Main.RayThrough(Pointer.Position), out var hit, GroundReach, LayerMask.Of(Layers.Ground))) return;
            if (poses.Count == 0) Fx.Puff.PlayAt(hit.Point, scale: 0.4f);
            poses.Add(hit.Point + Vector3.Up * Lift);
            line.Points.Add(poses[^1]);
            lastPos = Pointer.Position;
        }
        else if (Pointer.Released && isDragging) Release();
    }

    private void Release()
    {
        line.Simplify(Simplification);
        vetexes = [.. line.Points];
        line.Owner.Hide();
        isDragging = false;
        if (vetexes.Length <= LeastPoints) return;
        if (isJudging)
        {
            Sounds.Refuse.Play(0.4f);
            return;
        }
        GenerateCircle(new BezierPath(vetexes, isClosed: true, maxAngleError: RingBend));
    }

    private IEnumerable<Wait> EncircleAnimalsCO()
    {
        isJudging = true;
        yield return Wait.Seconds(JudgeDelay);
        var centre = meshView.Bounds.Centre;
        var ringType = -1;
        for (var i = 0; i < step; i++)
        {
            var direction = Quaternion.Euler(0, 360f / step * i, 0) * Vector3.Forward;
            if (!Cast.Ray(centre, direction, out var ring, RingReach, LayerMask.Of(RingLayer))) continue;
            foreach (var hit in Cast.RayAll(centre, direction, hits, ring.Distance, targetLayer))
            {
                if (hit.Object.FindAbove<CircleAnimal>() is not { } animal) continue;
                var herd = animal.Leader;
                if (ringType < 0) ringType = herd.type;
                if (herd.type != ringType)
                {
                    animals.Clear();
                    break;
                }
                if (!animals.Contains(herd)) animals.Add(herd);
            }
        }

        if (animals.Count >= 2)
        {
            var leader = animals[0];
            foreach (var herd in animals) herd.Pause(true);
            for (var i = 1; i < animals.Count; i++)
            {
                leader.AddFollow(animals[i]);
                foreach (var follower in animals[i].animals) leader.AddFollow(follower);
                animals[i].animals.Clear();
            }
            count += animals.Count - 1;
            ps.Position = leader.Position + Vector3.Up;
            ps.Show();
            ps.Get<Particles>().Play();
            Haptics.Play(HapticType.Success);
            Sounds.Chime.Play(pitch: 0.9f + 0.1f * animals.Count);
            CircleGameManager.Instance.OnMerge(count);
            if (AnimalTypes >= AnimalCount - count) GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
            yield return Wait.Seconds(MergeWait);
            if (leader.Owner.AllBelow<CircleAnimal>().Count == AnimalCount / AnimalTypes) leader.Complete();
            else leader.Pause(false);
        }
        else
        {
            Haptics.Play(HapticType.Failure);
            Sounds.Refuse.Play(0.6f);
            meshView.Color = Palette.Danger;
            yield return Wait.Seconds(0.2f);
        }
        animals.Clear();
        meshHolder.Hide();
        isJudging = false;
    }
}
