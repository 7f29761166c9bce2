/*
 * Builds the two machines in code, each as a root object with its level component already
 * attached. Carousel hangs a funnel on a kinematic arm under the launch rings; Chute lays two
 * broken lanes, a sliding gate and a bin. Both get their balls from Ball, and the array they fill
 * sets the launch order for FitItLevel or FitItLevel2. What is seen and what is hit are built
 * separately, so a change of size has to reach both.
 */
namespace OneFinger.Games.Throws.FitIt;

/// <summary>The two machines: the funnel on its turning arm among the launch rings, and the two lanes with their gate and bin.</summary>
public static class FitItModels
{
    public const float BallRadius = 0.15f;

    /// <summary>The circle on which the funnel turns and the rings stand, and their heights.</summary>
    public const float CircleRadius = 1.35f, ArmHeight = 0.75f, RingHeight = 2.5f;

    /// <summary>Across from one lane to the other, and the height of their tops.</summary>
    public const float LaneGap = 1.14f, LaneTop = 1;

    /// <summary>The gap in both lanes that the gate bridges, along z.</summary>
    public const float GapNear = 0.6f, GapFar = 1.5f;

    public const float LaunchZ = 3.6f, LaneEnd = -0.5f;

    /// <summary>
    /// The visible inner wall stands 0.05 inside these radii, so the throat has a clear radius of
    /// 0.18 for a ball of 0.15. The wall colliders and the trigger are sized from the same
    /// constants.
    /// </summary>
    private const float MouthRadius = 0.52f, ThroatRadius = 0.23f, FunnelDepth = 0.5f;
    private const float LaneWidth = 0.62f, RailHeight = 0.12f;
    /// <summary>
    /// FitItLevel2 moves the gate 0.57 in its own frame, from OpenX to ShutX, and twice that is
    /// LaneGap, 1.14. Change one of them alone and the gate misses a lane.
    /// </summary>
    private const float GateScale = 2;

    /// <summary>Wider than a lane, so that a ball crosses while the gate is still coming or already going.</summary>
    private static readonly Vector3 PlankSize = new(1, 0.1f, 0.88f);

    /// <summary>
    /// The profile climbs the outside from spout to rim and comes down the inside, with its origin
    /// level with the mouth. It is only for show: Cone supplies the walls that balls hit.
    /// </summary>
    private static readonly Mesh Funnel = new Model()
        .Add(Shapes.Lathe([new(ThroatRadius, -FunnelDepth - 0.2f), new(ThroatRadius, -FunnelDepth), new(MouthRadius, 0), new(MouthRadius + 0.06f, 0.04f),
            new(MouthRadius - 0.04f, 0.04f), new(ThroatRadius - 0.05f, -FunnelDepth), new(ThroatRadius - 0.05f, -FunnelDepth - 0.2f)], 24), Palette.Coin)
        .Add(Shapes.Torus(MouthRadius + 0.01f, 0.05f), Palette.White, new(0, 0.04f, 0));

    private static readonly Mesh Ring = new Model()
        .Add(Shapes.Torus(0.3f, 0.06f), Palette.White)
        .Add(Shapes.Torus(0.3f, 0.035f), Palette.Violet, new(0, 0.05f, 0));

    private static readonly Mesh SignPost = new Model()
        .Rod(Vector3.Zero, new(0, LaneTop + 0.3f, 0), 0.04f, Palette.Steel)
        .Add(Shapes.Box(1.1f, 0.46f, 0.06f, 0.05f), Palette.Track, new(0, LaneTop + 0.55f, 0));

    private static readonly Mesh Post = new Model()
        .Add(Shapes.Cylinder(0.22f, ArmHeight + 0.2f), Palette.Track, new(0, (ArmHeight + 0.2f) / 2, 0))
        .Add(Shapes.Cylinder(0.5f, 0.14f, 0.04f), Palette.Violet, new(0, 0.07f, 0))
        .Add(Shapes.Ball(0.26f), Palette.Danger, new(0, ArmHeight + 0.2f, 0));

