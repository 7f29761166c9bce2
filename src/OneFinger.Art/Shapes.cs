namespace OneFinger.Art;

/// <summary>Rounded, closed meshes, centred on the origin and upright along y. Equal requests share one mesh, so they draw in one batch.</summary>
public static class Shapes
{
    private const int MostKept = 2000, FewestCoarseSides = 10;

    private static readonly Dictionary<(string, Vector3, float, int), Mesh> Kept = [];

    /// <summary>A bevelled box; the bevel suits its size unless given.</summary>
    public static Mesh Box(float x, float y, float z, float? bevel = null) => Box(new(x, y, z), bevel);

    public static Mesh Box(Vector3 size, float? bevel = null) =>
        Shared(nameof(Box), size, MathF.Min(bevel ?? MathF.Min(size.Smallest * 0.18f, 0.2f), size.Smallest / 2), RoundedBox);

    /// <summary>A ball; the number of sides suits its size unless given.</summary>
    public static Mesh Ball(float radius, int? sides = null) =>
        Round(nameof(Ball), new(radius), 0, sides ?? SidesFor(radius), static (size, _, n) => Lathe(Arc(default, size.X, -90, 90, n / 2), n));

    /// <summary>A rod with round ends, this high in all.</summary>
    public static Mesh Capsule(float radius, float height) => Taper(radius, radius, MathF.Max(0, height - 2 * radius));

    /// <summary>Two balls of different size, their centres this far apart, wrapped as one.</summary>
    public static Mesh Taper(float bottom, float top, float length) => Round(nameof(Taper), new(bottom, top, length), 0, SidesFor(MathF.Max(bottom, top)),
        static (size, _, n) => Lathe([.. Arc(new(0, -size.Z / 2), size.X, -90, 0, n / 4), .. Arc(new(0, size.Z / 2), size.Y, 0, 90, n / 4)], n));

    public static Mesh Cylinder(float radius, float height, float? bevel = null) => Cone(radius, height, radius, bevel);

    /// <summary>A cone with a soft rim, and a soft tip or a flat top of this radius.</summary>
    public static Mesh Cone(float radius, float height, float top = 0, float? bevel = null) =>
        Round(nameof(Cone), new(radius, height, top), bevel ?? MathF.Min(0.15f, MathF.Min(radius, height) * 0.2f), SidesFor(MathF.Max(radius, top)), static (size, soft, n) =>
        {
            var (bottom, half) = (size.X, size.Y / 2);
            Vector2[] corners = [new(0, -half), new(bottom, -half), new(MathF.Max(size.Z, soft * 0.7f), half), new(0, half)];
            return Lathe(Rounded(corners, soft, isClosed: false), n);
        });

    /// <summary>
    /// A bare spike of a few sides, with no rounding and no base, for what stands in the ground by the thousand, as blades of
    /// grass: three sides are three triangles.
    /// </summary>
    public static Mesh Spike(float radius, float height, int sides = 3) => Lathe([new(radius, -height / 2), new(0, height / 2)], sides);

    /// <summary>
    /// A flat blade rising from its root at the origin, face to -z, its back to +z: one triangle seen from any side, for
    /// grass that is drawn by the thousand.
    /// </summary>
    public static Mesh Blade(float width, float height) => Shared(nameof(Blade), new(width, height, 0), 0, static (size, _) =>
    {
        var mesh = new Mesh();
        foreach (var facing in (ReadOnlySpan<float>)[-1, 1])
        {
            var first = mesh.Add(new(new(-size.X / 2 * -facing, 0, 0), new(0, 0, facing), new(0, 0)));
            mesh.Add(new(new(0, size.Y, 0), new(0, 0, facing), new(0.5f, 1)));
            mesh.Add(new(new(size.X / 2 * -facing, 0, 0), new(0, 0, facing), new(1, 0)));
            mesh.Triangle(first, first + 1, first + 2);
        }
        return mesh;
    });

    /// <summary>A ring lying flat.</summary>
    public static Mesh Torus(float radius, float thickness) => Round(nameof(Torus), new(radius, thickness, 0), 0, SidesFor(radius) + 4, static (size, _, n) =>
        Lathe(Arc(new(size.X, 0), size.Y, -180, 180, size.Y > 0.15f ? 12 : 8), n));

