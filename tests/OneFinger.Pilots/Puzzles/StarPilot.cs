/*
 * Play plans afresh from the live tower before each tap. Board.Of copies the colours, Plan
 * searches whole runs of moves but returns only the first group, and TapPoint looks for a block of
 * it that the camera sees, with a swipe to turn the tower after each miss. Win and Lose differ
 * only in aim, whose sign makes Plan seek the highest or the lowest score.
 */
using OneFinger.Games.Puzzles.Shared;
using OneFinger.Games.Puzzles.Star;

namespace OneFinger.Pilots.Puzzles;

/// <summary>Plans the taps ahead with a beam search over the tower's colours, then turns the tower until a block of each group can be tapped.</summary>
[PilotOf("star")]
public sealed class StarPilot : Pilot
{
    private const int BeamWidth = 160, QuarterTurn = 90;
    private const float SettleSeconds = 0.75f;

    private static StarGameManager Manager => StarGameManager.Instance;
    private static Tower Tower => Manager.tower;

    public override IEnumerable<Wait> Win() => Play(aim: 1);

    /// <summary>Plans for the lowest score instead, popping pairs that part the big groups.</summary>
    public override IEnumerable<Wait> Lose() => Play(aim: -1);

    private IEnumerable<Wait> Play(int aim)
    {
        yield return Wait.Until(() => Tower.isGameBegin);
        while (Tower.isGameBegin && !Game.IsOver)
        {
            var board = Board.Of(Tower);
            var move = Plan(board, aim);
            // Plan returns null only when the board is already finished.
            if (move is null) break;
            // If four tries find no point, nothing is tapped and the outer loop plans again.
            for (var turns = 0; turns < 4; turns++)
            {
                if (TapPoint(move) is { } at)
                {
                    yield return Finger.Tap(at);
                    break;
                }
                yield return Finger.Swipe(new(QuarterTurn, 0), new(Screen.Centre.X, 300), seconds: 0.3f);
                yield return Wait.Seconds(0.1f);
            }
            // The blocks need time to drop before the next Board.Of reads the grid.
            yield return Wait.Seconds(SettleSeconds);
        }
    }

    /// <summary>A screen point at which the ray meets a block of the group first.</summary>
    private static Vector2? TapPoint(List<Cell> group)
    {
        foreach (var cell in group)
        {
            if (Tower.Grid[cell] is not { } block) continue;
            var at = Camera.Main.WorldToScreen(block.Position).XY;
            // Only the block's centre is tried, so a block with just an edge showing is passed
            // over.
            if (Cast.Ray(Camera.Main.RayThrough(at), out var hit) && hit.Object == block.Owner) return at;
        }
        return null;
    }

    /// <summary>
    /// Each round takes the boards in the beam one move further and carries along the group each
    /// run began with. Finished boards compete on their real score, the others on the estimate in
    /// Worth. Every move removes blocks, so the search ends.
    /// </summary>
    private static List<Cell>? Plan(Board start, int aim)
    {
        List<(Board Board, List<Cell>? First)> beam = [(start, null)];
        var (best, bestScore) = ((List<Cell>?)null, int.MinValue);
        while (beam.Count > 0)
        {
            List<(Board Board, List<Cell>? First, float Worth)> next = [];
            HashSet<string> seen = [];
            foreach (var (board, first) in beam)
            {
                if (!board.GoesOn)
                {
                    // With aim -1, a final 50 becomes -50 and beats 80.
                    if (aim * board.Score > bestScore) (best, bestScore) = (first, aim * board.Score);
                    continue;
                }
                // A board that goes on has a big enough group with a cell outside the middle
                // column, so Moves gives at least one.
                foreach (var group in board.Moves())
                {
                    var after = board.Without(group);
                    // Key holds the colours alone, so orders of taps that leave the same blocks
                    // share one place, taken by the first found.
                    if (seen.Add(after.Key)) next.Add((after, first ?? group, aim * after.Worth));
                }
            }
            beam = [.. next.OrderByDescending(entry => entry.Worth).Take(BeamWidth).Select(entry => (entry.Board, entry.First))];
        }
        return best;
    }

    /// <summary>The tower's colours by cell, with the score so far.</summary>
    private sealed class Board(int rows, int[] colors, int score)
    {
        public int Score => score;
        public string Key => string.Join(',', colors);