    private static readonly Mesh Arm = new Model()
        .Add(Shapes.Box(0.2f, 0.14f, CircleRadius - MouthRadius + 0.1f, 0.05f), Palette.Violet, new(0, 0, (CircleRadius - MouthRadius) / 2))
        .Add(Shapes.Torus(MouthRadius + 0.06f, 0.05f), Palette.Violet, new(0, 0, CircleRadius));

    private static readonly Mesh BallMesh = new Model()
        .Add(Shapes.Ball(BallRadius, 18), Palette.White)
        .Add(Shapes.Torus(BallRadius - 0.005f, 0.03f), Palette.White.Darker(0.15f));

    private static readonly Color[] BallColors = [Palette.Coin, Palette.Teal, Palette.Pink, Palette.Gain, Palette.Orange, Palette.Violet];

    /// <summary>
    /// Numbers past the last colour wrap round, so 6 looks like 0. A negative number would give a
    /// negative index and throw.
    /// </summary>
    public static Color ColourOf(int number) => BallColors[number % BallColors.Length];

    /// <summary>A ball under an object named with its number, which it carries. The balls of one parent pass through each other.</summary>
    public static Body Ball(SceneObject parent, int number, Vector3 at)
    {
        // Balls.Number reads the name of the collider's parent, so this extra level must stay, or
        // the target could not tell which ball came in.
        var holder = parent.Child(number.ToText());
        var ball = holder.Child("Ball").At(at).With(new SphereCollider(BallRadius) { Surface = new(0.4f, Bounce: 0.15f) });
        ball.Child("Model").Showing(BallMesh, Material.Glossy(ColourOf(number)));
        // Kinematic, so that the ball waits where it was put until Balls.Launch frees it.
        return ball.Add(new Body { IsKinematic = true, Mass = 0.3f, AngularDrag = 0.02f, Group = parent });
    }

    public static SceneObject Carousel(Carousel layout)
    {
        var root = new SceneObject("Carousel");
        root.Child("Post").Showing(Post).With(new CylinderCollider(0.22f, ArmHeight) { Centre = Vector3.Up * ArmHeight / 2 });

        var arm = root.Child("Arm").At(0, ArmHeight, 0).Turned(0, layout.StartYaw, 0).Showing(Arm, Material.Glossy(Color.White))
            .With(new Body { IsKinematic = true });
        var funnel = arm.Child("Funnel").At(0, 0, CircleRadius).Showing(Funnel, Material.Glossy(Color.White) with { IsTwoSided = true });
        Cone(funnel);
        // Set at the foot of the cone, 0.39 to 0.51 below the mouth, so that a ball counts when it
        // drops through and not when it touches the rim.
        funnel.Child("Throat").At(0, -FunnelDepth + 0.05f, 0).With(new CylinderCollider(ThroatRadius - 0.06f, 0.12f) { IsTrigger = true });
        arm.Add(new RotateTarget { speed = layout.TurnSpeed, ps = Fx.Sparkle.Once });

        // A ball's index is also its number. RotateTarget counts in a cycle of six, so a layout
        // needs six angles: with five, 0 would follow 4 where 5 is due, and break the chain.
        var balls = new Body[layout.Angles.Length];
        foreach (var (i, angle) in layout.Angles.Index())
            balls[i] = Ball(root, i, Vector3.OnCircle(angle, CircleRadius, RingHeight));
        // Balls with the same angle share a ring, whose sign lists them: 0, 0, 120, 120, 240, 240
        // gives three rings, marked 0 1, 2 3 and 4 5. Angles are compared exactly, so 0 and 360
        // would put two rings in one place.
        foreach (var numbers in layout.Angles.Index().GroupBy(pair => pair.Item, pair => pair.Index))
        {
            var angle = numbers.Key;
            var ring = root.Child("Ring").At(Vector3.OnCircle(angle, CircleRadius, RingHeight)).Turned(0, angle, 0).Showing(Ring, Material.Glossy(Color.White));
            ring.Effect(Fx.Sparkle with { Burst = 0, Rate = 3, Speed = (0.1f, 0.3f), Size = (0.04f, 0.08f), Area = new(0.3f, 0, 0.3f) }).Show();
            ring.Sign(string.Join(" ", numbers.Select(n => n.ToText())), 0.34f, new(0, 0.5f, 0)).Owner.Add(new CameraFacingCtrl());
        }
        return root.With(new FitItLevel { balls = balls, rotateTarget = arm });
    }

