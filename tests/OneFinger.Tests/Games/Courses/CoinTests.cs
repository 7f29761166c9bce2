/*
 * Runs the coin course with its own rows removed, so that only the gates a test places change the
 * trail. The constructor prepares this for each case; Gate then puts triggers ahead of the runner,
 * and Tap sets it going.
 */
using OneFinger.Games.Courses.Coin;
using OneFinger.Games.Courses.Shared;
using static OneFinger.Games.Courses.Shared.CoinTrigger;

namespace OneFinger.Tests.Games.Courses;

public sealed class CoinTests : StageTest
{
    private readonly CoinRunner runner;

    public CoinTests()
    {
        Start("coin");
        runner = Scene.Find<CoinRunner>()!;
        // ToList copies the matches first, so destroying rows cannot disturb the enumeration.
        foreach (var row in Scene.Current.Objects.Where(o => o.Name == "Row").ToList()) row.Destroy();
        Frames(1);
    }

    /// <summary>
    /// Multiplying fits (coins + 1) * number - 1: 4 coins give 5 * 3 - 1 = 14, and none give 2.
    /// Division drops the remainder, and reaching 0 loses nothing there. Subtracting 5 from 5 also
    /// plays on; only 4 minus 5 fails.
    /// </summary>
    [Theory]
    [InlineData(0, TriggerType.Mul, 3, 2, GamePhase.GAME)]
    [InlineData(4, TriggerType.Mul, 3, 14, GamePhase.GAME)]
    [InlineData(5, TriggerType.Minus, 5, 0, GamePhase.GAME)]
    [InlineData(4, TriggerType.Minus, 5, 0, GamePhase.FAILURE)]
    [InlineData(5, TriggerType.Div, 2, 2, GamePhase.GAME)]
    [InlineData(1, TriggerType.Div, 2, 0, GamePhase.GAME)]
    [InlineData(6, TriggerType.Add, 3, 9, GamePhase.GAME)]
    public void EachGateChangesTheTrailByItsOwnRuleAndOnlyTooFewCoinsAtASubtractingGateLose(int coins, TriggerType type, int number, int left, GamePhase phase)
    {
        // The starting coins come from a real Add gate, met before the gate under test.
        if (coins > 0) Gate(TriggerType.Add, coins, ahead: 3);
        Gate(type, number, ahead: 7);
        Tap();
        RunUntil(() => runner.Position.Z > 8 || Game.IsOver);
        Assert.Equal((left, phase), (runner.Coins.Count, Game.CurrentPhase));
    }

    [Fact]
    public void ATrailLongerThanItsPlacesPilesTheRestOnTheLastPlace()
    {
        // One child of the runner is not a place, hence the minus one; the gate then hands out
        // four coins too many.
        var places = runner.Owner.Children.Count - 1;
        Gate(TriggerType.Add, places + 4, ahead: 2);
        Tap();
        Seconds(1.5f);
        var last = runner.Owner.Children[^1].Position;
        Assert.All(runner.Coins.Skip(places), coin => Near(last, coin.Position));
        Near(-90, Maths.DeltaAngle(runner.model.LocalEulerAngles.Y, 0), 0.5f);
    }

    [Fact]
    public void ACupStopsAtItsFirstCoinAndScoresEveryEntryAndTheScoreIsPaid()
    {
        var cup = Scene.Every<CoinCup>()[1];
        Tap();
        var coin = Scene.Spawn(CoinModels.Coin, cup.Position + Vector3.Up * 4);
        coin.Layer = CoinRunner.LooseLayer;
        coin.Get<Body>().IsKinematic = false;
        RunUntil(() => GameManager.Score == 1);
        var stoppedAt = cup.Position;
        // The same coin is dropped again, so the second point shows that entries are counted, not
        // distinct coins.
        coin.Position = cup.Position + Vector3.Up * 4;
        RunUntil(() => GameManager.Score == 2);
        Seconds(1);
        Near(stoppedAt, cup.Position);

        GameManager.Score = 12;
        Game.ChangePhase(GamePhase.COMPLETE);
        Assert.Equal(12, Game.Coins);
    }

    private void Gate(TriggerType type, int number, float ahead) =>
        Scene.Spawn(() => CoinTrigger.Template(type, number, CoinModels.RoadWidth), new Vector3(0, 0, runner.Position.Z + ahead));
}
