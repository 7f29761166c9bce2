/*
 * Keeps a box as its lowest and highest corners and derives everything else from those two,
 * returning new boxes for changes.
 */
namespace OneFinger.Engine.Geometry;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 extents) => new(centre - extents, centre + extents);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of no size at the origin, which still counts the origin when grown
        // by Including.
        if (points.IsEmpty) return default;
        var bounds = new Bounds(points[0], points[0]);
        foreach (var point in points) bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public Bounds Transformed(in Matrix4x4 m)
    {
        var e = Extents;
        // Each matrix row is where one axis goes, and absolute values add up the furthest reach. A
        // quarter turn about y takes extents (1, 2, 3) to (3, 2, 1).
        var reach = Vector4.Abs(m.X) * e.X + Vector4.Abs(m.Y) * e.Y + Vector4.Abs(m.Z) * e.Z;
        return Around(Vector3.Transform(Centre, m), reach.AsVector3());
    }
}
