namespace OneFinger.Games.Kits.PuzzleLayout;

/// <summary>
/// Builds a layout on a grid of square cells: takes pieces from the box at random and joins each at a free connector of one already
/// placed, where it fits without leaving a connector facing a piece that has none there. Pieces stay hidden while they are arranged,
/// then the layout is revealed and they fly out of the box into place.
/// </summary>
public sealed class LayoutBuilder : Component
{
    private const float FlightSeconds = 0.45f, FlightGap = 0.09f, FlightHeight = 1.6f;
    private const int TriesPerPiece = 24;

    public required PuzzlePieceBox box;

    /// <summary>A template of the box with one connector, which closes a free end.</summary>
    public required Template cap;

    public float cellSize = 1;

    /// <summary>The cells on each side of the centre, along x and along z.</summary>
    public Vector2 halfCells = new(2, 3);

    public int pieceCount = 16;

    /// <summary>Where the box stands, from which the pieces fly.</summary>
    public Vector3 boxAt;

    public Sound? landSound;

    /// <summary>The layout last built, if any.</summary>
    public PuzzleLayout? Layout { get; private set; }

    public int LayoutsBuilt { get; private set; }

    /// <summary>Whether pieces are still flying into place.</summary>
    public bool IsRevealing { get; private set; }

    /// <summary>Throws away the layout and builds another.</summary>
    public void Build()
    {
        StopRoutines();
        Layout?.Owner.Destroy();
        var layout = Layout = new SceneObject("Layout", Owner).Add(new PuzzleLayout());
        List<PuzzlePiece> placed = [];
        Place(layout, placed, box.Pieces[Rng.Play.Range(0, box.Pieces.Length)], Vector3.Zero, 0);
        for (var i = 1; i < pieceCount && Grow(layout, placed, box.Pieces); i++) { }
        while (Grow(layout, placed, [cap])) { }
        layout.pieces = [.. placed];
        LayoutsBuilt++;
        Run(Reveal(layout));
    }

    private IEnumerable<Wait> Reveal(PuzzleLayout layout)
    {
        IsRevealing = true;
        var order = layout.pieces;
        var homes = new (Vector3 At, Vector3 Scale)[order.Length];
        for (var i = 0; i < order.Length; i++)
        {
            var piece = order[i]!.Owner;
            homes[i] = (piece.LocalPosition, piece.LocalScale);
            (piece.Position, piece.LocalScale) = (boxAt, homes[i].Scale * 0.3f);
        }
        layout.RevealChildren();
        for (var i = 0; i < order.Length; i++)
        {
            var piece = order[i]!.Owner;
            piece.HopTo(Owner.ToWorld(homes[i].At), FlightHeight, FlightSeconds);
            piece.ScaleTo(homes[i].Scale, FlightSeconds);
            Landing(piece, i * FlightGap + FlightSeconds);
            yield return Wait.Seconds(FlightGap);
        }
        yield return Wait.Seconds(FlightSeconds);
        IsRevealing = false;
    }

    private void Landing(SceneObject piece, float after) => After(after, () =>
    {
        if (!piece.Exists()) return;
        landSound?.Play(0.6f);
        piece.Pop(0.12f, 0.2f);
    });

    /// <summary>Adds one piece at some free connector; false when none would fit anywhere.</summary>
    private bool Grow(PuzzleLayout layout, List<PuzzlePiece> placed, Template[] kinds)
    {
        List<(PuzzlePiece Piece, int Connector)> open = [];
        foreach (var piece in placed)
            for (var i = 0; i < piece.Connectors.Length; i++)
                if (piece.ConnectorConnections[i] is null) open.Add((piece, i));
        if (open.Count == 0) return false;

        for (var attempt = 0; attempt < TriesPerPiece; attempt++)
        {
            var (host, socket) = open[Rng.Play.Range(0, open.Count)];
            var piece = Spawn(layout, kinds[Rng.Play.Range(0, kinds.Length)]);
            var joint = piece.Connectors[Rng.Play.Range(0, piece.Connectors.Length)];

            // Turned so that its connector faces the host's, and moved so that the two meet.
            var (hostAt, hostOut) = (Local(host.Connectors[socket].Position), Local(host.Connectors[socket].Position + host.Connectors[socket].Forward));
            var yaw = MathF.Round((Heading(hostAt - hostOut) - Heading(joint.LocalRotation * Vector3.UnitZ)) / 90) * 90;
            piece.Owner.LocalRotation = Quaternion.Euler(0, yaw, 0);
            piece.LocalPosition = hostAt - piece.Owner.LocalRotation * joint.LocalPosition;
            if (Fits(placed, piece))
            {
                Keep(layout, placed, piece);
                return true;
            }
            piece.Owner.Destroy();
        }
        return false;
    }

    private void Place(PuzzleLayout layout, List<PuzzlePiece> placed, Template kind, Vector3 centre, float yaw)
    {
        var piece = Spawn(layout, kind);
        piece.LocalPosition = centre;
        piece.Owner.LocalRotation = Quaternion.Euler(0, yaw, 0);
        Keep(layout, placed, piece);
    }

    private static PuzzlePiece Spawn(PuzzleLayout layout, Template kind)
    {
        var piece = Scene.Spawn(kind, layout.Owner).Get<PuzzlePiece>();
        piece.Owner.Hide();
        return piece;
    }

    private void Keep(PuzzleLayout layout, List<PuzzlePiece> placed, PuzzlePiece piece)
    {
        piece.Placed(layout);
        foreach (var other in placed) Join(piece, other);
        placed.Add(piece);
    }

    /// <summary>Whether a piece fits where it stands: inside the grid, in a free cell, each edge it shares with a neighbour joined on both sides or on neither.</summary>
    private bool Fits(List<PuzzlePiece> placed, PuzzlePiece piece)
    {
        var cell = Cell(piece.LocalPosition);
        if (MathF.Abs(cell.X) > halfCells.X || MathF.Abs(cell.Y) > halfCells.Y) return false;
        foreach (var other in placed)
        {
            var theirs = Cell(other.LocalPosition);
            if (theirs == cell) return false;
            if (Vector2.Distance(theirs, cell) > 1.01f) continue;
            var edge = (other.LocalPosition + piece.LocalPosition) / 2;
            if (HasConnectorAt(piece, edge) != HasConnectorAt(other, edge)) return false;
        }
        return true;
    }

    private bool HasConnectorAt(PuzzlePiece piece, Vector3 local)
    {
        foreach (var connector in piece.Connectors)
            if (Near(Local(connector.Position), local)) return true;
        return false;
    }

    /// <summary>Joins two placed pieces at every pair of their connectors that meet.</summary>
    private void Join(PuzzlePiece a, PuzzlePiece b)
    {
        for (var i = 0; i < a.Connectors.Length; i++)
            for (var j = 0; j < b.Connectors.Length; j++)
                if (Near(Local(a.Connectors[i].Position), Local(b.Connectors[j].Position))) (a.ConnectorConnections[i], b.ConnectorConnections[j]) = (b, a);
    }

    private Vector3 Local(Vector3 world) => Owner.ToLocal(world);

    private Vector2 Cell(Vector3 local) => new(MathF.Round(local.X / cellSize), MathF.Round(local.Z / cellSize));

    private bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < cellSize * 0.1f;

    private static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;
}
