/*
 * Answers queries against the current scene's physics world: what a ray or moving ball meets, and
 * what a ball or box overlaps. Each query brings that world up to date, gathers shapes near the
 * path or volume, filters them by layer and trigger, and only then runs the exact test. A ray is a
 * ball of radius 0, so both share one path. The class holds no state between calls, and queries
 * that find many clear the caller's list before filling it.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace OneFinger.Engine.Physics;

/// <summary>What a cast met.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>
    /// Throws on the empty hit that a missed cast leaves, as that has no collider.
    /// </summary>
    public SceneObject Object => Collider.Owner;
}

/// <summary>
/// Asks what lies along a line or within a shape. Casts see triggers unless told not to, skip a collider that they start inside,
/// and without a mask see every layer but <see cref="LayerMask.UnseenByCasts"/>. Those that find many fill a list, so that it can be reused.
/// </summary>
public static class Cast
{
    private const float Far = 10000;
    /// <summary>
    /// Rays longer than this look for candidates along a line, others within a box.
    /// </summary>
    private const float ShortRay = 8;

    public static bool Ray(Ray ray, out Hit hit, float distance = Far, LayerMask? mask = null, bool triggers = true) =>
        Ray(ray.Origin, ray.Direction, out hit, distance, mask, triggers);

    public static bool Ray(Vector3 origin, Vector3 direction, out Hit hit, float distance = Far, LayerMask? mask = null, bool triggers = true) =>
        Sphere(origin, 0, direction, out hit, distance, mask, triggers);

    /// <summary>The first thing that a moving ball meets, apart from what it already touches at the start.</summary>
    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, out Hit hit, float distance = Far, LayerMask? mask = null, bool triggers = true)
    {
        hit = default;
        direction = direction.Normalized;
        foreach (var shape in Candidates(origin, radius, direction, distance))
        {
            // Each hit shortens the reach for the shapes still to come, so the nearest wins in
            // whatever order they arrive. With a reach of 10, hits at 6, 8 and 4 are taken,
            // refused and taken.
            if (Sees(shape, mask, triggers) && Sweep(shape, origin, radius, direction, out var next) && next.Distance <= distance)
                (hit, distance) = (next, next.Distance);
        }
        return hit.Collider is not null;
    }

    public static List<Hit> RayAll(Vector3 origin, Vector3 direction, List<Hit> hits, float distance = Far, LayerMask? mask = null) =>
        SphereAll(origin, 0, direction, hits, distance, mask);

    /// <summary>Everything that a moving ball meets, nearest first. What it touches at the start counts, at distance 0, unless its centre is inside.</summary>
    public static List<Hit> SphereAll(Vector3 origin, float radius, Vector3 direction, List<Hit> hits, float distance = Far, LayerMask? mask = null)
    {
        hits.Clear();
        direction = direction.Normalized;
        foreach (var shape in Candidates(origin, radius, direction, distance))
        {
            if (!Sees(shape, mask, triggers: true)) continue;
            // The direction has unit length by now, so the sweep's distance is in world units.
            if (Sweep(shape, origin, radius, direction, out var hit))
            {
                if (hit.Distance <= distance) Insert(hits, hit);
            }
            else if (radius > 0 && Touches(shape, origin, radius) && !Touches(shape, origin, 1e-4f))
            {
                // No contact is worked out for a touch at the start, so the ball's centre and the
                // reversed direction stand in for point and normal.
                Insert(hits, new(shape.Collider, origin, -direction, 0));
            }
        }
        return hits;
    }

    public static List<Collider> Overlap(Vector3 centre, float radius, List<Collider> found, LayerMask? mask = null, bool triggers = true) =>
        Overlap(SupportPrimitives.CreateSphere(radius), centre, Quaternion.Identity, new(radius), found, mask, triggers);

    public static List<Collider> OverlapBox(
        Vector3 centre, Vector3 size, Quaternion rotation, List<Collider> found, LayerMask? mask = null, bool triggers = true) =>
        Overlap(SupportPrimitives.CreateBox(size / 2), centre, rotation, size / 2, found, mask, triggers);

    /// <summary>Distance is in lengths of <paramref name="travel"/>.</summary>
    internal static bool Sweep(PlacedShape shape, Vector3 origin, float radius, Vector3 travel, out Hit hit)
    {
        // The ball's sweep yields a normal that must be flipped to face the caster, while a ray's
        // is used as it comes and its point is worked out from the distance. The hit is filled in
        // even when the result is false, so check the result first. A unit normal has squared
        // length 1 and a missing one 0, which 0.5 tells apart. A shape with a face normal counts
        // only when met from the front: a face pointing up is hit by travel down, not by travel up
        // or along it.
        JVector normal, point = default;
        float distance;
        var meets = radius > 0
            ? shape.Sweep(SupportPrimitives.CreateSphere(radius), JQuaternion.Identity, origin, travel, out _, out point, out normal, out distance)
            : shape.RayCast(origin, travel, out normal, out distance);
        hit = radius > 0 ? new(shape.Collider, point, -normal, distance) : new(shape.Collider, origin + travel * distance, normal, distance);
        return meets && hit.Normal.LengthSquared() > 0.5f && !(shape.FaceNormal is { } face && Vector3.Dot(face, travel) >= 0);
    }

    private static List<Collider> Overlap<T>(
        T probe, Vector3 centre, Quaternion rotation, Vector3 extents, List<Collider> found, LayerMask? mask, bool triggers)
        where T : ISupportMappable
    {
        found.Clear();
        var bounds = Bounds.Around(Vector3.Zero, extents).Transformed(Matrix4x4.Place(centre, rotation, Vector3.One));
        foreach (var shape in SyncedWorld().Near(bounds))
        {
            // A collider may own several shapes but is listed once; looking it up first also
            // spares the costlier exact test.
            if (Sees(shape, mask, triggers) && !found.Contains(shape.Collider) && Touches(shape, probe, centre, rotation)) found.Add(shape.Collider);
        }
        return found;
    }

    private static PhysicsWorld SyncedWorld()
    {
        var world = Scene.Current.Physics;
        world.Sync();
        return world;
    }

    /// <summary>
    /// Only a rough choice: shapes may lie off the path, and the line search is not told the
    /// distance, so callers must check both. Capping the box at the farthest reach keeps an
    /// infinite distance from turning into NaN where a direction component is 0.
    /// </summary>
    private static List<PlacedShape> Candidates(Vector3 origin, float radius, Vector3 direction, float distance) =>
        radius == 0 && distance > ShortRay && direction != Vector3.Zero
            ? SyncedWorld().Along(origin, direction)
            : SyncedWorld().Near(new Bounds(origin, origin).Including(origin + direction * MathF.Min(distance, Far)).Grown(radius));

    private static bool Sees(PlacedShape shape, LayerMask? mask, bool triggers) =>
        (triggers || !shape.IsTrigger) && (mask ?? LayerMask.Default).Has(shape.Collider.Owner.Layer);

    private static bool Touches(PlacedShape shape, Vector3 centre, float radius) =>
        Touches(shape, SupportPrimitives.CreateSphere(radius), centre, Quaternion.Identity);

    private static bool Touches<T>(PlacedShape shape, T probe, Vector3 centre, Quaternion rotation) where T : ISupportMappable =>
        NarrowPhase.Overlap(probe, shape, rotation, shape.RigidBody.Orientation, centre, shape.RigidBody.Position);

    // Keeps the list sorted, with only the nearest hit of each collider.
    private static void Insert(List<Hit> hits, Hit hit)
    {
        // With A at 1 and B at 3 listed, a new B at 2 goes in between and the old B is then
        // removed, while a new B at 5 meets the nearer B on the way and is dropped.
        var at = 0;
        for (; at < hits.Count && hits[at].Distance <= hit.Distance; at++)
            if (hits[at].Collider == hit.Collider) return;
        hits.Insert(at, hit);
        // Runs backwards so that a removal does not shift entries still to be checked.
        for (var i = hits.Count - 1; i > at; i--)
            if (hits[i].Collider == hit.Collider) hits.RemoveAt(i);
    }
}
