namespace OneFinger.Games.Races.Shared;

/// <summary>
/// The stretches of the rooftop courses, each along +x from its origin with its roof at height 0. Each obstacle is set back
/// from its zone so that a rival that reacts at once and one that waits a second both get past it, and so does a player who answers within a second.
/// </summary>
public static class RunnerParts
{
    /// <summary>Where the four runners run, the player's second; and the width of a race course and of an endless one.</summary>
    public static readonly float[] Lanes = [0.8f, 2.4f, -0.8f, -2.4f];

    public const float RaceWidth = 7.2f, EndlessWidth = 4.8f;
    public const float WallHeight = 2.2f, WallDepth = 0.8f, BoxTop = -2;
    public const int Boxes = 10, BoxStep = 10;
    public const float BoxLength = 5, FirstBox = 20, JumpEdge = 14;
    private const float RoofDepth = 0.5f, BuildingDepth = 40, PitDepth = 5;

    private static readonly Color[] Walls = [Palette.Violet, Palette.Teal, Palette.Orange.Lighter(0.2f), Palette.Pink, Palette.Diamond];

    public static SceneObject Gap(float width, float length = 22)
    {
        var part = Part("Jump", width, (0, 11), (12.6f, length));
        Zone(part, ObstacleType.Jump, 3.7f, width);
        Pit(part, 11, 12.6f, width);
        return part;
    }

    public static SceneObject Bar(float width, float length = 20)
    {
        var part = Part("Slide", width, (0, length));
        Zone(part, ObstacleType.Slide, 3, width);
        var bar = part.Child("Bar").At(11.75f, 1.25f).Showing(Shapes.Box(0.5f, 0.5f, width + 0.4f, 0.12f), Patterns.Hazard(0.8f));
        foreach (var side in (int[])[-1, 1]) bar.Child("Post").At(0, -0.6f, side * (width / 2 + 0.2f)).Showing(Shapes.Capsule(0.14f, 1.7f), Palette.Steel);
        Dead(part, new(11.75f, 1.2f, 0), new(0.5f, 0.9f, width));
        return part;
    }

    public static SceneObject Wall(float width, float length = 18)
    {
        var part = Part("Climb", width, (0, length));
        Zone(part, ObstacleType.Climb, 7.7f, width, depth: 0.3f);
        part.Child("Wall").At(8 + WallDepth / 2, WallHeight / 2).OnLayer(Layers.Wall)
            .Showing(Shapes.Box(WallDepth, WallHeight, width, 0.08f), Patterns.Bricks(Palette.Orange.Lighter(0.3f), 0.8f))
            .With(new BoxCollider(WallDepth, WallHeight, width));
        return part;
    }

    /// <summary>A stack of crates in each lane, which only a kick opens.</summary>
    public static SceneObject Crates(IReadOnlyList<float> lanes, float width, float length = 16)
    {
        var part = Part("Break", width, (0, length));
        Zone(part, ObstacleType.Break, 7.7f, width, depth: 0.3f);
        foreach (var lane in lanes)
        {
            var stack = part.Child("Crates").At(8.45f, 0, lane).OnLayer(Layers.Wall)
                .With(new Body { IsKinematic = true }, new BoxCollider(0.9f, 1.8f, 1.5f) { Centre = new(0, 0.9f, 0) }, new Breakable());
            foreach (var (y, z) in (ReadOnlySpan<(float, float)>)[(0.45f, -0.37f), (0.45f, 0.37f), (1.35f, 0)])
                stack.Child("Crate").At(0, y, z).Scaled(0.74f).Showing(Props.Crate);
        }
        return part;
    }

    /// <summary>A pit crossed along the walls that stand on each runner's right.</summary>
    public static SceneObject WallRun(IReadOnlyList<float> lanes, float width, float length = 24)
    {
        var part = Part("WallRun", width, (0, 10.2f), (15.6f, length));
        Zone(part, ObstacleType.WallRun, 3, width);
        foreach (var (i, lane) in lanes.Index()) SideWall(part, lane - 0.8f, 8.9f, 16.9f, Walls[i % Walls.Length]);
        Pit(part, 10.2f, 15.6f, width);
        return part;
    }

    /// <summary>A pit beside one wall, on the left (+z) or the right, crossed by running along it.</summary>
    public static SceneObject SideWall(ObstacleType side, float length = 22)
    {
        var (left, z) = (side == ObstacleType.WallL, EndlessWidth / 2 - 0.3f);
        var part = Part(left ? "WallL" : "WallR", EndlessWidth, (0, 10), (14.5f, length));
        Zone(part, side, 4.1f, EndlessWidth);
        SideWall(part, left ? z : -z, 8.5f, 16, left ? Palette.Teal : Palette.Pink);
        Pit(part, 10, 14.5f, EndlessWidth);
        return part;
    }

