/*
 * Turns a box of the scene into a flat grid with one ground height per cell, and answers walking
 * queries on it. The first query that looks up a cell runs Survey, which sizes the arrays; later
 * surveys only refresh heights. FindPath tries the straight way first, then searches from cell to
 * cell and keeps only the corners that a straight walk needs. The search's costs, links and queue
 * are shared fields, overwritten by each search.
 */
namespace OneFinger.Engine.Navigation;

/// <summary>The ground that agents can walk on, as a grid of cells found by probing the scene when it is first needed.</summary>
public sealed class NavigationArea : SingletonComponent<NavigationArea>
{
    private const float Headroom = 1.5f;
    private const float StepHeight = 0.5f;

    private readonly PriorityQueue<int, float> open = new();
    private float[] heights = [], costs = [];
    private int[] cameFrom = [];
    private int columns, rows;

    /// <summary>The world box to probe.</summary>
    public required Bounds Region { get; init; }

    public required LayerMask Ground { get; init; }
    public LayerMask Obstacles { get; init; }
    public float CellSize { get; init; } = 0.5f;

    /// <summary>How far paths keep from obstacles.</summary>
    public float Clearance { get; init; } = 0.4f;

    /// <summary>Probes the scene again, or only a part of it that has changed.</summary>
    public void Survey(Bounds? part = null)
    {
        // The first survey covers the whole region even if only a part was asked for, as no cell
        // has a height yet. The extra column and row take in the far edge: 10 units in cells of
        // 0.5 give 21.
        if (heights.Length == 0)
        {
            (columns, rows, part) = ((int)(Region.Size.X / CellSize) + 1, (int)(Region.Size.Z / CellSize) + 1, null);
            (heights, costs, cameFrom) = (new float[columns * rows], new float[columns * rows], new int[columns * rows]);
        }
        List<Collider> found = [];
        for (var cell = 0; cell < heights.Length; cell++)
        {
            var top = Middle(cell) with { Y = Region.Max.Y };
            // The height is levelled with the part's centre, so only X and Z decide whether a cell
            // is probed again.
            if (part?.Grown(CellSize) is { } changed && !changed.Contains(top with { Y = changed.Centre.Y })) continue;
            var isOpen = Cast.Ray(top, Vector3.Down, out var hit, Region.Size.Y, Ground, triggers: false)
                && Cast.OverlapBox(
                    hit.Point + Vector3.Up * (Headroom / 2 + 0.1f), new(Clearance * 2, Headroom, Clearance * 2), Quaternion.Identity, found, Obstacles, triggers: false).Count == 0;
            // NaN marks a closed cell, so a height must pass IsOpen before it is compared or used.
            heights[cell] = isOpen ? hit.Point.Y : float.NaN;
        }
    }

    public bool IsWalkable(Vector3 point) => IsOpen(CellAt(point));

