namespace OneFinger.Games.Races.Shared;

/// <summary>What the bouncing races share: the figure's bounces, the floats, the spiked ball and the water that swallows.</summary>
public static class BouncerModels
{
    private const float FloatDepth = 1.4f;

    private static readonly Pose Tucked = FigurePoses.Stand.Crouch(30).Arms(60, 40, 30).Squashed(0.06f);

    public static readonly Moves Moves = new Moves(Clips.Idle)
        .While(animator => !animator.Flag(Bouncer.GroundFlag), Clips.Fall)
        .On(Bouncer.JumpTrigger + "1", Clips.Jump)
        .On(Bouncer.JumpTrigger + "2", Clips.Flip)
        .On(Bouncer.JumpTrigger + "3", Clip.Once(0.5f, Tucked, FigurePoses.Stand.Arms(-20, 160, 20).Raised(0.1f), Tucked))
        .On(Bouncer.DanceTrigger, Clips.Dance)
        .On(Bouncer.DieTrigger, Clips.Hurt)
        .On(Bouncer.IdleTrigger, Clips.Land);

    public static readonly Mesh SpikedBall = new Model()
        .Add(Shapes.Ball(0.55f, 16), Palette.Danger)
        .Around(6, Shapes.Cone(0.2f, 0.45f), Palette.Ink, new(0, 0, 0.5f), turn: new(90, 0, 0))
        .Add(Shapes.Cone(0.2f, 0.45f), Palette.Ink, new(0, 0.5f, 0))
        .Add(Shapes.Cone(0.2f, 0.45f), Palette.Ink, new(0, -0.5f, 0), new(180, 0, 0));

    /// <summary>A round float whose top lies at <paramref name="top"/>, on a buoy that reaches down into the water.</summary>
    public static Mesh Float(float radius, float top) => new Model()
        .Add(Shapes.Cylinder(radius, 0.45f, 0.12f), Color.White, new(0, top - 0.225f, 0))
        .Add(Buoy(radius), Palette.Steel.Lighter(0.4f), new(0, top - 0.45f - FloatDepth, 0));

    // It lies mostly under the water, where half the sides of the float above it do.
    private static Mesh Buoy(float radius)
    {
        var cone = Shapes.Cone(radius * 0.9f, FloatDepth, radius * 0.45f);
        return cone.Coarse ?? cone;
    }

    /// <summary>A collider for a float, reaching from its top down through the water line, where a search for a place to come back to finds it.</summary>
    /// <summary>A bouncing figure on a body that turns on no axis and slides off what it meets; the rest of its axes are frozen as given.</summary>
    public static (Figure Figure, Body Body) Racer(SceneObject root, Color color, Hat hat, Axes frozen = Axes.None)
    {
        var figure = Figure.Create(root, color, Moves, hat);
        var body = root.Add(new Body { Frozen = Axes.Rotation | frozen, Drag = 0 });
        root.Add(new CapsuleCollider(0.38f, Figure.Height) { Centre = new(0, Figure.Height / 2, 0), Surface = Surface.Slippery });
        return (figure, body);
    }

    public static CylinderCollider FloatCollider(float radius, float top) => new(radius, FloatDepth) { Centre = new(0, top - FloatDepth / 2, 0) };

    /// <summary>The water under a course: whoever falls in sinks into the dead area, and a floor far below catches them.</summary>
    public static void Water(float seaLevel, Vector3 centre, Vector2 size)
    {
        const float Depth = 8, Floor = -10;
        Scenery.Sea(seaLevel, centre with { Y = 0 });
        new SceneObject(Bouncer.DeadArea).At(centre.X, seaLevel - Depth / 2 + 0.1f, centre.Z).With(new BoxCollider(size.X, Depth, size.Y) { IsTrigger = true });
        new SceneObject("Sea Floor").At(centre.X, Floor, centre.Z).With(new BoxCollider(size.X, 2, size.Y));
    }
}
