using System.Runtime.InteropServices;

namespace OneFinger.Engine.Graphics;

/// <summary>One corner of a mesh.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) : this(position, normal, uv, Color.White) { }

    public static Vertex Lerp(in Vertex a, in Vertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t).Normalized, Vector2.Lerp(a.Uv, b.Uv, t), Color.Lerp(a.Color, b.Color, t));
}

/// <summary>Triangles that wind clockwise seen from the front, in one or more submeshes. It may be cleared and refilled every frame without allocating.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<int> submeshStarts = [0];
    private (int Version, Bounds Value) bounds = (-1, default);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public int SubmeshCount => submeshStarts.Count;

    /// <summary>
    /// The same thing with fewer triangles, which the renderer draws in its place where it is small on screen. A change to this
    /// mesh's vertices drops it.
    /// </summary>
    public Mesh? Coarse { get; set; }

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (bounds.Version == Version) return bounds.Value;
            var box = vertices.Count > 0 ? new Bounds(vertices[0].Position, vertices[0].Position) : default;
            foreach (ref readonly var vertex in Vertices) box = box.Including(vertex.Position);
            return (bounds = (Version, box)).Value;
        }
    }

    /// <summary>The space inside a closed mesh.</summary>
    public float Volume
    {
        get
        {
            var sum = 0.0;
            for (var i = 0; i < indices.Count; i += 3) sum += Vector3.Dot(Corner(i), Vector3.Cross(Corner(i + 1), Corner(i + 2)));
            return (float)(sum / 6);
        }
    }

    public IEnumerable<Vector3> Positions() => vertices.Select(vertex => vertex.Position);

    /// <summary>Where a submesh lies in <see cref="Indices"/>.</summary>
    public (int Start, int Count) Submesh(int index) =>
        (submeshStarts[index], (index + 1 < submeshStarts.Count ? submeshStarts[index + 1] : indices.Count) - submeshStarts[index]);

    /// <summary>The vertices, to be changed in place.</summary>
    public Span<Vertex> Edit()
    {
        Version++;
        Coarse = null;
        return CollectionsMarshal.AsSpan(vertices);
    }

    public void Clear()
    {
        Version++;
        Coarse = null;
        vertices.Clear();
        indices.Clear();
        submeshStarts.RemoveRange(1, submeshStarts.Count - 1);
    }

    /// <summary>Adds a vertex and gives its index.</summary>
    public int Add(in Vertex vertex)
    {
        Version++;
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        Version++;
        indices.AddRange(a, b, c);
    }

    /// <summary>Two triangles over four corners given clockwise.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Triangles added from here on use the next material.</summary>
    public void NextSubmesh() => submeshStarts.Add(indices.Count);

    /// <summary>Adds all of another mesh, placed and tinted, to the current submesh.</summary>
    public void Append(Mesh other, Matrix4x4 placement, Color tint)
    {
        var first = vertices.Count;
        var normals = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        foreach (var v in other.Vertices)
            Add(new(Vector3.Transform(v.Position, placement), Vector3.TransformNormal(v.Normal, normals).Normalized, v.Uv, v.Color * tint));
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < other.indices.Count; i += 3)
            Triangle(first + other.indices[i], first + other.indices[i + second], first + other.indices[i + third]);
    }

    public Mesh Clone()
    {
        var copy = new Mesh();
        copy.vertices.AddRange(vertices);
        copy.indices.AddRange(indices);
        copy.submeshStarts.AddRange(submeshStarts.Skip(1));
        return copy;
    }

    /// <summary>Gives each vertex the mean normal of the triangles that use it.</summary>
    public void SmoothNormals()
    {
        var all = Edit();
        foreach (ref var vertex in all) vertex.Normal = Vector3.Zero;
        for (var i = 0; i < indices.Count; i += 3)
        {
            var normal = Vector3.Cross(Corner(i + 1) - Corner(i), Corner(i + 2) - Corner(i));
            for (var k = 0; k < 3; k++) all[indices[i + k]].Normal += normal;
        }
        foreach (ref var vertex in all) vertex.Normal = vertex.Normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(vertex.Normal);
    }

    private Vector3 Corner(int index) => vertices[indices[index]].Position;
}
