namespace OneFinger.Games.Courses.Hover;

/// <summary>The ball, the walls and the baskets. The course runs along +z towards the ball, which stays at the origin.</summary>
public static class HoverModels
{
    public const float BallRadius = 0.55f, RimRadius = 0.95f;

    private const float RimThickness = 0.08f, NetLength = 1.1f, PillarWidth = 1.3f;
    private const int RimBeads = 14;

    private static readonly Mesh Ball = new Model()
        .Add(Shapes.Ball(BallRadius, 24), Palette.Player)
        .Pair(Shapes.Ball(0.15f), Palette.White, new(0.17f, 0.14f, 0.46f), scale: new(1, 1.2f, 0.6f))
        .Pair(Shapes.Ball(0.075f), Palette.Ink, new(0.18f, 0.15f, 0.54f), scale: new(1, 1.2f, 0.6f))
        .Add(Shapes.Torus(0.12f, 0.03f), Palette.Ink, new(0, -0.14f, 0.5f), new(80, 0, 0), new(1, 1, 0.5f));

    private static readonly Mesh Pillar = Shapes.Box(PillarWidth, 1, PillarWidth, 0.06f);

    private static readonly Mesh Hoop = new Model()
        .Add(Shapes.Torus(RimRadius, RimThickness), Palette.Coin)
        .Pair(Shapes.Extrude(Shapes.Rounded([new(0, 0), new(0.9f, 0.35f), new(0.75f, -0.1f), new(0.2f, -0.25f)], 0.1f), 0.06f, 0.02f), Palette.White, new(RimRadius + 0.05f, 0.05f, 0), new(0, 90, 0));

    public static SceneObject Player()
    {
        var ball = new SceneObject("Ball").OnLayer(Layers.Player).Tagged(Tags.Player);
        ball.Child("Model").Showing(Ball, Material.Glossy(Color.White));
        ball.Child("Burst").Scaled(1.5f, 0.3f, 1.5f).Showing(Shapes.Ball(BallRadius, 24), Material.Glossy(Palette.Player)).Hidden();
        ball.SpeedTrail(color: Palette.Coin.Faded(0.8f), width: 0.8f).Owner.Hidden();
        return ball.With(new SphereCollider(BallRadius), new Body { Frozen = Axes.X | Axes.Z, IsKinematic = true });
    }

    /// <summary>Two pillars with an opening between them, spikes above and below, and the stretch of floor and ceiling up to the wall before.</summary>
    public static Template Wall(float spacing, float height) => () =>
    {
        var wall = new SceneObject("Wall").With(new WallGenerator { h = height });
        foreach (var name in (string[])["Upper", "Lower"])
            wall.Child(name).Tagged(Tags.Trap).Showing(Pillar, Material.Glossy(Palette.Danger)).With(new BoxCollider(PillarWidth, 1, PillarWidth));
        foreach (var side in (int[])[-1, 1])
        {
            var row = wall.Child(side < 0 ? "Floor" : "Ceiling").At(0, side * (height / 2 + 0.35f), -spacing / 2).Tagged(Tags.Trap)
                .With(new BoxCollider(2, 0.5f, spacing));
            row.Child("Rail").At(0, side * 0.3f).Showing(Shapes.Box(2.2f, 0.3f, spacing, 0.08f), Patterns.Hazard(1));
            for (var i = 0; i < (int)spacing; i++)
                row.Child("Spikes").At(0, side * 0.15f, i + 0.5f - spacing / 2).Turned(side > 0 ? 180 : 0, 0, 0).Scaled(1.4f, 0.7f, 1).Showing(Props.Spikes);
        }
        return wall;
    };

    /// <summary>The sea under everything, which ends a fall that somehow gets past the spikes.</summary>
    public static SceneObject Sea(float y) => new SceneObject("Sea").At(0, y - 0.5f).Tagged(Tags.Trap).With(new BoxCollider(40, 1, 400));

    /// <summary>A floating hoop with a net; the ball scores by entering its rim from above and then its net.</summary>
    public static SceneObject Basket()
    {
        var basket = new SceneObject("Basket").Showing(Hoop).With(new HoverBasket());
        for (var i = 0; i < RimBeads; i++) basket.Add(new SphereCollider(RimThickness) { Centre = Vector3.OnCircle(360f * i / RimBeads, RimRadius) });
        basket.Child(HoverBasket.RimName).OnLayer(Layers.UnseenByCasts).With(new CylinderCollider(RimRadius - 0.15f, 0.1f) { IsTrigger = true });
        basket.Child(HoverBasket.NetName).At(0, -0.9f).OnLayer(Layers.UnseenByCasts).With(new CylinderCollider(RimRadius - 0.25f, 0.1f) { IsTrigger = true });
        basket.Child("Net").With(new Cloth(14, 7, NetShape, isTube: true) { CordWidth = 0.035f, Material = Material.Unlit(Color.White) });
        return basket;
    }

    private static Vector3 NetShape(float around, float down) =>
        Vector3.OnCircle(around * 360, RimRadius * (1 - 0.4f * MathF.Sqrt(down)), -NetLength * down);
}
