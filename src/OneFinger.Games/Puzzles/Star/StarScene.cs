/*
 * Builds the scene for the tower puzzle once: the turntable, the Tower component, the scenery, the
 * screens and the manager that runs the game. The level number sets both the four block colours
 * and, through the stack height, how far off the camera stands. Tower only receives block
 * templates here; its blocks are spawned later, by CreateBlocks. The manager comes last because it
 * is handed the finished tower object.
 */
using OneFinger.Games.Puzzles.Shared;

namespace OneFinger.Games.Puzzles.Star;

/// <summary>The tower stands on a turntable plinth in a glade, seen from a little above.</summary>
public static class StarScene
{
    /// <summary>Few enough that groups can be grown by popping what parts them.</summary>
    private const int ColorCount = 4;

    private const float PlinthHeight = 0.6f;

    public static void Build()
    {
        var first = GameManager.CurrentLevel - 1;
        // Each level starts one colour further on: level 1 takes indices 0 to 3, level 2 takes 1
        // to 4, wrapping at the end of the palette.
        var colors = Enumerable.Range(0, ColorCount).Select(i => Maths.Wrap(first + i, BlockModels.Colors.Length)).ToList();
        // Row 0 is centred on height 0, so the plinth's top lies at -0.5. Its centre is then -0.8,
        // and the foot beneath reaches down to -1.7, the height of the meadow.
        var plinth = new SceneObject("Plinth").At(0, -0.5f - PlinthHeight / 2);
        plinth.Showing(Shapes.Cylinder(2.9f, PlinthHeight), Patterns.Stripes(Palette.Track, 0.6f));
        plinth.Child("Rim").At(0, PlinthHeight / 2).Showing(Shapes.Torus(2.9f, 0.12f), Palette.Coin);
        plinth.Child("Foot").At(0, -PlinthHeight).Showing(Shapes.Cylinder(3.4f, PlinthHeight), Palette.Stone);
        var tower = new SceneObject("Tower").Add(new Tower { blockPrefabs = [.. colors.Select(color => (Template)(() => BlockModels.Block(color)))] });
        Surroundings();

        GameScreens.Add("Drag to turn, tap a pair to pop", Gesture.Tap, HudParts.Progress | HudParts.Score | HudParts.ScorePopups, ResultScreen.Stars);
        ProgressBar.Instance.ShowsValue = true;
        var rows = LevelDefinition.GetLevelData(GameManager.CurrentLevel).stackHeight;
        // Aims a little below the middle of the stack: 10 rows give 3.75, seen from 17.7 away.
        var aim = new Vector3(0, rows * 0.42f - 0.45f, 0);
        new SceneObject("Manager").Add(new StarGameManager
        {
            tower = tower,
            gradientSkyCamera = Skies.Changing(),
            vcams = [VirtualCamera.Fixed(aim + Quaternion.Euler(19, 0, 0) * Vector3.Back * (7.2f + rows * 1.05f), aim, fieldOfView: 50)],
        });
    }

    private static void Surroundings()
    {
        Scene.Current.Atmosphere.Shadows = (8, 30);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.45f, -0.7f, 0.55f).Normalized;
        Scene.Current.Atmosphere.Fog = (30, 120);
        Scenery.Meadow(-1.7f);
        Scenery.Woods(22, new(new(-22, -1.7f, 9), new(22, -1.7f, 34)));
        Scenery.Woods(6, new(new(-14, -1.7f, -6), new(-7, -1.7f, 8)));
        Scenery.Woods(6, new(new(7, -1.7f, -6), new(14, -1.7f, 8)));
        Scenery.Clouds(9, new(new(-30, 12, 35), new(30, 22, 70)));
    }
}
