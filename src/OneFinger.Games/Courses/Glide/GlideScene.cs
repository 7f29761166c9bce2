/*
 * Assembles the gliding level: lays the course, dresses the surroundings, builds the player, then
 * hands two cameras following that player to the manager. The constants for speed, glide gravity
 * and climb go to both the course and the player, which is what keeps the apples on the path that
 * the player really flies.
 */
using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Glide;

/// <summary>Piers on a sandbank, seen from behind and to the right so that gaps can be judged.</summary>
public static class GlideScene
{
    /// <summary>
    /// Change these here only: GlideCourse computes apple arcs from them, and the player moves by
    /// them.
    /// </summary>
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
        // Must precede the seaside, since SandLevel is set only by laying the course.
        course.Lay(GlideLevels.All.ForLevel(), PierColors.ForLevel());
        GradientSky.Shown = Skies.All.ForLevel();
        Scenery.Seaside(GlideGameManager.CourseLength, course.SandLevel - 0.8f);
        Scenery.Clouds(16, new(new(-40, 20, GlideGameManager.CourseLength + 15), new(10, 95, GlideGameManager.CourseLength + 50)), size: 2.5f);
        LayerMatrix.Ignore(Layers.Player, StickPart.LooseLayer);

        var player = Player();
        var play = VirtualCamera.Following(player, new(4, 5, -8.6f), aimAt: new(-0.2f, 1.5f, 3.6f));
        play.Lag = new(0.2f, 0.22f, 0.05f);
        // Starts disabled and is second in the manager's vcams, after the play camera.
        var finish = VirtualCamera.Following(player, new(3.4f, 3, -11.5f), aimAt: new(0, 0.6f, 0)).Disabled();
        finish.Lag = new(0.06f);
        new SceneObject("Manager").Add(new GlideGameManager { vcams = [play, finish], conffettis = player.Effect(Fx.Confetti) });
        GameScreens.Add("Eat apples, hold to glide", Gesture.Hold, HudParts.Progress | HudParts.Energy | HudParts.ScorePopups);
    }

    private static SceneObject Player()
    {
        var flier = new Flier(Moves);
        // The canisters hang on this separate holder, not on the back itself, because GlidePlayer
        // moves it every frame between stackPos2 on the ground and hangPos in the air, and turns
        // it during a glide.
        var rotor = flier.Player.Child("Rotor").At(flier.Back.LocalPosition);
        // Gliding costs consumeSpeed energy a second: holding across a gap of 22 at speed 7.5
        // takes 2.9 s and about 20.5 energy.
        return flier.Becomes(new GlidePlayer(flier)
        {
            tank = flier.Player.Add(new EnergyTank { gasPrefab = FlightModels.Canister, stackPos = rotor, initGas = 51, gasStep = new(-0.045f, 0, 0) }),
            stackPos2 = flier.Back,
            hangPos = flier.Player.Child("Overhead").At(0, 2, 0.2f),
            bulletPrefab = FlightModels.Bullet,
            bulletSpeed = 1400,
            moveSpeed = Speed,
            maxSpeed = ClimbCap,
            flyGravity = GlideGravity,
            flyBoost = new(2000, 0),
            consumeSpeed = 7,
            multi = 1.4f,
            rotateSpeed = 16,
        }).Owner;
    }
}
