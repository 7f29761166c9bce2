/*
 * Checks the bike race: landings, finishing, knocking rivals over, upgrades, missions, course
 * building and a separate wheeled bike. Landing tests set the rotation angle and call Land or
 * Finish directly, which gives exact angles without flying a jump. Coins are compared with a
 * balance read just before the call, since the run has its own earnings. The last two tests do
 * without the stage and build their own objects through Load.
 */
using OneFinger.Games.Races.Bike;
using OneFinger.Shell.Missions;

namespace OneFinger.Tests.Games.Races;

public sealed class BikeTests : StageTest
{
    private static BikeGameManager Manager => BikeGameManager.Instance;
    private static Bike Player => Manager.bikes.First(bike => bike.IsPlayer);

    [Theory]
    [InlineData(350, 1, 5, false, 1, 0)]
    [InlineData(700, 2, 10, false, 1, 1)]
    [InlineData(540, 1, 0, true, 0, 0)]
    [InlineData(40, 0, 0, false, 0, 0)]
    [InlineData(320, 1, 5, false, 1, 0)]
    [InlineData(200, 0, 0, true, 0, 0)]
    public void ALandingPaysAndBoostsForEachWholeFlipAndCrashesFarFromUpright(
        float angle, int coins, float boost, bool crashes, int flipCount, int doubleFlipCount)
    {
        Start("bike");
        Tap();
        Frames(30);
        var (balance, speed) = (GameManager.Coins, Player.speed);
        (Player.isStunting, Player.rotateAngle) = (true, angle);
        Player.Land();

        Assert.Equal(balance + coins, GameManager.Coins);
        Near(speed + boost, Player.speed);
        Assert.Equal(crashes ? GamePhase.FAILURE : GamePhase.GAME, Game.CurrentPhase);
        Assert.Equal(!crashes, Player.isActive);
        Assert.Equal(flipCount, Manager.missionProgresses[(int)MissioinType.Flip]);
        // A double flip adds one to each of the two missions, not two to Flip.
        Assert.Equal(doubleFlipCount, Manager.missionProgresses[(int)MissioinType.DoubleFlip]);
    }

