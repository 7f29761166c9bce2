/*
 * Checks the stone-skimming stage: payment, the lift lost at a splash, slow motion and the upgrade
 * panel. Most tests go through Throw, which starts the stage and releases at once for a weak
 * throw, and then follow the stone by isFlying and the score. Upgrade levels are set before Throw,
 * so they are in force when the stage starts.
 */
using OneFinger.Games.Throws.Stone;

namespace OneFinger.Tests.Games.Throws;

public sealed class StoneTests : StageTest
{
    private static SkimStone Stone => StoneGameManager.Instance.skimStone;

    /// <summary>
    /// Six skips at coin level 3 make 18, and the expected 18.54 is 1.03 times that. At level 0 the
    /// product is nothing, so nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 18.54f)]
    public void AWeakUntappedThrowSkimsSixTimesAndPaysBySkipsTimesCoinLevel(int coinLevel, float coins)
    {
        StoneGameManager.CoinValue.Level = coinLevel;
        Throw();
        RunUntil(() => Game.IsOver);

        Assert.Equal((GamePhase.COMPLETE, 6), (Game.CurrentPhase, GameManager.Score));
        Near(coins, Game.Coins);
        Seconds(1.5f);
        Assert.True(GameComplete.Instance.IsShown);
    }

    /// <summary>
    /// A lift of 0.5, for example, becomes about 0.40 untapped at level 1 and 0.48 with a tap. High
    /// levels are capped: the share stops at 0.9 without a tap and at 1 with one.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.805f)]
    [InlineData(1, true, 0.951f)]
    [InlineData(50, true, 1)]
    [InlineData(500, false, 0.9f)]
    public void EachSplashKeepsAShareOfTheLiftThatATimelyTapAndTheSkipLevelRaise(int skipLevel, bool isTapped, float keep)
    {
        StoneGameManager.Skip.Level = skipLevel;
        Throw();
        RunUntil(() => Stone.isFlying);
        var lift = Stone._bounce;
        if (isTapped)
        {
            // The tap waits until the stone is lower than 0.3, because it has to come shortly
            // before the splash to count.
            RunUntil(() => Stone.Position.Y < 0.3f);
            Tap();
        }
        RunUntil(() => GameManager.Score == 1);

        Near(lift * keep, Stone._bounce, 0.001f);
        Near(Stone._bounce, Stone.Get<Body>().Velocity.Y, 0.3f);
    }

    [Fact]
    public void OnlyTheFirstThreeDescentsAreSlowedEachUntilTheStoneRisesAgain()
    {
        Throw();
        RunUntil(() => Stone.isFlying);
        var (slowdowns, wasSlow, slowAtSplash) = (0, false, new List<bool>());
        for (var score = 0; !Game.IsOver;)
        {
            Frames(1);
            var isSlow = Clock.Scale < 1;
            if (isSlow && !wasSlow) slowdowns++;
            // The state of the previous frame is stored, because slow motion ends as the stone
            // rises and may already be over in the frame where the score changes.
            if (GameManager.Score != score) (score, slowAtSplash) = (GameManager.Score, [.. slowAtSplash, wasSlow]);
            wasSlow = isSlow;
        }

        Assert.Equal(3, slowdowns);
        Assert.Equal([true, true, true, false, false, false], slowAtSplash);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void ThePanelSellsUpgradesItsBalanceAllowsAndPressingItStartsNothing()
    {
        Start("stone");
        GameManager.Coins = 25;
        var panel = StoneUpgradeUI.Instance;
        var coins = panel.Buttons.Single(button => button.Owner.Name == "Coins");
        Assert.Equal(("Lv 0", "9"), (panel.lvTexts[2].Text, panel.costTexts[2].Text));

        // The first two taps cost 9 and 10 and leave 6 of the 25 coins. The next level costs 11,
        // so the third tap buys nothing and the button is disabled.
        Tap(coins);
        Tap(coins);
        Tap(coins);

        Assert.Equal((2, 25 - 9 - 10, GamePhase.MAIN_MENU), (StoneGameManager.CoinValue.Level, GameManager.Coins, Game.CurrentPhase));
        Assert.Equal(("Lv 2", "11"), (panel.lvTexts[2].Text, panel.costTexts[2].Text));
        Assert.False(coins.Interactable);
    }

    [Fact]
    public void ASecondReleaseDuringTheWindUpThrowsNothing()
    {
        Throw();
        Tap();
        RunUntil(() => Stone.isFlying);
        // A rise of 0.5 and about 5 along the water make a speed of 5.02.
        Near(5.02f, Stone.Get<Body>().Velocity.Length(), 0.01f);

        // A second throw would set the rise afresh a moment later.
        Seconds(0.3f);
        Near(0.5f - Gravity.Standard * 0.3f, Stone.Get<Body>().Velocity.Y, 0.15f);
    }

    /// <summary>Lets go at once, with the gauge still at its end.</summary>
    private void Throw()
    {
        Start("stone");
        Press();
        Release();
    }
}
