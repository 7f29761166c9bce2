/*
 * Builds the textures once, as static fields, when the class is initialised. Most are stacks of
 * outline and colour pairs given to Icon, listed from back to front, so a later pair covers an
 * earlier one. The three faces go through Emoji, which supplies the head and eyes and leaves only
 * the mouth to the caller. Glow and Rays skip the outlines and work out a white of varying opacity
 * from each point's distance to the middle.
 */
using static OneFinger.Art.Sketch;

namespace OneFinger.Art;

/// <summary>Pictures for the interface and for sprites.</summary>
public static class Icons
{
    public static readonly Texture Coin = Icon(
        (Disc(0, 0, 0.84f), Palette.Coin), (Disc(0, 0, 0.6f), Color.Hex(0xF5A623)), (Shape(0.05f, [.. Shapes.Star(5, 0.4f, 0.18f)]), Palette.Coin.Lighter(0.55f)));

    /// <summary>
    /// The paler facet shares the top edge at 0.62 but is only 0.36 wide at the girdle against 0.8,
    /// so the darker stone shows on both sides of it.
    /// </summary>
    public static readonly Texture Diamond = Icon(
        (Shape(0.05f, new(-0.45f, 0.62f), new(0.45f, 0.62f), new(0.8f, 0.18f), new(0, -0.76f), new(-0.8f, 0.18f)), Palette.Diamond),
        (Shape(0, new(-0.28f, 0.62f), new(0.28f, 0.62f), new(0.36f, 0.18f), new(0, -0.7f), new(-0.36f, 0.18f)), Palette.Diamond.Lighter(0.55f)));

    /// <summary>White, to be tinted.</summary>
    public static readonly Texture Star = Icon((Shape(0.1f, [.. Shapes.Star(5, 0.76f, 0.38f)]), Color.White));

    public static readonly Texture Bolt = Icon(
        (Shape(0.05f, new(0.25f, 0.8f), new(-0.5f, -0.1f), new(-0.05f, -0.1f), new(-0.25f, -0.8f), new(0.5f, 0.15f), new(0.05f, 0.15f)), Palette.Coin));

    /// <summary>
    /// The discs overlap at the centre line down to about y 0.007, and the triangle's top edge at
    /// 0.02 lies just above that, so no hole opens between the three.
    /// </summary>
    public static readonly Texture Heart = Icon(
        (Both(Disc(-0.36f, 0.26f, 0.44f), Disc(0.36f, 0.26f, 0.44f), Shape(0.08f, new(-0.62f, 0.02f), new(0.62f, 0.02f), new(0, -0.66f))), Palette.Danger));

    /// <summary>Points up; white, to be tinted.</summary>
    public static readonly Texture Arrow = Icon(
        (Shape(0.08f, new(0, 0.74f), new(0.64f, 0), new(0.22f, 0), new(0.22f, -0.7f), new(-0.22f, -0.7f), new(-0.22f, 0), new(-0.64f, 0)), Color.White));

    /// <summary>Three marbles, two below and one on top.</summary>
    public static readonly Texture Marbles = Icon(
        (Both(Disc(-0.44f, -0.36f, 0.4f), Disc(0.44f, -0.36f, 0.4f), Disc(0, 0.4f, 0.4f)), Palette.Player),
        (Disc(0.44f, -0.36f, 0.4f), Palette.Pink), (Disc(0, 0.4f, 0.4f), Palette.Orange),
        (Both(Disc(-0.56f, -0.22f, 0.1f), Disc(0.32f, -0.22f, 0.1f), Disc(-0.12f, 0.54f, 0.1f)), Color.White.Faded(0.8f)));

    /// <summary>A clock at ten past ten.</summary>
    public static readonly Texture Clock = Icon(
        (Disc(0, 0, 0.82f), Palette.Player), (Disc(0, 0, 0.62f), Color.White),
        (Both(Stroke(0, 0, -0.26f, 0.2f, 0.07f), Stroke(0, 0, 0.3f, 0.36f, 0.06f), Disc(0, 0, 0.1f)), Palette.Ink));

