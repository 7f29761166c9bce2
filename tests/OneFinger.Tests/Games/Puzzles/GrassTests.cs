/*
 * Checks the grazing game's prices, payments, purchases and the growth of its field. The upgrades
 * are static members of GrassGameManager whose levels the tests set directly, while the combo, the
 * animals and the field belong to the running manager. Graze(false) switches the animals off where
 * their eating would change coins, score or grass during a check.
 */
using OneFinger.Games.Puzzles.Grass;

namespace OneFinger.Tests.Games.Puzzles;

public sealed class GrassTests : StageTest
{
    private static GrassGameManager Manager => GrassGameManager.Instance;

    /// <summary>
    /// Growth and reward cost 50 × 1.1^(level - 1), so level 5 gives 73.2, rounded to 73. Animals
    /// cost 200 × 2^(level - 1), so level 5 gives 3200.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 200)]
    [InlineData(2, 55, 400)]
    [InlineData(5, 73, 3200)]
    public void PricesRiseByATenthForGrowthAndRewardAndDoubleForAnimals(int level, int price, int animalPrice)
    {
        Start("grass");
        foreach (var upgrade in (Upgrade[])[GrassGameManager.Spawn, GrassGameManager.GrassUpgrade, GrassGameManager.Animals]) upgrade.Level = level;
        Assert.Equal((price, price, animalPrice), (GrassGameManager.Spawn.Cost, GrassGameManager.GrassUpgrade.Cost, GrassGameManager.Animals.Cost));
    }

    [Fact]
    public void MouthfulsPayTheGrassLevelAndPointsThatClimbWithTheComboUpToFive()
    {
        Start("grass");
        Graze(false);
        (GrassGameManager.GrassUpgrade.Level, Manager.combo) = (3, 0);
        // The coins are noted after the animals have stopped, so later gains come from the loop
        // alone.
        var (coins, gains) = (GameManager.Coins, new List<int>());
        for (var i = 0; i < 6; i++)
        {
            var before = GameManager.Score;
            GrassGameManager.AddCoin();
            Manager.AddScore();
            gains.Add(GameManager.Score - before);
        }
        Assert.Equal([1, 2, 3, 4, 5, 5], gains);
        // Six mouthfuls at grass level 3 pay 6 × 3 = 18 coins, whatever the combo stands at.
        Assert.Equal(coins + 18, GameManager.Coins);
    }

    [Fact]
    public void BuyingAnAnimalWithExactlyItsPriceBringsOutASecondAnimal()
    {
        Start("grass");
        Graze(false);
        // Exactly the price is enough and leaves 0, so the purchase must not ask for more than its
        // cost.
        GameManager.Coins = 200;
        var panel = UpgradeUI.Instance;
        Tap(panel.Buttons.Single(button => button.Owner.Name == "Animal"));
        Assert.Equal((0, 2, 2), (GameManager.Coins, GrassGameManager.AnimalLvl, Manager.animals.Count(animal => animal.Owner.IsShown)));
        Assert.Equal(("Lv 2", "400"), (panel.lvTexts[2].Text, panel.costTexts[2].Text));
    }

    [Fact]
    public void TheHerdGrazesTheFieldDownAndItGrowsBackFasterAfterTheGrowthUpgrade()
    {
        Start("grass");
        var field = Manager.grassCutManager;
        Seconds(10);
        Assert.True(field.FullCount < field.Count);
        Assert.True(GameManager.Coins > 0);

        Near(0.5f, Manager.RespawnInterval);
        GrassGameManager.Spawn.Level = 2;
        // One level takes a tenth off the interval, from 0.5 to 0.45.
        Near(0.45f, Manager.RespawnInterval);
        Graze(false);
        // With nobody eating, the field must fill up completely; with the animals on, this wait
        // might not end.
        RunUntil(() => field.FullCount == field.Count);
    }

    private static void Graze(bool value)
    {
        foreach (var animal in Manager.animals) animal.Enabled = value;
    }
}
