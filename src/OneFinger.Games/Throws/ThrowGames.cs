using OneFinger.Games.Throws.Drill;

namespace OneFinger.Games.Throws;

/// <summary>The games of aiming and letting go.</summary>
public static class ThrowGames
{
    public static GameInfo[] All =>
    [
        new("drill", "Drill", Family.Throws, Ends.WonOrLost, DrillScene.Build),
    ];
}