    public static SceneObject Chute(Chute layout)
    {
        var root = new SceneObject("Chute");
        foreach (var lane in (ReadOnlySpan<Lane>)[Lane.Held, Lane.Open])
        {
            var x = LaneX(lane);
            Track(root, x, GapFar, LaunchZ + 0.6f);
            Track(root, x, LaneEnd, GapNear);
            var post = root.Child("Post").At(x * 2.1f, 0, (GapNear + GapFar) / 2).Showing(SignPost);
            post.Sign(lane == Lane.Held ? "HOLD" : "LET GO", 0.3f, new(0, LaneTop + 0.55f, -0.05f)).Color = lane == Lane.Held ? Palette.Player : Palette.Orange;
        }
        root.Child("Launcher").At(0, LaneTop + 0.3f, LaunchZ + 0.75f).Showing(Shapes.Box(LaneGap + LaneWidth + 0.3f, 0.9f, 0.5f, 0.12f), Palette.Violet)
            .With(new BoxCollider(LaneGap + LaneWidth + 0.3f, 0.9f, 0.5f));

        // The gate's frame is scaled so that its two stops fall on the two lanes.
        var frame = root.Child("Gate Frame").At(LaneX(Lane.Held) - FitItLevel2.ShutX * GateScale, LaneTop, (GapNear + GapFar) / 2).Scaled(GateScale);
        // The frame stands at x = 0.57 + 0.02 = 0.59. Shut, the gate is at 0.59 - 2 * 0.01 = 0.57,
        // the held lane; open, it is at 0.59 - 2 * 0.58 = -0.57, the other.
        var gate = frame.Child("Gate").At(FitItLevel2.ShutX, 0, 0).Turned(FitItLevel2.ShutAngles.X, FitItLevel2.ShutAngles.Y, FitItLevel2.ShutAngles.Z)
            .With(new Body { IsKinematic = true });
        // The plank lies flat in the frame, whatever the gate's own turn.
        var (plank, undo) = (gate.Child("Plank"), Quaternion.Euler(FitItLevel2.ShutAngles).Inverted);
        // The frame doubles what is inside it, so the plank is halved here to come out at
        // PlankSize. Lowering it by half its thickness then brings its top level with the lanes.
        var size = PlankSize / GateScale;
        (plank.LocalRotation, plank.LocalPosition) = (undo, undo * new Vector3(0, -size.Y / 2, 0));
        plank.Showing(Shapes.Box(size, 0.01f), Patterns.Hazard(0.2f)).With(new BoxCollider(size));

        Bin(root);
        var balls = new Body[layout.Lanes.Length];
        // MoveTarget expects 0 and 1 by turns, hence i % 2. The launches repeat for ever, so the
        // number of lanes must be even: three would send 0, 1, 0 and then 0 again, which breaks
        // the chain.
        foreach (var (i, lane) in layout.Lanes.Index())
            balls[i] = Ball(root, i % 2, new(LaneX(lane), LaneTop + BallRadius + 0.01f, LaunchZ));
        return root.With(new FitItLevel2 { balls = balls, rotateTarget = gate, interval = layout.Interval, interval2 = layout.Shuttle });
    }

