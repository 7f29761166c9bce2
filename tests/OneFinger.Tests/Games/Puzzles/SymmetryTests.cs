/*
 * Drags the two linked players of the symmetry stage and checks mirrored movement, winning when
 * they meet and losing on a trap. A single press and drag steers both, and flipX tells which of
 * them is mirrored across. Positions are compared as changes from the start, because the two begin
 * in different places.
 */
using OneFinger.Games.Puzzles.Symmetry;

namespace OneFinger.Tests.Games.Puzzles;

public sealed class SymmetryTests : StageTest
{
    private static readonly Vector2 Home = new(Screen.Centre.X, 500);

    private static SymmetryGameManager Manager => SymmetryGameManager.Instance;
    private static SymmetryPlayer Plain => Manager.players.First(player => !player.slideMove.flipX);
    private static SymmetryPlayer Mirrored => Manager.players.First(player => player.slideMove.flipX);

    [Fact]
    public void OneDragMovesTheTwoAlikeInDepthAndOppositeAcross()
    {
        Start("symmetry");
        var (plain, mirrored) = (Plain.Position, Mirrored.Position);
        Press(Home);
        DragTo(Home + new Vector2(60, 60));
        Frames(10);
        var (movedPlain, movedMirrored) = (Plain.Position - plain, Mirrored.Position - mirrored);

        Assert.True(movedPlain.X > 0.2f && movedPlain.Z > 0.2f, $"{movedPlain}");
        // Sideways movement is equal and opposite, which is why a sideways drag can bring the two
        // together.
        Near(-movedPlain.X, movedMirrored.X, 0.02f);
        Near(movedPlain.Z, movedMirrored.Z, 0.02f);
    }

    [Theory]
    [InlineData(0, 5, 20)]
    [InlineData(20, 6, 24)]
    public void MeetingWinsUnderAHeartAndPaysTwenty(int coinLevel, float inPlay, float won)
    {
        Upgrade.CoinBonus.Level = coinLevel;
        Start("symmetry");
        Press(Home);
        Near(inPlay, Game.Coins);
        DragTo(Home + new Vector2(80, 0));
        RunUntil(() => Game.IsOver, seconds: 3);

        Assert.True(Game.IsWin());
        Near(won, Game.Coins);
        var middle = (Plain.Position + Mirrored.Position) / 2;
        // The heart appears halfway between the players, at a fixed height of 3.
        Near(middle with { Y = 3 }, Manager.emojiHeart.Position, 0.05f);
        Assert.True(Manager.emojiHeart.IsShown);
        Assert.All(Manager.players, player => Assert.False(player.slideMove.Enabled));

        // The two waits bracket the delay of the win screen: hidden at 0.9 seconds, shown by 1.1.
        Seconds(0.9f);
        Assert.False(GameComplete.Instance.IsShown);
        Seconds(0.2f);
        Assert.True(GameComplete.Instance.IsShown);
    }

    [Fact]
    public void ATrapLosesWithTheScreenAtOnceAndBothStandStill()
    {
        Start("symmetry");
        Press(Home);
        DragTo(Home + new Vector2(0, 80));
        RunUntil(() => Game.IsOver, seconds: 3);

        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
        // No wait comes before this check, since a loss has no such delay.
        Assert.True(GameComplete.Instance.IsShown);
        Assert.All(Manager.players, player => Assert.True(player.rb.IsKinematic));
    }
}
