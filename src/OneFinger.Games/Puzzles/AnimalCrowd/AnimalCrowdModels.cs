/*
 * Builds the scene objects that fill a lane, each from code and anew on every call, while the
 * meshes and the sets of moves are made once and shared. The scene places most of them in its
 * sections; the crowd and the hay stacks take the animal and the block as templates and spawn them
 * themselves. The models hold no state of the run: the animals' moves read it through conditions
 * that look up the animal above an animator.
 */
namespace OneFinger.Games.Puzzles.AnimalCrowd;

/// <summary>The animals, the hay, the fences, the farmers and the raft.</summary>
public static class AnimalCrowdModels
{
    public static readonly Species[] Looks = [Species.Sheep, Species.Pig, Species.Cow, Species.Dog, Species.Fox, Species.Horse];

    /// <summary>
    /// The bands are 1.96 across on a bale of 1.9, so they stand 0.03 proud of its faces and do not
    /// flicker against them.
    /// </summary>
    private static readonly Mesh Bale = new Model()
        .Add(Shapes.Box(1.9f, 1.9f, 1.9f, 0.3f), Palette.Coin.Lighter(0.25f))
        .Pair(Shapes.Box(0.12f, 1.96f, 1.96f, 0.05f), Palette.Bark, new(0.5f, 0, 0));

    private static readonly Mesh Post = Shapes.Cylinder(0.12f, 1.3f, 0.04f);
    /// <summary>
    /// One unit long, so that a fence can stretch it by scaling x with its own length.
    /// </summary>
    private static readonly Mesh Rail = Shapes.Box(1, 0.16f, 0.1f, 0.04f);
    private static readonly Mesh Plank = Shapes.Box(0.55f, 0.3f, 4.2f, 0.1f);

    /// <summary>
    /// In the second condition &amp;&amp; binds before ||: the running parameter is enough for wild
    /// and tame alike, while an animal in the line also runs whenever the game is playing. An
    /// animator with no animal above it fits neither IsWild pattern, as null matches neither.
    /// </summary>
    private static readonly Moves AnimalMoves = new Moves(Critter.Idle)
        .While(animator => Of(animator) is { IsWild: false } && Animals.Existing?.IsWin == true, Critter.Cheer)
        .While(animator => animator.Number(AnimalCrowd.Animal.AnimationParameter) == AnimalCrowd.Animal.Running || Of(animator) is { IsWild: false } && GameManager.Instance.IsPlaying, Critter.Run)
        .While(animator => Of(animator) is { IsWild: true }, Critter.Graze);

    private static readonly Moves FarmerMoves = new Moves(Clips.Idle).On(AnimalCrowd.Farmer.LoseBalance, Clips.Die);

    /// <summary>An animal with a look of each kind, its trigger, its drag steering, off until it leads, and its burst.</summary>
    public static SceneObject Animal()
    {
        var animal = new SceneObject("Animal").Tagged(AnimalCrowdTags.Animal);
        // The critters must hang under the animal, because the conditions of the moves look for it
        // from the parent of the animator's owner.
        foreach (var look in Looks) Critter.Create(animal, look, AnimalMoves);
        var burst = animal.Effect(Fx.Puff, new(0, 0.6f, 0));
        return animal.With(
            new Body { UsesGravity = false, Frozen = Axes.Rotation | Axes.Y },
            new BoxCollider(0.6f, 1, 0.8f) { IsTrigger = true, Centre = new(0, 0.5f, 0) },
            new SlideMoveSimple { scale = 0.02f, Enabled = false },
            new AnimalCrowd.Animal { ps = burst });
    }

    /// <summary>
    /// A stack draws 1 to 3 of these, as its max of 4 is exclusive. Their centres stand at 1, 3 and
    /// 5, so the tallest stack stays within the trigger's height of 6.
    /// </summary>
    public static SceneObject Block() => new SceneObject("Block").Showing(Bale);

