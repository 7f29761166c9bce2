namespace OneFinger.Games.Puzzles.Shared;

/// <summary>A place in a grid of blocks: column along x, row, column along z.</summary>
public readonly record struct Cell(int X, int Y, int Z)
{
    /// <summary>What a block in this cell is named.</summary>
    public string Key => $"{X.ToText()}-{Y.ToText()}-{Z.ToText()}";
}

/// <summary>A coloured cube of the block puzzles.</summary>
public sealed class Block : Component
{
    /// <summary>Blocks match when this is equal.</summary>
    public required int Color;

    public required MeshView mr;

    /// <summary>The blast, a hidden child.</summary>
    public required SceneObject particle;

    public Cell Cell { get; private set; }

    public void SetPosition(Cell cell) => (Cell, Owner.Name) = (cell, cell.Key);

    /// <summary>Vanishes in a burst; the caller disposes of the object.</summary>
    public void OnBlasted()
    {
        mr.Enabled = false;
        particle.Detach();
        particle.Show();
        particle.Destroy(after: 1);
    }
}
