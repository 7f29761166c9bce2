namespace OneFinger.Games.Puzzles.Grass;

/// <summary>The field's upgrades: faster regrowth, more coins a mouthful, and one more animal.</summary>
public sealed class UpgradeUI : UpgradePanel<UpgradeUI>
{
    protected override UpgradeOffer[] Offers =>
    [
        new("Regrow", Icons.Bolt, GrassGameManager.Spawn, UpgradeGrowth),
        new("Reward", Icons.Coin, GrassGameManager.GrassUpgrade, UpgradeGrass),
        new("Animal", Icons.Heart, GrassGameManager.Animals, UpgrageAnimals),
    ];

    public void UpgradeGrowth() => Buy(GrassGameManager.Spawn);

    public void UpgradeGrass() => Buy(GrassGameManager.GrassUpgrade);

    public void UpgrageAnimals() => Buy(GrassGameManager.Animals, GrassGameManager.Instance.RefreshAnimals);

    /// <summary>The hint asks for a purchase, so the first one answers it.</summary>
    protected override void OnBought() => TutorialUI.Instance.ShowTutorial(TutorialUI.None);
}
