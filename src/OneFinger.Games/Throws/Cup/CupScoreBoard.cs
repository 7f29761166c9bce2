/*
 * Builds the score rows and hands back their labels, through which the caller changes the text.
 * Create stacks two rows with AddRow, which hangs the row's panel from the top of the screen and
 * then places the contents from that panel's own middle.
 */
namespace OneFinger.Games.Throws.Cup;

/// <summary>The two rows of the hud that keep the duel's points: a name, a box for each cup and the total.</summary>
public static class CupScoreBoard
{
    public const int CupsEach = 3;

    private const float Top = -150, RowGap = 62, NameWidth = 190, Cell = 58, TotalWidth = 84;

    public sealed record Row(Label Name, Label[] Cups, Label Total);

    public static (Row Player, Row Opponent) Create()
    {
        var board = Overlay.Create("Score Board", OverlayOrder.Hud);
        return (AddRow(board, 0, "YOU", Palette.Player), AddRow(board, 1, "", Palette.Orange));
    }

    private static Row AddRow(SceneObject board, int index, string name, Color color)
    {
        // Each box takes 64 with its gap, so three boxes make 190 + 192 + 84 + 12 = 478.
        var width = NameWidth + CupsEach * (Cell + 6) + TotalWidth + 12;
        var row = board.Place(new Panel(width, 54, color) { Border = 4, CornerRadius = 18 }, Anchor.Top, 0, Top - RowGap * index).Owner;
        var left = -width / 2;
        var label = row.Place(new Label(name, 30) { MaxWidth = NameWidth - 20, Align = Align.Left }, left + NameWidth / 2 + 8);
        var cups = new Label[CupsEach];
        for (var i = 0; i < CupsEach; i++)
        {
            // Offsets are to middles, hence Cell / 2: with left at -239 the boxes sit at -20, 44
            // and 108.
            var cell = row.Place(new Panel(Cell, 42, Palette.Track.Faded(0.35f)) { CornerRadius = 12 }, left + NameWidth + Cell / 2 + i * (Cell + 6)).Owner;
            cups[i] = cell.Place(new Label("-", 32));
        }
        var total = row.Place(new Panel(TotalWidth, 46, Palette.Ink.Faded(0.55f)) { CornerRadius = 14 }, width / 2 - TotalWidth / 2 - 6).Owner;
        return new(label, cups, total.Place(new Label("0", 36) { Color = Palette.Coin }));
    }
}
