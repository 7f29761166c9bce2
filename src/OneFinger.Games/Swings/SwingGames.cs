/*
 * Lists the rope and ball games for whoever shows or starts them. Each entry pairs an id and a
 * title with the ways the game can end and its scene's Build method, which is passed on uncalled,
 * so reading the list builds no scene.
 */
using OneFinger.Games.Swings.Breaker;
using OneFinger.Games.Swings.Magnet;
using OneFinger.Games.Swings.Marble;
using OneFinger.Games.Swings.MagnetBall;
using OneFinger.Games.Swings.Pegboard;
using OneFinger.Games.Swings.Rope;
using OneFinger.Games.Swings.Rope2;
using OneFinger.Games.Swings.Swing;

namespace OneFinger.Games.Swings;

/// <summary>The games of ropes and balls.</summary>
public static class SwingGames
{
    /// <summary>
    /// Each read makes a new array, so changes to a returned one are not kept.
    /// </summary>
    public static GameInfo[] All =>
    [
        new("rope", "Rope", Family.Swings, Ends.WonOrLost, RopeScene.Build),
        new("magnet-balls", "Magnet Balls", Family.Swings, Ends.Never, MagnetBallScene.Build),
        new("pegboard", "Pegboard", Family.Swings, Ends.Won, PegboardScene.Build),
        new("rope2", "Rope Tunnel", Family.Swings, Ends.WonOrLost, Rope2Scene.Build),
        new("swing", "Swing", Family.Swings, Ends.Won, SwingScene.Build),
        new("breaker", "Breaker", Family.Swings, Ends.Won, BreakerScene.Build),
        new("magnet", "Magnet", Family.Swings, Ends.WonOrLost, MagnetScene.Build),
        new("marble", "Marble", Family.Swings, Ends.Never, MarbleScene.Build),
    ];
}
