namespace OneFinger.Games.Swings.Shared;

/// <summary>A figure that hangs by its raised hand from a spring rope: the object's origin is the hand, where the rope is tied.</summary>
public static class SwingRig
{
    /// <summary>How far below the hand the figure's middle is, and its girth.</summary>
    public const float HandToMiddle = 1.05f, Girth = 0.55f;

    public static (SpringRope Rope, Figure Figure) Build(SceneObject swinger, Moves moves, Hat hat, float swingSpeed, float slack = 0, object? group = null)
    {
        var model = swinger.Child("Model");
        var figure = Figure.Create(model, Palette.Player, moves, hat);
        figure.Owner.At(0, -Figure.Height - 0.1f, 0);
        var (tip, hand) = (swinger.Child("Rope Tip"), swinger.Child("Hand").Hidden());
        swinger.With(
            new Body { Frozen = Axes.X | Axes.Rotation, Group = group, Drag = 0.05f },
            new SphereCollider(Girth) { Centre = new(0, -HandToMiddle, 0), Surface = Surface.Slippery },
            new SpringJoint { Stiffness = 500, Damping = 8 });
        var rope = swinger.Add(new SpringRope
        {
            ropeRender = hand.Add(new RopeLine { End = tip, Width = 0.09f, Material = Palette.Bark }),
            ropeEnd = tip,
            springJoint = swinger.Get<SpringJoint>(),
            ps1 = swinger.Emitter(Fx.Puff with { Burst = 14 }),
            wallLayer = LayerMask.Of(Layers.Ground),
            moveSpeed = swingSpeed,
            slack = slack,
        });
        swinger.Add(new HangTilt { rope = rope, model = model });
        return (rope, figure);
    }
}
