namespace OneFinger.Shell.Movers;

/// <summary>Slides its object sideways with the drag.</summary>
public sealed class SlideMoveSimple : Component
{
    public const float MinX = -5, MaxX = 4;

    /// <summary>World units to a pixel.</summary>
    public float scale = 0.01f;

    public bool flipX;

    protected override void OnFrame()
    {
        if (!Pointer.Held || Pointer.Pressed) return;
        Position = Position with { X = Math.Clamp(Position.X + scale * Pointer.Delta.X * (flipX ? -1 : 1), MinX, MaxX) };
    }
}
