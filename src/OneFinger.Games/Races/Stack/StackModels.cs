/*
 * Builds the objects that the stack race runs on and wires their components together. A racer is
 * one body with two branches, the figure and its cubes, and StackPlayer sits on the figure's
 * branch and moves the body. Wall sections are templates that StackLevelDefinition spawns end to
 * end. The layers set here matter, since StackPlayer and StackCube tell ground from wall by them.
 */
using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Stack;

/// <summary>How the racers, their cubes, the walls and the track look.</summary>
public static class StackModels
{
    /// <summary>
    /// The four lanes lie at x = -3.45, -1.15, 1.15 and 3.45, on a deck 9.8 wide.
    /// </summary>
    public const float LaneGap = 2.3f, Width = 4 * LaneGap + 0.6f, PartLength = 30;

    /// <summary>
    /// These names must match the ones StackPlayer sets and triggers on the animator.
    /// </summary>
    private static readonly Moves Stacking = new Moves(Clips.Idle)
        .While("walk", Clips.Walk).While("dance", Clips.Dance)
        .On("fall", Clips.Stumble).On("FallEnd", Clips.Land);

    private static readonly Mesh CubeShape = Shapes.Box(0.96f, 0.96f, 0.96f, 0.14f);
    private static readonly Mesh Brick = Shapes.Box(1, 1, 1, 0.06f);

    /// <summary>A lane's x, lane 0 leftmost.</summary>
    public static float Lane(int lane) => (lane - 1.5f) * LaneGap;

    /// <summary>
    /// The origin is at the cube's base, so one placed at height h ends at h + 1, just where
    /// AddCube puts the racer's feet.
    /// </summary>
    public static Template Cube(Color color) => () =>
    {
        var cube = new SceneObject("Cube");
        cube.Child("Block").At(0, 0.5f).Showing(CubeShape, Patterns.Grid(color, 1));
        return cube.With(
            new BoxCollider(0.98f, 1, 0.98f) { Centre = new(0, 0.5f, 0) },
            new StackCube { particles = cube.Effect(Fx.Debris with { Colors = [color, color.Lighter(0.3f)] }, new(0, 0.5f, 0)), trail = cube.Effect(Fx.SpeedLines, new(0, 0.5f, 0)) });
    };

    /// <summary>A racer in a lane: the figure on top of its cubes, which ride on one body.</summary>
    public static StackPlayer Racer(int lane, Color color, Hat hat)
    {
        // Frozen in x and rotation, a racer keeps its lane and cannot topple; z is driven by
        // StackPlayer.
        var root = new SceneObject("Racer").At(Lane(lane), 0, 0).OnLayer(Layers.Player)
            .With(new Body { Frozen = Axes.X | Axes.Rotation, Mass = 2 });
        var stacker = root.Child("Stacker").OnLayer(Layers.Player);
        var figure = Figure.Create(stacker, color, Stacking, hat);
        stacker.Add(new CapsuleCollider(0.35f, Figure.Height) { Centre = new(0, Figure.Height / 2, 0), Surface = Surface.Slippery });
        return stacker.Add(new StackPlayer { cubePrefab = Cube(color), cubeRoot = root.Child("Cubes"), playerRoot = root, animator = figure.Animator });
    }

    /// <summary>A stretch of track with a brick wall this many cubes high, and the zone before it that warns the rivals.</summary>
    public static BikeLevelPart Wall(int height) => new(() =>
    {
        const float WallAt = 20, ZoneAt = 9, ZoneLength = 6;
        var part = new SceneObject("Wall Part");
        // The 0.05 taken off lets a stack of exactly the wall's height through. For height 3 the
        // top is at 2.95: three cubes hold the feet at 3 and break, while two leave the feet at 2,
        // so the figure hits the wall and falls.
        var wall = part.Child("Wall").At(0, 0, WallAt).OnLayer(Layers.Wall)
            .With(new BoxCollider(Width, height - 0.05f, 0.8f) { IsTrigger = true, Centre = new(0, (height - 0.05f) / 2, 0) });
        wall.Child("Bricks").At(0, height / 2f).Scaled(Width, height, 0.8f).Showing(Brick, Patterns.Bricks(Palette.Orange.Lighter(0.15f), 1));
        wall.Child("Cap").At(0, height + 0.05f).Scaled(Width + 0.1f, 0.12f, 0.9f).Showing(Brick, Palette.Track);
        wall.Sign(new Label(height.ToText(), 0.8f) { Color = Palette.White }, new(0, height + 0.7f, 0));
        // Spans z = 6 to 12, so a rival enters 13.6 units before the wall's face: 1.36 s at pace
        // 10, or six to seven cubes at StackAi's rate.
        part.Child("Zone").At(0, 1, ZoneAt).OnLayer(Layers.UnseenByCasts)
            .With(new BoxCollider(Width, 2, ZoneLength) { IsTrigger = true }, new StackCubes { cubesNeed = height });
        return part;
    }, PartLength);

    /// <summary>The track: a long deck with a lane line between racers.</summary>
    public static void Track(float length)
    {
        // Runs from z = -10 to length - 10, leaving deck behind the racers, who start at 0.
        var deck = new SceneObject("Track").At(0, 0, length / 2 - 10).OnLayer(Layers.Ground);
        deck.Child("Top").At(0, -0.25f).Showing(Shapes.Box(Width, 0.5f, length, 0.14f), Patterns.Checker(Palette.Track, LaneGap / 2));
        deck.Child("Pier").At(0, -3).Showing(Shapes.Box(Width - 0.4f, 5, length - 0.4f, 0.2f), Patterns.Bricks(Palette.Violet.Lighter(0.4f), 2));
        for (var lane = 1; lane < 4; lane++)
            deck.Child("Line").At((lane - 2) * LaneGap, 0.005f).Showing(Shapes.Box(0.08f, 0.01f, length), Palette.Violet.Lighter(0.3f), castsShadow: false);
        deck.With(new BoxCollider(Width, 1, length) { Centre = new(0, -0.5f, 0) });
    }
}
