namespace OneFinger.Games.Courses.Jetpack;

/// <summary>A chain of pieces along its own z, each jointed to the one before; the first is held still.</summary>
public sealed class Stick : Component
{
    /// <summary>One piece, with a body and a joint.</summary>
    public required Template partPrefab;

    public int count;
    public float partLength = 0.5f;

    private readonly List<SceneObject> parts = [];

    public IReadOnlyList<SceneObject> Parts => parts;

    protected override void OnFirstFrame()
    {
        for (var k = 0; k < count; k++)
        {
            var part = Scene.Spawn(partPrefab, Owner).At(0, 0, partLength * k);
            if (k == 0) part.Get<Body>().IsKinematic = true;
            else part.Get<Joint>().Connected = parts[k - 1].Get<Body>();
            parts.Add(part);
        }
    }
}
