/*
 * Puts together the hopping game: manager, start cube, player with knife, cameras, light and
 * scenery. Build makes the manager first and the start cube before the player, whose DragControl
 * begins on it; the cameras and confetti reach the manager last, since some of them hang on the
 * player. From then on DragControl sets the flags that Moves turns into clips, and asks the
 * manager for each next cube.
 */
namespace OneFinger.Games.Throws.Cut;

/// <summary>Cubes on a lawn, dropping in one after another along -x and +z; seen from behind and above, so the path climbs the screen.</summary>
public static class CutScene
{
    private const float FigureScale = 0.5f;

    /// <summary>
    /// Cubes step along -x or +z, so equal shares of +x and -z put the camera behind both
    /// directions alike, while the aim lies 0.8 ahead along each.
    /// </summary>
    private static readonly Vector3 PlayOffset = new(4.2f, 4.2f, -4.2f), PlayAim = new(-0.8f, 0.2f, 0.8f);

    /// <summary>
    /// The right arm repeats the angles given to the idle clip, and the landing clip ends on this
    /// pose, so the knife arm does not jump when idle resumes. Change both together.
    /// </summary>
    private static readonly Pose Held = FigurePoses.Stand.ArmR(35, 18, 70).ArmL(5, 20, 20);
    private static readonly Pose Coiled = FigurePoses.Stand.Crouch(38).Lean(28).ArmR(150, 20, 20).ArmL(-30, 30, 30).Nod(-20);
    private static readonly Pose Tucked = FigurePoses.Stand.Legs(85, 115, 8).Lean(30).ArmR(100, 12, 5).ArmL(50, 25, 70).Nod(15);
    private static readonly Pose Chopped = FigurePoses.Stand.Crouch(30).Lean(35).ArmR(25, 10, 0).ArmL(-25, 30, 30);

    /// <summary>
    /// Aim lasts from press to release and Fly from release to landing or death; a landing clears
    /// Fly before it fires Land.
    /// </summary>
    private static readonly Moves Moves = new Moves(Clips.Idle.Changed(pose => pose.ArmR(35, 18, 70)))
        .While(DragControl.DieFlag, Clips.Die)
        .While(_ => GameManager.Instance.IsWin(), Clips.Dance)
        .While(DragControl.AimFlag, Clip.Loop(0.5f, Coiled, Coiled.Squashed(0.06f)) with { Blend = 0.12f })
        .While(DragControl.FlyFlag, Clip.Once(0.4f, Coiled.Raised(0.2f), Tucked) with { Blend = 0.08f })
        .On(DragControl.LandTrigger, Clip.Once(0.35f, FigurePoses.Stand.ArmR(160, 15, 10).Raised(0.05f), Chopped, Chopped, Held) with { Blend = 0.04f });

    private static readonly Material[] Lawns =
    [
        Patterns.Checker(Palette.Grass, 2), Patterns.Checker(Palette.Sand, 2), Patterns.Checker(Palette.Teal.Lighter(0.45f), 2), Patterns.Checker(Palette.Pink.Lighter(0.55f), 2),
    ];

    public static void Build()
    {
        // Keeps the feet from bumping into the decorations. The spikes are not on this layer, so
        // they can still kill.
        LayerMatrix.Ignore(Layers.Player, CutModels.PieceLayer);

        // Made before the figure, so that the press that begins the run also begins the aim.
        var manager = new SceneObject("Manager").With(new TargetGroup());
        // Its OnCreate fetches the TargetGroup, which must therefore be on the object already.
        var game = manager.Add(new CutGameManager
        {
            groundMr = Ground(),
            materials = Lawns,
            cube = CutModels.Cube,
            gradientSkyCamera = Skies.Changing(),
        });
        var start = CutModels.Start().At(0, CutGameManager.CubeY, 0);
        var player = Player(start);

        var play = VirtualCamera.Following(manager, PlayOffset, PlayAim, fieldOfView: 50);
        (play.Lag, play.FollowAxes) = (new(0.35f), new(1, 0.3f, 1));
        var end = VirtualCamera.Following(player.Owner, new(2.6f, 2, -2.6f), aimAt: new(0, 0.3f, 0)).Disabled();
        (game.vcams, game.conffettis) = ([play, end], player.Owner.Effect(Fx.Confetti));

        Scene.Current.Atmosphere.Fog = (16, 60);
        Scene.Current.Atmosphere.Shadows = (4, 24);
        Scene.Current.Atmosphere.Sunlight = new(-0.35f, -0.8f, 0.45f);
        Surroundings();
        GameScreens.Add("Hold to aim, let go to hop", Gesture.Hold, HudParts.Level | HudParts.Score, ResultScreen.CoinsAndScore);
    }

