namespace OneFinger.Shell.Progression;

/// <summary>An upgrade level in the save, and the price of its next step.</summary>
/// <param name="Key">Where it is kept.</param>
/// <param name="BasePrice">The price at level 1.</param>
/// <param name="FirstLevel">The level before anything is bought.</param>
/// <param name="Growth">What the price is multiplied by at each level.</param>
public sealed record Upgrade(string Key, int BasePrice = 50, int FirstLevel = 1, float Growth = 1.1f)
{
    private const int TopLevel = 1_000_000;

    public static Upgrade Speed { get; } = new(Constants.SpeedLevel);
    public static Upgrade Flip { get; } = new(Constants.FlipLevel);
    public static Upgrade Marbles { get; } = new(Constants.MarblesLevel);
    public static Upgrade Offline { get; } = new(Constants.OfflineLevel, BasePrice: 5);
    public static Upgrade Coin { get; } = new(Constants.CoinsLevel);

    /// <summary>The same saved level as <see cref="Coin"/>, but counted from 0, as the run-coin bonus reads it.</summary>
    public static Upgrade CoinBonus { get; } = Coin with { FirstLevel = 0 };

    public int Level
    {
        get => PersistentStore.GetInt(Key, FirstLevel, FirstLevel, TopLevel);
        set => PersistentStore.SetInt(Key, value);
    }

    public int Cost => Maths.Saturate(BasePrice * MathF.Pow(Growth, Level - 1));
    public bool IsAffordable => GameManager.Coins >= Cost;

    public static int Price(int basePrice, int level) => Maths.Saturate(basePrice * MathF.Pow(1.1f, level - 1));

    /// <summary>Pays for the next level, if the balance allows.</summary>
    public bool TryBuy()
    {
        if (!IsAffordable) return false;
        GameManager.Coins -= Cost;
        Level++;
        return true;
    }
}
