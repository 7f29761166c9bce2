/*
 * Sets up the scene for the knife act: the manager with its booth, then the thrower, the cameras,
 * the scenery and the prompt. The manager gets one template for each entry in DartLevels.All, and
 * DartShow.Put builds a show when its template is called, not here. Raising the booth by
 * StageHeight rests the underside of the stage on the ground.
 */
using OneFinger.Games.Throws.Shared.Knives;

namespace OneFinger.Games.Throws.Dart;

/// <summary>A knife thrower's act at a fair in a meadow.</summary>
public static class DartScene
{
    private const float Range = 8;

    private static readonly Color[] Backdrops = [Color.Hex(0x6F6BD8), Color.Hex(0x4E86D6), Color.Hex(0x9566CF)];

    public static void Build()
    {
        // The manager comes before the thrower, so that the tap that starts the run also throws.
        var manager = new SceneObject("Manager").Add(new DartGameManager
        {
            levelHolder = DartBooth.Create(Backdrops.ForLevel()).At(0, DartBooth.StageHeight, Range),
            levelPrefabs = [.. DartLevels.All.Select(acts => (Template)(() => DartShow.Put(acts)))],
        });
        var player = Thrower.Create(Hat.TopHat, shootSpeed: 22);
        player.canHook = false;
        // The cameras and the confetti hang on the thrower, who doesn't exist yet when the manager
        // is made, so they are filled in afterwards.
        manager.vcams = Thrower.Cameras(player.Owner, aimAt: new(0, 2.3f, Range));
        manager.conffettis = player.Owner.Effect(Fx.Confetti);
        Surroundings();
        GameScreens.Add("Tap both balloons, hit nobody", Gesture.Tap);
    }

    private static void Surroundings()
    {
        GradientSky.Shown = Skies.All.ForLevel();
        Scene.Current.Atmosphere.Shadows = (2, 18);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.3f, -0.55f, 0.78f).Normalized;
        // Two thick and centred one down, the box has its top at y 0.
        Scenery.Meadow(0).OnLayer(Layers.Ground).With(new BoxCollider(24, 2, 24) { Centre = Vector3.Down });
        // Seven long about z 1, it ends at z 4.5, just past the stage's front edge at 8 - 3.8 =
        // 4.2.
        new SceneObject("Carpet").At(0, 0, 1).Showing(Shapes.Box(2, 0.06f, 7), Patterns.Stripes(Palette.Danger.Lighter(0.2f), 1));
        new SceneObject("Mark").Showing(Shapes.Cylinder(1.25f, 0.1f), Palette.Track);
        Scenery.Woods(14, new(new(-18, 0, 14), new(18, 0, 26)));
        Scenery.Clouds(6, new(new(-30, 20, 55), new(30, 32, 75)), size: 2.6f);
    }
}
