/*
 * Checks the falling-block game: level data, chains, swipes, whole runs and the first-play lesson.
 * Tests that need a known layout call StartEmpty, which waits for the first piece and clears the
 * grid, and then add blocks with Put. The grid and the scene objects under the column describe the
 * same blocks and must stay in step, which the long run checks after every drop. Chains settle
 * over time, so scores are read after fixed waits.
 */
using OneFinger.Games.Puzzles.Match3;
using OneFinger.Games.Puzzles.Shared;

namespace OneFinger.Tests.Games.Puzzles;

public sealed class Match3Tests : StageTest
{
    private static Match3GameManager Manager => Match3GameManager.Instance;
    private static Column Column => Manager.column;

    /// <summary>
    /// The first three rows fit 100 × (height + level), as in 100 × (5 + 3) = 800. The last row
    /// shows the stack held at 6 and the need at 2000, even for a huge level.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 500)]
    [InlineData(3, 5, 800)]
    [InlineData(13, 6, 1900)]
    [InlineData(2_000_000_000, 6, 2000)]
    public void TheLevelSetsTheStackAndTheNeed(int level, int height, int need) => Assert.Equal(new(need, height, level), LevelDefinition.GetLevelData(level));

    [Fact]
    public void ThreeInAnLPopAndWhatFallsPopsInAChainForMore()
    {
        StartEmpty();
        Put(0, 0, 0, color: 0);
        Put(0, 1, 0, color: 0);
        Put(0, 2, 0, color: 1);
        Put(0, 0, 1, color: 1);
        Put(0, 1, 1, color: 1);
        // This block completes an L of colour 0 with the two at the foot of the first stack. Once
        // they pop, the colour 1 block above falls two rows and forms a second L with its
        // neighbours.
        Column.OnDrop(Scene.Spawn(Column.blockPrefabs[0], Column.Owner).At(Column.Place(new(1, Column.LowY, 0))).Get<Block>());
        Column.Reposition();

        Seconds(0.9f);
        // The first three pay 15 + 15 + 25 = 55, and the chained three pay 25 + 35 + 45 = 105, for
        // 160 in all.
        Assert.Equal(15 + 15 + 25, GameManager.Score);
        Seconds(1);
        Assert.Equal(55 + 25 + 35 + 45, GameManager.Score);
        Assert.Empty(Column.Grid.Blocks);
    }

    [Fact]
    public void SwipesWrapThroughTheShapesAndDropNothing()
    {
        StartEmpty();
        var drop = Manager.currentDrop!;
        // An upward swipe steps back from shape 0 to 3, and a downward one steps on from 3 to 0.
        // The last move, of only 6, is too short to change the shape.
        foreach (var (rise, shape) in new[] { (90, 3), (90, 2), (-90, 3), (-90, 0), (6, 0) })
        {
            Press(Screen.Centre);
            DragTo(Screen.Centre + new Vector2(0, rise));
            Release();
            Assert.Equal(shape, Manager.currentDrop?.index);
        }
        Assert.Same(drop, Manager.currentDrop);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(19)]
    public void PiecesDroppedIntoSettlingChainsKeepTheGridWholeAndTheRunEndsOnce(int level)
    {
        var finishes = 0;
        // Counting the "finished" reports shows whether a run ends more than once when chains are
        // still settling.
        AnalyticsReporter.Reported += report => finishes += report.Event == "finished" ? 1 : 0;
        Start("match3", level);
        // The level seeds the random moves, so a failing run can be repeated exactly.
        for (var rng = new Rng(level); !Game.IsOver;)
        {
            // There may be no piece in hand between two drops, hence the null checks.
            Manager.currentDrop?.Change(rng.Sign);
            Manager.currentDrop?.Rotate(rng.Sign);
            Tap();
            // No block may float: it is on the lowest row or has another directly beneath it.
            Assert.All(Column.Grid.Blocks, block => Assert.True(block.Cell.Y == Column.LowY || Column.Grid[block.Cell with { Y = block.Cell.Y - 1 }] is not null));
            Assert.Equal(Column.Grid.Blocks.Count, Column.Owner.Children.Count(child => child.Find<Block>() is not null));
        }
        Seconds(4);
        Assert.Equal(1, finishes);
        Assert.True(StarGameComplete.Instance.IsShown);
    }

    [Fact]
    public void TheFirstDropOfAFirstPlayEndsTheFirstPlay()
    {
        Start("match3");
        RunUntil(() => Manager.currentDrop is not null);
        Assert.Equal(Match3GameManager.TapLesson, Manager.tutorialIndex);
        Tap();
        Assert.False(GameManager.FirstPlay);

        Start("match3");
        // The first drop ended the first play, so a new start begins at index 0 and not at the tap
        // lesson.
        Assert.Equal(0, Manager.tutorialIndex);
    }

    private static void Put(int x, int row, int z, int color)
    {
        // Rows count from the bottom, so row 0 is the column's lowest cell, LowY.
        var cell = new Cell(x, Column.LowY + row, z);
        Column.Grid.Add(Scene.Spawn(Column.blockPrefabs[color], Column.Owner).At(Column.Place(cell)).Get<Block>(), cell);
    }

    private void StartEmpty()
    {
        Start("match3");
        RunUntil(() => Manager.currentDrop is not null);
        Column.Grid.Empty();
    }
}
