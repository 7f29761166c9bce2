/*
 * Builds the balloon level for the current layout and goal height. Build makes the basket first,
 * since the controller, the balloons' ropes, both cameras, the height goal and the confetti depend
 * on it; the layout's parts go to the controller as templates. Finish and Surroundings take the
 * same goal height, so the arch and the clouds match the length of the climb.
 */
using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.HotBalloon;

/// <summary>A basket under balloons, climbing between two walls past spiked ledges, saws and mines, seen from the front.</summary>
public static class BalloonScene
{
    private const int BalloonCount = 3;

    /// <summary>
    /// The conditions read GameManager.Instance only when they are called, so this field can be set
    /// up before Build adds the manager.
    /// </summary>
    private static readonly Moves Moves = new Moves(Clips.Idle.Changed(pose => pose.Arms(-20, 40, 60)))
        .While(_ => GameManager.Instance.IsWin(), Clips.Cheer)
        .While(_ => GameManager.Instance.IsOver, Clips.Despair)
        .While(_ => Pointer.Held && GameManager.Instance.IsPlaying, Clips.Wave);

    public static void Build()
    {
        var layout = BalloonLevels.All.ForLevel();
        var goal = BalloonLevels.Goal;
        var basket = BalloonModels.Basket(Moves).At(0, 0.25f, 0);
        var controller = new SceneObject("Balloon Controller").Add(new BalloonController
        {
            wind = BalloonModels.Wind(),
            body = basket,
            force = 22,
            levelPrefabs = [.. layout.Parts.Select(BalloonModels.PartOf)],
        });
        // Balloons is a lazy iterator, so each balloon comes into being as this loop reaches it.
        // It reads the basket's position, which must therefore be set beforehand.
        foreach (var balloon in BalloonModels.Balloons(basket.Get<Body>(), BalloonCount)) balloon.Add(new Balloon { ac = Sounds.Pop });
        LayerMatrix.Ignore(BalloonModels.BalloonLayer, Layers.Player);
        BalloonModels.Bounds();

        // The follow axes set below let through height alone, so the basket's sideways swing does
        // not drag the view along.
        var play = VirtualCamera.Following(basket, new(0, 5.2f, -15), aimAt: new(0, 5.9f, 0), fieldOfView: 58);
        (play.FollowAxes, play.Lag) = (new(0, 1, 0), new(0.1f, 0.25f, 0.1f));
        var end = VirtualCamera.Following(basket, new(2.2f, 1.8f, -6), aimAt: new(0, 1.6f, 0)).Disabled();
        var heightGoal = new LevelGoal { measure = () => controller.body.Position.Y, goal = goal };
        new SceneObject("Manager").With(
            new BalloonGameManager { vcams = [play, end], gradientSkyCamera = Skies.Changing(), conffettis = basket.Effect(Fx.Confetti, new(0, 1.5f, 0)) },
            heightGoal,
            new ProgressTracker(() => heightGoal.Share));

        Finish(goal);
        Surroundings(goal);
        GameScreens.Add("Hold beside the balloons to blow them away", Gesture.Hold, HudParts.Progress | HudParts.Score, ResultScreen.CoinsAndScore);
    }

    // The line to reach, across the sky behind the play.
    private static void Finish(float goal)
    {
        // The arch is 10.2 wide, a little more than the 9.2 between the walls, and stands at z =
        // 1.5, behind the plane of play.
        var arch = Props.FinishArch(2 * BalloonModels.HalfWidth + 1, 2).At(0, goal - 1.5f, 1.5f);
        arch.Child("Sparkle").At(0, 1.5f, -0.5f).With(new Particles(Fx.Sparkle with { Rate = 6, Area = new(4, 0.2f, 0.2f), Burst = 0 }));
    }

    private static void Surroundings(float goal)
    {
        Scene.Current.Atmosphere.Fog = (30, 160);
        Scene.Current.Atmosphere.Shadows = (6, 30);
        Scenery.Meadow(0);
        // Trees to the sides, so that none stands behind the balloons at the start.
        Scenery.Woods(7, new(new(-16, 0, 4), new(-4, 0, 14)));
        Scenery.Woods(7, new(new(4, 0, 4), new(16, 0, 14)));
        Scenery.Towers(8, new(new(-40, -4, 45), new(40, -2, 60)));
        // The count and the top of the volume grow with the goal: 70 gives 14 clouds up to y =
        // 100, 110 gives 22 up to y = 140.
        Scenery.Clouds((int)(goal / 5), new(new(-14, 8, 8), new(14, goal + 30, 20)), size: 2.2f);
        Scenery.Clouds((int)(goal / 8), new(new(-40, 10, 35), new(40, goal + 40, 60)), size: 4);
    }
}
