namespace OneFinger.Shell.Pieces;

/// <summary>The trigger of a prop, its parent, that splits in two when anything enters.</summary>
public sealed class Knockable : Component
{
    private const float Linger = 5;

    /// <summary>The split version, hidden at first.</summary>
    public required SceneObject sliced;

    public required Body leftSlice, rightSlice;

    protected override void OnTriggerBegin(Collider other)
    {
        sliced.Detach();
        sliced.Show();
        Owner.Parent?.Hide();
        Owner.Destroy();
        Fling(leftSlice, new(20, 10, 10));
        Fling(rightSlice, new(20, 10, -10));
        Sounds.Slice.Play();
        sliced.Destroy(after: Linger);
    }

    private static void Fling(Body half, Vector3 impulse)
    {
        half.Push(impulse, PushMode.Impulse);
        half.Owner.Find<Collider>()?.Enabled = false;
    }
}

/// <summary>Stands for one of several props, picked at random.</summary>
public sealed class KnockableItem : Component
{
    public required Template[] itemPrefabs;

    protected override void OnCreate() => Scene.Spawn(Rng.Play.Pick(itemPrefabs), Owner);
}
