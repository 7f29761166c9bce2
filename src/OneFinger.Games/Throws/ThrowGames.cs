namespace OneFinger.Games.Throws;

public static class ThrowGames { public static GameInfo[] All => []; }
