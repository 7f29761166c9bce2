using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.BalloonPop;

/// <summary>One arena.</summary>
/// <param name="Rivals">How many computer jousters.</param>
/// <param name="Radius">The arena's size.</param>
/// <param name="Posts">Where posts stand, as (angle, distance from the centre as a share of the radius).</param>
/// <param name="Drum">The radius of a drum in the middle, or 0.</param>
/// <param name="Sky">The sky above it.</param>
public sealed record BalloonArena(int Rivals, float Radius, (float Angle, float Out)[] Posts, float Drum, Gradient Sky);

/// <summary>The arenas, one for each level in turn, and how the rivals sharpen as the levels rise.</summary>
public static class BalloonPopLevels
{
    public static readonly BalloonArena[] All =
    [
        new(Rivals: 2, Radius: 6, Posts: [], Drum: 0, Skies.Day),
        new(Rivals: 3, Radius: 6.5f, Posts: [(45, 0.5f), (135, 0.5f), (225, 0.5f), (315, 0.5f)], Drum: 0, Skies.Sunset),
        new(Rivals: 3, Radius: 5.2f, Posts: [], Drum: 0, Skies.Lagoon),
        new(Rivals: 4, Radius: 7, Posts: [], Drum: 1.6f, Skies.Dusk),
        new(Rivals: 5, Radius: 7.5f, Posts: [(0, 0.62f), (60, 0.62f), (120, 0.62f), (240, 0.62f), (300, 0.62f), (180, 0.3f)], Drum: 0, Skies.Day),
    ];

    public const float PlayerSpeed = 4.6f;

    /// <summary>A rival's speed as a share of the player's: slow at first, never as quick.</summary>
    public static float RivalPace => LevelGoal.ForLevel(first: 0.5f, step: 0.012f, cap: 0.68f);

    /// <summary>How sharply rivals turn, in degrees a second.</summary>
    public static float RivalTurn => LevelGoal.ForLevel(first: 110, step: 4, cap: 170);

    /// <summary>How long a rival charges before it must stop for breath, and how long it stands then.</summary>
    public static float RivalCharge => LevelGoal.ForLevel(first: 2.2f, step: 0.06f, cap: 3.2f);

    public static float RivalRest => 2.2f - LevelGoal.ForLevel(first: 0, step: 0.05f, cap: 0.9f);

    /// <summary>How much farther than it is the player seems to a rival choosing its prey: early on they fight among themselves.</summary>
    public static float RivalShyness => 1.8f - LevelGoal.ForLevel(first: 0, step: 0.1f, cap: 0.8f);

    /// <summary>How long a rival keeps after the same prey.</summary>
    public static float RivalRethink => 1.6f - LevelGoal.ForLevel(first: 0, step: 0.03f, cap: 0.9f);
}
