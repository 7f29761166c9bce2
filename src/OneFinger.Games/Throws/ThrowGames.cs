/*
 * Lists the throwing games, each entry pairing an id and a title with the ways its run can end and
 * the method that builds its scene.
 */
using OneFinger.Games.Throws.Cannon;
using OneFinger.Games.Throws.Cup;
using OneFinger.Games.Throws.Cut;
using OneFinger.Games.Throws.Dart;
using OneFinger.Games.Throws.Drill;
using OneFinger.Games.Throws.FitIt;
using OneFinger.Games.Throws.Hook;
using OneFinger.Games.Throws.Hoop;
using OneFinger.Games.Throws.Stone;

namespace OneFinger.Games.Throws;

/// <summary>The games of aiming and letting go.</summary>
public static class ThrowGames
{
    /// <summary>
    /// Makes a new array at each read. The Build methods are passed, not called, so reading the
    /// list builds no scene. The ending must match the game's manager: the stone's, for one, shows
    /// its result as a win.
    /// </summary>
    public static GameInfo[] All =>
    [
        new("hook", "Hook", Family.Throws, Ends.Won, HookScene.Build),
        new("dart", "Dart", Family.Throws, Ends.WonOrLost, DartScene.Build),
        new("cannon", "Cannon", Family.Throws, Ends.WonOrLost, CannonScene.Build),
        new("stone", "Skip Stone", Family.Throws, Ends.Won, StoneScene.Build),
        new("cup", "Cup", Family.Throws, Ends.WonOrLost, CupScene.Build),
        new("fit-it", "Fit It", Family.Throws, Ends.Won, FitItScene.Build),
        new("hoop", "Hoop", Family.Throws, Ends.Never, HoopScene.Build),
        new("drill", "Drill", Family.Throws, Ends.WonOrLost, DrillScene.Build),
        new("cut", "Cut", Family.Throws, Ends.Lost, CutScene.Build),
    ];
}
