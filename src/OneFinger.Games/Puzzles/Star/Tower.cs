using OneFinger.Games.Puzzles.Shared;

namespace OneFinger.Games.Puzzles.Star;

/// <summary>The three-by-three tower: it is built layer by layer, pops a tapped group and lets what stood on it fall. Row y is local height y.</summary>
public sealed class Tower : Component
{
    public const int Side = 3, SmallestGroup = 2;

    private const int FirstPopup = 15, PopupRaise = 10;
    private const float Spacing = 1.01f, DropHeight = 20, DropSeconds = 1, LayerWait = 0.1f, SwingSeconds = 2, FallSeconds = 0.5f, BlastWait = 0.1f;

    /// <summary>One for each colour.</summary>
    public required Template[] blockPrefabs;

    public BlockGrid Grid { get; } = new(0);

    /// <summary>Whether the tower is complete, so that drags turn it and taps pop.</summary>
    public bool isGameBegin { get; set; }

    public static Vector3 Place(Cell cell) => new((cell.X - 1) * Spacing, cell.Y, (cell.Z - 1) * Spacing);

    /// <summary>A group that counts towards going on: the corner column at x 0 and z 0 alone does not.</summary>
    public static bool IsPickable(Block block) => block.Cell.X != 0 || block.Cell.Z != 0;

    public Routine CreateBlocks(int rows) => Run(CreateBlocksCO(rows));

    /// <summary>Pops the group of a block, if it has a partner, and tells whether it did.</summary>
    public bool PopGroupOf(Block block)
    {
        var group = Grid.CheckBlocks(block);
        if (group.Count < SmallestGroup) return false;

        InGameUI.Instance.ShowComboText(group.Count, autoHide: true);
        var value = FirstPopup;
        foreach (var (i, member) in group.Index())
        {
            if (i >= 2) value += PopupRaise;
            ScoreAnimation.Instance.ShowScore(value, Camera.Main.WorldToScreen(member.Position).XY);
            Grid.Blast(member);
        }
        Haptics.Play(HapticType.LightImpact);
        Sounds.Pop.Play(pitch: 0.9f + MathF.Min(group.Count, 12) * 0.05f);
        Camera.Main.Shake(0.025f * MathF.Min(group.Count, 10));

        foreach (var moved in Grid.Settle())
        {
            moved.Owner.StopTweens();
            moved.Owner.MoveLocalYTo(moved.Cell.Y, FallSeconds).Eased(Ease.OutBounce);
        }
        return true;
    }

    /// <summary>Whether some group of two or more is left outside the corner column.</summary>
    public bool HasMoves()
    {
        foreach (var block in Grid.Blocks)
        {
            var group = Grid.CheckBlocks(block);
            if (group.Count >= SmallestGroup && group.Exists(IsPickable)) return true;
        }
        return false;
    }

    /// <summary>Blasts what is left from the top down, one block at a time.</summary>
    public Routine BlastAll() => Run(BlastAllCO());

    private IEnumerable<Wait> CreateBlocksCO(int rows)
    {
        Owner.LocalRotation = Quaternion.Identity;
        Owner.SpinLocalTo(new(0, 180, 0), SwingSeconds).Eased(Ease.InOutQuad);
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < Side * Side; i++)
            {
                var cell = new Cell(i / Side, row, i % Side);
                var block = Scene.Spawn(Rng.Play.Pick(blockPrefabs), Owner).At(Place(cell) with { Y = DropHeight });
                block.MoveLocalYTo(row, DropSeconds).Eased(Ease.OutBounce);
                Grid.Add(block.Get<Block>(), cell);
            }
            Sounds.Whoosh.Play(0.35f, 0.9f + row * 0.06f);
            yield return Wait.Seconds(LayerWait);
        }
        isGameBegin = true;
    }

    private IEnumerable<Wait> BlastAllCO()
    {
        foreach (var (i, block) in Grid.Blocks.OrderByDescending(block => block.Cell.Y).ToList().Index())
        {
            if (!Grid.Holds(block)) continue;
            Grid.Blast(block);
            Sounds.Pop.Play(0.4f, 1 + i * 0.02f);
            yield return Wait.Seconds(BlastWait);
        }
    }
}
