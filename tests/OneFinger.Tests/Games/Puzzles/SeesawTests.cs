/*
 * Runs the seesaw duel through its real scene and checks power, hit points and the end of the
 * game. The tests write hp, power or the AI rate straight onto the players, then let the
 * simulation run until the plank or the game reaches a state. Start comes first, and Tap is what
 * moves play on from the main menu.
 */
using OneFinger.Games.Puzzles.Seesaw;

namespace OneFinger.Tests.Games.Puzzles;

public sealed class SeesawTests : StageTest
{
    private static SeesawManager Manager => SeesawManager.Instance;
    private static Seesaw Plank => Scene.Find<Seesaw>()!;

    [Fact]
    public void APoweredLandingTakesItsPowerOffTheOtherAndTheLastPointsEndTheDuel()
    {
        Start("seesaw");
        Tap();
        RunUntil(() => Plank.currentPlayer == Manager.Player && Manager.Player.rb.Velocity.Y > 1);
        (Manager.Opponent.Hp, Manager.Player.power) = (2, 3);
        RunUntil(() => Game.IsOver, seconds: 5);

        Assert.True(Game.IsWin());
        Assert.Equal((0, 100), (HpUI.Instance.opponentHp.value, HpUI.Instance.opponentHp.max));
        Assert.Equal(Axes.None, Manager.Opponent.rb.Frozen);
        Seconds(1.1f);
        Assert.Equal("YOU WIN", GameComplete.Instance._title.Text);
    }

    [Fact]
    public void BeforeTheDuelLandingsOnlyBounceAndAPoweredOneHurtsNobody()
    {
        Start("seesaw");
        RunUntil(() => Plank.index >= 2);
        Manager.Player.power = 5;
        var landings = Plank.index;
        // The strict comparison asks for two further landings.
        RunUntil(() => Plank.index > landings + 1, seconds: 8);
        Assert.Equal((100, 100), (HpUI.Instance.selfHp.value, HpUI.Instance.opponentHp.value));
        Assert.Equal(GamePhase.MAIN_MENU, Game.CurrentPhase);
    }

    [Fact]
    public void AnOpponentAtTheDefaultRateNeverGainsPower()
    {
        Start("seesaw");
        Manager.Opponent.aiRate = 0.5f;
        Tap();
        var most = 0;
        for (var i = 0; i < 60 * 20; i++)
        {
            Frames(1);
            most = Math.Max(most, Manager.Opponent.power);
        }
        Assert.Equal(1, most);
        Assert.Equal(100, Manager.Player.Hp);
    }
}
