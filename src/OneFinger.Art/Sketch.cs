/*
 * Builds icon textures out of distance functions. The shape methods return closures that measure
 * how far a point lies from an edge, and combine by taking a minimum or maximum. Icon evaluates
 * them at each sampled point, painting the layers in order, and Coverage turns each distance into
 * an opacity. The first layer also sets the ink line, so Icon needs at least one.
 */
namespace OneFinger.Art;

/// <summary>How far a point lies outside a flat shape; negative inside.</summary>
public delegate float Outline(Vector2 point);

/// <summary>Paints icons from flat shapes, on a square that runs from -1 to 1.</summary>
public static class Sketch
{
    private const int Pixels = 128;
    private const float InkWidth = 0.1f;

    /// <summary>Paints the layers in order, with an ink line round the first.</summary>
    public static Texture Icon(params (Outline Shape, Color Color)[] layers) => new(Pixels, uv =>
    {
        var point = uv * 2 - Vector2.One;
        // Taking InkWidth off the distance grows the first shape by 0.1, or 6.4 pixels, so ink
        // shows where no layer covers that rim.
        var color = Palette.Ink.Faded(Coverage(layers[0].Shape(point) - InkWidth));
        foreach (var (shape, paint) in layers) color = Color.Lerp(color, paint, Coverage(shape(point)));
        return color;
    })
    { Repeats = false };

    public static Outline Disc(float x, float y, float radius) => p => Vector2.Distance(p, new(x, y)) - radius;

    public static Outline Stroke(float x1, float y1, float x2, float y2, float radius) => p => ToSegment(p, new(x1, y1), new(x2, y2)) - radius;

    public static Outline Shape(float rounding, params Vector2[] corners) => p =>
    {
        var distance = float.MaxValue;
        for (var i = 0; i < corners.Length; i++) distance = MathF.Min(distance, ToSegment(p, corners[i], corners[(i + 1) % corners.Length]));
        return (Polygon.Contains(corners, p) ? -distance : distance) - rounding;
    };

    public static Outline Both(params Outline[] shapes) => p =>
    {
        var distance = float.MaxValue;
        foreach (var shape in shapes) distance = MathF.Min(distance, shape(p));
        return distance;
    };

    public static Outline Without(this Outline shape, Outline hole) => p => MathF.Max(shape(p), -hole(p));

    /// <summary>
    /// The square is 2 units across 128 pixels, so distance * 64 is in pixels: half covered on the
    /// edge, full half a pixel inside.
    /// </summary>
    private static float Coverage(float distance) => Maths.Clamp01(0.5f - distance * Pixels / 2);

    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b) =>
        Vector2.Distance(p, Vector2.Lerp(a, b, Maths.Clamp01(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared())));
}
