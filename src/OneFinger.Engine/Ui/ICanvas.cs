namespace OneFinger.Engine.Ui;

/// <summary>Where text stands in its box.</summary>
public enum Align { Centre, Left, Right }

/// <summary>A rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Rect Moved(float x, float y) => this with { Min = Min + new Vector2(x, y) };

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;
}

/// <summary>The strokes that widgets are painted with, in the space of <see cref="Placement"/>.</summary>
public interface ICanvas
{
    Matrix4x4 Placement { get; set; }
    float Opacity { get; set; }

    /// <summary>A rounded box, shaded from one colour at the top to another at the bottom.</summary>
    void Box(Rect rect, float cornerRadius, Color top, Color bottom);

    /// <summary>A ring that runs clockwise from the top over a share of the circle.</summary>
    void Ring(Rect rect, float thickness, float share, Color color);

    /// <summary>A picture, shown from the left up to a share of its width.</summary>
    void Picture(Rect rect, Texture texture, Color tint, float cornerRadius = 0, float share = 1);

    /// <summary>Lines of text, shrunk if they are wider than the box. Understands <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c> spans.</summary>
    void Text(Rect rect, string text, float size, Align align, Color color, Color outline);
}
