/*
 * Turns a SymmetryLayout into a playable board. Build returns a template that assembles the
 * border, the mirror line, both walkers and one object for each piece under a single root, so
 * destroying the root clears the board. Board points map to the ground plane through OnBoard, with
 * the layout's y becoming depth. Both walkers come from the same method and differ in start, look
 * and the flag that flips their sideways movement. Spikes and saws carry the trap tag, whereas
 * walls are plain colliders.
 */
namespace OneFinger.Games.Puzzles.Symmetry;

/// <summary>How the board and what stands on it look, and the walkers themselves.</summary>
public static class SymmetryModels
{
    public const float WalkerRadius = 0.35f, WalkSpeed = 4;

    private const float LookScale = 1.3f, WallHeight = 0.7f, BorderThickness = 0.5f, RollerRadius = 0.5f;

    private static readonly Moves Walking = new Moves(Clips.Idle).While("walk", Clips.Run).On("Win", Clips.Dance).On("Die", Clips.Die);

    /// <summary>
    /// Unit-sized meshes, so that a child's scale is its size in the scene.
    /// </summary>
    private static readonly Mesh Block = Shapes.Box(1, 1, 1, 0.12f);
    private static readonly Mesh Groove = Shapes.Box(1, 0.02f, 1, 0.01f);

    /// <summary>
    /// A ball with spikes in rings: eight round the middle, six tilted up, six tilted down and one
    /// at each pole.
    /// </summary>
    private static readonly Mesh Roller = new Model()
        .Add(Shapes.Ball(RollerRadius, 16), Palette.Danger)
        .Around(8, Shapes.Cone(0.12f, 0.3f), Palette.White, new(RollerRadius - 0.04f, 0, 0), turn: new(0, 0, -90))
        .Around(6, Shapes.Cone(0.12f, 0.3f), Palette.White, new(RollerRadius * 0.72f, RollerRadius * 0.66f, 0), turn: new(0, 0, -45))
        .Around(6, Shapes.Cone(0.12f, 0.3f), Palette.White, new(RollerRadius * 0.72f, -RollerRadius * 0.66f, 0), turn: new(0, 0, -135))
        .Add(Shapes.Cone(0.12f, 0.3f), Palette.White, new(0, RollerRadius - 0.04f, 0))
        .Add(Shapes.Cone(0.12f, 0.3f), Palette.White, new(0, 0.04f - RollerRadius, 0), turn: new(180, 0, 0));

    /// <summary>A layout as a template: the walkers, the walls and the traps on a fenced board.</summary>
    public static Template Build(SymmetryLayout layout) => () =>
    {
        // This body runs when the template is called, not when Build is, so each call makes a
        // fresh board from the same layout.
        var root = new SceneObject("Board");
        Border().Under(root);

        // The line that the two walkers mirror each other across.
        root.Child("Mirror").At(0, 0.012f, 0).Scaled(0.08f, 1, 2 * SymmetryLevels.HalfDepth).Showing(Groove, new Material(Palette.Diamond) { Glow = 0.5f }, castsShadow: false);
        Walker(layout.Plain, Palette.Player, Hat.Cap, isMirrored: false).Under(root);
        Walker(layout.Mirrored, Palette.Pink, Hat.Hair, isMirrored: true).Under(root);
        foreach (var piece in layout.Pieces)
        {
            // A new kind of Piece needs its own case here, or building a board that holds one
            // throws.
            var thing = piece switch
            {
                Wall wall => Block3(wall.Size, WallHeight, Palette.Teal, Patterns.Bricks(Palette.Teal.Lighter(0.45f), 1)),
                Spikes => new SceneObject("Spikes").Tagged(Tags.Trap).Showing(Props.Spikes).With(new BoxCollider(1, 0.5f, 1) { Centre = new(0, 0.25f, 0) }),
                Saw saw => Rolling(saw),
                _ => throw new ArgumentOutOfRangeException(nameof(piece)),
            };
            // Each piece is built around its own origin and placed here. A saw's slot therefore
            // sits at its home end, and the run inside it is relative to that point.
            thing.Under(root).At(OnBoard(piece.At));
        }
        return root;
    };

    private static Vector3 OnBoard(Vector2 point) => new(point.X, 0, point.Y);

