/*
 * Puts the whole battle together from the arena chosen for the level. Build lays out the scenery
 * and field, then makes the pig, the stage points and two cameras, and last the controllers that
 * are handed them, so those parts must exist first. Units and windows are passed on as templates
 * for the controllers to create. The player's side is at negative z and the rivals' at positive z
 * throughout.
 */
namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>A fenced lawn with a goal pen at each end and the pig in the middle, seen from behind the player's goal; the loading window covers it first.</summary>
public static class BlasterScene
{
    private const float CameraHeight = 11, Fence = 0.5f;

    /// <summary>
    /// The rivals use these points negated, so (-3.6, 0, -8.4) becomes (3.6, 0, 8.4) and the teams
    /// face each other through the centre. The middle entry also sets where the camera starts.
    /// </summary>
    private static readonly Vector3[] OurSpawns = [new(-3.6f, 0, -8.4f), new(0, 0, -9.4f), new(3.6f, 0, -8.4f)];

    public static void Build()
    {
        var arena = BlasterLevels.All.ForLevel();
        Surroundings(arena);
        Field(arena);
        var pig = BlasterModels.Pig();

        // Stage holds the bare positions that the game reads; Design holds the coloured discs that
        // mark them, kept apart so they can be handled as one object.
        var stage = new SceneObject("Stage");
        var design = new SceneObject("Design");
        var stageItem = stage.Add(new StageItemCtrl
        {
            OurTeamPositions = [.. OurSpawns.Select(at => Point(stage, design, "Our Spawn", at, Palette.Player))],
            EnemyTeamPositions = [.. OurSpawns.Select(at => Point(stage, design, "Enemy Spawn", -at, Palette.Orange))],
            GrassPositions = [.. arena.GrassPoints.Select(at => Point(stage, design, "Grass Point", new(at.X, 0, at.Y), Palette.Leaf))],
        });

        // The start is -9.4 - 10 = -19.4 along z, which is where CameraController would settle for
        // a target on the middle spawn, so keep this 10 in step with distanceToTarget. The
        // controller keeps the x and y it finds when created.
        var rig = new SceneObject("Camera Rig").At(0, CameraHeight, OurSpawns[1].Z - 10);
        rig.LookAt(new(0, 0, -4));
        var play = rig.Add(new VirtualCamera { FieldOfView = 48, LookOffset = new(0, 0, 2.5f), Lag = new(0.35f) });
        rig.Add(new CameraController { distanceToTarget = -10 });
        // Starts disabled, leaving the play camera in charge until this one is enabled.
        var closing = VirtualCamera.Fixed(new(0, 4, -6), Vector3.Zero, fieldOfView: 45).Disabled();
        (closing.Offset, closing.LookOffset, closing.Priority, closing.BlendTime) = (new(-2.2f, 5.4f, 5.4f), new(0, -0.2f, 0), 1, 1);

        // There is one template for each team position, not for each fighter; colours are settled
        // later by side.
        new SceneObject("Battle").Add(new SceneController
        {
            UnitItems = [.. Enumerable.Range(0, StageItemCtrl.TeamSize).Select(i => BlasterModels.Unit(i, arena.EnemyPace, BlasterLevels.PlayerSpeed))],
            Design = design,
            UnitsContainer = new SceneObject("Units"),
            ParticlesContainer = new SceneObject("Effects"),
            Stage = stageItem,
            vcam = play,
            vcam2 = closing,
            pig = pig,
        });
        new SceneObject("Windows").Add(new UIController
        {
            GameOverlayWindow = BlasterWindows.GameOverlay,
            LoadingWindow = BlasterWindows.Loading,
            WindowOverlay = Overlay.Create("Window Layer", OverlayOrder.Panel),
        });

        var ourGoal = new SceneObject("Cheer").At(0, 2.5f, -BlasterLevels.HalfLength + 1.5f);
        new SceneObject("Manager").Add(new BlasterGameManager
        {
            vcams = [play, closing],
            conffettis = ourGoal.Effect(Fx.Confetti),
            confettis2 = new SceneObject("Jeer").At(0, 2.5f, BlasterLevels.HalfLength - 1.5f).Effect(Fx.Confetti.Tinted(BlasterModels.EnemyJersey)),
        });
        GameScreens.Add("Grab the pig and bring it home!", Gesture.Drag);
    }

