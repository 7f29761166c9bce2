/*
 * Builds the paddock, the herd, the manager that runs the game and the country around them. Build
 * makes the grass field first, because the touch effect, the manager and each animal are all
 * handed that same field. Obstacles and animals are placed from the two tables, then Surroundings
 * sets the light, ground and woods, and the hint and upgrade panel come last.
 */
namespace OneFinger.Games.Puzzles.Grass;

/// <summary>A fenced paddock of long grass in the countryside, seen from above its near fence, with the herd inside.</summary>
public static class GrassScene
{
    /// <summary>
    /// X is half the width and Y half the depth, measured along world z, so the paddock is 7.6 by
    /// 11.6. The places in both tables lie within it.
    /// </summary>
    private static readonly Vector2 HalfSize = new(3.8f, 5.8f);

    // Things that stand in the field and break up the animals' straight walks.
    private static readonly (Vector3 At, float Yaw, int Kind)[] Obstacles =
    [
        (new(-1.8f, 0, 2.6f), 0, 0), (new(2.1f, 0, -1.2f), 90, 0), (new(0.4f, 0, 4.6f), 0, 1), (new(-2.4f, 0, -3.4f), 30, 2), (new(1.6f, 0, 2.2f), 0, 2),
        (new(-0.6f, 0, -0.4f), 90, 1),
    ];

    private static readonly (Vector3 At, Species Species)[] Herd =
    [
        (new(0.4f, 0, -3.6f), Species.Sheep), (new(-2.8f, 0, 0.8f), Species.Cow), (new(2.8f, 0, 3.8f), Species.Pig), (new(-1.2f, 0, 5.2f), Species.Sheep),
        (new(3.0f, 0, -4.8f), Species.Horse), (new(-3.2f, 0, -5.2f), Species.Dog), (new(0.2f, 0, 1.4f), Species.Cow), (new(-3.4f, 0, 3.6f), Species.Pig),
    ];

    public static void Build()
    {
        var field = new SceneObject("Grass").Add(new GrassField { tuft = GrassModels.Tuft, halfSize = HalfSize, spacing = 0.21f });
        field.Owner.Add(new Rustle { field = field });
        GrassModels.Fence(HalfSize + new Vector2(0.15f, 0.15f));
        foreach (var (at, yaw, kind) in Obstacles) Obstacle(kind).At(at).Turned(0, yaw, 0);

        var manager = new SceneObject("Manager").Add(new GrassGameManager
        {
            grassCutManager = field,
            animals = [.. Herd.Select(animal => Animal(field, animal.At, animal.Species))],
        });
        // From 9.6 behind its aim and 13.5 up, the camera looks down at about 55 degrees.
        manager.vcams = [VirtualCamera.Fixed(new(0, 13.5f, -10.5f), aimAt: new(0, 0, -0.9f), fieldOfView: 50)];
        Surroundings();

        GameScreens.Add("Tap an upgrade to grow your herd", Gesture.Tap, HudParts.Score, ResultScreen.None);
        UpgradePanel.Create(new UpgradeUI());
    }

    private static Animal Animal(GrassField field, Vector3 at, Species species)
    {
        var animal = new SceneObject(species.ToString()).At(at).OnLayer(Layers.Player);
        var model = Critter.Create(animal, species, new(Critter.Walk)).Owner.Scaled(1.3f);
        return animal.With(new CharacterController(0.38f, 1)).Add(new Animal { field = field, model = model });
    }

    /// <summary>
    /// A box's centre is raised by half its height, so that it stands on the ground: 1.1 high gives
    /// 0.55. The boulder's sphere is sunk instead, reaching from -0.3 to 0.9. A kind other than 0
    /// or 1 gives a boulder.
    /// </summary>
    private static SceneObject Obstacle(int kind) => kind switch
    {
        0 => new SceneObject("Hay").Showing(GrassModels.HayBale).With(new BoxCollider(1, 1.1f, 1.1f) { Centre = new(0, 0.55f, 0) }),
        1 => new SceneObject("Trough").Showing(GrassModels.Trough).With(new BoxCollider(1.6f, 0.7f, 0.6f) { Centre = new(0, 0.35f, 0) }),
        _ => new SceneObject("Boulder").Showing(GrassModels.Boulder).With(new SphereCollider(0.6f) { Centre = new(0, 0.3f, 0) }),
    };

    private static void Surroundings()
    {
        GradientSky.Shown = Skies.Day;
        Scene.Current.Atmosphere.Shadows = (8, 32);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.45f, -0.8f, 0.35f).Normalized;
        Scene.Current.Atmosphere.Fog = (30, 110);
        // Lowered by half its thickness of 0.04, so that its top is level with y = 0, where the
        // animals and obstacles are placed. The meadow goes lower still, at -0.05, and so does not
        // cover it.
        new SceneObject("Paddock").At(0, -0.02f).Showing(Shapes.Box(2 * HalfSize.X, 0.04f, 2 * HalfSize.Y), Patterns.Checker(Color.Lerp(Palette.Grass, Palette.Wood, 0.6f), 1), castsShadow: false);
        Scenery.Meadow(-0.05f);
        Scenery.Woods(16, new(new(-16, 0, 9), new(16, 0, 22)));
        // The side woods start 7 from the middle, clear of the fence at 3.95.
        Scenery.Woods(8, new(new(-14, 0, -8), new(-7, 0, 8)));
        Scenery.Woods(8, new(new(7, 0, -8), new(14, 0, 8)));
        Scenery.Clouds(8, new(new(-30, 14, 30), new(30, 22, 60)));
    }
}
