using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using OneFinger.Desktop.Rendering;
using Raylib_cs;

namespace OneFinger.Desktop;

/// <summary>The native window: it feeds a stage its input and shows the stage's picture.</summary>
public sealed class Window : IDisposable
{
    private const int DefaultWidth = 540, DefaultHeight = 960;
    private const string NoGraphics = "OneFinger could not open a window: it needs a display and OpenGL 3.3.";

    // The library's numbers for the input events that it can replay.
    private const uint TouchUpEvent = 14, TouchDownEvent = 15;

    private static readonly (Key Ours, KeyboardKey Theirs)[] KeyMap =
        [.. Enum.GetValues<Key>().Where(key => key != Key.MiddleButton).Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private bool wasFocused;

    public unsafe Window(bool isHidden)
    {
        if (!HasDisplay) throw new LaunchException(NoGraphics);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(isHidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "OneFinger");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(90, 160);
        if (!isHidden) FitMonitor();
        Renderer = new Renderer();
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public Renderer Renderer { get; }
    public bool FeedsKeys { get; init; }
    public bool ShouldClose => Raylib.WindowShouldClose();
    public bool EscapePressed { get; private set; }

    public void Feed(Stage stage)
    {
        // The library keeps only a button's last state, so a click between two polls would vanish. It mirrors the left
        // button in touch 0: a touch that we put down before the poll and find lifted after it was such a click.
        Replay(TouchDownEvent);
        Raylib.PollInputEvents();
        var wasLifted = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Replay(TouchUpEvent);
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left), isFocused = Raylib.IsWindowFocused();

        var pointer = stage.Pointer;
        pointer.MoveTo(Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToVirtual(Raylib.GetMousePosition()));
        pointer.TurnWheel(Raylib.GetMouseWheelMove());
        if (wasLifted || Raylib.IsMouseButtonPressed(MouseButton.Left)) pointer.Press();
        if (!isDown || (wasFocused && !isFocused) || Raylib.IsWindowMinimized()) pointer.Release();
        wasFocused = isFocused;

        EscapePressed = false;
        foreach (var (ours, theirs) in KeyMap) stage.Keys.Set(ours, FeedsKeys && Raylib.IsKeyDown(theirs));
        stage.Keys.Set(Key.MiddleButton, FeedsKeys && Raylib.IsMouseButtonDown(MouseButton.Middle));
        while ((KeyboardKey)Raylib.GetKeyPressed() is var key and not KeyboardKey.Null) EscapePressed |= key == KeyboardKey.Escape;
    }

    /// <summary>Draws the current stage at the window's true resolution.</summary>
    public void Present()
    {
        if (Raylib.IsWindowMinimized()) return;
        var box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Renderer.Draw(box.Width, box.Height);
        if (Stage.Current.CaptureRequested is { } file) Renderer.Read().Save(file);
        Stage.Current.CaptureRequested = null;
        Renderer.CopyToWindow(box);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void Replay(uint type) => Raylib.PlayAutomationEvent(new AutomationEvent { Type = type });

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var room = Letterbox.Fit(width, height * 7 / 8);
        if (room.Height is >= DefaultHeight or < 160) return;
        Raylib.SetWindowSize(room.Width, room.Height);
        Raylib.SetWindowPosition(room.X, height / 16);
    }

    // The library carries on after failing to make a window or its OpenGL context, and crashes; its warning is the last
    // chance to stop. Of the errors that it passes on, only those of the context are fatal: no OpenGL, no OpenGL 3.3,
    // no pixel format.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var isFatal = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to initialize Window" => true,
            "GLFW: Error: %i Description: %s" => Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ')[2] is "65542" or "65543" or "65545",
            _ => false,
        };
        if (!isFatal) return;
        Console.Error.WriteLine(NoGraphics);
        Environment.Exit(1);
    }
}