    /// <summary>Hay bales stacked on a trigger that costs the head one bale at a time.</summary>
    public static SceneObject Stack() => new SceneObject("Stack").Tagged(Tags.Knockable).With(
        new BoxCollider(1.9f, 6, 1.6f) { IsTrigger = true, Centre = new(0, 3, 0) },
        new BreakableBlocks { blockPrefab = Block, max = 4 });

    /// <summary>A red and white fence across part of the lane, which the head must not touch.</summary>
    public static SceneObject Fence(float length)
    {
        var fence = new SceneObject("Fence").Tagged(Tags.Player).With(new BoxCollider(length, 1.4f, 0.4f) { IsTrigger = true, Centre = new(0, 0.7f, 0) });
        // Counts the bays between posts, so the loop sets one post more. A length of 5 gives 3.57,
        // rounded to 4 bays and 5 posts from -2.5 to 2.5 in steps of 1.25. The minimum of 1 keeps
        // a very short fence from dividing by zero.
        var posts = Math.Max(1, (int)MathF.Round(length / 1.4f));
        for (var i = 0; i <= posts; i++) fence.Child("Post").At(-length / 2 + i * length / posts, 0.65f).Showing(Post, Palette.Track);
        foreach (var height in (float[])[0.55f, 1.05f]) fence.Child("Rail").At(0, height).Scaled(length, 1, 1).Showing(Rail, Patterns.Hazard(0.6f));
        return fence;
    }

    public static SceneObject Farmer()
    {
        var farmer = new SceneObject("Farmer").Turned(0, 180, 0);
        Figure.Create(farmer, Palette.Orange, FarmerMoves, Hat.Straw);
        // He stands kinematic until an animal enters the wider trigger, which hands him over to
        // physics; the narrower capsule is the solid one.
        return farmer.With(
            new Body { IsKinematic = true, UsesGravity = false, Mass = 3 },
            new CapsuleCollider(0.3f, Figure.Height) { Centre = new(0, Figure.Height / 2, 0) },
            new CapsuleCollider(0.5f, Figure.Height) { IsTrigger = true, Centre = new(0, Figure.Height / 2, 0) },
            new AnimalCrowd.Farmer { knockBackSpeed = new(4, 6, 5) });
    }

    /// <summary>A log raft with a flag, its origin on the deck.</summary>
    public static SceneObject Raft()
    {
        // The manager finds the raft by this name and gives it to the crowd as its target.
        var raft = new SceneObject(AnimalCrowdTags.RaftFlag);
        for (var i = 0; i < 7; i++) raft.Child("Log").At((i - 3) * 0.56f, -0.2f).Showing(Plank, Patterns.Stripes(Palette.Wood, 0.6f));
        // Set towards a corner, clear of the middle where the animals stack.
        raft.Child("Flag").At(-1.6f, 0, 1.6f).Showing(Props.Flag(Palette.Player));
        raft.Effect(Fx.Confetti, new(0, 2, 0));
        return raft;
    }

    /// <summary>The piece of lane under a section, with a hedge along each side.</summary>
    public static SceneObject Ground(float length)
    {
        // The origin is the left edge at the near end, so pieces can use their lane coordinates as
        // local positions. The slab's top lies at y 0.
        var ground = new SceneObject("Ground").OnLayer(Layers.Ground);
        ground.Child("Lane").At(AnimalCrowdLevels.LaneWidth / 2, -0.5f, length / 2).OnLayer(Layers.Ground)
            .With(new BoxCollider(AnimalCrowdLevels.LaneWidth, 1, length))
            .Showing(Shapes.Box(AnimalCrowdLevels.LaneWidth, 1, length, 0.05f), Patterns.Stripes(Palette.Grass.Lighter(0.15f), 4));
        foreach (var x in (float[])[-0.4f, AnimalCrowdLevels.LaneWidth + 0.4f])
            for (var z = 1f; z < length; z += 2) ground.Child("Hedge").At(x, 0.1f, z).Scaled(0.8f, 0.7f, 1.1f).Showing(Scenery.Bush, Palette.Leaf);
        return ground;
    }

    private static AnimalCrowd.Animal? Of(Animator animator) => animator.Owner.Parent?.Find<Animal>();
}
