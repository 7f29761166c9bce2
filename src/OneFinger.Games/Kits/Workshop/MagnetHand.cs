namespace OneFinger.Games.Kits.Workshop;

/// <summary>Carries the magnet along the tray under the finger.</summary>
public sealed class MagnetHand : Component
{
    /// <summary>From the middle to either end of its travel.</summary>
    public float reach = 2;

    private float middle;

    protected override void OnFirstFrame() => middle = Position.X;

    protected override void OnFrame()
    {
        if (!Pointer.Held || Pointer.IsOverInterface) return;
        var x = middle + Math.Clamp((Pointer.Position.X - Screen.Centre.X) / Screen.Centre.X * reach * 1.4f, -reach, reach);
        Position = Position with { X = float.Lerp(Position.X, x, Maths.Clamp01(10 * Clock.Delta)) };
    }
}
