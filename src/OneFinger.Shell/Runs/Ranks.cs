namespace OneFinger.Shell.Runs;

/// <summary>Places in a race.</summary>
public static class Ranks
{
    private static readonly string[] First = ["1st", "2nd", "3rd", "4th", "5th", "6th", "7th", "8th"];

    /// <summary>Rank 0 is "1st".</summary>
    public static string Text(int rank) => rank >= 0 && rank < First.Length ? First[rank] : (rank + 1).ToText() + "th";
}
