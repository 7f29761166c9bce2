/*
 * Builds the whole brick-breaking scene by code. Build lays out the court, the waiting ball and
 * the paddle, then a pool for effects and extra balls, then the manager that holds the ball and
 * one wall template per layout. The private builders each return a finished object, and those
 * handed over as templates run only when something is spawned. The pieces find each other through
 * tags, child names and list positions that BreakBall, BreakBlock, BreakStick and Porter rely on,
 * so change both sides together.
 */
using OneFinger.Games.Swings.Shared;

namespace OneFinger.Games.Swings.Breaker;

/// <summary>A court seen face on: a wall of bricks under a toothed roof, and a figure below who carries the paddle over its head.</summary>
public static class BreakerScene
{
    // The paddle's mover keeps it between -5 and 4, so the court is centred on -0.5.
    public const float Middle = -0.5f, HalfWidth = 5.8f, PaddleHeight = 2.3f, Roof = 18, BallSpeed = 10, BallRadius = 0.22f;
    /// <summary>
    /// Eight columns of 1.36 take 10.88 of the court's inner width of 11.6. A sixth row lies at
    /// 16.2 - 5 * 0.62 = 13.1, well above the highest gate at 9.5.
    /// </summary>
    public const float FirstRow = 16.2f, RowGap = 0.62f, BrickWidth = 1.36f;

    /// <summary>
    /// With half width 1.25 and rise 0.18 the paddle's top has a radius of about 4.43. Teeth is a
    /// float, so dividing the width by it keeps the fraction.
    /// </summary>
    private const float Depth = 1, Side = 0.4f, PaddleHalf = 1.25f, Rise = 0.18f, Teeth = 4, ToothSlant = 20, FloorSlant = 5;

    // Its top is an arc through its ends and a point Rise above them, so that a ball leaves it more aslant the farther out it lands.
    private static readonly Mesh Paddle = Shapes.Extrude(
        [new(-PaddleHalf, -0.2f), .. Shapes.Arc(new(0, Rise - PaddleArcRadius), PaddleArcRadius, 180 - ArcEnd, ArcEnd, 10), new(PaddleHalf, -0.2f)], Depth * 0.7f, 0.05f);

    private static readonly Mesh BallMesh = new Model().Add(Shapes.Ball(BallRadius, sides: 10), Palette.Player).Add(Shapes.Ball(BallRadius * 0.3f), Palette.White, new(-0.08f, 0.08f, -0.15f));
    private static readonly Mesh Brick = Shapes.Box(BrickWidth - 0.08f, RowGap - 0.1f, Depth, 0.08f);
    private static readonly Mesh Crack = new Model()
        .Add(Shapes.Box(0.5f, 0.05f, 0.05f), Palette.Ink, new(-0.1f, 0.05f, 0), new(0, 0, 25))
        .Add(Shapes.Box(0.3f, 0.05f, 0.05f), Palette.Ink, new(0.2f, -0.06f, 0), new(0, 0, -35));

    /// <summary>
    /// A single key, so that the launched ball and the pooled ones all belong to the same body
    /// group.
    /// </summary>
    private static readonly object Balls = new();

    /// <summary>
    /// The arms' angles are repeated in the run clip below, so that the hands stay under the paddle
    /// when the figure starts or stops running.
    /// </summary>
    private static readonly Pose Carrying = FigurePoses.Stand.Arms(0, 170, 8).Nod(-12);

    /// <summary>The radius of the paddle's top.</summary>
    public static float PaddleArcRadius => (PaddleHalf * PaddleHalf + Rise * Rise) / (2 * Rise);

    /// <summary>The angle, about the arc's centre, of its right end.</summary>
    private static float ArcEnd => Maths.Atan2(PaddleArcRadius - Rise, PaddleHalf);

