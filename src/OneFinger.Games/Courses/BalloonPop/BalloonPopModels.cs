/*
 * Builds the jousters, balloons and solid stage of the joust from meshes, colliders and
 * components, and leaves steering to the caller. Jouster has to run before BalloonFor, which needs
 * the finished BalloonPlayer and ties the string to the child named Knot. Grip and SpearPoint
 * together set the spear's mesh length, its tilt and the place of its trigger, so changing either
 * keeps the three in step. Arena, PostAt and Drum share one ground level, with the deck's top at
 * height 0.
 */
namespace OneFinger.Games.Courses.BalloonPop;

/// <summary>The jousters, their spears and balloons, and the round arena on the sea.</summary>
public static class BalloonPopModels
{
    /// <summary>
    /// Two bodies meeting head-on stop 0.8 apart, so a spear point 1.4 ahead ends 0.6 past the
    /// prey's centre, still 0.9 short of a balloon trailing 1.5 straight behind. The point's radius
    /// of 0.25 and the balloon's 0.55 bridge only 0.8, so a thrust from the front misses. Enlarging
    /// either radius can undo that.
    /// </summary>
    public const float BodyRadius = 0.4f, BalloonRadius = 0.55f;

    /// <summary>Where a spear's point is, seen from its holder: far enough ahead to reach a balloon from behind, not across its owner.</summary>
    public static readonly Vector3 SpearPoint = new(0.3f, 2.05f, 1.4f);

    /// <summary>Where a balloon floats, seen from its owner.</summary>
    public static readonly Vector3 BalloonMooring = new(0, 2.4f, -1.5f);

    private static readonly Vector3 Grip = new(0.3f, 1.05f, 0.3f);
    /// <summary>
    /// Grip and SpearPoint share the same x, so only y and z count: rises of 1 and 1.1 give about
    /// 1.49. Static fields are set in the order they are written, so this must stay below both
    /// points and above the Spear mesh that uses it.
    /// </summary>
    private static readonly float SpearLength = Vector2.Distance(new(Grip.Y, Grip.Z), new(SpearPoint.Y, SpearPoint.Z));

    /// <summary>
    /// Modelled along +z with the holding point at the origin, so that turning the spear object
    /// swings the tip about the grip.
    /// </summary>
    private static readonly Mesh Spear = new Model()
        .Rod(new(0, 0, -0.3f), new(0, 0, SpearLength - 0.25f), 0.045f, Palette.Wood)
        .Add(Shapes.Cone(0.12f, 0.36f), Palette.Steel, new(0, 0, SpearLength - 0.28f), new(90, 0, 0))
        .Add(Shapes.Cone(0.17f, 0.2f, 0.05f), Palette.Danger, new(0, 0, -0.1f), new(-90, 0, 0))
        .Add(Shapes.Ball(0.06f), Palette.Bark, new(0, 0, -0.32f));

    private static readonly Mesh Post = new Model()
        .Add(Shapes.Cylinder(0.45f, 1.6f, 0.1f), Palette.Mist, new(0, 0.8f, 0))
        .Add(Shapes.Torus(0.47f, 0.08f), Palette.Danger, new(0, 0.5f, 0))
        .Add(Shapes.Torus(0.47f, 0.08f), Palette.Danger, new(0, 1.1f, 0))
        .Add(Shapes.Ball(0.3f), Palette.Coin, new(0, 1.7f, 0));

    public static readonly Moves Moves = new Moves(Clips.Idle)
        .While(BalloonPlayer.WalkFlag, Clips.Run with { Length = 0.5f })
        .While(BalloonPlayer.WinFlag, Clips.Cheer)
        .While(BalloonPlayer.OutFlag, Clips.Die);

    /// <summary>A jouster facing +z, with its spear raised in front; the scene adds how it is steered.</summary>
    public static SceneObject Jouster(string name, Color color, Hat hat, bool isHuman)
    {
        var jouster = new SceneObject(name).OnLayer(Layers.Player);
        // BalloonPlayer.IsHuman reads this tag, which decides between failing the run and counting
        // a beaten rival.
        if (isHuman) jouster.Tagged(Tags.Player);
        var figure = Figure.Create(jouster, color, Moves, hat);
        // The tilt is about 42 degrees, negative because a positive pitch would lower the tip.
        // Balloon looks for this name, then for a BalloonPlayer on the spear's parent, so the
        // spear has to hang directly from the jouster to pop anything.
        var spear = jouster.Child(Balloon.SpearName).At(Grip).Turned(-Maths.Atan2(SpearPoint.Y - Grip.Y, SpearPoint.Z - Grip.Z), 0, 0)
            .Showing(Spear, Material.Glossy(Color.White));
        // Lying SpearLength along the tilted shaft puts the trigger exactly at SpearPoint as seen
        // from the jouster.
        spear.Add(new SphereCollider(0.25f) { IsTrigger = true, Centre = new(0, 0, SpearLength) });
        // The hand targets are children of the spear, so the hands follow it however it is turned.
        figure.RightHand.Target = spear.Child("Grip").At(0, 0, 0.05f);
        figure.LeftHand.Target = spear.Child("Front Grip").At(0, 0, 0.45f);
        jouster.Child("Knot").At(0, 1.1f, -0.25f);
        // Physics may neither lift nor spin a jouster; its facing is written straight to the
        // angles by BalloonPlayer. The dust waits, because BalloonPlayer starts and stops it with
        // the running speed.
        return jouster.With(
            new Body { Frozen = Axes.Y | Axes.Rotation, Mass = 1 },
            new CapsuleCollider(BodyRadius, Figure.Height) { Centre = new(0, Figure.Height / 2, 0), Surface = Surface.Slippery },
            new BalloonPlayer
            {
                spear = spear,
                animator = figure.Animator,
                dustPs = jouster.Child("Dust").At(0, 0.05f, -0.3f).Add(new Particles(Fx.Dust with { Rate = 16, Speed = (0.4f, 1.2f) }) { PlaysWhenShown = false }),
            });
    }

