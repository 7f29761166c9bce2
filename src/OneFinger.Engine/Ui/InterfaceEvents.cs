/*
 * Turns the pointer's state into calls on the IPointerTarget components beside a widget. Dispatch
 * finds the topmost widget through WidgetAt and Topmost, then reports hover changes, press or
 * drag, and release, in that order, through Tell. The pressed widget is remembered until release,
 * so it hears the drags and the release even when the pointer has left it.
 */
namespace OneFinger.Engine.Ui;

/// <summary>A component that hears the pointer on its object's widget.</summary>
public interface IPointerTarget
{
    void OnHover(bool isOver) { }

    void OnPress() { }

    /// <summary>Each frame after the press, wherever the pointer has gone.</summary>
    void OnDrag() { }

    void OnRelease(bool isOver) { }
}

/// <summary>Finds the widget under the pointer and tells it of presses, drags and releases.</summary>
internal sealed class InterfaceEvents
{
    private Widget? hovered, pressed;

    public static Widget? WidgetAt(Vector2 pixel)
    {
        var (top, topOrder) = ((Widget?)null, int.MinValue);
        foreach (var overlay in Scene.Every<Overlay>())
        {
            // Of overlays with equal order, the one met later wins.
            if (overlay.IsRunning && overlay.Order >= topOrder && Topmost(overlay.Owner, pixel) is { } widget) (top, topOrder) = (widget, overlay.Order);
        }
        return top;
    }

    public void Dispatch()
    {
        var under = WidgetAt(Pointer.Position);
        if (under != hovered)
        {
            Tell(hovered, static target => target.OnHover(false));
            Tell(hovered = under, static target => target.OnHover(true));
        }
        // A press over no widget stores null, so the drags and release that follow reach nothing.
        if (Pointer.Pressed) Tell(pressed = under, static target => target.OnPress());
        else if (Pointer.Held) Tell(pressed, static target => target.OnDrag());
        if (!Pointer.Released) return;
        Tell(pressed, under == pressed ? static target => target.OnRelease(true) : static target => target.OnRelease(false));
        pressed = null;
    }

    private static Widget? Topmost(SceneObject target, Vector2 pixel)
    {
        if (!target.IsActive) return null;
        // Children are tried last to first and before their parent, the reverse of how Sheet
        // paints, so what was painted last is hit first.
        for (var i = target.Children.Count - 1; i >= 0; i--)
            if (Topmost(target.Children[i], pixel) is { } found) return found;
        return target.Find<Widget>() is { IsRunning: true, TakesPointer: true } widget && widget.Covers(pixel) ? widget : null;
    }

    private static void Tell(Widget? widget, Action<IPointerTarget> message)
    {
        if (!widget.Exists()) return;
        var components = widget.Owner.Components;
        try
        {
            // The count is read anew each round, since a handler may change the object's
            // components.
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IPointerTarget target and Component { IsRunning: true }) message(target);
        }
        catch (Exception e) when (e is not ComponentFault)
        {
            throw new ComponentFault(widget.Owner, "a pointer event", e);
        }
    }
}
