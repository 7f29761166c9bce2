/*
 * Puts together the whole bat run for either mode: batter, ball, surroundings, three cameras, the
 * manager and the screens. Both public entries lead to one private Build, where the mode chooses
 * the sky, speed, hint, HUD and results. The batter and ball come first because the cameras and
 * the manager refer to them.
 */
namespace OneFinger.Games.Races.Batting;

/// <summary>A road through a park, seen from behind the batter: enemies to bat away, obstacles to steer round, and a pitch at the end.</summary>
public static class BatScene
{
    private const float SceneryLength = 320;

    public static void Build() => Build(GameMode.Progress);

    public static void BuildEndless() => Build(GameMode.Endless);

    private static void Build(GameMode mode)
    {
        var batter = BatModels.Batter();
        var ball = BatModels.Baseball();
        // The batter stays at x 0 while the course moves, so this puts the ball level with the
        // pitcher once the pitch zone arrives.
        ball.Owner.At(BatModels.Pitch, BatModels.BallHeight, 0);
        Surroundings(mode == GameMode.Progress ? Skies.All.ForLevel() : Skies.Sunset);

        // Following x and y but not z keeps the view steady while the batter is dragged sideways.
        var run = VirtualCamera.Following(batter, new(-5.2f, 4.4f, 0), aimAt: new(7, 0.2f, 0), fieldOfView: 60);
        (run.Lag, run.FollowAxes) = (new(0.1f), new(1, 1, 0));
        var pitch = VirtualCamera.Fixed(new(-4.2f, 2.6f, -2.4f), new(6, -0.6f, 1.5f), fieldOfView: 58).Disabled();
        var flight = VirtualCamera.Following(ball.Owner, new(-2.6f, 0.9f, -2.2f), fieldOfView: 55).Disabled();
        (flight.LookAt, flight.Lag, flight.BlendTime) = (ball.Owner, new(0.02f), 0.3f);
        // The order of vcams matters: BatPlayer switches to camera 2, the flight, just after the
        // swing.
        new SceneObject("Manager").Add(new BatGameManager
        {
            gameMode = mode,
            levelDefinition = BatLevels.Course,
            levelHolder = new SceneObject("Level").With(new StepSmoothing()),
            runners = [],
            runUp = 15,
            vcams = [run, pitch, flight],
            baseball = ball,
            moveSpeed = mode == GameMode.Progress ? BatLevels.Speed(GameManager.CurrentLevel) : 11,
            conffettis = batter.Effect(Fx.Confetti, Vector3.Up * 3),
        });
        var hint = mode == GameMode.Progress ? "Drag to bat the enemies, miss the barriers" : "Drag to bat the enemies for as long as you last";
        var parts = HudParts.Score | (mode == GameMode.Progress ? HudParts.Progress | HudParts.ShootIndicator : HudParts.Level);
        GameScreens.Add(hint, Gesture.Drag, parts, mode == GameMode.Progress ? ResultScreen.Coins : ResultScreen.CoinsAndScore);
    }

    private static void Surroundings(Gradient sky)
    {
        GradientSky.Shown = sky;
        Scene.Current.Atmosphere.Fog = (30, 110);
        Scene.Current.Atmosphere.Shadows = (3, 30);
        Scene.Current.Atmosphere.Sunlight = new(0.45f, -0.75f, 0.5f);
        // Just under the lawns, whose undersides are at -0.55, so the two don't share a plane.
        Scenery.Meadow(-0.56f);
        foreach (var side in (int[])[-1, 1]) Scenery.Woods(30, new(new(-10, -0.5f, side * 10), new(120, -0.5f, side * 34)));
        Scenery.Clouds(12, new(new(-20, 16, -70), new(SceneryLength, 40, 70)), size: 3);
    }
}
