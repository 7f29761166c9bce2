/*
 * Lists the course games as data: each entry joins an id, a title, a family and the ways a run can
 * end to the Build method that sets up its scene, which is passed along without being called.
 */
using OneFinger.Games.Courses.BalloonPop;
using OneFinger.Games.Courses.Coin;
using OneFinger.Games.Courses.Fall;
using OneFinger.Games.Courses.Glide;
using OneFinger.Games.Courses.HotBalloon;
using OneFinger.Games.Courses.Hover;
using OneFinger.Games.Courses.Jetpack;
using OneFinger.Games.Courses.Paint;
using OneFinger.Games.Courses.Pluck;
using OneFinger.Games.Courses.Rich;
using OneFinger.Games.Courses.Splat;

namespace OneFinger.Games.Courses;

/// <summary>The games of flying and collecting along a course.</summary>
public static class CourseGames
{
    /// <summary>
    /// Each read makes a new array, so changing one does not affect the next. The two balloon ids
    /// are easy to mix up: hot-balloon builds BalloonScene, while balloon builds BalloonPopScene.
    /// </summary>
    public static GameInfo[] All =>
    [
        new("glide", "Glide", Family.Courses, Ends.WonOrLost, GlideScene.Build),
        new("jetpack", "Jetpack", Family.Courses, Ends.WonOrLost, JetpackScene.Build),
        new("coin", "Coin", Family.Courses, Ends.WonOrLost, CoinScene.Build),
        new("rich", "Rich", Family.Courses, Ends.WonOrLost, RichScene.Build),
        new("hover", "Hover", Family.Courses, Ends.WonOrLost, HoverScene.Build),
        new("hot-balloon", "Hot Balloon", Family.Courses, Ends.WonOrLost, BalloonScene.Build),
        new("balloon", "Balloon", Family.Courses, Ends.WonOrLost, BalloonPopScene.Build),
        new("pluck", "Pluck", Family.Courses, Ends.Won, PluckScene.Build),
        new("splat", "Splat", Family.Courses, Ends.WonOrLost, SplatScene.Build),
        new("paint", "Paint", Family.Courses, Ends.Never, PaintScene.Build),
        new("fall", "Fall", Family.Courses, Ends.WonOrLost, FallScene.Build),
    ];
}
