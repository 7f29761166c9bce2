namespace OneFinger.Engine.Graphics;

/// <summary>Shows a mesh at its object, with one material for each submesh.</summary>
public class MeshView(Mesh mesh, params Material[] materials) : Drawable, IFadable
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The last one serves for any further submeshes.</summary>
    public Material[] Materials { get; set; } = materials.Length > 0 ? [.. materials] : [Color.White];

    public Material Material { get => Materials[0]; set => Materials[0] = value; }
    public Color Color { get => Material.Color; set => Material = Material with { Color = value }; }
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }
    public bool CastsShadow { get; set; } = true;

    /// <summary>In the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Owner.Matrix);

    public override void Draw(IDrawList list) => Draw(list, Mesh);

    protected void Draw(IDrawList list, Mesh shown)
    {
        var placement = Owner.DrawnMatrix;
        for (var i = 0; i < shown.SubmeshCount; i++) list.Add(shown, Materials[Math.Min(i, Materials.Length - 1)], placement, CastsShadow, i);
    }

    protected internal override void CopyFrom(Component original) => (Mesh, Materials) = (((MeshView)original).Mesh, [.. ((MeshView)original).Materials]);
}

/// <summary>Chainable steps that give objects their looks.</summary>
public static class MeshBuilding
{
    extension(SceneObject target)
    {
        /// <summary>Shows a mesh on this object, in its own colours unless a material is given.</summary>
        public SceneObject Showing(Mesh mesh, Material? material = null, bool castsShadow = true) =>
            target.With(new MeshView(mesh, material ?? Color.White) { CastsShadow = castsShadow });
    }
}
