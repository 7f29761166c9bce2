/*
 * Plays the block tower by tapping blocks on screen and checks scoring, gap closing, the end of
 * the run and the first level's layout. Most tests empty the built tower and lay a few coloured
 * blocks by hand, so that the groups are known. A tap goes through the camera, so a block must be
 * visible before it can be tapped, and the helpers assert that first.
 */
using OneFinger.Games.Puzzles.Shared;
using OneFinger.Games.Puzzles.Star;

namespace OneFinger.Tests.Games.Puzzles;

public sealed class StarTests : StageTest
{
    private static Tower Tower => StarGameManager.Instance.tower;

    [Fact]
    public void APopClosesEveryGapInAColumnAndItsPopupsRiseByTenFromTheThird()
    {
        StartEmpty();
        Put(1, 0, 2, color: 2);
        Put(1, 1, 2, color: 0);
        Put(1, 2, 2, color: 1);
        Put(1, 3, 2, color: 0);
        Put(1, 4, 2, color: 1);
        foreach (var row in (int[])[1, 2, 3]) Put(2, row, 2, color: 0);
        Put(2, 0, 2, color: 3);
        Put(0, 0, 2, color: 3);

        TapBlock(new(2, 2, 2));
        Seconds(1.5f);

        // The group is three blocks in column x = 2 plus rows 1 and 3 of column x = 1, five in
        // all.
        Assert.Equal(15 + 15 + 25 + 35 + 45, GameManager.Score);
        Assert.Equal([2, 1, 1], ColumnColors(1, 2));
        // The block from row 4 had two gaps below it, so it lands in row 2 and must carry the name
        // of its new cell.
        Assert.Equal(new Cell(1, 2, 2).Key, Tower.Grid[new(1, 2, 2)]!.Owner.Name);
    }

    [Theory]
    [InlineData(10, true, 510)]
    [InlineData(9, false, 415)]
    public void TheLastPopIsCountedBeforeTheRunIsJudged(int groupSize, bool isWon, int score)
    {
        StartEmpty();
        // The first nine fill the bottom layer; a tenth goes to (0, 1, 0), on top of the block at
        // (0, 0, 0).
        for (var i = 0; i < groupSize; i++) Put(i % 3, i / 9, i / 3 % 3, color: 0);
        Put(2, 1, 2, color: 1);

        TapBlock(new(1, 0, 2));
        RunUntil(() => Game.IsOver);

        Assert.Equal(isWon, Game.IsWin());
        Assert.Equal(score, GameManager.Score);
        Seconds(1);
        Assert.True(StarGameComplete.Instance.IsShown);
    }

    [Fact]
    public void APairInTheCornerColumnDoesNotKeepTheRunGoingButATapStillPopsIt()
    {
        StartEmpty();
        Put(0, 0, 0, color: 1);
        Put(0, 1, 0, color: 1);
        Put(2, 0, 2, color: 0);
        Put(2, 1, 2, color: 0);
        Put(1, 0, 2, color: 2);

        Assert.True(Tower.HasMoves());
        TapBlock(new(2, 0, 2));
        Seconds(0.5f);
        // What is left is the corner pair and a lone block, and HasMoves ignores that pair.
        Assert.False(Tower.HasMoves());
        RunUntil(() => Game.IsOver);
        Assert.Empty(Tower.Grid.Blocks);
        Assert.False(Game.IsWin());
    }

    [Fact]
    public void LevelOneBuildsFourLayersOfNineAndATapOnALoneBlockPopsNothing()
    {
        Start("star");
        RunUntil(() => Tower.isGameBegin);
        Seconds(2);
        Assert.Equal(36, Tower.Grid.Blocks.Count);

        // CheckBlocks counts the block itself, so a group of one means no neighbour of its colour.
        var lone = Tower.Grid.Blocks.First(block => Tower.Grid.CheckBlocks(block).Count == 1 && FacesCamera(block));
        Tap(OnScreen(lone.Position));
        Assert.Equal(36, Tower.Grid.Blocks.Count);
    }

    private void StartEmpty()
    {
        Start("star");
        RunUntil(() => Tower.isGameBegin);
        Seconds(2);
        Tower.Grid.Empty();
        Frames(1);
    }

    private static void Put(int x, int row, int z, int color)
    {
        var cell = new Cell(x, row, z);
        // The block is placed in the world and registered in the grid under the same cell; taps
        // rely on the first and group search on the second.
        Tower.Grid.Add(Scene.Spawn(Tower.blockPrefabs[color], Tower.Owner).At(Tower.Place(cell)).Get<Block>(), cell);
    }

    private void TapBlock(Cell cell)
    {
        Frames(1);
        var block = Tower.Grid[cell]!;
        Assert.True(FacesCamera(block));
        Tap(OnScreen(block.Position));
    }

    private static bool FacesCamera(Block block)
    {
        var at = OnScreen(block.Position);
        return Cast.Ray(Camera.Main.RayThrough(at), out var hit) && hit.Object == block.Owner;
    }

    private static int[] ColumnColors(int x, int z) =>
        [.. Tower.Grid.Blocks.Where(block => block.Cell.X == x && block.Cell.Z == z).OrderBy(block => block.Cell.Y).Select(block => block.Color)];
}
