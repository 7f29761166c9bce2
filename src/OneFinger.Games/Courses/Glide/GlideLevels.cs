namespace OneFinger.Games.Courses.Glide;

/// <summary>One stretch of a glide course.</summary>
public abstract record Stretch(float Length);

/// <summary>Track to run on, with a row of apples; and perhaps a gun and the crates to shoot with it.</summary>
public sealed record Run(float Length, int Apples, bool HasCrates = false) : Stretch(Length);

/// <summary>Air, with apples along the line of a good glide. The next run lies this much lower.</summary>
public sealed record Gap(float Length, float Drop, int Apples = 0) : Stretch(Length);

/// <summary>Air with a boost at its near edge. The next run lies this much higher.</summary>
public sealed record Lift(float Length, float Rise, int Apples = 0) : Stretch(Length);

/// <summary>A beam across the next run, this far along it: whoever is still gliding high hits it.</summary>
public sealed record Beam(float Ahead) : Stretch(0);

/// <summary>The courses. The last run is stretched to reach the tower.</summary>
public static class GlideLevels
{
    public static readonly Stretch[][] All =
    [
        // Short hops, plenty to eat.
        [new Run(30, 5), new Gap(8, 2.5f, 1), new Run(26, 4), new Gap(10, 3, 2), new Run(26, 4), new Gap(11, 3.5f, 2), new Run(24, 4), new Lift(12, 2, 2), new Run(30, 4)],

        // Up as well as down, and the gun.
        [new Run(24, 5), new Lift(14, 4, 2), new Run(20, 3), new Gap(14, 4.5f, 3), new Run(36, 3, HasCrates: true), new Lift(15, 4.5f, 2), new Run(18, 3), new Gap(14, 4.5f, 2), new Run(20, 3)],

        // Let go in time to pass under the beams.
        [new Run(26, 6), new Gap(9, 7, 1), new Beam(7), new Run(26, 4), new Lift(14, 2, 2), new Beam(13), new Run(28, 4), new Gap(10, 8, 1), new Beam(7), new Run(24, 4), new Lift(14, 4, 2), new Run(20, 3)],

        // Stepping stones: every one must be landed on for its apples.
        [new Run(22, 4), new Gap(11, 3), new Run(11, 3), new Gap(12, 3.5f), new Run(11, 3), new Lift(14, 4.5f), new Run(13, 3), new Gap(13, 4), new Run(11, 3), new Gap(12, 3.5f), new Run(11, 3), new Lift(15, 5, 2), new Run(18, 3)],

        // Long flights on a tight budget.
        [new Run(26, 6), new Gap(22, 10, 2), new Run(30, 4, HasCrates: true), new Lift(24, 4.5f, 3), new Run(16, 4), new Gap(12, 9, 1), new Beam(7), new Run(18, 4), new Lift(20, 5, 2), new Run(12, 2)],
    ];
}