    /// <summary>A flat square facing up, for water and marks on the ground.</summary>
    public static Mesh Sheet(float x, float z) => Shared(nameof(Sheet), new(x, 0, z), 0, static (size, _) =>
    {
        var mesh = new Mesh();
        foreach (var uv in (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            mesh.Add(new(new Vector3(uv.X - 0.5f, 0, uv.Y - 0.5f) * size, Vector3.Up, uv));
        mesh.Quad(0, 1, 2, 3);
        return mesh;
    });

    /// <summary>Turns a profile of (radius, height) points about y. Give it from the bottom, out and up; repeat a point for a sharp edge.</summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int sides = 24)
    {
        var mesh = new Mesh();
        for (var i = 0; i < profile.Count; i++)
        {
            var point = profile[i].X < 1e-5f ? profile[i] with { X = 0 } : profile[i];
            var normal = Outward(profile, i, isClosed: false) * (point.X == 0 ? Vector2.UnitY : Vector2.One);
            for (var k = 0; k <= sides; k++)
            {
                var yaw = k % sides * 360f / sides;
                var at = mesh.Add(new(
                    Vector3.OnCircle(yaw, point.X, point.Y), Vector3.OnCircle(yaw, normal.X, normal.Y).Normalized,
                    new(k / (float)sides, i / (profile.Count - 1f))));
                if (i == 0 || k == 0 || profile[i] == profile[i - 1]) continue;
                var below = at - sides - 1;
                if (profile[i - 1].X >= 1e-5f) mesh.Triangle(below - 1, below, at);
                if (point.X > 0) mesh.Triangle(below - 1, at, at - 1);
            }
        }
        return mesh;
    }

    /// <summary>Gives an outline in the x-y plane a depth along z, with bevelled faces.</summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0.04f)
    {
        if (Polygon.Area(outline) < 0) outline = [.. outline.Reverse()];
        var (mesh, count) = (new Mesh(), outline.Count);
        foreach (var (inset, z, facing) in (ReadOnlySpan<(float, float, float)>)[(bevel, -depth / 2, -1), (0, bevel - depth / 2, 0), (0, depth / 2 - bevel, 0), (bevel, depth / 2, 1)])
        {
            for (var i = 0; i < count; i++)
            {
                var outward = Outward(outline, i, isClosed: true);
                mesh.Add(new((outline[i] - outward * inset).WithZ(z), facing == 0 ? outward.WithZ() : new(0, 0, facing), outline[i]));
            }
        }
        for (var ring = 0; ring < 3 * count; ring += count)
            for (var i = 0; i < count; i++) mesh.Quad(ring + i, ring + (i + 1) % count, ring + count + (i + 1) % count, ring + count + i);
        foreach (var (a, b, c) in Polygon.Triangulate(outline))
        {
            mesh.Triangle(a, c, b);
            mesh.Triangle(3 * count + a, 3 * count + b, 3 * count + c);
        }
        return mesh;
    }

    /// <summary>An open-ended pipe that bends smoothly through points.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> points, float radius, bool isClosed = false)
    {
        var (mesh, sides) = (new Mesh(), SidesFor(radius));
        var path = new BezierPath(points, isClosed, maxAngleError: 14);
        foreach (var sample in path.Samples)
        {
            for (var k = 0; k <= sides; k++)
            {
                var outward = sample.Normal * Maths.Cos(k * 360f / sides) + sample.Up * Maths.Sin(k * 360f / sides);
                var at = mesh.Add(new(sample.Position + outward * radius, outward, new(k / (float)sides, sample.Distance)));
                if (k > 0 && at > sides) mesh.Quad(at - sides - 2, at - sides - 1, at, at - 1);
            }
        }
        return mesh;
    }

    /// <summary>Points of an arc, with angles from +x towards +y.</summary>
    public static List<Vector2> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Maths.Wrap(float.Lerp(from, to, i / (float)steps), 360)).Select(a => centre + new Vector2(Maths.Cos(a), Maths.Sin(a)) * radius)];

