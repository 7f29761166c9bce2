/*
 * Checks the drilling stage: idling, breaking rings, bouncing off walls and the two ways a run
 * ends. The tests arrange the tower first, adding a wall or spikes or stopping its rotation, and
 * then press and watch the phase. Player and Tower fetch the current singletons.
 */
using OneFinger.Games.Throws.Drill;

namespace OneFinger.Tests.Games.Throws;

public sealed class DrillTests : StageTest
{
    private static DrillPlayer Player => DrillPlayer.Instance;
    private static DrillLevel Tower => DrillLevel.Instance;

    [Fact]
    public void WaitingIsSafeAndATapBreaksExactlyOneRing()
    {
        Start("drill");
        var blocks = Blocks();
        Seconds(12);
        Assert.Equal((GamePhase.MAIN_MENU, 20), (Game.CurrentPhase, Gravity.Down));

        Tap();
        // A ring holds one block per offset degrees, so an offset of 30, for example, would make
        // it lose 12 blocks.
        Assert.Equal(blocks - 360 / Tower.offset, Blocks());

        static int Blocks() => Tower.Owner.Children.Count(child => child.Name == "block");
    }

    [Fact]
    public void EachWallContactReversesTheSpinAndTurnsTheFigure()
    {
        Start("drill");
        // The wall is made a child of the tower, so it travels round with it and meets the figure
        // from one side and then from the other.
        Scene.Spawn(Tower.wall, Tower.Owner).At(Vector3.OnCircle(0, Tower.radius, Tower.yOff + 1.25f));

        RunUntil(() => Tower.dir == -1);
        Near(Vector3.Forward, Player.Forward);
        RunUntil(() => Tower.dir == 1);
        Near(Vector3.Back, Player.Forward);
        Near(Tower.yOff + 0.3f, Player.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(true, GamePhase.FAILURE)]
    [InlineData(false, GamePhase.COMPLETE)]
    public void DrillingOnEndsAtSpikesOrAtTheFootAndThenPressesDoNothing(bool hasSpikes, GamePhase outcome)
    {
        Start("drill");
        // With the rotation stopped and the existing traps hidden, the figure drills down a single
        // column. The outcome then depends on whether spikes are put into that column.
        Tower.IsRotating = false;
        foreach (var bed in Scene.FindTagged(Tags.Trap)) bed.Hide();
        if (hasSpikes) Scene.Spawn(Tower.obstacle, Tower.Owner, Player.Position with { Y = -Tower.yOff });

        Press();
        RunUntil(() => Game.IsOver);
        Release();
        Seconds(1);
        var rest = Player.Position;
        Press(new(20, 900));
        Seconds(1);

        Assert.Equal(outcome, Game.CurrentPhase);
        Near(rest, Player.Position, 0.05f);
    }
}
