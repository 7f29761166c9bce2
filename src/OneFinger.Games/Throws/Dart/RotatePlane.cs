namespace OneFinger.Games.Throws.Dart;

/// <summary>Turns its object about its own z axis, step by step.</summary>
public sealed class RotatePlane : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 90;

    protected override void OnPhysicsStep() => Owner.Turn(0, 0, speed * Clock.Delta);
}
