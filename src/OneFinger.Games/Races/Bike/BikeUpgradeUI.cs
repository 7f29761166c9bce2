namespace OneFinger.Games.Races.Bike;

/// <summary>The upgrades on offer before a race: the bike's speed, its flip rate and the coins of a race.</summary>
public sealed class BikeUpgradeUI : UpgradePanel<BikeUpgradeUI>
{
    protected override UpgradeOffer[] Offers =>
    [
        new("Speed", Icons.Bolt, Upgrade.Speed, UpgradeSpeed),
        new("Flip", Icons.Star, Upgrade.Flip, UpgradeFlip),
        new("Coins", Icons.Coin, Upgrade.Coin, UpgrageCoin),
    ];

    public void UpgradeSpeed() => Buy(Upgrade.Speed);

    public void UpgradeFlip() => Buy(Upgrade.Flip);

    public void UpgrageCoin() => Buy(Upgrade.Coin);
}
