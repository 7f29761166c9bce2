namespace OneFinger.Shell.Movers;

/// <summary>Something that steers: x from -1 for full left to 1 for full right, and y 1 while it drives.</summary>
public interface ISteeringInput
{
    Vector2 GetInput();
}

/// <summary>Steers by how far the finger has moved sideways since it went down: a hundred pixels is full lock.</summary>
public sealed class SlideInput : Component, ISteeringInput
{
    private const float FullLock = 100;

    public Vector2 GetInput() => Pointer.Held ? new(Math.Clamp((Pointer.Position.X - Pointer.PressPosition.X) / FullLock, -1, 1), 1) : Vector2.Zero;
}
