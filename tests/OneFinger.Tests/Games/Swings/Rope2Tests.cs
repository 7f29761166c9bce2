/*
 * Checks the tunnel-swinging stage: the crowd of balls, the sections laid ahead, the gates, the
 * rings and the cost of touching the tunnel. The constructor starts the stage and keeps the
 * swinger and the crowd, which begins with ten balls. curBalls holds the balls on show, while
 * ballCount is the number that matters for the score and may be larger. The touch and ring tests
 * first hold a press for 0.7 seconds, then place objects on the swinger's body and let frames pass
 * for the contact.
 */
using OneFinger.Games.Swings.Rope2;
using OneFinger.Games.Swings.Shared;
using static OneFinger.Games.Swings.Rope2.RopeTrigger.RopeTriggerType;

namespace OneFinger.Tests.Games.Swings;

public sealed class Rope2Tests : StageTest
{
    private readonly RopeMan3 swinger;
    private readonly MarchBalls crowd;

    public Rope2Tests()
    {
        Start("rope2");
        (swinger, crowd) = (Scene.Find<RopeMan3>()!, MarchBalls.Instance);
    }

    [Fact]
    public void TheCrowdShowsAtMostItsPoolAndCountsBeyondIt()
    {
        Assert.Equal((10, 10, 10), (crowd.curBalls.Count, crowd.ballCount, GameManager.Score));
        crowd.AddBalls(280);
        crowd.AddBalls(30);
        // The first call shows 10 + 280 = 290 balls; the next 30 raise the count and the score but
        // show nothing more.
        Assert.Equal((290, 320, 320), (crowd.curBalls.Count, crowd.ballCount, GameManager.Score));

        crowd.MinusBalls(10);
        // Taking 10 from 320 leaves 310, still more than the 290 on show, so no ball is dropped.
        Assert.Equal((290, 310), (crowd.curBalls.Count, GameManager.Score));
        // Asking for more than there are empties the crowd and stops at 0 instead of going
        // negative.
        crowd.MinusBalls(400);
        Assert.Equal((0, 0, 0), (crowd.curBalls.Count, crowd.ballCount, GameManager.Score));

        // Dropped balls come back only once they have fallen for two seconds; until then the ten never shown are all there is.
        crowd.AddBalls(15);
        Assert.Equal((10, 15), (crowd.curBalls.Count, crowd.ballCount));
        Seconds(2.1f);
        crowd.AddBalls(5);
        Assert.Equal(15, crowd.curBalls.Count);
    }

    [Fact]
    public void TheTunnelLaysARingOrGateEverySecondSectionUntilItsEnd()
    {
        var game = RopeGame2Manager.Instance;
        var (first, floor) = (game.blocks[0], game.blocks[1]);
        Near((first.Position.Y + floor.Position.Y) / 2, swinger.Position.Y);

        while (!game.levelEnd.IsShown) game.GenerateNext();
        // Rings and gates are merged and sorted by distance, so a place with both, or with
        // neither, would break the even steps of 20.
        var pieces = game.ropeRings.Select(ring => ring.Position.Z).Concat(game.ropeTriggers.Select(gate => gate.Position.Z)).Order();
        Assert.Equal([20, 40, 60, 80, 100], pieces);
        Assert.Equal(game.levelLength + game.dist, game.levelEnd.Position.Z);
        Assert.Equal(4, game.blocks.Count(block => block.Position.Z == 50));
    }

    /// <summary>
    /// A row holds 3 + count / 25 balls in whole numbers: 24 gives 3 + 0, 25 gives 3 + 1 and 300
    /// gives 3 + 12.
    /// </summary>
    [Theory]
    [InlineData(24, 3)]
    [InlineData(25, 4)]
    [InlineData(300, 15)]
    public void RowsWidenByOneBallForEachTwentyFive(int count, int length) => Assert.Equal(length, crowd.RowLength(count));

