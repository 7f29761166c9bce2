/*
 * Builds the battle's objects in code: fighters, floating displays, bullets, the pig, goals, cover
 * and bushes. Poses, clips, meshes and particle styles are static and shared, while each factory
 * call makes fresh scene objects around them. A fighter is a template that learns its side only
 * after it is built, so its jersey and tank meshes are white and UnitColors tints them on the
 * first frame. Control runs from the controller's triggers to the clips in UnitMoves, whose named
 * events come back through the handler in Unit to start the spray, hide the body or show it again.
 */
namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>How the battle's things look: the water-gun fighters with their tanks and jerseys, the pig, the goals, cover and bushes.</summary>
public static class BlasterModels
{
    /// <summary>
    /// UnitRadius and UnitHeight size the capsule directly, while UnitScale shrinks only the
    /// figure, so changing the scale leaves the collision shape as it was.
    /// </summary>
    public const float UnitScale = 0.72f, UnitRadius = 0.3f, UnitHeight = 1.3f, PigRadius = 0.7f;

    /// <summary>
    /// Clips raise these names and the handler in Unit switches on them; a name with no case there
    /// is silently ignored.
    /// </summary>
    public const string SprayEvent = "spray", DryEvent = "dry", VanishEvent = "vanish", AppearEvent = "appear";

    public static readonly Color OurJersey = Palette.Player, EnemyJersey = Palette.Orange;

    /// <summary>
    /// The shot ends in this pose. Its arm angles match those in IdleClip, so change both together
    /// or the arms will jump when a shot gives way to idling.
    /// </summary>
    private static readonly Pose Holding = FigurePoses.Stand.ArmR(62, 8, 38).ArmL(40, 16, 60);
    private static readonly Pose Aiming = FigurePoses.Stand.Lean(4, -14).ArmR(92, 4, 4).ArmL(70, -6, 40).Nod(0, 14);

    /// <summary>
    /// The event at 0 lets a fighter that vanished reappear when it idles again; while the model is
    /// shown the handler ignores it.
    /// </summary>
    private static readonly Clip IdleClip = Clips.Idle.Changed(pose => pose.ArmR(62, 8, 38).ArmL(40, 16, 60)).WithEvent(0, AppearEvent);
    private static readonly Clip RunClip = Clips.Run.Changed(pose => pose.ArmR(70, 8, 30));
    private static readonly Clip CarryClip = Clips.Run.Changed(pose => pose.Arms(168, 20, 40)) with { Length = 0.6f };
    /// <summary>
    /// SprayEvent at the start turns the water on and DryEvent at 0.3 turns it off, before the pose
    /// settles back to Holding.
    /// </summary>
    private static readonly Clip ShootClip = Clip.Once(0.5f, Aiming, Aiming.Squashed(0.06f).Lean(-2, -14), Aiming, Holding)
        .WithEvent(0, SprayEvent).WithEvent(0.3f, DryEvent);

    /// <summary>
    /// The triggers are the controller's own constants, so it drives the animation without knowing
    /// the clips. The looping aim depends on BlasterPlayer's flag instead, and VanishEvent comes
    /// late in the death clip so that the fall is seen before the body is hidden.
    /// </summary>
    private static readonly Moves UnitMoves = new Moves(IdleClip)
        .While(BlasterPlayer.ShootFlag, Clip.Loop(0.3f, Aiming, Aiming.Squashed(0.04f)))
        .On(UnitItemBaseCtrl.IdleTrigger, IdleClip)
        .On(UnitItemBaseCtrl.RunTrigger, RunClip)
        .On(UnitItemBaseCtrl.CarryRunTrigger, CarryClip)
        .On(UnitItemBaseCtrl.AttackTrigger, ShootClip)
        .On(UnitItemBaseCtrl.DieTrigger, Clips.Die.WithEvent(0.7f, VanishEvent))
        .On(UnitItemBaseCtrl.WinTrigger, Clips.Dance)
        .On(UnitItemBaseCtrl.LoseTrigger, Clips.Despair);