    /// <summary>Puffs of breath over a winded rival's head.</summary>
    public static Particles Panting(SceneObject rival) =>
        rival.Child("Panting").At(0, 2.1f, 0.3f).Add(new Particles(Fx.Dust with { Rate = 9, Speed = (0.6f, 1.4f), Size = (0.1f, 0.2f), Cone = 35 }) { PlaysWhenShown = false });

    /// <summary>A balloon in the owner's colour on a string to its back.</summary>
    public static SceneObject BalloonFor(BalloonPlayer owner, Color color)
    {
        // The balloon stands free in the scene instead of under its owner, since Balloon.OnFrame
        // sets its position itself to let it trail. The owner must already be in place, as its
        // position is read here.
        var balloon = new SceneObject("Balloon").At(owner.Position + BalloonMooring).Showing(Props.Balloon, Material.Glossy(color));
        balloon.Child("String").At(0, -0.66f).Add(new RopeLine { End = owner.Owner.FindChild("Knot"), Width = 0.025f, Sag = 0.15f, Material = Palette.Ink.Lighter(0.5f) });
        return balloon.With(
            new Body { IsKinematic = true },
            new SphereCollider(BalloonRadius) { IsTrigger = true },
            new Balloon { owner = owner, offset = BalloonMooring });
    }

    /// <summary>A round stage of planks with a padded rim that keeps everyone on it.</summary>
    public static SceneObject Arena(float radius)
    {
        const int FenceBoxes = 28;
        var arena = new SceneObject("Arena").OnLayer(Layers.Ground);
        arena.Child("Deck").At(0, -0.6f).Showing(Shapes.Cylinder(radius + 0.3f, 1.2f, 0.12f), Patterns.Planks(Palette.Wood, 1.4f));
        arena.Child("Ring").At(0, 0.01f).Showing(Shapes.Torus(radius * 0.42f, 0.05f), Palette.Track.Faded(0.8f));
        arena.Child("Rim").At(0, 0.15f).Showing(Shapes.Torus(radius + 0.15f, 0.3f), Palette.Danger.Lighter(0.1f));
        arena.Child("Stripes").At(0, 0.15f).Showing(Shapes.Torus(radius + 0.15f, 0.31f), Patterns.Stripes(Palette.White, 0.8f));
        arena.Child("Float").At(0, -1.3f).Showing(Shapes.Torus(radius + 0.2f, 0.6f), Palette.Coin);
        // The fence has no mesh. Each box is as wide as its share of the circle plus 0.2, so
        // neighbours overlap and leave no gap: at radius 6 that is about 1.45 + 0.2. Being 0.5
        // deep, the boxes begin 0.2 outside the given radius.
        for (var i = 0; i < FenceBoxes; i++)
        {
            var angle = 360f * i / FenceBoxes;
            arena.Child("Fence").At(Vector3.OnCircle(angle, radius + 0.45f, 1)).Turned(0, angle, 0)
                .With(new BoxCollider(2 * MathF.PI * (radius + 0.45f) / FenceBoxes + 0.2f, 2, 0.5f));
        }
        return arena;
    }

    public static SceneObject PostAt(Vector3 at) => new SceneObject("Post").At(at).OnLayer(Layers.Ground)
        .Showing(Post).With(new CylinderCollider(0.45f, 2) { Centre = new(0, 1, 0) });

    public static SceneObject Drum(float radius)
    {
        // The collider is twice as tall as the barrel, so it blocks a jouster's body well above
        // what is seen.
        var drum = new SceneObject("Drum").OnLayer(Layers.Ground).With(new CylinderCollider(radius, 2) { Centre = new(0, 1, 0) });
        drum.Child("Barrel").At(0, 0.5f).Showing(Shapes.Cylinder(radius, 1, 0.15f), Patterns.Stripes(Palette.Violet, 0.8f));
        drum.Child("Top").At(0, 1.02f).Showing(Shapes.Torus(radius - 0.1f, 0.12f), Palette.Coin);
        return drum;
    }
}
