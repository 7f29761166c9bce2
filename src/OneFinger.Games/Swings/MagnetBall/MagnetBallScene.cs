/*
 * Builds a glass board whose missing tiles are its holes, and the round that the balls make. They
 * wait in a column above the chute until MagnetBalls lets them go, drop onto the board and are
 * pulled towards the magnet below it. One that falls through a hole enters the dead zone, which
 * puts it back above the chute. The tiles' top is at height 0, which MagnetHandle's default
 * boardTop relies on.
 */
namespace OneFinger.Games.Swings.MagnetBall;

/// <summary>A glass maze board on a table, with a magnet under it and a chute above it. Balls that fall through a hole come back down the chute.</summary>
public static class MagnetBallScene
{
    public const float Cell = 1, MagnetDepth = 0.6f, BallRadius = 0.3f;
    public const int Columns = 6, Rows = 9;

    private const float BallSpacing = 0.56f;
    private const float Thickness = 0.2f, FrameHeight = 0.5f, WallHeight = 0.45f, TableTop = -1.3f;

    /// <summary>The holes, as cells counted from the front left.</summary>
    public static readonly (int Column, int Row)[] Holes = [(1, 1), (4, 4), (1, 7)];

    // Low walls across the board, from one x to another at one z, which make the balls go round.
    private static readonly (float FromX, float ToX, float Z)[] Walls = [(-3, 0.8f, 1.5f), (-0.8f, 3, -1.5f)];

    /// <summary>
    /// This lies over column 4, on the line between rows 7 and 8, where the board has tiles. A hole
    /// in either cell would let balls through as they land.
    /// </summary>
    private static readonly Vector3 Chute = new(1.5f, 0, 3.5f);

    /// <summary>
    /// Thirteen points, 15 degrees apart, make a half ring open at the top. At the model's scale of
    /// 1.3 the tips stand 0.39 above the magnet's centre, at height -0.21, just under the board's
    /// underside at -0.2.
    /// </summary>
    private static readonly Mesh Horseshoe = new Model()
        .Add(Shapes.Tube([.. Enumerable.Range(0, 13).Select(i => new Vector3(0.42f * Maths.Cos(i * 15), 0.42f * -Maths.Sin(i * 15), 0))], 0.16f), Palette.Danger)
        .Pair(Shapes.Cylinder(0.17f, 0.3f), Palette.Mist, new(0.42f, 0.15f, 0));

    public static void Build()
    {
        var boardHalf = new Vector3(Columns * Cell / 2, 0, Rows * Cell / 2);
        Surroundings();
        Board(boardHalf);

        var marker = new SceneObject("Marker").With(new WorldSheet(), new Ring(1.6f, 0.12f, Palette.Danger.Faded(0.8f))).Turned(90, 0, 0);
        // The magnet may go 2.6 to either side and 4.1 to front or back. The height in these
        // limits has no effect, since the handle keeps its own.
        var magnet = new SceneObject("Magnet").At(0, -MagnetDepth, -2.5f).With(new MagnetHandle
        {
            reach = new(-boardHalf + new Vector3(0.4f, 0, 0.4f), boardHalf - new Vector3(0.4f, 0, 0.4f)),
            marker = marker,
        });
        magnet.Child("Model").Scaled(1.3f).Showing(Horseshoe, Material.Glossy(Color.White) with { Glow = 0.35f });
        magnet.Effect(Fx.Sparkle with { Burst = 0, Rate = 3, Speed = (0.2f, 0.6f), Size = (0.06f, 0.12f) }, new(0, 0.35f, 0)).Show();

        // This is 0.3 above the chute's mouth at 4.4. The dead zone returns balls to the same
        // point, so they come down the chute again.
        var top = Chute with { Y = 4.7f };
        // The tenth ball hangs 9 spacings below this object, which brings it exactly to top. The 9
        // therefore goes with the default initCount of 10; with more balls, the lowest would start
        // inside the chute.
        new SceneObject("Balls").At(top + Vector3.Up * BallSpacing * 9).Add(new MagnetBalls
        {
            ballPrefab = Ball(),
            target = magnet,
            force = 210,
            deltaRange = 0.05f,
            timeInterval = 0.12f,
            Size = new(0.75f, 1.2f),
            materials = [.. Palette.Rainbow.Select(Material.Glossy)],
        });
        // The zone spans heights -3.8 to -0.2, level with the board's underside, so a ball on the
        // tiles stays out and one dropping through a hole enters. DeadZone changes only the
        // position; the speed of the fall is cleared by the next pull in MagnetBalls.
        Zones.Box(Zones.Dead, new(0, -2, 0), new(20, 3.6f, 20)).Add(new DeadZone { pos = top });

        VirtualCamera.Fixed(new(0, 13.5f, -9.4f), aimAt: new(0, 1.1f, 1.2f), fieldOfView: 56);
        GameScreens.Add("Tap for balls, then drag the magnet", Gesture.Drag, HudParts.None, ResultScreen.None);
    }

    /// <summary>Each ball made waits over the chute, under the one made before it, so that the last, which is let go first, is lowest.</summary>
    private static Template Ball()
    {
        // The copies of one template share this count. The sideways place is worked out before
        // made++ raises it: the first ball is at x -0.17 and y 0, the second at 0.17 and -0.56,
        // the third at -0.17 and -1.12.
        var made = 0;
        return () =>
        {
            var ball = new SceneObject("Ball").At(0.17f * (made % 2 * 2 - 1), -made++ * BallSpacing).Tagged(Tags.Pickup).With(
                new Body { IsKinematic = true },
                new SphereCollider(BallRadius) { Surface = new(0.4f, Bounce: 0.2f) });
            ball.Child("Model").Showing(Shapes.Ball(BallRadius));
            return ball;
        };
    }

