/*
 * Builds the falling course for the current level: the tower layout becomes a level definition,
 * and the player, stair, bottom and two cameras are made around it. The manager receives these
 * objects, so they exist before it does. Sky, fog, light and scenery follow, placed like the end
 * camera by the height of the tower's foot, so a longer tower carries them down with it.
 */
namespace OneFinger.Games.Courses.Fall;

/// <summary>A tower of stretches over a meadow, fallen down from its top, seen from the front.</summary>
public static class FallScene
{
    private static readonly Vector2 Launch = new(-6, -21);

    public static void Build()
    {
        var layout = FallLevels.All.ForLevel();
        var definition = new RunnerLevelDefinition
        {
            levelParts = [.. layout.Stretches.Select(stretch => new LevelPart(FallModels.Part(stretch, layout.Wax), FallLevels.PartLength))],
            levelLength = layout.Length,
        };
        // Heights run down from 0, so the foot of a tower 100 long is at -100.
        var foot = -layout.Length;
        var player = FallModels.Player(new(0, 1, 0), FallModels.Spiral(layout.Wax), Launch);
        var stair = FallModels.Stair();
        FallModels.Bottom(foot, layout.Wax);

        var play = VirtualCamera.Following(player.Owner, new(0, 1.2f, -10), aimAt: new(0, -2, 0), fieldOfView: 60);
        // Only height is followed; sideways movement of the player leaves the view still.
        play.FollowAxes = new(0, 1, 0);
        play.Lag = new(0.1f, 0.12f, 0.1f);
        var end = VirtualCamera.Fixed(new(1.5f, foot - 5, -21), new(-2.5f, foot - 6, 0), fieldOfView: 60).Disabled();
        // Progress is depth over the tower's length plus 19: with a length of 100 it is full at
        // height -119, below the foot.
        new SceneObject("Manager").With(
            new FallGameManager
            {
                levelDefinition = definition,
                fallPlayer = player,
                stair = stair,
                levelHolder = new SceneObject("Tower"),
                vcams = [play, end],
                conffettis = new SceneObject("Confetti").At(-2, foot + 4, -1).Effect(Fx.Confetti),
            },
            new ProgressTracker(() => -player.Position.Y / (layout.Length + 19)));

        GradientSky.Shown = layout.Sky;
        Scene.Current.Atmosphere.Fog = (25, 120);
        Scene.Current.Atmosphere.Shadows = (4, 28);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.3f, -0.6f, 0.75f).Normalized;
        // Meadow and woods share the level foot - 21, so change them together.
        Scenery.Meadow(foot - 21);
        Scenery.Woods(24, new(new(-40, foot - 21, 10), new(40, foot - 21, 60)));
        Scenery.Clouds(18, new(new(-40, foot - 10, 8), new(40, 10, 50)));
        GameScreens.Add("Hold to scrape, let go at the spikes", Gesture.Hold, HudParts.Progress | HudParts.Score | HudParts.ScorePopups | HudParts.ShootIndicator, ResultScreen.CoinsAndScore);
    }
}
