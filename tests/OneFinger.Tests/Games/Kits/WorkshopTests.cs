/*
 * Plays the workshop through simulated touches and checks what its stations do. The tests load the
 * stage with Start, usually move to a station by index with Tour.Go, then act with taps, presses
 * and drags and let time run before asserting. Tour is a shortcut to the tour's shared instance,
 * so it must be read after Start has loaded the stage. Station numbers are positions in
 * Tour.stations, and reordering that array breaks the tests that pass a literal index. Objects are
 * found by type or by name, so names such as "Half", "Sliced" and "Tub" are part of what is
 * checked.
 */
using OneFinger.Games.Kits.Workshop;
using OneFinger.Games.Puzzles.Vacuum;

namespace OneFinger.Tests.Games.Kits;

public sealed class WorkshopTests : StageTest
{
    private static readonly Vector2 Middle = new(Screen.Centre.X, 560);

    private static WorkshopTour Tour => WorkshopTour.Instance;

    /// <summary>
    /// BACK from the first station wraps to the last, and two presses of NEXT then lead through
    /// station 0 to station 1. Machines are enabled only at the station in view, which is checked
    /// on the station just left and the one just reached.
    /// </summary>
    [Fact]
    public void TheArrowsAndTheRailWalkRoundTheStationsAndWakeOnlyTheMachinesInView()
    {
        Start("workshop");
        Tap(Scene.Find("BACK")!.Get<Button>());
        Assert.Equal(Tour.stations.Length - 1, Tour.Current);
        Tap(Scene.Find("NEXT")!.Get<Button>());
        Tap(Scene.Find("NEXT")!.Get<Button>());
        Assert.Equal(1, Tour.Current);
        Assert.All(Tour.stations[0].Machines, machine => Assert.False(machine.Enabled));
        Assert.All(Tour.stations[1].Machines, machine => Assert.True(machine.Enabled));

        var rail = Scene.Find<Slider>()!;
        // Two units inside the right end of the slider, turned into world coordinates, stands for
        // the last station.
        Press(rail.Owner.ToWorld(new Vector3(rail.Rect.Max.X - 2, 0, 0)).XY);
        Release();
        // The stops were 0, last, 0, 1 and last again, so VisitedCount is 3 because it counts
        // different stations and not moves.
        Assert.Equal((Tour.stations.Length - 1, 3), (Tour.Current, Tour.VisitedCount));
    }

    [Fact]
    public void TheBladeCutsATossedFruitInTwoAndTheFloorClearsTheHalvesAway()
    {
        Start("workshop");
        // The finger stays down from here until the stroke ends, so the drag below belongs to the
        // same touch that tossed the fruit.
        Press(new(Screen.Centre.X, 420));
        var fruit = Scene.Find<FruitToss>()!.Flying!;
        // Waiting until the upward speed drops below 1 catches the fruit near the top of its
        // flight, where it barely moves while the stroke crosses it.
        RunUntil(() => fruit.Get<Body>().Velocity.Y < 1, 2);
        var there = OnScreen(fruit.Position);
        // Eleven points, 30 apart, run from 150 left of the fruit to 150 right of it, so the
        // stroke passes right through its middle.
        for (var i = 0; i <= 10; i++) DragTo(there + new Vector2(-150 + i * 30, 0));
        Release();
        Assert.True(fruit.IsDestroyed);
        Assert.Equal(2, Halves());
        Seconds(3.5f);
        Assert.Equal(0, Halves());

        // Without a stroke a fruit falls back whole, and the floor takes it.
        Tap(new Vector2(Screen.Centre.X, 420));
        var missed = Scene.Find<FruitToss>()!.Flying!;
        Seconds(3);
        Assert.True(missed.IsDestroyed);
        Assert.Equal(0, Halves());
    }

    [Fact]
    public void AThrownWeightSplitsTheKnockablePropAndANewOneStandsUpAfter()
    {
        Start("workshop");
        Tour.Go(1);
        var range = Scene.Find<KnockRange>()!;
        Frames(2);
        Assert.True(range.IsStanding);
        Tap(Middle);
        RunUntil(() => !range.IsStanding, 2);
        // The halves are recognised by their parent's name, and ToList keeps these two objects for
        // the position check half a second later.
        var halves = Scene.Current.Objects.Where(o => o.Parent?.Name == "Sliced" && o.IsActive).ToList();
        Assert.Equal(2, halves.Count);
        Seconds(0.5f);
        Assert.True(halves[0].Position.X > range.target.X + 2, "The halves fly apart.");
        RunUntil(() => range.IsStanding, 4);
    }

    /// <summary>
    /// Sparks need both the press and contact: the first wait gives the saw time to come down on
    /// the log, the second gives the sparks time to stop after the release. The extra second shows
    /// that they do not start again by themselves.
    /// </summary>
    [Fact]
    public void TheSawSparksOnlyWhileItIsHeldDownOnTheLog()
    {
        Start("workshop");
        Tour.Go(2);
        var sparks = Scene.Find<Chainsaw>()!.ps;
        Press(Middle);
        RunUntil(() => sparks.IsPlaying, 1.5f);
        Release();
        RunUntil(() => !sparks.IsPlaying, 1.5f);
        Seconds(1);
        Assert.False(sparks.IsPlaying);
    }