    private static void Board(Vector3 half)
    {
        var board = new SceneObject("Board");
        var glass = Material.Glossy(Palette.Diamond.Lighter(0.6f)) with { Color = Palette.Diamond.Lighter(0.6f).Faded(0.2f) };
        for (var column = 0; column < Columns; column++)
            for (var row = 0; row < Rows; row++)
            {
                var centre = new Vector3((column + 0.5f) * Cell - half.X, -Thickness / 2, (row + 0.5f) * Cell - half.Z);
                // A hole cell gets no collider, and that gap is what a ball falls through. Tiles
                // are drawn 0.04 smaller than their cell, but their colliders fill it, leaving no
                // gaps at the seams.
                if (Array.IndexOf(Holes, (column, row)) >= 0) Hole(board, centre);
                else board.Child("Tile").At(centre).Showing(Shapes.Box(Cell - 0.04f, Thickness, Cell - 0.04f, 0.03f), glass, castsShadow: false)
                        .With(new BoxCollider(Cell, Thickness, Cell));
            }

        var wood = Patterns.Planks(Palette.Wood, 1.5f);
        foreach (var (size, at) in (ReadOnlySpan<(Vector3, Vector3)>)[
            (new(half.X * 2 + 0.8f, FrameHeight + Thickness, 0.4f), new(0, 0, half.Z + 0.2f)),
            (new(half.X * 2 + 0.8f, FrameHeight + Thickness, 0.4f), new(0, 0, -half.Z - 0.2f)),
            (new(0.4f, FrameHeight + Thickness, half.Z * 2), new(half.X + 0.2f, 0, 0)),
            (new(0.4f, FrameHeight + Thickness, half.Z * 2), new(-half.X - 0.2f, 0, 0))])
            Bar(board, "Frame", size, at + new Vector3(0, (FrameHeight - Thickness) / 2, 0), wood);
        foreach (var (from, to, z) in Walls)
            Bar(board, "Wall", new(to - from, WallHeight, 0.24f), new((from + to) / 2, WallHeight / 2, z), Palette.Violet.Lighter(0.2f));
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1)])
            board.Child("Foot").At(corner * (half + new Vector3(0.1f)) + new Vector3(0, (TableTop - Thickness) / 2, 0))
                .Showing(Shapes.Cylinder(0.22f, -TableTop - Thickness), Palette.Bark);

        // A square chute, open at the bottom, down which the balls come.
        var chute = board.Child("Chute").At(Chute with { Y = 1.2f });
        // The inner faces are 0.8 apart. The largest ball, 0.6 across at a scale of 1.2, measures
        // 0.72 and still fits, so a larger Size in Build needs a wider chute.
        foreach (var side in (ReadOnlySpan<(Vector3, Vector3)>)[(new(0.1f, 3.2f, 0.9f), new(0.45f, 1.6f, 0)), (new(0.1f, 3.2f, 0.9f), new(-0.45f, 1.6f, 0)),
            (new(0.9f, 3.2f, 0.1f), new(0, 1.6f, 0.45f)), (new(0.9f, 3.2f, 0.1f), new(0, 1.6f, -0.45f))])
            chute.Child("Side").At(side.Item2).Showing(Shapes.Box(side.Item1, 0.03f), Palette.Orange).With(new BoxCollider(side.Item1));
        chute.Child("Rim").At(0, 0.05f).Showing(Shapes.Box(1.1f, 0.14f, 1.1f, 0.05f), Palette.Coin);
        chute.Child("Rim").At(0, 3.2f).Showing(Shapes.Box(1.1f, 0.14f, 1.1f, 0.05f), Palette.Coin);
    }

    private static void Hole(SceneObject board, Vector3 centre)
    {
        var hole = board.Child("Hole").At(centre);
        hole.Child("Rim").At(0, Thickness / 2).Showing(Shapes.Torus(Cell * 0.42f, 0.07f), Palette.Gain);
        hole.Child("Ring").At(0, Thickness / 2 - 0.02f).Showing(Shapes.Box(Cell - 0.04f, 0.04f, Cell - 0.04f), Palette.Gain.Faded(0.35f), castsShadow: false);
        // Parent is the hole, so Bob is added to that and not to the sign alone.
        hole.Sign(new Label("+", 0.5f) { Color = Palette.Gain }, new(0, 0.02f, 0)).Owner.Turned(90, 0, 0).Parent!.Add(new Bob());
    }

    private static void Bar(SceneObject board, string name, Vector3 size, Vector3 at, Material look) =>
        board.Child(name).At(at).Showing(Shapes.Box(size, 0.08f), look).With(new BoxCollider(size));

    private static void Surroundings()
    {
        Scene.Current.Atmosphere.Sky = Skies.Sunset;
        Scene.Current.Atmosphere.Fog = (30, 90);
        Scene.Current.Atmosphere.Shadows = (4, 26);
        Scenery.Room(26, 22, 12, Palette.Pink.Lighter(0.55f)).At(0, TableTop - 4.2f, 2);
        Scenery.Table(9, 12.5f, 4, Patterns.Planks(Palette.Wood.Darker(0.05f), 2)).At(0, TableTop, 0);
    }
}
