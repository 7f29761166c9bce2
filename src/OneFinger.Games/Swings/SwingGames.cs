namespace OneFinger.Games.Swings;

public static class SwingGames { public static GameInfo[] All => []; }
