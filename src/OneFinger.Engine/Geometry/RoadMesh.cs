/*
 * Sets down a ring of eight vertices at each path sample, then joins each ring to the next with
 * three index patterns, one per submesh. The two ends stay open, and a path of one sample gives
 * vertices but no triangles.
 */
namespace OneFinger.Engine.Geometry;

/// <summary>A slab laid along a path.</summary>
public static class RoadMesh
{
    private const int VerticesPerSample = 8;

    /// <summary>
    /// Indices 0 to 7 lie in one ring and 8 to 15 in the next, so these depend on the order of the
    /// corners in Along.
    /// </summary>
    private static readonly int[] Top = [0, 8, 1, 1, 8, 9];
    private static readonly int[] Underside = [11, 10, 3, 3, 10, 2];
    private static readonly int[] Sides = [4, 6, 14, 12, 4, 14, 5, 15, 7, 13, 15, 5];

    /// <summary>Submesh 0 is the top, textured 0..1 along the road; 1 the underside; 2 the sides. A flattened road does not bank.</summary>
    public static Mesh Along(BezierPath path, float halfWidth, float thickness, bool flatten = false)
    {
        var mesh = new Mesh();
        foreach (var sample in path.Samples)
        {
            // Flattened, the right is taken level from the tangent, and shrinks to zero where the
            // path runs straight up or down.
            var (up, right) = flatten ? (Vector3.Up, Vector3.Cross(Vector3.Up, sample.Tangent).Normalized) : (sample.Up, sample.Normal);
            var (a, b) = (sample.Position - right * MathF.Abs(halfWidth), sample.Position + right * MathF.Abs(halfWidth));
            // The lower limit keeps a path of no length from dividing by zero.
            var (down, along) = (-up * thickness, sample.Distance / MathF.Max(path.Length, 1e-6f));
            ReadOnlySpan<Vertex> corners =
            [
                new(a, up, new(0, along)), new(b, up, new(1, along)), new(a + down, -up), new(b + down, -up),
                new(a, -right), new(b, right), new(a + down, -right), new(b + down, right),
            ];
            // Each position is added twice, since top or underside and side need different normals
            // for a hard edge.
            foreach (var corner in corners) mesh.Add(corner);
        }
        foreach (var pattern in (int[][])[Top, Underside, Sides])
        {
            if (pattern != Top) mesh.NextSubmesh();
            for (var v = 0; v < mesh.Vertices.Length - VerticesPerSample; v += VerticesPerSample)
                for (var k = 0; k < pattern.Length; k += 3) mesh.Triangle(v + pattern[k], v + pattern[k + 1], v + pattern[k + 2]);
        }
        return mesh;
    }
}
