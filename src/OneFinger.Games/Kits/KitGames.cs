using OneFinger.Games.Kits.Workshop;

namespace OneFinger.Games.Kits;

/// <summary>The scenes that stand apart from the games: kits and the workshop of loose pieces.</summary>
public static class KitGames
{
    public static GameInfo[] All =>
    [
        new("workshop", "Workshop", Family.Kits, Ends.Never, WorkshopScene.Build),
    ];
}