    /// <summary>A barrier to step round: <see cref="ObstacleType.DodgeL"/> walls off the right side, DodgeR the left, DodgeRL neither.</summary>
    public static SceneObject Barrier(ObstacleType way, float length = 20)
    {
        var part = Part(way.ToString(), EndlessWidth, (0, length));
        Zone(part, way, 4.2f, EndlessWidth);
        var (from, to) = way switch { ObstacleType.DodgeL => (-EndlessWidth / 2, 1f), ObstacleType.DodgeR => (-1f, EndlessWidth / 2), _ => (-1f, 1f) };
        var size = new Vector3(0.8f, 1.6f, to - from);
        part.Child("Barrier").At(10.4f, size.Y / 2, (from + to) / 2).OnLayer(Layers.Wall)
            .Showing(Shapes.Box(size, 0.12f), Patterns.Hazard(0.8f)).With(new BoxCollider(size));
        Dead(part, new(10.2f, 0.8f, (from + to) / 2), size with { X = 1.2f });
        foreach (var side in way switch { ObstacleType.DodgeL => [1], ObstacleType.DodgeR => [-1], _ => (int[])[1, -1] })
            part.Child("Arrow").At(9.6f, 2.4f, side * 0.5f).Turned(0, 90, side * 90).Showing(Props.Arrow, Palette.Gain);
        return part;
    }

    /// <summary>The finish line, a run-up, the last jump, and the boxes over the water, each named by its bonus.</summary>
    public static SceneObject Finish(float width)
    {
        var part = Part("Finish", width, (0, JumpEdge));
        Zones.Box(RaceLayers.FinishLineName, new(2.25f, 1, 0), new(0.5f, 2, width)).OnLayer(RaceLayers.FinishLine).Under(part);
        Props.FinishArch(width + 0.6f).Under(part).At(2.25f, 0).Turned(0, 90, 0);
        Zone(part, ObstacleType.EndJump, 13, width);
        part.Child("Edge").At(JumpEdge - 0.2f, 0.01f).Showing(Shapes.Box(0.4f, 0.04f, width), Palette.Coin, castsShadow: false);
        for (var i = 0; i < Boxes; i++)
        {
            var bonus = BoxStep * (i + 1);
            var x = FirstBox + BoxLength * (i + 0.5f);
            var box = part.Child("Box").At(x, BoxTop - 6).OnLayer(Layers.Ground).With(new BoxCollider(BoxLength, 12, width));
            box.Showing(Shapes.Box(BoxLength - 0.1f, 12, width, 0.2f), i % 2 == 0 ? Palette.Coin : Palette.Orange.Lighter(0.15f));
            box.Child("Top").At(0, 6.02f).Showing(Shapes.Box(BoxLength - 0.5f, 0.04f, width - 0.4f), Palette.Track, castsShadow: false);
            Zones.Box(bonus.ToText(), new(x, BoxTop + 0.25f, 0), new(BoxLength, 0.5f, width)).OnLayer(RaceLayers.RewardBox).Under(part);
            // On the box's top, read from the run-up.
            part.Sign(new Label(bonus.ToText(), 2.2f) { Color = Palette.White }, new(x, BoxTop + 0.05f, 0)).Owner.Turned(90, 90, 0);
        }
        var back = FirstBox + BoxLength * Boxes + 0.5f;
        part.Child("Backboard").At(back, BoxTop + 2).OnLayer(Layers.Wall)
            .Showing(Shapes.Box(1, 8, width + 2, 0.3f), Patterns.Chequered(1.5f)).With(new BoxCollider(1, 30, width + 2));
        Dead(part, new(FirstBox / 2 + JumpEdge / 2, BoxTop - 4, 0), new(FirstBox - JumpEdge, 2, width));
        return part;
    }

    private static SceneObject Part(string name, float width, params ReadOnlySpan<(float From, float To)> roofs)
    {
        var part = new SceneObject(name);
        foreach (var (from, to) in roofs) Roof(part, from, to, width);
        return part;
    }

    /// <summary>A roof and the building under it.</summary>
    public static void Roof(SceneObject part, float from, float to, float width)
    {
        var length = to - from;
        var roof = part.Child("Roof").At((from + to) / 2, -RoofDepth / 2).OnLayer(Layers.Ground).With(new BoxCollider(length, RoofDepth, width));
        roof.Showing(Shapes.Box(length, RoofDepth, width, 0.1f), Patterns.Checker(Palette.Track, 1.6f));
        var wall = Walls[(int)MathF.Abs(from * 7) % Walls.Length].Lighter(0.35f);
        roof.Child("Building").At(0, -BuildingDepth / 2).Showing(Shapes.Box(length - 0.6f, BuildingDepth, width - 0.6f), Patterns.Grid(wall, 1.4f));
    }

    private static void SideWall(SceneObject part, float z, float from, float to, Color color) =>
        part.Child("SideWall").At((from + to) / 2, 1.3f, z).Showing(Shapes.Box(to - from, 2.6f, 0.2f, 0.08f), Patterns.Stripes(color, 1.2f));

    private static void Zone(SceneObject part, ObstacleType type, float x, float width, float depth = 0.5f) =>
        Zones.Box(type.ToString(), new(x + depth / 2, 1, 0), new(depth, 2, width)).Under(part).With(new ObstacleTrigger { type = type });

    private static void Dead(SceneObject part, Vector3 centre, Vector3 size) => Zones.Box(RaceLayers.DeadZone, centre, size).Under(part);

    // Below the roofs, so that only a runner who drops into the gap meets it, and not one whose heel lands on its edge.
    private static void Pit(SceneObject part, float from, float to, float width) => Dead(part, new((from + to) / 2, -2.4f, 0), new(to - from - 0.2f, 4.4f, width));
}
