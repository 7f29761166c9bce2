namespace OneFinger.Games.Puzzles.Grass;

/// <summary>
/// The idle field: it lets the grass grow back, pays for every mouthful and keeps the three upgrades.
/// No press begins it and nothing ends it.
/// </summary>
public sealed class GrassGameManager : RunManager<GrassGameManager>
{
    private const int TopCombo = 5;

    public static readonly Upgrade Spawn = new(Constants.SpawnLevel);
    public static readonly Upgrade GrassUpgrade = new(Constants.GrassLevel);
    public static readonly Upgrade Animals = new(Constants.AnimalLevel, BasePrice: 200, Growth: 2);

    public required GrassField grassCutManager;

    /// <summary>Every animal of the field, in the order in which the upgrades bring them out.</summary>
    public required Animal[] animals;

    /// <summary>Seconds between regrowths before the growth upgrade.</summary>
    public float respawnTimer = 0.5f;

    public float lastRespawnTime;

    public static int SpawnLvl => Spawn.Level;
    public static int GrassLvl => GrassUpgrade.Level;
    public static int AnimalLvl => Animals.Level;

    protected override float? StartGravity => null;
    protected override float? Payout => null;
    protected override StartRule StartsOn => StartRule.ByGame;
    protected override bool ShowsMenuHint => false;
    protected override string FailedLevelName => GetLevelName();

    /// <summary>The seconds between regrowths at the current growth level.</summary>
    public float RespawnInterval => respawnTimer * MathF.Pow(0.9f, SpawnLvl - 1);

    /// <summary>A mouthful pays the grass level in coins.</summary>
    public static void AddCoin() => GameManager.AddCoins(GrassLvl);

    /// <summary>Each mouthful raises the combo, and pays as many points as the combo, up to five.</summary>
    public override void AddScore()
    {
        ShowCombo(combo + 1);
        GameManager.Score += Math.Min(combo, TopCombo);
        InGameUI.Instance.UpdateScore(GameManager.Score);
    }

    /// <summary>Shows the animals that the animal upgrade has paid for.</summary>
    public void RefreshAnimals()
    {
        for (var i = 0; i < animals.Length; i++) animals[i].Owner.IsShown = i < AnimalLvl;
    }

    public string GetLevelName() => (gameMode == GameMode.Endless ? "e" : "p") + GameManager.CurrentLevel.ToText();

    protected override void GenerateLevel()
    {
        RefreshAnimals();
        InGameUI.Instance.Show();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Clock.Now - lastRespawnTime <= RespawnInterval) return;
        lastRespawnTime = Clock.Now;
        grassCutManager.Respawn();
    }
}
