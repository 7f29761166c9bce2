/*
 * Builds the bat run's objects, which BatLevels places on stretches and BatScene puts in the
 * scene. Layers decide what a touch means: BatPlayer swings at things on BatLayers.Enemy and falls
 * at things on Layers.Wall, so a new object needs the right one. The run goes along +x, with z
 * across the road and the road's surface at y 0. The meshes and moves held in fields are made once
 * and shared, while the methods build new objects on each call.
 */
namespace OneFinger.Games.Races.Batting;

/// <summary>The layers that the bat run adds to the shared ones.</summary>
public static class BatLayers
{
    /// <summary>Enemies, and the ball, which the bat meets.</summary>
    public const int Enemy = 17;
}

/// <summary>How the bat run's own things look: the batter and its bat, the enemies, the obstacles, the road and the end of the course.</summary>
public static class BatModels
{
    public const float RoadWidth = 5.2f, RoadLength = 10, BallHeight = 1.1f, BallRadius = 0.16f;

    /// <summary>
    /// One random index picks from both arrays, so they must stay the same length, and each colour
    /// keeps its own hat.
    /// </summary>
    private static readonly Color[] EnemyColors = [Palette.Orange, Palette.Violet, Palette.Pink];
    private static readonly Hat[] EnemyHats = [Hat.Beanie, Hat.Headband, Hat.Hair];

    private static readonly Mesh BatMesh = Shapes.Lathe([new(0, -0.1f), new(0.05f, -0.09f), new(0.035f, -0.06f), new(0.03f, 0.2f), new(0.055f, 0.5f), new(0.065f, 0.74f), new(0.05f, 0.8f), new(0, 0.81f)], 14);

    private static readonly Mesh Ball = new Model()
        .Add(Shapes.Ball(BallRadius), Palette.White)
        .Add(Shapes.Torus(BallRadius * 0.98f, 0.012f), Palette.Danger, turn: new(90, 0, 20))
        .Add(Shapes.Torus(BallRadius * 0.98f, 0.012f), Palette.Danger, turn: new(90, 0, -20));

    /// <summary>
    /// Each smaller disc is thicker than the one around it, so its face stands proud and the rings
    /// don't flicker in one plane. The quarter turn about z points the faces along x, towards the
    /// batter, and the foot lies BallHeight below the centre, on the ground.
    /// </summary>
    private static readonly Mesh Bullseye = new Model()
        .Add(Shapes.Cylinder(1.3f, 0.16f), Palette.Danger, turn: new(0, 0, 90))
        .Add(Shapes.Cylinder(0.95f, 0.2f), Palette.White, turn: new(0, 0, 90))
        .Add(Shapes.Cylinder(0.6f, 0.24f), Palette.Danger, turn: new(0, 0, 90))
        .Add(Shapes.Cylinder(0.28f, 0.28f), Palette.Coin, turn: new(0, 0, 90))
        .Rod(new(0.1f, -1.2f, 0), new(0.1f, -BallHeight - 0.4f, 0), 0.09f, Palette.Steel)
        .Add(Shapes.Cylinder(0.6f, 0.12f), Palette.Steel, new(0.1f, -BallHeight, 0));

    /// <summary>
    /// The board is 1 long in z, so Block can scale it by the width it wants.
    /// </summary>
    private static readonly Mesh Barrier = new Model()
        .Add(Shapes.Box(0.5f, 0.9f, 1, 0.1f), Palette.White, new(0, 0.75f, 0))
        .Pair(Shapes.Capsule(0.09f, 1.3f), Palette.Steel, new(0, 0.6f, 0.42f));

    /// <summary>
    /// Static fields are set in the order they are written, so the two poses must stay above the
    /// moves that use them.
    /// </summary>
    private static readonly Pose Stance = FigurePoses.Stand.Crouch(16).Lean(8, -20).Nod(0, 20).ArmR(60, 20, 70).ArmL(50, 10, 80);
    private static readonly Pose Taunt = FigurePoses.Stand.Arms(40, 30, 110).Lean(-6).Nod(-6);

    public static readonly Moves BatterMoves = new Moves(Clip.Loop(1.6f, Stance, Stance.Squashed(-0.03f)))
        .While(BatPlayer.RunFlag, Clips.Run.Changed(pose => pose.ArmR(70, 20, 80)))
        .While(BatPlayer.DieFlag, Clips.Die)
        .On(BatPlayer.AttackTrigger, Clips.Strike with { Length = 0.3f })
        .On(BatPlayer.StrikeTrigger, Clips.Strike)
        .On(BatPlayer.IdleTrigger, Clip.Loop(1.6f, Stance, Stance.Squashed(-0.03f)))
        .On(BatPlayer.DanceTrigger, Clips.Dance);