    public static void Build()
    {
        // The ball and paddle come before the manager, which needs the ball itself and hangs its
        // confetti on the paddle.
        Court();
        var ball = Ball(BallSpeed).At(Middle, PaddleHeight + 0.6f);
        // Held still over the paddle until BreakBall.GameBegin lets go and gives it its upward
        // speed.
        ball.Get<Body>().IsKinematic = true;
        var paddle = PaddleAndPorter();

        // The order of goPrefabs is fixed by BreakBall's constants: hit 0, gate 1, catch 2, extra
        // ball 3. The entries of initCount follow the same order, so a new prefab needs a number
        // in both lists.
        new SceneObject("Pool").At(0, -20).Add(new GoPool
        {
            goPrefabs = [Effect(Fx.Sparkle.Tinted(Palette.White)), Effect(Fx.Sparkle with { Burst = 18 }), Effect(Fx.CoinShower with { Burst = 10, Life = (0.6f, 0.9f) }), () => Ball(BallSpeed)],
            initCount = [4, 2, 2, 30],
        });
        var camera = VirtualCamera.Fixed(new(Middle, 9.4f, -27), aimAt: new(Middle, 9, 0), fieldOfView: 46);
        var manager = new SceneObject("Manager").Add(new BreakerGameManager
        {
            BreakBall = ball.Get<BreakBall>(),
            levelPrefabs = [.. BreakerLevels.All.Select(each => (Template)(() => Wall(each)))],
            vcams = [camera],
            conffettis = paddle.Effect(Fx.Confetti, new(0, 1, -1)),
        });
        var bricks = 0;
        // Bricks are counted down from the total: with 16 in the first wall and 12 left, 1 - 12 /
        // 16 gives 0.25. The test for zero avoids dividing before the total is known, and the cast
        // avoids whole-number division.
        manager.Owner.Add(new ProgressTracker(() => bricks == 0 ? 0 : 1 - BreakBlock.Count / (float)bricks));
        // The total is read only when the game is ready, because bricks add themselves to the
        // count as they are created with the wall.
        manager.onGameReady += () => bricks = BreakBlock.Count;

        // Sky and walls come from the same list, so a layout's sky belongs to its own bricks.
        Scene.Current.Atmosphere.Sky = BreakerLevels.All.ForLevel().Sky;
        Scene.Current.Atmosphere.Shadows = (14, 40);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.25f, -0.5f, 0.83f).Normalized;
        Scenery.Meadow(-0.6f);
        Scenery.Woods(24, new(new(-40, -0.6f, 8), new(40, -0.6f, 60)));
        Scenery.Clouds(10, new(new(-30, 18, 30), new(30, 28, 80)));
        GameScreens.Add("Drag to move the paddle", Gesture.Drag, HudParts.Progress);
    }

    /// <summary>
    /// Does not play on being shown, because PlayEffect first takes it from the pool, then moves
    /// it, and only then plays it.
    /// </summary>
    private static Template Effect(ParticleStyle style) => () => new SceneObject("Effect").With(new Particles(style) { PlaysWhenShown = false });

    /// <summary>
    /// Makes the launched ball and the pool's extra balls alike. Freezing Z and the turns about X
    /// and Y keeps the flight in the plane of the bricks, and BreakBall restores the speed after
    /// bounces.
    /// </summary>
    private static SceneObject Ball(float speed)
    {
        var ball = new SceneObject("Ball").With(
            new Body { Frozen = Axes.Z | Axes.TurnX | Axes.TurnY, Group = Balls },
            new SphereCollider(BallRadius) { Surface = new(0, Bounce: 1) },
            new BreakBall { initSpeed = speed, coin = Coin, dura = 0.12f }).Showing(BallMesh, Material.Glossy(Color.White));
        ball.SpeedTrail(color: Palette.Player.Lighter(0.5f).Faded(0.6f), width: 0.3f);
        return ball;
    }

    /// <summary>
    /// Falls through everything as a trigger until BreakStick, which looks for the Pickup tag,
    /// takes it or BreakBall's three seconds run out. Only the model spins, since the body's
    /// rotation is frozen.
    /// </summary>
    private static SceneObject Coin()
    {
        var coin = new SceneObject("Coin").Tagged(Tags.Pickup).OnLayer(Layers.UnseenByCasts)
            .With(new Body { Frozen = Axes.Z | Axes.Rotation }, new SphereCollider(0.4f) { IsTrigger = true });
        coin.Child("Model").Showing(Props.Coin).Add(new Rotate { eulerAngles = new(0, 240, 0) });
        return coin;
    }

    /// <summary>
    /// Turns a layout into bricks and gates. Gate X counts from the court's middle, while gate Y is
    /// a height in the court.
    /// </summary>
    private static SceneObject Wall(BreakerLayout layout)
    {
        var wall = new SceneObject("Wall");
        for (var row = 0; row < layout.Rows.Length; row++)
        {
            // Colours repeat down the rows: with three of them, the fourth row has the first
            // again.
            var color = layout.Colors[row % layout.Colors.Length];
            var line = layout.Rows[row];
            // Each row is centred by its own length, gaps included: in a row of eight, column 0
            // lies at -0.5 - 3.5 * 1.36 = -5.26 and column 7 at 4.26. Rows of unequal length would
            // not line up in columns.
            for (var i = 0; i < line.Length; i++)
                if (line[i] == '#') Block(color).Under(wall).At(Middle + (i - (line.Length - 1) / 2f) * BrickWidth, FirstRow - row * RowGap);
        }
        foreach (var gate in layout.Gates) PegboardTrigger.Gate(new(gate.Width, 0.7f), Palette.Gain, gate.Min, gate.Max).Under(wall).At(Middle + gate.X, gate.Y);
        return wall;
    }

    private static SceneObject Block(Color color)
    {
        // The brick must stay the first child, where BreakBlock looks for it. It carries the tag
        // and collider that a ball meets; the ball then finds BreakBlock above it and destroys
        // this parent.
        var block = new SceneObject("Block").With(new BreakBlock());
        var brick = block.Child("Brick").Tagged(Tags.Knockable).Showing(Brick, Material.Glossy(color)).With(new BoxCollider(BrickWidth - 0.08f, RowGap - 0.1f, Depth));
        // The numbers in the names are the hit points left: the first hit leaves 2 and shows this
        // crack, the second leaves 1 and shows the other. Both lie 0.01 before the front face, so
        // that they are not buried in it.
        brick.Child("Crack 2").At(0, 0, -Depth / 2 - 0.01f).Showing(Crack).Hidden();
        brick.Child("Crack 1").At(0.1f, 0.02f, -Depth / 2 - 0.01f).Turned(0, 0, 160).Scaled(1.2f).Showing(Crack).Hidden();
        return block;
    }

    private static SceneObject PaddleAndPorter()
    {
        var paddle = new SceneObject("Paddle").At(Middle, PaddleHeight).With(
            new Body { IsKinematic = true },
            new ConvexCollider(Paddle) { Surface = new(0, Bounce: 1) },
            new SlideMoveSimple { scale = 0.018f },
            new BreakStick());
        paddle.Child("Look").Showing(Paddle, Material.Glossy(Palette.Player));
        // A little wider than the paddle and reaching from 0.15 below its centre to 0.75 above, so
        // coins are caught at the edges too.
        paddle.Child("Catch").OnLayer(Layers.UnseenByCasts).At(0, 0.3f).With(new BoxCollider(PaddleHalf * 2 + 0.3f, 0.9f, Depth * 2) { IsTrigger = true });
        var moves = new Moves(Clip.Loop(1.4f, Carrying, Carrying.Squashed(0.03f))).While(Porter.RunFlag, Clips.Run.Changed(pose => pose.Arms(0, 170, 8)));
        var figure = Figure.Create(paddle, Palette.Player, moves, Hat.Cap);
        // Lowered by the paddle's own height, the figure stands at ground level and moves with the
        // paddle as its child. The half turn is the heading Porter gives it at rest.
        figure.Owner.At(0, -PaddleHeight).Turned(0, 180, 0);
        paddle.Add(new Porter { animator = figure.Animator, dust = paddle.Effect(Fx.Dust, new(0, 0.1f - PaddleHeight, -0.3f)) });
        return paddle;
    }

    private static void Court()
    {
        var court = new SceneObject("Court");
        // Only a picture without a collider; its front face lies at 0.5, level with the backs of
        // the bricks.
        court.Child("Back").At(Middle, Roof / 2, Depth / 2 + 0.15f).Showing(Shapes.Box(HalfWidth * 2 + 1, Roof + 1, 0.3f, 0.1f), Patterns.Grid(Palette.Mist, 1.36f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Solid(court, "Side", new(Middle + side * (HalfWidth + Side / 2), Roof / 2, 0), new(Side, Roof + 1, Depth + 0.4f), Palette.Violet);
        // The floor falls away to both sides, so that a ball under the paddle drifts out rather than bouncing there for ever.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Solid(court, "Floor", new(Middle + side * HalfWidth / 2, -0.25f, 0), new(HalfWidth + 0.3f, 0.5f, Depth + 0.4f), Palette.Danger).Tagged(Tags.Trap)
                .Turned(0, 0, side * -FloorSlant).Get<MeshView>().Material = Patterns.Hazard(1);

        // A toothed roof, so that no ball can bounce straight up and down for ever.
        var tooth = HalfWidth * 2 / Teeth;
        // Four boards of 2.9 across lean by turns 20 degrees each way. Dividing by the cosine
        // makes up for the width lost to the slant, and the extra 0.1 closes the joints.
        for (var i = 0; i < Teeth; i++)
            Solid(court, "Tooth", new(Middle - HalfWidth + (i + 0.5f) * tooth, Roof, 0), new(tooth / Maths.Cos(ToothSlant) + 0.1f, 0.4f, Depth + 0.4f), Palette.Violet.Lighter(0.2f))
                .Turned(0, 0, i % 2 == 0 ? ToothSlant : -ToothSlant);
    }

    /// <summary>
    /// Gives the collider the same size as the box shown, and returns the piece so that the caller
    /// can tag or turn it.
    /// </summary>
    private static SceneObject Solid(SceneObject parent, string name, Vector3 at, Vector3 size, Color color) =>
        parent.Child(name).At(at).Showing(Shapes.Box(size, 0.06f), Material.Glossy(color)).With(new BoxCollider(size));
}
