namespace OneFinger.Games.Races.Roll;

/// <summary>A ribbon of a road, bumping up and down over the sea, and a figure in a glass ball at its start.</summary>
public static class RollScene
{
    private const float SeaLevel = -14, StartZ = -12;
    private const int BumpCount = 22;

    public static void Build()
    {
        // The run leaves gravity as it finds it, so the scene brings its own.
        Gravity.Down = Gravity.Standard;
        LayerMatrix.Ignore(RollModels.RiderLayer, Layers.Player);

        // Higher bumps as the levels rise, up to a cap.
        var steps = Math.Clamp(GameManager.CurrentLevel - 1, 0, 6);
        var roadObject = new SceneObject("Road").OnLayer(Layers.Ground);
        var road = roadObject.Add(new RandomRoad
        {
            roadWidth = RollModels.RoadHalfWidth,
            thickness = RollModels.RoadThickness,
            flattenSurface = true,
            roadMaterial = Patterns.Stripes(Palette.Track, 1) with { TileSize = 0 },
            undersideMaterial = Palette.Violet.Lighter(0.2f),
            textureTiling = 110,
            count = BumpCount,
            yRange = new(1, 1.6f + 0.1f * steps),
            zRange = new(7, 9),
        });
        roadObject.Add(new RoadScenery { road = road, seaLevel = SeaLevel });
        var player = RollModels.Player();
        player.Owner.At(0, -1.5f + RollModels.BallRadius + 0.02f, StartZ);

        var play = VirtualCamera.Following(player.Owner, new(-2.6f, 3.4f, -6), aimAt: new(0, 0.2f, 2.5f), fieldOfView: 58);
        (play.FollowAxes, play.Lag) = (new(1, 0.6f, 1), new(0.1f, 0.3f, 0.1f));

        // The figure steps out of its ball at the finish and turns to this one.
        var end = VirtualCamera.Following(player.animator.Owner, new(1.5f, 1.7f, 3.6f), aimAt: new(0, -0.4f, 0), fieldOfView: 50).Disabled();
        new SceneObject("Manager").With(
            new RollGameManager { vcams = [play, end] },
            new ProgressTracker(() => Maths.InverseLerp(StartZ, road.points[^1].Z, player.Position.Z)));
        var hud = GameScreens.Add("Hold to roll, let go to jump", Gesture.Hold, HudParts.Progress | HudParts.Score);
        hud._scoreText!.Owner.Hide();
        Surroundings();
    }

    private static void Surroundings()
    {
        GradientSky.Shown = Skies.All.ForLevel();
        Scene.Current.Atmosphere.Fog = (30, 120);
        Scene.Current.Atmosphere.Shadows = (4, 30);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.5f, -0.75f, 0.4f).Normalized;
        Scenery.Sea(SeaLevel, new(0, 0, 100));
        Scenery.Islands(14, new(new(-70, SeaLevel, -20), new(-18, SeaLevel, 240)));
        Scenery.Islands(14, new(new(18, SeaLevel, -20), new(70, SeaLevel, 240)));
        Scenery.Clouds(12, new(new(-70, 10, -20), new(-16, 28, 260)), size: 3);
        Scenery.Clouds(12, new(new(16, 10, -20), new(70, 28, 260)), size: 3);
    }
}