    private static DragControl Player(SceneObject start)
    {
        var player = new SceneObject("Player").At(0, DragControl.StandHeight, 0).OnLayer(Layers.Player).Tagged(Tags.Player);
        // Must stay the first child, ahead of the figure: DragControl takes its collider from
        // Children[0]. The radius fits StandHeight, as the cube's top at 0.5 plus 0.15 gives 0.65.
        player.Child("Feet").OnLayer(Layers.Player).With(new SphereCollider(0.15f) { Surface = Surface.Slippery });

        // The figure looks along the player's -x, the way it hops, so that the flip about the player's z is a somersault.
        var figure = Figure.Create(player, Palette.Player, Moves, Hat.Headband);
        figure.Owner.At(0, -0.15f, 0).Turned(0, -90, 0).Scaled(FigureScale);
        CutModels.Knife(figure);

        // Kinematic until a hop is released. Rotation is frozen for physics because DragControl
        // turns the player itself, with a tween for the flip.
        return player.With(new Body { IsKinematic = true, Frozen = Axes.Rotation }).Add(new DragControl
        {
            projectile = player.Get<Body>(),
            cursor = CutModels.Cursor(),
            lineVisual = new SceneObject("Aid Line").Add(new Line { Width = 0.06f, Material = Material.Unlit(Palette.White.Faded(0.75f)) }),
            targetLayer = LayerMask.Of(Layers.Pickable),
            animator = figure.Animator,
            curTarget = start,
            ps = new SceneObject("Perfect").Add(new Particles(Fx.Sparkle with { Burst = 26, Speed = (2, 5) }) { PlaysWhenShown = false }),
        });
    }

    private static MeshView Ground()
    {
        // The collider's top is at y = 0, and its centre is shifted towards -x and +z, the way the
        // cubes go: it spans x from -350 to 50 and z from -50 to 350.
        var ground = new SceneObject("Ground").OnLayer(Layers.Ground).With(new BoxCollider(400, 1, 400) { Centre = new(-150, -0.5f, 150) });
        return ground.Add(new MeshView(Shapes.Sheet(5000, 5000)) { CastsShadow = false });
    }

    // Trees and clouds line the way, which wanders along the diagonal between -x and +z.
    private static void Surroundings()
    {
        // A fixed seed gives the same layout on each build, as long as the order of the draws
        // below is kept.
        var rng = new Rng(11);
        var trees = new SceneObject("Trees");
        Mesh[] kinds = [Scenery.Tree, Scenery.Pine, Scenery.Bush, Scenery.Tree, Scenery.Rock];
        for (var i = 0; i < 90; i++)
        {
            var along = -8 + i * 2.6f;
            var aside = rng.Sign * rng.Range(10f, 20f);
            // Turns distances along and across the diagonal into x and z; 0.7071 is 1 / √2, which
            // keeps their lengths. Along 10 and aside 10 give (0, 0, 14.1). As aside is at least
            // 10 either way, a strip 20 wide stays free of tree centres.
            var at = new Vector3(-along + aside, 0, along + aside) * 0.7071f;
            trees.Child("Tree").At(at).Turned(0, rng.Range(0f, 360), 0).Scaled(rng.Range(0.7f, 1.3f)).Showing(rng.Pick(kinds), Material.Matte(Color.White));
        }
        Scenery.Clouds(14, new(new(-120, 16, -10), new(10, 26, 120)), size: 2.6f);
    }
}
