namespace OneFinger.Games.Courses.HotBalloon;

/// <summary>The basket, the balloons and the level parts. Play happens in the plane z = 0, between walls at x = ±<see cref="HalfWidth"/>.</summary>
public static class BalloonModels
{
    public const float HalfWidth = 4.6f, RopeLength = 2.4f, BasketScale = 1.3f;

    /// <summary>The balloons' layer, on which they meet traps and walls but not one another's ropes.</summary>
    public const int BalloonLayer = 22;

    private const float BalloonRadius = 0.55f, BeamDepth = 1.2f, TrapsFrom = 7, GateWidth = 4.6f;

    private static readonly Mesh BasketMesh = new Model()
        .Add(Shapes.Lathe([new(0, 0), new(0.36f, 0), new(0.4f, 0.05f), new(0.48f, 0.55f), new(0.42f, 0.55f), new(0.33f, 0.08f), new(0, 0.08f)], 20), Palette.Wood)
        .Add(Shapes.Torus(0.47f, 0.05f), Palette.Bark, new(0, 0.55f, 0))
        .Add(Shapes.Torus(0.43f, 0.035f), Palette.Bark, new(0, 0.28f, 0));

    private static readonly Mesh Beam = Shapes.Box(1, 0.5f, BeamDepth, 0.1f);

    private static readonly Color[] BalloonColors = [Palette.Player, Palette.Player.Lighter(0.35f), Palette.Diamond];

    /// <summary>The basket with the figure in it, standing on the ground.</summary>
    public static SceneObject Basket(Moves moves)
    {
        var basket = new SceneObject("Basket").OnLayer(Layers.Player).Tagged(Tags.Player);
        basket.Child("Model").Scaled(BasketScale).Showing(BasketMesh);
        var figure = Figure.Create(basket, Palette.Player, moves, Hat.Cap);
        figure.Owner.At(0, 0.08f, 0).Turned(0, 180, 0).Scaled(0.55f);
        return basket.With(
            new Body { Mass = 1, Frozen = Axes.Z | Axes.Rotation }, new CylinderCollider(0.48f * BasketScale, 0.6f * BasketScale) { Centre = new(0, 0.3f * BasketScale, 0) });
    }

