/*
 * Turns the settings of boxes, balls, capsules and cylinders into library shapes. Shape wraps what
 * NewShape makes and then runs Resize, so the first build and later scaling go through the same
 * Fit. Round shapes size themselves by SizeAt, which splits the object's scale into a part along
 * the axis and a part across it.
 */
using Jitter2.Collision.Shapes;

namespace OneFinger.Engine.Physics;

/// <summary>A collider of one simple shape, which follows its object's scale in place.</summary>
public abstract class PrimitiveCollider : Collider
{
    /// <summary>
    /// Fit casts to the type made here, so the two overrides must change together.
    /// </summary>
    private protected abstract RigidBodyShape NewShape();

    private protected abstract void Fit(RigidBodyShape shape, Vector3 scale);

    private protected sealed override void Shape(List<PlacedShape> shapes, Vector3 scale)
    {
        shapes.Add(Placed(NewShape()));
        Resize(shapes, scale);
    }

    private protected sealed override bool Resize(List<PlacedShape> shapes, Vector3 scale)
    {
        // Relies on Shape having added exactly one shape; altering the inner one leaves its
        // PlacedShape in use.
        Fit(shapes[0].Inner, scale);
        return true;
    }
}

/// <summary>A box.</summary>
public sealed class BoxCollider : PrimitiveCollider
{
    public BoxCollider(Vector3 size) => Size = size;

    public BoxCollider(float x, float y, float z) : this(new Vector3(x, y, z)) { }

    public Vector3 Size { get; set => Resizing(ref field, value); }

    private protected override RigidBodyShape NewShape() => new BoxShape(1);

    private protected override void Fit(RigidBodyShape shape, Vector3 scale) =>
        ((BoxShape)shape).Size = Vector3.Max(Size * scale, new(AtLeastThin(0)));
}

/// <summary>A ball; an uneven scale counts by its largest axis.</summary>
public sealed class SphereCollider : PrimitiveCollider
{
    public SphereCollider(float radius) => Radius = radius;

    public float Radius { get; set => Resizing(ref field, value); }

    private protected override RigidBodyShape NewShape() => new SphereShape(1);

    /// <summary>
    /// With radius 0.5 and scale (1, 3, 2) the ball gets radius 1.5.
    /// </summary>
    private protected override void Fit(RigidBodyShape shape, Vector3 scale) => ((SphereShape)shape).Radius = AtLeastThin(Radius * scale.Largest);
}

/// <summary>A round shape along an axis.</summary>
public abstract class RoundCollider : PrimitiveCollider
{
    private protected RoundCollider(float radius, float height) => (Radius, Height) = (radius, height);

    public float Radius { get; set => Resizing(ref field, value); }

    /// <summary>From end to end.</summary>
    public float Height { get; set => Resizing(ref field, value); }

    /// <summary>The local direction it lies along.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>
    /// The library's capsule and cylinder lie along Y, so this turn brings them onto Axis.
    /// </summary>
    private protected override Quaternion ShapeTilt => Quaternion.Between(Vector3.Up, Axis);

    internal (float Radius, float Height) SizeAt(Vector3 scale)
    {
        // Normalized, so the length of Axis does not stretch the height. With Axis up and scale
        // (2, 3, 1), the radius grows by 2, the larger of the scales across, and the height by 3.
        var along = Vector3.Abs(Axis.Normalized);
        return (AtLeastThin(Radius * (scale * (Vector3.One - along * along)).Largest), AtLeastThin(Height * (scale * along).Length()));
    }
}

/// <summary>A rod with round ends.</summary>
public class CapsuleCollider(float radius, float height) : RoundCollider(radius, height)
{
    private protected override RigidBodyShape NewShape() => new CapsuleShape(1, 1);

    private protected override void Fit(RigidBodyShape shape, Vector3 scale)
    {
        // The library's Length leaves out the round ends: height 2 with radius 0.5 gives 1. If the
        // height is no more than twice the radius, the radius wins and a near ball remains, taller
        // than asked.
        var (capsule, size) = ((CapsuleShape)shape, SizeAt(scale));
        (capsule.Radius, capsule.Length) = (size.Radius, AtLeastThin(size.Height - 2 * size.Radius));
    }
}

/// <summary>A rod or disc with flat ends.</summary>
public sealed class CylinderCollider(float radius, float height) : RoundCollider(radius, height)
{
    private protected override RigidBodyShape NewShape() => new CylinderShape(1, 1);

    private protected override void Fit(RigidBodyShape shape, Vector3 scale)
    {
        // Unlike a capsule's Length, the cylinder's Height runs from end to end, so SizeAt's
        // result fits as it is.
        var cylinder = (CylinderShape)shape;
        (cylinder.Radius, cylinder.Height) = SizeAt(scale);
    }
}
