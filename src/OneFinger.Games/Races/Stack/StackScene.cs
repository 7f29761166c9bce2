/*
 * Builds the stacking race for the current level in one call to Build. Course comes first, because
 * its length sets where the arch, the track's end and the scenery go and what progress is measured
 * against. The racers are made before the cameras and the manager, which both hold on to the
 * player. The class keeps no state of its own: after Build returns, the race lives in the
 * components it has placed in the scene.
 */
namespace OneFinger.Games.Races.Stack;

/// <summary>Four racers on a pier over the sea, each on its own stack, walking into walls of bricks.</summary>
public static class StackScene
{
    /// <summary>
    /// The rivals below take lanes 0, 2 and 3, so a change here must be matched there or two racers
    /// will share a lane.
    /// </summary>
    private const int PlayerLane = 1;
    private const float FinishRunOut = 30;

    public static void Build()
    {
        var definition = Course(GameManager.CurrentLevel);
        var player = StackModels.Racer(PlayerLane, Palette.Player, Hat.Cap);
        player.Owner.Add(new StackControl { stackPlayer = player });
        player.Owner.Sign(new Label("YOU", 0.34f) { Color = Palette.Player.Lighter(0.5f) }, new(0, 2.3f, 0)).Owner.With(new CameraFacingCtrl());
        var rivals = new[] { (0, Palette.Orange, Hat.Beanie), (2, Palette.Violet, Hat.Straw), (3, Palette.Pink, Hat.Hair) };
        foreach (var (lane, color, hat) in rivals)
        {
            var rival = StackModels.Racer(lane, color, hat);
            var name = rival.Owner.Sign(new Label("", 0.34f) { Color = Palette.White }, new(0, 2.3f, 0));
            name.Owner.With(new CameraFacingCtrl());
            rival.Owner.Add(new StackAi { nameText = name, stackPlayer = rival });
        }

        // At level 1 the course is 130 long, so the arch stands at 140 and the track is asked for
        // 180. The progress tracker divides by the same number, so a player at z 70 is halfway.
        var finishAt = definition.levelLength + 10;
        var finish = Props.FinishArch(StackModels.Width + 0.6f, 5).At(0, 0, finishAt);
        // The box is 20 tall and centred 10 up, so it reaches from the ground to a height of 20
        // and a racer high on its cubes still passes through it.
        finish.Child(StackPlayer.FinishLine).At(0, 10).OnLayer(Layers.UnseenByCasts).With(new BoxCollider(StackModels.Width, 20, 1) { IsTrigger = true });
        StackModels.Track(finishAt + FinishRunOut + 10);

        var play = VirtualCamera.Following(player.Owner, new(1.15f, 7.5f, -12.5f), aimAt: new(1.15f, 0.5f, 6), fieldOfView: 58);
        // The zero for X keeps the view from following sideways movement, while it still rises
        // with the stack and runs along the course.
        play.FollowAxes = new(0, 1, 1);
        // Ahead of the player as it brakes beyond the line, looking back at it on its cubes, with it above the result card.
        var end = VirtualCamera.Following(player.Owner, new(-1.4f, 3.8f, 8), fieldOfView: 55).Disabled();
        (end.LookAt, end.LookOffset, end.Lag) = (player.Owner, new(0, -0.6f, 0), new(0.3f));
        new SceneObject("Manager").With(
            new StackGameManager
            {
                player = player,
                levelDefinition = definition,
                levelHolder = new SceneObject("Course"),
                vcams = [play, end],
                conffettis = finish.Effect(Fx.Confetti, new(0, 4, 0)),
            },
            new ProgressTracker(() => player.Position.Z / finishAt));
        Surroundings(finishAt);
        GameScreens.Add("Tap to stack a cube, clear every wall", Gesture.Tap, HudParts.Progress);
    }

    /// <summary>Longer courses of taller walls as the levels rise, up to a cap.</summary>
    private static StackLevelDefinition Course(int level)
    {
        // Level 1 gives step 0 and level 9 or beyond gives 8, so lengths run from 130 to 290.
        var step = Math.Clamp(level - 1, 0, 8);
        // Whole-number division raises the tallest wall once in two steps, until the cap of 5. The
        // range below then takes up to three heights ending at it: 2 gives walls 1 and 2, 5 gives
        // 3, 4 and 5.
        var tallest = Math.Min(2 + step / 2, 5);
        return new StackLevelDefinition
        {
            levelParts = [.. Enumerable.Range(Math.Max(1, tallest - 2), Math.Min(3, tallest)).Select(StackModels.Wall)],
            levelLength = 130 + 20 * step,
        };
    }

    private static void Surroundings(float length)
    {
        GradientSky.Shown = Skies.All.ForLevel();
        Scene.Current.Atmosphere.Shadows = (6, 30);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.4f, -0.7f, 0.6f).Normalized;
        Scene.Current.Atmosphere.Fog = (30, 140);
        Scenery.Seaside(length, -5, clearance: 10);
    }
}
