namespace OneFinger.Art;

/// <summary>
/// Glues coloured shapes into one mesh. Keep the result in a static field, so that every copy of the thing shares it. The coarse
/// versions of its shapes are glued alike into its own coarse version.
/// </summary>
public sealed class Model
{
    private readonly Mesh mesh = new(), coarse = new();
    private bool isCoarser;

    public static implicit operator Mesh(Model model)
    {
        model.mesh.Coarse = model.isCoarser ? model.coarse : null;
        return model.mesh;
    }

    /// <summary>White parts take the colour of the material that the mesh is shown with.</summary>
    public Model Add(Mesh shape, Color color, Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        Append(shape, Matrix4x4.Place(at, Quaternion.Euler(turn), scale ?? Vector3.One), color);
        return this;
    }

    /// <summary>Adds a shape and its mirror image across x.</summary>
    public Model Pair(Mesh shape, Color color, Vector3 at, Vector3 turn = default, Vector3? scale = null)
    {
        Append(shape, Matrix4x4.Place(at, Quaternion.Euler(turn), scale ?? Vector3.One) * Matrix4x4.CreateScale(-1, 1, 1), color);
        return Add(shape, color, at, turn, scale);
    }

    /// <summary>Adds a shape several times, evenly round the y axis.</summary>
    public Model Around(int count, Mesh shape, Color color, Vector3 at, Vector3 turn = default, Vector3? scale = null)
    {
        var placement = Matrix4x4.Place(at, Quaternion.Euler(turn), scale ?? Vector3.One);
        for (var i = 0; i < count; i++) Append(shape, placement * Matrix4x4.CreateRotationY(i * MathF.Tau / count), color);
        return this;
    }

    /// <summary>A round-ended rod between two points.</summary>
    public Model Rod(Vector3 from, Vector3 to, float radius, Color color)
    {
        var placement = Matrix4x4.Place((from + to) / 2, Quaternion.Between(Vector3.Up, to - from), Vector3.One);
        Append(Shapes.Taper(radius, radius, Vector3.Distance(from, to)), placement, color);
        return this;
    }

    private void Append(Mesh shape, Matrix4x4 placement, Color color)
    {
        mesh.Append(shape, placement, color);
        coarse.Append(shape.Coarse ?? shape, placement, color);
        isCoarser |= shape.Coarse is not null;
    }
}
