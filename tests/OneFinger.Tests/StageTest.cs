namespace OneFinger.Tests;

/// <summary>Gives each test a stage of its own, as at launch, and the means to play it.</summary>
public abstract class StageTest(int seed = 1) : IDisposable
{
    protected Stage Stage { get; } = new(seed);

    protected static GameInstManager Game => GameManager.Instance;

    public void Dispose() => Stage.Dispose();

    protected static void Near(float expected, float actual, float tolerance = 0.01f) => Assert.InRange(actual, expected - tolerance, expected + tolerance);

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");

    /// <summary>Where the main camera shows a point of the world, in screen pixels.</summary>
    protected static Vector2 OnScreen(Vector3 point) => Camera.Main.WorldToScreen(point).XY;

    /// <summary>Loads a small scene.</summary>
    protected void Load(params Action[] scenes) => new GameInfo("test", "Test", Family.Kits, Ends.Never, scenes).Start();

    /// <summary>Loads a game of the catalog and runs its first frame.</summary>
    protected void Start(string id, int level = 1)
    {
        GameManager.CurrentLevel = level;
        Catalog.Find(id).Start();
        Frames(1);
    }

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++) Stage.Frame();
    }

    /// <summary>Real seconds.</summary>
    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60));

    protected void RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (var i = 0; i < seconds * 60 && !condition(); i++) Stage.Frame();
        Assert.True(condition(), $"Still waiting after {seconds} s.");
    }

    /// <summary>Runs the frame in which the press begins; likewise the three below.</summary>
    protected void Press(Vector2? at = null)
    {
        Stage.Pointer.MoveTo(at ?? Screen.Centre);
        Stage.Pointer.Press();
        Frames(1);
    }

    protected void DragTo(Vector2 at)
    {
        Stage.Pointer.MoveTo(at);
        Frames(1);
    }

    protected void Release()
    {
        Stage.Pointer.Release();
        Frames(1);
    }

    protected void Tap(Vector2? at = null)
    {
        Press(at);
        Release();
    }

    protected void Tap(Widget widget) => Tap(widget.ScreenCentre);
}
