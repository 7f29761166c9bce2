using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Glide;

/// <summary>Piers on a sandbank, seen from behind and to the right so that gaps can be judged.</summary>
public static class GlideScene
{
    private const float Speed = 7.5f, GlideGravity = 2, ClimbCap = 5;

    private static readonly Color[] PierColors = [Palette.Violet, Palette.Teal, Palette.Orange, Palette.Pink];

    private static readonly Moves Moves = new Moves(Clips.Idle)
        .While(FlightPlayer.WalkFlag, Clips.Run)
        .While(FlightPlayer.ShootFlag, Clips.Run.Changed(pose => pose.ArmR(105, 6, 4)))
        .While(FlightPlayer.FallFlag, Clips.Fall)
        .While(FlightPlayer.FlyFlag, Clips.Hang.Changed(pose => pose.Tip(14).ArmL(172, 4, 4)))
        .On(FlightPlayer.DieTrigger, Clips.Die)
        .On(FlightPlayer.WinTrigger, Clips.Dance);

    public static void Build()
    {
        var course = new GlideCourse(Speed, GlideGravity, ClimbCap);
        course.Lay(GlideLevels.All.ForLevel(), PierColors.ForLevel());
        GradientSky.Shown = Skies.All.ForLevel();
        Scenery.Seaside(GlideGameManager.CourseLength, course.SandLevel - 0.8f);
        Scenery.Clouds(16, new(new(-40, 20, GlideGameManager.CourseLength + 15), new(10, 95, GlideGameManager.CourseLength + 50)), size: 2.5f);
        LayerMatrix.Ignore(Layers.Player, StickPart.LooseLayer);

        var player = Player();
        var play = VirtualCamera.Following(player, new(4, 5, -8.6f), aimAt: new(-0.2f, 1.5f, 3.6f));
        play.Lag = new(0.2f, 0.22f, 0.05f);
        var finish = VirtualCamera.Following(player, new(3.4f, 3, -11.5f), aimAt: new(0, 0.6f, 0)).Disabled();
        finish.Lag = new(0.06f);
        new SceneObject("Manager").Add(new GlideGameManager { vcams = [play, finish], conffettis = player.Effect(Fx.Confetti) });
        GameScreens.Add("Eat apples, hold to glide", Gesture.Hold, HudParts.Progress | HudParts.Energy | HudParts.ScorePopups);
    }

    private static SceneObject Player()
    {
        var player = new SceneObject("Player").OnLayer(Layers.Player).Tagged(Tags.Player);
        var figure = Figure.Create(player, Palette.Player, Moves, Hat.Helmet);
        var back = player.Child("Back").At(0, 1.05f, -0.42f);
        var rotor = player.Child("Rotor").At(back.LocalPosition);
        figure[Bone.Chest].Child("Pack").At(0, 0.2f, -0.26f).Showing(Shapes.Box(0.36f, 0.42f, 0.26f, 0.1f), Material.Glossy(Palette.Orange));
        return player.With(
            new Body { Frozen = Axes.X | Axes.TurnX | Axes.TurnZ },

            // A box, so that an edge is either a floor or a wall and never something between.
            new BoxCollider(0.5f, Figure.Height, 0.5f) { Centre = new(0, Figure.Height / 2, 0), Surface = Surface.Slippery },
            new GlidePlayer
            {
                animator = figure.Animator,
                tank = player.Add(new EnergyTank { gasPrefab = FlightModels.Canister, stackPos = rotor, initGas = 51, gasWidth = 0.045f }),
                stackPos2 = back,
                hangPos = player.Child("Overhead").At(0, 2, 0.2f),
                fire = player.Effect(Fx.Flame, back.LocalPosition).Turned(180, 0, 0),
                tail1 = player.SpeedTrail(new(-0.7f, 1.9f, 0)).Owner.Hidden(),
                tail2 = player.SpeedTrail(new(0.7f, 1.9f, 0)).Owner.Hidden(),
                gun = FlightModels.Gun(figure),
                spawnPos = player.Child("Muzzle").At(0.1f, 1.3f, 0.9f),
                shootPos = player.Child("Aim").At(0, 1.3f, 10),
                bulletPrefab = FlightModels.Bullet,
                bulletSpeed = 1400,
                moveSpeed = Speed,
                maxSpeed = ClimbCap,
                flyGravity = GlideGravity,
                flyBoost = new(2000, 0),
                consumeSpeed = 7,
                multi = 1.4f,
                rotateSpeed = 16,
            });
    }
}
