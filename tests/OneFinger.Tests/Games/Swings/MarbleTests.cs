/*
 * Checks the marble stage: how upgrade levels set the cart, how the track is shaped, what a marble
 * pays in the pool, and what purchases and the next level change. Levels and coins are static on
 * GameManager, and a test sets the levels it needs before Start so that the stage comes up with
 * them. Purchases go through MarbleUpgradeUI, which takes the price from the coins, raises the
 * level and updates its cards. The two track tests call their functions directly, without starting
 * the stage.
 */
using OneFinger.Games.Swings.Marble;

namespace OneFinger.Tests.Games.Swings;

public sealed class MarbleTests : StageTest
{
    private static MarbleCar Cart => MarbleCar.Instance;

    /// <summary>
    /// The rows fit a capacity of level + 9 and a speed of 2 + (level - 1) / 10 that stops at 10.
    /// Level 11 gives 20 and 3, level 81 gives 90 and 10, and level 200 still gains capacity but no
    /// speed.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 10, 0.2f)]
    [InlineData(11, 3, 20, 0.1f)]
    [InlineData(81, 10, 90, 0.1f)]
    [InlineData(200, 10, 209, 0.1f)]
    public void TheSpeedLevelSetsTheCartsSpeedLoadAndInterval(int level, float speed, int capacity, float interval)
    {
        GameManager.SpeedLvl = level;
        Start("marble");
        Near(speed, Cart.realSpeed, 0.001f);
        Assert.Equal(capacity, Cart.realCapacity);
        Near(interval, Cart.realDura, 0.001f);
    }

    /// <summary>
    /// Each expected vector has length 1 and is square to the input: for (2, 0, 2) the products are
    /// -1.4142 and 1.4142, which sum to 0. The side is not one fixed turn, as (2, 0, 2) and (-2, 0,
    /// 2) both give a positive z. Rows with a zero dx or dz cover directions along one axis, where
    /// a slope could divide by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 0, 0, -1)]
    [InlineData(0, 0, 3, -1, 0, 0)]
    [InlineData(0, 0, -3, 1, 0, 0)]
    [InlineData(2, 0, 2, -0.7071f, 0, 0.7071f)]
    [InlineData(-2, 0, 2, 0.7071f, 0, 0.7071f)]
    public void TheTrackRunsAcrossItsAxisWhicheverWayTheWayPointsLie(float dx, float dy, float dz, float x, float y, float z) =>
        Near(new Vector3(x, y, z), MarbleTrack.GetVerticalDir(new(dx, dy, dz)), 0.001f);

    [Fact]
    public void WayPointsInLineAlongZGiveAFiniteTrack()
    {
        var anchors = MarbleGameManager.Anchors(new(0, 1, -2), new(0, 5, 2), dist: 1);
        Assert.All(anchors, anchor => Assert.True(float.IsFinite(anchor.X) && float.IsFinite(anchor.Z)));
        // Every anchor takes the first point's height of 1, and the second point's 5 is dropped.
        // The two added anchors lie beside the midpoint at z = 0, one dist to each side.
        Assert.Equal([new(0, 1, -2), new(-1, 1, 0), new(0, 1, 2), new(1, 1, 0)], anchors);
        // Straight there and back is 4 + 4 = 8, so a closed loop that bulges sideways has to be
        // longer.
        Assert.True(new BezierPath(anchors, isClosed: true).Length > 8);
    }

    [Fact]
    public void AMarbleThatDropsIntoThePoolPaysOnceAndOneThatTouchedTheGroundPaysNothing()
    {
        GameManager.CoinLvl = 1;
        Start("marble", level: 3);
        Assert.Equal(300000, ProgressBar.Instance.maxProgression);
        var (pool, cup) = (MarblePool.Instance, Scene.Find<MarbleCup>()!);
        var (fresh, grounded) = (cup.balls[0], cup.balls[1]);
        // Both marbles leave the cup's list so that the cup does not pour them as well.
        cup.balls.RemoveRange(0, 2);
        // Adding this marble to the pool beforehand marks it as already collected, as happens to
        // one that touched the ground.
        pool.AddMarble(grounded);
        foreach (var marble in (SceneObject[])[fresh, grounded])
        {
            marble.Position = pool.Position + Vector3.Up * 1.2f;
            marble.Show();
        }
        Seconds(1);
        Assert.Equal((50, 50), (GameManager.Coins, GameManager.HighScore));
        // The grounded marble stands first and once: its later fall into the pool neither paid nor
        // added it again.
        Assert.Equal([grounded, fresh], Cart.balls);
    }

