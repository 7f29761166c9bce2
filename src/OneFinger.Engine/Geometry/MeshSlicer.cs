namespace OneFinger.Engine.Geometry;

/// <summary>Cuts closed meshes by a plane into two closed, capped pieces, which can be cut again.</summary>
public static class MeshSlicer
{
    // A cut that leaves less than this share of the volume on one side only grazes.
    private const float SmallestShare = 0.004f;

    /// <summary>
    /// Gives the object the side that the world normal points to, and makes a sibling of the other side.
    /// None, and no change, when the plane misses or grazes.
    /// </summary>
    public static (SceneObject Kept, SceneObject Cut)? Slice(SceneObject target, Vector3 point, Vector3 normal, Material cap)
    {
        var view = target.Get<MeshView>();
        var capIndex = view.Materials is [_, .., var last] && last == cap ? view.Mesh.SubmeshCount - 1 : view.Mesh.SubmeshCount;
        var localNormal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(target.Matrix));
        if (Slice(view.Mesh, target.ToLocal(point), localNormal, capIndex) is not var (front, back)) return null;

        Material[] materials = [.. Enumerable.Range(0, capIndex).Select(i => view.Materials[Math.Min(i, view.Materials.Length - 1)]), cap];
        (view.Mesh, view.Materials) = (front, materials);
        var other = new SceneObject(target.Name, target.Parent).With(new MeshView(back, materials));
        (other.LocalPosition, other.LocalRotation, other.LocalScale) = (target.LocalPosition, target.LocalRotation, target.LocalScale);
        return (target, other);
    }

    /// <summary>The new faces go into submesh <paramref name="capSubmesh"/>, which is the mesh's last or one more.</summary>
    public static (Mesh Front, Mesh Back)? Slice(Mesh mesh, Vector3 point, Vector3 normal, int capSubmesh)
    {
        normal = normal.Normalized;
        var heights = new float[mesh.Vertices.Length];
        for (var i = 0; i < heights.Length; i++) heights[i] = Vector3.Dot(mesh.Vertices[i].Position - point, normal);
        var (front, back) = (new Side(mesh, heights, isFront: true), new Side(mesh, heights, isFront: false));
        var least = mesh.Volume * SmallestShare;
        return front.Build(-normal, capSubmesh) is { } a && a.Volume > least && back.Build(normal, capSubmesh) is { } b && b.Volume > least ? (a, b) : null;
    }

    /// <summary>The part of a mesh on one side of the plane.</summary>
    private sealed class Side(Mesh source, float[] heights, bool isFront)
    {
        private readonly Mesh mesh = new();
        private readonly int[] copies = new int[heights.Length];

        // The open edges, each from its start to its ends, running the way the cap must wind.
        private readonly Dictionary<Vector3, Stack<Vector3>> rim = [];

        public Mesh? Build(Vector3 outward, int capSubmesh)
        {
            for (var submesh = 0; submesh < source.SubmeshCount; submesh++)
            {
                if (submesh > 0) mesh.NextSubmesh();
                var (start, count) = source.Submesh(submesh);
                for (var i = start; i < start + count; i += 3) Clip(source.Indices.Slice(i, 3));
            }
            if (capSubmesh >= source.SubmeshCount) mesh.NextSubmesh();
            Cap(outward);
            return mesh.Indices.Length > 0 ? mesh : null;
        }

        private bool Keeps(int vertex) => heights[vertex] >= 0 == isFront;

        private void Clip(ReadOnlySpan<int> triangle)
        {
            Span<int> corners = stackalloc int[4];
            var (count, leaves, enters) = (0, -1, -1);
            for (var k = 0; k < 3; k++)
            {
                var (a, b) = (triangle[k], triangle[(k + 1) % 3]);
                if (Keeps(a)) corners[count++] = (copies[a] > 0 ? copies[a] : copies[a] = mesh.Add(source.Vertices[a]) + 1) - 1;
                if (Keeps(a) == Keeps(b)) continue;
                (Keeps(a) ? ref leaves : ref enters) = corners[count++] = mesh.Add(Crossing(a, b));
            }
            for (var k = 2; k < count; k++) mesh.Triangle(corners[0], corners[k - 1], corners[k]);
            if (leaves < 0) return;
            var (from, to) = (mesh.Vertices[enters].Position, mesh.Vertices[leaves].Position);
            if (from == to) return;
            if (!rim.TryGetValue(from, out var ends)) rim[from] = ends = [];
            ends.Push(to);
        }

        // Always worked out from the front end, so that both triangles of an edge get the very same point.
        private Vertex Crossing(int a, int b)
        {
            if (heights[a] < 0) (a, b) = (b, a);
            return Vertex.Lerp(source.Vertices[a], source.Vertices[b], heights[a] / (heights[a] - heights[b]));
        }

        private void Cap(Vector3 outward)
        {
            var u = outward.AnyPerpendicular();
            var v = Vector3.Cross(outward, u);
            var loops = Loops().Select(loop => loop.ConvertAll(p => new Vertex(p, outward, new(Vector3.Dot(p, u), Vector3.Dot(p, v))))).ToList();
            var outlines = loops.FindAll(loop => Polygon.Area(Flat(loop)) >= 0);
            foreach (var hole in loops.Except(outlines).ToList())
            {
                if (outlines.Find(outline => Polygon.Contains(Flat(outline), hole[0].Uv)) is { } around) Bridge(around, hole);
                else outlines.Add(hole);
            }
            foreach (var outline in outlines)
            {
                var first = mesh.Vertices.Length;
                foreach (var vertex in outline) mesh.Add(vertex);
                foreach (var (a, b, c) in Polygon.Triangulate(Flat(outline))) mesh.Triangle(first + a, first + b, first + c);
            }
        }

        private static List<Vector2> Flat(List<Vertex> loop) => loop.ConvertAll(vertex => vertex.Uv);

        // Joins a hole to its outline by a slit of no width, which makes one outline of the two.
        private static void Bridge(List<Vertex> outline, List<Vertex> hole)
        {
            var nearest = outline.Index().MinBy(corner => Vector2.DistanceSquared(corner.Item.Uv, hole[0].Uv)).Index;
            outline.InsertRange(nearest + 1, [.. hole, hole[0], outline[nearest]]);
        }

        private IEnumerable<List<Vector3>> Loops()
        {
            foreach (var (start, ends) in rim)
            {
                while (ends.TryPop(out var next))
                {
                    List<Vector3> loop = [start];
                    while (next != start)
                    {
                        loop.Add(next);
                        if (!rim.TryGetValue(next, out var onward) || !onward.TryPop(out next)) break;
                    }
                    if (loop.Count > 2) yield return loop;
                }
            }
        }
    }
}
