namespace OneFinger.Engine.Physics;

/// <summary>The convex wrapping of a mesh, for bodies of any shape.</summary>
public sealed class ConvexCollider : Collider
{
    private const int MostCorners = 64;

    public ConvexCollider(Mesh mesh) => Mesh = mesh;

    public Mesh Mesh { get; set => Reshaping(ref field, value); }

    private protected override void Shape(List<PlacedShape> shapes, Vector3 scale)
    {
        var points = Mesh.Positions().Distinct().Select(point => point * scale).ToArray();
        if (points.Length > MostCorners) points = [.. Enumerable.Range(0, MostCorners).Select(i => Farthest(points, i)).Distinct()];
        if (points.Length > 0) shapes.Add(Placed(new PointsShape(points)));
    }

    // The farthest point in the i-th of a set of directions spread evenly over the sphere.
    private static Vector3 Farthest(Vector3[] points, int i)
    {
        var y = 1 - 2f * i / (MostCorners - 1);
        var direction = Vector3.OnCircle(i * 137.508f, MathF.Sqrt(MathF.Max(0, 1 - y * y)), y);
        return points.MaxBy(point => Vector3.Dot(point, direction));
    }
}

/// <summary>The triangles of a mesh, solid from the front only, for ground that is not itself moved by physics.</summary>
public sealed class MeshCollider : Collider
{
    public MeshCollider(Mesh mesh) => Mesh = mesh;

    public Mesh Mesh { get; set => Reshaping(ref field, value); }

    private protected override void Shape(List<PlacedShape> shapes, Vector3 scale)
    {
        var vertices = Mesh.Vertices;
        var indices = Mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = vertices[indices[i]].Position * scale, b = vertices[indices[i + 1]].Position * scale, c = vertices[indices[i + 2]].Position * scale;
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-11f) shapes.Add(Placed(new FaceShape(a, b, c)));
        }
    }
}
