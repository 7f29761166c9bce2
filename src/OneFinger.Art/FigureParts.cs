/*
 * Models the meshes for bodies, faces and hats once, in static fields that Figure hands to its
 * views. Body parts have their origin at the joint they turn about, while faces and hats have
 * theirs at the centre of the head. Cloth is left white so that the view can give it the figure's
 * colour, and skin, hair and trimmings carry fixed colours. Faces and Hats are indexed by the
 * enums Mood and Hat, so their entries have to keep the order of those members.
 */
namespace OneFinger.Art;

/// <summary>The meshes that all figures share, so that a crowd draws in a few batches.</summary>
internal static class FigureParts
{
    private const float HeadRadius = 0.29f;

    /// <summary>
    /// Measured from the neck joint. It has to stay above Head, whose initialiser reads it; Figure
    /// also places the face, the hat and the head's collider with it.
    /// </summary>
    public static readonly Vector3 HeadCentre = new(0, 0.24f, 0.01f);

    public static readonly Mesh Hips = new Model().Add(Shapes.Ball(0.215f, 16), Color.White, scale: new(1.05f, 0.8f, 0.88f));
    public static readonly Mesh Chest = new Model().Add(Shapes.Taper(0.232f, 0.22f, 0.16f), Color.White, new(0, 0.16f, 0), scale: new(1.05f, 1, 0.88f));
    public static readonly Mesh UpperArm = new Model().Add(Shapes.Taper(0.08f, 0.095f, 0.22f), Color.White, new(0, -0.11f, 0));
    /// <summary>
    /// Serves as both thigh and shin. It hangs from its origin, so it turns about its upper end.
    /// </summary>
    public static readonly Mesh Leg = new Model().Add(Shapes.Taper(0.098f, 0.108f, 0.28f), Color.White, new(0, -0.14f, 0));

    /// <summary>
    /// The ball at -0.25 is the hand, at the very spot where Figure puts the hand bone. Move one
    /// and the other has to follow.
    /// </summary>
    public static readonly Mesh Forearm = new Model()
        .Add(Shapes.Taper(0.064f, 0.069f, 0.2f), Palette.Skin, new(0, -0.1f, 0))
        .Add(Shapes.Ball(0.098f), Palette.Skin, new(0, -0.25f, 0));

    public static readonly Mesh Shoe = new Model().Add(Shapes.Capsule(0.105f, 0.36f), Palette.White, new(0, -0.015f, 0.055f), new(90, 0, 0), new(1.08f, 1, 0.85f));

    /// <summary>
    /// The hair is a ball slightly smaller than the head but set back by 0.045. At the back it
    /// reaches 0.275 + 0.045 = 0.32, past the skin's 0.29, and at the front only 0.23, so the face
    /// stays bare.
    /// </summary>
    public static readonly Mesh Head = new Model()
        .Add(Shapes.Ball(HeadRadius), Palette.Skin, HeadCentre, scale: new(1.04f, 1, 1))
        .Pair(Shapes.Ball(0.06f), Palette.Skin, HeadCentre + new Vector3(0.295f, -0.03f, 0))
        .Add(Shapes.Ball(0.275f, 16), Palette.Bark.Darker(0.3f), HeadCentre + new Vector3(0, 0.02f, -0.045f), scale: new(1.07f, 1, 1));

    /// <summary>By <see cref="Mood"/>.</summary>
    public static readonly Mesh[] Faces =
    [
        Eyes(1).Add(Lips(0.055f, -0.025f), Palette.Ink),
        Eyes(1).Add(Shapes.Ball(0.06f), Mouth, OnFace(0, -0.125f), new(25, 0, 0), new(1.35f, 0.9f, 0.35f)),
        Eyes(1.3f).Add(Shapes.Ball(0.05f), Mouth, OnFace(0, -0.14f), new(28, 0, 0), new(0.9f, 1.2f, 0.35f)),
        Brows(Eyes(0.9f), -20).Add(Lips(0.05f, 0.025f), Palette.Ink),
        Brows(Eyes(0.85f), 25).Add(Lips(0.06f, 0.012f), Palette.Ink),
        new Model().Pair(Dash, Palette.Ink, OnFace(0.11f, 0), new(0, 22, 45)).Pair(Dash, Palette.Ink, OnFace(0.11f, 0), new(0, 22, 135))
            .Add(Shapes.Ball(0.04f), Mouth, OnFace(0, -0.14f), scale: new(1.3f, 0.8f, 0.4f)),
    ];

