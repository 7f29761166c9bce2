/*
 * Builds four-legged animals from shared meshes and supplies the clips that move them. Create
 * fetches the species' parts from a cache, designing them on first use, then hangs head, tail and
 * legs on a trunk and hands those bones to an Animator. The clips address bones by the index
 * constants, so the bone array in Create has to keep the same order. Trot and Bound produce the
 * leg patterns on which most of the gaits are built. Static fields are initialised in written
 * order, so Stand has to come before the clips.
 */
namespace OneFinger.Art;

/// <summary>The kinds of four-legged animal.</summary>
public enum Species { Pig, Cow, Sheep, Dog, Fox, Horse }

/// <summary>The four-legged animal: about one unit long and high, standing on its origin and facing +z.</summary>
public static class Critter
{
    /// <summary>The height of its back, where things can be stacked.</summary>
    public const float BackHeight = 0.8f;

    /// <summary>
    /// Indices into both the poses and the bone array in Create. Reordering one without the other
    /// would move the wrong limb. BackRight has to stay the highest, as Stand takes its size from
    /// it.
    /// </summary>
    private const int Trunk = 0, Head = 1, Tail = 2, FrontLeft = 3, FrontRight = 4, BackLeft = 5, BackRight = 6;

    private static readonly Pose Stand = new(BackRight + 1);
    /// <summary>
    /// Finished parts by species, filled on demand, so animals of one kind share the same four
    /// meshes.
    /// </summary>
    private static readonly Dictionary<Species, Parts> Kinds = [];

    public static readonly Clip Idle = Clip.Loop(1.6f, Stand.With(Tail, 0, 25).With(Head, 0, 8), Stand.With(Tail, 0, -25).With(Head, -4, -8).Squashed(-0.04f));
    /// <summary>
    /// The body lifts by 0.03 in the two in-between keys, when the legs pass under it, so it bobs
    /// twice in a cycle.
    /// </summary>
    public static readonly Clip Walk = Clip.Loop(0.55f, Trot(28), Stand.Shifted(0, 0.03f, 0), Trot(-28), Stand.Shifted(0, 0.03f, 0));
    /// <summary>
    /// Alternates a stretched key, with front legs thrown forward, back legs behind and the nose
    /// up, with a gathered one where the legs cross under the body and the nose dips.
    /// </summary>
    public static readonly Clip Run = Clip.Loop(0.36f, Bound(-55, -8).Shifted(0, 0.14f, 0).Squashed(-0.06f), Bound(30, 8).Squashed(0.08f));
    /// <summary>
    /// The trunk's pitch of 12 carries the head down with it, and the head's own 45 to 58 comes on
    /// top, giving 57 to 70 degrees in all as it nibbles.
    /// </summary>
    public static readonly Clip Graze = Clip.Loop(0.45f, Stand.With(Trunk, 12).With(Head, 45).With(Tail, 0, 30), Stand.With(Trunk, 12).With(Head, 58).With(Tail, 0, -30));
    public static readonly Clip Cheer = Clip.Loop(0.5f, Stand.Squashed(0.16f), Bound(-45, -22).Shifted(0, 0.35f, 0).Squashed(-0.1f), Bound(-20, 5).Shifted(0, 0.3f, 0));
    public static readonly Clip Dangle = Clip.Loop(0.3f, Trot(45).With(Head, -15, 12), Trot(-45).With(Head, -15, -12));
    /// <summary>
    /// Rolls onto its side through 50 and then 100 degrees. The final shift of -0.18 brings the
    /// trunk's centre from 0.5 to 0.32, so its 0.3 radius rests just about on the ground.
    /// </summary>
    public static readonly Clip Die = Clip.Once(0.5f, Stand, Bound(-30, 0).With(Trunk, 0, 0, 50).Shifted(0, 0.3f, 0), Trot(20).With(Trunk, 0, 0, 100).Shifted(0, -0.18f, 0)) with { Holds = true };

