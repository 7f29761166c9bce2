namespace OneFinger.Games.Races.Unicycle;

/// <summary>A stretch of the course, this long along it.</summary>
public abstract record Section(float Length);

/// <summary>Plain ground, with things on it spread evenly along it.</summary>
public sealed record Road(float Length, params Item[] Items) : Section(Length);

/// <summary>Nothing underfoot: it takes a brick for each unit.</summary>
public sealed record Gap(float Length) : Section(Length);

/// <summary>Two rails over a gap, their middles this far apart, for the stick to glide on.</summary>
public sealed record Rails(float Length, float Span) : Section(Length);

/// <summary>A narrow beam on which the rider must be held upright.</summary>
public sealed record Beam(float Length) : Section(Length);

/// <summary>Something on a stretch of road, this far to the side.</summary>
public abstract record Item(float X);

/// <summary>A row of bricks to carry.</summary>
public sealed record Bricks(float X, int Count) : Item(X);

/// <summary>A piece that lengthens the stick.</summary>
public sealed record Grow(float X) : Item(X);

/// <summary>A saw that cuts what of the stick passes through it.</summary>
public sealed record Blade(float X) : Item(X);

/// <summary>One course, from the start to the finish line and the numbered blocks beyond it.</summary>
public sealed record UnicycleLayout(int Blocks, params Section[] Sections);

/// <summary>The courses, one for each level in turn, each bringing in a new idea.</summary>
public static class UnicycleLevels
{
    public static readonly UnicycleLayout[] All =
    [
        new(10, new Road(14, new Bricks(0, 3)), new Gap(2.5f), new Road(10, new Bricks(0.8f, 4)), new Gap(3), new Road(8, new Bricks(-0.8f, 6))),
        new(10, new Road(12, new Grow(0.9f), new Bricks(-0.9f, 3)), new Rails(6, 2.4f), new Road(10, new Bricks(0.9f, 4)), new Gap(3), new Road(8, new Bricks(0, 6))),
        new(12, new Road(12, new Bricks(0.9f, 4)), new Beam(11), new Road(8, new Bricks(-0.9f, 3)), new Gap(2.5f), new Road(10, new Bricks(0.8f, 5), new Grow(-0.9f))),
        new(12, new Road(14, new Grow(-0.8f), new Blade(1.7f), new Grow(0.8f), new Grow(-0.6f)), new Rails(7, 2.6f), new Road(10, new Bricks(-0.9f, 4)), new Gap(3),
            new Road(8, new Bricks(0.8f, 6))),
        new(14, new Road(12, new Bricks(-0.9f, 4), new Grow(0.9f)), new Gap(3), new Road(8, new Blade(-1.6f), new Grow(0.8f)), new Rails(6, 2.6f),
            new Road(8, new Bricks(0.9f, 3)), new Beam(11), new Road(10, new Bricks(-0.8f, 6))),
        new(14, new Road(12, new Grow(0.8f), new Grow(-0.8f), new Blade(1.5f)), new Rails(6, 2.4f), new Road(8, new Bricks(0.9f, 4)), new Beam(12),
            new Road(8, new Bricks(-0.9f, 3)), new Gap(3), new Road(10, new Bricks(0, 6))),
    ];
}
