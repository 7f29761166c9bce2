namespace OneFinger.Engine.Scenes;

/// <summary>
/// One running simulation: the loaded scene and everything that outlives it. A new stage is the program as at launch,
/// and is the current one until it is disposed, so a short-lived stage can run in the middle of another.
/// </summary>
public sealed class Stage : IDisposable
{
    private readonly Stage? outer = Current;
    private IReadOnlyList<Action> scenes = [];
    private int? requestedScene;

    public Stage(int seed = 1)
    {
        Current = this;
        PlayRng = new Rng(seed);
        LooksRng = new Rng(~seed);
        Scene = new Scene();
    }

    public static Stage Current { get; private set; } = null!;

    public Scene Scene { get; private set; }
    public int SceneIndex { get; private set; }

    /// <summary>What is running, as named in fault reports.</summary>
    public string Title { get; private set; } = "";

    public PointerFeed Pointer { get; } = new();
    public KeyFeed Keys { get; } = new();
    public ISoundOutput? SoundOutput { get; set; }

    /// <summary>Where shaders run for code that draws on the graphics processor itself; a stage without one does none of that.</summary>
    public IGraphicsDevice? Graphics { get; set; }

    /// <summary>The local time of day, for clock faces. Fixed unless the host supplies the real one.</summary>
    public Func<TimeSpan> TimeOfDay { get; set; } = () => new TimeSpan(10, 8, 0) + TimeSpan.FromSeconds(Clock.RealNow);

    /// <summary>Set when the player asks to leave the running game; the host decides what follows.</summary>
    public bool ExitRequested { get; set; }

    /// <summary>A file into which the host should save its next picture.</summary>
    public string? CaptureRequested { get; set; }

    internal Timekeeper Time { get; } = new();
    internal PhysicsRules Physics { get; private set; } = new();
    internal Rng PlayRng { get; }
    internal Rng LooksRng { get; }
    internal Dictionary<object, object> ClassValues { get; } = [];

    /// <summary>Asks for another scene of the running game at the end of this frame: 0 is its main scene, 1 its endless one.</summary>
    public static void Load(int index) => Current.requestedScene = index;

    public static void Reload() => Load(Current.SceneIndex);

    /// <summary>Starts a game from the functions that build its scenes, with gravity and time as at launch.</summary>
    public void Start(string title, IReadOnlyList<Action> sceneBuilders, int index = 0)
    {
        Scene.Unload();
        (Title, scenes, ExitRequested, Physics) = (title, sceneBuilders, false, new());
        Time.Scale = 1;
        Time.Step = Clock.DefaultStep;
        LoadNow(index);
    }

    /// <summary>Runs one game frame.</summary>
    public void Frame()
    {
        Time.BeginFrame();
        Pointer.BeginFrame();
        Keys.BeginFrame();
        Scene.Frame();
        if (requestedScene is { } index) LoadNow(index);
    }

    public void Dispose()
    {
        Scene.Unload();
        Current = outer!;
    }

    private void LoadNow(int index)
    {
        Scene.Unload();
        (Scene, SceneIndex, requestedScene) = (new Scene(), index, null);
        Time.BeginScene();
        Scene.Build(scenes[index]);
    }
}