    /// <summary>An animal on a new child of <paramref name="parent"/>, idling unless given other moves.</summary>
    public static Animator Create(SceneObject? parent, Species species, Moves? moves = null)
    {
        // The first animal of a species pays for the design; later ones find it in Kinds.
        if (!Kinds.TryGetValue(species, out var parts)) Kinds[species] = parts = Design(species);
        var root = new SceneObject(species.ToString(), parent);
        // Head, tail and legs are children of the trunk, so its pitch and roll carry them along.
        // The trunk's centre at 0.5 plus its radius of 0.3 gives BackHeight.
        var trunk = root.Child("Body").Child("Trunk").At(0, 0.5f).Showing(parts.Trunk);
        // Listed in the order of the index constants: trunk, head, tail, then front left, front
        // right, back left and back right.
        SceneObject[] bones =
        [
            trunk, trunk.Child("Head").At(0, 0.12f, 0.32f).Showing(parts.Head), trunk.Child("Tail").At(0, 0.12f, -0.42f).Showing(parts.Tail),
            Leg(-1, 1), Leg(1, 1), Leg(-1, -1), Leg(1, -1),
        ];
        return root.Add(new Animator(bones, moves ?? new(Idle)));

        // Side is -1 for left and 1 for right; end is 1 for front and -1 for back. The joint sits
        // at 0.5 - 0.15 = 0.35, which is just the length of a leg, so the feet meet the ground.
        SceneObject Leg(int side, int end) => trunk.Child("Leg").At(side * 0.17f, -0.15f, end * 0.23f).Showing(parts.Leg);
    }

    /// <summary>
    /// Diagonal legs swing together: for 28, front left and back right turn by 28 and the other two
    /// by -28. The tail wags with them and the trunk rolls by a ninth, about 3 degrees. A negative
    /// swing gives the opposite half of the stride.
    /// </summary>
    private static Pose Trot(float swing) =>
        Stand.With(FrontLeft, swing).With(BackRight, swing).With(FrontRight, -swing).With(BackLeft, -swing).With(Tail, 0, swing).With(Trunk, 0, 0, swing / 9);

    /// <summary>
    /// Front and back legs swing as opposed pairs. Angles go in unnegated, so a negative front
    /// reaches forward. The right leg of each pair gets 0.8 of the angle, as in -55 and -44, so the
    /// pair doesn't move as one. The head turns against the trunk's pitch to stay level.
    /// </summary>
    private static Pose Bound(float front, float pitch) =>
        Stand.With(FrontLeft, front).With(FrontRight, front * 0.8f).With(BackLeft, -front).With(BackRight, -front * 0.8f).With(Trunk, pitch).With(Head, -pitch);

