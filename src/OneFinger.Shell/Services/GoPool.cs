namespace OneFinger.Shell.Services;

/// <summary>Hands out copies of templates by index; a copy is given back by hiding it.</summary>
public sealed class GoPool : SingletonComponent<GoPool>
{
    public required Template[] goPrefabs;

    /// <summary>How many of each to make in advance.</summary>
    public required int[] initCount;

    /// <summary>Seconds after which a copy handed out with auto-hide is hidden.</summary>
    public float dura = 1;

    private readonly List<List<SceneObject>> pools = [];

    public SceneObject GetGO(int index, bool autoHide = false)
    {
        var copy = pools[index].Find(static candidate => !candidate.IsShown && !candidate.IsDestroyed) ?? Make(index);
        copy.Show();
        if (autoHide) After(dura, copy.Hide);
        return copy;
    }

    protected override void OnCreate()
    {
        for (var index = 0; index < goPrefabs.Length; index++)
        {
            pools.Add([]);
            for (var i = 0; i < initCount[index]; i++) Make(index).Hide();
        }
    }

    private SceneObject Make(int index)
    {
        var copy = Scene.Spawn(goPrefabs[index], Owner);
        pools[index].Add(copy);
        return copy;
    }
}
