namespace OneFinger.Games.Swings.Marble;

/// <summary>
/// The loop's upgrades: one more marble in the cup, more coins a marble, a faster cart, and offline earnings, which are kept
/// but act on nothing.
/// </summary>
public sealed class MarbleUpgradeUI : UpgradePanel<MarbleUpgradeUI>
{
    public required MarbleCup cup;

    protected override UpgradeOffer[] Offers =>
    [
        new("Marbles", Icons.Marbles, Upgrade.Marbles, UpgradeMarbles),
        new("Coin", Icons.Coin, Upgrade.Coin, UpgrageCoin),
        new("Speed", Icons.Bolt, Upgrade.Speed, UpgradeSpeed),
        new("Offline", Icons.Clock, Upgrade.Offline, UpgrageOffline),
    ];

    public void UpgradeMarbles() => Buy(Upgrade.Marbles, cup.AddMarble);

    public void UpgrageCoin() => Buy(Upgrade.Coin, MarblePool.Instance.ShowWorth);

    public void UpgradeSpeed() => Buy(Upgrade.Speed, MarbleCar.Instance.UpdateSpeed);

    public void UpgrageOffline() => Buy(Upgrade.Offline);
}