    public static readonly Texture Back = Icon((Both(Stroke(0.25f, 0.55f, -0.3f, 0, 0.19f), Stroke(0.25f, -0.55f, -0.3f, 0, 0.19f)), Color.White));

    /// <summary>
    /// The play mark runs from -0.18 to 0.3 so that its centre of area, at x -0.02, falls near the
    /// middle.
    /// </summary>
    public static readonly Texture Video = Icon(
        (Shape(0.22f, new(-0.62f, 0.42f), new(0.62f, 0.42f), new(0.62f, -0.42f), new(-0.62f, -0.42f)), Color.White),
        (Shape(0.06f, new(-0.18f, 0.28f), new(0.3f, 0), new(-0.18f, -0.28f)), Palette.Ink));

    /// <summary>The fingertip is at <see cref="Fingertip"/> of the picture.</summary>
    public static readonly Texture Hand = Icon(
        (Both(
            Stroke(-0.2f, 0.7f, -0.2f, -0.2f, 0.16f), Stroke(0.1f, 0.14f, 0.1f, -0.2f, 0.15f), Stroke(0.37f, 0.07f, 0.37f, -0.2f, 0.14f),
            Stroke(0.61f, -0.02f, 0.58f, -0.3f, 0.13f), Stroke(-0.6f, -0.1f, -0.25f, -0.5f, 0.15f), Stroke(-0.02f, -0.46f, 0.32f, -0.46f, 0.38f)), Color.White),
        (Both(Stroke(-0.04f, 0.15f, -0.04f, -0.1f, 0.025f), Stroke(0.24f, 0.1f, 0.24f, -0.12f, 0.025f), Stroke(0.5f, 0.02f, 0.49f, -0.15f, 0.025f)), Palette.Stone));

    /// <summary>
    /// The function is negative above y -0.12, and that part is cut away, leaving the lower bowl of
    /// the disc.
    /// </summary>
    public static readonly Texture Smile = Emoji(Palette.Coin, Disc(0, -0.08f, 0.48f).Without(p => -0.12f - p.Y));
    /// <summary>
    /// The second disc sits 0.1 lower and cuts out all but an arch, 0.12 thick at its top; the
    /// function then removes what lies below y -0.5.
    /// </summary>
    public static readonly Texture Frown = Emoji(Palette.Coin, Disc(0, -0.62f, 0.42f).Without(Disc(0, -0.72f, 0.4f)).Without(p => p.Y + 0.5f));
    public static readonly Texture Gasp = Emoji(Palette.Coin, Stroke(0, -0.28f, 0, -0.38f, 0.19f));

    /// <summary>A soft white spot, for glows and blob shadows.</summary>
    public static readonly Texture Glow = new(64, p => Color.White.Faded(Maths.SmoothStep(1 - Vector2.Distance(p, new(0.5f)) * 2))) { Repeats = false };

    /// <summary>White rays that fade outwards, to turn behind a prize.</summary>
    public static readonly Texture Rays = new(256, p => Color.White.Faded(
        Maths.Clamp01(Maths.Sin(Maths.Atan2(p.Y - 0.5f, p.X - 0.5f) * 12) * 5 + 0.5f) * Maths.SmoothStep(1 - Vector2.Distance(p, new(0.5f)) * 2)))
    { Repeats = false };

    /// <summary>
    /// Runs from 0 to 1 across the picture, while Hand is drawn from -1 to 1: x -0.2 becomes 0.4,
    /// and 0.9 stands for y 0.8, just past the finger stroke's end at 0.7. Move it whenever that
    /// finger moves.
    /// </summary>
    public static Vector2 Fingertip => new(0.4f, 0.9f);

    /// <summary>
    /// The mouth is joined to the eyes as one ink layer, so it has to stay clear of them, below
    /// about y 0.1.
    /// </summary>
    private static Texture Emoji(Color face, Outline features) =>
        Icon((Disc(0, 0, 0.85f), face), (Both(Stroke(-0.3f, 0.28f, -0.3f, 0.16f, 0.1f), Stroke(0.3f, 0.28f, 0.3f, 0.16f, 0.1f), features), Palette.Ink));
}
