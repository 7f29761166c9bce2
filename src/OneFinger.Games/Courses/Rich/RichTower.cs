namespace OneFinger.Games.Courses.Rich;

/// <summary>Turns about its own vertical axis with the finger's sideways drag.</summary>
public sealed class RichTower : Component
{
    /// <summary>Degrees a pixel.</summary>
    public float rotateScale = 1;

    private Vector2 lastPos;

    protected override void OnFrame()
    {
        if (Pointer.Held && !Pointer.Pressed) Owner.Turn(0, -(Pointer.Position.X - lastPos.X) * rotateScale, 0);
        lastPos = Pointer.Position;
    }
}
