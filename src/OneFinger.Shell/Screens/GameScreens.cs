namespace OneFinger.Shell.Screens;

/// <summary>The hud widgets that a game may ask for, beside the back button and the coins.</summary>
[Flags]
public enum HudParts
{
    None = 0,

    /// <summary>"Level 7" at the top.</summary>
    Level = 1 << 0,

    /// <summary>The level numbers with a <see cref="ProgressBar"/> between them.</summary>
    Progress = 1 << 1,

    /// <summary>The level numbers with the points of a <see cref="ProgressionBar"/>.</summary>
    Points = 1 << 2,
    Score = 1 << 3,
    Energy = 1 << 4,
    Diamonds = 1 << 5,

    /// <summary>The <see cref="ScoreAnimation"/>.</summary>
    ScorePopups = 1 << 6,

    /// <summary>The <see cref="HpUI"/>, hidden at first.</summary>
    Duel = 1 << 7,

    /// <summary>The <see cref="ShootIndicator"/>.</summary>
    ShootIndicator = 1 << 8,
}

/// <summary>The screen on which a game's runs end.</summary>
public enum ResultScreen
{
    /// <summary>The <see cref="GameComplete"/> with the run coins.</summary>
    Coins,

    /// <summary>The <see cref="GameComplete"/> with the score and the best score too.</summary>
    CoinsAndScore,

    /// <summary>The <see cref="StarGameComplete"/>.</summary>
    Stars,
    None,
}

/// <summary>Puts the shared screens into a scene.</summary>
public static class GameScreens
{
    /// <summary>Adds the hud, the hint panel showing how to begin, and the result screen with its ads and confetti.</summary>
    public static InGameUI Add(string hint, Gesture gesture, HudParts parts = HudParts.Level, ResultScreen result = ResultScreen.Coins)
    {
        var hud = InGameUI.Create(parts);
        TutorialUI.Create().ShowTutorial(hint, gesture);
        if (result == ResultScreen.None) return hud;

        var ads = new SceneObject("Ads");
        ads.Add(new AdsManager { service = ads.Add(new LocalAdsService()) });
        Overlay.Create("Confetti", OverlayOrder.Confetti).Hidden().Add(new ScreenConfetti());
        if (result == ResultScreen.Stars) StarGameComplete.Create();
        else GameComplete.Create(showsScores: result == ResultScreen.CoinsAndScore).Owner.Parent!.Add(new UIManager());
        return hud;
    }
}