    public static float LaneX(Lane lane) => lane == Lane.Held ? LaneGap / 2 : -LaneGap / 2;

    private static void Cone(SceneObject funnel)
    {
        // Ten flat boxes make up the round wall. At the mouth they leave gaps of about 0.14, too
        // small for a ball 0.3 across; towards the throat they overlap.
        const int Sides = 10;
        var slant = MathF.Atan2(MouthRadius - ThroatRadius, FunnelDepth) * Maths.ToDegrees;
        var length = MathF.Sqrt(FunnelDepth * FunnelDepth + (MouthRadius - ThroatRadius) * (MouthRadius - ThroatRadius));
        for (var i = 0; i < Sides; i++)
        {
            var angle = i * 360f / Sides;
            funnel.Child("Side").At(Vector3.OnCircle(angle, (MouthRadius + ThroatRadius) / 2 + 0.03f, -FunnelDepth / 2)).Turned(0, angle, 0)
                .Child("Slant").Turned(-slant, 0, 0).With(new BoxCollider(0.2f, length, 0.04f));
        }
    }

    private static void Track(SceneObject root, float x, float from, float to)
    {
        // The caller must pass the smaller z as from, or the length comes out negative.
        var (length, z) = (to - from, (to + from) / 2);
        var track = root.Child("Track").At(x, LaneTop, z);
        track.Child("Top").At(0, -0.1f, 0).Showing(Shapes.Box(LaneWidth, 0.2f, length, 0.04f), Patterns.Stripes(Palette.Track, 0.6f))
            .With(new BoxCollider(LaneWidth, 0.2f, length));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            track.Child("Rail").At(side * (LaneWidth / 2 + 0.03f), RailHeight / 2 - 0.05f, 0).Showing(Shapes.Box(0.06f, RailHeight + 0.1f, length, 0.02f), Palette.Violet)
                .With(new BoxCollider(0.06f, RailHeight + 0.1f, length));
        track.Child("Leg").At(0, -LaneTop / 2 - 0.1f, 0).Showing(Shapes.Box(0.16f, LaneTop - 0.2f, 0.16f), Palette.Steel);
    }

    /// <summary>The two-mouthed bin at the foot of the lanes.</summary>
    private static void Bin(SceneObject root)
    {
        const float Width = 2.3f, Depth = 1.1f, Height = 0.8f, Wall = 0.08f;
        // The bin starts just beyond the ends of the lanes, and its walls reach 0.85, below
        // LaneTop, so that balls can drop in over the nearest one.
        var bin = root.Child("Bin").At(0, 0.05f, LaneEnd - Depth / 2 - 0.05f);
        bin.Child("Floor").Showing(Shapes.Box(Width, Wall, Depth, 0.02f), Palette.Pink.Darker(0.1f)).With(new BoxCollider(Width, Wall, Depth));
        foreach (var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)[
            (new(0, Height / 2, Depth / 2), new(Width, Height, Wall)), (new(0, Height / 2, -Depth / 2), new(Width, Height, Wall)),
            (new(Width / 2, Height / 2, 0), new(Wall, Height, Depth)), (new(-Width / 2, Height / 2, 0), new(Wall, Height, Depth)),
            (new(0, Height / 2, 0), new(Wall, Height, Depth))])
            bin.Child("Wall").At(at).Showing(Shapes.Box(size, 0.03f), Palette.Pink).With(new BoxCollider(size));
        bin.Sign("IN", 0.4f, new(0, Height * 0.55f, -Depth / 2 - 0.05f));
        // One trigger spans both mouths, so a ball is judged by its number and not by the side of
        // the divider it fell on.
        bin.With(new BoxCollider(Width - 0.3f, 0.4f, Depth - 0.3f) { IsTrigger = true, Centre = new(0, 0.3f, 0) }, new MoveTarget { ps = Fx.Sparkle.Once });
    }
}
