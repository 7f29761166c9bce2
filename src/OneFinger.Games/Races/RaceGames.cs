namespace OneFinger.Games.Races;

/// <summary>The runs and races.</summary>
public static class RaceGames
{
    public static GameInfo[] All =>
    [
    ];
}
