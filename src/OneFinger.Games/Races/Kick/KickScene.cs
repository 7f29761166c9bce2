/*
 * Assembles the dribbling scene. The player and ball come first, because the play camera follows
 * the one and the manager and its confetti need the other. The current layout serves here to place
 * the end camera and size the surroundings; the courses go to the manager as templates, which
 * build nothing until they are invoked.
 */
namespace OneFinger.Games.Races.Kick;

/// <summary>A pier of decks over the sea, dribbled along from the near end to the finish.</summary>
public static class KickScene
{
    public static void Build()
    {
        var layout = KickLevels.All.ForLevel();
        var player = KickModels.Player(Sounds.Knock);
        var ball = KickModels.Ball();
        var play = VirtualCamera.Following(player.Owner, new(1.8f, 8, -5.5f), aimAt: new(-0.2f, 0, 4.5f), fieldOfView: 58);
        play.FollowAxes = new(0, 0.4f, 1);
        // Stays disabled as entry 1 of vcams, the index KickPlayer.Finish passes to SwitchCamera,
        // so the order of that list matters.
        var end = VirtualCamera.Fixed(new(2.5f, 3.2f, layout.Finish + 6), new(0, 1.2f, layout.Finish - 1), fieldOfView: 55).Disabled();
        var manager = new SceneObject("Manager").Add(new KickGameManager
        {
            ball = ball.Owner,
            levelPrefabs = [.. KickLevels.All.Select(course => (Template)(() => KickModels.Course(course)))],
            vcams = [play, end],
        });
        manager.conffettis = ball.Owner.Effect(Fx.Confetti, new(0, 2, 0));
        Surroundings(layout.Finish);
        GameScreens.Add("Tap left to kick, right to jump", Gesture.Tap, HudParts.Progress | HudParts.Score | HudParts.ScorePopups);
    }

    private static void Surroundings(float length)
    {
        GradientSky.Shown = Skies.All.ForLevel();
        Scene.Current.Atmosphere.Shadows = (5, 28);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.45f, -0.7f, 0.55f).Normalized;
        Scene.Current.Atmosphere.Fog = (30, 120);
        // For a finish at 90 this passes 150, well beyond the last deck's end at 115.
        KickModels.Sea(length + 60);
        Scenery.Islands(12, new(new(-60, -3, 0), new(-14, -3, length + 60)));
        Scenery.Islands(12, new(new(14, -3, 0), new(60, -3, length + 60)));
        Scenery.Clouds(14, new(new(-50, 12, 0), new(50, 26, length + 80)));
    }
}
