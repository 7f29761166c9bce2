/*
 * Sets up the two parkour scenes, the race against rivals and the endless run alone. Both create
 * the runners first, since the cameras follow the player, then lay the starting roof and the
 * surroundings, and hand runners, cameras and a definition from RunnerLevels to a
 * RunnerGameManager. They share Camera, Surroundings and SwitchMode, and differ in road width,
 * dead zone and what the screen shows.
 */
using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Parkour;

/// <summary>Rooftops over the sea, seen from behind the player's runner: a race against three rivals, or an endless run alone.</summary>
public static class RunnerScene
{
    // How far along the endless course the towers and clouds stand; few runs get further.
    private const float EndlessScenery = 1200;

    /// <summary>
    /// Colours and hats are matched by index, so both arrays need the same length, and
    /// RunnerParts.Lanes needs one entry more, for the player.
    /// </summary>
    private static readonly Color[] RivalColors = [Palette.Orange, Palette.Violet, Palette.Pink];
    private static readonly Hat[] RivalHats = [Hat.Beanie, Hat.Hair, Hat.Headband];

    public static void Build()
    {
        var pace = RunnerLevels.RivalPace(GameManager.CurrentLevel);
        // The player must come first, as runners[0] is taken as the one to follow. Rival 0 gets
        // Lanes[1], and so on; the null stands where a rival has its colour, hat and pace.
        Runner[] runners =
        [
            Athletes.Create(RunnerParts.Lanes[0], null),
            .. RivalColors.Index().Select(rival => Athletes.Create(RunnerParts.Lanes[rival.Index + 1], (rival.Item, RivalHats[rival.Index], pace))),
        ];
        var player = runners[0].Owner;
        var start = new SceneObject("Start");
        RunnerParts.Roof(start, -12, 10, RunnerParts.RaceWidth);
        Surroundings(Skies.All.ForLevel(), 260);

        var play = Camera(player, new(-6.6f, 7.2f, -0.8f), new(5, 0.4f, -0.8f));
        // The finish view looks down on the boxes from behind and within the arch posts, with the player above the result card.
        var end = VirtualCamera.Following(player, new(-6, 7.5f, -3.6f), fieldOfView: 56);
        (end.Lag, end.LookAt, end.LookOffset) = (new(0.25f), player, new(0.5f, -0.8f, 0));
        new SceneObject("Manager").With(new RunnerGameManager
        {
            gameMode = GameMode.Progress,
            levelDefinition = RunnerLevels.Race,
            levelHolder = new SceneObject("Level"),
            runners = runners,
            vcams = [play, end],
            endCamera = end,
            conffettis = new SceneObject("Finish Confetti").Effect(Fx.Confetti, Vector3.Up * 4),
        });
        // Spans x -50 to 350 with its top at y -8, below the roofs and above the sea at -22, so a
        // runner who falls meets it first. A longer course than the 230 allowed in RunnerLevels
        // may need a longer zone.
        Zones.Box(RaceLayers.DeadZone, new(150, -9, 0), new(400, 2, 40));
        var hud = GameScreens.Add("Swipe to jump, slide and vault", Gesture.Up, HudParts.Progress | HudParts.Energy | HudParts.Score, ResultScreen.Stars);
        ModeSwitch.Add(hud, "Endless", SwitchMode);
    }

    public static void BuildEndless()
    {
        var player = Athletes.Create(0, null);
        var start = new SceneObject("Start");
        RunnerParts.Roof(start, -12, 10, RunnerParts.EndlessWidth);
        Surroundings(Skies.Dusk, EndlessScenery);

        var play = Camera(player.Owner, new(-6.4f, 6.6f, 0), new(5, 0.4f, 0));
        // With no finish to show, there is one camera and no end camera or confetti. The dead zone
        // reaches only from x -60 to 60 and is handed to the manager, unlike the long one of the
        // race.
        new SceneObject("Manager").With(new RunnerGameManager
        {
            gameMode = GameMode.Endless,
            levelDefinition = RunnerLevels.Endless,
            runners = [player],
            vcams = [play],
            runUp = 10,
            deadZone = Zones.Box(RaceLayers.DeadZone, new(0, -9, 0), new(120, 2, 40)),
        });
        var hud = GameScreens.Add("Swipe to jump, slide and dodge", Gesture.Up, HudParts.Score, ResultScreen.Stars);
        ModeSwitch.Add(hud, "Race", SwitchMode);
    }

    /// <summary>
    /// Sideways movement is not followed, as the z weight is 0, so a change of lane shows as
    /// movement across the screen. Height has the longest lag, which softens jumps.
    /// </summary>
    private static VirtualCamera Camera(SceneObject player, Vector3 offset, Vector3 aimAt)
    {
        var camera = VirtualCamera.Following(player, offset, aimAt, fieldOfView: 62);
        (camera.Lag, camera.Priority, camera.FollowAxes) = (new(0.05f, 0.3f, 0.1f), 10, new(1, 1, 0));
        return camera;
    }

    /// <summary>
    /// Looks up the manager when the button is used, not while the scene is being built.
    /// </summary>
    private static void SwitchMode() => RunnerGameManager.Instance.SwitchMode();

    /// <summary>
    /// Counts grow with the length but have a floor: 260 gives 17 towers a side and the minimum of
    /// 14 clouds, while 1200 gives 80 and 60.
    /// </summary>
    private static void Surroundings(Gradient sky, float length)
    {
        GradientSky.Shown = sky;
        Scene.Current.Atmosphere.Fog = (40, 160);
        Scene.Current.Atmosphere.Shadows = (4, 40);
        Scene.Current.Atmosphere.Sunlight = new(0.5f, -0.75f, 0.45f);
        Scenery.Sea(-22);
        foreach (var side in (int[])[-1, 1])
            Scenery.Towers(Math.Max(12, (int)(length / 15)), new(new(-20, -30, side * 14), new(length + 90, -16, side * 40)));
        Scenery.Clouds(Math.Max(14, (int)(length / 20)), new(new(-20, 14, -60), new(length + 120, 40, 60)), size: 3);
    }
}
