using OneFinger.Games.Puzzles.Shared;

namespace OneFinger.Games.Puzzles.Match3;

/// <summary>A piece of two blocks, which the player turns, reshapes and lets fall.</summary>
public sealed class Drop : Component
{
    /// <summary>Where the two blocks stand in each shape: upright, along x, along z, upright the other way up.</summary>
    public static readonly (Vector3 First, Vector3 Second)[] Shapes =
    [
        (new(-0.5f, 0, -0.5f), new(-0.5f, 1, -0.5f)),
        (new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f)),
        (new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f)),
        (new(-0.5f, 1, -0.5f), new(-0.5f, 0, -0.5f)),
    ];

    private const float FallSeconds = 0.5f, LandSeconds = 0.6f;

    public required Block[] blocks;

    public int index { get; private set; }

    /// <summary>A quarter turn, one way or the other.</summary>
    public void Rotate(int value)
    {
        Owner.Turn(0, value > 0 ? 90 : -90, 0);
        Bounce();
    }

    /// <summary>The next shape, or the one before.</summary>
    public void Change(int value)
    {
        index = Maths.Wrap(index + (value > 0 ? 1 : -1), Shapes.Length);
        Arrange();
        Bounce();
    }

    public void Bounce()
    {
        foreach (var block in blocks) block.mr.Owner.PunchScale(new(0.25f), 0.18f, vibrato: 1);
        Sounds.Tick.Play();
    }

    /// <summary>The row on which the piece would land: a lying piece rests on the higher of its two stacks.</summary>
    public int LandingRow(Column column) => Math.Max(column.GetHeight(blocks[0]), column.GetHeight(blocks[1]));

    public void StartDrop(Column column)
    {
        Owner.SetParent(column.Owner);
        Owner.MoveLocalYTo(LandingRow(column), FallSeconds);
        Sounds.Whoosh.Play(0.6f);
        Run(OnDropEnd(column));
    }

    protected override void OnCreate() => Arrange();

    private void Arrange() => (blocks[0].LocalPosition, blocks[1].LocalPosition) = Shapes[index];

    private IEnumerable<Wait> OnDropEnd(Column column)
    {
        yield return Wait.Seconds(LandSeconds);
        if (Match3GameManager.Instance.IsOver)
        {
            Owner.ScaleTo(0, 0.2f);
            yield break;
        }
        Bounce();
        Sounds.Knock.Play();

        // The lower block first, so that the upper one finds it there.
        foreach (var block in blocks.OrderBy(block => block.LocalPosition.Y).ToList()) column.OnDrop(block);
        column.Reposition();
        Owner.Destroy(after: 1);
        Match3GameManager.Instance.CreateDrop();
    }
}
