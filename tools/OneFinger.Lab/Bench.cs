/*
 * Plays a game with the pilot and reports frame time, allocation and load time, plus drawing cost
 * on request, as one line. Three unmeasured runs come first, so that the measured one does not pay
 * for just-in-time compilation. Time and TimePicture are also the stopwatch that Overhead uses.
 */
using System.Diagnostics;

namespace OneFinger.Lab;

/// <summary>Times a piloted run, once the code is warm.</summary>
public static class Bench
{
    public const int DrawWidth = 540, DrawHeight = 960;

    private const int WarmUpRuns = 3, FramesBetweenPictures = 20;

    public static void Measure(GameInfo game, int level, bool draws) => Report.Guard(() =>
    {
        for (var i = 0; i < WarmUpRuns; i++) new Playthrough(game, level).RunToEnd().Dispose();
        GC.Collect();

        List<double> frameTimes = [], bytes = [], drawTimes = [], drawCalls = [];
        // The clock starts before the Playthrough is built and stops after its first Step, so the
        // load time covers both and that first frame stays out of the frame times.
        var loading = Stopwatch.GetTimestamp();
        using var run = new Playthrough(game, level);
        run.Step();
        var loadTime = Stopwatch.GetElapsedTime(loading).TotalMilliseconds;
        while (!run.IsFinished && run.ResultAt is null)
        {
            // Think stays outside the timed part, so the pilot's own work is not charged to the
            // game. Allocation is counted for this thread alone.
            run.Think();
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            run.Step();
            var (time, used) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
            frameTimes.Add(time);
            bytes.Add(used);
            if (!draws || run.Frames % FramesBetweenPictures != 0) continue;
            drawTimes.Add(TimePicture());
            drawCalls.Add(Shots.Renderer.DrawCalls);
        }

        // Medians hide rare slow frames, which is why frame time also gets a 99th percentile.
        var line = new Dictionary<string, object>
        {
            ["game"] = game.Id,
            ["frame_ms_p50"] = Report.Percentile(frameTimes, 50),
            ["frame_ms_p99"] = Report.Percentile(frameTimes, 99),
            ["bytes_per_frame_p50"] = Report.Percentile(bytes, 50),
            ["load_ms"] = Math.Round(loadTime, 1),
        };
        if (draws) (line["draw_ms_p50"], line["draw_calls"]) = (Report.Percentile(drawTimes, 50), Report.Percentile(drawCalls, 50));
        Report.Line(line);
    });

    public static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double TimePicture(Action<Renderer>? draw = null) => Time(() =>
    {
        (draw ?? (renderer => renderer.Draw(DrawWidth, DrawHeight)))(Shots.Renderer);
        Shots.Renderer.Finish();
    });
}
