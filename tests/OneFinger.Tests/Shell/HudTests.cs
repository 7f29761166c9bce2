/*
 * Checks the in-game display on a bare screen, without a real game behind it. The constructor
 * loads a screen with the display parts the tests need, so InGameUI and ShootIndicator can be
 * reached through their singletons. Tests then call the display's methods and read its texts and
 * bars after a given time.
 */
namespace OneFinger.Tests.Shell;

public sealed class HudTests : StageTest
{
    public HudTests() =>
        Load(() => GameScreens.Add("", Gesture.None, HudParts.Score | HudParts.Energy | HudParts.Progress | HudParts.ShootIndicator | HudParts.Diamonds));

    private static InGameUI Hud => InGameUI.Instance;

    [Fact]
    public void ALaterPopupOutlastsTheHideOfAnEarlierOne()
    {
        Hud.ShowAddScore("+1");
        Seconds(0.3f);
        Hud.ShowAddScore("+2");
        // The second popup is 0.4 seconds old here and gone at 0.55. The first one's hide falls
        // due before this check, so it would have removed the second popup if it were not called
        // off.
        Seconds(0.4f);
        Assert.Equal("+2", Hud._bonusText.Text);
        Seconds(0.15f);
        Assert.False(Hud._bonusText.Owner.IsShown);
    }

    /// <summary>
    /// The first argument is the new value and the second the change, so the walk begins at their
    /// difference: 40 - 10 = 30, or 40 + 10 = 50. The bar stands at 0 beforehand, which is why the
    /// first other value is taken as the start.
    /// </summary>
    [Theory]
    [InlineData(10, 30)]
    [InlineData(-10, 50)]
    [InlineData(0, 40)]
    public void TheEnergyBarWalksFromTheOldValueToTheNew(int add, int first)
    {
        Hud.UpdateEnergy(40, add);
        RunUntil(() => Hud.energyBar!.Value != 0);
        Assert.Equal(first, Hud.energyBar!.Value);
        Seconds(1);
        Assert.Equal(40, Hud.energyBar.Value);
    }

    [Fact]
    public void TheIndicatorSweepsInGameTimeAndTheShootMarkerInRealTime()
    {
        TimeManager.SetTimeScale(0.5f);
        Hud.ShowIndicator(true, dura: 1);
        ShootIndicator.Instance.Begin();
        // At half speed, 1.5 real seconds are 0.75 game seconds for the bar but the full 1.5 for
        // the marker.
        Seconds(1.5f);
        Near(0.5f, Hud.indicatorBar.Value, 0.03f);
        Near(0.5f, ShootIndicator.Instance.Stop());
        Seconds(1.5f);
        Near(0, Hud.indicatorBar.Value, 0.05f);
    }

    [Fact]
    public void TheRoundTimerCountsItsPointsDownAndHidesItself()
    {
        Hud.ShowRoundTimer(3);
        var values = new List<int>();
        // A round of 3 shows four values, starting at 4. Each lasts many frames, so Distinct
        // reduces the samples to the order in which they appeared.
        for (Frames(1); Hud.roundTimer.Owner.IsShown; Frames(1)) values.Add(Hud.roundTimer.GetValue());
        Assert.Equal([4, 3, 2, 1], values.Distinct());
    }

    [Fact]
    public void ACompletedMissionIsReplacedAndPaidEvenIfItsPanelIsLeftAtOnce()
    {
        // The store is filled before the panel is created, so that slot 1 begins with 8 of 10
        // flips. Five more make 13, which completes it and pays 7; the surplus is not carried
        // over. Slot 2 also wants flips and goes from 0 to 5.
        PersistentStore.SetInt("MissionProgress1", 8);
        PersistentStore.SetInt(Constants.NextMission, 4);
        MissionData[] list = [new(MissioinType.Coin, 5, 1), new(MissioinType.Flip, 10, 7), new(MissioinType.Flip, 20, 1), new(MissioinType.Game, 3, 1)];
        MissionsUI.Create(new(list)).Show();
        MissionManager.Instance.CommitMissionProgress(MissioinType.Flip, 5);
        MissionsUI.Instance.Hide();

        // Entry 4 wraps round to the mission of slot 0 and is refused; entry 5 is the completed one itself, afresh.
        Assert.Equal((7, 6), (GameManager.Diamonds, MissionManager.NextMission));
        Assert.Equal([5, 0, 5], new[] { "Mission1", "MissionProgress1", "MissionProgress2" }.Select(key => PersistentStore.GetInt(key)));
    }
}
