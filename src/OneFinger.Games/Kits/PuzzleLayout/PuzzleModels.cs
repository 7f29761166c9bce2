/*
 * Makes the templates that LayoutBuilder spawns, from meshes built once and shared between tiles.
 * Piece turns a list of edge directions into a template, and each call of that template assembles
 * a new tile with ground, path and one connector per edge. The builder aligns and joins tiles by
 * their connectors, so where these stand and face matters beyond looks.
 */
namespace OneFinger.Games.Kits.PuzzleLayout;

/// <summary>Garden tiles with a sandy path that runs between brass pegs at the middles of their edges, and the toy box they come in.</summary>
public static class PuzzleModels
{
    /// <summary>
    /// Must equal the cellSize of the LayoutBuilder, 1 by default: connectors stand half a tile
    /// from the centre, and the builder looks for them half a cell out.
    /// </summary>
    public const float Tile = 1;

    private const float Base = 0.18f, PathWidth = 0.34f, PathHeight = 0.04f;

    // Edge directions as turns about y: forward, right, back, left.
    private const float North = 0, East = 90, South = 180, West = 270;

    private static readonly Mesh Ground = Shapes.Box(Tile * 0.96f, Base, Tile * 0.96f, 0.05f);
    private static readonly Mesh Peg = Shapes.Cylinder(0.07f, 0.08f);
    private static readonly Mesh Arm = Shapes.Box(PathWidth, PathHeight, Tile * 0.5f, 0.015f);
    private static readonly Mesh Pad = Shapes.Cylinder(PathWidth / 2, PathHeight);

    /// <summary>
    /// A quarter ring about the tile's corner at (0.5, 0.5), with radii 0.67 and 0.33. The inner
    /// arc runs backwards so that the outline closes, and each end spans -0.17 to 0.17, the width
    /// of an arm. The turn lays it flat.
    /// </summary>
    private static readonly Mesh Bend = new Model().Add(
        Shapes.Extrude([.. Shapes.Arc(new(Tile / 2, Tile / 2), Tile / 2 + PathWidth / 2, 180, 270, 10), .. Shapes.Arc(new(Tile / 2, Tile / 2), Tile / 2 - PathWidth / 2, 270, 180, 10)], PathHeight, 0.015f),
        Color.White, turn: new(90, 0, 0));

    public static readonly Mesh Box = new Model()
        .Add(Shapes.Box(2.2f, 0.9f, 1.4f, 0.12f), Palette.Player, new(0, 0.45f, 0))
        .Add(Shapes.Box(2.3f, 0.16f, 1.5f, 0.06f), Palette.Coin, new(0, 0.9f, 0))
        .Add(Shapes.Box(1.9f, 0.05f, 1.1f, 0.02f), Palette.Ink, new(0, 0.99f, 0));

    public static readonly Mesh Lid = new Model().Add(Shapes.Box(2.3f, 0.16f, 1.5f, 0.06f), Palette.Player.Lighter(0.2f));

    /// <summary>Kinds of tile, each named after its path.</summary>
    public static readonly Template Straight = Piece("Straight", Palette.Grass, North, South);
    public static readonly Template Corner = Piece("Corner", Palette.Leaf.Lighter(0.3f), North, East);
    public static readonly Template Fork = Piece("Fork", Palette.Grass.Lighter(0.15f), North, East, West);
    public static readonly Template Crossing = Piece("Crossing", Palette.Leaf.Lighter(0.45f), North, East, South, West);
    public static readonly Template End = Piece("End", Palette.Grass.Darker(0.1f), North);

    private static Template Piece(string name, Color ground, params float[] edges) => () =>
    {
        var tile = new SceneObject(name);
        tile.Child("Ground").At(0, Base / 2).Showing(Ground, ground);
        var path = tile.Child("Path").At(0, Base + PathHeight / 2);
        // Matches this order of edges alone; East before North would get two straight arms and a
        // pad.
        if (edges is [North, East]) path.Showing(Bend, Palette.Sand);
        else
        {
            foreach (var edge in edges) path.Child("Arm").Turned(0, edge, 0).Child("Half").At(0, 0, Tile / 4).Showing(Arm, Palette.Sand);
            path.Child("Pad").Showing(Pad, Palette.Sand);
        }
        if (edges.Length == 1) tile.Child("Tree").At(0, Base).Scaled(0.24f).Showing(Scenery.Tree);
        if (edges is [North, South]) tile.Child("Bush").At(0.32f, Base, 0.1f).Scaled(0.22f).Showing(Scenery.Bush);

        List<SceneObject> connectors = [];
        foreach (var edge in edges)
        {
            // Forward has to point out of the tile, since the builder turns a new piece until its
            // connector faces the host's.
            var connector = tile.Child("Connector").At(Vector3.OnCircle(edge, Tile / 2)).Turned(0, edge, 0);
            connector.Child("Peg").At(0, Base + 0.04f, -0.02f).Showing(Peg, Palette.Coin);
            connectors.Add(connector);
        }
        return tile.With(new PuzzlePiece { Connectors = [.. connectors] });
    };
}
