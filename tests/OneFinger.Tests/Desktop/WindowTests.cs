/*
 * Starts the real program as a separate process and steers it with mouse, keyboard and window
 * commands. Progress is read from outside only: from colours at known points, from the save on
 * disk, or from output and exit code. Each step waits for its visible effect before the next
 * begins, since the program runs at its own pace.
 */
using System.Diagnostics;
using OneFinger.Desktop.Saving;
using static OneFinger.Tests.Desktop.RunningProgram;

namespace OneFinger.Tests.Desktop;

/// <summary>
/// The shared collection keeps these tests from running beside others that move the same mouse.
/// </summary>
[Collection(OneScreen.Name)]
public sealed class WindowTests : IDisposable
{
    // Points of the screen whose colour tells what is showing.
    private static readonly Vector2 PickerHeader = new(372, 1270), BackButton = new(36, 1220), FirstTile = new(128, 930);
    private static readonly Vector2 MainButton = new(170, 100), VideoButton = new(550, 218);

    private readonly ScratchDirectory data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void AQuickClickOpensAGameFromThePickerAlsoInAWideWindowAndBackReturns()
    {
        using var program = new RunningProgram("--data", data.Path);
        WaitUntil(() => program.Shows(Palette.Player, PickerHeader, 0.02f), "the picker");
        program.Window("windowsize", "900", "500");
        // A negative x lies left of the game's picture, in the bar that the wide window leaves.
        WaitUntil(() => program.Shows(Palette.Ink, new(-300, 640), 0.02f), "the letterbox");

        program.Click(FirstTile);
        WaitUntil(() => !program.Shows(Palette.Player, PickerHeader, 0.02f) && program.Shows(Palette.Player, BackButton), "the game");
        program.Click(BackButton);
        WaitUntil(() => program.Shows(Palette.Player, PickerHeader, 0.02f), "the picker again");
    }

    [Fact]
    public void LosingFocusLiftsTheFinger()
    {
        using var program = new RunningProgram("--data", data.Path, "--game", "drill");
        WaitUntil(() => program.Shows(Palette.Player, BackButton), "the game");
        program.Window("windowfocus");
        // The sleep keeps the button down for a second, so the program sees the press before the
        // focus goes.
        program.Mouse(BackButton, "mousedown", "1", "sleep", "1");
        program.LoseFocus();
        // The button is still physically down here, so only the lost focus can have completed the
        // press on the back button.
        WaitUntil(() => program.Shows(Palette.Player, PickerHeader, 0.02f), "the button to be let go");
        // Lets the real button go, which would otherwise stay down for the next test.
        program.Mouse(Screen.Centre, "mouseup", "1");
    }

    [Fact]
    public void AWinIsBankedWithAndWithoutTheVideoAndSurvivesAKill()
    {
        // Both rounds use one save: the first win brings 20 coins, the second 100 more, making
        // 120.
        foreach (var (button, color, coins) in new[] { (MainButton, Palette.Gain, 20), (VideoButton, Palette.Coin, 120) })
        {
            using var program = new RunningProgram("--data", data.Path, "--game", "drill", "--dev");
            WaitUntil(() => program.Shows(Palette.Player, BackButton), "the game");
            program.Window("windowfocus");
            program.Mouse(Screen.Centre, "keydown", "w");
            WaitUntil(() => program.Shows(Palette.Gain, MainButton) && program.Shows(color, button), "the result screen");
            // The key is lifted and half a second passes before the click on the result screen.
            program.Mouse(Screen.Centre, "keyup", "w", "sleep", "0.5");
            program.Click(button);
            // Once the coins are on disk the program is killed at the end of the round, so nothing
            // can depend on a tidy exit.
            WaitUntil(() => Saved()?[Constants.Coins] == coins, () => $"{coins} coins in the save; it holds {Saved()?[Constants.Coins]}, and the result screen is {(program.Shows(color, button) ? "still up" : "gone")}");
        }
        Assert.Equal(3, Saved()![Constants.CurrentLevel]);
    }

    /// <summary>
    /// The last two cases have no display either, yet expect a message about the argument, so
    /// arguments must be judged before a window is opened.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY=", "", "needs a display")]
    [InlineData("DISPLAY=:9999", "", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=3.0", "", "needs a display and OpenGL 3.3")]
    [InlineData("DISPLAY=", "--game=dril", "nearest are: drill")]
    [InlineData("DISPLAY=", "--nonsense", "Usage:")]
    public void BadSurroundingsGiveAMessageAndExitCodeOne(string surroundings, string argument, string message)
    {
        // An empty argument splits into nothing, so the program gets only its data directory.
        var start = StartInfo(["--data", data.Path, .. argument.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        var (name, value) = (surroundings.Split('=')[0], surroundings.Split('=')[1]);
        start.Environment[name] = value == "" ? null : value;
        using var process = Process.Start(start)!;
        // A window that opens after all would never close by itself.
        if (!process.WaitForExit(TimeSpan.FromSeconds(60))) process.Kill();
        Assert.Contains(message, process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd());
        // A process that had to be killed does not end with code one, so it fails here.
        Assert.Equal(1, process.ExitCode);
    }

    /// <summary>
    /// Gives null while no save exists yet, which lets the polling go on instead of throwing.
    /// </summary>
    private SaveData? Saved()
    {
        try
        {
            return SaveData.Parse(File.ReadAllBytes(data[SaveFile.FileName]));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
