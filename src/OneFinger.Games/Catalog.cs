using OneFinger.Games.Courses;
using OneFinger.Games.Kits;
using OneFinger.Games.Puzzles;
using OneFinger.Games.Races;
using OneFinger.Games.Swings;
using OneFinger.Games.Throws;

namespace OneFinger.Games;

/// <summary>Every game, family by family. The picker, the lab and the tests derive everything from this.</summary>
public static class Catalog
{
    public static IReadOnlyList<GameInfo> All { get; } =
    [
        .. RaceGames.All,
        .. ThrowGames.All,
        .. CourseGames.All,
        .. SwingGames.All,
        .. PuzzleGames.All,
        .. KitGames.All,
    ];

    public static GameInfo Find(string id) => All.FirstOrDefault(game => game.Id == id) ?? throw new UnknownGameException(id, Nearest(id));

    private static IEnumerable<string> Nearest(string id) => All.Select(game => game.Id).OrderBy(known => Edits(id, known)).Take(3);

    /// <summary>How many letters must be added, dropped or changed to turn one text into the other.</summary>
    private static int Edits(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        foreach (var letter in a)
        {
            var diagonal = row[0]++;
            for (var i = 1; i <= b.Length; i++)
                (diagonal, row[i]) = (row[i], Math.Min(Math.Min(row[i], row[i - 1]) + 1, diagonal + (letter == b[i - 1] ? 0 : 1)));
        }
        return row[^1];
    }
}

/// <summary>An id that the catalog does not hold.</summary>
public sealed class UnknownGameException(string id, IEnumerable<string> nearest)
    : Exception($"There is no game \"{id}\". The nearest are: {string.Join(", ", nearest)}.");
