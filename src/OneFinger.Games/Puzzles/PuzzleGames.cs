/*
 * Lists the puzzle games as data, each entry joining an id and a title to its family, the ways a
 * run can end and the method that builds its scene. The Build methods are passed as delegates, so
 * reading the list sets up no scene; that waits until a caller invokes one.
 */
using OneFinger.Games.Puzzles.AnimalCrowd;
using OneFinger.Games.Puzzles.Blaster;
using OneFinger.Games.Puzzles.Circle;
using OneFinger.Games.Puzzles.Grass;
using OneFinger.Games.Puzzles.Guess;
using OneFinger.Games.Puzzles.Match3;
using OneFinger.Games.Puzzles.Seesaw;
using OneFinger.Games.Puzzles.Squad;
using OneFinger.Games.Puzzles.Star;
using OneFinger.Games.Puzzles.Stick;
using OneFinger.Games.Puzzles.Symmetry;
using OneFinger.Games.Puzzles.Vacuum;

namespace OneFinger.Games.Puzzles;

/// <summary>The games of thinking, drawing and herding.</summary>
public static class PuzzleGames
{
    /// <summary>
    /// Each read creates a new array, so replacing an element in one result does not affect the
    /// next. Grass is listed as never ending, Herding and Vacuum as ending only in a win.
    /// </summary>
    public static GameInfo[] All =>
    [
        new("match3", "Match 3", Family.Puzzles, Ends.WonOrLost, Match3Scene.Build),
        new("guess", "Guess", Family.Puzzles, Ends.WonOrLost, GuessScene.Build),
        new("symmetry", "Symmetry", Family.Puzzles, Ends.WonOrLost, SymmetryScene.Build),
        new("stick", "Sticks", Family.Puzzles, Ends.WonOrLost, StickScene.Build),
        new("seesaw", "Seesaw", Family.Puzzles, Ends.WonOrLost, SeesawScene.Build),
        new("star", "Star Tower", Family.Puzzles, Ends.WonOrLost, StarScene.Build),
        new("circle", "Herding", Family.Puzzles, Ends.Won, CircleScene.Build),
        new("grass", "Grass", Family.Puzzles, Ends.Never, GrassScene.Build),
        new("vacuum", "Vacuum", Family.Puzzles, Ends.Won, VacuumScene.Build),
        new("blaster", "Water Battle", Family.Puzzles, Ends.WonOrLost, BlasterScene.Build),
        new("animal-crowd", "Animal Crowd", Family.Puzzles, Ends.WonOrLost, AnimalCrowdScene.Build),
        new("squad", "Squad", Family.Puzzles, Ends.WonOrLost, SquadScene.Build),
    ];
}
