/*
 * Lists the runs and races as GameInfo entries, each tying an id and a title to the ways it can
 * end and to the methods that build its scenes. Games with an endless mode appear twice with the
 * same pair of builders.
 */
using OneFinger.Games.Races.Batting;
using OneFinger.Games.Races.Bike;
using OneFinger.Games.Races.Bounce;
using OneFinger.Games.Races.Dunk;
using OneFinger.Games.Races.Kick;
using OneFinger.Games.Races.Lane;
using OneFinger.Games.Races.Mowing;
using OneFinger.Games.Races.Parkour;
using OneFinger.Games.Races.Roll;
using OneFinger.Games.Races.Skate;
using OneFinger.Games.Races.Stack;
using OneFinger.Games.Races.Stilt;
using OneFinger.Games.Races.Unicycle;

namespace OneFinger.Games.Races;

/// <summary>The runs and races.</summary>
public static class RaceGames
{
    /// <summary>
    /// Scenes are numbered from 0 in the order given, so FirstScene = 1 opens an endless entry on
    /// its BuildEndless. Both entries of a pair keep the race first, so a number means the same
    /// scene in either. Endless entries end in Lost, having no finish to win at. Each read builds a
    /// new array with new entries, so hold on to one result if identity matters.
    /// </summary>
    public static GameInfo[] All =>
    [
        new("runner", "Runner", Family.Races, Ends.WonOrLost, RunnerScene.Build, RunnerScene.BuildEndless),
        new("runner-endless", "Runner Endless", Family.Races, Ends.Lost, RunnerScene.Build, RunnerScene.BuildEndless) { FirstScene = 1 },
        new("lane", "Lane", Family.Races, Ends.WonOrLost, LaneScene.Build),
        new("bat", "Bat", Family.Races, Ends.WonOrLost, BatScene.Build, BatScene.BuildEndless),
        new("bat-endless", "Bat Endless", Family.Races, Ends.Lost, BatScene.Build, BatScene.BuildEndless) { FirstScene = 1 },
        new("mow", "Mow", Family.Races, Ends.WonOrLost, MowScene.Build, MowScene.BuildEndless),
        new("mow-endless", "Mow Endless", Family.Races, Ends.Lost, MowScene.Build, MowScene.BuildEndless) { FirstScene = 1 },
        new("skate", "Skate", Family.Races, Ends.Never, SkateScene.Build),
        new("stack", "Stack", Family.Races, Ends.Won, StackScene.Build),
        new("kick", "Kick", Family.Races, Ends.WonOrLost, KickScene.Build),
        new("bike", "Bike", Family.Races, Ends.WonOrLost, BikeScene.Build),
        new("unicycle", "Unicycle", Family.Races, Ends.WonOrLost, UnicycleScene.Build),
        new("stilt", "Stilt", Family.Races, Ends.WonOrLost, StiltScene.Build),
        new("bounce", "Bounce", Family.Races, Ends.WonOrLost, BounceScene.Build),
        new("dunk", "Dunk", Family.Races, Ends.WonOrLost, DunkScene.Build),
        new("roll", "Roll", Family.Races, Ends.Won, RollScene.Build),
    ];
}
