namespace OneFinger.Games.Courses;

public static class CourseGames { public static GameInfo[] All => []; }
