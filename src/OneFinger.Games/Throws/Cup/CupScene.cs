/*
 * Assembles the cup duel on the lane chosen for the level: the pier, two cameras, the hud with its
 * score rows, the manager and the seaside. Build works from top to bottom, because the manager is
 * handed the start, labels and cameras made before it. The lane also sets the sky and the extent
 * of the scenery.
 */
namespace OneFinger.Games.Throws.Cup;

/// <summary>A pier over the sea, down which the player and an opponent slide cups with riders in turn.</summary>
public static class CupScene
{
    public static void Build()
    {
        var lane = CupLevels.All.ForLevel();
        CupModels.Lane(lane);
        var start = new SceneObject("Start");

        var aim = VirtualCamera.Fixed(new(0, 8, -7.5f), aimAt: new(0, 0, 4.5f), fieldOfView: 62);
        aim.BlendTime = 0.6f;
        var chase = VirtualCamera.Fixed(new(0, 3.6f, -5.8f), aimAt: new(0, 0, 4.5f), fieldOfView: 58).Disabled();
        (chase.Offset, chase.Lag) = (chase.Owner.Position, new(0.2f, 0.3f, 0.25f));

        var hud = GameScreens.Add("Swipe up to slide your cup", Gesture.Up, HudParts.Level);
        var (player, opponent) = CupScoreBoard.Create();
        hud.enemyNameText = opponent.Name;
        new SceneObject("Manager").Add(new CupGameManager
        {
            cupPrefab = () => CupModels.Piece(lane.RivalPower),
            StartPos = start,
            scoresUI1 = player.Cups,
            scoresUI2 = opponent.Cups,
            playerScoreUI = player.Total,
            enemyScoreUI = opponent.Total,
            vcams = [aim, chase],
            conffettis = start.Effect(Fx.Confetti, new(0, 0, lane.Length * 0.6f)),
        });

        GradientSky.Shown = lane.Sky;
        Scene.Current.Atmosphere.Fog = (30, 120);
        Scene.Current.Atmosphere.Shadows = (2, 30);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.35f, -0.7f, 0.6f).Normalized;
        Scenery.Seaside(lane.Length, -CupModels.PierDrop, clearance: lane.Width / 2 + 6);
        // Two units thick and centred one below the drop, so its top is level with the height
        // given to the seaside; it reaches from z = -40 to 40 past lane.Length.
        new SceneObject("Sea Bed").At(0, -CupModels.PierDrop - 1, lane.Length / 2).With(new BoxCollider(80, 2, lane.Length + 80));
    }
}
