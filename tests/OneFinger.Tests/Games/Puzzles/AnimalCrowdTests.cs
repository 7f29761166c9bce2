/*
 * Checks the animal crowd run: how the lane is built, what obstacles cost the line, and how strays
 * and the finish change the count. Most tests call StartOnClearLane, which strips the first level
 * and sets one obstacle in the head's path, so the outcome depends on that obstacle alone. They
 * then hold a press to run and wait for a condition with a time limit. Crowd.animals is the shared
 * state they read, with the head at index 0 and the line starting ten long.
 */
using OneFinger.Games.Puzzles.AnimalCrowd;

namespace OneFinger.Tests.Games.Puzzles;

public sealed class AnimalCrowdTests : StageTest
{
    private static Animals Crowd => Animals.Instance;

    [Fact]
    public void TheLaneIsLaidSectionBySectionUpToTheFinishAndTheLineStandsInRowBehindItsHead()
    {
        Start("animal-crowd");
        var sections = AnimalCrowdLevels.All[0].Sections.Length;

        var finish = Scene.Find(AnimalCrowdTags.End)!.Parent!;
        Assert.Equal(AnimalCrowdManager.SectionLength * sections, finish.LocalPosition.Z);
        // The holder has one child for each section and two more besides.
        Assert.Equal(sections + 2, AnimalCrowdManager.Instance.levelHolder!.Children.Count);
        Assert.Equal(10, Crowd.animals.Count);
        // The animals stand one unit apart, so the one at index 3 starts at initZ - 3.
        Assert.All(Crowd.animals, (animal, i) => Near(Crowd.initZ - i, animal.Position.Z));
        Assert.True(Crowd.Head!.IsHead && !Crowd.animals[1].IsHead);
    }

    [Fact]
    public void EachBlockOfAStackCostsOneHeadAndTheStackGoesWithItsLastBlock()
    {
        var stack = StartOnClearLane(AnimalCrowdModels.Stack).Get<BreakableBlocks>();
        var blocks = stack.count;

        Press();
        RunUntil(() => stack.Owner.IsDestroyed, seconds: 5);
        Seconds(0.5f);
        // The line pays one animal for each block, so a stack of 3 would leave 7, and the run goes
        // on.
        Assert.Equal(10 - blocks, Crowd.animals.Count);
        Assert.Equal(GamePhase.GAME, Game.CurrentPhase);
    }

    [Fact]
    public void AFenceTakesEveryHeadThatRunsUpToItAndFailsTheRun()
    {
        StartOnClearLane(() => AnimalCrowdModels.Fence(4));

        Press();
        RunUntil(() => Game.IsOver, seconds: 10);
        Assert.Equal((GamePhase.FAILURE, 0), (Game.CurrentPhase, Crowd.animals.Count));
    }

    [Fact]
    public void AStrayJoinsTheEndOfTheLineOnceAndTheRaftPaysFiveForEachAnimalThatReachesIt()
    {
        StartOnClearLane(null);
        var stray = Scene.Spawn(AnimalCrowdModels.Animal).At(0, 0, 6).Get<Animal>();
        Frames(1);
        // The stray takes the head's X so that the line, which runs along Z, is sure to meet it.
        stray.Position = stray.Position with { X = Crowd.Head!.Position.X };
        // Ten animals less these four leaves six. The stray makes seven, and at five coins each
        // the raft pays 35.
        for (var i = 0; i < 4; i++) Crowd.RemoveAnimal();

        Press();
        RunUntil(() => !stray.IsWild, seconds: 3);
        Assert.Same(stray, Crowd.animals[^1]);
        RunUntil(() => Game.IsOver, seconds: 40);
        Assert.Equal((GamePhase.COMPLETE, 7), (Game.CurrentPhase, Crowd.animals.Count));
        Assert.Equal(35, Game.Coins);

        Seconds(2);
        var flag = Crowd.Target!;
        // At the end the animals form a tower on the flag, the one at index i standing i units
        // above it.
        Assert.All(Crowd.animals, (animal, i) => Near(flag.Position + Vector3.Up * i, animal.Position, 0.05f));
    }

    /// <summary>The first level with every obstacle and stray taken away, and one thing set down in the head's way.</summary>
    private SceneObject StartOnClearLane(Template? obstacle)
    {
        Start("animal-crowd");
        foreach (var thing in Scene.FindTagged(Tags.Knockable).Concat(Scene.FindTagged(Tags.Player))) thing.Destroy();
        // ToList takes a snapshot first, so destroying animals cannot disturb the collection being
        // walked.
        foreach (var animal in Scene.Every<Animal>().Where(animal => animal.IsWild).ToList()) animal.Owner.Destroy();
        Frames(1);
        // With no obstacle there is nothing to hand back, so the crowd's own object is returned
        // and the caller ignores it.
        return obstacle is null ? Crowd.Owner : Scene.Spawn(obstacle).At(Crowd.Head!.Position.X, 0, 8);
    }
}
