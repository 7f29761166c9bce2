/*
 * Maps a tween's progress through a chosen curve; Tween calls it on each step until the last,
 * where it passes 1 itself.
 */
namespace OneFinger.Engine.Tweens;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease { OutQuad, Linear, InQuad, InOutQuad, InOutSine, OutCubic, InBack, OutBack, OutBounce, OutElastic }

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Progress at or beyond either end returns exactly 0 or 1 before a curve is chosen. Between
    /// them InBack and OutBack leave that range: at 0.5 they give about -0.09 and 1.09.
    /// </summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : t <= 0 ? 0 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t * t),
        Ease.OutElastic => 1 - MathF.Pow(2, -9 * t) * MathF.Cos(t * 6.5f * MathF.PI),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
