/*
 * Checks the stick pile: how it is built for a level, and what a pick scores depending on whether
 * the stick lies on top. Picks are real taps on screen points, so each test first lets the pile
 * settle and then looks for a stick the camera can see. Stick.combo is static, while the score
 * lives in GameManager.
 */
using OneFinger.Games.Puzzles.Stick;

namespace OneFinger.Tests.Games.Puzzles;

public sealed class StickTests : StageTest
{
    private const int SettleFrames = 420;

    private static StickManager Pile => StickManager.Instance;

    /// <summary>
    /// Cups divide three units evenly: three stand 1.5 apart, four stand 1 apart.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { -1.5f, 0, 1.5f })]
    [InlineData(3, new[] { -1.5f, -0.5f, 0.5f, 1.5f })]
    public void EachColourHasTenSticksAndACupSpreadAcrossThreeUnits(int level, float[] cupsAt)
    {
        Start("stick", level);
        Assert.Equal(cupsAt.Length * 10, Pile.sticks.Count);
        Assert.All(Enumerable.Range(0, cupsAt.Length), type => Assert.Equal(10, Pile.sticks.Count(stick => stick.Type == type)));
        for (var c = 0; c < cupsAt.Length; c++) Near(cupsAt[c], Pile.cups[c].Position.X);
        Assert.Equal(cupsAt.Length, Pile.cups.Count(cup => cup.IsShown));
    }

    [Fact]
    public void ACoveredStickAsTheFirstPickLosesAtOnce()
    {
        Start("stick");
        Frames(SettleFrames);
        Tap(Seen(Pile.sticks.First(stick => !stick.IsTop() && IsSeen(stick))));
        Assert.Equal((-3, GamePhase.FAILURE), (GameManager.Score, Game.CurrentPhase));
    }

    [Fact]
    public void TopPicksScoreTheTimerAndACoveredOneCostsThreeWhileThePointsLast()
    {
        Start("stick");
        Frames(SettleFrames);
        PickTop();
        Assert.Equal(1, GameManager.Score);
        Frames(40);
        PickTop();
        Assert.Equal(1 + 4, GameManager.Score);
        Assert.True(Stick.combo >= 2);

        Frames(40);
        Tap(Seen(Pile.sticks.First(stick => stick.Owner.Layer == StickModels.PileLayer && !stick.IsTop() && IsSeen(stick))));
        // The five points cover the cost of three, so play goes on with 2, whereas the same pick
        // at zero points fails.
        Assert.Equal((2, GamePhase.GAME, 0), (GameManager.Score, Game.CurrentPhase, Stick.combo));
        // The covered stick leaves the count as well, while the sticks list keeps its full length.
        Assert.Equal(Pile.sticks.Count - 3, Pile.Count);
    }

    private void PickTop() => Tap(Seen(Pile.sticks.First(stick => stick.Owner.Layer == StickModels.PileLayer && stick.IsTop() && IsSeen(stick))));

    /// <summary>
    /// The mask limits the ray to sticks still on the pile layer, so another stick in front is what
    /// makes this false.
    /// </summary>
    private static bool IsSeen(Stick stick) =>
        Cast.Ray(Camera.Main.RayThrough(Seen(stick)), out var hit, 10, LayerMask.Of(StickModels.PileLayer)) && hit.Object == stick.Owner;

    private static Vector2 Seen(Stick stick) => OnScreen(stick.Position);
}
