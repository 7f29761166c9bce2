namespace OneFinger.Games.Courses.Fall;

/// <summary>
/// A shaving peeled off by a blade: a thin strip that gains a ring at the blade every frame while every older ring turns a
/// step further and is pushed outwards, so that it rolls up into a spiral whose turns open wider the longer it grows.
/// Released, it flies off as a body fitted with a capsule; the final one scores the multiplier tile it falls out of.
/// </summary>
public sealed class MeshGenerator : Component
{
    private const int RingSize = 4, FarRing = 49;
    private const float RadiusInset = 0.05f, ThinnestRadius = 0.05f;

    private static readonly int[] SidePattern = [4, 6, 0, 0, 6, 2, 1, 7, 5, 1, 3, 7];

    public required MeshView view;
    public required Material[] materials;

    /// <summary>Lies along the roll's axis, its radius fitted at release.</summary>
    public required CapsuleCollider capsule;

    public required Body rb;

    /// <summary>The height of the first block and the base of every push.</summary>
    public required float unitLength;

    public required float thickness;
    public float width = 0.3f;
    public Vector3 startingEulerAngles;

    /// <summary>The turn given to the whole strip every frame.</summary>
    public Vector3 rotationEulerAngles;

    /// <summary>Its velocity at release.</summary>
    public Vector3 spiralVelocity;

    public bool isFinal;

    /// <summary>How often the texture repeats along each unit of strip.</summary>
    public float tiling = 0.5f;

    public readonly Mesh mesh = new();

    /// <summary>The strip as rings of four corners, the newest last.</summary>
    public List<Vector3> vertices { get; } = [];

    /// <summary>The faces that span the strip's width.</summary>
    public List<int> triangles { get; } = [];

    public List<Vector2> uvs { get; } = [];

    public int multi { get; private set; } = 1;

    /// <summary>The best multiplier tile it has come into.</summary>
    public FallScorePart? FallScorePart { get; private set; }

    public bool scrape { get; private set; }

    /// <summary>How far the strip has been pushed in all.</summary>
    public float yy { get; private set; }

    public Quaternion rotation { get; private set; } = Quaternion.Identity;

    private float tZero;
    private bool isLetGo;

    public void StopScraping()
    {
        (scrape, isLetGo) = (false, true);
        if (Owner.Find<FollowScraper>() is { } follow) follow.Enabled = false;

        // Stopped in the frame it was made, before its first block: it goes as that block.
        if (vertices.Count == 0) CreateMesh();
        var n = vertices.Count;
        var centre = n > FarRing ? (vertices[0] + vertices[FarRing]) / 2 : (vertices[0] + vertices[1]) / 2;
        capsule.Centre = capsule.Owner.LocalRotation.Inverted * centre;

        // A strip cut off at once is thinner than the inset; the capsule keeps some size, since a shape of none cannot be made.
        capsule.Radius = MathF.Max(ThinnestRadius, Vector3.Distance(centre, vertices[n - 5]) - RadiusInset);
        capsule.Height = 2 * capsule.Radius + width;
        capsule.Enabled = true;
        rb.IsKinematic = false;
        rb.Velocity = spiralVelocity;
    }

    public void CreateMesh()
    {
        var (u, w, t) = (unitLength, width, thickness);
        vertices.Clear();
        vertices.AddRange([new(0, u, 0), new(w, u, 0), new(0, u, t), new(w, u, t), new(0, 0, 0), new(w, 0, 0), new(0, 0, t), new(w, 0, t)]);
        uvs.Clear();
        uvs.AddRange([new(0, 0), new(1, 0), new(1, 0), new(0, 1), new(0, 1), new(1, 1), new(1, 1), new(0, 0)]);
        triangles.Clear();
        triangles.AddRange([0, 5, 4, 0, 1, 5, 2, 6, 7, 2, 7, 3, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5]);
    }

    /// <summary>Writes the strip into the mesh: the width faces first, then the thickness faces between every pair of rings.</summary>
    public void UpdateMesh()
    {
        var n = vertices.Count;
        mesh.Clear();
        for (var i = 0; i < n; i++) mesh.Add(new Vertex(vertices[i], Vector3.Zero, new(uvs[i].X, uvs[i].Y * yy * tiling)));
        for (var i = 0; i < triangles.Count; i += 3) mesh.Triangle(triangles[i], triangles[i + 1], triangles[i + 2]);
        mesh.NextSubmesh();
        for (var i = 0; i < n - RingSize; i += RingSize)
            for (var k = 0; k < SidePattern.Length; k += 3)
                mesh.Triangle((SidePattern[k] + i) % n, (SidePattern[k + 1] + i) % n, (SidePattern[k + 2] + i) % n);
        mesh.SmoothNormals();
    }

    /// <summary>Adds a ring at the blade, joined to the one before it.</summary>
    public void ExtrudeSpiral()
    {
        var n = vertices.Count;
        Four(vertices, Vector3.Zero, new(width, 0, 0), new(0, 0, thickness), new(width, 0, thickness));
        Four(triangles, n, n - 3, n + 1, n);
        Four(triangles, n - 4, n - 3, n + 2, n + 3);
        Four(triangles, n - 1, n + 2, n - 1, n - 2);
        var count = n + RingSize;
        uvs.Clear();
        for (var i = 0; i < count; i += RingSize)
        {
            var v = RingSize * (float)i / count;
            Four(uvs, new(0, v), new(1, v), new(0, v), new(1, v));
        }
    }

    public void Rotate(Quaternion turn, Vector3 centre)
    {
        for (var i = 0; i < vertices.Count; i++) vertices[i] = turn * (vertices[i] - centre) + centre;
    }

    public void Shift(Vector3 offset)
    {
        yy += offset.Y;
        for (var i = 0; i < vertices.Count; i++) vertices[i] += offset;
    }

    // The strip grows in place, a few entries at a time, without a fresh array each frame.
    private static void Four<T>(List<T> list, T a, T b, T c, T d)
    {
        list.Add(a);
        list.Add(b);
        list.Add(c);
        list.Add(d);
    }

    protected override void OnFirstFrame()
    {
        Owner.EulerAngles = startingEulerAngles;
        view.Mesh = mesh;
        view.Materials = materials;
        if (vertices.Count == 0) CreateMesh();
        UpdateMesh();
        scrape = !isLetGo;
        tZero = Clock.Now;
        rotation = Quaternion.Euler(rotationEulerAngles);
    }

    protected override void OnFrame()
    {
        if (!scrape) return;
        Rotate(rotation, Vector3.Zero);
        Shift(new(0, unitLength + (Clock.Now - tZero) / 10, 0));
        ExtrudeSpiral();
        UpdateMesh();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!isFinal || other.Owner.Tag != Tags.Bomb || other.Owner.Find<FallScorePart>() is not { } tile || tile.multi < multi) return;
        (FallScorePart, multi) = (tile, tile.multi);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (FallScorePart is null || other.Owner.Find<FallScorePart>() != FallScorePart || rb.Velocity.Y >= 0) return;
        FallScorePart.ShowUp();
        GameManager.Score = multi * GameManager.Score;
        GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
    }
}
