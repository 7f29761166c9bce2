namespace OneFinger.Shell.Progression;

/// <summary>The progression that all games share, the run score, and the running game.</summary>
public static class GameManager
{
    /// <summary>Far enough below the largest int that adding a few to a level number is safe.</summary>
    private const int TopLevel = 2_100_000_000;

    private static readonly ClassValue<int> RunScore = new();

    /// <summary>The running game, which must be there.</summary>
    public static GameInstManager Instance => Existing ?? throw new InvalidOperationException("The scene has no manager.");

    /// <summary>The running game, or none in a scene without a manager.</summary>
    public static GameInstManager? Existing => Scene.Every<GameInstManager>() is [var manager, ..] ? manager : null;

    /// <summary>The score of this run, which the hud shows.</summary>
    public static int Score
    {
        get => RunScore.Value;
        set
        {
            RunScore.Value = value;
            InGameUI.Existing?.UpdateScore(value);
        }
    }

    public static int CurrentLevel
    {
        get => PersistentStore.GetInt(Constants.CurrentLevel, 1, min: 1, max: TopLevel);
        set => PersistentStore.SetInt(Constants.CurrentLevel, value);
    }

    public static int HighScore
    {
        get => PersistentStore.GetInt(Constants.HighScore);
        set => PersistentStore.SetInt(Constants.HighScore, value);
    }

    /// <summary>The balance. Credit it with <see cref="AddCoins"/>, which cannot overflow.</summary>
    public static int Coins
    {
        get => PersistentStore.GetInt(Constants.Coins);
        set
        {
            InGameUI.Existing?.UpdateCoins(value);
            PersistentStore.SetInt(Constants.Coins, value);
        }
    }

    public static int Diamonds
    {
        get => PersistentStore.GetInt(Constants.DIAMONDS);
        set
        {
            InGameUI.Existing?.UpdateDiamonds(value);
            PersistentStore.SetInt(Constants.DIAMONDS, value);
        }
    }

    public static bool FirstPlay
    {
        get => PersistentStore.GetBool(Constants.FirstPlay, true);
        set => PersistentStore.SetBool(Constants.FirstPlay, value);
    }

    public static int SpeedLvl { get => Upgrade.Speed.Level; set => Upgrade.Speed.Level = value; }
    public static int MarblesLvl { get => Upgrade.Marbles.Level; set => Upgrade.Marbles.Level = value; }
    public static int CoinLvl { get => Upgrade.Coin.Level; set => Upgrade.Coin.Level = value; }
    public static int OfflineLvl { get => Upgrade.Offline.Level; set => Upgrade.Offline.Level = value; }

    public static int SpeedCost => Upgrade.Speed.Cost;
    public static int MarbleCost => Upgrade.Marbles.Cost;
    public static int CoinCost => Upgrade.Coin.Cost;
    public static int OfflineCost => Upgrade.Offline.Cost;

    /// <summary>What a scoring marble pays.</summary>
    public static int CoinValue => CoinLvl * 10 + 40;

    public static void AddCoins(long amount) => Coins = Math.Max(0, Maths.Saturate(Coins + amount));

    /// <summary>The entry for the current level: level 1 has the first, and the list repeats.</summary>
    public static T ForLevel<T>(this IReadOnlyList<T> items) => items[(CurrentLevel - 1) % items.Count];
}
