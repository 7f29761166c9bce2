/*
 * Drives the cube-hopping stage through simulated touches and checks where cubes land, how hops
 * score and when a run is lost. A test starts the stage and runs 0.6 seconds so that the new cube
 * has dropped, since a press before that is ignored. Hop then turns the distance to the next cube
 * into a holding time, and the tests wait on isHit or the game phase. Player and Cubes read the
 * running stage's singletons afresh at every use.
 */
using OneFinger.Games.Throws.Cut;

namespace OneFinger.Tests.Games.Throws;

public sealed class CutTests : StageTest
{
    private static DragControl Player => DragControl.Instance;
    private static CutGameManager Cubes => CutGameManager.Instance;

    [Fact]
    public void EachCubeDropsInOneToThreeAwayAlongMinusXOrPlusZAndIsTurnedThatWay()
    {
        Start("cut");
        Seconds(0.6f);
        var first = Cubes.nextCube!;
        Assert.Equal(("1", 0f), (first.Name, first.Position.Z));
        Assert.InRange(-first.Position.X, 1, 3);
        Near(CutGameManager.CubeY, first.Position.Y);

        // The range applies to the step between neighbours, so the last position is carried along.
        // AddScore brings on the next cube without a hop, and the axis not moved along must stay
        // unchanged.
        var previous = first.Position;
        for (var i = 0; i < 8; i++)
        {
            Cubes.AddScore();
            Seconds(0.6f);
            var cube = Cubes.nextCube!;
            var step = cube.Position - previous;
            var alongX = cube.Name == CutCube.AlongX;
            Assert.InRange(alongX ? -step.X : step.Z, 1, 3);
            Near(0, alongX ? step.Z : step.X);
            Near(alongX ? 0 : 90, cube.EulerAngles.Y, 0.1f);
            Assert.Equal(alongX ? 1 : 0, Player.dir);
            previous = cube.Position;
        }
    }

    [Fact]
    public void PerfectLandingsBuildACombo()
    {
        Start("cut");
        Seconds(0.6f);
        // These are running totals: centred landings add 2, 3 and 4, giving 2, 5 and 9. The fourth
        // hop goes 0.25 too far, adds just 1 and puts the combo back to 0, yet the run goes on.
        int[] scores = [2, 5, 9, 10];
        for (var i = 0; i < scores.Length; i++)
        {
            Hop(overshoot: i < 3 ? 0 : 0.25f);
            RunUntil(() => Player.isHit, 3);
            Assert.Equal(scores[i], GameManager.Score);
            Seconds(0.6f);
        }
        Assert.Equal(0, Game.combo);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
    }

    [Fact]
    public void HoldingSquashesTheCubeDownToAFloorAndItSpringsBackOnRelease()
    {
        Start("cut");
        Seconds(0.6f);
        var cube = Player.curTarget;
        Press();
        Seconds(1);
        Near(0.3f, cube.LocalScale.Y, 0.02f);
        Seconds(2);
        // After three seconds in all the height has stopped at 0.2. The centre sits at half of
        // that, 0.1, so the underside stays at height 0 while the cube is squashed.
        Near(0.2f, cube.LocalScale.Y);
        Near(0.1f, cube.LocalPosition.Y);
        Release();
        Seconds(0.3f);
        Near(CutModels.CubeHeight, cube.LocalScale.Y);
    }

    [Fact]
    public void AHopThatLandsNowhereFailsTheRunWhenItsTimeIsUp()
    {
        Start("cut");
        Seconds(0.6f);
        Hop(overshoot: 2);
        // The limit is one and a half flight times, read after the release. Checks 0.1 seconds
        // before and after it pin the moment of failure.
        var limit = Player.flyTime * 1.5f;
        Seconds(limit - 0.1f);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
        Seconds(0.2f);
        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
    }

    [Fact]
    public void APressWhileTheCubeDropsIsIgnoredAndAPressThatBarelyAimsComesDownOnItsOwnCubeAndLoses()
    {
        Start("cut");
        Tap();
        Assert.False(Player.shooting);

        Seconds(0.6f);
        Hop(overshoot: 0);
        Assert.False(Player.cursor.IsShown);
        RunUntil(() => Player.isHit, 3);
        Seconds(0.6f);
        // Press and release follow each other directly, so the cursor has hardly moved and the hop
        // returns to the cube it left.
        Press();
        Assert.True(Player.cursor.IsShown && Player.lineVisual.Owner.IsShown);
        Release();
        RunUntil(() => Game.IsOver, 3);
    }

    [Fact]
    public void FromTwentyPointsOnThereIsNoAid()
    {
        Start("cut");
        Seconds(0.6f);
        Hop(overshoot: 0);
        RunUntil(() => Player.isHit, 3);
        Seconds(0.6f);
        // The score is set to the threshold itself, which shows that the aid is already gone at
        // that value and not one point later.
        GameManager.Score = DragControl.AidBelowScore;
        Press();
        Assert.True(Player.dragging);
        Assert.False(Player.cursor.IsShown || Player.lineVisual.Owner.IsShown);
    }

    [Fact]
    public void AnArcReturnsToItsHeightAfterTheFlyTime()
    {
        Start("cut");
        Gravity.Down = 20;
        // The target comes first, then the start: 3 units in 1.5 seconds give 2 along X. The rise
        // is 20 * 1.5 / 2 = 15, with nothing taken off for the 0.15 difference in height.
        var velocity = DragControl.CalculateVelocty(new(3, 0.5f, 0), new(0, 0.65f, 0), 1.5f);
        Near(new(2, 15, 0), velocity);
    }

    // Holds while the cursor covers the way to the next cube's middle, and this much further.
    private void Hop(float overshoot)
    {
        var way = (Player.target!.Position - Player.Position).Flat.Length() + overshoot;
        Press();
        // The cursor covers moveSpeed / 60 in a frame. At a speed of 3, for example, a way of 2
        // makes 40 steps, and 39 frames are run here between press and release.
        Frames((int)MathF.Round(way / (Player.moveSpeed / 60)) - 1);
        Release();
    }
}