    /// <summary>
    /// Modelled pointing down -Y from the grip. The nozzle is centred at -0.34 and is 0.16 long, so
    /// its tip lies at -0.34 - 0.08 = -0.42, where Unit puts the spray.
    /// </summary>
    private static readonly Mesh Gun = new Model()
        .Add(Shapes.Box(0.11f, 0.34f, 0.13f, 0.04f), Palette.Coin, new(0, -0.12f, 0.05f))
        .Add(Shapes.Ball(0.1f), Palette.Water, new(0, -0.06f, 0.15f))
        .Add(Shapes.Cylinder(0.035f, 0.16f), Palette.Pink, new(0, -0.34f, 0.05f))
        .Add(Shapes.Box(0.06f, 0.08f, 0.12f, 0.02f), Palette.Pink, new(0, 0.02f, -0.02f));

    /// <summary>
    /// Modelled in the body's own coordinates, behind the back at z -0.3, because it is skinned to
    /// the chest and not hung from a bone.
    /// </summary>
    private static readonly Mesh Tank = new Model()
        .Add(Shapes.Capsule(0.13f, 0.46f), Palette.Water.Lighter(0.2f), new(0, 0.98f, -0.3f))
        .Add(Shapes.Cylinder(0.07f, 0.08f), Palette.White, new(0, 1.24f, -0.3f))
        .Pair(Shapes.Box(0.06f, 0.5f, 0.04f, 0.015f), Palette.Ink.Lighter(0.3f), new(0.12f, 1.0f, -0.21f));

    /// <summary>
    /// Profile points are radius then height, and the 0.001 radii close the two ends. The sleeves
    /// at x 0.25, y 1.1 must stay inside the arm region that WeightOf tests for.
    /// </summary>
    private static readonly Mesh JerseyMesh = new Model()
        .Add(Shapes.Lathe([new(0.001f, 0.7f), new(0.2f, 0.7f), new(0.25f, 0.76f), new(0.262f, 0.92f), new(0.255f, 1.1f), new(0.2f, 1.2f), new(0.1f, 1.235f),
            new(0.001f, 1.24f)], 20), Color.White, scale: new(1.09f, 1, 0.96f))
        .Pair(Shapes.Taper(0.105f, 0.115f, 0.05f), Color.White, new(0.25f, 1.1f, 0));


    /// <summary>
    /// Stretched along z because BulletCtrl turns the model to look along its flight.
    /// </summary>
    private static readonly Mesh Drop = new Model().Add(Shapes.Ball(0.14f, 10), Palette.Water.Lighter(0.3f), scale: new(0.8f, 0.8f, 1.6f));
    /// <summary>
    /// Centred at z 0.5 with length 1, so it runs from 0 to 1 and a scale on z lengthens it
    /// forwards only.
    /// </summary>
    private static readonly Mesh AimLine = new Model().Add(Shapes.Box(0.16f, 0.02f, 1, 0.01f), Color.White, new(0, 0, 0.5f));
    private static readonly Mesh Ring = Shapes.Torus(0.48f, 0.06f);
    private static readonly Mesh Marker = Shapes.Cone(0.16f, 0.04f);
    /// <summary>
    /// A unit cube, so the scale given to each piece of a wall is also its size.
    /// </summary>
    private static readonly Mesh Block = Shapes.Box(1, 1, 1, 0.1f);
    private static readonly Mesh Barrel = new Model()
        .Add(Shapes.Cylinder(0.38f, 0.9f, 0.06f), Palette.Danger.Lighter(0.1f), new(0, 0.45f, 0))
        .Add(Shapes.Torus(0.385f, 0.04f), Palette.Ink.Lighter(0.4f), new(0, 0.2f, 0))
        .Add(Shapes.Torus(0.385f, 0.04f), Palette.Ink.Lighter(0.4f), new(0, 0.7f, 0));

