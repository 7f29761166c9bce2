namespace OneFinger.Games.Races.Roll;

/// <summary>A narrow road of alternating bumps, drawn anew each run and made solid for whatever rolls on it.</summary>
public sealed class RandomRoad : Component
{
    /// <summary>Half the road's width; its sign does not matter.</summary>
    public float roadWidth = 0.4f;

    public float thickness = 0.15f;

    /// <summary>Whether the top faces straight up across the road instead of banking with the path.</summary>
    public bool flattenSurface;

    /// <summary>The range of the bumps' heights, above or below the start.</summary>
    public Vector2 yRange = new(2, 5);

    /// <summary>The range of the depth between one bump and the next.</summary>
    public Vector2 zRange = new(3, 4);

    public int count = 60;

    public Material? roadMaterial, undersideMaterial;

    /// <summary>Repeats of the top's pattern along the whole road.</summary>
    public float textureTiling = 1;

    /// <summary>Carries the mesh and its collider; the road's own object when not set.</summary>
    public SceneObject? meshHolder;

    public List<Vector3> points { get; } = [];
    public BezierPath path { get; private set; } = null!;
    public Mesh mesh { get; private set; } = null!;

    private MeshView meshRenderer = null!;

    public void RandomPath()
    {
        points.Clear();
        points.AddRange([new(0, -1.5f, -15), new(0, -1.5f, 1)]);
        var sign = Rng.Play.Range(0, 2) == 0 ? -1 : 1;
        for (var i = 2; i < count; i++)
        {
            var height = Rng.Play.Range(yRange.X, yRange.Y);
            var step = Rng.Play.Range(zRange.X, zRange.Y);
            points.Add(new(0, height * sign, points[^1].Z + step));
            sign = -sign;
        }
        path = new BezierPath(points, maxAngleError: 0.3f);
    }

    public void AssignMeshComponents()
    {
        meshHolder ??= Owner;

        // The path is laid out in world space, so the holder must not move it.
        (meshHolder.Position, meshHolder.Rotation, meshHolder.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        meshRenderer = meshHolder.Find<MeshView>() ?? meshHolder.Add(new MeshView(new Mesh()));
    }

    /// <summary>Only when both are given; otherwise the road keeps the look it was built with.</summary>
    public void AssignMaterials()
    {
        if (roadMaterial is not { } top || undersideMaterial is not { } under) return;
        meshRenderer.Materials = [top with { Tiling = new(1, textureTiling) }, under, under];
    }

    public void CreateRoadMesh() => meshRenderer.Mesh = mesh = RoadMesh.Along(path, roadWidth, thickness, flattenSurface);

    protected override void OnCreate()
    {
        RandomPath();
        AssignMeshComponents();
        AssignMaterials();
        CreateRoadMesh();
        meshHolder!.Add(new MeshCollider(Top(mesh)));
    }

    // Only the top is made solid: nothing ever meets the underside or the sides, and each face the ball comes near costs a step time.
    private static Mesh Top(Mesh road)
    {
        var top = new Mesh();
        foreach (var vertex in road.Vertices) top.Add(vertex);
        var (start, count) = road.Submesh(0);
        for (var i = start; i < start + count; i += 3) top.Triangle(road.Indices[i], road.Indices[i + 1], road.Indices[i + 2]);
        return top;
    }
}
