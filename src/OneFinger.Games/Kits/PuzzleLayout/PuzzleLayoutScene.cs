/*
 * Sets the scene around one LayoutBuilder, which does the arranging. FirstLayout calls its Build
 * on the first frame, and the button calls the same method at each tap, which throws the old
 * layout away. JoinCount is not told of this: it looks at the builder's Layout each frame and
 * rewrites its text when a different object stands there.
 */
using OneFinger.Games.Kits.Shared;

namespace OneFinger.Games.Kits.PuzzleLayout;

/// <summary>A tray of garden tiles on a lawn, filled from a toy box with a new path at every tap.</summary>
public static class PuzzleLayoutScene
{
    private static readonly Vector3 BoxAt = new(0, 0, -4.9f);

    public static void Build()
    {
        GradientSky.Shown = Skies.Lagoon;
        Scene.Current.Atmosphere.Shadows = (4, 20);
        // The builder picks evenly from this list, so naming straights and corners twice gives
        // each two chances in six, against one for a fork or a crossing.
        var box = new PuzzlePieceBox { Pieces = [PuzzleModels.Straight, PuzzleModels.Straight, PuzzleModels.Corner, PuzzleModels.Corner, PuzzleModels.Fork, PuzzleModels.Crossing] };
        // Cells run from -2 to 2 and from -3 to 3, so 5 by 7, which the 5.6 by 7.6 tray holds with
        // 0.3 to spare on each side. The fifteen do not include the caps that close free ends, so
        // a layout can have more tiles.
        var builder = new SceneObject("Builder").Add(new LayoutBuilder
        {
            box = box,
            cap = PuzzleModels.End,
            halfCells = new(2, 3),
            pieceCount = 15,
            boxAt = BoxAt + new Vector3(0, 1, 0),
            landSound = Sounds.Pop,
        });
        builder.Owner.Add(new FirstLayout { builder = builder });

        new SceneObject("Tray").At(0, -0.1f).Showing(Shapes.Box(5.6f, 0.2f, 7.6f, 0.08f), Patterns.Planks(Palette.Wood));
        new SceneObject("Toy Box").At(BoxAt).Showing(PuzzleModels.Box);
        new SceneObject("Lid").At(BoxAt + new Vector3(0, 1.35f, 0.95f)).Turned(-70, 0, 0).Showing(PuzzleModels.Lid);
        Scenery.Meadow(-0.2f);
        Scenery.Woods(14, new(new(-12, 0, 6), new(12, 0, 18)));
        Scenery.Woods(6, new(new(-11, 0, -8), new(-5, 0, 6)));
        Scenery.Woods(6, new(new(5, 0, -8), new(11, 0, 6)));
        Scenery.Clouds(6, new(new(-25, 12, 25), new(25, 18, 50)));

        VirtualCamera.Fixed(new(0, 10.5f, -9.5f), new(0, 0, -1.6f), fieldOfView: 50);
        var screen = KitScreen.Add("Garden Path", "Tap the button for a new path", hintHeight: 190);
        screen.TextButton("New path", Palette.Gain, 330, 104, builder.Build).Owner.At(Screen.Centre.X, 86);
        screen.Place(new JoinCount { builder = builder }, Anchor.Top, 0, -150);
    }

    /// <summary>Lays the first path as the scene opens, so that the tray is never empty.</summary>
    private sealed class FirstLayout : Component
    {
        public required LayoutBuilder builder;

        protected override void OnFirstFrame() => builder.Build();
    }

    /// <summary>Tells how many tiles and joins the path has.</summary>
    private sealed class JoinCount : Widget
    {
        public required LayoutBuilder builder;

        private readonly Label label = new("", 40) { MaxWidth = 500 };
        private PuzzleLayout? counted;

        protected override void OnCreate() => Owner.Place(label);

        protected override void OnFrame()
        {
            if (builder.Layout == counted || builder.Layout is null) return;
            counted = builder.Layout;
            // A join is recorded on both of its pieces, hence the halving below: three tiles in a
            // row give 1 + 2 + 1 = 4, which is 2 joins.
            var joins = 0;
            foreach (var piece in counted.pieces)
                foreach (var joined in piece!.ConnectorConnections)
                    if (joined is not null) joins++;
            label.Text = $"{counted.pieces.Length} tiles, {joins / 2} joins";
        }
    }
}