    private static Parts Design(Species species)
    {
        var (cream, dark, rose) = (Palette.Track, Palette.Ink.Lighter(0.15f), Color.Hex(0xFF8FAE));
        // A species without a case here falls through to the horse's colours, and in the switch
        // below to the horse's shape, so a new one needs a case in both. The face colour also
        // covers the legs.
        var (coat, face, feet) = species switch
        {
            Species.Pig => (Color.Hex(0xFFB3C7), Color.Hex(0xFFB3C7), rose),
            Species.Cow => (cream, cream, dark),
            Species.Sheep => (Palette.White, Palette.Sand, dark),
            Species.Dog => (Palette.Wood, Palette.Wood, cream),
            Species.Fox => (Palette.Orange, Palette.Orange, dark),
            _ => (Palette.Bark, Palette.Bark, dark),
        };
        // Plain shapes reused below under different scales, as patches, wool, muzzles and ears.
        var (ball, ear) = (Shapes.Ball(0.1f), Shapes.Cone(0.1f, 0.2f));
        // The capsule stands upright by default, and the quarter turn about x lays it along z, the
        // way the animal faces.
        var trunk = new Model().Add(Shapes.Capsule(0.3f, 0.9f), coat, turn: new(90, 0, 0));
        var head = new Model()
            .Add(Shapes.Ball(0.27f), face, new(0, 0.1f, 0.12f))
            .Pair(Shapes.Ball(0.042f), Palette.Ink, new(0.125f, 0.18f, 0.335f), scale: new(1, 1.3f, 0.8f))
            .Pair(Shapes.Ball(0.014f), Palette.White, new(0.135f, 0.205f, 0.362f));
        var tail = new Model();
        // The calls below change head, tail and trunk in place, so their results can be dropped
        // and the models collected at the end.
        switch (species)
        {
            case Species.Pig:
                head.Add(Shapes.Cylinder(0.115f, 0.14f), rose, new(0, 0.05f, 0.4f), new(90, 0, 0)).Pair(Shapes.Ball(0.024f), dark, new(0.042f, 0.05f, 0.465f))
                    .Pair(ear, rose, new(0.17f, 0.36f, 0.13f), new(25, 0, -30), new(1, 1, 0.5f));
                tail.Add(Shapes.Torus(0.06f, 0.025f), rose, new(0, 0.04f, -0.05f), new(0, 0, 75));
                break;
            case Species.Cow:
                trunk.Add(ball, dark, new(0.15f, 0.12f, -0.1f), scale: new(1.5f, 1.7f, 2)).Add(ball, dark, new(-0.16f, 0.08f, 0.08f), scale: new(1.5f, 1.7f, 1.7f));
                head.Add(ball, rose.Lighter(0.3f), new(0, 0, 0.33f), scale: new(1.9f, 1.3f, 1.3f)).Pair(Shapes.Ball(0.022f), dark, new(0.07f, 0.03f, 0.445f))
                    .Pair(Shapes.Cone(0.05f, 0.17f), Palette.Sand, new(0.13f, 0.39f, 0.1f), new(0, 0, -20)).Pair(ball, dark, new(0.3f, 0.2f, 0.08f), scale: new(1.1f, 0.6f, 0.4f));
                tail.Rod(default, new(0, -0.22f, -0.1f), 0.025f, coat).Add(Shapes.Ball(0.055f), dark, new(0, -0.25f, -0.11f));
                break;
            case Species.Sheep:
                // Winds twelve tufts round the trunk, 80 degrees apart, while z runs from -0.3 to
                // 0.25. The tenth comes back to the first one's angle, but 0.45 further along, so
                // the wool covers the sides without lining up in rows.
                for (var i = 0; i < 12; i++) trunk.Add(ball, coat, new(Maths.Sin(i * 80) * 0.2f, Maths.Cos(i * 80) * 0.17f + 0.03f, i * 0.05f - 0.3f), scale: new(1.9f));
                head.Around(3, ball, coat, new(0, 0.32f, 0.09f), scale: new(1.35f)).Pair(ball, face, new(0.3f, 0.14f, 0.1f), new(0, 0, -25), new(1.2f, 0.5f, 0.6f))
                    .Add(Shapes.Ball(0.035f), rose, new(0, 0.07f, 0.385f));
                tail.Add(ball, coat, new(0, 0, -0.06f));
                break;
            case Species.Dog:
                Muzzle().Pair(ball, Palette.Bark, new(0.26f, 0.12f, 0.1f), new(0, 0, 18), new(0.5f, 1.7f, 1));
                tail.Rod(default, new(0, 0.22f, -0.12f), 0.045f, coat);
                break;
            case Species.Fox:
                Muzzle().Pair(ear, coat.Darker(0.2f), new(0.15f, 0.4f, 0.08f), new(0, 0, -18), new(1.1f, 1.3f, 0.6f));
                tail.Rod(new(0, 0.02f, -0.08f), new(0, 0.14f, -0.24f), 0.12f, coat).Add(ball, cream, new(0, 0.2f, -0.32f));
                break;
            default:
                head.Rod(new(0, 0.05f, 0.25f), new(0, -0.01f, 0.4f), 0.15f, coat.Lighter(0.35f)).Pair(ear, coat, new(0.13f, 0.4f, 0.05f), scale: new(0.7f, 1, 0.5f))
                    .Rod(new(0, 0.35f, 0.14f), new(0, 0.2f, -0.15f), 0.075f, dark);
                tail.Rod(new(0, 0, -0.04f), new(0, -0.24f, -0.15f), 0.07f, dark);
                break;
        }
        // The leg hangs from its own origin: the foot is centred at -0.3 and 0.1 high, so the sole
        // is at -0.35, matching the joint height set in Create.
        return new(trunk, head, tail, new Model().Rod(default, new(0, -0.22f, 0), 0.085f, face).Add(Shapes.Cylinder(0.092f, 0.1f), feet, new(0, -0.3f, 0)));

        // Returns the head model after adding to it, so the ears can be chained on.
        Model Muzzle() => head.Add(ball, cream, new(0, 0.03f, 0.34f), scale: new(1.3f, 1, 1.4f)).Add(Shapes.Ball(0.045f), Palette.Ink, new(0, 0.08f, 0.47f));
    }

    private sealed record Parts(Mesh Trunk, Mesh Head, Mesh Tail, Mesh Leg);
}
