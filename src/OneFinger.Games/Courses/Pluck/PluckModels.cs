/*
 * Builds the models of the plucking course, with trigger colliders and tags on the parts that the
 * tweezers can meet. Hairs, thorns, bombs and holes have their origin at the skin, so a caller
 * places them at SkinTop whatever their shape. The tweezers and the face change shape through
 * blend shapes, functions that move each vertex of the mesh. Those of the face find their vertices
 * by position, which ties Face to the coordinates in HeadMesh.
 */
namespace OneFinger.Games.Courses.Pluck;

/// <summary>The tweezers, the arm with its hairs, thorns and bombs, and the face that winces. The arm runs along z with its top at <see cref="SkinTop"/>.</summary>
public static class PluckModels
{
    /// <summary>
    /// The arm's axis lies at SkinTop - ArmRadius = 0.045, so a new radius leaves the top of the
    /// skin where it is.
    /// </summary>
    public const float SkinTop = 1.245f, ArmRadius = 1.2f, TweezersLength = 1.1f;

    /// <summary>
    /// The root is at the origin and the strand rises along z to 0.42 while it bends towards +x,
    /// which is why the hair's collider is set off to that side.
    /// </summary>
    private static readonly Mesh Strand = new Model()
        .Add(Shapes.Tube([new(0, 0, 0), new(0.03f, 0, 0.18f), new(0.1f, 0, 0.34f), new(0.2f, 0, 0.42f), new(0.27f, 0, 0.38f)], 0.035f), Palette.Ink.Lighter(0.1f))
        .Add(Shapes.Ball(0.05f), Palette.Ink.Lighter(0.1f));

    private static readonly Mesh Prongs = new Model()
        .Add(Shapes.Box(0.1f, TweezersLength, 0.22f, 0.03f), Palette.Steel.Lighter(0.3f), new(-0.16f, TweezersLength / 2, 0), new(0, 0, -8))
        .Add(Shapes.Box(0.1f, TweezersLength, 0.22f, 0.03f), Palette.Steel.Lighter(0.3f), new(0.16f, TweezersLength / 2, 0), new(0, 0, 8))
        .Add(Shapes.Box(0.13f, 0.4f, 0.24f, 0.04f), Palette.Player, new(-0.2f, TweezersLength * 0.72f, 0), new(0, 0, -8))
        .Add(Shapes.Box(0.13f, 0.4f, 0.24f, 0.04f), Palette.Player, new(0.2f, TweezersLength * 0.72f, 0), new(0, 0, 8))
        .Add(Shapes.Cylinder(0.2f, 0.24f, 0.05f), Palette.Steel, new(0, TweezersLength + 0.05f, 0), new(90, 0, 0));

    /// <summary>
    /// The cones are tipped by 80 degrees, so the spikes point outward, almost level with the skin.
    /// </summary>
    private static readonly Mesh Thorn = new Model()
        .Add(Shapes.Box(0.9f, 0.06f, 0.5f, 0.03f), Palette.Sand, new(0, 0.03f, 0))
        .Add(Shapes.Ball(0.17f), Palette.Danger, new(0, 0.16f, 0))
        .Around(6, Shapes.Cone(0.06f, 0.2f), Palette.Danger.Darker(0.2f), new(0.18f, 0.18f, 0), new(0, 0, -80));

