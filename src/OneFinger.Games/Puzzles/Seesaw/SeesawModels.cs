namespace OneFinger.Games.Puzzles.Seesaw;

/// <summary>How the plank, its stand and the jumpers look.</summary>
public static class SeesawModels
{
    /// <summary>From the pivot to either end of the plank.</summary>
    public const float HalfLength = 2.9f;

    /// <summary>Where a jumper stands, from the pivot.</summary>
    public const float Seat = 2.45f;

    /// <summary>The pivot's height, such that a lowered end puts a jumper's feet where a landing leaves them.</summary>
    public const float PivotHeight = 2.3f;

    private const float Width = 0.9f, Thickness = 0.22f;

    private static readonly Moves Jumping = new Moves(Clips.Idle)
        .While(animator => animator.Flag("Fly") && animator.Number("ySpeed") > 0.5f, Clips.Glide)
        .While(animator => animator.Flag("Fly") && animator.Number("ySpeed") <= 0.5f, Clips.Fall)
        .On("Jump1", Clips.Flip).On("Jump2", Clips.Kick).On("Jump3", Clips.Flip).On("Jump4", Clips.Cheer, until: animator => animator.Progress > 0.9f)
        .On("LoseBalance", Clips.Stumble).On("Win", Clips.Dance);

    public static SceneObject Stand()
    {
        var stand = new SceneObject("Stand").Showing(new Model()
            .Add(Shapes.Cone(0.75f, PivotHeight - 0.25f, 0.3f, 0.08f), Palette.Violet, new(0, (PivotHeight - 0.25f) / 2, 0))
            .Add(Shapes.Cylinder(0.28f, Width + 0.5f), Palette.Steel, new(0, PivotHeight - 0.2f, 0), new(0, 0, 90))
            .Add(Shapes.Cylinder(4, 0.16f, 0.06f), Palette.Sand, new(0, 0.08f, 0)));
        return stand;
    }

    /// <summary>The plank, pivoting about its middle, tipped down towards +z as it waits for the first landing at -z.</summary>
    public static SceneObject Plank()
    {
        var plank = new SceneObject("Plank").At(0, PivotHeight).Turned(14, 0, 0).OnLayer(Layers.Ground);
        plank.Child("Board").Showing(Shapes.Box(Width, Thickness, 2 * HalfLength, 0.08f), Patterns.Planks(Palette.Wood, 1.2f));
        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
        {
            plank.Child("Pad").At(0, Thickness / 2 + 0.02f, end * Seat).Showing(Shapes.Box(Width - 0.1f, 0.06f, 0.9f, 0.03f), end < 0 ? Palette.Player : Palette.Orange);
            plank.Child("Handle").At(0, Thickness / 2, end * (Seat - 0.75f)).Showing(new Model()
                .Pair(Shapes.Cylinder(0.05f, 0.6f), Palette.Steel, new(Width / 2 - 0.12f, 0.3f, 0))
                .Add(Shapes.Cylinder(0.05f, Width - 0.2f), Palette.Steel, new(0, 0.6f, 0), new(0, 0, 90)));
        }
        return plank.With(new BoxCollider(Width, Thickness, 2 * HalfLength));
    }

    /// <summary>A jumper on one end, free to move only up and down.</summary>
    public static SeesawPlayer Jumper(int end, Color color, Hat hat, bool isAI, Color[] skins)
    {
        var jumper = new SceneObject(isAI ? "Opponent" : "Jumper").At(0, isAI ? 1.75f : 5.5f, end * Seat).Turned(0, end < 0 ? 0 : 180, 0).OnLayer(Layers.Player);
        var figure = Figure.Create(jumper, color, Jumping, hat);
        jumper.With(
            new Body { Frozen = Axes.X | Axes.Z | Axes.Rotation },
            new CapsuleCollider(0.38f, Figure.Height) { Centre = new(0, Figure.Height / 2, 0), Surface = new(0.4f) });
        return jumper.Add(new SeesawPlayer
        {
            animator = figure.Animator,
            mr = figure,
            skins = skins,
            isAI = isAI,
            trailEffects = [jumper.Effect(Fx.SpeedLines, new(0, 1, 0)), jumper.Effect(Fx.Flame with { Colors = [Palette.Coin, Palette.Orange] }, new(0, 1.6f, 0))],
            landEffect = jumper.Effect(Fx.Puff with { Burst = 24, Speed = (2, 5) }).Get<Particles>(),
            flipEffect = jumper.Effect(Fx.Sparkle, new(0, 1, 0)).Get<Particles>(),
            jumpSfx = Sounds.Bounce,
        });
    }
}
