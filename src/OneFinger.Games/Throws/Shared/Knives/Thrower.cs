/*
 * Assembles the thrower from a kinematic player object, a figure under it and a HookPlayer that
 * holds the hand, the rope and the aiming mask. Create passes KnifeTemplate on as a template, so a
 * knife is built when one is asked for, not here. Cameras is a separate call that needs the
 * finished player, since two of its views follow it.
 */
namespace OneFinger.Games.Throws.Shared.Knives;

/// <summary>Builds the knife thrower at the origin, facing +z, with the knife and the cameras that go with it.</summary>
public static class Thrower
{
    /// <summary>The layer of the figures that knives strike.</summary>
    public const int FigureLayer = 10;

    /// <summary>The layer of things that can be aimed at, but that a knife flies through.</summary>
    public const int MarkLayer = 11;

    /// <summary>
    /// The knife casts its ray against this mask, while HookPlayer gets it with MarkLayer added. A
    /// mark can therefore be aimed at, yet the ray passes it and meets what lies behind.
    /// </summary>
    private static readonly LayerMask Solid = LayerMask.Of(Layers.Ground, Layers.Wall, FigureLayer);
    private static readonly Vector3 ShoulderOffset = new(0.85f, 3.3f, -4.6f);
    private static readonly ParticleStyle Smack = Fx.Sparkle with { Burst = 16, Size = (0.1f, 0.22f) };

    private static readonly Mesh KnifeMesh = new Model()
        .Add(Shapes.Extrude([new(-0.07f, -0.05f), new(0.07f, -0.05f), new(0.1f, 0.2f), new(0, 0.45f), new(-0.1f, 0.2f)], 0.04f, 0.015f),
            Palette.Mist, turn: new(90, 0, 0))
        .Add(Shapes.Box(0.28f, 0.08f, 0.06f), Palette.Coin, new(0, 0, -0.06f))
        .Rod(new(0, 0, -0.1f), new(0, 0, -0.3f), 0.05f, Palette.Player)
        .Add(Shapes.Ball(0.07f), Palette.Coin, new(0, 0, -0.34f));

    private static readonly Pose Poised = FigurePoses.Stand.Crouch(10).Lean(0, 12).ArmR(25, 55, 85).ArmL(25, 20, 40);
    private static readonly Pose Hauling = FigurePoses.Stand.Tip(-20).LegL(45, 20).LegR(-5, 40).Lean(-10, 35).ArmR(10, 30, 100).ArmL(70, 0, 40);

    /// <summary>
    /// Static fields are set from top to bottom, so Poised and Hauling must stay above this one.
    /// The strike lasts twice the punch's wind-up, so the wind-up ends halfway through the clip.
    /// </summary>
    private static readonly Moves Moves = new Moves(Clip.Loop(1.4f, Poised, Poised.Crouch(16).ArmR(30, 60, 95)))
        .While(HookPlayer.WalkFlag, Clips.Run)
        .While(_ => GameManager.Instance.IsOver, Clips.Despair)
        .While(_ => GameManager.Instance.IsWin(), Clips.Dance)
        .On(HookPlayer.ShootTrigger, Clips.Throw with { Length = 0.34f })
        .On(HookPlayer.PullTrigger, Clip.Once(0.6f, FigurePoses.Stand.Lean(15).Arms(80, 5, 10), Hauling, Hauling, Poised))
        .On(HookPlayer.PunchTrigger, Clips.Strike with { Length = 2 * HookPlayer.PunchWindUp });

    public static HookPlayer Create(Hat hat, float shootSpeed)
    {
        var player = new SceneObject("Player").OnLayer(Layers.Player).Tagged(Tags.Player).With(
            new Body { IsKinematic = true },
            new StepSmoothing(),
            new CapsuleCollider(0.45f, Figure.Height) { Centre = new(0, Figure.Height / 2, 0.15f) },
            new SphereCollider(0.5f) { IsTrigger = true, Centre = new(0, 1.2f, 0.7f) });
        var figure = Figure.Create(player, Palette.Player, Moves, hat);
        // Sits on the figure, not on the player, so that the winner's turn leaves the heading of
        // the player, which the cameras follow, as it was.
        figure.Owner.Add(new TurnToTheCrowd());
        var hand = figure[Bone.HandR];
        return player.Add(new HookPlayer
        {
            ShootPos = player.Child("Shoot Position").At(0.35f, 1.6f, 0.5f),
            knifeHolder = hand.Child("Knife Holder").At(0, -0.5f, 0.2f).Turned(68, 0, 0),
            knifePrefab = KnifeTemplate,
            animator = figure.Animator,
            line = hand.Child("Rope").Hidden().Add(new RopeLine { Width = 0.07f, Sag = 0.03f, Whip = 0.25f, Material = Palette.Bark }),
            hitFx = player.Emitter(Fx.Sparkle with { Burst = 22 }, new(0.1f, 1, 1)),
            targetLayer = new(Solid.Bits | LayerMask.Of(MarkLayer).Bits),
            shootSpeed = shootSpeed,
            shootDelay = 0.14f,
            reloadDelay = 0.55f,
            pullbackTime = 0.25f,
            pullSpeed = 7,
            punchForce = 60,
            moveSpeed = 5.5f,
        });
    }

    /// <summary>Adds the view over the shoulder, which leads whenever the two that are returned are off: the knife's and the winner's.</summary>
    public static VirtualCamera[] Cameras(SceneObject player, Vector3 aimAt)
    {
        Camera.Main.Owner.Under(player).At(ShoulderOffset).LookAt(aimAt);
        var shoulder = VirtualCamera.Following(player, ShoulderOffset, aimAt);
        (shoulder.HeadingLag, shoulder.Lag, shoulder.Priority, shoulder.BlendTime) = (0.15f, new(0.08f), -1, 0.2f);

        // Fixed, because Knife sets what it follows, looks at and is offset by at each throw. It
        // must stay first in the returned array: Knife asks for camera 0.
        var chase = VirtualCamera.Fixed(ShoulderOffset, aimAt).Disabled();
        (chase.Lag, chase.BlendTime) = (new(0.04f), 0.6f);

        var end = VirtualCamera.Following(player, new(0.5f, 2.4f, -6.5f), aimAt: new(0, 1, 0)).Disabled();
        end.HeadingLag = 0;
        return [chase, end];
    }

    private static SceneObject KnifeTemplate()
    {
        // The body is kinematic because Knife moves it by setting Position, and strikes come from
        // its ray, not from this trigger.
        var knife = new SceneObject("Knife").Tagged(Tags.Fly).With(
            new Body { IsKinematic = true }, new SphereCollider(0.08f) { IsTrigger = true }, new BallJoint { HoldsToWorld = false });
        // Must be the knife's first child, which Knife turns in flight. The mesh's tip is at 0.45,
        // so with this shift it lies 0.45 - 0.3 = 0.15 ahead of the knife's origin and sinks that
        // deep when the origin is put on the struck point.
        knife.Child("Blade").At(0, 0, -0.3f).Showing(KnifeMesh, Material.Glossy(Color.White) with { Glow = 0.25f });
        // Added last, as Knife switches off the collider and the trail when it is created. With
        // this delay the flight view lasts 0.24 - 0.1 = 0.14 s beyond the planned flight: 0.64 s
        // for a flight of 0.5 s.
        return knife.With(new Knife
        {
            targetLayer = Solid,
            hitFx = Smack.Once,
            trail = knife.Add(new Trail(Palette.White.Faded(0.7f), width: 0.08f, seconds: 0.12f)),
            force = 12,
            rotateSpeed = 16,
            slowMotionDelay = 0.24f,
        });
    }
}
