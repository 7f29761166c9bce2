namespace OneFinger.Games.Courses.Shared;

/// <summary>The program's one register of painted surfaces and of the splats waiting to be painted. It holds only what belongs to the current scene.</summary>
public sealed class SplatManagerSystem
{
    private static readonly ClassValue<SplatManagerSystem> Kept = new(() => new SplatManagerSystem());

    public int splatsX = 1, splatsY = 1;

    /// <summary>The latest coverage of the four channels.</summary>
    public Vector4 scores;

    /// <summary>Oldest first.</summary>
    public readonly List<Splat> m_Splats = [];

    /// <summary>The surfaces grouped by the paint texture that they lie in; every surface here lies in the one texture of its scene, group 0.</summary>
    public readonly List<List<MeshView>> m_RendererAray = [];

    /// <summary>In the order they were registered.</summary>
    public readonly List<MeshView> m_Renderers = [];

    private Scene? scene;

    public static SplatManagerSystem instance
    {
        get
        {
            var system = Kept.Value;
            if (system.scene != Scene.Current) system.Empty();
            return system;
        }
    }

    public void AddSplat(Splat splat) => m_Splats.Add(splat);

    /// <summary>A surface that has no place in the paint texture cannot be grouped, and is left out.</summary>
    public void AddRenderer(MeshView renderer)
    {
        var lightmapIndex = renderer.Material.IsPainted ? 0 : -1;
        if (lightmapIndex < 0) return;
        while (m_RendererAray.Count <= lightmapIndex) m_RendererAray.Add([]);
        m_RendererAray[lightmapIndex].Add(renderer);
        m_Renderers.Add(renderer);
    }

    private void Empty()
    {
        scene = Scene.Current;
        (scores, splatsX, splatsY) = (default, 1, 1);
        m_Splats.Clear();
        m_RendererAray.Clear();
        m_Renderers.Clear();
    }
}
