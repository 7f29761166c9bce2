namespace OneFinger.Games.Puzzles.Vacuum;

/// <summary>One piece of furniture: what it is, where it stands on the floor, and which way it faces.</summary>
public sealed record Furniture(Mesh Mesh, Color Inside, float X, float Z, float Yaw = 0);

/// <summary>One room to clear.</summary>
/// <param name="Wall">The colour of its wallpaper.</param>
/// <param name="Things">What stands in it.</param>
/// <param name="Coins">Where coins lie on the floor.</param>
public sealed record Room(Color Wall, Furniture[] Things, params Vector2[] Coins);

/// <summary>The rooms, one for each level in turn: a few big things first, then more and fussier ones.</summary>
public static class VacuumLevels
{
    public const float HalfWidth = 3.6f, HalfDepth = 4.6f;

    private static readonly Color Foam = Palette.Track, Timber = Palette.Wood.Lighter(0.3f);

    public static readonly Room[] All =
    [
        new(Palette.Diamond, [new(VacuumModels.Crate, Timber, 0, 1.5f), new(VacuumModels.Crate, Timber, -1.6f, 2.8f, 20)], new(1.5f, 0), new(-1.5f, 0.5f)),
        new(Palette.Pink, [new(VacuumModels.Sofa, Foam, 0, 3.4f, 180), new(VacuumModels.Table, Timber, 0, 1.2f), new(VacuumModels.Plant, Palette.Sand, 2.6f, 3.6f)],
            new(-2, 0), new(2, 0), new(0, -1)),
        new(Palette.Coin, [
            new(VacuumModels.Table, Timber, 0, 1.5f), new(VacuumModels.Chair, Timber, -1.2f, 1.5f, 90), new(VacuumModels.Chair, Timber, 1.2f, 1.5f, -90),
            new(VacuumModels.Chair, Timber, 0, 2.6f, 180), new(VacuumModels.Shelf, Timber, -2.4f, 3.8f, 180),
        ], new(2.5f, -1), new(-2.5f, -1), new(0, 3.6f)),
        new(Palette.Violet, [
            new(VacuumModels.Bed, Foam, 1.6f, 2.6f, 180), new(VacuumModels.Lamp, Palette.Sand, -0.2f, 3.8f), new(VacuumModels.Crate, Timber, -2.4f, 3.4f),
            new(VacuumModels.Armchair, Foam, -2, 0.6f, 135), new(VacuumModels.Plant, Palette.Sand, 2.8f, -0.6f),
        ], new(0, 0), new(-1, 2), new(2.6f, 0.6f), new(-2.6f, -1.5f)),
        new(Palette.Gain, [
            new(VacuumModels.Sofa, Foam, -0.8f, 3.6f, 180), new(VacuumModels.Armchair, Foam, 2.4f, 2.4f, -120), new(VacuumModels.Television, Timber, -0.8f, 0.4f),
            new(VacuumModels.Table, Timber, -0.8f, 2), new(VacuumModels.Lamp, Palette.Sand, 2.6f, 3.9f), new(VacuumModels.Shelf, Timber, -3, 1.5f, 90),
        ], new(1.5f, 0), new(0.8f, -1.5f), new(-2, -1.5f), new(1.8f, 4)),
        new(Palette.Orange, [
            new(VacuumModels.Bed, Foam, -1.8f, 2.8f, 180), new(VacuumModels.Shelf, Timber, 1.2f, 4, 180), new(VacuumModels.Shelf, Timber, 2.9f, 2.2f, -90),
            new(VacuumModels.Crate, Timber, 1.4f, 1.2f, 30), new(VacuumModels.Crate, Timber, 2.6f, 0, 10), new(VacuumModels.Chair, Timber, 0, 0.4f, 200),
            new(VacuumModels.Plant, Palette.Sand, -2.9f, 0.2f), new(VacuumModels.Lamp, Palette.Sand, -0.2f, 4),
        ], new(0, -1.5f), new(-1.5f, -0.5f), new(0.4f, 2.6f), new(-2.8f, -2), new(2.8f, -2)),
    ];
}
