namespace OneFinger.Games.Puzzles.Symmetry;

/// <summary>Something that stands on the board, in board coordinates (x across, y the depth).</summary>
public abstract record Piece(Vector2 At);

/// <summary>Stops a walker without harming it.</summary>
public sealed record Wall(Vector2 At, Vector2 Size) : Piece(At);

public sealed record Spikes(Vector2 At) : Piece(At);

/// <summary>A blade that rests, trembles, runs to the other end and back.</summary>
public sealed record Saw(Vector2 At, Vector2 To) : Piece(At);

/// <summary>One board: where the walker that follows the finger and the one that mirrors it start, and what stands between.</summary>
public sealed record SymmetryLayout(Vector2 Plain, Vector2 Mirrored, params Piece[] Pieces);

/// <summary>The boards, one for each level in turn. The mirrored walker keeps its distance across unless something stops one of the two.</summary>
public static class SymmetryLevels
{
    public const float HalfWidth = 4, HalfDepth = 5;

    public static readonly SymmetryLayout[] All =
    [
        // Drag towards each other.
        new(Plain: new(-2.5f, -1), Mirrored: new(2.5f, -1), new Spikes(new(-2.5f, 2.5f)), new Spikes(new(2.5f, 2.5f)), new Spikes(new(0, -3.5f))),

        // Both walk up; the wall stops the nearer one until the other draws level.
        new(Plain: new(-2.5f, -3), Mirrored: new(2.5f, 0), new Wall(new(2.5f, 1.2f), new(3, 0.6f)),
            new Spikes(new(-2.5f, 2.6f)), new Spikes(new(0, -3.8f)), new Spikes(new(2.8f, -3))),

        // Where they would meet there are spikes: step aside together first.
        new(Plain: new(-3.2f, -2), Mirrored: new(1.2f, -2), new Spikes(new(-1, -2)),
            new Spikes(new(-3.2f, 1.6f)), new Spikes(new(1.2f, 1.6f)), new Spikes(new(-1, -4.2f))),

        // Come down to the one whose way down is barred; mind the spikes behind.
        new(Plain: new(-2.5f, 2.5f), Mirrored: new(2.5f, -1.5f), new Wall(new(2.5f, -2.6f), new(3, 0.6f)),
            new Spikes(new(-2.5f, -3.4f)), new Spikes(new(0, 0.5f)), new Spikes(new(-1.6f, 3.8f))),

        // A blade crosses where they meet: go when it has passed.
        new(Plain: new(-3, 0), Mirrored: new(3, 0), new Saw(new(0, 3.4f), new(0, -3.4f)),
            new Spikes(new(-3, 3)), new Spikes(new(3, 3)), new Spikes(new(-3, -3)), new Spikes(new(3, -3))),

        // A wall to draw level by, then a blade to wait for.
        new(Plain: new(-2.6f, -3.4f), Mirrored: new(2.6f, -0.6f), new Wall(new(2.5f, 0.6f), new(3, 0.6f)),
            new Saw(new(0, 3.6f), new(0, -3.6f)), new Spikes(new(-2.6f, 1.9f)), new Spikes(new(1.3f, -3.4f))),
    ];
}