        /// <summary>Whether the game would let the run go on.</summary>
        public bool GoesOn => Groups().Any(group => group.Count >= Tower.SmallestGroup && group.Exists(cell => cell.X != 0 || cell.Z != 0));

        /// <summary>The score, and what the groups standing could still give.</summary>
        public float Worth => score + 0.6f * Groups().Where(group => group.Count >= 2).Sum(group => Points(group.Count));

        public static Board Of(Tower tower)
        {
            var rows = Manager.levelData.stackHeight;
            var colors = new int[Tower.Side * Tower.Side * rows];
            // Within Board, -1 marks an empty cell.
            Array.Fill(colors, -1);
            foreach (var block in tower.Grid.Blocks) colors[Index(block.Cell, rows)] = block.Color;
            return new(rows, colors, StarGameManager.Score);
        }

        /// <summary>The groups that a tap can reach: not hidden in the middle column below its top.</summary>
        public IEnumerable<List<Cell>> Moves() => Groups().Where(group => group.Count >= Tower.SmallestGroup && group.Exists(IsReachable));

        /// <summary>
        /// Works on a clone, because the other moves from this board still need its colours.
        /// </summary>
        public Board Without(List<Cell> group)
        {
            var after = (int[])colors.Clone();
            foreach (var cell in group) after[Index(cell, rows)] = -1;
            for (var column = 0; column < Tower.Side * Tower.Side; column++)
            {
                var low = column * rows;
                var kept = after.Skip(low).Take(rows).Where(color => color >= 0).ToList();
                // Packs the column downwards: 2, -1, 0 becomes 2, 0, -1.
                for (var y = 0; y < rows; y++) after[low + y] = y < kept.Count ? kept[y] : -1;
            }
            return new(rows, after, score + Points(group.Count));
        }

        /// <summary>
        /// A pair gives 30, three give 30 + 15 + 10 = 55, four give 30 + 30 + 30 = 90.
        /// </summary>
        private static int Points(int count) => 30 + (count - 2) * 15 + 5 * (count - 2) * (count - 1);

        /// <summary>
        /// A column's cells lie side by side, lowest first, which Without and IsReachable rely on.
        /// With a Side of 3 and 10 rows, X 1, Y 4, Z 2 gives (3 + 2) * 10 + 4 = 54.
        /// </summary>
        private static int Index(Cell cell, int rows) => (cell.X * Tower.Side + cell.Z) * rows + cell.Y;

        /// <summary>
        /// The next index is the cell above; the row check comes first, since past the top it would
        /// belong to another column.
        /// </summary>
        private bool IsReachable(Cell cell) => cell.X != 1 || cell.Z != 1 || cell.Y + 1 >= rows || colors[Index(cell, rows) + 1] < 0;

        /// <summary>
        /// Flood fill over touching cells of one colour. Single blocks come back as groups too, so
        /// callers filter by size.
        /// </summary>
        private List<List<Cell>> Groups()
        {
            var seen = new bool[colors.Length];
            List<List<Cell>> groups = [];
            for (var i = 0; i < colors.Length; i++)
            {
                if (seen[i] || colors[i] < 0) continue;
                List<Cell> group = [];
                Stack<int> open = new([i]);
                seen[i] = true;
                while (open.TryPop(out var k))
                {
                    // Undoes Index: 54 gives X 5 / 3 = 1, Y 4, Z 5 % 3 = 2.
                    var cell = new Cell(k / rows / Tower.Side, k % rows, k / rows % Tower.Side);
                    group.Add(cell);
                    foreach (var next in (ReadOnlySpan<Cell>)[cell with { X = cell.X + 1 }, cell with { X = cell.X - 1 }, cell with { Y = cell.Y + 1 }, cell with { Y = cell.Y - 1 }, cell with { Z = cell.Z + 1 }, cell with { Z = cell.Z - 1 }])
                    {
                        if (next.X is < 0 or >= Tower.Side || next.Z is < 0 or >= Tower.Side || next.Y < 0 || next.Y >= rows) continue;
                        var j = Index(next, rows);
                        if (seen[j] || colors[j] != colors[i]) continue;
                        // Marked when pushed, not when popped, so no cell enters a group twice.
                        seen[j] = true;
                        open.Push(j);
                    }
                }
                groups.Add(group);
            }
            return groups;
        }
    }
}
