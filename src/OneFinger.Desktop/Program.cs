/*
 * Defines the command-line options and either lists the games or starts the program. Run opens the
 * save, log, window, speaker and stage, connects them, and hands control to App until the window
 * closes. Expected launch failures come back to Main's action as one line on the error stream and
 * exit code 1.
 */
using System.CommandLine;
using OneFinger.Desktop.Saving;
using OneFinger.Games;

namespace OneFinger.Desktop;

/// <summary>Reads the command line and runs the collection.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var game = new Option<string>("--game") { Description = "Start this game instead of the picker.", HelpName = "id" };
        var list = new Option<bool>("--list") { Description = "List the games' ids." };
        var data = new Option<string>("--data") { Description = "Keep the save in this directory.", HelpName = "dir" };
        var adsId = new Option<string>("--ads-id") { Description = "The game identifier given to the ads service.", HelpName = "id" };
        var dev = new Option<bool>("--dev") { Description = "Turn the development keys on." };
        var command = new RootCommand("Short games for one finger.") { game, list, data, adsId, dev };
        command.SetAction(given =>
        {
            try
            {
                // Listing comes first and opens no save or window, so the other options have no
                // effect with it.
                if (given.GetValue(list))
                    foreach (var info in Catalog.All) Console.WriteLine($"{info.Id,-16}{info.Title}");
                else
                    Run(given.GetValue(game), given.GetValue(data) ?? DefaultDataDirectory(), given.GetValue(adsId), given.GetValue(dev));
                return 0;
            }
            catch (Exception e) when (e is LaunchException or UnknownGameException)
            {
                Console.Error.WriteLine(e.Message);
                return 1;
            }
        });
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// DoNotVerify returns the path without checking that the folder exists, so a missing one still
    /// yields a usable name.
    /// </summary>
    private static string DefaultDataDirectory() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "OneFinger");

    private static void Run(string? gameId, string directory, string? adsId, bool isDeveloper)
    {
        // Looked up before anything is opened, so an unknown id fails without a window flashing
        // up.
        var first = gameId is null ? null : Catalog.Find(gameId);
        // The using declarations dispose in reverse order: the stage goes before the speaker it
        // plays through, and the save goes last.
        using var save = new SaveFile(directory);
        using var analytics = new AnalyticsLog(directory);
        using var window = new Window(isHidden: false) { FeedsKeys = isDeveloper };
        using var speaker = new Speaker();
        using var stage = new Stage(seed: (int)DateTime.Now.Ticks) { SoundOutput = speaker, TimeOfDay = () => DateTime.Now.TimeOfDay };
        window.Renderer.Serve(stage);
        // The store must be in place before App.Run starts the first scene, as must the analytics
        // handler and the ads identifier.
        PersistentStore.Data = save.Data;
        AnalyticsReporter.Reported += analytics.Append;
        if (adsId is not null) AdsManager.GameId.Value = adsId;
        new App(window, stage, save, directory).Run(first);
    }
}

/// <summary>A reason why the program cannot start, in one sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
