namespace OneFinger.Games.Throws.Stone;

/// <summary>The upgrades on offer before the throw: its speed, how well the stone skips, and what each skip pays.</summary>
public sealed class StoneUpgradeUI : UpgradePanel<StoneUpgradeUI>
{
    protected override UpgradeOffer[] Offers =>
    [
        new("Speed", Icons.Bolt, StoneGameManager.Speed, UpgradeSpeed),
        new("Skip", Icons.Arrow, StoneGameManager.Skip, UpgradeSkip),
        new("Coins", Icons.Coin, StoneGameManager.CoinValue, UpgrageCoin),
    ];

    public void UpgradeSpeed() => Buy(StoneGameManager.Speed);

    public void UpgradeSkip() => Buy(StoneGameManager.Skip);

    public void UpgrageCoin() => Buy(StoneGameManager.CoinValue);
}