    private static readonly Moves EnemyMoves = new Moves(Clip.Loop(0.7f, Taunt, Taunt.Raised(0.06f).Arms(60, 30, 120).Squashed(0.04f)));

    /// <summary>
    /// The quarter turn makes the batter face +x, up the course. Its body is kinematic and its
    /// collider a trigger, so nothing pushes it about: BatPlayer sets its place and answers touches
    /// in OnTriggerBegin.
    /// </summary>
    public static SceneObject Batter()
    {
        var body = new SceneObject("Batter").Turned(0, 90, 0).OnLayer(Layers.Player).Tagged(Tags.Player);
        var figure = Figure.Create(body, Palette.Player, BatterMoves, Hat.Helmet);
        // Hung on the hand's bone, the bat follows each swing without any code of its own.
        figure[Bone.HandR].Child("Bat").At(0, -0.05f, 0.05f).Turned(-60, 0, 0).Showing(BatMesh, Material.Glossy(Palette.Wood));
        body.Effect(Fx.Dust).Show();
        return body.With(
            new Body { IsKinematic = true },
            new BoxCollider(1.1f, 1.8f, 1.1f) { IsTrigger = true, Centre = new(0, 0.9f, 0.3f) },
            new BatPlayer { animator = figure.Animator });
    }

    public static Baseball Baseball()
    {
        // The type is named through its namespace because plain Baseball here means this method.
        // BatPlayer compares this name to tell the ball from an enemy, since both share a layer
        // and only enemies score.
        var ball = new SceneObject(Batting.Baseball.Name).OnLayer(BatLayers.Enemy).Showing(Ball).Hidden();
        ball.Add(new Body { UsesGravity = false, Mass = 0.15f });
        // Half as wide again as the ball that is seen, 0.24 against 0.16.
        ball.Add(new SphereCollider(BallRadius * 1.5f) { IsTrigger = true });
        ball.Child("Trail").With(new Trail(Palette.White.Faded(0.6f), 0.2f));
        var hit = ball.Effect(Fx.Explosion);
        return ball.Add(new Baseball { ps = hit.Get<Particles>() });
    }

    /// <summary>An enemy that waits on the road, shaking its fists, under a wrapper that goes when it is batted away.</summary>
    public static SceneObject Enemy()
    {
        var wrapper = new SceneObject("Enemy");
        // Turned to face -x, towards the batter. RagdollEnemy detaches this body when it is hit
        // and destroys its parent, so the enemy needs a wrapper of its own; without one, the spot
        // itself would go.
        var body = wrapper.Child("Body").Turned(0, -90, 0).OnLayer(BatLayers.Enemy).Tagged(Tags.Knockable);
        var look = Rng.Looks.Range(0, EnemyColors.Length);
        var figure = Figure.Create(body, EnemyColors[look], EnemyMoves, EnemyHats[look]);
        figure.Mood = Mood.Angry;
        var ragdoll = figure.AddRagdoll();
        var collider = body.Add(new CapsuleCollider(0.32f, 1.8f) { Centre = new(0, 0.9f, 0) });
        body.Add(new RagdollEnemy { mainCollider = collider, ragdoll = ragdoll, figure = figure });
        return wrapper;
    }

    /// <summary>
    /// Hands over the method rather than an enemy, so that EnemySpot can make a new one whenever it
    /// restocks.
    /// </summary>
    public static void Spot(SceneObject part, float x, float z) => part.Child("Spot").At(x, 0, z).Add(new EnemySpot { enemy = Enemy });

    /// <summary>A hazard-striped barrier across z from one side to the other, which the batter must not touch.</summary>
    public static void Block(SceneObject part, float x, float from, float to)
    {
        // From -0.2 to 2.6, for example, gives a width of 2.8 centred on z 1.2. Only the child
        // that shows the mesh is scaled, as the collider already has its full width.
        var width = to - from;
        var block = part.Child("Barrier").At(x, 0, (from + to) / 2).OnLayer(Layers.Wall).With(new BoxCollider(0.5f, 1.2f, width) { Centre = new(0, 0.6f, 0) });
        block.Child("Look").Scaled(1, 1, width).Showing(Barrier, Patterns.Hazard(0.6f));
    }

