namespace OneFinger.Engine.Ui;

/// <summary>The root of a tree of widgets, which are painted parents first.</summary>
public abstract class Sheet : Component
{
    private protected virtual float Opacity => 1;

    public void Paint(ICanvas canvas) => Paint(Owner, canvas, Opacity);

    private static void Paint(SceneObject target, ICanvas canvas, float opacity)
    {
        if (!target.IsActive) return;
        opacity *= target.Find<WidgetGroup>()?.Alpha ?? 1;
        if (opacity <= 0) return;
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not Widget { IsRunning: true } widget) continue;
            (canvas.Placement, canvas.Opacity) = (target.DrawnMatrix, opacity);
            widget.Paint(canvas);
        }
        for (var i = 0; i < target.Children.Count; i++) Paint(target.Children[i], canvas, opacity);
    }
}

/// <summary>Widgets drawn over the picture, in screen pixels. A higher order lies on top.</summary>
public sealed class Overlay(int order) : Sheet
{
    public int Order => order;

    public static SceneObject Create(string name, int order = 0) => new SceneObject(name).With(new Overlay(order));
}

/// <summary>Widgets that stand in the world, in world units, readable from their object's back (-z) side.</summary>
public sealed class WorldSheet : Sheet
{
    /// <summary>Whether it shows through things that stand before it.</summary>
    public bool ShowsThrough { get; init; }

    /// <summary>When above 0, it fades away as the camera comes this near, so that a sign being passed never fills the view.</summary>
    public float FadesWithin { get; set; }

    private protected override float Opacity =>
        FadesWithin > 0 ? Maths.InverseLerp(FadesWithin * 0.75f, FadesWithin, Vector3.Distance(Position, Camera.Main.Position)) : 1;
}

/// <summary>Fades every widget at and below its object.</summary>
public sealed class WidgetGroup : Component, IFadable
{
    public float Alpha { get; set; } = 1;
}
