/*
 * Runs the same 300 balls through the engine and through Jitter2 with a bare draw, then times two
 * more scenes in the engine alone. Each Round builds the bin twice, with BuildBin for the engine
 * and AddBare for the library, and steps the two in turns. Both take their places from Bin and
 * Start, so they begin alike. A ratio is engine time over bare time, so 1 would mean no added
 * cost.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace OneFinger.Lab;

/// <summary>What the engine costs over its libraries: 300 balls in a bin, through both in turns; then a crowd, and a thousand idle objects.</summary>
public static class Overhead
{
    private const int Balls = 300, Rounds = 12, WarmRounds = 6, Frames = 240, FramesBetweenPictures = 30;
    private const float Radius = 0.25f;

    private static readonly (Vector3 At, Vector3 Size)[] Bin =
    [
        (new(0, -0.5f, 0), new(6, 1, 6)), (new(-3, 5, 0), new(1, 10, 6)), (new(3, 5, 0), new(1, 10, 6)), (new(0, 5, 3), new(6, 10, 1)), (new(0, 5, -3), new(6, 10, 1)),
    ];

    public static void Measure()
    {
        // The first six rounds warm the code up and are cut off. They draw nothing, so their draw
        // ratio is 0 / 0, which is NaN and must not reach the percentile.
        var rounds = Enumerable.Range(0, Rounds).Select(round => Round(draws: round >= WarmRounds)).ToList()[WarmRounds..];
        var crowd = TimeScene(Crowd);
        Report.Line(new
        {
            physics_ratio = Report.Percentile([.. rounds.Select(round => round.Physics)], 50),
            draw_ratio = Report.Percentile([.. rounds.Select(round => round.Draw)], 50),
            crowd_of_40_ms = crowd.Milliseconds,
            crowd_draw_calls = crowd.DrawCalls,
            idle_1000_ms = TimeScene(Idle).Milliseconds,
        });
    }

    /// <summary>
    /// Balls start in layers of 7 by 7, with a small offset drawn from a generator made from i, so
    /// both worlds get the same places. Ball 50 is in column 1, row 0, layer 1: (-1.24, 2.36,
    /// -1.86) before the offset.
    /// </summary>
    private static Vector3 Start(int i) => new Vector3(i % 7 - 3, 1 + i / 49 * 1.2f, i / 7 % 7 - 3) * 0.62f + new Rng(i).InBox(new(0.05f)) + Vector3.Up;

    private static (double Physics, double Draw) Round(bool draws)
    {
        using var stage = new Stage();
        stage.Start("overhead", [BuildBin]);
        // The bare world below steps by RealDelta, so the engine is given the same step; otherwise
        // the ratio would compare different amounts of simulation.
        Clock.Step = Clock.RealDelta;
        using var world = new World { SolveMode = Jitter2.SolveMode.Deterministic, Gravity = Vector3.Down * Gravity.Standard };
        foreach (var (at, size) in Bin) AddBare(world, new BoxShape(size), at).MotionType = MotionType.Static;
        var balls = Enumerable.Range(0, Balls).Select(i => AddBare(world, new SphereShape(Radius), Start(i))).ToList();
        var (ball, placements) = (Shapes.Ball(Radius), new Matrix4x4[Balls]);

        double ours = 0, bare = 0, oursDrawn = 0, bareDrawn = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            // Taking turns frame by frame spreads passing disturbances of the machine over both
            // totals.
            ours += Bench.Time(stage.Frame);
            bare += Bench.Time(() => world.Step(Clock.RealDelta, multiThread: false));
            if (!draws || frame % FramesBetweenPictures != 0) continue;
            oursDrawn += Bench.TimePicture();
            bareDrawn += Bench.TimePicture(renderer =>
            {
                for (var i = 0; i < Balls; i++) placements[i] = Matrix4x4.Place(balls[i].Position, balls[i].Orientation, Vector3.One);
                renderer.DrawBare(Bench.DrawWidth, Bench.DrawHeight, ball, Palette.Player, placements);
            });
        }
        return (ours / bare, oursDrawn / bareDrawn);
    }

    /// <summary>
    /// Damping and the deactivation threshold are written out here. If they part from what the
    /// engine gives its bodies, the two piles settle differently and the ratio loses its meaning.
    /// </summary>
    private static RigidBody AddBare(World world, RigidBodyShape shape, Vector3 at)
    {
        var body = world.CreateRigidBody();
        body.AddShape(shape);
        (body.Position, body.Friction, body.Damping, body.DeactivationThreshold) = (at, Surface.Default.Friction, (0, 0.001f), (0.1f, 0.03f));
        return body;
    }

    private static void BuildBin()
    {
        foreach (var (at, size) in Bin) new SceneObject("Wall").At(at).With(new BoxCollider(size));
        // The bare world has no such trigger, so its overlaps and the Listener calls count towards
        // the engine's cost.
        new SceneObject("Gate").At(0, 3).With(new BoxCollider(6, 0.2f, 6) { IsTrigger = true }, new Listener());
        for (var i = 0; i < Balls; i++) new SceneObject("Ball").At(Start(i)).Showing(Shapes.Ball(Radius), Palette.Player).With(new Body(), new SphereCollider(Radius));
        VirtualCamera.Fixed(new(0, 8, -10), new(0, 2, 0));
    }

    private static void Crowd()
    {
        for (var i = 0; i < 40; i++) Figure.Create(null, Palette.Rainbow[i % Palette.Rainbow.Length], new(Clips.Run)).Owner.At(i % 5 - 2, 0, i / 5);
        VirtualCamera.Fixed(new(0, 8, -10), new(0, 0, 3));
    }

    private static void Idle()
    {
        for (var i = 0; i < 1000; i++) new SceneObject("Crate").At(i % 30 * 2, 0, i / 30 * 2).Showing(Props.Crate).With(new BoxCollider(Vector3.One));
    }

    private static (double Milliseconds, int DrawCalls) TimeScene(Action build)
    {
        using var stage = new Stage();
        stage.Start("overhead", [build]);
        var times = Enumerable.Range(0, 5000).Select(_ => Bench.Time(stage.Frame)).ToList();
        // The time is thrown away; the picture is drawn so that DrawCalls holds the count for this
        // scene.
        Bench.TimePicture();
        return (Report.Percentile(times, 50), Shots.Renderer.DrawCalls);
    }

    /// <summary>Gives the trigger's hooks someone to call.</summary>
    private sealed class Listener : Component
    {
        protected override void OnTriggerBegin(Collider other) { }
    }
}
