using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Pluck;

/// <summary>One stretch of skin.</summary>
/// <param name="Row">What passes under the tweezers, one slot after another: h a hair, t a thorn, b a bomb, . bare skin.</param>
/// <param name="Speed">How fast the skin slides, at level 1.</param>
/// <param name="Sky">The sky behind it.</param>
public sealed record PluckLayout(string Row, float Speed, Gradient Sky)
{
    public const char Hair = 'h', Thorn = 't', Bomb = 'b';
}

/// <summary>The stretches of skin, one for each level in turn.</summary>
public static class PluckLevels
{
    /// <summary>The distance between slots along the skin.</summary>
    public const float Slot = 0.55f;

    public static readonly PluckLayout[] All =
    [
        new("h..h..h..hh..h..hh..h..hhh..h", 1.1f, Skies.Day),
        new("hh..hhh..t..hhh..t..hhhh..hh", 1.2f, Skies.Sunset),
        new("h.h.b.hh.hh.b.hhh..hh.b.hhhh", 1.25f, Skies.Lagoon),
        new("hh.t.hh.t.hhh.t.hh.b.hh.t.t.hhh", 1.3f, Skies.Dusk),
        new("hhh.t.hbh.tt.hhhh.b.t.hh.t.hbhh.tt.hhhh", 1.35f, Skies.Day),
    ];

    /// <summary>The slide quickens with the level, up to a cap.</summary>
    public static float SpeedUp => LevelGoal.ForLevel(first: 1, step: 0.01f, cap: 1.4f);
}
