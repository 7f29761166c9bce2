/*
 * Builds the coin course for the current level: collision rules and scenery first, then the
 * runner, two cameras and the manager. Runner assembles the rolling coin, whose children
 * CoinRunner reads by position, and Build gives that object to the play camera and the progress
 * measure. The layout's length places the cups and the end camera.
 */
namespace OneFinger.Games.Courses.Coin;

/// <summary>A road of gates over the sea, seen from behind the rolling coin, that ends in a leap towards three cups.</summary>
public static class CoinScene
{
    /// <summary>
    /// 32 rows of 3 make 96 places; CoinRunner piles further coins on the last one.
    /// </summary>
    private const int TrailRows = 32, TrailWidth = 3;
    private const float RowGap = 0.55f, ColumnGap = 0.62f;

    public static void Build()
    {
        var layout = CoinLevels.All.ForLevel();
        LayerMatrix.Ignore(Layers.Player, CoinRunner.LooseLayer);
        // The trail layer ignores itself too, so trail coins overlap freely until CoinRunner.Free
        // moves them to the loose layer.
        for (var layer = 0; layer < 32; layer++) LayerMatrix.Ignore(CoinRunner.TrailLayer, layer);
        Scenery.Seaside(layout.Length + 30, -5.6f, clearance: 12);

        var runner = Runner();
        var play = VirtualCamera.Following(runner, new(0, 5.2f, -7.4f), aimAt: new(0, 0, 6.5f), fieldOfView: 58);
        (play.FollowAxes, play.Lag) = (new(0.35f, 1, 1), new(0.25f, 0.2f, 0.05f));
        var cups = layout.Length + CoinModels.CupsAhead;
        // Second in the manager's list, because CoinRunner.LaunchCO switches to camera 1.
        var end = VirtualCamera.Fixed(new(7, 6.5f, layout.Length - 3), new(0, -CoinModels.CupsBelow - 2.5f, cups - 1), fieldOfView: 55).Disabled();
        new SceneObject("Manager").With(
            new CoinGameManager
            {
                vcams = [play, end],
                levelPrefabs = [.. CoinLevels.All.Select(CoinModels.Layout)],
                gradientSkyCamera = Skies.Changing(),
                conffettis = new SceneObject("Confetti").At(0, -1, cups).Effect(Fx.Confetti),
            },
            new ProgressTracker(() => runner.Position.Z / layout.Length));
        GameScreens.Add("Drag to steer through the green gates", Gesture.Drag, HudParts.Progress | HudParts.Score, ResultScreen.CoinsAndScore);
    }

    private static SceneObject Runner()
    {
        var runner = new SceneObject("Runner").At(0, 0.4f * CoinModels.CoinScale, 0).Tagged(Tags.Player);
        runner.Child("Model").Scaled(CoinModels.CoinScale).Showing(Props.Coin, Material.Glossy(Color.White) with { Glow = 0.15f });
        // Slots must follow the model, nearest row first, as trail coin i heads for child i + 1:
        // coin 0 sits 0.75 behind, coin 95 sits 17.8 behind.
        for (var row = 0; row < TrailRows; row++)
            for (var column = 0; column < TrailWidth; column++)
                runner.Child("Slot").At((column - (TrailWidth - 1) / 2f) * ColumnGap, 0, -0.75f - row * RowGap);
        var coinRunner = runner.Add(new CoinRunner
        {
            coinPrefab = CoinModels.Coin,
            ps = Fx.Sparkle.Tinted(Palette.Gain).Once,
            hSpeed = 0.1f,
            bounds = 2.2f,
            speed = 7,
            damping = 0.35f,
            delay = 0.09f,
            finalSpeed = new(0, 7, 6),
        });
        // CoinRunner steers and reads gates only while this body is kinematic.
        runner.With(new Body { IsKinematic = true, Mass = 0.3f }, new SphereCollider(0.3f), new SlideInput());
        // Kept outside the runner, where another child would count as a trail place.
        var count = new SceneObject("Count");
        count.With(new TrailCount { runner = coinRunner, label = count.Sign("1", 0.7f) });
        return runner;
    }
}
