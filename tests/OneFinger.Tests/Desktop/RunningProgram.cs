using System.Buffers.Binary;
using System.Diagnostics;
using OneFinger.Desktop;

namespace OneFinger.Tests.Desktop;

/// <summary>Tests that drive the one mouse of the screen, and so run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class OneScreen
{
    public const string Name = "One screen";
}

/// <summary>The real program in its real window, driven by real mouse events. It needs an X screen, xdotool and xwd, as ./check provides.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly string window;

    public RunningProgram(params string[] arguments)
    {
        process = Process.Start(StartInfo(arguments))!;
        process.BeginErrorReadLine();
        var found = "";
        WaitUntil(() => (found = Text("xdotool", "search", "--onlyvisible", "--pid", process.Id.ToText())) != "", "the window");
        window = found.Split('\n')[0];
    }

    public static ProcessStartInfo StartInfo(params string[] arguments) =>
        new("dotnet", [typeof(App).Assembly.Location, .. arguments]) { RedirectStandardError = true, RedirectStandardOutput = true };

    public static void WaitUntil(Func<bool> condition, string what) => WaitUntil(condition, () => what);

    /// <summary>Tells what was waited for as it stands when the patience runs out.</summary>
    public static void WaitUntil(Func<bool> condition, Func<string> what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100)) Assert.True(clock.Elapsed < Patience, $"Gave up waiting for {what()}.");
    }

    /// <summary>Runs xdotool commands with the mouse at a point of the virtual screen.</summary>
    public void Mouse(Vector2 at, params string[] commands)
    {
        var (x, y) = InWindow(Capture(), at);
        Text("xdotool", ["mousemove", "--window", window, x.ToText(), y.ToText(), .. commands]);
    }

    /// <summary>The press and the release arrive together, between two polls.</summary>
    public void Click(Vector2 at) => Mouse(at, "mousedown", "1", "mouseup", "1");

    public void Window(string command, params string[] arguments) => Text("xdotool", [command, window, .. arguments]);

    public void LoseFocus() => Text("xdotool", "search", "--maxdepth", "0", "--name", "", "windowfocus");

    public bool Shows(Color color, Vector2 at, float tolerance = 0.22f)
    {
        var dump = Capture();
        var (x, y) = InWindow(dump, at);
        var start = Header(dump, 0) + Header(dump, 19) * 12 + y * Header(dump, 12) + x * Header(dump, 11) / 8;
        return Vector3.Distance(new Vector3(dump[start + 2], dump[start + 1], dump[start]) / 255, color.Parts.AsVector3()) < tolerance;
    }

    /// <summary>Kills the process, with no chance to tidy up.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static int Header(byte[] dump, int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));

    private static (int X, int Y) InWindow(byte[] dump, Vector2 at)
    {
        var box = Letterbox.Fit(Header(dump, 4), Header(dump, 5));
        return (box.X + (int)(at.X / Screen.Width * box.Width), box.Y + (int)((1 - at.Y / Screen.Height) * box.Height));
    }

    private static string Text(string tool, params string[] arguments) => System.Text.Encoding.UTF8.GetString(Output(tool, arguments)).Trim();

    private static byte[] Output(string tool, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        using var bytes = new MemoryStream();
        run.StandardOutput.BaseStream.CopyTo(bytes);
        return bytes.ToArray();
    }

    private byte[] Capture() => Output("xwd", "-silent", "-id", window);
}