    [Fact]
    public void AGateKeepsItsFullDoorRemovingAndFollowsTheCrowd()
    {
        var gate = Scene.Spawn(() => Rope2Models.Gate(Rope2Levels.All[0])).Get<RopeTrigger>();
        for (var i = 0; i < 20; i++)
        {
            gate.SetValue(10);
            // The full value may land on either door, so the test looks up where it went, and
            // twenty rounds give both placings a chance. The other door gets a third in whole
            // numbers: 10 / 3 = 3.
            var (full, third) = gate.value1 == 10 ? (gate.Door(1), gate.Door(2)) : (gate.Door(2), gate.Door(1));
            Assert.Equal(((10, DEL), 3), (full, third.Value));
            Assert.Contains(gate.texts, text => text.Text == "-10");
        }

        var fullDoor = gate.value1 == 10 ? 1 : 2;
        gate.UpdateValue(10);
        Assert.Equal(10, gate.Door(fullDoor).Value);
        // 3 - fullDoor names the other door: 1 becomes 2 and 2 becomes 1.
        Assert.Equal(3, gate.Door(3 - fullDoor).Value);

        gate.UpdateValue(4);
        // With 4 the removing pair gives way to two adding doors, and the captions change with
        // them.
        Assert.Equal(((30, ADD), (10, ADD)), (gate.Door(1), gate.Door(2)));
        Assert.Equal(["+30", "+10"], gate.texts.Select(text => text.Text));
    }

    [Fact]
    public void ATouchOfTheTunnelHalvesTheCrowdAndASmallCrowdIsLost()
    {
        Press();
        Seconds(0.7f);
        Release();
        // Twelve balls make the steps easy to follow: 12 halves to 6 and 6 to 3, and the touch at
        // 3 loses everything instead of halving again.
        crowd.AddBalls(2);
        Touch();
        Assert.Equal((6, GamePhase.GAME), (crowd.curBalls.Count, Game.CurrentPhase));
        Frames(30);
        Touch();
        Assert.Equal((3, GamePhase.GAME), (crowd.curBalls.Count, Game.CurrentPhase));
        Frames(30);
        Touch();
        Assert.Equal((0, GamePhase.FAILURE), (crowd.curBalls.Count, Game.CurrentPhase));
        Seconds(1);
        Assert.True(float.IsFinite(swinger.Position.Y), swinger.Position.ToString());
    }

    [Fact]
    public void CentreHitsInARowAddMoreAndAMissedRingEndsTheStreak()
    {
        Press();
        Seconds(0.7f);
        var counts = new List<int>();
        foreach (var centre in (ReadOnlySpan<bool>)[true, true, false, true])
        {
            var before = crowd.ballCount;
            var ring = Scene.Spawn(Rope2Models.Ring).Get<RopeRing>();
            var part = ring.Owner.FindChild(centre ? RopeRing.Centre : "Rim")!;
            // Subtracting the part's own offset brings that part, not the ring's origin, to the
            // middle of the swinger's body. For the rim the ring is raised by a further 1.4, so
            // the body misses the centre.
            ring.Position = swinger.Position + Vector3.Down * SwingRig.HandToMiddle - part.LocalPosition + (centre ? Vector3.Zero : Vector3.Up * 1.4f);
            Frames(3);
            counts.Add(crowd.ballCount - before);
            Frames(30);
        }
        // A second centre hit in a row adds 10 more than the first. The rim hit adds 10 and ends
        // the streak, so the last centre hit is back at 30.
        Assert.Equal([30, 40, 10, 30], counts);
    }

    // A block tagged as the tunnel's appears where the swinger is.
    private void Touch()
    {
        var block = new SceneObject("Block").Tagged(Tags.Ground).At(swinger.Position + Vector3.Down * SwingRig.HandToMiddle).With(new BoxCollider(1, 1, 1));
        Frames(3);
        // The block is removed after three frames so that it cannot touch the swinger again before
        // the next call.
        block.Destroy();
        Frames(1);
    }
}
