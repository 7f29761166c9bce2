/*
 * Build assembles the scene in code: a hidden heart that carries the confetti, a manager given
 * both and one prefab for each entry of SymmetryLevels.All, a fixed camera and the drag prompt.
 * Surroundings sets the sky and light, then lays the floor and the scenery around it. The floor
 * belongs to the scene and not to a level.
 */
namespace OneFinger.Games.Puzzles.Symmetry;

/// <summary>A fenced board on a lawn by the sea, seen from above its near edge.</summary>
public static class SymmetryScene
{
    public static void Build()
    {
        var heart = Props.Emoji(Icons.Heart, 1.4f).Hidden();
        var manager = new SceneObject("Manager").Add(new SymmetryGameManager
        {
            emojiHeart = heart,
            levelPrefabs = [.. SymmetryLevels.All.Select(SymmetryModels.Build)],
        });
        manager.conffettis = heart.Effect(Fx.Confetti);
        var aim = new Vector3(0, 0, 0.4f);
        manager.vcams = [VirtualCamera.Fixed(aim + Quaternion.Euler(58, 0, 0) * new Vector3(0, 0, -17), aim, fieldOfView: 50)];
        Surroundings();
        GameScreens.Add("Drag to bring the two together", Gesture.Drag);
    }

    private static void Surroundings()
    {
        GradientSky.Shown = Skies.All.ForLevel();
        Scene.Current.Atmosphere.Shadows = (8, 30);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.4f, -0.8f, 0.45f).Normalized;
        Scene.Current.Atmosphere.Fog = (35, 120);
        // The slab is 0.5 thick and centred at -0.25, so its top lies at y 0 and its underside
        // meets the meadow at -0.5.
        new SceneObject("Board Floor").At(0, -0.25f).OnLayer(Layers.Ground)
            .Showing(Shapes.Box(2 * SymmetryLevels.HalfWidth + 1, 0.5f, 2 * SymmetryLevels.HalfDepth + 1, 0.1f), Patterns.Checker(Palette.Track, 1))
            .With(new BoxCollider(2 * SymmetryLevels.HalfWidth + 1, 0.5f, 2 * SymmetryLevels.HalfDepth + 1));
        Scenery.Meadow(-0.5f);
        Scenery.Woods(18, new(new(-16, -0.5f, 13), new(16, -0.5f, 26)));
        Scenery.Sea(-1.2f, new(0, 0, 60));
        Scenery.Clouds(8, new(new(-30, 14, 40), new(30, 22, 70)));
    }
}
