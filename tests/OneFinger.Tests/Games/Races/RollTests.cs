/*
 * Tests the random road on its own and then the rolling stage played on a loaded level. The road
 * is built inside Load and examined after a frame, both as path points and as mesh. The stage
 * tests depend on timing: a let-go starts the jump, the figure goes limp later, and the finish has
 * to bring it back.
 */
using OneFinger.Games.Races.Roll;

namespace OneFinger.Tests.Games.Races;

public sealed class RollTests : StageTest
{
    private static RollPlayer Player => Scene.Every<RollPlayer>()[0];

    /// <summary>
    /// With a count of 2 the bump loop has nothing to check, leaving the flat start and the mesh.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(2)]
    public void TheRoadRunsFlatThenBumpsUpAndDownInTurnWithinItsRangesAndCanBeRiddenOn(int count)
    {
        RandomRoad road = null!;
        Load(() => road = new SceneObject("Road").OnLayer(Layers.Ground).Add(new RandomRoad { count = count, roadWidth = -0.4f }));
        Frames(1);

        Assert.Equal([new(0, -1.5f, -15), new(0, -1.5f, 1)], road.points.Take(2));
        for (var i = 2; i < count; i++)
        {
            Assert.InRange(MathF.Abs(road.points[i].Y), 2, 5);
            Assert.InRange(road.points[i].Z - road.points[i - 1].Z, 3, 4);
            // Point 2 is exempt because the point before it belongs to the flat start, so its sign
            // may match.
            if (i > 2) Assert.NotEqual(MathF.Sign(road.points[i].Y), MathF.Sign(road.points[i - 1].Y));
        }
        var segments = road.path.Samples.Count - 1;
        // Six indices are two triangles, one quad per segment for the first two submeshes; the
        // third has two quads per segment.
        Assert.Equal([6 * segments, 6 * segments, 12 * segments], Enumerable.Range(0, 3).Select(i => road.mesh.Submesh(i).Count));

        var middle = road.path.At(road.path.Length / 2);
        // Cast from 2 above the path and 0.35 to the side, a hit at distance 2 means the surface
        // lies on the path and faces up, even with the negative width.
        Assert.True(Cast.Ray(middle.Position + middle.Up * 2 + middle.Normal * 0.35f, -middle.Up, out var hit, 3));
        Near(2, hit.Distance, 0.02f);
    }

    [Fact]
    public void OnlyALetGoOnTheGroundJumpsAndCountsAndTheFigureGoesLimpHalfASecondAfter()
    {
        Start("roll");
        Press();
        Seconds(0.5f);
        Release();
        Assert.Equal(1, Player.combo);
        Assert.Equal("Perfect X1", InGameUI.Instance._scoreText!.Text);
        Frames(3);
        Assert.True(Player.rb.Velocity.Y > 4);

        Frames(3);
        // This tap comes in the air, so the combo stays at 1. Its six frames of delay plus 0.45
        // seconds pass the half second since the first let-go.
        Tap();
        Assert.Equal(1, Player.combo);
        Assert.Equal(RagdollState.Animated, Player.ragdoll.State);
        Seconds(0.45f);
        Assert.Equal(RagdollState.Dead, Player.ragdoll.State);
    }

    [Fact]
    public void TheFinishLineBrakesTheBallAndWinsWithNothingPaidAndTheLimpFigureGetsUpToDance()
    {
        Start("roll");
        Seconds(0.5f);
        Tap();
        Seconds(0.6f);
        Assert.Equal(RagdollState.Dead, Player.ragdoll.State);
        var line = Scene.FindTagged(Tags.Finish).MinBy(finish => finish.Position.Z)!;
        // Set down 2 before the nearest line and just clear of the road, so the ball rolls across
        // it by itself.
        Player.Owner.Position = line.Position + new Vector3(0, RollModels.BallRadius + 0.05f, -2);
        Press();
        RunUntil(() => Player.rb.Drag > 1, seconds: 3);
        // After 0.2 seconds of braking the run must still be on: the win follows the line with a
        // delay.
        Frames(12);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
        RunUntil(() => Game.IsOver, seconds: 1);
        Assert.True(Game.IsWin());
        Assert.Equal(0, Game.Coins);

        // A let-go after the finish springs nothing, so the figure goes on dancing.
        Release();
        Seconds(0.6f);
        Assert.Equal((RagdollState.Animated, true), (Player.ragdoll.State, Player.animator.Flag(RollPlayer.WinFlag)));
    }
}
