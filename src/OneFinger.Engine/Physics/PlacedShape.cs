/*
 * Fits collision geometry into a library body: a wrapper holds an inner shape at an offset and
 * tilt, turns each support or ray query into the inner shape's frame, and turns the answer back
 * into the body's. Rigid calls Place once the centre of mass is known, before it sets the body's
 * pose. The point shapes serve as inner shapes for mesh colliders, one for a whole convex wrapping
 * or one per triangle, and know nothing of the pose.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace OneFinger.Engine.Physics;

/// <summary>A library shape set at a pose within its body, which knows the collider it stands for.</summary>
internal sealed class PlacedShape(Collider collider, RigidBodyShape inner) : RigidBodyShape
{
    private JVector offset;
    private JQuaternion tilt = JQuaternion.Identity;
    private bool isTilted;

    public Collider Collider => collider;
    public RigidBodyShape Inner => inner;
    public bool IsTrigger { get; } = collider.IsTrigger;
    public Bounds WorldBounds => new(WorldBoundingBox.Min, WorldBoundingBox.Max);

    /// <summary>The world normal of a mesh triangle; none for a solid shape.</summary>
    public Vector3? FaceNormal => inner is FaceShape face ? (Quaternion)(RigidBody.Orientation * tilt) * face.Normal : null;

    public static Bounds BoundsOf(List<PlacedShape> shapes)
    {
        // Starts from the first box, since starting from default would stretch the result to the
        // world origin; an empty list gives default.
        var bounds = shapes.Count > 0 ? shapes[0].WorldBounds : default;
        foreach (var shape in shapes) bounds = bounds.Including(shape.WorldBounds);
        return bounds;
    }

    /// <summary>
    /// Leaves out offset and tilt: Rigid.Weigh applies the collider's own, because the centre that
    /// Place subtracts is only found there.
    /// </summary>
    public Bounds OwnBounds()
    {
        inner.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
        return new(box.Min, box.Max);
    }

    /// <summary>
    /// The position counts from the centre of mass, the body's origin: a collider at height 2 with
    /// the centre at 0.5 is placed at 1.5.
    /// </summary>
    public void Place(Vector3 position, Quaternion rotation) => (offset, tilt, isTilted) = (position, rotation, !rotation.IsIdentity);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        inner.SupportMap(isTilted ? JVector.ConjugatedTransform(direction, tilt) : direction, out result);
        result = ToBody(result);
    }

    public override void GetCenter(out JVector point)
    {
        inner.GetCenter(out point);
        point = ToBody(point);
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        inner.CalculateBoundingBox(isTilted ? orientation * tilt : orientation, position + JVector.Transform(offset, orientation), out box);

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // Turning and shifting keep lengths, so the inner lambda holds for the outer ray
        // unchanged.
        var hit = inner.LocalRayCast(
            JVector.ConjugatedTransform(origin - offset, tilt), JVector.ConjugatedTransform(direction, tilt), out normal, out lambda);
        normal = JVector.Transform(normal, tilt);
        return hit;
    }

    private JVector ToBody(in JVector point) => (isTilted ? JVector.Transform(point, tilt) : point) + offset;
}

/// <summary>The convex wrapping of some points. Unlike the library's, it may be flat.</summary>
internal class PointsShape(Vector3[] points) : RigidBodyShape
{
    /// <summary>
    /// Aggregate throws on an empty array, so at least one point is required.
    /// </summary>
    private readonly Vector3 middle = points.Aggregate(Vector3.Add) / points.Length;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var (best, reach) = (points[0], float.NegativeInfinity);
        foreach (var point in points)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach) (best, reach) = (point, along);
        }
        result = best;
    }

    public override void GetCenter(out JVector point) => point = middle;
}

/// <summary>One triangle of a mesh.</summary>
internal sealed class FaceShape(Vector3 a, Vector3 b, Vector3 c) : PointsShape([a, b, c])
{
    public Vector3 Normal { get; } = Vector3.Normalize(Vector3.Cross(b - a, c - a));

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // Negative when the ray meets the front. From height 2 along (0, -4, 0) to an upward face
        // at height 0, approach is -4 and lambda -2 / -4 = 0.5. A parallel ray divides by zero,
        // but the test on approach rejects it.
        var approach = Vector3.Dot(direction, Normal);
        (normal, lambda) = (Normal, Vector3.Dot(a - (Vector3)origin, Normal) / approach);
        Vector3 point = origin + direction * lambda;
        return approach < 0 && lambda >= 0 && IsWithin(a, b, point) && IsWithin(b, c, point) && IsWithin(c, a, point);
    }

    /// <summary>
    /// The small tolerance keeps a ray on an edge shared by two triangles from slipping between
    /// them.
    /// </summary>
    private bool IsWithin(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), Normal) >= -1e-6f;
}
