/*
 * Draws runs and art-kit scenes with a hidden window's renderer and saves the chosen frames of
 * each as one PNG. Of relies on two playthroughs with the same arguments going alike, since frame
 * numbers found in the first pick the pictures in the second. The window is created when Renderer
 * is first read and is then shared, also with Bench and Overhead.
 */
namespace OneFinger.Lab;

/// <summary>Sheets of pictures from the real renderer.</summary>
public sealed class Shots(string directory, int width)
{
    private const int FramesInPlay = 4, ResultSettled = 98;

    private static readonly Lazy<Window> Hidden = new(() => new Window(isHidden: true));

    public static Renderer Renderer => Hidden.Value.Renderer;

    /// <summary>Plays the run once to learn its length, and again to draw it: waiting, four frames in play, the end.</summary>
    public void Of(GameInfo game, int level, int seed, bool playsToWin) => Report.Guard(() =>
    {
        HashSet<int> wanted;
        using (var rehearsal = new Playthrough(game, level, seed, playsToWin).RunToEnd())
        {
            var (start, end) = (Playthrough.WaitingFrames, rehearsal.DecidedAt ?? rehearsal.Frames - 1);
            // Each picture falls four fifths of the way through its quarter of the play: 400
            // frames give offsets of 80, 180, 280 and 380.
            var inPlay = Enumerable.Range(1, FramesInPlay).Select(i => start + (int)((end - start) * (i - 0.2f) / FramesInPlay));
            // With no result screen ResultAt is null, and null + 98 stays null, so the last frame
            // is used. The set merges equal numbers, so a very short run gives fewer than six
            // pictures.
            wanted = [start, .. inPlay, rehearsal.ResultAt + ResultSettled ?? rehearsal.Frames - 1];
        }

        List<Picture> frames = [];
        using var run = new Playthrough(game, level, seed, playsToWin);
        Renderer.Serve(run.Stage);
        while (!run.IsFinished)
        {
            // The picture is taken before the step, so the highest number that can match is the
            // final frame count less one.
            if (wanted.Contains(run.Frames)) frames.Add(Take());
            run.Think();
            run.Step();
        }
        Save(game.Id, frames);
    });

    public void OfKit() => Save("kit", [.. KitScenes.All.Select(build =>
    {
        using var stage = new Stage();
        stage.Start("kit", [build]);
        for (var i = 0; i < KitScenes.Frames; i++) stage.Frame();
        return Take();
    })]);

    private Picture Take()
    {
        Renderer.Draw(width, (int)(width * Screen.Height / Screen.Width));
        return Renderer.Read();
    }

    private void Save(string id, List<Picture> frames)
    {
        Directory.CreateDirectory(directory);
        var file = Path.Combine(directory, id + ".png");
        Picture.Row(frames).Save(file);
        Report.Line(new { game = id, file });
    }
}