    /// <summary>Balloons tied to the basket by ropes.</summary>
    public static IEnumerable<SceneObject> Balloons(Body basket, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // A bunch, the middle one highest, so that they sit apart without jostling.
            var x = (i - (count - 1) / 2f) * 0.8f;
            var at = basket.Position + new Vector3(x, RopeLength + 0.7f - MathF.Abs(x) * 0.9f, 0);
            var balloon = new SceneObject("Balloon").At(at).OnLayer(BalloonLayer).Showing(Props.Balloon, Material.Glossy(BalloonColors[i % BalloonColors.Length]));
            balloon.Child("Rope").At(0, -0.7f).Add(new RopeLine { End = basket.Owner.Child("Knot").At(x * 0.4f, 0.55f * BasketScale), Width = 0.025f, Sag = 0.05f, Material = Palette.Ink.Lighter(0.4f) });
            yield return balloon.With(
                new Body { Mass = 0.3f, UsesGravity = false, Drag = 3, Frozen = Axes.Z | Axes.Rotation },
                new SphereCollider(BalloonRadius - 0.05f),
                new SphereCollider(BalloonRadius) { IsTrigger = true },
                new SpringJoint
                {
                    Connected = basket,
                    Anchor = new(0, -0.65f, 0),
                    ConnectedAnchor = new(x * 0.4f, 0.55f * BasketScale, 0),
                    MaxDistance = RopeLength - MathF.Abs(x) * 0.9f,
                    Stiffness = 300,
                    Damping = 6,
                });
        }
    }

    /// <summary>The wind, shown at the finger; it blows along its forward axis.</summary>
    public static SceneObject Wind()
    {
        var wind = new SceneObject("Wind").Hidden();
        wind.Child("Gust").Turned(90, 0, 0).With(new Particles(Fx.SpeedLines with { Speed = (8, 12), Cone = 12, Area = new(0.4f, 0.1f, 0.4f), Life = 0.35f, Rate = 50 }));
        wind.Child("Puff").Turned(90, 0, 0).With(new Particles(Fx.Dust with { Rate = 14, Speed = (2, 4), Cone = 25 }));
        return wind;
    }

    /// <summary>
    /// A part's traps stand well up inside its stretch of sky, since the next part is placed only a little above the basket:
    /// so they are out of view when placed, and seen in time.
    /// </summary>
    public static Template PartOf(Part kind) => kind switch
    {
        Part.LedgeLeft => () => Stack(Ledge(-1, TrapsFrom + 2)),
        Part.LedgeRight => () => Stack(Ledge(1, TrapsFrom + 2)),
        Part.Pillar => () => Stack(Block(0, TrapsFrom + 2, 1.2f)),
        Part.Gate => () => Stack(Block(-(HalfWidth + GateWidth / 2) / 2 - 0.15f, TrapsFrom + 2, HalfWidth - GateWidth / 2 + 0.3f), Block((HalfWidth + GateWidth / 2) / 2 + 0.15f, TrapsFrom + 2, HalfWidth - GateWidth / 2 + 0.3f)),
        Part.Saw => () => Stack(Saw(TrapsFrom + 3), Rail(TrapsFrom + 3)),
        Part.Mine => () => Stack(Mine(TrapsFrom + 3)),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>Two walls that keep the balloons in view, and the grass they start from.</summary>
    public static void Bounds()
    {
        foreach (var side in (int[])[-1, 1])
            new SceneObject("Wall").At(side * (HalfWidth + 0.5f), 500).OnLayer(Layers.Wall).With(new BoxCollider(1, 1100, 4));
        new SceneObject("Ground").At(0, -0.5f).OnLayer(Layers.Ground).With(new BoxCollider(30, 1, 10));
        new SceneObject("Pad").At(0, 0.1f).Showing(Shapes.Cylinder(1.1f, 0.2f), Patterns.Checker(Palette.Coin, 0.6f));
    }

    private static SceneObject Stack(params SceneObject[] pieces)
    {
        var part = new SceneObject("Level Part");
        foreach (var piece in pieces) piece.Under(part);
        return part;
    }

    // A spiked beam from the wall on one side to a little past the middle.
    private static SceneObject Ledge(int side, float y)
    {
        const float Length = 5;
        return Block(side * (HalfWidth - Length / 2 + 0.3f), y, Length);
    }

    private static SceneObject Block(float x, float y, float length)
    {
        var block = new SceneObject("Spiked Beam").At(x, y).Tagged(Tags.Trap).With(new BoxCollider(length, 0.9f, BeamDepth));
        block.Child("Beam").Scaled(length, 1, 1).Showing(Beam, Patterns.Hazard(0.8f));
        for (var i = 0; i < (int)(length / 0.7f); i++)
        {
            var along = (i + 0.5f) * 0.7f - (int)(length / 0.7f) * 0.35f;
            block.Child("Spikes").At(along, 0.2f).Scaled(0.65f, 0.55f, 0.8f).Showing(Props.Spikes);
            block.Child("Spikes").At(along, -0.2f).Turned(180, 0, 0).Scaled(0.65f, 0.55f, 0.8f).Showing(Props.Spikes);
        }
        return block;
    }

    private static SceneObject Saw(float y)
    {
        const float Radius = 0.8f;
        var saw = new SceneObject("Saw").At(0, y).Tagged(Tags.Trap).With(new SphereCollider(Radius), new AutoMove { range = HalfWidth - Radius - 0.4f, speed = 0.18f });
        saw.Child("Blade").Scaled(Radius).Showing(Props.Saw).With(new Rotate { eulerAngles = new(0, 0, 300) });
        return saw;
    }

    private static SceneObject Rail(float y) => new SceneObject("Rail").At(0, y, 0.6f).Scaled(2 * HalfWidth, 1, 1).Showing(Shapes.Box(1, 0.12f, 0.12f), Palette.Steel);

    private static SceneObject Mine(float y)
    {
        var mine = new SceneObject("Mine").At(0, y).Tagged(Tags.Trap).With(new SphereCollider(0.7f), new AutoMove { range = HalfWidth - 1, speed = 0.2f });
        mine.Child("Model").Scaled(1.4f).Showing(Props.Bomb).With(new Bob());
        return mine;
    }
}
