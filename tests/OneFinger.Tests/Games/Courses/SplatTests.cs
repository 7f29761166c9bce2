/*
 * Tests the runner's weight and its duel with the boss: shield, missiles, the final shot and the
 * pay. Most tests begin with Duel, which skips the run by placing the runner seven units before
 * the boss and switching straight to the END_SHOT phase. They then spawn a missile of their own or
 * wait for the boss to fire, and read the outcome from weight, hit points, bars and phase.
 */
using OneFinger.Games.Courses.Splat;

namespace OneFinger.Tests.Games.Courses;

public sealed class SplatTests : StageTest
{
    private static SplatRunner Runner => SplatRunner.Instance;
    private static SplatBoss Boss => SplatGameManager.Instance.splatBoss;

    /// <summary>
    /// Weight is held between 0 and 200, so a change of 250 gives 200 and -30 gives 0. The scale is
    /// 1 + weight / 200, hence 1.25 at 50. Shape 2 fills before shape 1: at 50 it stands at 50
    /// while shape 1 is still at 0.
    /// </summary>
    [Theory]
    [InlineData(250, 200, 2, 100, 100)]
    [InlineData(50, 50, 1.25f, 0, 50)]
    [InlineData(-30, 0, 1, 0, 0)]
    public void WeightStaysWithinItsRangeAndSwellsTheBody(int change, int weight, float scale, float firstShape, float secondShape)
    {
        Start("splat");
        Runner.UpdateWeight(change);
        Assert.Equal((weight, scale, firstShape, secondShape),
            (Runner.weight, Runner.Owner.LocalScale.X, Runner.skinnedMeshRenderer.ShapeWeight(1), Runner.skinnedMeshRenderer.ShapeWeight(2)));
        Assert.Equal(weight, HpUI.Instance.selfHp.value);
    }

    /// <summary>
    /// From 150 the runner keeps 50 and the duel goes on; from 100 nothing is left and the run
    /// fails.
    /// </summary>
    [Theory]
    [InlineData(150, GamePhase.END_SHOT)]
    [InlineData(100, GamePhase.FAILURE)]
    public void AMissileThatGetsThroughCostsAHundredWhichTheBarShowsAndEndsTheRunWhenNothingIsLeft(int weight, GamePhase after)
    {
        Duel(weight);
        // The missile appears on the runner itself with the shield down, so a few frames are
        // enough for the hit.
        Scene.Spawn(Boss.bulletPrefab, Runner.Position + Vector3.Up);
        Frames(3);
        Assert.Equal((weight - 100, after), (Runner.weight, Game.CurrentPhase));
        Assert.Equal(weight - 100, HpUI.Instance.selfHp.value);
        Near(1 + weight / 200f, Runner.Owner.LocalScale.X);
    }

    [Fact]
    public void ATapRaisesTheShieldFromATenthToFourTenthsOfASecondAndTapsWithinASecondOfItAreIgnored()
    {
        Duel(150);
        Seconds(0.4f);
        Press();
        var guarded = Runner.guardTimer;
        List<bool> up = [];
        for (var frame = 0; frame < 30; frame++)
        {
            up.Add(Runner.shield.IsActive);
            Frames(1);
        }
        // At 60 frames a second, 0.1 and 0.4 seconds are frames 6 and 24. The state is read before
        // each step, so entries 6 to 23 are true.
        Assert.Equal(Enumerable.Range(0, 30).Select(frame => frame is >= 6 and < 24), up);

        // Only half a second has passed since the first tap, so this one must leave the guard
        // timer untouched.
        Release();
        Tap();
        Assert.Equal(guarded, Runner.guardTimer);
    }

    [Fact]
    public void EveryBossStartsWithAHundredOnAFullBarAndAShieldedMissileFliesBackAndHurtsIt()
    {
        Duel(150);
        var hp = Boss.hp;
        Assert.Equal((100, 100, 100), (hp, HpUI.Instance.opponentHp.value, HpUI.Instance.opponentHp.max));
        // Showing the shield directly avoids the timing of a tap; the missile, 3 units ahead at
        // speed 5, needs about 0.6 seconds to arrive.
        Runner.shield.Show();
        var missile = Scene.Spawn(Boss.bulletPrefab, Runner.shield.Position + new Vector3(0, 1, 3));
        missile.Get<Body>().Velocity = new(0, 0, -5);
        RunUntil(() => Boss.hp < hp, seconds: 5);
        Assert.Equal(hp - Boss.damage, HpUI.Instance.opponentHp.value);
    }

    [Fact]
    public void TheBossWaitsItsDelayBeforeEveryMissileTheFirstOneToo()
    {
        Duel(200);
        // The extra distance keeps the missiles in flight while they are counted.
        Runner.Position += new Vector3(0, 0, -40);
        var delay = Boss.shootDelay;
        List<int> missiles = [];
        // The looks fall 0.1 seconds before and after one delay, then before and after two delays,
        // which gives 0, 1, 1 and 2 missiles.
        foreach (var wait in (float[])[delay - 0.1f, 0.2f, delay - 0.2f, 0.2f])
        {
            Seconds(wait);
            missiles.Add(Scene.FindTagged(Tags.Missile).Count);
        }
        Assert.Equal([0, 1, 1, 2], missiles);
    }

    [Fact]
    public void OnlyAPressOnTheSweepingIndicatorLaunchesTheBeatenBossAndTheIndicatorGoesWithTheShot()
    {
        Duel(150);
        // With hit points equal to the damage of one hit, a single returned missile beats the
        // boss.
        Boss.hp = Boss.damage;
        Runner.shield.Show();
        var missile = Scene.Spawn(Boss.bulletPrefab, Runner.shield.Position + new Vector3(0, 1, 3));
        missile.Get<Body>().Velocity = new(0, 0, -5);
        RunUntil(() => Game.CurrentPhase == GamePhase.PRE_END, seconds: 5);

        // Still tapping to rebound: the indicator has not started, so this is no shot.
        Tap();
        RunUntil(() => ShootIndicator.Instance.isBegin, seconds: 1);
        Assert.True(Boss.isWait);

        Seconds(0.5f);
        Tap();
        Assert.False(Boss.isWait);
        Assert.False(ShootIndicator.Instance.IsShown);
        // A second look a second later makes sure the indicator does not come back after the shot.
        Seconds(1);
        Assert.False(ShootIndicator.Instance.IsShown);
    }

    /// <summary>
    /// The score is 3, so a tile of 2.5 pays 7.5 and a tile of 0 pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2.5f, 7.5f)]
    public void AWinPaysTheRunScoreTimesTheTileTheBossCameToRestOn(float multi, float coins)
    {
        Duel(150);
        GameManager.Score = 3;
        Boss.multi = multi;
        Game.ChangePhase(GamePhase.COMPLETE);
        Assert.Equal(coins, Game.Coins);
    }

    private void Duel(int weight)
    {
        Start("splat");
        Press();
        Release();
        // UpdateWeight takes a change, not a total. The duel weight comes out right because the
        // runner starts at zero.
        Runner.UpdateWeight(weight);
        Runner.Position = Boss.Position - new Vector3(0, 0, 7);
        Game.ChangePhase(GamePhase.END_SHOT);
        Frames(1);
    }
}
