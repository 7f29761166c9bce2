/*
 * Sets up the stilt race for the current level through Build. The level picks the mix of parts,
 * the course length and the rival's pace, and StiltGameManager lays the parts out from that
 * definition. Layer rules are set before the walkers exist, and the walkers before the cameras and
 * manager that refer to them.
 */
namespace OneFinger.Games.Races.Stilt;

/// <summary>Two lanes of tiles and spike beds over the sea: the player on the right, the rival on the left.</summary>
public static class StiltScene
{
    /// <summary>
    /// Must stay the negative of RivalLane in StiltGameManager, which shifts the copied lane by 7
    /// to the left, or the rival would have no ground under it.
    /// </summary>
    private const float RivalLane = -7;

    private static readonly LevelPart Flat = StiltModels.Part(6);
    private static readonly LevelPart Spikes = StiltModels.Part(6, (2.5f, 1.2f));
    private static readonly LevelPart WideSpikes = StiltModels.Part(7, (2.5f, 2.2f));
    private static readonly LevelPart TwinSpikes = StiltModels.Part(8, (1.5f, 1), (4.4f, 1.3f));

    public static void Build()
    {
        // Steps run from 0 to 6, so courses are 34 to 70 long and level 7 is the last to change
        // them. Repeated entries below weight the random pick: at step 0 two of three choices are
        // flat.
        var step = Math.Clamp(GameManager.CurrentLevel - 1, 0, 6);
        var definition = new RunnerLevelDefinition
        {
            levelParts = step switch { 0 => [Flat, Flat, Spikes], < 3 => [Flat, Spikes, Spikes, WideSpikes], _ => [Flat, Spikes, WideSpikes, TwinSpikes] },
            levelLength = 34 + 6 * step,
            finishPart = StiltModels.Finish,
        };
        // Stilts and ragdolls share this layer, so without these two rules they would collide with
        // the player's body and with one another.
        LayerMatrix.Ignore(StiltModels.FallenLayer, Layers.Player);
        LayerMatrix.Ignore(StiltModels.FallenLayer, StiltModels.FallenLayer);
        var player = StiltModels.Walker(0, Palette.Player, Hat.Cap, isRival: false);
        var rival = StiltModels.Walker(RivalLane, Palette.Orange, Hat.Beanie, isRival: true);
        (rival.aiDelay, rival.stepLength) = (0.4f - 0.03f * step, new(1.4f, 2.2f));

        // Half the lane offset, -3.5, centres the view between the two walkers.
        var play = VirtualCamera.Following(player.body, new(RivalLane / 2, 5.6f, -14.5f), aimAt: new(RivalLane / 2, 1.4f, 6), fieldOfView: 59);
        play.FollowAxes = new(0, 0.3f, 1);
        var end = VirtualCamera.Fixed(new(3.2f, 3.6f, 6), Vector3.Zero, fieldOfView: 50).Disabled();
        (end.LookAt, end.LookOffset) = (player.body, new(0, 1.2f, 0));
        // Order matters in both lists: the manager starts players[1] as the rival and cheers
        // players[0], and switches to vcams[1] at the end.
        new SceneObject("Manager").Add(new StiltGameManager
        {
            levelDefinition = definition,
            players = [player, rival],
            levelHolder = new SceneObject("Course"),
            vcams = [play, end],
            conffettis = player.body.Effect(Fx.Confetti, new(0, 3, 0)),
        });
        Surroundings(definition.levelLength + 30);
        GameScreens.Add("Hold to swing a stilt, let go to plant it", Gesture.Hold, HudParts.Progress);
    }

    private static void Surroundings(float length)
    {
        GradientSky.Shown = Skies.All.ForLevel();
        Scene.Current.Atmosphere.Shadows = (4, 24);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.45f, -0.7f, 0.5f).Normalized;
        Scene.Current.Atmosphere.Fog = (25, 110);
        Scenery.Seaside(length, -2, clearance: 8);
        // GroundChecker knows this zone by its object's name. The box reaches 30 beyond either end
        // of the length and lies below the tiles, to catch a player that drops off the course.
        new SceneObject(Zones.Dead).At(0, -3, length / 2).OnLayer(Layers.UnseenByCasts).With(new BoxCollider(80, 1, length + 60) { IsTrigger = true });
    }
}
