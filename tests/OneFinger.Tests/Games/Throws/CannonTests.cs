/*
 * Checks the cannon stage: the layout of the chain, the combo score, the last shot at the pads and
 * crashes. Player and Chain read static instances, so they need a started stage. Tests that shoot
 * go through Begin, which leaves the player loaded in a cannon with the game running.
 * FireLastCannon builds on it and moves him straight to the end of the chain.
 */
using OneFinger.Games.Throws.Cannon;

namespace OneFinger.Tests.Games.Throws;

public sealed class CannonTests : StageTest
{
    private static CannonPlayer Player => CannonPlayer.Instance;
    private static List<RotateCannon> Chain => CannonGameManager.Instance.cannons;

    [Theory]
    [InlineData(1, 8, 8, false)]
    [InlineData(91, 9, 15, true)]
    public void TheChainZigZagsWithinTheCannonsSwing(int level, int fewest, int most, bool isGuarded)
    {
        Start("cannon", level);
        Assert.InRange(Chain.Count, fewest, most);
        // A guarded chain has one obstacle for each gap between cannons, which is one fewer than
        // the cannons.
        Assert.Equal(isGuarded ? Chain.Count - 1 : 0, Scene.Every<CannonObstacle>().Count);
        var yaws = Chain.Zip(Chain.Skip(1), (a, b) => b.Position - a.Position).Select(way => Maths.Atan2(way.X, way.Z)).ToList();
        Assert.All(yaws, yaw => Assert.True(MathF.Abs(yaw) < Chain[0].rotateRange));
        // Neighbouring yaws must have opposite signs, so their product is negative; a cannon lying
        // straight ahead would give 0 and fail.
        Assert.All(yaws.Zip(yaws.Skip(1)), pair => Assert.True(pair.First * pair.Second < 0));
    }

    [Fact]
    public void QuickCatchesBuildAComboAndASlowOneStartsAgain()
    {
        Begin();
        // Each quick catch is worth two points more than the last: 2, then 4, then 6, for totals
        // of 2, 6 and 12. The 2.5 second pause ends the combo, so the fourth catch adds 2 again
        // and makes 14.
        foreach (var (next, pause, score) in new[] { (1, 0.5f, 2), (2, 0.5f, 6), (3, 0.5f, 12), (4, 2.5f, 14) })
        {
            Seconds(pause);
            // The cannon swings by a tween, which would turn it away again after it is aimed, so
            // the tween is stopped first.
            Player.cannon!.Owner.StopTweens();
            Player.cannon.Owner.LookAt(Chain[next].Position);
            Tap();
            RunUntil(() => Player.cannon == Chain[next]);
            Assert.Equal(score, GameManager.Score);
        }
    }

    /// <summary>
    /// The last cannon is left swinging, so the wait before the tap sets its angle and with it the
    /// pad that is hit.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(1.3f, 40)]
    [InlineData(1.5f, 100)]
    public void TheTimingOfTheLastShotDecidesThePadAndThePay(float secondsInCannon, int points)
    {
        FireLastCannon(secondsInCannon);
        RunUntil(() => Game.IsOver);
        Assert.Equal((true, points), (Game.IsWin(), (int)Game.Coins));
    }

    [Fact]
    public void APadWhoseNameIsNoNumberScoresNothingAndStillEndsTheRun()
    {
        FireLastCannon(1);
        // A pad's points are read from its name, so a word in its place scores 0.
        foreach (var pad in Scene.Find("Pads")!.Children) pad.Name = "Lawn";
        RunUntil(() => Game.IsOver);
        Assert.Equal((true, 0), (Game.IsWin(), GameManager.Score));
    }

    [Fact]
    public void HittingAnythingElseCrashes()
    {
        Begin();
        new SceneObject("Wall").At(0, 0, 3).With(new BoxCollider(20, 20, 1));
        Tap();
        RunUntil(() => Game.IsOver, seconds: 1);
        Assert.Equal((GamePhase.FAILURE, RagdollState.Dead), (Game.CurrentPhase, Player.ragdoll.State));
    }

    private void Begin()
    {
        Start("cannon");
        Tap();
        Assert.True(Game.IsPlaying && !Player.isShooting);
    }

    private void FireLastCannon(float after)
    {
        Begin();
        // Handing the player over directly skips the chain and its combo points, so the score
        // comes from the pad alone.
        Chain[^1].AddPlayer(Player);
        Seconds(after);
        Tap();
    }
}
