/*
 * Lays out the games as shelves of tiles under a fixed header and lets the player scroll and
 * choose. Build stacks the shelves downwards, each AddShelf returning the height where the next
 * begins, then derives the scroll limit from where the last one ended. OnFrame turns drags and the
 * wheel into scroll. A tile's click sets Chosen, which the program's loop polls, and while nothing
 * is chosen that loop calls FetchOnePicture to fill the queued tiles.
 */
using OneFinger.Games;

namespace OneFinger.Desktop.Picking;

/// <summary>The scrolling grid of games, by family.</summary>
public sealed class Picker : SingletonComponent<Picker>
{
    private const int Columns = 3;
    private const float TileWidth = 212, TileHeight = 268, Gap = 20, HeaderHeight = 132, ShelfTitleHeight = 84;
    private const float DragThreshold = 14, WheelSpeed = 22, Friction = 0.88f;

    private static readonly ClassValue<float> Scroll = new();

    private readonly List<(GameInfo Game, Image Picture)> awaitingPicture = [];
    private SceneObject grid = null!;
    private float mostScroll, speed;
    private bool hasDragged;

    public GameInfo? Chosen { get; private set; }

    public static void Build()
    {
        var root = Overlay.Create("Picker");
        var picker = root.Add(new Picker { grid = root.Child("Grid") });
        var y = Screen.Height - HeaderHeight;
        foreach (var shelf in Catalog.All.GroupBy(game => game.Family)) y = picker.AddShelf(shelf, y);
        // y ends one Gap below the last tile. With y at -500 the limit is 520, which lifts that
        // tile's foot to 40; shelves that fit give 0 and cannot scroll.
        picker.mostScroll = MathF.Max(0, Gap - y);
        // Puts the grid at the stored scroll before the first frame. It must follow mostScroll, as
        // clamping to a limit of 0 would send the scroll back to the top.
        picker.OnFrame();

        var header = root.Place(new Panel(Screen.Width + 80, HeaderHeight * 2, Palette.Player) { CornerRadius = 0, Border = 6, TakesPointer = true }, Anchor.Top).Owner;
        header.Place(new Image(Icons.Hand, 92), -308, -HeaderHeight / 2).Owner.Turned(0, 0, -14);
        header.Place(new Label("OneFinger", 66) { Align = Align.Left, MaxWidth = 280 }, -118, -HeaderHeight / 2);
        header.Place(new Panel(136, 56, Widgets.Shade), 104, -HeaderHeight / 2).Owner.Place(new Label("Level " + GameManager.CurrentLevel.ToText(), 32) { MaxWidth = 116 });
        root.Counter(Icons.Coin, Anchor.TopRight, -86, -HeaderHeight / 2).SetNumber(GameManager.Coins);
        Scenery.Clouds(14, new(new(-16, -30, 30), new(16, 22, 70)), size: 2.2f).With(new Bob { height = 0.6f, period = 9 });
    }

    /// <summary>Gives its picture to one tile that is in view. One at a time keeps the grid responsive.</summary>
    public void FetchOnePicture(Func<GameInfo, Texture?> pictureOf)
    {
        var index = awaitingPicture.FindIndex(static tile => tile.Picture.Position.Y is > -TileHeight and < Screen.Height);
        if (index < 0) return;
        var (game, picture) = awaitingPicture[index];
        // Removed before the fetch, so a game without a picture is not asked for again and its
        // image stays transparent.
        awaitingPicture.RemoveAt(index);
        if (pictureOf(game) is not { } texture) return;
        picture.Texture = texture;
        picture.FadeTo(1, 0.2f);
    }

    protected override void OnFrame()
    {
        // Once past the threshold this stays true until release, even if the pointer returns to
        // where it pressed.
        hasDragged = Pointer.Held && (hasDragged || Vector2.Distance(Pointer.Position, Pointer.PressPosition) > DragThreshold);
        // A press that has not become a drag stops the grid. After release the speed decays by
        // frame: 20, 17.6, 15.5.
        speed = Pointer.Held ? (hasDragged ? Pointer.Delta.Y : 0) : speed * Friction - Pointer.Wheel * WheelSpeed;
        Scroll.Value = Math.Clamp(Scroll.Value + speed, 0, mostScroll);
        grid.At(0, Scroll.Value);
    }

    private float AddShelf(IGrouping<Family, GameInfo> shelf, float top)
    {
        var color = Palette.Rainbow[((int)shelf.Key * 2 + 5) % Palette.Rainbow.Length];
        grid.Place(new Label(shelf.Key.ToString(), 52) { Align = Align.Left, MaxWidth = Screen.Width - 3 * Gap }, Screen.Centre.X, top - ShelfTitleHeight / 2 - 4);
        top -= ShelfTitleHeight;
        foreach (var row in shelf.Chunk(Columns))
        {
            // Columns sit at -232, 0 and 232 from the centre; a short last row fills from the
            // left.
            foreach (var (column, game) in row.Index())
                AddTile(game, color, Screen.Centre.X + (column - (Columns - 1) / 2f) * (TileWidth + Gap), top - TileHeight / 2);
            top -= TileHeight + Gap;
        }
        return top;
    }

    private void AddTile(GameInfo game, Color color, float x, float y)
    {
        const float PictureSize = TileWidth - 20;
        // hasDragged is read when the click comes, not when the tile is made, so a drag ending on
        // a tile chooses nothing.
        var tile = grid.Place(new Button(TileWidth, TileHeight, color, () => Chosen = hasDragged ? null : game) { Sound = Sounds.Click }, x, y);
        var frame = tile.Face.Place(new Panel(PictureSize, PictureSize, color.Lighter(0.6f)) { CornerRadius = 22 }, 0, 22).Owner;
        awaitingPicture.Add((game, frame.Place(new Image(Icons.Glow, PictureSize) { CornerRadius = 22, Alpha = 0 })));
        tile.Face.Place(new Label(game.Title, 32) { MaxWidth = PictureSize }, 0, -100);
    }
}
