namespace OneFinger.Games.Kits.RayMarcher;

/// <summary>A solid that the ray-marcher draws at its object's place and size, alone or combined with those drawn before it.</summary>
public sealed class Shape : Component
{
    public enum ShapeType { Sphere, Cube, Torus }

    /// <summary>How a shape meets what was drawn before it: beside it, melted into it, carved out of it, or keeping only where both are.</summary>
    public enum Operation { None, Blend, Cut, Mask }

    public ShapeType shapeType;
    public Operation operation;
    public Color colour = Color.White;
    public float blendStrength;

    /// <summary>Written by the packer: how many child shapes follow this one.</summary>
    public int numChildren;

    /// <summary>Its local scale, times that of each shape above it.</summary>
    public Vector3 Scale => Owner.LocalScale * (Owner.Parent?.Find<Shape>() is { } parent ? parent.Scale : Vector3.One);
}
