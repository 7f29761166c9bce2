using OneFinger.Games.Courses.Glide;

namespace OneFinger.Games.Courses;

/// <summary>The games of flying and collecting along a course.</summary>
public static class CourseGames
{
    public static GameInfo[] All =>
    [
        new("glide", "Glide", Family.Courses, Ends.WonOrLost, GlideScene.Build),
    ];
}
