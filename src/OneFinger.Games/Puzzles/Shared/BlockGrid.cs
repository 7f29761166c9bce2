namespace OneFinger.Games.Puzzles.Shared;

/// <summary>The settled blocks by cell, the search for a colour's group, and falling.</summary>
/// <param name="lowestRow">Blocks in this row rest on the floor.</param>
public sealed class BlockGrid(int lowestRow)
{
    private readonly Dictionary<Cell, Block> blocks = [];

    public IReadOnlyCollection<Block> Blocks => blocks.Values;

    public Block? this[Cell cell] => blocks.GetValueOrDefault(cell);

    public bool Holds(Block block) => this[block.Cell] == block;

    public void Add(Block block, Cell cell)
    {
        blocks.Add(cell, block);
        block.SetPosition(cell);
    }

    public void Remove(Block block)
    {
        if (Holds(block)) blocks.Remove(block.Cell);
    }

    /// <summary>Blasts a block out of the grid and out of the scene.</summary>
    public void Blast(Block block)
    {
        block.OnBlasted();
        block.Owner.Hide();
        block.Owner.Destroy();
        Remove(block);
    }

    /// <summary>The row in which something dropped onto a column comes to rest.</summary>
    public int GetHeight(int x, int z)
    {
        var height = lowestRow;
        foreach (var cell in blocks.Keys)
            if (cell.X == x && cell.Z == z) height = Math.Max(height, cell.Y + 1);
        return height;
    }

    /// <summary>The blocks of a block's colour that are joined to it face to face, in the order a depth-first search meets them.</summary>
    public List<Block> CheckBlocks(Block start)
    {
        List<Block> group = [];
        if (Holds(start)) Search(start.Cell);
        return group;

        void Search(Cell cell)
        {
            if (this[cell] is not { } block || block.Color != start.Color || group.Contains(block)) return;
            group.Add(block);
            var (x, y, z) = cell;
            foreach (var next in (ReadOnlySpan<Cell>)[new(x + 1, y, z), new(x - 1, y, z), new(x, y + 1, z), new(x, y - 1, z), new(x, y, z + 1), new(x, y, z - 1)]) Search(next);
        }
    }

    /// <summary>Lets every floating block fall, lowest rows first, and gives those that moved.</summary>
    public List<Block> Settle()
    {
        List<Block> moved = [];
        foreach (var block in blocks.Values.OrderBy(block => (block.Cell.Y, block.Cell.X, block.Cell.Z)).ToList())
        {
            var rest = block.Cell;
            while (rest.Y > lowestRow && this[rest with { Y = rest.Y - 1 }] is null) rest = rest with { Y = rest.Y - 1 };
            if (rest == block.Cell) continue;
            Remove(block);
            Add(block, rest);
            moved.Add(block);
        }
        return moved;
    }
}
