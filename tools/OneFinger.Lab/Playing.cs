/*
 * Plays one game, under a pilot or under random input, and prints one report line about it. Play
 * can hand the run to Watch and then to Trace; both step the same Playthrough, and RunToEnd
 * finishes whatever they leave, for example after the window is closed. An exception ends up in
 * Report.Guard, and a line marked as not ok is still printed.
 */
namespace OneFinger.Lab;

/// <summary>The play and monkey verbs.</summary>
public static class Playing
{
    /// <summary>
    /// Kept between runs, so playing many games in a row reuses one window.
    /// </summary>
    private static Window? watchWindow;

    public static void Play(GameInfo game, int level, int seed, string pilot, bool isWatched, string? traced)
    {
        // A game that cannot be lost is passed over without a report line and does not count as a
        // failure.
        if (pilot == "lose" && !game.Ends.HasFlag(Ends.Lost)) return;
        if (!Report.Guard(Run)) Line(Outcome.Error, ok: false);

        void Run()
        {
            using var run = new Playthrough(game, level, seed, playsToWin: pilot == "win");
            if (isWatched) Watch(run);
            if (traced is not null) Trace(run, traced);
            run.RunToEnd();
            Line(run.Outcome, run.IsAsExpected, Math.Round((run.DecidedAt ?? run.Frames) / 60.0, 1), run.Score, GameManager.Coins, run.Digest);
        }

        void Line(Outcome outcome, bool ok, double seconds = 0, int score = 0, int coins = 0, ulong digest = 0) => Report.Line(
            new { game = game.Id, level, seed, pilot, outcome = outcome.ToString().ToLowerInvariant(), ok, seconds, score, coins, digest = $"{digest:x16}" }, ok);
    }

    public static void Shake(GameInfo game, int seed, float minutes)
    {
        // Made outside the guarded work, so that the frames it reached can still be reported after
        // a crash.
        var monkey = new Monkey(seed);
        var ok = Report.Guard(() => monkey.Run(game, minutes));
        Report.Line(new { game = game.Id, seed, frames = monkey.Frames, ok }, ok);
    }

    private static void Trace(Playthrough run, string name)
    {
        while (!run.IsFinished && run.ResultAt is null)
        {
            run.Think();
            run.Step();
            if (run.Frames % 6 == 0 && Scene.Find(name) is { } thing)
                Console.Error.WriteLine(FormattableString.Invariant($"{run.Frames / 60f:0.0} {thing.Position:0.00} {thing.Find<Body>()?.Velocity:0.0} {(Pointer.Held ? "held" : "")}"));
        }
    }

    private static void Watch(Playthrough run)
    {
        var (window, pacer) = (watchWindow ??= new Window(isHidden: false), new FramePacer());
        using var speaker = new Speaker();
        run.Stage.SoundOutput = speaker;
        window.Renderer.Serve(run.Stage);
        while (!run.IsFinished && !window.ShouldClose)
        {
            // Several frames may be due at once; they are stepped one by one, then shown as a
            // single picture.
            for (var due = pacer.WaitForFrames(); due > 0 && !run.IsFinished; due--)
            {
                run.Think();
                run.Step();
            }
            window.Present();
            Raylib_cs.Raylib.PollInputEvents();
        }
    }
}