    /// <summary>
    /// Makes a visible disc under design and an empty point under stage, and returns only the
    /// point. The lift of 0.02 puts the disc's underside at 0.01, above the lawn at 0.005.
    /// </summary>
    private static SceneObject Point(SceneObject stage, SceneObject design, string name, Vector3 at, Color color)
    {
        design.Child(name).At(at + Vector3.Up * 0.02f).Showing(Shapes.Cylinder(0.3f, 0.02f), color, castsShadow: false);
        return stage.Child(name).At(at);
    }

    private static void Field(Arena arena)
    {
        var (w, l) = (BlasterLevels.HalfWidth, BlasterLevels.HalfLength);
        var field = new SceneObject("Field");
        // The box is 1 thick and centred at -0.5, so its top is at height 0. It reaches 3 beyond
        // the lawn on every side.
        field.Child("Ground").At(0, -0.5f, 0).OnLayer(Layers.Ground).With(new BoxCollider(2 * w + 6, 1, 2 * l + 6));
        field.Child("Lawn").At(0, 0.005f, 0).Showing(Shapes.Sheet(2 * w, 2 * l), Patterns.Checker(Palette.Grass.Lighter(0.1f), 2), castsShadow: false);
        field.Child("Middle").At(0, 0.012f, 0).Scaled(2 * w, 1, 0.12f).Showing(Shapes.Sheet(1, 1), new Material(Palette.White.Faded(0.7f)), castsShadow: false);
        field.Child("Centre").At(0, 0.012f, 0).Scaled(1, 0.2f, 1).Showing(Shapes.Torus(1.6f, 0.05f), new Material(Palette.White.Faded(0.7f)), castsShadow: false);
        // The side rails are longer by two fence widths and so fill the corners, while the end
        // rails span only the lawn.
        foreach (var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)[
            (new(-w - Fence / 2, 0, 0), new(Fence, 0.8f, 2 * l + 2 * Fence)), (new(w + Fence / 2, 0, 0), new(Fence, 0.8f, 2 * l + 2 * Fence)),
            (new(0, 0, -l - Fence / 2), new(2 * w, 0.8f, Fence)), (new(0, 0, l + Fence / 2), new(2 * w, 0.8f, Fence))])
        {
            var rail = field.Child("Fence").At(at).OnLayer(Layers.Wall).With(new BoxCollider(size) { Centre = new(0, size.Y / 2, 0) });
            rail.Child("Boards").At(0, size.Y / 2, 0).Scaled(size.X, size.Y, size.Z).Showing(Shapes.Box(1, 1, 1, 0.08f), Patterns.Planks(Palette.Wood, 1));
        }
        // An inset of 1.3 is half the goal trigger's depth of 2.6, so the trigger ends exactly at
        // the lawn's edge.
        BlasterModels.Goal(-l + 1.3f, BlasterModels.OurJersey, "HOME").Under(field);
        BlasterModels.Goal(l - 1.3f, BlasterModels.EnemyJersey, "RIVALS").Under(field);
        foreach (var cover in arena.Cover) BlasterModels.CoverPiece(cover).Under(field);
        foreach (var bush in arena.Bushes) BlasterModels.Bush(bush).Under(field);
        // Fences and cover are on the Wall layer and so block paths; bushes are not, so routes may
        // cross them. The clearance of 0.35 is a little more than a unit's radius of 0.3.
        field.Add(new NavigationArea
        {
            Region = new(new(-w, -1, -l), new(w, 3, l)),
            Ground = LayerMask.Of(Layers.Ground),
            Obstacles = LayerMask.Of(Layers.Wall),
            CellSize = 0.4f,
            Clearance = 0.35f,
        });
    }

    private static void Surroundings(Arena arena)
    {
        GradientSky.Shown = arena.Sky;
        Scene.Current.Atmosphere.Shadows = (8, 40);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.45f, -0.8f, 0.35f).Normalized;
        Scene.Current.Atmosphere.Fog = (35, 120);
        // The meadow lies just below the lawn and the sea lower still, so neither shows through
        // the pitch.
        Scenery.Meadow(-0.02f);
        Scenery.Woods(16, new(new(-22, -0.02f, -14), new(-9, -0.02f, 30)));
        Scenery.Woods(16, new(new(9, -0.02f, -14), new(22, -0.02f, 30)));
        Scenery.Woods(10, new(new(-14, -0.02f, 14), new(14, -0.02f, 24)));
        Scenery.Sea(-0.6f, new(0, 0, 90));
        Scenery.Clouds(8, new(new(-30, 14, 30), new(30, 22, 70)));
    }
}
