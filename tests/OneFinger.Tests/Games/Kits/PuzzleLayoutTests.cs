/*
 * Tests how puzzle pieces join into a layout. The first test moves one piece between two layouts
 * by hand, then hides and destroys things, so its steps depend on their order. The second builds
 * whole paths from fixed seeds and compares the connections each piece has recorded with those
 * worked out from the connectors' positions.
 */
using OneFinger.Games.Kits.PuzzleLayout;

namespace OneFinger.Tests.Games.Kits;

public sealed class PuzzleLayoutTests : StageTest
{
    [Fact]
    public void PlacingAgainDropsTheConnectionsAndRevealingSkipsEmptyEntriesAndADestroyedLayoutSaysSo()
    {
        PuzzleLayout first = null!, second = null!;
        PuzzlePiece piece = null!, other = null!;
        Load(() =>
        {
            (first, second) = (new SceneObject("First").Add(new PuzzleLayout()), new SceneObject("Second").Add(new PuzzleLayout()));
            piece = Scene.Spawn(PuzzleModels.Fork).Get<PuzzlePiece>();
            other = Scene.Spawn(PuzzleModels.End).Get<PuzzlePiece>();
        });
        piece.Placed(first);
        // Gives the second placing a connection to drop; all three slots must remain, but empty.
        piece.ConnectorConnections[1] = other;
        piece.Placed(second);
        Assert.Equal((second, 3), (piece.OwnerLayout, piece.ConnectorConnections.Length));
        Assert.All(piece.ConnectorConnections, Assert.Null);

        piece.Owner.Hide();
        // The null comes first, so a reveal that stopped there would never reach the piece.
        second.pieces = [null, piece];
        second.RevealChildren();
        Assert.True(piece.Owner.IsShown);

        var holder = second;
        second.Owner.Destroy();
        Frames(1);
        Assert.True(holder.Destroyed);
        Assert.False(first.Destroyed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ABuiltPathKeepsToTheGridWithOneTileACellAndEveryMeetingOfConnectorsJoinedBothWays(int seed)
    {
        Start("puzzle-layout");
        var builder = Scene.Find<LayoutBuilder>()!;
        // Seeding after the start keeps random draws made while the scene loads from changing the
        // path.
        Rng.Play.Seed(seed);
        builder.Build();
        RunUntil(() => !builder.IsRevealing);

        var pieces = builder.Layout!.pieces.Select(piece => piece!).ToArray();
        // The grid is 5 cells wide and 7 deep, from -2 to 2 and -3 to 3, so 35 tiles fill it.
        Assert.InRange(pieces.Length, 8, 35);
        var cells = pieces.Select(piece => (MathF.Round(piece.LocalPosition.X), MathF.Round(piece.LocalPosition.Z))).ToArray();
        Assert.Equal(cells.Length, cells.Distinct().Count());
        Assert.All(cells, cell => Assert.True(MathF.Abs(cell.Item1) <= 2 && MathF.Abs(cell.Item2) <= 3));

        foreach (var piece in pieces)
        {
            Assert.True(piece.Owner.IsShown && piece.OwnerLayout == builder.Layout);
            for (var i = 0; i < piece.Connectors.Length; i++)
            {
                // Connectors of two pieces meet when they lie within 0.05 of each other. With no
                // match the default tuple has a null piece, so the slot must be empty too; more
                // than one match makes SingleOrDefault throw.
                var meeting = pieces.SelectMany(other => other.Connectors.Select((c, j) => (other, j, c)))
                    .SingleOrDefault(m => m.other != piece && Vector3.Distance(m.c.Position, piece.Connectors[i].Position) < 0.05f);
                Assert.Equal(meeting.other, piece.ConnectorConnections[i]);
                if (meeting.other is not null) Assert.Equal(piece, meeting.other.ConnectorConnections[meeting.j]);
            }
        }
    }
}
