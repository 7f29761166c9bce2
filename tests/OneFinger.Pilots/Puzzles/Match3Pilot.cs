/*
 * For each new drop, Win rates all 16 pairs of shape and turn with Worth, which lands the two
 * blocks in a copy of the grid's colours. It then swipes up or down for the shape, sideways for
 * the turn, and taps to let go.
 */
using OneFinger.Games.Puzzles.Match3;
using OneFinger.Games.Puzzles.Shared;

namespace OneFinger.Pilots.Puzzles;

/// <summary>Tries the piece in every shape and turn, and takes the one that pops most and lies lowest.</summary>
[PilotOf("match3")]
public sealed class Match3Pilot : Pilot
{
    private const float SwipeLength = 120;

    private static Match3GameManager Manager => Match3GameManager.Instance;

    public override IEnumerable<Wait> Win()
    {
        while (true)
        {
            yield return Wait.Until(() => Manager.currentDrop is not null);
            var drop = Manager.currentDrop!;
            // Number 7, for example, is shape 1 with 3 turns.
            var (shape, turns) = Enumerable.Range(0, 16).Select(i => (Shape: i / 4, Turns: i % 4)).MaxBy(move => Worth(drop, move.Shape, move.Turns));
            // Shapes and turns are taken as cycles of four, so the third step is one swipe the
            // other way.
            for (var i = 0; i < (shape == 3 ? 1 : shape); i++) Finger.Swipe(new(0, shape == 3 ? SwipeLength : -SwipeLength));
            for (var i = 0; i < (turns == 3 ? 1 : turns); i++) Finger.Swipe(new(turns == 3 ? SwipeLength : -SwipeLength, 0));
            yield return Finger.Tap();
        }
    }

    /// <summary>Drops every piece where it hangs.</summary>
    public override IEnumerable<Wait> Lose()
    {
        while (true)
        {
            yield return Finger.Tap();
            yield return Wait.Seconds(2.5f);
        }
    }

    private static float Worth(Drop drop, int shape, int turns)
    {
        var grid = Manager.column.Grid;
        var colors = grid.Blocks.ToDictionary(block => block.Cell, block => block.Color);
        List<Cell> landed = [];
        Vector3[] places = [Drop.Shapes[shape].First, Drop.Shapes[shape].Second];
        // The lower block lands first, so the upper one of an upright pair comes to rest on it.
        foreach (var (place, block) in places.Zip(drop.blocks).OrderBy(pair => pair.First.Y))
        {
            var turned = Quaternion.Euler(0, 90 * turns, 0) * place;
            var cell = new Cell(turned.X > 0 ? 1 : 0, Column.LowY, turned.Z > 0 ? 1 : 0);
            while (colors.ContainsKey(cell)) cell = cell with { Y = cell.Y + 1 };
            colors[cell] = block.Color;
            landed.Add(cell);
        }
        return landed.Sum(cell =>
        {
            var size = GroupSize(colors, cell, []);
            // Each landed block adds its own group, so a group holding both counts twice. Where 4
            // is enough to pop, a group of 4 at height 2 gives 20 + 16 - 3 = 33.
            return (size >= Column.SmallestGroup ? 20 + size * size : size * 3) - cell.Y * 1.5f;
        });
    }

    private static int GroupSize(Dictionary<Cell, int> colors, Cell cell, HashSet<Cell> seen)
    {
        if (!seen.Add(cell)) return 0;
        // The column is two cells wide each way, so 1 - X is the one neighbour along X, and
        // likewise for Z.
        Cell[] neighbours = [cell with { X = 1 - cell.X }, cell with { Z = 1 - cell.Z }, cell with { Y = cell.Y + 1 }, cell with { Y = cell.Y - 1 }];
        return 1 + neighbours.Where(next => colors.GetValueOrDefault(next, -1) == colors[cell]).Sum(next => GroupSize(colors, next, seen));
    }
}
