/*
 * Sets up the match-3 scene from parts that are wired to one another. Build makes a turntable
 * carrying the column and the piece holder, adds the ring and scenery through Surroundings, then
 * the HUD and the camera. The manager comes after these because its initializer takes the column,
 * the HUD label and the view, and the swipe detector comes last because it binds the manager's
 * handlers.
 */
using OneFinger.Games.Puzzles.Shared;

namespace OneFinger.Games.Puzzles.Match3;

/// <summary>The column rises out of the sea towards a red ring, above which the piece waits.</summary>
public static class Match3Scene
{
    /// <summary>
    /// The piece waits 11.6 - 10.8 = 0.8 above the ring.
    /// </summary>
    private const float RingHeight = 10.8f, PieceHeight = 11.6f, SeaLevel = -21;

    public static void Build()
    {
        // Level 1 uses colours 0 to 2, other levels 0 to 3. Column and pieces share this list, and
        // its numbers index BlockModels.Colors, so it cannot outgrow that table.
        var colors = Enumerable.Range(0, GameManager.CurrentLevel == 1 ? 3 : 4).ToList();
        var holder = new SceneObject("Turntable").Turned(0, 20, 0).With(new StepSmoothing());
        var column = holder.Child("Column").Add(new Column { holder = holder, blockPrefabs = [.. colors.Select(color => (Template)(() => BlockModels.Block(color)))] });
        column.Owner.Child("Piston").At(0, Column.LowY - 15.5f).OnLayer(Layers.Wall).Showing(Shapes.Cylinder(1.6f, 30), Patterns.Stripes(Palette.Track, 1));
        Surroundings();

        var hud = GameScreens.Add("Swipe to turn, tap to drop", Gesture.Tap, HudParts.Progress | HudParts.Score | HudParts.ScorePopups, ResultScreen.Stars);
        ProgressBar.Instance.ShowsValue = true;
        TutorialUI.Instance.Owner.At(Screen.Centre.X + 230, 470);
        TutorialUI.Instance.hint.Owner.At(-230, 150);
        var view = VirtualCamera.Fixed(default, Vector3.Forward, fieldOfView: 55);
        // The drop templates cover every ordered pair, doubles included: 3 colours give 9 pieces,
        // 4 give 16.
        var manager = new SceneObject("Manager").Add(new Match3GameManager
        {
            column = column,
            dropHolder = holder.Child("Piece Holder").At(0, PieceHeight),
            dropPrefabs = [.. colors.SelectMany(first => colors.Select(second => (Template)(() => Piece(first, second))))],
            nextUI = hud.Owner.Place(new Label("NEXT", 40), Anchor.TopRight, -110, -170).Owner,
            nextPos = new SceneObject("Preview").At(0, 10, 0).Turned(0, 25, 0).Scaled(0.62f),
            gradientSkyCamera = Skies.Changing(),
            tutorialIndex = GameManager.FirstPlay ? Match3GameManager.TapLesson : 0,
            vcams = [view],
        });
        manager.Owner.With(
            new SwipeDetector { Left = manager.OnSwipeLeft, Right = manager.OnSwipeRight, Up = manager.OnSwipeUp, Down = manager.OnSwipeDown },
            new ColumnView { column = column, view = view, ceiling = PieceHeight + 1.5f });
    }

    private static SceneObject Piece(int first, int second)
    {
        var piece = new SceneObject("Piece");
        return piece.With(new Drop { blocks = [BlockModels.Block(first).Under(piece).Get<Block>(), BlockModels.Block(second).Under(piece).Get<Block>()] });
    }

    private static void Surroundings()
    {
        // The flat box does the sensing, not the visible torus; as a trigger it lets pieces pass
        // through.
        new SceneObject("Dead Zone").At(0, RingHeight).Showing(Shapes.Torus(1.9f, 0.11f), new Material(Palette.Danger) { Glow = 0.6f }, castsShadow: false)
            .With(new Body { IsKinematic = true }, new BoxCollider(3, 0.2f, 3) { IsTrigger = true }, new DeadZone());
        Scene.Current.Atmosphere.Shadows = (10, 34);
        Scene.Current.Atmosphere.Sunlight = new(0.4f, -0.55f, 0.75f);
        Scene.Current.Atmosphere.Fog = (40, 210);
        Scenery.Sea(SeaLevel);
        Scenery.Islands(9, new(new(-45, SeaLevel, 25), new(45, SeaLevel, 110)));
        Scenery.Clouds(10, new(new(-36, 0, 55), new(36, 14, 90)));
    }
}
