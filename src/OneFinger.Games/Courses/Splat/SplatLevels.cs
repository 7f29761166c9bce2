namespace OneFinger.Games.Courses.Splat;

/// <summary>One course and its boss.</summary>
/// <param name="Rows">
/// From the start, one row every <see cref="SplatLevels.RowGap"/>; each of three lanes holds a blob of paint 0, 1 or 2,
/// a trap T, a coin o or nothing. A row "=N" is an area that gives paint N across the whole width.
/// </param>
/// <param name="Damage">What each returned missile takes of the boss's hundred: ten takes ten missiles.</param>
/// <param name="ShootDelay">Seconds between missiles.</param>
/// <param name="BulletSpeed">Of a missile on its way out.</param>
public sealed record SplatLayout(string[] Rows, int Damage, float ShootDelay, float BulletSpeed, Gradient Sky);

/// <summary>The courses, one for each level in turn.</summary>
public static class SplatLevels
{
    public const float RowGap = 4, FirstRow = 8;

    public static readonly SplatLayout[] All =
    [
        new([
            "=0", "...", ".0.", "0.0", ".o.", "000", "...", "0o0", ".0.", "0.0", "o0o", "...", ".0.", "000", "...", "0.0", ".0.", "o.o",
            "000", ".0.", "...",
        ], Damage: 17, ShootDelay: 1.8f, BulletSpeed: 4.5f, Skies.Day),
        new([
            "=1", "...", "1.2", ".1.", "2o1", "...", "1T1", ".1.", "212", "...", "o1o", "1.1", "=2", "...", "2.1", ".2.", "2T2", "o2o",
            "...", "222", "1.1", ".2.", "2o2", "...",
        ], Damage: 13, ShootDelay: 1.7f, BulletSpeed: 5, Skies.Sunset),
        new([
            "=2", "...", "2T2", ".2.", "0.0", "2o2", "...", "T2T", ".2.", "202", "=0", "...", "0T0", "o0o", ".2.", "000", "...", "T0T",
            "2.2", ".0.", "0o0", "...", "202", ".0.",
        ], Damage: 10, ShootDelay: 1.6f, BulletSpeed: 5, Skies.Lagoon),
        new([
            "=1", "...", "1.0", ".T.", "1o1", "0.0", ".1.", "T1T", "...", "=0", "0.1", ".0.", "T0T", "o.o", "010", "...", "=1", "1T1",
            ".1.", "0.0", "1o1", "...", "T1T", ".1.", "101", "...",
        ], Damage: 10, ShootDelay: 1.5f, BulletSpeed: 5.5f, Skies.Dusk),
        new([
            "=2", "...", "2T1", ".2.", "T.T", "2o2", "1.1", ".2.", "=1", "...", "1T2", "T1T", "o.o", ".1.", "212", "=0", "...", "0T0",
            ".0.", "T.T", "0o0", "1.2", ".0.", "T0T", "000", "...",
        ], Damage: 10, ShootDelay: 1.4f, BulletSpeed: 6, Skies.Day),
    ];

    public static float Length(SplatLayout layout) => FirstRow + RowGap * layout.Rows.Length + 4;
}
