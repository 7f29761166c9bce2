/*
 * Runs the loop that switches between the picker and one game. Each pass feeds input to the stage,
 * waits for due frames and advances them; Advance then decides whether to leave a game, open the
 * chosen one or fetch a tile picture. A null playing means the picker is up, and only then does a
 * fault escape Run.
 */
using OneFinger.Desktop.Picking;
using OneFinger.Desktop.Saving;

namespace OneFinger.Desktop;

/// <summary>The program's loop: the picker, the game chosen in it, and back.</summary>
public sealed class App(Window window, Stage stage, SaveFile save, string dataDirectory)
{
    private readonly Thumbnails thumbnails = new(window.Renderer, Path.Combine(dataDirectory, "thumbnails"));
    private readonly FramePacer pacer = new();
    private GameInfo? playing;
    private Scene? shown;

    public void Run(GameInfo? first)
    {
        Open(first);
        while (!window.ShouldClose)
        {
            window.Feed(stage);
            try
            {
                Advance(pacer.WaitForFrames());
            }
            catch (Exception fault) when (playing is not null)
            {
                GiveUp(fault);
            }
        }
    }

    private void Advance(int frames)
    {
        for (var i = 0; i < frames; i++) stage.Frame();
        save.Snapshot();
        while (save.TakeMessage() is { } message) Notice.Show(message);
        window.Present();
        // Checked after Present, so the new scene is already on screen when the blocking
        // collection runs.
        if (shown != Scene.Current)
        {
            shown = Scene.Current;
            Memory.GiveBack();
        }

        if (playing is not null)
        {
            if (stage.ExitRequested || window.EscapePressed) Open(null);
        }
        else if (Picker.Instance.Chosen is { } chosen)
        {
            Open(chosen);
        }
        else
        {
            Picker.Instance.FetchOnePicture(thumbnails.Of);
        }
    }

    private void Open(GameInfo? game)
    {
        playing = game;
        try
        {
            if (game is null) stage.Start("picker", [Picker.Build]);
            else game.Start();
        }
        catch (Exception fault) when (game is not null)
        {
            GiveUp(fault);
        }
        // Without this, the time spent loading would count as due frames and the scene would begin
        // with a burst of up to six.
        pacer.Restart();
    }

    private void GiveUp(Exception fault)
    {
        Console.Error.WriteLine(fault);
        // Read before Open(null), which clears playing.
        var title = playing!.Title;
        Open(null);
        Notice.Show($"Sorry, {title} ran into a problem.\nYour progress is safe.");
    }
}