    private static SceneObject Walker(Vector2 start, Color color, Hat hat, bool isMirrored)
    {
        // The tag and layer go on the root, which also carries the body and collider; the figure
        // beneath is only the look.
        var walker = new SceneObject("Walker").At(OnBoard(start)).Turned(0, 180, 0).Tagged(Tags.Player).OnLayer(Layers.Player);
        var figure = Figure.Create(walker, color, Walking, hat);

        // Seen from high above a wide board, a figure of the usual size would be lost; only its look grows, not its reach.
        figure.Animator.Owner.LocalScale = new(LookScale);
        // Uses the enlarged height, since the figure's look is scaled and the face would otherwise
        // sink into its head.
        var cry = Props.Emoji(Icons.Frown, 0.7f).Under(walker).At(0, Figure.Height * LookScale + 0.6f).Hidden();
        return walker.With(
            new Body { Frozen = Axes.Rotation },
            new CapsuleCollider(WalkerRadius, Figure.Height) { Centre = new(0, Figure.Height / 2, 0), Surface = Surface.Slippery },
            new SlideMove { dashSpeed = WalkSpeed, flipX = isMirrored, animator = figure.Animator },
            new SymmetryPlayer { emojiCry = cry });
    }

    private static SceneObject Border()
    {
        // Centre lines of the border strips, half a thickness outside the board: 4.25 across and
        // 5.25 deep, which leaves the inner faces at exactly 4 and 5.
        var (x, z) = (SymmetryLevels.HalfWidth + BorderThickness / 2, SymmetryLevels.HalfDepth + BorderThickness / 2);
        var border = new SceneObject("Border");
        // The side strips are 11 long and take in the corners; the front and back ones are 8 long
        // and fit between them, so the strips do not overlap.
        foreach (var (at, size) in (ReadOnlySpan<(Vector3, Vector2)>)[
            (new(-x, 0, 0), new(BorderThickness, 2 * z + BorderThickness)), (new(x, 0, 0), new(BorderThickness, 2 * z + BorderThickness)),
            (new(0, 0, -z), new(2 * x - BorderThickness, BorderThickness)), (new(0, 0, z), new(2 * x - BorderThickness, BorderThickness))])
        {
            Block3(size, WallHeight * 0.8f, Palette.Violet, Palette.Violet.Lighter(0.2f)).Under(border).At(at);
        }
        return border;
    }

    /// <summary>
    /// The origin is at floor level in the middle of the footprint. The collider follows the given
    /// size, while the cap overhangs it by 0.04 on each side and rises 0.1 above it without
    /// blocking anything.
    /// </summary>
    private static SceneObject Block3(Vector2 size, float height, Color trim, Material face)
    {
        var block = new SceneObject("Wall").With(new BoxCollider(size.X, height, size.Y) { Centre = new(0, height / 2, 0) });
        block.Child("Face").At(0, height / 2).Scaled(size.X, height, size.Y).Showing(Block, face);
        block.Child("Cap").At(0, height + 0.04f).Scaled(size.X + 0.08f, 0.12f, size.Y + 0.08f).Showing(Block, trim);
        return block;
    }

    /// <summary>A spiked ball that runs along a groove, resting and trembling at its home end between runs.</summary>
    private static SceneObject Rolling(Saw saw)
    {
        // The run as an offset from the home end: a saw from (0, 3.4) to (0, -3.4) gives (0,
        // -6.8).
        var travel = saw.To - saw.At;
        var slot = new SceneObject("Slot");
        // Centred halfway along the run and one unit longer, so it extends past each end by the
        // ball's radius. It lies just above the floor to stay visible.
        slot.Child("Groove").At(OnBoard(travel / 2) + Vector3.Up * 0.012f).Scaled(0.5f, 1, travel.Length() + 1)
            .Turned(0, Maths.Atan2(travel.X, travel.Y), 0).Showing(Groove, Palette.Ink.Lighter(0.35f), castsShadow: false);
        // The roller starts one radius up and its end position has the same height, so it travels
        // level. Its collider is 0.1 wider than the ball, which makes part of the spikes' length
        // count as a touch.
        var roller = slot.Child("Saw").At(0, RollerRadius).Tagged(Tags.Trap).With(
            new Body { IsKinematic = true },
            new SphereCollider(RollerRadius + 0.1f),
            new FloatObject { endPos = OnBoard(travel) + Vector3.Up * RollerRadius, dura = 2, interval = 3 });
        // The spin is on a child, so it turns the look alone and leaves the moving body unrotated.
        roller.Child("Spikes").Showing(Roller, Material.Glossy(Color.White)).With(new Rotate { eulerAngles = new(400, 0, 0) });
        return slot;
    }
}
