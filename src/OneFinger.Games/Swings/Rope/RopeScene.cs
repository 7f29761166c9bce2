/*
 * Puts together the whole rope game for the current level: scenery, runner, two cameras, manager
 * and screens. Build makes the player first, because the cameras, the manager and the progress
 * tracker all refer to it. The courses are handed over as templates, so each is laid only when its
 * template is called. Player wires the figure, wings and rope into RopeMan, and Lessons makes the
 * signs that the manager shows on level 1.
 */
using OneFinger.Games.Swings.Shared;

namespace OneFinger.Games.Swings.Rope;

/// <summary>Rooftops standing in the sea, with anchors hung from balloons.</summary>
public static class RopeScene
{
    // The collider reaches this far below the origin, so that the ground probe starts above the roof even when the runner has sunk in a little.
    private const float Sole = 0.06f;

    private static readonly Color[] RoofColors = [Palette.Orange, Palette.Teal, Palette.Violet, Palette.Gain];
    private static readonly Mesh WingFeather = new Model().Add(Shapes.Taper(0.8f, 0.55f, 6), Color.White, new(0, -0.4f, 0), scale: new(1, 0.18f, 0.4f));

    /// <summary>
    /// Walk stays set once the run begins, so Fall is what remains when the runner is neither
    /// grounded nor flying. Before that no flag is set and Idle plays. A jump gives way early when
    /// flight starts.
    /// </summary>
    private static readonly Moves Moves = new Moves(Clips.Idle)
        .While(RopeMan.WalkFlag, Clips.Fall)
        .While(RopeMan.GroundFlag, Clips.Run)
        .While(RopeMan.FlyFlag, Clips.Glide)
        .On(RopeMan.JumpTrigger, Clips.Jump with { Length = 0.7f }, until: animator => animator.Flag(RopeMan.FlyFlag))
        .On(RopeMan.ZipTrigger, Clips.Hang.Changed(pose => pose.Tip(35)))
        .On(RopeMan.WinTrigger, Clips.Dance);

    public static void Build()
    {
        // This matches where RopeCourse.Lay ends its last leg, so progress reaches 1 at the edge
        // of the last roof and not on the rafts. The first course is 134 long, and its reach with
        // 16 rafts of 8 is 262.
        var length = RopeLevels.All.ForLevel().Sum(leg => leg.Length);
        var reach = length + RopeCourse.Rafts * RopeCourse.RaftLength;
        Scenery.Seaside(reach, RopeCourse.SeaLevel, clearance: 24);
        Scenery.Towers((int)reach / 22, new(new(-34, RopeCourse.SeaLevel - 8, 10), new(-15, RopeCourse.SeaLevel - 2, reach + 40)));

        var player = Player();
        var play = VirtualCamera.Following(player.Owner, new(3.2f, 4.6f, -8), aimAt: new(-0.1f, 1.5f, 4));
        play.Lag = new(0.2f, 0.25f, 0.12f);
        // It starts disabled and stands second in vcams, the place RopeMan asks for with
        // SwitchCamera(1) before the finish.
        var finish = VirtualCamera.Following(player.Owner, new(5.5f, 5, -7), aimAt: new(0, 0, 0.5f), fieldOfView: 64).Disabled();
        finish.Lag = new(0.08f);
        play.Owner.Add(new GapCamera { camera = play, runner = player });
        new SceneObject("Manager").With(
            new RopeGameManager
            {
                player = player,
                tapHint = Lessons(),
                levelPrefabs = [.. RopeLevels.All.Select(legs => (Template)(() => RopeCourse.Lay(legs, RoofColors.ForLevel())))],
                vcams = [play, finish],
                gradientSkyCamera = Skies.Changing(),
                conffettis = player.Owner.Effect(Fx.Confetti),
                color = 20,
            },
            new ProgressTracker(() => player.Position.Z / length));
        GameScreens.Add("Tap to jump, hold to fly", Gesture.Tap, HudParts.Progress);
    }

    private static RopeMan Player()
    {
        // The start height and the collider's centre cancel out: its bottom is Sole below the
        // origin, so it rests exactly on the roof at 0. Freezing x and rotation keeps the runner
        // upright and on the course's centre line.
        var player = new SceneObject("Player").At(0, Sole).OnLayer(Layers.Player).Tagged(Tags.Player).With(
            new Body { Frozen = Axes.X | Axes.Rotation },
            new BoxCollider(0.5f, Figure.Height, 0.5f) { Centre = new(0, Figure.Height / 2 - Sole, 0), Surface = Surface.Slippery });
        var figure = Figure.Create(player, Palette.Player, Moves, Hat.Headband);
        // Lowered by the same amount, so that the feet meet the roof and do not float above it.
        figure.Owner.At(0, -Sole);
        // The rope sits in the right hand, so the line starts there. Its tip is a separate child,
        // which RopeMan can hang on an anchor while the line still ends at it.
        var rope = figure[Bone.HandR].Child("Rope");
        var tip = rope.Child("Rope Tip");
        return player.Add(new RopeMan
        {
            animator = figure.Animator,
            wings = figure[Bone.Chest].Child("Wings").At(0, 0.22f, -0.12f).Turned(48, 0, 0).Scaled(0.5f, 0.5f, 0.3f).Add(new Wings
            {
                wingPrefab = () => new SceneObject("Wing").Showing(WingFeather),
                wingMaterials = [new Material(Palette.White) { Glow = 0.4f }, new Material(Palette.Coin) { Glow = 0.3f }],
            }),
            rope = rope,
            ropeEnd = tip,
            ropeRender = rope.Child("Line").Hidden().Add(new RopeLine { End = tip, Width = 0.12f, Material = Palette.Bark }),
            ps1 = player.Emitter(Fx.Puff with { Burst = 16 }),
            moveSpeed = 7,
            jumpSpeed = 6,
            hookDura2 = 0.28f,
            RaycastDist = 0.2f,
        });
    }

    /// <summary>Signs over the first course, each where its move is needed.</summary>
    private static SceneObject Lessons()
    {
        // The pulse is a fixed amount of scale, so a large scale on small text makes it gentle.
        const float Scale = 16;
        var lessons = new SceneObject("Lessons").Hidden();
        var finish = RopeLevels.All[0].Sum(leg => leg.Length);
        // The first two places are fixed numbers that fit the first course: 21 is over the water
        // from 20 to 24, and 52 is just before the anchor at 54. They must be moved by hand if
        // those legs change. The last follows the course's length.
        foreach (var (text, y, z) in (ReadOnlySpan<(string, float, float)>)[("Tap to jump", 3.6f, 21), ("Tap to zip", 6.2f, 52), ("Hold to fly", 3.6f, finish - 2)])
            lessons.Sign(text, 1 / Scale, new(0, y, z)).Owner.Scaled(Scale).With(new TapHint(), new CameraFacingCtrl()).Get<WorldSheet>().FadesWithin = 11;
        return lessons;
    }
}
