/*
 * Plays the dunk stage through simulated touches and checks steering, scoring and the goal arrow.
 * A test loads the stage with Start, then lets frames run and reads the player and phase from the
 * singletons that loading set up. Touch helpers take part in passing time, so a drag loop needs no
 * separate frame step.
 */
using OneFinger.Games.Races.Dunk;

namespace OneFinger.Tests.Games.Races;

public sealed class DunkTests : StageTest
{
    private static DunkPlayer Player => DunkGameManager.Instance.player;

    /// <summary>
    /// The landing speed isn't proportional to the drag: 10 pixels a second gives 1, while 50 and
    /// -30 both end at a size of 2.
    /// </summary>
    [Theory]
    [InlineData(50, 2)]
    [InlineData(10, 1)]
    [InlineData(-30, -2)]
    [InlineData(0, 0)]
    public void TheTrampolinesDragAtTheLandingSetsTheSidewaysSpeedOfTheJumpsThatFollow(float pixelsASecond, float sideways)
    {
        Start("dunk");
        var x = 360f;
        Press(new(x, 500));
        RunUntil(() => !Player.isGrounded && Player.rb.Velocity.Y < 0 && Player.Position.Y < 2.5f);
        while (!Player.isGrounded)
        {
            // One sixtieth of the speed per frame makes a steady drag, held until touchdown, when
            // the sideways speed is read.
            DragTo(new(x += pixelsASecond / 60, 500));
        }
        Assert.Equal(sideways, Player.moveSpeed, 2);

        Release();
        RunUntil(() => Player.rb.Velocity.Y > 0);
        Near(sideways, Player.rb.Velocity.X, 0.05f);
    }

    [Fact]
    public void TheBasketCatchesOnlyARacerWhoThenHangsThereAndTheRunIsWon()
    {
        Start("dunk");
        Tap();
        var hoop = Scene.Find<Basket>()!.Position;
        // The stray shares the player's layer and falls through the hoop, so layer alone must not
        // count as a dunk.
        var stray = new SceneObject("Stray").At(hoop + Vector3.Up * 2).OnLayer(Layers.Player).With(new Body(), new SphereCollider(0.3f));
        Seconds(1);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);

        Player.rb.IsKinematic = true;
        Player.Owner.Position = hoop - Vector3.Up * 0.9f;
        Frames(3);
        Assert.True(Player.isDunked);
        Assert.Equal(GamePhase.COMPLETE, Game.CurrentPhase);
        Assert.All(Player.cols, collider => Assert.False(collider.Enabled));

        var hanging = Player.Position;
        Seconds(2);
        Near(hanging, Player.Position);
        Assert.True(stray.IsActive);
    }

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(5, true, 90)]
    [InlineData(6, true, 270)]
    public void AnArrowAtTheSideOfTheScreenPointsTheWayToABasketOutOfView(int level, bool shown, float turn)
    {
        Start("dunk", level);
        Frames(2);
        var arrow = Scene.Find<GoalArrow>()!.arrow;

        Assert.Equal(shown, arrow.IsShown);
        if (shown) Near(turn, arrow.EulerAngles.Z, 0.01f);
    }
}