    /// <summary>
    /// Burst 0 with a steady rate makes this a continuous stream, switched by showing or hiding its
    /// object. Muzzle and Soak are single bursts whose objects destroy themselves when done.
    /// </summary>
    private static readonly ParticleStyle Spray = Fx.Splash with { Burst = 0, Rate = 50, Cone = 8, Speed = (6, 8), Gravity = 8, Life = (0.2f, 0.35f), Size = (0.06f, 0.12f) };
    private static readonly ParticleStyle Muzzle = Fx.Splash with { Burst = 10, Cone = 14, Speed = (3, 6), Gravity = 6, Life = (0.15f, 0.3f), Size = (0.07f, 0.14f) };
    private static readonly ParticleStyle Soak = Fx.Splash with { Burst = 40, Speed = (3, 7), Cone = 60, Size = (0.14f, 0.3f) };

    /// <summary>The fighter for a team position: the same make on both sides, painted for its side once it knows which.</summary>
    public static Template Unit(int position, float pace, float playerSpeed) => () =>
    {
        var unit = new SceneObject("Unit").OnLayer(Common.UnitLayer);
        // The hat follows the position: 0, 1 and 2 give hats 3, 4 and 0. OurJersey is only a
        // starting colour until UnitColors runs.
        var figure = Figure.Create(unit, OurJersey, UnitMoves, (Hat)((position + 3) % 5));
        figure.Owner.Scaled(UnitScale);
        var model = figure.Owner.FindChild("Body")!;
        var gun = figure[Bone.HandR].Child("Gun").At(0, -0.04f, 0).Showing(Gun, Material.Glossy(Color.White));
        // The half turn about x faces the spray down the barrel, and it stays hidden until
        // SprayEvent.
        var spray = gun.Child("Spray").At(0, -0.42f, 0.05f).Turned(180, 0, 0).With(new Particles(Spray)).Hidden();
        // Every vertex has the chest as its one bone, so the tank moves rigidly with it.
        var tank = Skinned(model.Child("Tank"), Tank, figure, weightAt: _ => new((int)JerseyBone.Chest));
        var jersey = Jersey(model, figure);
        // Bushes react only to colliders on this layer and look upwards from the sensor's parent
        // for the unit, so the sensor must stay a child of the unit. The unit's capsule is on
        // another layer and is not counted a second time.
        var grass = unit.Child("Grass Sensor").At(0, 0.5f, 0).OnLayer(Common.GrassLayer).Add(new SphereCollider(0.4f) { IsTrigger = true });
        var aim = unit.Child("Aim").At(0, 0.04f, 0).Showing(AimLine, new Material(Palette.White.Faded(0.6f)) { Glow = 0.6f }, castsShadow: false);
        var display = unit.Child("Display");

        // The same instance is given to the controller and added as a component below; two
        // separate ones would leave the controller talking to a helper that is not on the unit.
        var ai = new UnitItemAIHelperCtrl();
        var self = new UnitItemBaseCtrl
        {
            Bullet = Bullet,
            AttackParticle = () => new SceneObject("Muzzle").With(new Particles(Muzzle) { DestroysWhenDone = true }),
            KillParticle = () => new SceneObject("Soak").With(new Particles(Soak) { DestroysWhenDone = true }),
            UnitItemUI = Display,
            aiHelper = ai,
            Animator = figure.Animator,
            Model = model,
            AttackRangeComponent = aim,
            GrassDetectingCollider = grass,
            UIContainer = display,
            speed = playerSpeed,
        };
        var shooter = new BlasterPlayer { waterSpray = spray };
        figure.Animator.EventPassed += name =>
        {
            switch (name)
            {
                // Both events share this call: SprayEvent passes true and DryEvent passes false.
                case SprayEvent or DryEvent: shooter.Shoot(name == SprayEvent); break;
                case VanishEvent:
                    // The splash is played before the unit is hidden.
                    self.PlayKillParticle();
                    self.HideUnit(true);
                    break;
                case AppearEvent when !model.IsShown: self.HideUnit(false); break;
            }
        };
        // Freezing height and rotation, with no gravity, keeps fighters upright and moving on the
        // plane. The capsule's centre is 1.3 / 2 + 0.05 = 0.7, which holds it just off the ground.
        // The agent moves at pace, while playerSpeed went to the controller.
        return unit.With(
            new Body { Frozen = Axes.Y | Axes.Rotation, UsesGravity = false },
            new CapsuleCollider(UnitRadius, UnitHeight) { Centre = new(0, UnitHeight / 2 + 0.05f, 0), Surface = Surface.Slippery },
            new NavigationAgent { Speed = pace, Radius = 0.4f, StoppingDistance = 0.1f, Acceleration = 20 },
            ai, self, shooter,
            new UnitColors { figure = figure, jersey = jersey.Get<SkinnedMeshView>(), tank = tank });
    };