    [Fact]
    public void TheMagnetLiftsTheCoinsBeneathItAndLetsThemFallWhenCarriedAway()
    {
        Start("workshop");
        Tour.Go(4);
        var coins = Scene.Every<Coin>().ToList();
        // The highest coin at rest is the baseline, so a coin counts as lifted only when it rises
        // more than 0.8 above the whole pile.
        var rest = coins.Max(coin => coin.Position.Y);
        Press(Middle);
        Seconds(2);
        Assert.Contains(coins, coin => coin.Position.Y > rest + 0.8f);
        DragTo(new(Screen.Width - 10, 560));
        Seconds(2);
        Release();
        Seconds(2);
        // The bound is loose, up to 2 above the old top, because fallen coins may settle on one
        // another in a new order.
        Assert.All(coins, coin => Assert.InRange(coin.Position.Y, 0, rest + 2));
    }

    [Fact]
    public void ATouchSetsAFullCupThatPoursItsTenMarblesIntoTheTub()
    {
        Start("workshop");
        Tour.Go(7);
        Tap(Middle);
        var cup = Scene.Find<MarbleCupTest>()!;
        Assert.Equal(10, cup.balls.Count);
        Seconds(5);
        Assert.True(cup.IsEmpty);
        var tub = Scene.Find("Tub")!.Position;
        var marbles = cup.Owner.AllBelow<Body>();
        Assert.Equal(10, marbles.Count);
        // Only the flat distance to the tub counts, so marbles may lie at different heights as
        // long as they are within 1.3 of its centre.
        Assert.All(marbles, marble => Assert.True(Vector3.Distance(marble.Position.Flat, tub.Flat) < 1.3f, $"A marble lies at {marble.Position}."));

        // The next touch clears them away with the empty cup.
        Tap(Middle);
        Frames(1);
        Assert.Equal(10, Scene.Find<MarbleCupTest>()!.balls.Count);
        // Single fails if the old cup is still alive beside the new one, and the ten bodies below
        // the remaining cup show that the old marbles are not carried over.
        Assert.Equal(10, Scene.Every<MarbleCupTest>().Single(each => !each.IsDestroyed).Owner.AllBelow<Body>().Count);
    }

    [Fact]
    public void TheGhostBallsPassThroughEachOther()
    {
        Start("workshop");
        var rail = Scene.Find<GhostBalls>()!;
        Seconds(1.2f);
        // After 1.2 seconds the ball named left is on the right side and the other on the left.
        // Both still move faster than 2 in their first direction, so they crossed without a
        // bounce.
        Assert.True(rail.left.Position.X > rail.right.Position.X);
        Assert.True(rail.left.Velocity.X > 2 && rail.right.Velocity.X < -2);
    }

    [Fact]
    public void ADragSteersAllThreeMoversOfTheYard()
    {
        Start("workshop");
        Tap(Middle);
        Tour.Go(6);
        var things = new[] { "Walker", "Runner", "Puck" }.Select(name => Scene.Find(name)!).ToArray();
        var starts = things.Select(thing => thing.Position).ToArray();
        Press(Middle);
        // Sixty small steps carry the finger 180 to the right and 180 up, which gives the movers
        // sixty updates of steering and not one jump.
        for (var i = 1; i <= 60; i++) DragTo(Middle + new Vector2(i * 3, i * 3));
        Release();
        Assert.All(things.Zip(starts), pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second) > 0.5f, $"{pair.First.Name} stayed."));

        // Leaving and coming back sets the yard out afresh.
        Tour.Go(5);
        Tour.Go(6);
        // The same object references are compared again, so the yard must put its movers back in
        // place when it is re-entered and not replace them with new ones.
        Assert.All(things.Zip(starts), pair => Near(pair.Second, pair.First.Position));
    }

    [Fact]
    public void ATapCutsTheCrateUnderTheFingerAndComingBackSetsOutWholeCrates()
    {
        Start("workshop");
        Tour.Go(8);
        Frames(1);
        Assert.Equal(3, Scene.Every<Cuttable>().Count(piece => !piece.IsDestroyed));
        var crate = Scene.Every<Cuttable>().First();
        Tap(OnScreen(crate.Get<MeshView>().Bounds.Centre));
        Assert.True(crate.IsDestroyed);
        // One crate of three is gone and its two pieces are Cuttable themselves: 3 - 1 + 2 = 4.
        Assert.Equal(4, Scene.Every<Cuttable>().Count(piece => !piece.IsDestroyed));

        Tour.Go(0);
        Tour.Go(8);
        Frames(1);
        Assert.Equal(3, Scene.Every<Cuttable>().Count(piece => !piece.IsDestroyed));
    }

    /// <summary>
    /// Destroyed halves are left out, since an object may still be listed in the scene after it has
    /// been destroyed.
    /// </summary>
    private static int Halves() => Scene.Current.Objects.Count(o => o.Name == "Half" && !o.IsDestroyed);

    [Fact]
    public void TheKartRunsOnItsSprungWheelsOverTheHumpAndStartsOverPastTheFarEnd()
    {
        Start("workshop");
        var lap = Scene.Find<KartLap>()!;
        // The station is looked up by the machine it holds, so this test does not depend on the
        // order of the stations.
        Tour.Go(Array.FindIndex(Tour.stations, station => station.Machines.Contains(lap)));
        var start = lap.kart.Position.X;
        Seconds(1);
        Assert.True(lap.kart.axleInfos.All(axle => axle.wheel.IsGrounded), "A wheel has left the ground.");
        Seconds(1.5f);
        Assert.InRange(lap.kart.Position.X, start + 2, start + lap.length);
        // The kart drives towards larger X, so being back within 0.5 of the start means it was set
        // back for a new lap.
        RunUntil(() => lap.kart.Position.X < start + 0.5f, 8);
        // A dot product of at least 0.95 allows a tilt of about 18 degrees from upright.
        Assert.InRange(Vector3.Dot(lap.kart.Rotation * Vector3.Up, Vector3.Up), 0.95f, 1);
    }
}
