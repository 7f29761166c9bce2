namespace OneFinger.Games.Puzzles.Guess;

/// <summary>How many cups each level brings and how quickly they trade places: more cups first, then quicker hands.</summary>
public static class GuessLevels
{
    public static readonly int[] Cups = [3, 3, 4, 3, 4, 5, 4, 5, 6, 5, 6, 6];

    public static readonly float[] SecondsASwap = [0.55f, 0.45f, 0.5f, 0.38f, 0.42f, 0.45f, 0.36f, 0.4f, 0.42f, 0.34f, 0.36f, 0.32f];

    /// <summary>The most cups that any level brings.</summary>
    public static int MostCups => Cups.Max();
}