    /// <summary>
    /// Face repeats the centres of eyes, brows and mouth from here. A feature moved here has to be
    /// moved there too, or its expression will bend bare skin instead.
    /// </summary>
    private static readonly Mesh HeadMesh = new Model()
        .Add(Shapes.Ball(1, 40), Palette.Skin)
        .Pair(Shapes.Ball(0.22f), Palette.White, new(0.34f, 0.2f, 0.88f), scale: new(1, 1.25f, 0.6f))
        .Pair(Shapes.Ball(0.11f), Palette.Ink, new(0.34f, 0.18f, 1.0f), scale: new(1, 1.2f, 0.6f))
        .Pair(Shapes.Box(0.34f, 0.07f, 0.1f, 0.03f), Palette.Bark, new(0.36f, 0.5f, 0.86f))
        .Add(Shapes.Ball(0.16f), Palette.Skin.Darker(0.08f), new(0, -0.05f, 1.02f))
        .Add(Shapes.Torus(0.22f, 0.06f), Palette.Danger.Darker(0.3f), new(0, -0.42f, 0.9f), new(90, 0, 0), new(1, 0.5f, 1))
        .Pair(Shapes.Ball(0.2f), Palette.Skin, new(1.0f, 0, 0), scale: new(0.5f, 1, 0.8f))
        .Add(Shapes.Lathe([new(0, 0.55f), new(0.9f, 0.55f), new(0.98f, 0.75f), new(0.6f, 1.02f), new(0, 1.08f)], 28), Palette.Bark, new(0, 0.02f, -0.06f));

    /// <summary>The tweezers, open, its tips at its origin; blend shape 0 brings the tips together.</summary>
    public static SceneObject Tweezers()
    {
        var tweezers = new SceneObject("Tweezers");
        // X shrinks to 0.15 of itself at the tips and keeps its full size at the top, with a
        // steady change between: 0.575 halfway up. A prong tip at about 0.24 comes in to about
        // 0.04, while the hinge stays put. The class is written Pluck.Tweezers because the plain
        // name means this method here.
        tweezers.Child("Model").Add(new SkinnedMeshView(Prongs, Material.Glossy(Color.White))
            .WithShape(Pluck.Tweezers.Closed, p => p with { X = p.X * (0.15f + 0.85f * Maths.Clamp01(p.Y / TweezersLength)) }));
        tweezers.Child("Grip").At(0, TweezersLength * 0.72f, 0);
        // Kinematic, so code moves the tweezers and physics does not. The trigger covers the tips
        // alone, from 0.03 below them to 0.27 above.
        return tweezers.With(
            new Body { IsKinematic = true },
            new BoxCollider(0.34f, 0.3f, 0.34f) { IsTrigger = true, Centre = new(0, 0.12f, 0) },
            new SoundSource { Clip = Sounds.Hurt });
    }

    /// <summary>A big cartoon head with its expressions as blend shapes: 2 squint, 8 grin, 9 brows up, 10 gape, 20 wince, 21 puffed cheeks.</summary>
    public static SkinnedMeshView Face(SceneObject head)
    {
        var face = new SkinnedMeshView(HeadMesh, Material.Glossy(Color.White));
        // Each shape returns a vertex unchanged outside its own region, so expressions can act on
        // separate features. Squint squeezes the eye to a quarter of its height about y 0.19: 0.39
        // becomes 0.24. Gape stretches the mouth 3.2 times about -0.42 and lowers it by 0.06.
        // Wince widens and flattens the mouth, and drops the brows more at the inner end, by 0.13
        // at x 0.19 against 0.07 at 0.53, which makes a frown.
        head.Add(face)
            .WithShape(2, p => Near(p, new(0.34f, 0.19f, 0.95f), 0.3f) ? p with { Y = 0.19f + (p.Y - 0.19f) * 0.25f } : p)
            .WithShape(8, p => Near(p, new(0, -0.42f, 0.9f), 0.36f) ? p + new Vector3(p.X * 0.25f, 0.08f * MathF.Abs(p.X) / 0.22f - 0.03f, 0) : p)
            .WithShape(9, p => Near(p, new(0.36f, 0.5f, 0.86f), 0.25f) ? p + new Vector3(0, 0.16f, 0) : p)
            .WithShape(10, p => Near(p, new(0, -0.42f, 0.9f), 0.36f) ? p with { Y = -0.42f + (p.Y + 0.42f) * 3.2f - 0.06f } : p)
            .WithShape(20, p => Near(p, new(0, -0.42f, 0.9f), 0.36f) ? p with { X = p.X * 1.4f, Y = -0.45f + (p.Y + 0.42f) * 0.3f } : Near(p, new(0.36f, 0.5f, 0.86f), 0.25f) ? p + new Vector3(-0.05f * MathF.Sign(p.X), -0.1f + 0.18f * (MathF.Abs(p.X) - 0.36f), 0) : p)
            .WithShape(21, p => p.Z > 0.3f && p.Y < 0.1f && p.Y > -0.7f && MathF.Abs(p.X) > 0.35f ? p + new Vector3(0.2f * MathF.Sign(p.X), 0, 0.05f) : p);
        return face;

        // Folding both points onto positive x lets one centre serve the left and right features
        // alike: x -0.34 is compared as 0.34. The limit on z keeps to the front of the head.
        static bool Near(Vector3 p, Vector3 centre, float radius) => Vector3.Distance(p with { X = MathF.Abs(p.X) }, centre with { X = MathF.Abs(centre.X) }) < radius && p.Z > 0.5f;
    }