    /// <summary>The floating display: a ring at the feet, the run marker, and a name and health bar that face the camera.</summary>
    public static SceneObject Display()
    {
        var display = new SceneObject("Unit Display");
        var ring = display.Child("Ring").At(0, 0.03f, 0).Scaled(1, 0.3f, 1).Showing(Ring, new Material(Palette.Gain) { Glow = 0.5f }, castsShadow: false);
        var marker = display.Child("Marker").At(0, 0.03f, 0).Showing(Marker, new Material(Palette.Coin) { Glow = 0.7f }, castsShadow: false);
        var board = display.Child("Board").At(0, 2.05f, 0).With(new WorldSheet { FadesWithin = 5.5f }, new CameraFacingCtrl());
        var name = board.Place(new Label("", 0.26f) { MaxWidth = 1.6f }, 0, 0.24f);
        board.Place(new Panel(0.92f, 0.15f, Palette.Ink) { CornerRadius = 0.06f });
        // The left pivot at -0.42, half of the 0.84 width, pins the bar's left end, so a narrower
        // filler drains towards the left.
        var filler = board.Place(new Panel(0.84f, 0.09f, Palette.Gain) { CornerRadius = 0.04f, Pivot = Anchor.Left }, -0.42f);
        return display.With(new UnitItemUICtrl { BottomCircle = ring.Get<MeshView>(), NavigationCircle = marker, NameText = name, EnergyFiller = filler });
    }

    /// <summary>
    /// The bullet neither moves nor hits until BulletCtrl.SetData is called. Drop must stay its
    /// first child, because BulletCtrl takes that child as its model.
    /// </summary>
    public static SceneObject Bullet()
    {
        var bullet = new SceneObject("Bullet").OnLayer(LayerMask.UnseenByCasts).With(new SphereCollider(0.2f) { IsTrigger = true }, new BulletCtrl());
        bullet.Child("Drop").Showing(Drop, new Material(Color.White) { Gloss = 0.9f, Glow = 0.25f });
        return bullet;
    }

    /// <summary>The pig, on the trigger that units pick it up by; it wriggles while carried and dances once scored.</summary>
    public static SceneObject Pig()
    {
        var pig = new SceneObject(Common.PigName).With(new SphereCollider(PigRadius) { IsTrigger = true, Centre = new(0, 0.5f, 0) });
        // Being carried is read from the pig having a parent, so a pig placed under any other
        // object would dangle too. Scoring is read from the animator's number, cast to an integer
        // to compare it with the constant.
        var moves = new Moves(Critter.Idle)
            .While(_ => pig.Parent is not null, Critter.Dangle)
            .While(animator => (int)animator.Number(UnitItemBaseCtrl.PigAnimation) == UnitItemBaseCtrl.ScoredAnimation, Critter.Cheer);
        // Only the figure is scaled; the pick-up trigger keeps PigRadius.
        Critter.Create(pig, Species.Pig, moves).Owner.Scaled(0.75f);
        pig.Child("Glow").At(0, 0.02f, 0).Showing(Shapes.Torus(0.75f, 0.05f), new Material(Palette.Coin) { Glow = 0.8f }, castsShadow: false)
            .With(new Rotate { eulerAngles = new(0, 40, 0) });
        return pig;
    }

