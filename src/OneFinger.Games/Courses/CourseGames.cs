using OneFinger.Games.Courses.BalloonPop;
using OneFinger.Games.Courses.Glide;
using OneFinger.Games.Courses.HotBalloon;
using OneFinger.Games.Courses.Hover;
using OneFinger.Games.Courses.Pluck;

namespace OneFinger.Games.Courses;

/// <summary>The games of flying and collecting along a course.</summary>
public static class CourseGames
{
    public static GameInfo[] All =>
    [
        new("glide", "Glide", Family.Courses, Ends.WonOrLost, GlideScene.Build),
        new("hover", "Hover", Family.Courses, Ends.WonOrLost, HoverScene.Build),
        new("hot-balloon", "Hot Balloon", Family.Courses, Ends.WonOrLost, BalloonScene.Build),
        new("balloon", "Balloon", Family.Courses, Ends.WonOrLost, BalloonPopScene.Build),
        new("pluck", "Pluck", Family.Courses, Ends.Won, PluckScene.Build),
    ];
}
