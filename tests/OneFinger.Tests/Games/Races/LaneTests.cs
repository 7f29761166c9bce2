/*
 * Checks who wins the lane race and how opponents get their skins. The race test uses the full
 * stage and moves racers onto the finish, while the skin test builds a bare opponent through Load.
 */
using OneFinger.Games.Races.Lane;
using OneFinger.Games.Races.Shared;

namespace OneFinger.Tests.Games.Races;

public sealed class LaneTests : StageTest
{
    [Theory]
    [InlineData(false, GamePhase.COMPLETE)]
    [InlineData(true, GamePhase.FAILURE)]
    public void TheFirstToReachTheFinishDecidesTheRun(bool opponentFirst, GamePhase outcome)
    {
        Start("lane");
        Seconds(3.1f);
        Tap();
        var finish = LevelGenerator.Instance.finishPoint!;
        Assert.True(finish.IsShown);
        var first = opponentFirst ? LevelGenerator.Instance.opponents[0]!.Owner : Runner.Instance.Owner;
        // The second arrival comes from the other side, or is another opponent, and must leave the
        // decided outcome alone.
        var second = opponentFirst ? Runner.Instance.Owner : LevelGenerator.Instance.opponents[1]!.Owner;
        first.Position = finish.Position;
        Frames(3);
        second.Position = finish.Position;
        Frames(3);
        Assert.Equal(outcome, Game.CurrentPhase);
    }

    /// <summary>
    /// With two skins, barring the last one leaves a single choice, so indices alternate. With one
    /// skin there is no other, and index 0 must simply repeat.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 0, 1, 0 })]
    [InlineData(1, new[] { 0, 0 })]
    public void EachOpponentGetsASkinUnlikeTheLastOneGiven(int skins, int[] given)
    {
        Load(() =>
        {
            var body = new SceneObject("Opponent");
            var figure = Figure.Create(body, Palette.Orange);
            body.Add(new Opponent { _animator = figure.Animator, _colorSkins = [.. Palette.Rivals.Take(skins)], meshRenderer = figure });
        });
        var opponent = Scene.Every<Opponent>()[0];
        foreach (var skin in given)
        {
            opponent.SetRandomColor();
            Assert.Equal(skin, Opponent.colorIndex);
        }
    }
}
