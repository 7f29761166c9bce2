/*
 * Assembles one run from the level's tunnel: the finish, the pool, the crowd, the cameras, the
 * manager, the swinger and the scenery. Build creates the pieces and wires them by reference; from
 * then on RopeGame2Manager lays the tunnel and RopeMan3 steers the player object that the crowd
 * and the play camera follow. The pool and the swinger's RopeMan3 must exist by the time the
 * manager generates the level.
 */
using OneFinger.Games.Swings.Shared;

namespace OneFinger.Games.Swings.Rope2;

/// <summary>A tunnel of floating blocks in the sky, swung through from its side, ending in a board of bins.</summary>
public static class Rope2Scene
{
    private const float StartZ = 3;

    private static readonly Moves Moves = new Moves(Clips.Fall)
        .While(RopeMan3.HangFlag, Clips.Hang.Changed(pose => pose.Tip(10)));

    public static void Build()
    {
        var tunnel = Rope2Levels.All.ForLevel();
        // Only its identity matters: the balls and the swinger carry this same object as their
        // group.
        var crowd = new object();
        var end = Rope2Models.End(out var wallFoot);
        // The order must match the manager's Blocks, Rings and Gates indices. A section takes six
        // pairs, so the two laid at the start use 24 blocks.
        new SceneObject("Pool").Add(new GoPool
        {
            goPrefabs = [Rope2Models.Block(tunnel), Rope2Models.Ring, () => Rope2Models.Gate(tunnel)],
            initCount = [30, 2, 2],
        });

        var player = new SceneObject("Player").At(0, 0, StartZ).OnLayer(Layers.Player);
        var marchBalls = new SceneObject("Crowd").Add(new MarchBalls
        {
            ballPrefab = Rope2Models.Ball(crowd),
            materials = Rope2Models.BallMaterials,
            target = player,
            radius = 0.55f,
            gap = 0.7f,
        });

        var play = VirtualCamera.Following(player, new(12.5f, 1.4f, 1.2f), aimAt: new(0, 1.4f, 1.2f), fieldOfView: 60);
        play.Lag = new(0.1f, 0.3f, 0.04f);
        var finish = VirtualCamera.Fixed(Vector3.Zero, Vector3.Forward).Disabled();
        // Distance from the centre line to a block's centre. With an opening of 11 it is 10.5,
        // which puts the block's face at 5.5; jag only moves blocks outward, so the opening never
        // gets tighter than this.
        var half = tunnel.Opening / 2 + Rope2Models.BlockHeight / 2;
        var manager = new SceneObject("Manager").Add(new RopeGame2Manager
        {
            player = player,
            levelHolder = new SceneObject("Tunnel"),
            levelEnd = end,
            upRange = new(half, half + tunnel.Jag),
            downRange = new(-half - tunnel.Jag, -half),
            range = tunnel.Climb,
            levelLength = tunnel.Length,
            vcams = [play, finish],
            gradientSkyCamera = Skies.Changing(),
        });
        manager.Owner.Add(new ProgressTracker(() => player.Position.Z / manager.levelLength));
        // Under the end piece, so it moves along when the manager places that. The aim set next
        // stays right because the piece is moved without being turned.
        finish.Owner.Under(end).At(Rope2Models.WallFoot + new Vector3(0, 0, -22));
        finish.Owner.LookAt(end.Position + Rope2Models.WallFoot + new Vector3(0, -1.5f, 0));
        Swinger(player, marchBalls, wallFoot, crowd);
        Surroundings(tunnel);
        GameScreens.Add("Hold to swing, let go to fly", Gesture.Hold, HudParts.Progress | HudParts.Score, ResultScreen.CoinsAndScore);
    }

    private static void Swinger(SceneObject player, MarchBalls crowd, SceneObject wallFoot, object group)
    {
        var (rope, figure) = SwingRig.Build(player, Moves, Hat.Helmet, swingSpeed: 7, group: group);
        // Holds the swinger still until GameBegin's delay is over. The rig must be built first, as
        // it supplies the body and the "Model" child.
        player.Get<Body>().IsKinematic = true;
        player.Add(new RopeMan3
        {
            rope = rope,
            MarchBalls = crowd,
            animator = figure.Animator,
            targetPos = wallFoot,
            model = player.FindChild("Model")!,
            wreck = player.Effect(Fx.Explosion with { Burst = 30 }),
            hookDir = new(0, 1, 0.7f),
        });
    }

    private static void Surroundings(Rope2Tunnel tunnel)
    {
        Scene.Current.Atmosphere.Fog = (30, 120);
        Scene.Current.Atmosphere.Shadows = (4, 30);
        Scene.Current.Atmosphere.Sunlight = new Vector3(-0.6f, -0.7f, 0.4f).Normalized;
        // The end piece stands up to 10 past the length and its board 16 further, so 60 more keeps
        // clouds behind the finish too.
        var reach = tunnel.Length + 60;
        Scenery.Sea(-40);
        Scenery.Clouds(30, new(new(-45, -25, -10), new(-10, 25, reach)), size: 3);
        Scenery.Clouds(12, new(new(-10, -42, -10), new(45, -30, reach)), size: 3);
    }
}
