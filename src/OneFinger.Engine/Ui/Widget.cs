namespace OneFinger.Engine.Ui;

/// <summary>Points of a rectangle, as shares of its size from the bottom left.</summary>
public static class Anchor
{
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
}

/// <summary>A rectangle of the interface around its object's origin. Under an <see cref="Overlay"/> positions are screen pixels.</summary>
public abstract class Widget : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that stands at the object's origin.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Whether the pointer stops here: it then counts as over the interface, and the object's <see cref="IPointerTarget"/>s hear of it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>In local space.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    public Vector2 ScreenCentre => Owner.ToWorld(Rect.Centre.WithZ()).XY;

    public bool Covers(Vector2 pixel) => Rect.Contains(Owner.ToLocal(pixel.WithZ()).XY);

    public virtual void Paint(ICanvas canvas) { }
}

/// <summary>Chainable steps for laying out the interface.</summary>
public static class WidgetBuilding
{
    extension(SceneObject parent)
    {
        /// <summary>Adds a widget on a new child, at an offset from the parent's origin.</summary>
        public T Place<T>(T widget, float x = 0, float y = 0) where T : Widget => parent.Child(typeof(T).Name).At(x, y).Add(widget);

        /// <summary>Adds a widget on a new child, at an offset from a point of the parent's rectangle, or of the screen when it has none.</summary>
        public T Place<T>(T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
        {
            var at = parent.Find<Widget>() is { } frame ? frame.Rect.Min + frame.Size * anchor : parent.ToLocal((Screen.Size * anchor).WithZ()).XY;
            return parent.Place(widget, at.X + x, at.Y + y);
        }
    }

    /// <summary>Starts the widget's object hidden.</summary>
    public static T Hidden<T>(this T widget) where T : Widget
    {
        widget.Owner.Hide();
        return widget;
    }
}