    /// <summary>By <see cref="Hat"/>.</summary>
    public static readonly Mesh[] Hats =
    [
        Dome(0.312f, 14).Add(Shapes.Cylinder(0.2f, 0.04f), Palette.Mist, new(0, 0.12f, 0.25f), new(-8, 0, 0)).Add(Shapes.Ball(0.04f), Color.White, new(0, 0.31f, -0.06f)),
        new Model().Add(Dome(0.305f, 18), Palette.Bark.Darker(0.3f)).Add(Shapes.Ball(0.1f), Palette.Bark.Darker(0.3f), new(0.03f, 0.26f, 0.14f), scale: new(1.5f, 0.9f, 1.2f)),
        Dome(0.335f, 2, tilt: -24).Add(Shapes.Torus(0.31f, 0.04f), Palette.Mist, new(0, 0.02f, -0.01f), new(-24, 0, 0), new(1.05f)),
        new Model().Add(Dome(0.325f, 12), Palette.Coin).Add(Shapes.Cylinder(0.37f, 0.04f), Palette.Coin, new(0, 0.08f, 0.02f), new(-12, 0, 0))
            .Add(Shapes.Cylinder(0.07f, 0.08f), Palette.White, new(0, 0.21f, 0.25f), new(70, 0, 0)),
        Dome(0.315f, 14).Add(Shapes.Torus(0.29f, 0.05f), Palette.Mist, new(0, 0.1f, -0.02f), new(-12, 0, 0)).Add(Shapes.Ball(0.09f), Color.White, new(0, 0.37f, -0.07f)),
        new Model().Add(Shapes.Cylinder(0.2f, 0.13f), Palette.Coin, new(0, 0.28f, 0)).Around(6, Shapes.Cone(0.065f, 0.16f), Palette.Coin, new(0, 0.41f, 0.15f)),
        new Model().Add(Shapes.Cylinder(0.48f, 0.04f), Palette.Sand, new(0, 0.15f, 0)).Add(Shapes.Cone(0.27f, 0.24f, 0.21f), Palette.Sand, new(0, 0.27f, 0))
            .Add(Shapes.Torus(0.25f, 0.035f), Palette.Danger, new(0, 0.2f, 0)),
        new Model().Add(Shapes.Cylinder(0.35f, 0.04f), Palette.Ink, new(0, 0.19f, 0)).Add(Shapes.Cone(0.21f, 0.38f, 0.24f), Palette.Ink, new(0, 0.38f, 0))
            .Add(Shapes.Torus(0.21f, 0.035f), Palette.Pink, new(0, 0.25f, 0)),
        new Model().Add(Shapes.Torus(0.275f, 0.05f), Color.White, new(0, 0.12f, -0.02f), new(-12, 0, 0)).Pair(Shapes.Capsule(0.04f, 0.24f), Color.White, new(0.06f, -0.02f, -0.35f), new(25, 0, 25)),
    ];

    /// <summary>
    /// Mouth and Dash are computed when read. As static fields down here they would still be unset
    /// while Faces, further up, is being built.
    /// </summary>
    private static Color Mouth => Color.Hex(0x8A2F4F);
    private static Mesh Dash => Shapes.Capsule(0.016f, 0.12f);

    /// <summary>
    /// Names the hats whose main parts are left white to take the figure's colour. The others have
    /// fixed colours that a tint would spoil, so a new hat has to be modelled to suit its answer
    /// here.
    /// </summary>
    public static bool MatchesClothes(Hat hat) => hat is Hat.Cap or Hat.Helmet or Hat.Beanie or Hat.Headband;

    /// <summary>
    /// Finds the depth at which a point lies on the head's surface, from x² + y² + z² = radius².
    /// For (0, -0.125) that is the root of 0.0841 - 0.0156, about 0.262. The point has to lie
    /// within 0.29 of the middle, or the root is not a number.
    /// </summary>
    private static Vector3 OnFace(float x, float y) => new(x, y, MathF.Sqrt(HeadRadius * HeadRadius - x * x - y * y));

    /// <summary>
    /// Spins an arc from the given angle up to the crown, so a smaller angle makes a deeper hat: 2
    /// for the helmet, 18 for hair. A negative tilt tips it back and lifts the front edge off the
    /// face. The radius has to exceed the head's 0.29. It comes out white, and hats of a fixed
    /// colour add it to a new model with that colour.
    /// </summary>
    private static Model Dome(float radius, float fromAngle, float tilt = -12) =>
        new Model().Add(Shapes.Lathe(Shapes.Arc(default, radius, fromAngle, 90, 5), 20), Color.White, new(0, 0.01f, -0.01f), new(tilt, 0, 0), new(1.04f, 1, 1.04f));

    /// <summary>
    /// The size scales just the dark of the eyes; glints and cheeks stay as they are. The glints
    /// sit 0.02 in front of the surface so that the eyes don't swallow them.
    /// </summary>
    private static Model Eyes(float size) => new Model()
        .Pair(Shapes.Ball(0.042f), Palette.Ink, OnFace(0.105f, -0.005f), new(0, 20, 0), new Vector3(1, 1.4f, 0.5f) * size)
        .Pair(Shapes.Ball(0.014f), Palette.White, OnFace(0.115f, 0.02f) + new Vector3(0, 0, 0.02f))
        .Pair(Shapes.Ball(0.04f), Palette.Pink.Lighter(0.4f), OnFace(0.18f, -0.09f), new(15, 38, 0), new(1.1f, 0.7f, 0.3f));

    /// <summary>
    /// A dash stands upright, so 90 lays it level and the slant tilts it from there. A positive
    /// slant lowers the inner ends for anger, a negative one raises them for sadness.
    /// </summary>
    private static Model Brows(Model face, float slant) => face.Pair(Dash, Palette.Ink, OnFace(0.11f, 0.075f), new(0, 22, 90 + slant));

    /// <summary>
    /// The bow moves the middle of the mouth: below zero it sinks into a smile, above zero it rises
    /// into a frown.
    /// </summary>
    private static Mesh Lips(float halfWidth, float bow) => Shapes.Tube([OnFace(-halfWidth, -0.12f), OnFace(0, -0.12f + bow), OnFace(halfWidth, -0.12f)], 0.012f);
}
