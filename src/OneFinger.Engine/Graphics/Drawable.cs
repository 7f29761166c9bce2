namespace OneFinger.Engine.Graphics;

/// <summary>Takes the meshes of one picture.</summary>
public interface IDrawList
{
    void Add(Mesh mesh, in Material material, in Matrix4x4 placement, bool castsShadow = true, int submesh = 0);

    /// <summary>
    /// Adds a mesh made afresh for this picture with its vertices already in the world, as a line's ribbon is. All such meshes
    /// that are shaded alike go to the GPU as one, so that a hundred trails cost about what one does.
    /// </summary>
    void AddInWorld(Mesh mesh, in Material material, bool castsShadow = true);
}

/// <summary>A component that shows something in the world. <see cref="Draw"/> is called only when a picture is made, and must not change play.</summary>
public abstract class Drawable : Component
{
    public abstract void Draw(IDrawList list);
}
