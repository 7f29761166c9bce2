namespace OneFinger.Games.Kits.PuzzleLayout;

/// <summary>A piece of a layout, which knows its connection points and, once placed, which piece is joined at each of them.</summary>
public sealed class PuzzlePiece : Component
{
    /// <summary>Each points out of the piece along its forward axis.</summary>
    public SceneObject[] Connectors = [];

    public PuzzlePiece?[] ConnectorConnections = [];

    /// <summary>The layout it was placed in. (A component's own object is its <c>Owner</c>.)</summary>
    public PuzzleLayout? OwnerLayout;

    /// <summary>Belongs to that layout from now on, with nothing joined yet; earlier connections are dropped.</summary>
    public void Placed(PuzzleLayout layoutOwner)
    {
        OwnerLayout = layoutOwner;
        ConnectorConnections = new PuzzlePiece?[Connectors.Length];
    }
}

/// <summary>A layout that owns its pieces.</summary>
public sealed class PuzzleLayout : Component
{
    public PuzzlePiece?[] pieces = [];

    /// <summary>Set when its object is destroyed, for anyone still holding it.</summary>
    public bool Destroyed { get; set; }

    /// <summary>Shows every piece it still has.</summary>
    public void RevealChildren()
    {
        foreach (var piece in pieces)
            if (piece.Exists()) piece.Owner.Show();
    }

    protected override void OnDestroyed() => Destroyed = true;
}

/// <summary>The pieces that layouts are built from.</summary>
public sealed class PuzzlePieceBox
{
    public Template[] Pieces = [];
}