    public static List<Vector2> Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => new Vector2(Maths.Sin(i * 180f / points), Maths.Cos(i * 180f / points)) * (i % 2 == 0 ? outer : inner))];

    /// <summary>An outline or a profile with its corners rounded off.</summary>
    public static List<Vector2> Rounded(IReadOnlyList<Vector2> corners, float radius, bool isClosed = true)
    {
        List<Vector2> points = [];
        for (var i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            if (!isClosed && (i == 0 || i == corners.Count - 1))
            {
                points.Add(corner);
                continue;
            }
            var (from, to) = (Towards(corners[Maths.Wrap(i - 1, corners.Count)]), Towards(corners[(i + 1) % corners.Count]));
            points.AddRange(from, (from + to + 2 * corner) / 4, to);

            Vector2 Towards(Vector2 other) => corner + (other - corner).Normalized * MathF.Min(radius, Vector2.Distance(other, corner) * 0.45f);
        }
        return points;
    }

    private static int SidesFor(float radius) => radius < 0.07f ? 8 : radius < 0.16f ? 12 : radius < 0.6f ? 20 : radius < 2 ? 28 : 48;

    // The longer edge at a corner has more say, which keeps broad faces flat right up to their bevels.
    private static Vector2 Outward(IReadOnlyList<Vector2> points, int i, bool isClosed)
    {
        var along = Point(i + 1) - Point(i - 1);
        return new Vector2(along.Y, -along.X).Normalized;

        Vector2 Point(int k) => points[isClosed ? Maths.Wrap(k, points.Count) : Math.Clamp(k, 0, points.Count - 1)];
    }

    private static Mesh Shared(string kind, Vector3 size, float detail, Func<Vector3, float, Mesh> build) =>
        Kept.TryGetValue((kind, size, detail, 0), out var mesh) ? mesh : Keep((kind, size, detail, 0), build(size, detail));

    // Round things keep their look with half their sides where they are small on screen, down to ten.
    private static Mesh Round(string kind, Vector3 size, float detail, int sides, Func<Vector3, float, int, Mesh> build)
    {
        if (Kept.TryGetValue((kind, size, detail, sides), out var mesh)) return mesh;
        mesh = build(size, detail, sides);
        if (sides >= 2 * FewestCoarseSides) mesh.Coarse = Round(kind, size, detail, sides / 2, build);
        return Keep((kind, size, detail, sides), mesh);
    }

    private static Mesh Keep((string, Vector3, float, int) key, Mesh mesh)
    {
        if (Kept.Count >= MostKept) Kept.Clear();
        return Kept[key] = mesh;
    }

    private static Mesh RoundedBox(Vector3 size, float bevel)
    {
        // Where each row of a face lies: which side of the core it starts from, and how far round the bevel it leans.
        (float Side, float Lean)[] rows = bevel > 0.22f || bevel > size.Largest * 0.2f
            ? [(-1, -1), (-1, -0.42f), (-1, 0), (1, 0), (1, 0.42f), (1, 1)]
            : [(-1, -1), (-1, 0), (1, 0), (1, 1)];
        var (mesh, core) = (new Mesh(), size / 2 - new Vector3(bevel));
        foreach (var face in (Vector3[])[Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            var v = face.Y == 0 ? Vector3.Up : Vector3.Forward;
            var u = Vector3.Cross(face, v);
            for (var j = 0; j < rows.Length; j++)
            {
                for (var i = 0; i < rows.Length; i++)
                {
                    var normal = (face + u * rows[i].Lean + v * rows[j].Lean).Normalized;
                    var position = (face + u * rows[i].Side + v * rows[j].Side) * core + normal * bevel;
                    var at = mesh.Add(new(position, normal, new Vector2(Vector3.Dot(position / size, u), Vector3.Dot(position / size, v)) + new Vector2(0.5f)));
                    if (i > 0 && j > 0) mesh.Quad(at - rows.Length - 1, at - 1, at, at - rows.Length);
                }
            }
        }
        return mesh;
    }
}
