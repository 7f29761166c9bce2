namespace OneFinger.Games.Courses.Shared;

/// <summary>Marks its object's surface as one that takes paint.</summary>
public sealed class SplatReciever : Component
{
    protected override void OnCreate()
    {
        if (Owner.Find<MeshView>() is { } renderer) SplatManagerSystem.instance.AddRenderer(renderer);
    }
}
