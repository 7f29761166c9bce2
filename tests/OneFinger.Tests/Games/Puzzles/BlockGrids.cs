using OneFinger.Games.Puzzles.Shared;

namespace OneFinger.Tests.Games.Puzzles;

/// <summary>Clears a block puzzle so that a test can lay out its own blocks.</summary>
internal static class BlockGrids
{
    /// <summary>Takes every block off the grid and out of the scene.</summary>
    public static void Empty(this BlockGrid grid)
    {
        foreach (var block in grid.Blocks.ToList())
        {
            grid.Remove(block);
            block.Owner.Destroy();
        }
    }
}
