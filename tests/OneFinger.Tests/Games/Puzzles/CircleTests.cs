/*
 * Checks the game in which a loop drawn round animals of one type merges them into a herd.
 * StartStill pauses the animals and parks them at the left, Place sets the chosen ones down, and
 * Loop draws the ring with the finger. The ring is judged only after a delay, so tests wait about
 * 1.3 seconds before reading Field.count, which rises by one for each successful merge. Placement
 * and loop sizes belong together, because a ring must enclose exactly the animals that a test
 * means.
 */
using OneFinger.Games.Puzzles.Circle;

namespace OneFinger.Tests.Games.Puzzles;

public sealed class CircleTests : StageTest
{
    private static DrawCircle Field => DrawCircle.Instance;

    [Fact]
    public void AHerdCountsAsOneWhicheverOfItsAnimalsTheRaysMeet()
    {
        var (sheep, _) = StartStill(level: 4);
        Assert.Equal((9, 3), (Field.AnimalCount, Field.AnimalTypes));
        Place(sheep[0], -7, -1.5f);
        Place(sheep[1], -7, 1);
        // The ring reaches from Z -2.95 to 2.45, so it holds the sheep at -1.5 and at 1.
        Loop(new(-7, 0, -0.25f), 1.2f, 2.7f);
        Seconds(1.3f);
        Assert.Equal(1, Field.count);
        // After the merge one of the two sheep holds the other in its list, and that one is moved
        // on as the herd.
        var herd = sheep.Single(animal => animal.animals.Count == 1);

        herd.Pause(true);
        Place(herd, -4.5f, -1.5f);
        Place(sheep[2], -4.5f, 1);
        Loop(new(-4.5f, 0, -0.25f), 1.2f, 2.7f);
        Seconds(1.3f);
        // The second ring holds a herd of two and a single sheep. It adds one merge, not two, and
        // leaves three animals below the leader.
        Assert.Equal(2, Field.count);
        Assert.Equal(3, herd.Leader.Owner.AllBelow<CircleAnimal>().Count);
        Assert.True(herd.Leader.isPaused);
    }

    [Fact]
    public void ALoopDrawnWhileTheLastRingIsJudgedMakesNoRingAndALaterOneDoes()
    {
        var (sheep, pigs) = StartStill(level: 4);
        Place(sheep[0], -8, -1.5f);
        Place(sheep[1], -8, 1);
        Place(pigs[0], -4, -1.5f);
        Place(pigs[1], -4, 1);
        Loop(new(-8, 0, -0.25f), 1.2f, 2.7f);
        // This ring comes straight after the first, which is still being judged, so it is ignored
        // although it holds two pigs.
        Loop(new(-4, 0, -0.25f), 1.2f, 2.7f);
        Seconds(1.3f);
        Assert.Equal(1, Field.count);
        Assert.Empty(pigs[0].animals);
        sheep[0].Leader.Pause(true);
        // The finished herd is moved out of the way before the pigs are ringed again.
        Place(sheep[0].Leader, -10, -3);

        Loop(new(-4, 0, -0.25f), 1.2f, 2.7f);
        Seconds(1.3f);
        Assert.Equal(2, Field.count);
    }

    [Fact]
    public void ARingHoldingTwoTypesOrOneAnimalMergesNothingAndGoes()
    {
        var (sheep, pigs) = StartStill(level: 4);
        Place(sheep[0], -6, -1.5f);
        Place(pigs[0], -6, 1);
        Loop(new(-6, 0, -0.25f), 1.2f, 2.7f);
        Seconds(0.15f);
        // The ring's mesh shows shortly after the loop is drawn, even though the ring will merge
        // nothing.
        Assert.True(Field.meshHolder.IsShown);
        Seconds(0.5f);
        Loop(new(-3, 0, 0), 1.2f, 1.2f);
        Seconds(0.5f);
        Assert.Equal(0, Field.count);
        Assert.False(Field.meshHolder.IsShown);
        Assert.False(Game.IsOver);
    }

    [Fact]
    public void TheMergeThatLeavesOneHerdOfEachTypeWinsAndEachHerdBoardsTheCart()
    {
        Start("circle");
        Frames(1);
        var animals = Scene.Every<CircleAnimal>().ToList();
        foreach (var animal in animals)
        {
            animal.Pause(true);
            // Type 0 is lined up at X -4 and type 1 at -8, with animals of a type 2.5 apart from Z
            // -1.5, to fit the two loops below.
            Place(animal, -4 - animal.type * 4, animals.Where(other => other.type == animal.type).ToList().IndexOf(animal) * 2.5f - 1.5f);
        }
        foreach (var type in (int[])[0, 1])
        {
            Loop(new(-4 - type * 4, 0, -0.25f), 1.2f, 2.7f);
            Seconds(1.3f);
            Assert.Equal(type + 1, Field.count);
        }
        Assert.True(Game.IsWin());
        Seconds(4);
        Assert.All(animals, animal => Assert.True(animal.Position.X > Field.endPos1.Position.X + 1));
    }

    private (List<CircleAnimal> First, List<CircleAnimal> Second) StartStill(int level)
    {
        Start("circle", level);
        Frames(1);
        var animals = Scene.Every<CircleAnimal>().ToList();
        foreach (var animal in animals)
        {
            animal.Pause(true);
            // Animals of the first two types share this one spot until a test places them, so a
            // ring must not be drawn over it.
            animal.Position = new(-10.5f, 0, 3);
        }
        var second = animals.Where(animal => animal.type == 1).ToList();
        foreach (var (i, animal) in animals.Where(animal => animal.type > 1).Index()) animal.Position = new(-10.5f, 0, -3 + i * 1.5f);
        return (animals.Where(animal => animal.type == 0).ToList(), second);
    }

    private static void Place(CircleAnimal animal, float x, float z) => animal.Position = new(x, 0, z);

    /// <summary>A loop of this width across and length along z, drawn with the finger.</summary>
    private void Loop(Vector3 centre, float halfWidth, float halfLength)
    {
        // The angle is in degrees, ten for each step, starting at the far Z end of the ellipse.
        Vector2 At(int k) => OnScreen(centre + new Vector3(halfWidth * Maths.Sin(k * 10), 0, halfLength * Maths.Cos(k * 10)));
        Press(At(0));
        // The last point is at 350 degrees, so the finger lifts just short of the start and the
        // loop counts as closed all the same.
        for (var k = 1; k <= 35; k++) DragTo(At(k));
        Release();
    }
}