    [Fact]
    public void ABadLandingAfterTheFinishPaysItsFlipButCrashesNothing()
    {
        Start("bike");
        Tap();
        Player.Finish();
        // The balance is read after Finish, so the place money is left out and only the flip's
        // coin is measured.
        var balance = GameManager.Coins;
        Player.rotateAngle = 540;
        Player.Land();
        Assert.Equal((GamePhase.COMPLETE, balance + 1), (Game.CurrentPhase, GameManager.Coins));
        Assert.True(Player.isActive);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 10)]
    [InlineData(2, 5)]
    [InlineData(3, 5)]
    public void TheFinishPaysByPlaceAndWinsTheRace(int rank, int pay)
    {
        Start("bike");
        Tap();
        var balance = GameManager.Coins;
        Player.SetRank(rank);
        Player.Finish();
        Assert.Equal(balance + pay, GameManager.Coins);
        Assert.Equal(rank, BikeGameManager.myRank);
        Assert.True(Game.IsWin());
    }

    [Fact]
    public void ARivalThatTouchesThePlayerIsKnockedOverAndCounted()
    {
        Start("bike");
        Tap();
        var rival = Manager.bikes.First(bike => !bike.IsPlayer);
        // Placed 0.7 to the side, the rival touches the player within the next ten frames.
        rival.Owner.Position = Player.Position + new Vector3(0.7f, 0, 0);
        Frames(10);
        Assert.False(rival.isActive);
        Assert.True(Player.isActive);
        Assert.Equal((1, 1f), (BikeGameManager.Beats, Manager.missionProgresses[(int)MissioinType.Beat]));
    }

    [Theory]
    [InlineData("Speed", Constants.SpeedLevel)]
    [InlineData("Flip", Constants.FlipLevel)]
    [InlineData("Coins", Constants.CoinsLevel)]
    public void EachCardOfThePanelBuysItsOwnUpgradeBeforeTheRace(string card, string key)
    {
        // The coins are set before the stage starts; a first upgrade costs 50, which leaves 10.
        GameManager.Coins = 60;
        Start("bike");
        var panel = BikeUpgradeUI.Instance;
        // Buttons, level texts and cost texts share one index, so the slot found by card name
        // serves for all three.
        var slot = Array.FindIndex(panel.Buttons, button => button.Owner.Name == card);
        Tap(panel.Buttons[slot]);

        Assert.Equal((10, GamePhase.MAIN_MENU), (GameManager.Coins, Game.CurrentPhase));
        // Its own level rises, and the other two stay at 1.
        Assert.Equal((2, 4), (new Upgrade(key).Level, BikeGameManager.SpeedLvl + BikeGameManager.FlipLvl + Upgrade.Coin.Level));
        Assert.Equal(("Lv 2", "55"), (panel.lvTexts[slot].Text, panel.costTexts[slot].Text));
    }

    [Theory]
    [InlineData(1, 5.05f, 5)]
    [InlineData(20, 6, 6)]
    public void TheRunCoinsGrowWithTheCoinLevelAndCountTowardsCoinMissions(int coinLevel, float runCoins, int committed)
    {
        Upgrade.Coin.Level = coinLevel;
        Start("bike");
        Tap();
        Near(runCoins, Game.Coins);
        // Landing upside down crashes the bike and so ends the run.
        Player.rotateAngle = 180;
        Player.Land();
        Seconds(1.1f);

        Assert.True(Manager.missionsUI!.IsShown);
        var coinMission = Enumerable.Range(0, MissionManager.Slots).Select(MissionManager.Instance.GetMission).First(m => m!.missioinType == MissioinType.Coin)!;
        Assert.Equal(committed, coinMission.current);
        // Progress has been handed over to the missions by now, and the manager's own counters are
        // back at zero.
        Assert.All(Manager.missionProgresses, progress => Assert.Equal(0, progress));
        // The missions panel comes before the end screen, which appears once it is confirmed.
        Manager.missionsUI.Confirm();
        Assert.True(GameComplete.Instance.IsShown);
        Assert.False(Game.IsWin());
    }

    [Fact]
    public void HoldingOverARampFlipsAtTheRiderRateAndLettingGoSlowsTheTurn()
    {
        Start("bike");
        Tap();
        // The extra height keeps the bike in the air for the 0.9 seconds of the test, since a
        // landing would interrupt the turn.
        Player.Owner.Position += Vector3.Up * 6;
        Player.isStunting = true;
        Press();
        Seconds(0.5f);
        var held = Player.rotateAngle;
        Release();
        Seconds(0.4f);
        Near(Player.rotateSpeed * 0.5f, held, 8);
        // After release the bike still turns, at 18 degrees a second: about 7.2 degrees in 0.4
        // seconds.
        Near(held + 18 * 0.4f, Player.rotateAngle, 1.5f);
    }

    [Fact]
    public void ACourseLaysItsSectionsEndToEndFromTenEachShiftedSidewaysByAWholeStep()
    {
        SceneObject course = null!;
        Load(() =>
        {
            var definition = new BikeLevelDefinition
            {
                levelParts = [new(() => new SceneObject("Section"), 40)],
                environmentParts = BikeModels.Environments(100),
            };
            course = definition.GenerateLevel(1, new SceneObject("Holder"));
        });
        Assert.Equal("1", course.Name);
        // With one section type of length 40, the starts run from 10 in steps of 40.
        Assert.Equal([10f, 50, 90, 130, 170], course.Children.Select(section => section.LocalPosition.Z));
        // Sideways shifts are whole numbers from -3 to 2; the upper end is left out of 3.
        Assert.All(course.Children, section => Assert.Contains(section.LocalPosition.X, new[] { -3f, -2, -1, 0, 1, 2 }));
    }

    [Fact]
    public void TheWheeledBikeRidesOnItsSpringsDrivesAndSteersWithTheKeys()
    {
        BikeController bike = null!;
        Load(() =>
        {
            // The box is 1 high and centred at -0.5, so its surface lies at height 0.
            new SceneObject("Ground").At(0, -0.5f).Add(new BoxCollider(400, 1, 400));
            // Freezing the turn about x and z stops the two-wheeled body from tipping over and
            // leaves it free to steer about y.
            var body = new SceneObject("Bike").At(0, 1, 0).With(new Body { Mass = 4, Frozen = Axes.TurnX | Axes.TurnZ }, new BoxCollider(0.5f, 0.4f, 1.6f));
            var wheels = new[] { 0.8f, -0.8f }.Select(z =>
            {
                var mount = body.Child("Wheel").At(0, -0.1f, z);
                mount.Child("Tyre");
                return mount.Add(new WheelCollider { radius = 0.35f, sideGrip = 0.5f });
            }).ToArray();
            // The front axle, at z = 0.8, is the one that steers, as the steer angle checked at
            // the end shows.
            bike = body.Add(new BikeController { axleInfos = [new(wheels[0], false, true), new(wheels[1], true, false)] });
        });
        Seconds(1.5f);
        var tyre = bike.axleInfos[1].wheel.Owner.Children[0];
        Assert.InRange(bike.Position.Z, 2, 40);
        Assert.InRange(bike.Position.Y, 0.5f, 0.8f);
        // A tyre of radius 0.35 resting on the ground has its centre at that height.
        Near(0.35f, tyre.Position.Y, 0.05f);
        Near(0, bike.Position.X, 0.05f);

        // Until here the bike has run straight ahead; the key stays down for the following second.
        Stage.Keys.Set(Key.Right, true);
        Seconds(1);
        Assert.True(bike.Position.X > 0.5f, $"Still at x {bike.Position.X}.");
        Assert.InRange(bike.Owner.EulerAngles.Y, 10, 150);
        Assert.Equal(30, bike.axleInfos[0].wheel.steerAngle);
    }
}
