/*
 * Lays out the herding puzzle for the current level: ground, paddock and fence first, then the
 * cart, the hidden ring, the drawing component and the run manager. DrawCircle turns a stroke on
 * the ground into the ring and merges the animals inside it. The manager spawns those animals from
 * the template given here, and a complete herd leaves by the exit for the seats on the cart.
 */
namespace OneFinger.Games.Puzzles.Circle;

/// <summary>A fenced paddock in the countryside, seen from behind its near fence, with the cart waiting beyond the far one.</summary>
public static class CircleScene
{
    /// <summary>For each layout in turn: the types of animal, and how many there are of each.</summary>
    private static readonly int[] Types = [2, 2, 3, 3, 2, 4, 3, 4], PerType = [2, 3, 2, 3, 4, 2, 4, 3];

    /// <summary>
    /// Leaves a margin round the manager's spawn area, x -10 to -2 and z -2.5 to 2.5, so that
    /// animals start clear of the fence.
    /// </summary>
    private static readonly Vector2 FenceMin = new(-11, -3.6f), FenceMax = new(-0.9f, 3.6f);
    private static readonly Vector3 Exit = new(-1.8f, 0, 0), CartAt = new(2.2f, 0, 0);

    public static void Build()
    {
        // Must match the index that GenerateLevel works out from the same level number, because
        // SetType picks a model by type. Level 3 gives index 2: three types, so three models on
        // each animal.
        var types = Types[Maths.Wrap(GameManager.CurrentLevel - 1, Types.Length)];
        Field();
        var cart = CircleModels.Cart().At(CartAt);
        // Has no shape or collider yet; GenerateCircle supplies both when the first loop is drawn.
        var ring = new SceneObject("Ring").OnLayer(DrawCircle.RingLayer).With(new MeshView(new Mesh())).Hidden();
        new SceneObject("Drawing").Add(new DrawCircle
        {
            line = new SceneObject("Stroke").Add(new Line { Width = 0.22f, Material = Material.Glossy(Palette.Player), StartWidth = 0.4f }),
            meshHolder = ring,
            flattenSurface = true,
            roadMaterial = Patterns.Stripes(Palette.Player.Lighter(0.2f), 0.5f),
            undersideMaterial = Material.Glossy(Palette.Track),
            textureTiling = 8,
            targetLayer = LayerMask.Of(CircleModels.AnimalLayer),
            endPos1 = new SceneObject("Exit").At(Exit),
            endPos2 = cart.Child("Seats").At(0, 0.88f, 0.1f),
            ps = new SceneObject("Merge").Effect(Fx.Sparkle),
        });

        var play = VirtualCamera.Fixed(new(-17.2f, 14.5f, 0), new(-5.6f, 0, 0), fieldOfView: 50);
        var end = VirtualCamera.Fixed(new(-8, 7.5f, 0), new(1.2f, -0.9f, 0), fieldOfView: 50).Disabled();
        new SceneObject("Manager").Add(new CircleGameManager
        {
            animalPrefab = () => CircleModels.Animal(types),
            levelParam1 = Types,
            levelParam2 = PerType,
            vcams = [play, end],
            conffettis = cart.Effect(Fx.Confetti, new(0, 1.5f, 0)),
        });
        GameScreens.Add("Draw a loop round two of a kind", Gesture.Circle, HudParts.Progress);
    }

    private static void Field()
    {
        var size = FenceMax - FenceMin;
        var centre = (FenceMin + FenceMax) / 2;
        // The box is 1 high, so its top lies at -0.02, just under the visible paddock. Pointer
        // rays look for this layer.
        new SceneObject("Ground").At(0, -0.52f).OnLayer(Layers.Ground).With(new BoxCollider(80, 1, 80));
        new SceneObject("Paddock").At(centre.X, -0.01f, centre.Y).Showing(Shapes.Sheet(size.X, size.Y), Patterns.Stripes(Palette.Grass.Lighter(0.12f), 1.2f), castsShadow: false);
        CircleModels.Fence(FenceMin, FenceMax);
        Scene.Current.Atmosphere.Shadows = (8, 40);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.5f, -0.75f, 0.35f).Normalized;
        Scene.Current.Atmosphere.Fog = (30, 120);
        GradientSky.Shown = Skies.All.ForLevel();
        Scenery.Meadow(-0.03f);
        // The woods stand beyond the cart and along both flanks, leaving the camera's side open.
        Scenery.Woods(26, new(new(5, -0.03f, -22), new(30, -0.03f, 22)));
        Scenery.Woods(10, new(new(-14, -0.03f, 6), new(3, -0.03f, 16)));
        Scenery.Woods(10, new(new(-14, -0.03f, -16), new(3, -0.03f, -6)));
        Scenery.Clouds(9, new(new(20, 12, -30), new(60, 22, 30)));
    }
}