    /// <summary>A hair standing on the skin; its length runs along local z, which the scene turns upward.</summary>
    public static SceneObject Hair(bool pluckable)
    {
        var hair = new SceneObject("Hair").Turned(-90, 0, 0);
        hair.Child("Strand").Showing(Strand);
        // A plain hair ends here, with no tag and no collider, so it is there for looks and the
        // tweezers' trigger cannot meet it.
        if (!pluckable) return hair;
        // The box covers the bent strand: x from -0.05 to 0.25 and z from 0 to 0.5, measured from
        // the root. It sits on the root object, so it turns with the hair.
        return hair.Tagged(Tags.Pickup).With(new Body { IsKinematic = true }, new BoxCollider(0.3f, 0.3f, 0.5f) { IsTrigger = true, Centre = new(0.1f, 0, 0.25f) }, new Hair());
    }

    public static SceneObject ThornPatch() => new SceneObject("Thorns").Tagged(Tags.Trap).Showing(Thorn).With(new BoxCollider(0.5f, 0.4f, 0.5f) { IsTrigger = true, Centre = new(0, 0.2f, 0) });

    /// <summary>
    /// The chain goes on to the model, so Parent brings it back to the root. Without that, callers
    /// would get the child, which has neither the tag nor the trigger.
    /// </summary>
    public static SceneObject Bomb() => new SceneObject("Bomb").Tagged(Tags.Bomb).With(new BoxCollider(0.5f, 0.5f, 0.5f) { IsTrigger = true, Centre = new(0, 0.25f, 0) })
        .Child("Model").At(0, 0.25f, 0).Scaled(0.5f).Showing(Props.Bomb).Parent!;

    public static SceneObject Hole() => new SceneObject("Hole").Showing(Shapes.Cylinder(0.07f, 0.012f), Palette.Danger.Darker(0.35f));

    /// <summary>A length of arm, lying along -z from the origin, with its hand at the far end.</summary>
    public static SceneObject Arm(float length)
    {
        var arm = new SceneObject("Arm");
        // Adding both radii makes the straight part exactly as long as asked, with the round ends
        // beyond it: a length of 10 is straight from 0 to -10 and ends at 1.2 and -11.2. A capsule
        // stands along y, so the turn lays it along z.
        arm.Child("Skin").At(0, SkinTop - ArmRadius, -length / 2).Turned(90, 0, 0).Showing(Shapes.Capsule(ArmRadius, length + 2 * ArmRadius), Material.Glossy(Palette.Skin));
        // Reaches from z 0.3 to 2.7 and is 0.12 wider than the arm, so it hides the round near
        // end, which stops at 1.2.
        arm.Child("Sleeve").At(0, SkinTop - ArmRadius, 1.5f).Turned(90, 0, 0).Showing(Shapes.Cylinder(ArmRadius + 0.12f, 2.4f, 0.15f), Patterns.Stripes(Palette.Player, 0.6f));
        return arm;
    }
}
