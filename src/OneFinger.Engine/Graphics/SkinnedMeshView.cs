namespace OneFinger.Engine.Graphics;

/// <summary>The two bones that move a vertex, by their index, and the second one's share.</summary>
public readonly record struct BoneWeight(int First, int Second = 0, float SecondShare = 0);

/// <summary>Shows a mesh bent by bones and by blend shapes.</summary>
public sealed class SkinnedMeshView(Mesh mesh, params Material[] materials) : MeshView(mesh, materials)
{
    private readonly List<BlendShape> shapes = [];
    private BoneWeight[] weights = [];
    private Matrix4x4[] bindPoses = [], skin = [];
    private Mesh? bent;
    private bool isStale = true;

    /// <summary>May be replaced, one for one, by another skeleton's; an empty entry leaves its vertices unmoved.</summary>
    public SceneObject?[] Bones { get; set; } = [];

    /// <summary>The mesh as it is now drawn, in local space.</summary>
    public Mesh Posed
    {
        get
        {
            bent ??= Mesh.Clone();
            if (isStale || Bones.Length > 0) Bend(bent.Edit());
            isStale = false;
            return bent;
        }
    }

    /// <summary>Ties the mesh to bones as they stand now.</summary>
    public void Bind(SceneObject[] bones, Func<Vector3, BoneWeight> weightAt)
    {
        Bones = [.. bones];
        weights = [.. Mesh.Positions().Select(weightAt)];
        bindPoses = [.. bones.Select(bone => Owner.Matrix * Inverse(bone.Matrix))];
        skin = new Matrix4x4[bones.Length];
    }

    /// <summary>Defines a blend shape by where it moves each point at full weight.</summary>
    public SkinnedMeshView WithShape(int index, Func<Vector3, Vector3> deform)
    {
        const float Nudge = 0.005f;
        var moves = new (Vector3, Vector3)[Mesh.Vertices.Length];
        for (var i = 0; i < moves.Length; i++)
        {
            var (point, normal) = (Mesh.Vertices[i].Position, Mesh.Vertices[i].Normal);
            var (moved, across) = (deform(point), normal.AnyPerpendicular() * Nudge);
            var turned = Vector3.Cross((deform(point + across) - moved) / Nudge, (deform(point + Vector3.Cross(normal, across)) - moved) / Nudge);
            moves[i] = (moved - point, turned.Normalized - normal);
        }
        shapes.Add(new(index, moves));
        return this;
    }

    /// <summary>In percent.</summary>
    public float ShapeWeight(int index) => Shape(index).Weight;

    public void SetShapeWeight(int index, float percent) => (Shape(index).Weight, isStale) = (percent, true);

    public override void Draw(IDrawList list) => Draw(list, Posed);

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private BlendShape Shape(int index)
    {
        foreach (var shape in shapes)
            if (shape.Index == index) return shape;
        throw new ArgumentOutOfRangeException(nameof(index), $"\"{Owner.Path}\" has no blend shape {index}.");
    }

    private void Bend(Span<Vertex> vertices)
    {
        Mesh.Vertices.CopyTo(vertices);
        foreach (var shape in shapes)
        {
            for (var i = 0; shape.Weight != 0 && i < vertices.Length; i++)
            {
                vertices[i].Position += shape.Moves[i].Position * shape.Weight / 100;
                vertices[i].Normal += shape.Moves[i].Normal * shape.Weight / 100;
            }
        }

        var toLocal = Inverse(Owner.DrawnMatrix);
        for (var i = 0; i < skin.Length; i++) skin[i] = Bones[i] is { } bone ? bindPoses[i] * bone.DrawnMatrix * toLocal : Matrix4x4.Identity;
        for (var i = 0; i < weights.Length; i++)
        {
            var blend = Matrix4x4.Lerp(skin[weights[i].First], skin[weights[i].Second], weights[i].SecondShare);
            vertices[i].Position = Vector3.Transform(vertices[i].Position, blend);
            vertices[i].Normal = Vector3.TransformNormal(vertices[i].Normal, blend);
        }
    }

    private sealed record BlendShape(int Index, (Vector3 Position, Vector3 Normal)[] Moves)
    {
        public float Weight { get; set; }
    }
}
