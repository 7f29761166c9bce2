/*
 * Tests the course that slides towards a hovering ball: its walls, its baskets, the combo and the
 * traps. The holder moves along -Z while the ball only rises and falls, so tests bring things to
 * the ball by setting Z. DropThrough scores one basket by timing a fall, and leaves the finger
 * down, ready for the next call, unless the run has ended.
 */
using OneFinger.Games.Courses.Hover;
using OneFinger.Games.Courses.Shared;

namespace OneFinger.Tests.Games.Courses;

public sealed class HoverTests : StageTest
{
    private static HoverGameManager Course => HoverGameManager.Instance;
    private static HoverBall Ball => Course.ball;

    [Theory]
    [InlineData(-4)]
    [InlineData(0)]
    [InlineData(3)]
    public void AWallFillsItsColumnButForTheOpening(float pos)
    {
        Start("hover");
        var wall = Course.walls[0];
        wall.SetPos(pos);
        var (upper, lower) = (wall.Owner.Children[0], wall.Owner.Children[1]);
        // A piece's edges are its centre plus or minus half its scale. The upper piece must span
        // from pos + gap / 2 to h / 2 and the lower one from -h / 2 to pos - gap / 2.
        Near(wall.h / 2, upper.LocalPosition.Y + upper.LocalScale.Y / 2);
        Near(pos + wall.gap / 2, upper.LocalPosition.Y - upper.LocalScale.Y / 2);
        Near(pos - wall.gap / 2, lower.LocalPosition.Y + lower.LocalScale.Y / 2);
        Near(-wall.h / 2, lower.LocalPosition.Y - lower.LocalScale.Y / 2);
    }

    [Fact]
    public void TheCourseWaitsForTheFirstTouchThenSlidesFasterAsTheScoreGrows()
    {
        Start("hover");
        var holder = Course.levelHolder!;
        var start = holder.Position;
        Seconds(2);
        Assert.Equal((start, GamePhase.MAIN_MENU), (holder.Position, Game.CurrentPhase));
        Near(0, Ball.Position.Y);

        // Without this the score of 300 could reach the goal and end the run before the speed is
        // measured.
        Scene.Find<LevelGoal>()!.Enabled = false;
        Tap();
        GameManager.Score = 300;
        var before = holder.Position.Z;
        Seconds(0.5f);
        // The speed is 2 plus a hundredth of the score, here 5 a second, so half a second covers
        // 2.5.
        Near(-2.5f, holder.Position.Z - before, 0.05f);
    }

    [Fact]
    public void APassedWallGoesToTheFrontOfTheCourse()
    {
        Start("hover");
        Tap();
        var (holder, oldest) = (Course.levelHolder!, Course.walls[0]);
        // Moving the holder puts the wall at -14.9 in the world, where it must stay first; at
        // -15.2 it must have gone to the back of the list.
        holder.Position = holder.Position with { Z = -14.9f - oldest.LocalPosition.Z };
        Frames(1);
        Assert.Same(oldest, Course.walls[0]);
        holder.Position = holder.Position with { Z = -15.2f - oldest.LocalPosition.Z };
        Frames(1);
        Assert.Same(oldest, Course.walls[^1]);
        Near(Course.wallCount * Course.wallDistance, oldest.LocalPosition.Z);
    }

    [Fact]
    public void BasketsInARowScoreMoreUpToFiveAndTheGoalWinsTheRun()
    {
        Start("hover", level: 30);
        Tap();
        // Sunk out of the way, so the ball meets only baskets.
        foreach (var wall in Course.walls) wall.Owner.Position += Vector3.Down * 50;
        (int Score, string Popup, bool Trail)[] expected = [(1, "+1", false), (3, "Combo x2", false), (6, "Combo x3", true), (10, "Combo x4", true)];
        // Each basket in a row adds one more point than the last: 1, 3, 6, 10, and 15 with the
        // fifth. The trail shows from the third on.
        for (var i = 0; i < expected.Length; i++)
        {
            DropThrough(Course.baskets[i]);
            Assert.Equal(expected[i], (GameManager.Score, InGameUI.Instance._bonusText.Text, Ball.trailPs.IsShown));
        }
        DropThrough(Course.baskets[4]);
        Assert.Equal((15, GamePhase.COMPLETE), (GameManager.Score, Game.CurrentPhase));
        Near(15, Game.Coins);
    }

    [Fact]
    public void ABasketPassedUnscoredEndsTheCombo()
    {
        Start("hover");
        Tap();
        DropThrough(Course.baskets[1]);
        DropThrough(Course.baskets[2]);
        Assert.Equal(2, Game.combo);
        var missed = Course.baskets[0];
        // Behind the ball and above it, so the basket counts as passed without having been scored.
        missed.Position = new(0, 5, -1);
        Frames(2);
        Assert.Equal(0, Game.combo);
        Assert.True(missed.isChecked);
        Assert.False(Ball.trailPs.IsShown);
    }

    [Fact]
    public void TouchingATrapEndsTheRunAndBurstsTheBall()
    {
        Start("hover");
        Tap();
        // Nothing holds the ball up after the tap, so it drops until it meets a trap.
        RunUntil(() => Game.IsOver, 5);
        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
        Assert.False(Ball.Owner.Children[0].IsShown);
        Assert.True(Ball.Owner.Children[1].IsShown && Ball.Get<Body>().IsKinematic);
    }

    // Lifts the ball well clear, puts a basket where its fall will meet it as the course brings it in, and catches it after.
    private void DropThrough(HoverBasket basket)
    {
        if (!Pointer.Held) Press();
        RunUntil(() => Ball.Position.Y > 2, 3);
        Release();
        var (y, speed, rim) = (Ball.Position.Y, Ball.Get<Body>().Velocity.Y, -1f);
        // Solves y + speed * t - 10 * t * t = rim for t, which takes gravity as 20. From 2.6 at
        // rest to -1 it gives sqrt(144) / 20 = 0.6 seconds.
        var fall = (speed + MathF.Sqrt(speed * speed + 40 * (y - rim))) / 20;
        // Course speed times fall time: at score 0 and 0.6 seconds the basket starts 1.2 ahead and
        // reaches Z 0 together with the ball.
        basket.Position = new(0, rim, (2 + GameManager.Score / 100f) * fall);
        RunUntil(() => basket.scored, 3);
        if (Game.IsOver) return;
        Press();

        // Out of the way of the climb to the next.
        basket.Position += Vector3.Down * 20;
    }
}
