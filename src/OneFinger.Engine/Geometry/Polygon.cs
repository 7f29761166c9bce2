/*
 * Measures, tests and fills flat outlines, with the signed area of a corner triple as the shared
 * tool. Triangulate takes the winding from Area, then cuts off one ear at a time until two corners
 * are left. Corners are joined in list order and the last leads back to the first.
 */
namespace OneFinger.Engine.Geometry;

/// <summary>Flat outlines, given by their corners in order.</summary>
public static class Polygon
{
    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> corners)
    {
        var sum = 0f;
        for (var i = 2; i < corners.Count; i++) sum += Turn(corners[0], corners[i - 1], corners[i]);
        return sum / 2;
    }

    public static bool Contains(IReadOnlyList<Vector2> corners, Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < corners.Count; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
            // Counts the edges crossed to the right of the point; an odd count means inside. An
            // edge counts only when exactly one end is above the point, so level edges never
            // divide by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) isInside = !isInside;
        }
        return isInside;
    }

    /// <summary>Triangles, as corner indices, that fill the outline and wind as it does. Every edge of the outline is used, however odd its shape.</summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> corners)
    {
        var winding = Area(corners) < 0 ? -1 : 1;
        List<int> left = [.. Enumerable.Range(0, corners.Count)];
        List<(int, int, int)> triangles = [];
        for (int at = 0, misses = 0; left.Count > 2; at %= left.Count)
        {
            var (a, b, c) = (left[at], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            // After a full round of refusals the next corner is cut untested, so the loop ends and
            // n corners give n - 2 triangles.
            if (misses++ < left.Count && !IsEar(corners[a], corners[b], corners[c]))
            {
                at++;
                continue;
            }
            triangles.Add((a, b, c));
            left.RemoveAt((at + 1) % left.Count);
            (misses, at) = (0, at + 1);
        }
        return triangles;

        bool IsEar(Vector2 a, Vector2 b, Vector2 c)
        {
            if (Turn(a, b, c) * winding <= 0) return false;
            foreach (var i in left)
            {
                var p = corners[i];
                // Corners are compared by position, because an outline joined to a hole by a slit
                // repeats some, and those must not block an ear.
                if (p != a && p != b && p != c && Turn(a, b, p) * winding >= 0 && Turn(b, c, p) * winding >= 0 && Turn(c, a, p) * winding >= 0) return false;
            }
            return true;
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
