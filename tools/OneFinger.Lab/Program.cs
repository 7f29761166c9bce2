/*
 * Turns the command line into calls to the lab's other classes. Main builds one command per verb,
 * and Verb wraps its action in Report.Guard and takes the exit code from Report.HasFailed. The
 * options are shared static objects: a verb accepts those listed in its braces, and its action
 * reads each value back through the same object. Games turns the ids into catalog entries.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace OneFinger.Lab;

/// <summary>The lab's verbs. Each prints one JSON object a line, and exits non-zero on any error or missed expectation.</summary>
public static class Program
{
    private static readonly Argument<string> Ids = new("ids") { Description = "One id, several joined by commas, or all." };
    private static readonly Option<int[]> Levels = Numbers("--level"), Seeds = Numbers("--seed");
    private static readonly Option<string> PilotKind = new Option<string>("--pilot") { DefaultValueFactory = _ => "win" }.AcceptOnlyFromAmong("win", "lose");
    private static readonly Option<bool> Watch = new("--watch") { Description = "Play in a window, at real speed." };
    private static readonly Option<string> Trace = new("--trace") { Description = "Write where the object of this name is, ten times a second, to standard error." };
    private static readonly Option<bool> Draw = new("--draw") { Description = "Time the renderer too." };
    private static readonly Option<string> Out = new("--out") { Required = true, HelpName = "dir" };
    private static readonly Option<int> Width = new("--width") { Description = "Of each frame.", DefaultValueFactory = _ => 360 };
    private static readonly Option<float> Minutes = new("--minutes") { DefaultValueFactory = _ => 1 };

    public static int Main(string[] args) => Invoke(new RootCommand("Plays, draws, shakes and times the games.")
    {
        Verb(new("list", "The catalog."), _ => Catalog.All.ToList().ForEach(List)),
        Verb(new("play", "Let the pilots play.") { Ids, Levels, Seeds, PilotKind, Watch, Trace }, given =>
        {
            // Each combination is a run of its own: two levels and three seeds make six runs per
            // game. Play catches errors inside a run, so a crash there does not stop the rest.
            foreach (var game in Games(given))
                foreach (var level in given.GetValue(Levels)!)
                    foreach (var seed in given.GetValue(Seeds)!) Playing.Play(game, level, seed, given.GetValue(PilotKind)!, given.GetValue(Watch), given.GetValue(Trace));
        }),
        Verb(new("shots", "A sheet of six frames for each game; the id \"kit\" shows the art kit.") { Ids, Out, Levels, Seeds, PilotKind, Width }, given =>
        {
            var shots = new Shots(given.GetValue(Out)!, given.GetValue(Width));
            // The id "kit" must be tested before Games, which would look it up in the catalog. For
            // games, the first level and the first seed are used and further ones are ignored.
            if (given.GetValue(Ids) == "kit") shots.OfKit();
            else Games(given).ForEach(game => shots.Of(game, given.GetValue(Levels)![0], given.GetValue(Seeds)![0], given.GetValue(PilotKind) == "win"));
        }),
        Verb(new("monkey", "Random input, through reloads.") { Ids, Seeds, Minutes }, given =>
        {
            foreach (var game in Games(given))
                foreach (var seed in given.GetValue(Seeds)!) Playing.Shake(game, seed, given.GetValue(Minutes));
        }),
        Verb(new("bench", "Time a piloted run; the id \"overhead\" times the engine against the bare libraries, \"tour\" loads every scene in turn and reports memory.") { Ids, Levels, Draw }, given =>
        {
            // These two ids are likewise caught before the catalog lookup, and neither uses the
            // level.
            if (given.GetValue(Ids) == "overhead") Overhead.Measure();
            else if (given.GetValue(Ids) == "tour") Tour.Measure(given.GetValue(Draw));
            else Games(given).ForEach(game => Bench.Measure(game, given.GetValue(Levels)![0], given.GetValue(Draw)));
        }),
    }.Parse(args));

    // Standard output carries report lines alone, so the usage that answers a mistaken command line goes to standard error.
    private static int Invoke(ParseResult given) => given.Invoke(new() { Output = given.Errors.Count == 0 ? Console.Out : Console.Error });

    private static Command Verb(Command command, Action<ParseResult> run)
    {
        command.SetAction(given =>
        {
            // Guard's own result is not enough for the exit code: inner calls catch their errors
            // themselves, and a missed expectation throws nothing. HasFailed records both.
            Report.Guard(() => run(given));
            return Report.HasFailed ? 1 : 0;
        });
        return command;
    }

    /// <summary>
    /// The list is complete before the first game starts, so an exception from Find stops the verb
    /// before anything is played. Order and repeats are kept: an id given twice is played twice.
    /// </summary>
    private static List<GameInfo> Games(ParseResult given) => given.GetValue(Ids) is "all" ? [.. Catalog.All] : [.. given.GetValue(Ids)!.Split(',').Select(Catalog.Find)];

    private static void List(GameInfo game) => Report.Line(new
    {
        game = game.Id,
        family = game.Family.ToString(),
        title = game.Title,
        ends = new[] { Ends.Won, Ends.Lost }.Where(end => game.Ends.HasFlag(end)).Select(end => end.ToString().ToLowerInvariant()),
    });

    /// <summary>
    /// Because of the default [1], a verb that lists the option gets an array even when it is not
    /// given, which the callers' use of ! and [0] relies on.
    /// </summary>
    private static Option<int[]> Numbers(string name) =>
        new(name) { Description = "One number, or several joined by commas.", DefaultValueFactory = _ => [1], CustomParser = ParseNumbers };

    private static int[] ParseNumbers(ArgumentResult given)
    {
        var numbers = given.Tokens.SelectMany(token => token.Value.Split(',')).Select(text => text.AsInteger()).ToList();
        // "1,x,3" becomes 1, null, 3. The null raises the error and is then dropped, so an int
        // array can still be returned; with a parse error the verb's action does not run.
        if (numbers.Contains(null)) given.AddError("Expected whole numbers joined by commas.");
        return [.. numbers.OfType<int>()];
    }
}
