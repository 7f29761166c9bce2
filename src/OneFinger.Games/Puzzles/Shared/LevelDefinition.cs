namespace OneFinger.Games.Puzzles.Shared;

/// <summary>The three numbers of a block level.</summary>
/// <param name="scoreNeed">The score that wins.</param>
/// <param name="stackHeight">The rows above row 0 at the start.</param>
/// <param name="seed">What the colours are drawn from.</param>
public sealed record LevelData(int scoreNeed, int stackHeight, int seed);

/// <summary>The level formula of the block puzzles.</summary>
public static class LevelDefinition
{
    private const int HighestStack = 6, HighestNeed = 2000;

    public static LevelData GetLevelData(int level)
    {
        var stackHeight = Math.Min(level / 2 + 4, HighestStack);
        return new((int)Math.Min(((long)level + stackHeight) * 100, HighestNeed), stackHeight, seed: level);
    }
}
