/*
 * Sets up the mow scene for either mode through one private Build. The mower comes first because
 * the cameras, the confetti and the manager all need it; the manager then receives the cameras,
 * the level holder and the definition from MowLevels. The race adds a ProgressTracker and a
 * progress bar, which the endless lawn goes without.
 */
using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Mowing;

/// <summary>A long lawn between hedges, seen from behind the mower: the race to the reward lanes, or an endless lawn.</summary>
public static class MowScene
{
    public static void Build() => Build(GameMode.Progress);

    public static void BuildEndless() => Build(GameMode.Endless);

    private static void Build(GameMode mode)
    {
        var isRace = mode == GameMode.Progress;
        var mower = MowModels.Mower();
        var start = new SceneObject("Start");
        // Covers x -12 to 10, so it ends at the distance given to the manager as runUp; change
        // both together.
        MowModels.Lawn("Start", 22).Under(start).At(-12, 0);
        GradientSky.Shown = isRace ? Skies.All.ForLevel() : Skies.Lagoon;
        Scene.Current.Atmosphere.Fog = (30, 110);
        Scene.Current.Atmosphere.Shadows = (3, 30);
        Scene.Current.Atmosphere.Sunlight = new(0.45f, -0.75f, 0.5f);
        Scenery.Meadow(-0.3f);
        foreach (var side in (int[])[-1, 1]) Scenery.Woods(30, new(new(-10, -0.3f, side * 8), new(120, -0.3f, side * 34)));
        Scenery.Clouds(12, new(new(-20, 16, -70), new(300, 40, 70)), size: 3);

        // The follow weight of 0.6 on z lets the view take up only part of the sideways steering.
        var play = VirtualCamera.Following(mower.Owner, new(-5.2f, 6.8f, 1.3f), aimAt: new(6, -0.5f, -0.4f), fieldOfView: 60);
        (play.Lag, play.Priority, play.FollowAxes) = (new(0.1f), 10, new(1, 1, 0.6f));
        // Beside and behind the mower, high enough to show the lanes ahead, with the mower above the result card.
        var end = VirtualCamera.Following(mower.Owner, new(-2.6f, 4.6f, -6.5f), aimAt: new(-0.9f, -1.3f, 0), fieldOfView: 55);
        var holder = new SceneObject("Level").With(new StepSmoothing());
        var manager = new SceneObject("Manager").Add(new MowGameManager
        {
            gameMode = mode,
            levelDefinition = isRace ? MowLevels.Course : MowLevels.Endless,
            levelHolder = holder,
            runners = [mower],
            vcams = [play, end],
            endCamera = end,
            failCamera = end,
            runUp = 10,
            moveSpeed = isRace ? MowLevels.Speed(GameManager.CurrentLevel) : 9,
            conffettis = mower.Owner.Effect(Fx.Confetti, Vector3.Up * 3),
        });
        // Progress is read from the holder, whose x falls as the lawn moves toward the mower: at
        // -50 with a maximum of 100 it is 0.5. The floor of 1 prevents a division by zero.
        if (isRace) manager.Owner.Add(new ProgressTracker(() => -holder.Position.X / MathF.Max(1, ProgressBar.Instance.maxProgression)));
        var hint = isRace ? "Drag to mow the grass, steer round the rocks" : "Drag to mow for as long as you can";
        var hud = GameScreens.Add(hint, Gesture.Drag, isRace ? HudParts.Progress | HudParts.Score : HudParts.Score, ResultScreen.Stars);
        ModeSwitch.Add(hud, isRace ? "Endless" : "Race", () => MowGameManager.Instance.SwitchMode());
    }
}
