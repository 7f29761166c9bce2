/*
 * Checks the rules around a run: how it starts, which outcome counts, what is paid and which scene
 * follows, and how prices and balances stay in range. A test that plays a run calls Begin, which
 * loads two identical scenes and by default taps to start, and may then call Finish, which sets
 * the outcome and waits for the result screen. Balances and levels live in static members such as
 * GameManager.Coins, so values a scene must start with are set before Begin.
 */
namespace OneFinger.Tests.Shell;

public sealed class RunTests : StageTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty; field initialisers run
    /// before the constructor that subscribes it.
    /// </summary>
    private readonly List<AnalyticsEvent> reports = [];

    public RunTests() => AnalyticsReporter.Reported += reports.Add;

    private static GameComplete Result => GameComplete.Instance;

    /// <summary>
    /// The press stays held while it is dragged to the centre, so one gesture shows both halves of
    /// the rule.
    /// </summary>
    [Fact]
    public void APressOverTheInterfaceStartsNothingUntilItMovesOff()
    {
        Begin(plays: false);
        Press(Button("Back").ScreenCentre);
        Assert.Equal((GamePhase.MAIN_MENU, "Hint"), (Game.CurrentPhase, TutorialUI.Instance.hint.Text));
        DragTo(Screen.Centre);
        Assert.Equal((GamePhase.GAME, ""), (Game.CurrentPhase, TutorialUI.Instance.hint.Text));
    }

    [Theory]
    [InlineData(GamePhase.COMPLETE, GamePhase.FAILURE, "LEVEL COMPLETE")]
    [InlineData(GamePhase.FAILURE, GamePhase.COMPLETE, "LEVEL FAILED")]
    public void TheFirstOutcomeStandsIsReportedOnceAndShowsAfterASecondOfRealTime(GamePhase first, GamePhase second, string title)
    {
        Begin();
        // At a tenth of normal speed, 60 frames are one real second but 0.1 s of scaled time, so a
        // screen hidden after 59 frames and shown after 60 must be counting real time.
        TimeManager.SetTimeScale(0.1f);
        (GameManager.Score, Manager.Score) = (7, 3);
        // After the first outcome come the opposite one, a return to play and a repeat; none may
        // change the phase or add a report.
        foreach (var phase in new[] { first, second, GamePhase.GAME, first }) Game.ChangePhase(phase);
        Frames(59);
        Assert.False(Result.IsShown);
        Frames(1);

        Assert.Equal((first, true, title), (Game.CurrentPhase, Result.IsShown, Result._title.Text));
        Assert.Equal([new("started", "test", "1"), new("finished", "test", "1", first == GamePhase.COMPLETE, 7)], reports);
        // The scores 7 and 3 differ to tell their sources apart: the report carries
        // GameManager.Score, while the high score comes from Manager.Score and is set here after a
        // failure, not after a win.
        Assert.Equal(first == GamePhase.FAILURE ? 3 : 0, GameManager.HighScore);
    }

    /// <summary>
    /// Ten coins collected at coin level 14 pay 22 for a win and 110, five times that, for a
    /// watched video. Skipping the video falls back to 22. A loss pays nothing through Continue and
    /// 11 through Keep coins, and the level stays at 1.
    /// </summary>
    [Theory]
    [InlineData(true, "Continue", false, 2, 22)]
    [InlineData(true, "Claim x5", false, 2, 110)]
    [InlineData(true, "Claim x5", true, 2, 22)]
    [InlineData(false, "Continue", false, 1, 0)]
    [InlineData(false, "Keep coins", false, 1, 11)]
    public void TheResultScreenBanksAndAdvancesOnce(bool wins, string button, bool skipsVideo, int level, int coins)
    {
        Upgrade.Coin.Level = 14;
        Begin();
        Game.Coins = 10;
        Finish(wins);
        var scene = Stage.Scene;
        Tap(Button(button));
        if (skipsVideo)
        {
            Tap(Button("Skip"));
            Assert.Equal(0, GameManager.Coins);
            Tap(Result.MainButton);
        }
        // Once the button is dead, a direct call to ContinueClick goes round it and must not bank
        // or advance a second time.
        RunUntil(() => !Result.MainButton.Interactable);
        Result.ContinueClick();
        RunUntil(() => Stage.Scene != scene);
        Assert.Equal((level, coins, GamePhase.MAIN_MENU), (GameManager.CurrentLevel, GameManager.Coins, Game.CurrentPhase));
    }

    /// <summary>
    /// Two ContinueClick calls in a row must pay 40, not 80. Endless moves to scene 1, while
    /// Progress is in scene 0 even after a win has raised the level to 2.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Progress, true, "LEVEL COMPLETE", 2, 0)]
    [InlineData(GameMode.Progress, false, "LEVEL FAILED", 1, 0)]
    [InlineData(GameMode.Endless, false, "You Run: 350", 1, 1)]
    public void TheStarScreenPaysTheRewardOnceAndLoadsTheSceneOfItsMode(GameMode mode, bool wins, string title, int level, int scene)
    {
        Begin(ResultScreen.Stars);
        (Game.gameMode, Game.rewards, GameManager.Score) = (mode, 40, 350);
        Finish(wins);
        var screen = StarGameComplete.Instance;
        Assert.Equal(title, screen._title.Text);
        screen.ContinueClick();
        screen.ContinueClick();
        Frames(1);
        Assert.Equal((level, 40, scene), (GameManager.CurrentLevel, GameManager.Coins, Stage.SceneIndex));
    }

    [Fact]
    public void AFailedVideoChangesNothing()
    {
        AdsManager.GameId.Value = "";
        Begin();
        Finish(wins: true);
        Result.RVClick();
        Seconds(6);
        Assert.Equal((false, true, 1), (Result._rvButton.Interactable, Result.MainButton.Interactable, GameManager.CurrentLevel));
    }

    [Fact]
    public void LeavingASceneNeitherEndsNorPaysItsRunAndTheNextStartsFromNoScore()
    {
        Begin();
        GameManager.Score = 99;
        // Reloading destroys this object, whose hook then tries to add 5 coins and complete the
        // run. Zero coins and a single report, the start sent during Begin, show that neither took
        // effect.
        new SceneObject("Last Enemy").Add(new WinsWhenDestroyed());
        Stage.Reload();
        Frames(1);
        Assert.Equal((0, 0, 1), (GameManager.Score, GameManager.Coins, reports.Count));
    }

    [Fact]
    public void MinusOneSwitchesEveryCameraOffAndPutsTheMainCameraBackWhereTheSceneHadIt()
    {
        Load(() =>
        {
            Camera.Main.Owner.At(0, 5, -10);
            var manager = new SceneObject("Manager").Add(new Manager());
            manager.vcams = [VirtualCamera.Fixed(new(0, 2, -4), Vector3.Zero), VirtualCamera.Fixed(new(6, 9, 0), Vector3.Zero).Disabled()];
            GameScreens.Add("Hint", Gesture.Tap);
        });
        Game.SwitchCamera(1);
        Seconds(2);
        Assert.Equal((Game.vcams[1], false), (Game.GetActiveCamera(), Game.vcams[0].Enabled));
        Near(new Vector3(6, 9, 0), Camera.Main.Position);

        // The camera must return to the (0, 5, -10) set while the scene was built, not stay where
        // virtual camera 1 left it.
        Game.SwitchCamera(-1);
        Seconds(1);
        Assert.Null(Game.GetActiveCamera());
        Near(new Vector3(0, 5, -10), Camera.Main.Position);
    }

    /// <summary>
    /// The rows agree with basePrice × 1.1^(level - 1), fraction dropped: 50 at level 4 gives
    /// 66.55, so 66, and at level 0 gives 45.45, so 45. A price too big for an int stops at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(50, 3, 60)]
    [InlineData(50, 4, 66)]
    [InlineData(50, 0, 45)]
    [InlineData(5, 2, 5)]
    [InlineData(50, 5000, int.MaxValue)]
    public void PricesGrowByATenthAndSaturate(int basePrice, int level, int price) => Assert.Equal(price, Upgrade.Price(basePrice, level));

    [Fact]
    public void BalancesSaturateAndDamagedValuesAreHeldInRange()
    {
        (GameManager.Coins, GameManager.CurrentLevel, GameManager.SpeedLvl, GameManager.CoinLvl) = (int.MaxValue - 1, 0, -4, -4);
        GameManager.AddCoins(500);
        Assert.Equal((int.MaxValue, 1, 1, 0), (GameManager.Coins, GameManager.CurrentLevel, GameManager.SpeedLvl, GameInstManager.CoinLvl));
    }

    [Fact]
    public void AnUpgradeIsBoughtOnlyWhileItCanBePaidAndItsCardShowsTheNewLevelAndPrice()
    {
        // 104 pays the first price of 50 and leaves 54, one short of the next price of 55, so the
        // second purchase is tested right at the edge.
        GameManager.Coins = 104;
        Begin(plays: false);
        var panel = UpgradePanel.Create(new SpeedPanel());
        Frames(1);
        Assert.Equal(("Lv 1", "50"), (panel.lvTexts[0].Text, panel.costTexts[0].Text));

        Tap(Button("Speed"));
        Assert.Equal((2, 54, 1, GamePhase.MAIN_MENU), (GameManager.SpeedLvl, GameManager.Coins, panel.purchases, Game.CurrentPhase));
        Assert.Equal(("Lv 2", "55"), (panel.lvTexts[0].Text, panel.costTexts[0].Text));
        Assert.False(Button("Speed").Interactable);

        // What a scene binds to the operation, not only the dimmed button, must refuse a purchase that the balance cannot pay.
        panel.UpgradeSpeed();
        Assert.Equal((2, 54, 1), (GameManager.SpeedLvl, GameManager.Coins, panel.purchases));
    }

    private static Button Button(string name) => Scene.Find(name)!.Get<Button>();

    private void Begin(ResultScreen result = ResultScreen.Coins, bool plays = true)
    {
        Load(Build, Build);
        Frames(1);
        if (plays) Tap();

        void Build()
        {
            new SceneObject("Manager").Add(new Manager());
            GameScreens.Add("Hint", Gesture.Tap, result: result);
        }
    }

    private void Finish(bool wins)
    {
        Game.ChangePhase(wins ? GamePhase.COMPLETE : GamePhase.FAILURE);
        // The result screen takes 60 frames to show; 1.5 s runs 90, which leaves a margin.
        Seconds(1.5f);
    }

    private sealed class Manager : RunManager<Manager>;

    private sealed class SpeedPanel : UpgradePanel<SpeedPanel>
    {
        public int purchases;

        protected override UpgradeOffer[] Offers => [new("Speed", Icons.Bolt, Upgrade.Speed, UpgradeSpeed)];

        public void UpgradeSpeed() => Buy(Upgrade.Speed, () => purchases++);
    }

    private sealed class WinsWhenDestroyed : Component
    {
        protected override void OnDestroyed()
        {
            GameManager.AddCoins(5);
            GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
        }
    }
}