    /// <summary>A goal pen of a side's colour, low enough to see over, with the trigger named as the units expect and its name on its floor.</summary>
    public static SceneObject Goal(float z, Color color, string name)
    {
        // The trigger is 2 high and centred at 1, so it rises from the ground.
        var goal = new SceneObject(Common.GoalName).At(0, 0, z).With(new BoxCollider(4.2f, 2, 2.6f) { IsTrigger = true, Centre = new(0, 1, 0) });
        goal.Child("Floor").At(0, 0.015f, 0).Showing(Shapes.Box(4.4f, 0.03f, 2.8f, 0.01f), Patterns.Stripes(color.Lighter(0.35f), 0.8f), castsShadow: false);
        var post = Shapes.Cylinder(0.1f, 1.2f);
        foreach (var x in (ReadOnlySpan<float>)[-2.3f, 2.3f])
        {
            foreach (var edge in (ReadOnlySpan<float>)[-1.4f, 1.4f]) goal.Child("Post").At(x, 0.6f, edge).Showing(post, color);
            // Flags stand on the two posts nearer midfield: a goal at negative z has them at +1.4,
            // the other at -1.4. Height 1.2 is the top of a post.
            goal.Child("Flag").At(x, 1.2f, z < 0 ? 1.4f : -1.4f).Scaled(0.6f).Showing(Props.Flag(color));
        }
        goal.Sign(new Label(name, 0.8f) { Color = color.Lighter(0.7f) }, new(0, 0.05f, 0)).Owner.Turned(90, 0, 0);
        return goal;
    }

    public static SceneObject CoverPiece(Cover cover)
    {
        // These sizes are the collision boxes and must follow the shapes drawn below. Two barrels
        // of radius 0.38 at x -0.4 and 0.4 span -0.78 to 0.78, which fits the width of 1.6.
        var size = cover.Kind switch
        {
            CoverKind.Wall => new Vector3(3, 1.1f, 0.6f),
            CoverKind.Barrels => new Vector3(1.6f, 0.9f, 0.8f),
            _ => new Vector3(1.2f, 1.2f, 1.2f),
        };
        // The Wall layer is what the field's NavigationArea treats as an obstacle, so fighters
        // find paths around the piece.
        var piece = new SceneObject("Cover").At(cover.X, 0, cover.Z).Turned(0, cover.Yaw, 0).Tagged(Tags.Obstacle).OnLayer(Layers.Wall)
            .With(new BoxCollider(size) { Centre = new(0, size.Y / 2, 0) });
        switch (cover.Kind)
        {
            case CoverKind.Wall:
                piece.Child("Face").At(0, 0.55f, 0).Scaled(3, 1.1f, 0.6f).Showing(Block, Patterns.Bricks(Palette.Violet.Lighter(0.45f), 0.8f));
                piece.Child("Cap").At(0, 1.13f, 0).Scaled(3.1f, 0.12f, 0.7f).Showing(Block, Palette.Violet);
                break;
            case CoverKind.Barrels:
                piece.Child("Barrel").At(-0.4f, 0, 0).Showing(Barrel);
                piece.Child("Barrel").At(0.4f, 0, 0).Turned(0, 40, 0).Showing(Barrel);
                break;
            default:
                // Any kind without a case becomes a crate, here and in the size above, so a new
                // kind needs a case in both switches.
                piece.Child("Crate").At(0, 0.6f, 0).Scaled(1.33f).Showing(Props.Crate);
                break;
        }
        return piece;
    }

    public static SceneObject Bush(Vector2 at)
    {
        // The collider is a trigger and is not put on the Wall layer, so units can walk in.
        var bush = new SceneObject("Bush").At(at.X, 0, at.Y).With(new SphereCollider(1.15f) { IsTrigger = true, Centre = new(0, 0.5f, 0) }, new GrassItemCtrl());
        // The turn comes from the position, so bushes differ yet look the same each time: one at
        // (2, 3) turns 74 + 33 = 107 degrees.
        bush.Child("Leaves").Turned(0, at.X * 37 + at.Y * 11, 0).Scaled(2.2f, 1.7f, 2.2f).Showing(Scenery.Bush, Color.White);
        return bush;
    }

