/*
 * Checks the engine's shapes and spatial sums against results worked out by hand: turns and
 * angles, mesh winding, coarse twins, slicing, curves, path finding and cloth. The mesh and path
 * tests build their subjects directly and need no scene. The camera, agent and cloth tests call
 * Load first to get one, and the last two then run time forward with Frames or Seconds before they
 * look at positions.
 */
namespace OneFinger.Tests.Engine;

public sealed class GeometryTests : StageTest
{
    [Fact]
    public void SpaceIsLeftHandedAndEulerAnglesRollThenPitchThenYaw()
    {
        Near(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Rolling first takes right to up, pitching takes up to forward, and yawing takes forward
        // to right again. The opposite order would end at left, so this line pins the order down.
        Near(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Angles are read back from 0 up to 360, so -30 returns as 330 and -160 as 200.
        Near(new(330, 200, 45), Quaternion.Euler(-30, -160, 45).EulerAngles);
        foreach (var angles in new Vector3[] { new(90, 30, 20), new(-90, 200, 10), new(89.99f, -170, -90), new(180, 359.9f, 180) })
        {
            // Looking straight up or down, yaw and roll are one turn: the angles read back may differ, but not the rotation.
            var (turn, read) = (Quaternion.Euler(angles.X, angles.Y, angles.Z), Quaternion.Euler(angles.X, angles.Y, angles.Z).EulerAngles);
            Assert.All([read.X, read.Y, read.Z], angle => Assert.InRange(angle, 0, 359.9999f));
            foreach (var axis in new[] { Vector3.Forward, Vector3.Up }) Near(turn * axis, Quaternion.Euler(read.X, read.Y, read.Z) * axis, 1e-3f);
        }

        Load(() => VirtualCamera.Fixed(new(0, 0, -10), default));
        var pixel = Camera.Main.WorldToScreen(new(1, 2, 0));
        Assert.True(pixel.X > Screen.Centre.X && pixel.Y > Screen.Centre.Y);
        // The ray through the pixel is cut with the plane z = 0, where the point lies, so
        // projection and its inverse must agree.
        Near(new(1, 2, 0), Camera.Main.RayThrough(pixel.XY).OnPlane(default, Vector3.Back)!.Value);
    }

    [Fact]
    public void FrontFacesWindClockwiseSeenFromTheirFront()
    {
        Mesh[] shapes =
        [
            Shapes.Box(1, 2, 1), Shapes.Ball(1), Shapes.Capsule(0.5f, 2), Shapes.Cone(1, 1, 0.3f), Shapes.Torus(1, 0.4f), Shapes.Sheet(2, 2),
            Shapes.Lathe([new(0, 0), new(1, 0.2f), new(0.6f, 1), new(0, 1.2f)]), Shapes.Extrude(Shapes.Star(5, 1, 0.5f), 0.3f),
            Props.Crate, Props.Apple, MeshSlicer.Slice(Shapes.Ball(1), default, Vector3.One.Normalized, capSubmesh: 1)!.Value.Front,
            Shapes.Blade(0.2f, 1), Shapes.Ball(1).Coarse!, Shapes.Capsule(0.5f, 2).Coarse!, Shapes.Torus(1, 0.4f).Coarse!,
        ];
        foreach (var mesh in shapes)
        {
            var (vertices, indices, backwards) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray(), 0);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                // With x right and y up on the screen and z into it, clockwise corners give this cross product towards the eye.
                backwards += Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal) < 0 ? 1 : 0;
            }
            Assert.True(backwards == 0, $"{backwards} of {indices.Length / 3} triangles wind the wrong way.");
            // A flat sheet encloses nothing, so a mesh whose bounds have no thickness passes
            // without a volume.
            Assert.True(mesh.Volume > 0 || mesh.Bounds.Extents.Smallest == 0);
        }
    }

    [Fact]
    public void ARoundModelHasACoarseTwinOfAboutHalfItsTrianglesOverTheSameSpaceUntilItsVerticesChange()
    {
        Mesh model = new Model().Add(Shapes.Ball(1), Palette.Coin).Add(Shapes.Box(1, 1, 1), Palette.Wood, new(0, 1.5f, 0));
        var coarse = model.Coarse!;
        Assert.InRange(coarse.Indices.Length, model.Indices.Length * 0.3, model.Indices.Length * 0.75);
        Near(model.Bounds.Extents, coarse.Bounds.Extents, 0.06f);
        // Distinct keeps the order of first appearance, so the twin must also hold the ball's
        // vertices before the box's.
        Assert.Equal([Palette.Coin, Palette.Wood], coarse.Vertices.ToArray().Select(vertex => vertex.Color).Distinct());
        Assert.Null(Shapes.Ball(1).Coarse!.Coarse);

        model.Edit();
        Assert.Null(model.Coarse);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("ball")]
    [InlineData("torus")]
    [InlineData("star")]
    [InlineData("crate")]
    public void RepeatedRandomCutsConserveVolumeAndLeaveClosedPieces(string shape)
    {
        var whole = shape switch { "box" => Shapes.Box(1, 2, 1), "ball" => Shapes.Ball(1), "torus" => Shapes.Torus(1, 0.4f), "star" => Props.Star, _ => Props.Crate };
        var (rng, pieces) = (new Rng(5), new List<Mesh> { whole });
        for (var cut = 0; cut < 60; cut++)
        {
            var piece = rng.Pick(pieces);
            // Cuts 0, 6, 12 and so on are level and pass exactly through the centre of the bounds,
            // because the offset below is then scaled by zero.
            var normal = cut % 6 == 0 ? Vector3.Up : rng.Direction();
            // A plane that cuts nothing gives null, and the piece stays in the list whole.
            if (MeshSlicer.Slice(piece, piece.Bounds.Centre + rng.InBox(piece.Bounds.Extents * (cut % 6) / 8), normal, capSubmesh: 1) is not var (front, back)) continue;
            pieces.Remove(piece);
            pieces.AddRange(front, back);
        }

        // A successful cut turns one piece into two, so more than 40 pieces means that at least 40
        // of the 60 cuts went through.
        Assert.True(pieces.Count > 40);
        Near(whole.Volume, pieces.Sum(piece => piece.Volume), whole.Volume * 0.001f);
        foreach (var piece in pieces)
        {
            // Only a closed mesh keeps its volume when it is moved.
            var moved = new Mesh();
            moved.Append(piece, Matrix4x4.CreateTranslation(3, 4, 5), Color.White);
            Near(piece.Volume, moved.Volume, 0.001f);
        }
    }

    /// <summary>
    /// The box reaches from -0.5 to 0.5. A plane at 2 misses it, one at 0.5 only touches its top,
    /// and one at 0.4999 would shave off a sliver 0.0001 thick, which counts as grazing too.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0.5f)]
    [InlineData(0.4999f)]
    public void APlaneThatMissesOrGrazesCutsNothing(float height) => Assert.Null(MeshSlicer.Slice(Shapes.Box(1, 1, 1), Vector3.Up * height, Vector3.Up, 1));

    [Fact]
    public void AClosedPathGoesThroughItsPointsAndRoundAgain()
    {
        Vector3[] points = [new(0, 0, 5), new(5, 1, 0), new(0, 0, -5), new(-5, 0, 0)];
        var path = new BezierPath(points, isClosed: true);
        // Adding a whole lap to the distance makes At wrap round to the same point.
        Assert.All(points, point => Near(point, path.At(path.DistanceNearest(point) + path.Length).Position));
        Assert.All(path.Samples.Zip(path.Samples.Skip(1)), pair => Assert.InRange(Vector3.Angle(pair.First.Tangent, pair.Second.Tangent), 0, 4));
        Near(path.Samples[0].Normal, path.Samples[^1].Normal);
    }

    [Fact]
    public void AgentsWalkRoundAWallAndKeepApart()
    {
        Load(() =>
        {
            new SceneObject("Floor").At(0, -0.5f).OnLayer(8).With(new BoxCollider(20, 1, 20));
            // The wall runs from x = -10, where the floor ends as well, to x = 4, so the way round
            // is past its right end.
            new SceneObject("Wall").At(-3, 1).OnLayer(14).With(new BoxCollider(14, 2, 1));
            new SceneObject("Area").Add(new NavigationArea { Region = Bounds.Around(default, new(12)), Ground = LayerMask.Of(8), Obstacles = LayerMask.Of(14) });
        });
        var agents = Enumerable.Range(0, 3).Select(i => new SceneObject("Agent").At(i - 6, 0, -5).Add(new NavigationAgent { Destination = new(-5, 0, 5), StoppingDistance = 0.6f })).ToList();
        for (var frame = 0; frame < 600; frame++)
        {
            Frames(1);
            // An agent inside the wall's depth, z from -0.5 to 0.5, must be beyond its end at x =
            // 4.
            Assert.All(agents, agent => Assert.True(MathF.Abs(agent.Position.Z) > 0.5f || agent.Position.X > 4));
        }
        // The three share one destination but may not overlap, so the tolerance leaves room for
        // them to crowd round it.
        Assert.All(agents, agent => Near(new(-5, 0, 5), agent.Position, 1.3f));
        Assert.All(agents.Zip(agents.Skip(1)), pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second.Position) > 0.5f));
    }

    [Fact]
    public void ClothHangsFromItsTopRowAndMakesRoomForABall()
    {
        Load(() => { });
        // The tube narrows from radius 0.6 at the top to 0.3 at the bottom, one unit lower. At the
        // ball's height of -0.8 it would be only 0.36 wide from the axis, less than the ball's
        // 0.45, so the knots there have to give way.
        var net = new SceneObject("Net").Add(new Cloth(8, 5, (u, v) => Vector3.OnCircle(u * 360, 0.6f - 0.3f * v, -v), isTube: true) { CordWidth = 0.02f });
        net.Spheres.Add(new SceneObject("Ball").At(0, -0.8f).Add(new SphereCollider(0.45f)));
        Seconds(1);
        Near(new(0, 0, 0.6f), net.Knots[0]);
        // The lower bound keeps knots out of the ball. The upper one stops the net from flying
        // off: the top row is already 1.0 away, the root of 0.6² + 0.8².
        Assert.All(net.Knots.ToArray(), knot => Assert.InRange(Vector3.Distance(knot, new(0, -0.8f, 0)), 0.45f, 1.1f));
    }
}
