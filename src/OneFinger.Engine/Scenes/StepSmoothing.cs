namespace OneFinger.Engine.Scenes;

/// <summary>Draws an object that code moves in <c>OnPhysicsStep</c> between its step poses, as bodies are drawn.</summary>
public sealed class StepSmoothing : Component
{
    private Vector3 position;
    private Quaternion rotation;

    internal void BeginStep() => (position, rotation) = (Position, Rotation);

    internal void EndStep() => (Owner.Lag ??= new PoseLag(Owner)).Record(position, rotation);
}