    [Fact]
    public void TheNextLevelPutsTheLoopsUpgradesBackButNotTheOfflineOne()
    {
        (GameManager.MarblesLvl, GameManager.SpeedLvl, GameManager.CoinLvl, GameManager.OfflineLvl, GameManager.HighScore) = (4, 5, 6, 7, 123);
        Start("marble", level: 2);
        MarbleGameManager.Instance.NextLevel();
        Frames(2);
        // The level goes from 2 to 3, the three loop upgrades return to 1 and the high score to 0,
        // while the offline level keeps its 7.
        Assert.Equal((3, 1, 1, 1, 7, 0), (GameManager.CurrentLevel, GameManager.MarblesLvl, GameManager.SpeedLvl, GameManager.CoinLvl, GameManager.OfflineLvl, GameManager.HighScore));
    }

    [Fact]
    public void AMarbleIsBoughtOnlyForItsWholePriceAndEachCardShowsItsOwnUpgrade()
    {
        (GameManager.MarblesLvl, GameManager.SpeedLvl, GameManager.OfflineLvl, GameManager.Coins) = (2, 2, 4, 54);
        Start("marble");
        Tap();
        var panel = MarbleUpgradeUI.Instance;
        Assert.Equal(["Lv 2", "Lv 1", "Lv 2", "Lv 4"], panel.lvTexts.Select(text => text.Text));
        // These prices fit 5 × level + 45 on the first three cards and level + 2 on the offline
        // card, so level 2 costs 55 and offline level 4 costs 6.
        Assert.Equal(["55", "50", "55", "6"], panel.costTexts.Select(text => text.Text));

        panel.UpgradeMarbles();
        // With 54 coins, one short of the price, neither the coins nor the level may change.
        Assert.Equal((54, 2), (GameManager.Coins, GameManager.MarblesLvl));

        GameManager.Coins = 55;
        panel.UpgradeMarbles();
        Assert.Equal((0, 3), (GameManager.Coins, GameManager.MarblesLvl));

        // 61 is exactly 55 for speed plus 6 for offline, so both purchases succeed and leave
        // nothing.
        GameManager.Coins = 61;
        panel.UpgradeSpeed();
        panel.UpgrageOffline();
        Assert.Equal((0, 3, 5), (GameManager.Coins, GameManager.SpeedLvl, GameManager.OfflineLvl));
        // The new speed level 3 reaches the running cart without a restart: 3 + 9 = 12.
        Assert.Equal(12, Cart.realCapacity);
        Assert.Equal(["Lv 3", "Lv 1", "Lv 3", "Lv 5"], panel.lvTexts.Select(text => text.Text));
        Assert.Equal(["60", "50", "60", "7"], panel.costTexts.Select(text => text.Text));
    }

    [Fact]
    public void BuyingAMarbleAfterTheCupHasEmptiedShowsTheBowlAndPoursOneMore()
    {
        Start("marble");
        var cup = Scene.Find<MarbleCup>()!;
        Assert.Equal(5, cup.balls.Count);
        Tap();
        // The cup's first child is its bowl, which is hidden once the last marble has been poured.
        RunUntil(() => !cup.Owner.Children[0].IsShown, seconds: 5);
        GameManager.Coins = 50;
        Tap(MarbleUpgradeUI.Instance.Buttons.First());
        Assert.Equal((0, 2), (GameManager.Coins, GameManager.MarblesLvl));
        Assert.True(cup.Owner.Children[0].IsShown);
        Assert.Single(cup.balls);
        Seconds(0.5f);
        Assert.Empty(cup.balls);
    }
}
