namespace OneFinger.Shell.Runs;

/// <summary>The shelves of the picker.</summary>
public enum Family { Races, Throws, Courses, Swings, Puzzles, Kits }

/// <summary>How a game's runs can end.</summary>
[Flags]
public enum Ends { Never = 0, Won = 1, Lost = 2, WonOrLost = Won | Lost }

/// <summary>A game's line in the catalog.</summary>
/// <param name="Id">What <c>--game</c> and the lab call it.</param>
/// <param name="Title">What the picker calls it.</param>
/// <param name="Family">Its shelf.</param>
/// <param name="Ends">The outcomes that its runs can reach.</param>
/// <param name="Scenes">What builds its main scene and, if it has one, its endless scene.</param>
public sealed record GameInfo(string Id, string Title, Family Family, Ends Ends, params Action[] Scenes)
{
    /// <summary>The index of the scene it opens with.</summary>
    public int FirstScene { get; init; }

    /// <summary>Starts the game on the current stage.</summary>
    public void Start() => Stage.Current.Start(Id, [.. Scenes.Select(WithFreshScore)], FirstScene);

    // No run may be paid for an earlier run's points.
    private static Action WithFreshScore(Action build) => () =>
    {
        GameManager.Score = 0;
        build();
    };
}
