using OneFinger.Games.Kits.Fractal;
using OneFinger.Games.Kits.GrassScatter;
using OneFinger.Games.Kits.PuzzleLayout;
using OneFinger.Games.Kits.RayMarcher;
using OneFinger.Games.Kits.SnakeGame;
using OneFinger.Games.Kits.Workshop;

namespace OneFinger.Games.Kits;

/// <summary>The scenes that stand apart from the games, with nothing to win or lose: kits, and the workshop of loose pieces.</summary>
public static class KitGames
{
    public static GameInfo[] All =>
    [
        new("ray-marcher", "Ray-marcher", Family.Kits, Ends.Never, RayMarcherScene.Build),
        new("fractal", "Fractal", Family.Kits, Ends.Never, FractalScene.Build),
        new("puzzle-layout", "Garden Path", Family.Kits, Ends.Never, PuzzleLayoutScene.Build),
        new("grass-scatter", "Long Grass", Family.Kits, Ends.Never, GrassScatterScene.Build),
        new("snake", "Snakes", Family.Kits, Ends.Never, SnakeScene.Build),
        new("workshop", "Workshop", Family.Kits, Ends.Never, WorkshopScene.Build),
    ];
}