    /// <summary>The point itself set on the ground if it is walkable, else the middle of the nearest walkable cell.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var cell = CellAt(point);
        if (IsOpen(cell)) return point with { Y = heights[cell] };
        // Also reached for points outside the grid. With no open cell at all, the point comes back
        // unchanged.
        var (best, least) = (point, float.MaxValue);
        for (cell = 0; cell < heights.Length; cell++)
        {
            if (!IsOpen(cell)) continue;
            var gap = (Middle(cell) - point).Flat.LengthSquared();
            if (gap < least) (best, least) = (Middle(cell), gap);
        }
        return best;
    }

    /// <summary>Fills in the corners of the way, last first. Where the goal cannot be reached the way ends as near as it can.</summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (IsClear(from, to))
        {
            corners.Add(Nearest(to));
            return;
        }
        var start = CellAt(Nearest(from));
        // No cell is open, so the corners stay empty and an agent stands still.
        if (!IsOpen(start)) return;
        var end = Search(start, to);
        corners.Add(end == CellAt(to) ? Nearest(to) : Middle(end));
        // Follows the links back from the end, and keeps a cell's middle only where the last
        // corner kept has no clear way to the cell before it.
        for (var cell = end; cell != start; cell = cameFrom[cell])
            if (!IsClear(corners[^1], Middle(cameFrom[cell]))) corners.Add(Middle(cell));
        if (!IsClear(from, corners[^1])) corners.Add(Middle(start));
    }

    /// <summary>Whether the straight way between two points can be walked.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        // Samples lie less than a third of a cell apart: 1 unit in cells of 0.5 takes 7 steps. A
        // way of no length still takes one, which tests that its cell is open.
        var steps = (int)((to - from).Flat.Length() / CellSize * 3) + 1;
        for (int i = 1, last = CellAt(from); i <= steps; i++)
        {
            var cell = CellAt(Vector3.Lerp(from, to, i / (float)steps));
            if (!Joins(last, cell)) return false;
            last = cell;
        }
        return true;
    }

    /// <summary>
    /// An A* search that gives the goal's cell or, if that cannot be reached, the reached cell
    /// nearest the goal. Links are valid only for cells reached in this search, and the start has
    /// none.
    /// </summary>
    private int Search(int start, Vector3 goal)
    {
        Array.Fill(costs, float.MaxValue);
        open.Clear();
        open.Enqueue(start, costs[start] = 0);
        var (best, goalCell) = (start, CellAt(Nearest(goal)));
        while (best != goalCell && open.TryDequeue(out var cell, out var estimate))
        {
            // A cell is queued again whenever a cheaper way to it is found; its older entry then
            // has too high an estimate and is dropped here.
            if (estimate > costs[cell] + Remaining(cell) + 1e-3f) continue;
            if (cell == goalCell || Remaining(cell) < Remaining(best)) best = cell;
            for (var way = 0; way < 9; way++)
            {
                var (dx, dz) = (way % 3 - 1, way / 3 - 1);
                var next = Beside(cell, dx, dz);
                var cost = costs[cell] + CellSize * MathF.Sqrt(dx * dx + dz * dz);
                // Joins comes first because it rejects -1, which would fail as an index into the
                // costs. Both side cells must be open, so a diagonal never cuts a corner. The cell
                // itself, way 4, falls out as no cheaper.
                if (!Joins(cell, next) || !IsOpen(Beside(cell, dx, 0)) || !IsOpen(Beside(cell, 0, dz)) || cost >= costs[next]) continue;
                (costs[next], cameFrom[next]) = (cost, cell);
                open.Enqueue(next, cost + Remaining(next));
            }
        }
        return best;

        float Remaining(int cell) => (Middle(cell) - goal).Flat.Length();
    }

    private bool IsOpen(int cell) => cell >= 0 && !float.IsNaN(heights[cell]);

    private bool Joins(int a, int b) => IsOpen(a) && IsOpen(b) && MathF.Abs(heights[a] - heights[b]) <= StepHeight;

    private int Beside(int cell, int dx, int dz) => Cell(cell % columns + dx, cell / columns + dz);

    /// <summary>
    /// Columns are checked on their own because a step past the right edge would otherwise land at
    /// the start of the next row.
    /// </summary>
    private int Cell(int x, int z) => x >= 0 && x < columns && z >= 0 && z < rows ? z * columns + x : -1;

    private int CellAt(Vector3 point)
    {
        if (heights.Length == 0) Survey();
        // Floor, not a plain cast, keeps a point just outside the region out: -0.3 becomes -1,
        // where a cast would give cell 0.
        return Cell((int)MathF.Floor((point.X - Region.Min.X) / CellSize), (int)MathF.Floor((point.Z - Region.Min.Z) / CellSize));
    }

    private Vector3 Middle(int cell) =>
        new(Region.Min.X + (cell % columns + 0.5f) * CellSize, heights[cell], Region.Min.Z + (cell / columns + 0.5f) * CellSize);
}