    /// <summary>A bed of spikes of this width across z.</summary>
    public static void Spikes(SceneObject part, float x, float z, float width)
    {
        var spikes = part.Child("Spikes").At(x, 0, z).OnLayer(Layers.Wall).With(new BoxCollider(1, 0.6f, width) { Centre = new(0, 0.3f, 0) });
        // Beds are 0.8 apart, and their number is rounded: a width of 2.4 gets three, at -0.8, 0
        // and 0.8, while 1.7 gets two. The collider covers the full width either way.
        for (var i = 0; i < (int)MathF.Round(width / 0.8f); i++)
            spikes.Child("Bed").At(0, 0, -width / 2 + 0.4f + i * 0.8f).Scaled(0.9f).Showing(Props.Spikes);
    }

    public static void Bomb(SceneObject part, float x, float z) =>
        part.Child("Bomb").At(x, 0, z).OnLayer(Layers.Wall).Showing(Props.Bomb).With(new SphereCollider(0.45f) { Centre = new(0, 0.45f, 0) });

    /// <summary>A stretch of road with its kerbs and the lawn to either side.</summary>
    public static SceneObject Road()
    {
        var road = new SceneObject("Road");
        // Centred half its length along and half its thickness down, so the piece runs from x 0 to
        // RoadLength, meets the next one end to end and has its top at y 0.
        road.Child("Track").At(RoadLength / 2, -0.25f).OnLayer(Layers.Ground)
            .Showing(Shapes.Box(RoadLength, 0.5f, RoadWidth), Patterns.Stripes(Palette.Track, 2.5f)).With(new BoxCollider(RoadLength, 0.5f, RoadWidth));
        foreach (var side in (int[])[-1, 1])
        {
            // The kerb covers 2.6 to 2.9 from the middle, and the lawn carries on from 2.9 to
            // 14.9, its top 0.05 below the road.
            road.Child("Kerb").At(RoadLength / 2, 0.05f, side * (RoadWidth / 2 + 0.15f)).Showing(Shapes.Box(RoadLength, 0.3f, 0.3f, 0.08f), Patterns.Checker(Palette.Danger, 1));
            road.Child("Lawn").At(RoadLength / 2, -0.3f, side * (RoadWidth / 2 + 6.3f)).Showing(Shapes.Box(RoadLength, 0.5f, 12), Patterns.Checker(Palette.Grass, 2.5f));
        }
        return road;
    }

    /// <summary>The end of the course: the finish line, the zone that calls the pitch, the pitcher, and the target behind it on the ball's line.</summary>
    public static SceneObject Finish()
    {
        var part = new SceneObject("Finish");
        Zones.Box(Shared.RaceLayers.FinishLineName, new(1, 1, 0), new(0.5f, 2, RoadWidth)).OnLayer(Shared.RaceLayers.FinishLine).Under(part);
        Props.FinishArch(RoadWidth + 0.8f).Under(part).At(1, 0).Turned(0, 90, 0);
        Zones.Box(nameof(Shared.ObstacleType.EndJump), new(10, 1, 0), new(0.5f, 2, RoadWidth)).Under(part)
            .With(new Shared.ObstacleTrigger { type = Shared.ObstacleType.EndJump });
        // Pitch and TargetDistance count from the zone at x 10, so the pitcher stands at 30 and
        // the target at 48. The pitcher is 0.6 to one side, which keeps it off the line at z 0
        // between batter and target.
        part.Child("Mound").At(10 + Pitch, -0.1f, 0.6f).Showing(Shapes.Cylinder(1.4f, 0.3f), Palette.Sand);
        var pitcher = part.Child(BatGameManager.PitcherName).At(10 + Pitch, 0.05f, 0.6f).Turned(0, -90, 0);
        var figure = Figure.Create(pitcher, Palette.Danger, new Moves(Clips.Aim), Hat.Cap);
        figure.Mood = Mood.Angry;
        var target = part.Child(BatGameManager.TargetName).At(10 + TargetDistance, BallHeight, 0).Showing(Bullseye);
        target.With(new SphereCollider(1.3f) { IsTrigger = true }, new Target { ps = target.Effect(Fx.Confetti) });
        return part;
    }

    /// <summary>How far beyond the pitch zone the ball is thrown from, and the target stands.</summary>
    public const float Pitch = 20, TargetDistance = 38;
}
