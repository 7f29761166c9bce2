namespace OneFinger.Games.Puzzles;

public static class PuzzleGames { public static GameInfo[] All => []; }
