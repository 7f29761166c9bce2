/*
 * Checks the unicycle rider's brick stairs, balance, finish score and the stick it carries. Most
 * tests act on the loaded stage through the rider singleton, and the stick tests call its cutting
 * methods directly. Stick positions are compared with the rider's, since a cut shifts the stick's
 * centre away from it until Reposition draws it back.
 */
using OneFinger.Games.Races.Unicycle;

namespace OneFinger.Tests.Games.Races;

public sealed class UnicycleTests : StageTest
{
    private static UnicyclePlayer Rider => UnicyclePlayer.Instance;
    private static UnicycleStick Stick => Rider.unicycleStick;

    [Fact]
    public void CarriedBricksLayOneStairPerUnitOverAGapAndWithNoneLeftTheRiderFallsAndCrashes()
    {
        Start("unicycle");
        Press();
        // The waits follow the order of events: three bricks in hand, the first stair laid, then
        // the crash.
        RunUntil(() => Rider.brickCount == 3, seconds: 3);
        RunUntil(() => Rider.lastStair is not null, seconds: 3);
        RunUntil(() => Game.IsOver, seconds: 5);

        var stairs = Scene.Current.Objects.Where(thing => thing.Name == "Stair").Select(stair => stair.Position.Z).Order().ToArray();
        Assert.Equal(3, stairs.Length);
        // Sorted positions zipped with themselves one on give the gaps between neighbouring
        // stairs.
        Assert.All(stairs.Zip(stairs.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 1.25f));
        Assert.InRange(stairs[0], UnicycleLevels.All[0].Sections[0].Length, UnicycleLevels.All[0].Sections[0].Length + 0.2f);
        Assert.Equal(GamePhase.FAILURE, Game.CurrentPhase);
        Assert.True(Rider.Position.Y < -0.5f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(50, false)]
    public void OnATiltingBeamTheLeanGrowsAtHalfTheTiltRateToACrashAtFiftyDegreesUnlessHalfSteeringHoldsIt(int drag, bool crashes)
    {
        Start("unicycle");
        Press(Screen.Centre);
        DragTo(Screen.Centre + new Vector2(drag, 0));
        (Rider.isTilt, Rider.rb.IsKinematic) = (true, true);
        // The lean grows at half of tiltSpeed, so a tiltSpeed of 40 would mean 20 degrees a second
        // and 50 degrees after 2.5 seconds. The checks fall 0.1 seconds before and after that
        // moment.
        var crashAt = 50 / (Rider.tiltSpeed / 2);
        Seconds(crashAt - 0.1f);
        Assert.False(Game.IsOver);
        Seconds(0.2f);
        Assert.Equal(crashes, Game.IsOver);
        // DeltaAngle folds a reading such as 359 degrees to -1, so a slight lean either way
        // passes.
        if (!crashes) Near(0, Maths.DeltaAngle(0, Rider.Owner.LocalEulerAngles.Z), 1);
    }

    [Fact]
    public void ASawCutsTheEndBeyondItAndTheStickRecentresOnceThePieceHasLeft()
    {
        Start("unicycle");
        Near(2.6f, Stick.Length);
        Stick.Cut(Rider.Position + new Vector3(-1, UnicycleModels.StickHeight, 0));

        // The stick reached 1.3 to each side. A cut at -1 leaves -1 to 1.3, which is 2.3 long and
        // centred at 0.15; the piece from -1.3 to -1 is 0.3 long and centred at -1.15.
        Near(2.3f, Stick.Length);
        Near(0.15f, Stick.cuttable.Position.X - Rider.Position.X);
        var piece = Scene.Current.Objects.Single(thing => thing.Name == Stick.cuttable.Name && thing != Stick.cuttable);
        Near(0.3f, piece.LocalScale.Y);
        Near(-1.15f, piece.Position.X);

        Stick.Reposition();
        Seconds(0.75f);
        Near(Vector3.Zero, Stick.cuttable.LocalPosition);
        Stick.Grow();
        Seconds(0.2f);
        // Growing adds 0.5 to the 2.3 left after the cut.
        Near(2.8f, Stick.Length);
    }

    [Fact]
    public void APlaneCutLetsTheSideAwayFromTheRiderFallAndKeepsTheOtherInHand()
    {
        Start("unicycle");
        var pieces = Stick.Cut(Stick.cuttable, Stick.cuttable.Position + Vector3.Right * 0.8f, Vector3.Right, finish: true);

        Assert.Equal(2, pieces.Length);
        // The falling side is told by its lack of a parent; the kept one stays attached.
        var loose = Assert.Single(pieces, piece => piece.Parent is null);
        Assert.True(loose.Get<MeshView>().Bounds.Min.X > Rider.Position.X + 0.7f);
        Assert.NotNull(loose.Find<Body>());
    }

    [Theory]
    [InlineData("2", 20)]
    [InlineData("two", 10)]
    public void PastTheFinishTheLastBlockReachedScoresTenTimesItsNumberAndABlockWithNoNumberScoresAsNone(string name, int score)
    {
        Start("unicycle");
        Press();
        var line = Scene.Find(UnicyclePlayer.FinishLine)!;
        Rider.Owner.Position = new(0, 0, line.Position.Z - 1.5f);
        for (var i = 0; i < 4; i++) Rider.AddBrick();
        // Renamed before the rider gets there. As 2 the block scores 2 × 10; as two it adds
        // nothing and the score stays at 10.
        Scene.Find("2")!.Name = name;
        RunUntil(() => Game.IsOver, seconds: 6);

        Assert.True(Game.IsWin());
        Assert.Equal(score, GameManager.Score);
        Near(score, Game.Coins);
    }
}
