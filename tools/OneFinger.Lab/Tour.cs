/*
 * Plays a short stretch of every catalog game once, reads memory, then cycles through the catalog
 * up to the reload target and reads memory again. One-time loading is largely paid for in the
 * first pass, so later growth suggests something is retained between scenes. Visits share one list
 * of give-back timings, summarised in the report.
 */
using System.Diagnostics;

namespace OneFinger.Lab;

/// <summary>Loads every scene in turn, as a player touring the collection would, and tells whether memory stays flat.</summary>
public static class Tour
{
    public const int Reloads = 200;

    private const int FramesInEachScene = 90, MegaByte = 1 << 20;

    private static readonly List<double> givingBack = [];

    public static void Measure(bool draws) => Report.Guard(() =>
    {
        var games = Catalog.All;
        for (var i = 0; i < games.Count; i++) Visit(games[i], draws);
        // Read before Managed, whose forced collections could shift the working set.
        var afterOneTour = Resident();
        var heapAfterOneTour = Managed();
        // The first tour counts towards the total: with 12 games, 188 visits follow, starting
        // again at 12 % 12 = 0.
        for (var i = games.Count; i < Reloads; i++) Visit(games[i % games.Count], draws);
        var afterReloads = Resident();
        Report.Line(new Dictionary<string, object>
        {
            ["game"] = "tour",
            ["scenes"] = games.Count,
            ["reloads"] = Math.Max(Reloads, games.Count),
            ["resident_mb_after_one_tour"] = afterOneTour,
            ["resident_mb_after_reloads"] = afterReloads,
            ["managed_mb_after_one_tour"] = heapAfterOneTour,
            ["managed_mb_after_reloads"] = Managed(),
            ["give_back_ms_p50"] = Report.Percentile(givingBack, 50),
            ["give_back_ms_max"] = Math.Round(givingBack.Max(), 1),
        });
    });

    private static void Visit(GameInfo game, bool draws)
    {
        using var run = new Playthrough(game);
        for (var frame = 0; frame < FramesInEachScene && !run.IsFinished; frame++)
        {
            run.Think();
            run.Step();
        }
        if (draws) Bench.TimePicture();
        // As the program does once each new scene is on screen.
        givingBack.Add(Bench.Time(Memory.GiveBack));
    }

    private static double Resident()
    {
        using var self = Process.GetCurrentProcess();
        return Math.Round(self.WorkingSet64 / (double)MegaByte, 1);
    }

    private static double Managed()
    {
        // Finalizable objects survive the first collection; the second can reclaim them once their
        // finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (double)MegaByte, 1);
    }
}
