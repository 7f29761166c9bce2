namespace OneFinger.Engine.Geometry;

/// <summary>One point of a sampled path.</summary>
/// <param name="Position">Where it lies.</param>
/// <param name="Tangent">The way ahead.</param>
/// <param name="Normal">To the right, carried along the path without twisting.</param>
/// <param name="Distance">From the start, along the path.</param>
public readonly record struct PathSample(Vector3 Position, Vector3 Tangent, Vector3 Normal, float Distance)
{
    public Vector3 Up => Vector3.Cross(Tangent, Normal);
    public Quaternion Rotation => Quaternion.Looking(Tangent, Up);
}

/// <summary>A smooth curve through points, open or closed, sampled more finely where it bends.</summary>
public sealed class BezierPath
{
    private const float HandleShare = 0.35f;
    private const int ProbesPerUnit = 12;

    private readonly List<PathSample> samples = [];

    /// <summary>A sample is taken whenever the direction has changed by <paramref name="maxAngleError"/> degrees, but no nearer than <paramref name="minSpacing"/>.</summary>
    public BezierPath(IReadOnlyList<Vector3> points, bool isClosed = false, float maxAngleError = 2, float minSpacing = 0)
    {
        IsClosed = isClosed;
        for (var i = 0; i < (isClosed ? points.Count : points.Count - 1); i++)
        {
            var (from, to) = (Point(i), Point(i + 1));
            var span = Vector3.Distance(from, to);
            if (span < 1e-6f) continue;
            var (a, b) = (from + Heading(i) * span * HandleShare, to - Heading(i + 1) * span * HandleShare);
            var probes = Math.Clamp((int)(span * ProbesPerUnit), 24, 400);
            for (var k = samples.Count == 0 ? 0 : 1; k <= probes; k++)
            {
                var (t, u) = (k / (float)probes, 1 - k / (float)probes);
                var position = from * u * u * u + a * 3 * u * u * t + b * 3 * u * t * t + to * t * t * t;
                var tangent = ((a - from) * u * u + (b - a) * 2 * u * t + (to - b) * t * t).Normalized;
                if (k % probes == 0 || (Vector3.Angle(tangent, samples[^1].Tangent) > maxAngleError && Vector3.Distance(position, samples[^1].Position) >= minSpacing))
                    Add(position, tangent);
            }
        }
        if (samples.Count == 0) Add(points[0], Vector3.Forward);
        if (isClosed) Untwist();

        Vector3 Point(int i) => points[isClosed ? Maths.Wrap(i, points.Count) : Math.Clamp(i, 0, points.Count - 1)];

        Vector3 Heading(int i) => ((Point(i + 1) - Point(i)).Normalized + (Point(i) - Point(i - 1)).Normalized).Normalized;
    }

    public bool IsClosed { get; }

    /// <summary>On a closed path the last is the first again.</summary>
    public IReadOnlyList<PathSample> Samples => samples;

    public float Length => samples[^1].Distance;

    /// <summary>The point this far along; a closed path goes round again and an open one stops at its ends.</summary>
    public PathSample At(float distance)
    {
        distance = IsClosed && Length > 0 ? Maths.Wrap(distance, Length) : distance;
        var (low, high) = (0, samples.Count - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (samples[middle].Distance <= distance) low = middle;
            else high = middle;
        }
        var (a, b) = (samples[low], samples[high]);
        var t = Maths.InverseLerp(a.Distance, b.Distance, distance);
        return new(
            Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Tangent, b.Tangent, t).Normalized,
            Vector3.Lerp(a.Normal, b.Normal, t).Normalized, float.Lerp(a.Distance, b.Distance, t));
    }

    /// <summary>How far along the path its nearest point lies.</summary>
    public float DistanceNearest(Vector3 point)
    {
        var (best, least) = (0f, float.MaxValue);
        for (var i = 1; i < samples.Count; i++)
        {
            var (from, step) = (samples[i - 1], samples[i].Position - samples[i - 1].Position);
            var t = Maths.Clamp01(Vector3.Dot(point - from.Position, step) / MathF.Max(step.LengthSquared(), 1e-12f));
            var gap = Vector3.DistanceSquared(point, from.Position + step * t);
            if (gap < least) (best, least) = (float.Lerp(from.Distance, samples[i].Distance, t), gap);
        }
        return best;
    }

    private void Add(Vector3 position, Vector3 tangent)
    {
        if (samples is not [.., var last])
        {
            samples.Add(new(position, tangent, Quaternion.Looking(tangent) * Vector3.Right, 0));
            return;
        }
        if (tangent == Vector3.Zero) tangent = last.Tangent;
        var normal = (Quaternion.Between(last.Tangent, tangent) * last.Normal).OnPlane(tangent).Normalized;
        samples.Add(new(position, tangent, normal, last.Distance + Vector3.Distance(position, last.Position)));
    }

    // A normal carried round a loop need not come back as it left; the difference is spread over the whole way.
    private void Untwist()
    {
        var (first, last) = (samples[0], samples[^1]);
        var twist = Maths.Atan2(Vector3.Dot(Vector3.Cross(last.Normal, first.Normal), first.Tangent), Vector3.Dot(last.Normal, first.Normal));
        for (var i = 1; i < samples.Count; i++)
            samples[i] = samples[i] with { Normal = Quaternion.About(samples[i].Tangent, twist * samples[i].Distance / Length) * samples[i].Normal };
    }
}
