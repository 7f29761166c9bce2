namespace OneFinger.Games.Races.Dunk;

/// <summary>A spiked ball hanging over the water, at a height above it.</summary>
public sealed record Spikes(float X, float Y);

/// <summary>One layout along the water: where the basket stands, the fixed floats that keep a racer's speed, and the spikes.</summary>
/// <param name="Basket">The x of the hoop; the racer starts at 0.</param>
public sealed record DunkLayout(float Basket, float[] Floats, Spikes[] Traps, Gradient Sky);

/// <summary>The layouts, one for each level in turn: further, the other way, over floats, past spikes.</summary>
public static class DunkLevels
{
    public static readonly DunkLayout[] All =
    [
        new(6, [], [], Skies.Day),
        new(-8, [], [], Skies.Lagoon),
        new(11, [5], [], Skies.Sunset),
        new(12, [], [new(6.5f, 2.6f)], Skies.Dusk),
        new(-13, [-4.5f], [new(-8.5f, 2.8f), new(4, 2.6f)], Skies.Day),
        new(14, [9.5f], [new(4.5f, 3), new(-4, 2.6f)], Skies.Sunset),
    ];
}