    private static SceneObject Jersey(SceneObject model, Figure figure)
    {
        var jersey = model.Child("Jersey");
        // The mesh is bound to the still pattern bones first; the breaker added next is given the
        // wearer as its target.
        var view = Skinned(jersey, JerseyMesh, Pattern(jersey, figure), WeightOf);
        jersey.Add(new JerseyBoneBreaker { target = figure.Owner });
        return view.Owner;
    }

    // Bones of its own, standing where the wearer's do at rest, that the jersey is cut on before it is put on the wearer.
    private static SceneObject[] Pattern(SceneObject jersey, Figure figure)
    {
        var pattern = jersey.Child("Pattern").Hidden();
        // The array follows the enum's order, because bone weights hold JerseyBone values as
        // indexes into it. Each bone is copied from where the wearer's stands now, so this must
        // run while the figure is at rest.
        return [.. Enum.GetValues<JerseyBone>().Select(bone => pattern.Child(Wearer(bone).ToString()).At(jersey.ToLocal(figure[Wearer(bone)].Position)))];
    }

    /// <summary>
    /// Binds straight to the wearer's live bones, in the same enum order; the tank uses this, the
    /// jersey the overload below.
    /// </summary>
    private static SkinnedMeshView Skinned(SceneObject owner, Mesh mesh, Figure figure, Func<Vector3, BoneWeight> weightAt) =>
        Skinned(owner, mesh, [.. Enum.GetValues<JerseyBone>().Select(bone => figure[Wearer(bone)])], weightAt);

    private static SkinnedMeshView Skinned(SceneObject owner, Mesh mesh, SceneObject[] bones, Func<Vector3, BoneWeight> weightAt)
    {
        var view = owner.Add(new SkinnedMeshView(mesh, Material.Glossy(Color.White)));
        view.Bind(bones, weightAt);
        return view;
    }

    /// <summary>
    /// High, outlying points follow an arm; the rest blend from hips to chest between heights 0.74
    /// and 0.9, so y 0.82 gives 0.08 / 0.16 = 0.5. At y 1.1 the shirt's own sides reach 0.255 ×
    /// 1.09 ≈ 0.28, past 0.19, so the shoulders move with the arms as well as the sleeves.
    /// </summary>
    private static BoneWeight WeightOf(Vector3 point)
    {
        if (point.Y > 1.0f && MathF.Abs(point.X) > 0.19f) return new((int)(point.X < 0 ? JerseyBone.ArmL : JerseyBone.ArmR));
        return new((int)JerseyBone.Hips, (int)JerseyBone.Chest, Maths.InverseLerp(0.74f, 0.9f, point.Y));
    }

    /// <summary>
    /// The last case takes anything unlisted, so a new JerseyBone would follow the right arm until
    /// it is given a case.
    /// </summary>
    private static Bone Wearer(JerseyBone bone) => bone switch
    {
        JerseyBone.Hips => Bone.Hips,
        JerseyBone.Chest => Bone.Chest,
        JerseyBone.ArmL => Bone.ArmL,
        _ => Bone.ArmR,
    };

    /// <summary>
    /// The order is the bone index used in the weights, so the values must stay contiguous from
    /// zero.
    /// </summary>
    private enum JerseyBone { Hips, Chest, ArmL, ArmR }
}

/// <summary>Paints a fighter for its side once it knows which: blue for the player's, orange for the other, and a gold stripe on the player.</summary>
public sealed class UnitColors : Component
{
    public required Figure figure;
    public required SkinnedMeshView jersey, tank;

    /// <summary>
    /// Waits for the first frame because the side and the chosen player are not known while the
    /// template builds the unit. The player is found by comparing this unit with the scene
    /// controller's, so only that jersey turns gold; its figure and tank keep the team's colour.
    /// </summary>
    protected override void OnFirstFrame()
    {
        var unit = Get<UnitItemBaseCtrl>();
        var color = unit.isOurTeam ? BlasterModels.OurJersey : BlasterModels.EnemyJersey;
        figure.Color = color.Darker(0.25f);
        jersey.Color = SceneController.Instance.player == unit ? Palette.Coin : color;
        tank.Color = color.Lighter(0.5f);
        if (!unit.isOurTeam) figure.Mood = Mood.Angry;
    }
}
