namespace OneFinger.Games.Puzzles.AnimalCrowd;

/// <summary>A stack of blocks in the lane: each costs the head that runs into it, and the stack goes with its last block.</summary>
public sealed class BreakableBlocks : Component
{
    /// <summary>The height of one block.</summary>
    public const float BlockHeight = 2;

    public required Template blockPrefab;

    /// <summary>The blocks made at creation.</summary>
    public int count;

    /// <summary>The exclusive upper bound of <see cref="count"/>.</summary>
    public int max = 5;

    public List<SceneObject> blocks { get; } = [];

    public void RemoveBlock()
    {
        if (blocks.Count == 0) return;
        var top = blocks[^1];
        blocks.RemoveAt(blocks.Count - 1);
        Fx.Debris.PlayAt(top.Position);
        Sounds.Crumble.Play(0.7f, Rng.Looks.Range(0.9f, 1.1f));
        top.Destroy();
        if (blocks.Count == 0) Owner.Destroy();
    }

    protected override void OnCreate()
    {
        count = Rng.Play.Range(1, max);
        for (var i = 0; i < count; i++) blocks.Add(Scene.Spawn(blockPrefab, Owner).At(0, BlockHeight * i + BlockHeight / 2));
    }
}
