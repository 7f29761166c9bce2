namespace OneFinger.Games.Throws.Dart;

/// <summary>Something on the stage, placed as the thrower sees it: from the middle of the stage's floor, or from the hub of its wheel.</summary>
public abstract record Act(float X, float Y);

public sealed record Balloon(float X, float Y) : Act(X, Y);

/// <summary>A bystander with their feet at that place: on a drum when above the floor, strapped on at an angle when on a wheel.</summary>
public sealed record Bystander(float X, float Y = 0, float Tilt = 0) : Act(X, Y);

/// <summary>An upright wheel that turns by so many degrees a second with its riders.</summary>
public sealed record Wheel(float X, float Y, float Radius, float Speed, params Act[] Riders) : Act(X, Y);

/// <summary>A roundabout that carries bystanders through the line of fire.</summary>
public sealed record Roundabout(int Riders, float Speed) : Act(0, 0);

/// <summary>The shows, each with two balloons.</summary>
public static class DartLevels
{
    public static readonly Act[][] All =
    [
        // Well clear of anyone.
        [new Bystander(-1.7f), new Bystander(0, 1.1f), new Bystander(1.7f), new Balloon(-1.6f, 3.5f), new Balloon(1.6f, 3.7f)],

        // The wheel: aim ahead.
        [new Wheel(0, 2.9f, 2.3f, 26, new Bystander(0, -1.05f), new Balloon(-1.65f, 0), new Balloon(1.65f, 0))],

        // Narrow gaps in a crowd.
        [
            new Bystander(-2.2f, 0.6f), new Bystander(-0.8f), new Bystander(0.5f, 1.7f), new Bystander(2.2f, 0.5f),
            new Balloon(-0.85f, 2.75f), new Balloon(1.75f, 3.4f),
        ],

        // Wait for the gap.
        [new Roundabout(Riders: 2, Speed: 60), new Balloon(-0.6f, 1.7f), new Balloon(0.6f, 2.1f)],

        // Two on a faster wheel.
        [
            new Wheel(0, 3, 2.6f, -42,
                new Bystander(0, 0.25f), new Bystander(0, -0.25f, Tilt: 180), new Balloon(-1.75f, 0), new Balloon(1.75f, 0)),
        ],

        // Two wheels that turn against each other.
        [
            new Wheel(-1.3f, 1.9f, 1.6f, 55, new Bystander(-0.55f, -1), new Balloon(0.95f, 0)),
            new Wheel(1.25f, 4.1f, 1.6f, -65, new Bystander(0.55f, -1), new Balloon(-0.95f, 0)),
        ],
    ];
}
