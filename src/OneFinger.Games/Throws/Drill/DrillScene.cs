/*
 * Assembles one level of the drill game from its DrillLayout. Tower and Player run first, since
 * the manager's confetti hangs on the tower, and the camera and progress bar follow the player.
 * The finish lies at foot, which is minus RingGap times the number of rings. DrillLevel is given
 * the same gap, so the camera, sea and confetti placed from foot fit the tower.
 */
namespace OneFinger.Games.Throws.Drill;

/// <summary>A tower in the sea, seen from its -x side, where the figure stays while the tower turns beneath it.</summary>
public static class DrillScene
{
    private const float RingGap = 4.5f;

    public static void Build()
    {
        var layout = DrillLevels.All.ForLevel();
        var foot = -RingGap * layout.Rings;
        var tower = Tower(layout);
        var player = Player();
        Surroundings(layout, foot);

        var play = VirtualCamera.Following(player, new(-11, 2.8f, 0), aimAt: new(0, -1.2f, 0), fieldOfView: 62);
        play.Lag = new(0.1f);
        var end = VirtualCamera.Fixed(new(-11, foot + 3.6f, -4.5f), new(-3, foot + 0.4f, 0)).Disabled();
        // Progress runs from the starting ring down to one above the finish, so the bar is full
        // when the figure lands. With 7 rings, foot is -31.5 and the bar goes from 4.5 to -30.5,
        // half full at -13.
        new SceneObject("Manager").With(
            new DrillGameManager { vcams = [play, end], conffettis = tower.Effect(Fx.Confetti, new(0, foot, 0)) },
            new ProgressTracker(() => Maths.InverseLerp(RingGap, foot + 1, player.Position.Y)));
        GameScreens.Add("Hold to drill, dodge the spikes", Gesture.Hold, HudParts.Progress);
    }

    private static SceneObject Tower(DrillLayout layout)
    {
        var tower = new SceneObject("Tower");
        // Spikes needs the level's number of beds, while a template takes no arguments, hence the
        // lambda. Radius and offset come from DrillModels because the wedges are cut to those
        // sizes.
        var level = tower.Add(new DrillLevel
        {
            block = DrillModels.Block,
            wall = DrillModels.Wall,
            obstacle = () => DrillModels.Spikes(layout.SpikeBeds),
            finish = DrillModels.Finish,
            radius = DrillModels.RingRadius,
            offset = DrillModels.BlockAngle,
            yOff = RingGap,
            height = layout.Rings,
            rotateSpeed = layout.Spin,
            colors = layout.Colors,
        });

        // The tower spins before the run begins, so the figure waits on a ring with nothing on it.
        level.AddRing(-1);
        DrillModels.Core(RingGap * layout.Rings).Under(tower);
        // The spire isn't under the tower, so it sways without spinning. Its 18 blocks of 0.75
        // stand 13.5 high, and blockHeight has to equal the height of SpireBlock, or the blocks
        // would part or overlap. The curve is 0 at 0.4 of the height, which is 5.4, and 1 at the
        // top, so the bend begins above the starting ring.
        new SceneObject("Spire").Add(new BlocksManager
        {
            block = DrillModels.SpireBlock,
            blocksNumber = 18,
            blockHeight = 0.75f,
            waveAmplitude = 0.9f,
            frequency = 2,
            heightCurve = new((0.4f, 0), (1, 1)),
        });
        return tower;
    }

    private static SceneObject Player()
    {
        // The starting ring's centre is at 4.5 and half its thickness adds 0.3, so the feet stand
        // at 4.8.
        var player = new SceneObject("Player").At(-DrillModels.RingRadius, RingGap + DrillModels.RingThickness / 2).Turned(0, 180, 0).OnLayer(Layers.Player);
        // With X, Z and rotation frozen, the body can just rise and fall. drillDistance has to
        // stay above 0.95, the height of a wall's centre over the feet (1.25 - 0.3), or walls
        // would be left hanging when their ring breaks. It also has to stay well under RingGap, or
        // the next ring would go too.
        return player.With(
            new Body { Frozen = Axes.X | Axes.Z | Axes.Rotation },

            // A box, since a round foot would be flung up by the edges of the blocks passing under it.
            new BoxCollider(0.6f, Figure.Height, 0.6f) { Centre = new(0, Figure.Height / 2, 0), Surface = Surface.Slippery },
            new DrillPlayer
            {
                animator = Figure.Create(player, Palette.Player, DrillModels.Moves, Hat.HardHat).Animator,
                ps = DrillModels.Drill().Under(player).Hidden(),
                groundLayer = LayerMask.Of(Layers.Ground),
                maxSpeed = 13,
                drillRadius = DrillModels.RingRadius + 0.2f,
                drillDistance = 1.1f,
                explodeY = 3,
            });
    }

    private static void Surroundings(DrillLayout layout, float foot)
    {
        GradientSky.Shown = layout.Sky;
        Scene.Current.Atmosphere.Fog = (25, 130);
        Scene.Current.Atmosphere.Shadows = (6, 26);
        Scene.Current.Atmosphere.Sunlight = new(0.75f, -0.6f, -0.3f);
        Scenery.Sea(foot - 2);
        Scenery.Islands(7, new(new(22, foot - 2, -40), new(70, foot - 2, 40)));
        // Two clouds for each ring keep the sky beside a tall tower as full as beside a short one.
        // They lie at positive x, across the tower from the camera at x -11.
        Scenery.Clouds(layout.Rings * 2, new(new(14, foot + 8, -26), new(45, 12, 26)));
    }
}
