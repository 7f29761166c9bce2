using OneFinger.Games.Puzzles.Shared;

namespace OneFinger.Games.Puzzles.Match3;

/// <summary>The two-by-two column: it turns, rises, takes landing blocks, and pops groups and the chains that follow. Row y is local height y.</summary>
public sealed class Column : Component
{
    public const int LowY = -20, Side = 2, SmallestGroup = 3;

    /// <summary>Settled blocks lie on this layer, which the dead zone watches.</summary>
    public const int CubeLayer = 9;

    private const int FatalRow = 14, FirstPopup = 15, PopupRaise = 10;
    private const float Spacing = 1.01f, FallSeconds = 0.5f, ChainDelay = 1, TurnPerStep = 0.4f;

    /// <summary>The turntable, which carries the column and the waiting piece.</summary>
    public required SceneObject holder;

    /// <summary>One for each colour.</summary>
    public required Template[] blockPrefabs;

    public float riseSpeed = 0.1f;

    /// <summary>Blocks popped since the last quiet check.</summary>
    private int combo;

    public BlockGrid Grid { get; } = new(LowY);

    private static Match3GameManager Game => Match3GameManager.Instance;

    public static Vector3 Place(Cell cell) => new((cell.X - 0.5f) * Spacing, cell.Y, (cell.Z - 0.5f) * Spacing);

    /// <summary>The cell in which a world point lies.</summary>
    public Cell CellAt(Vector3 point)
    {
        var local = Owner.ToLocal(point);
        return new(local.X > 0 ? 1 : 0, (int)MathF.Round(local.Y), local.Z > 0 ? 1 : 0);
    }

    /// <summary>The row in which a block would come to rest on the stack under it.</summary>
    public int GetHeight(Block block)
    {
        var cell = CellAt(block.Position);
        return Grid.GetHeight(cell.X, cell.Z);
    }

    public void CreateBlocks(int stackHeight)
    {
        for (var y = stackHeight - 1; y >= LowY; y--)
        {
            for (var i = 0; i < Side * Side; i++)
            {
                var cell = new Cell(i / Side, y, i % Side);
                var block = Scene.Spawn(Rng.Play.Pick(blockPrefabs), Owner).At(Place(cell) with { Y = -10 }).OnLayer(CubeLayer);
                block.MoveLocalYTo(y, 1);
                Grid.Add(block.Get<Block>(), cell);
            }
        }
    }

    /// <summary>Takes a block that has landed. Should its cell have been filled meanwhile, it goes on top of the stack.</summary>
    public void OnDrop(Block block)
    {
        var cell = CellAt(block.Position);
        cell = cell with { Y = Math.Max(cell.Y, GetHeight(block)) };
        block.Owner.SetParent(Owner);
        block.Owner.At(Place(cell)).OnLayer(CubeLayer);
        if (cell.Y >= FatalRow)
        {
            Game.Conclude();
            return;
        }
        Grid.Add(block, cell);
        PopGroupOf(block);
    }

    /// <summary>Lets floating blocks fall, and a little later looks for groups among those that fell.</summary>
    public void Reposition()
    {
        var moved = Grid.Settle();
        foreach (var block in moved)
        {
            block.Owner.StopTweens();
            block.Owner.MoveLocalYTo(block.Cell.Y, FallSeconds);
        }
        Run(CheckAgainCO(moved));
    }

    /// <summary>Blasts what is left from the top down, in about a second.</summary>
    public Routine BlastAll() => Run(BlastAllCO([.. Grid.Blocks.OrderByDescending(block => block.Cell.Y)]));

    protected override void OnPhysicsStep()
    {
        if (!Game.IsPlaying) return;
        holder.Turn(0, TurnPerStep, 0);
        Owner.MoveBy(Vector3.Up * riseSpeed * Clock.Delta);
    }

    private bool PopGroupOf(Block block)
    {
        var group = Grid.CheckBlocks(block);
        if (group.Count < SmallestGroup) return false;
        var value = FirstPopup;
        foreach (var member in group)
        {
            if (combo++ >= 2) value += PopupRaise;
            ScoreAnimation.Instance.ShowScore(value, Camera.Main.WorldToScreen(member.Position).XY);
            Haptics.Play(HapticType.LightImpact);
            Grid.Blast(member);
        }
        Sounds.Pop.Play(pitch: 1 + MathF.Min(combo, 20) * 0.04f);
        Camera.Main.Shake(0.03f * MathF.Min(group.Count, 8));
        return true;
    }

    // Each settle pass checks its own blocks, so a piece that lands in the meantime cannot cut a chain short.
    private IEnumerable<Wait> CheckAgainCO(List<Block> moved)
    {
        yield return Wait.Seconds(ChainDelay);
        if (Game.IsOver) yield break;
        if (moved.Count(PopGroupOf) > 0)
        {
            Reposition();
            yield break;
        }
        if (combo >= SmallestGroup) Game.ShowCombo(combo);
        combo = 0;
        Game.OnQuiet();
    }

    private IEnumerable<Wait> BlastAllCO(List<Block> left)
    {
        var start = Clock.Now;
        foreach (var (i, block) in left.Index())
        {
            if (Clock.Now - start < i / (float)left.Count) yield return Wait.Frame;
            Grid.Blast(block);
            Sounds.Pop.Play(0.4f, 1 + i * 0.01f);
        }
    }
}
