namespace OneFinger.Games.Throws.FitIt;

/// <summary>One layout of the machine.</summary>
public abstract record FitItLayout(Gradient Sky);

/// <summary>Six balls shot up from rings round a funnel on a turning arm.</summary>
/// <param name="Angles">Where each ring stands round the funnel's circle, ball 0 first, in degrees.</param>
/// <param name="TurnSpeed">Degrees a second that a held touch turns the arm.</param>
/// <param name="StartYaw">Where the funnel waits at first.</param>
public sealed record Carousel(float[] Angles, float TurnSpeed, float StartYaw, Gradient Sky) : FitItLayout(Sky);

/// <summary>The lane that a ball rolls down: the one the gate shuts over while held, or the other.</summary>
public enum Lane { Held, Open }

/// <summary>Balls numbered 0 and 1 by turns, rolled down two lanes towards a bin, over a gap that the gate bridges.</summary>
/// <param name="Lanes">Each ball's lane, in launch order.</param>
/// <param name="Interval">Seconds between two launches.</param>
/// <param name="Shuttle">Seconds of each move of the gate, and of each pause.</param>
public sealed record Chute(Lane[] Lanes, float Interval, float Shuttle, Gradient Sky) : FitItLayout(Sky);

/// <summary>The layouts, one for each level in turn, the two kinds taking turns.</summary>
public static class FitItLevels
{
    public static readonly FitItLayout[] All =
    [
        // Every ball comes from one ring: turn the funnel under it and wait.
        new Carousel([0, 0, 0, 0, 0, 0], TurnSpeed: 90, StartYaw: -90, Skies.Day),

        // Hold for the near lane, let go for the far one.
        new Chute([Lane.Held, Lane.Open], Interval: 1.2f, Shuttle: 0.5f, Skies.Sunset),

        // The rings go round: keep turning.
        new Carousel([0, 60, 120, 180, 240, 300], TurnSpeed: 100, StartYaw: -40, Skies.Lagoon),

        // Each number takes each lane.
        new Chute([Lane.Held, Lane.Open, Lane.Open, Lane.Held], Interval: 1.1f, Shuttle: 0.5f, Skies.Dusk),

        // Two from each ring, a third of the way round from the last.
        new Carousel([0, 0, 120, 120, 240, 240], TurnSpeed: 150, StartYaw: 60, Skies.Sunset),

        // Quicker, and the far lane twice running.
        new Chute([Lane.Open, Lane.Held, Lane.Open, Lane.Open], Interval: 0.9f, Shuttle: 0.45f, Skies.Day),
    ];
}
