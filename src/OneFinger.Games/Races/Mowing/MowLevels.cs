/*
 * Lays out the mow run's lawn from ready-made stretches. Parts pairs each builder with its length;
 * Course picks entries by index for its first six levels, and Endless offers the same array with
 * no levels. The builders place grass and obstacles through MowModels, with x running from 0 to
 * the stretch's length and z from -Edge to Edge. MowScene chooses the definition and takes the
 * race's pace from Speed.
 */
namespace OneFinger.Games.Races.Mowing;

/// <summary>The stretches of lawn, each along +x from its origin, and which ones each early level is made of.</summary>
public static class MowLevels
{
    /// <summary>
    /// Indexes into Parts, so the values must follow that array's order; a stretch put in the
    /// middle shifts those after it.
    /// </summary>
    private const int Meadow = 0, Path = 1, Rocks = 2, FenceGap = 3, Slalom = 4, Beds = 5;
    private const float Edge = MowModels.Edge;

    /// <summary>
    /// Each length repeats the one its builder passes to MowModels.Lawn, so the two must be changed
    /// together.
    /// </summary>
    public static readonly LevelPart[] Parts =
    [
        new(Meadow_, 20),
        new(Path_, 24),
        new(Rocks_, 22),
        new(FenceGap_, 20),
        new(Slalom_, 28),
        new(Beds_, 22),
    ];

    public static RunnerLevelDefinition Course => new()
    {
        levelParts = Parts,
        finishPart = MowModels.Finish,
        levels =
        [
            new(Meadow, Path),
            new(Meadow, Path, Rocks),
            new(Path, Rocks, FenceGap),
            new(Rocks, FenceGap, Slalom),
            new(Path, Slalom, Beds),
            new(Meadow, Rocks, FenceGap, Slalom, Beds),
        ],
        levelLength = 100,
        growthPerLevel = 6,
        longestCourse = 220,
    };

    public static RunnerLevelDefinition Endless => new() { levelParts = [], endlessParts = Parts };

    /// <summary>The lawn comes a little faster each level, up to a quarter faster.</summary>
    public static float Speed(int level) => 9 + MathF.Min(level - 1, 20) * 0.12f;

    // A wide square of long grass with a rock in its middle.
    private static SceneObject Meadow_()
    {
        var part = MowModels.Lawn("Meadow", 20);
        MowModels.Grass(part, 2, 9, -2, 2);
        MowModels.Rock(part, 13, 0);
        MowModels.Grass(part, 12, 18, -3, -1);
        MowModels.Grass(part, 12, 18, 1, 3);
        return part;
    }

    // A strip of grass that winds between rocks.
    private static SceneObject Path_()
    {
        var part = MowModels.Lawn("Path", 24);
        // A draw of 0 or 1 becomes -1 or 1 and mirrors the strip: with 1 the first grass spans z 1
        // to 3 and its rock stands at -1.
        var side = Rng.Play.Range(0, 2) * 2 - 1;
        MowModels.Grass(part, 1, 8, side * 2 - 1, side * 2 + 1);
        MowModels.Rock(part, 5, -side * 1);
        MowModels.Grass(part, 8, 14, -1, 1);
        MowModels.Rock(part, 16, side * 2.2f);
        MowModels.Rock(part, 16, -side * 2.2f);
        MowModels.Grass(part, 14, 22, -1, 1);
        return part;
    }

    private static SceneObject Rocks_()
    {
        var part = MowModels.Lawn("Rocks", 22);
        MowModels.Rock(part, 5, -1.8f);
        MowModels.Rock(part, 5, 1.8f);
        MowModels.Grass(part, 1, 9, -1, 1);
        MowModels.Rock(part, 13, 0);
        // Grass lays whole patches, so this 1.5-wide strip gets two rows and reaches z -1, while
        // the one below reaches 3.5.
        MowModels.Grass(part, 10, 16, -3, -1.5f);
        MowModels.Grass(part, 10, 16, 1.5f, 3);
        MowModels.Rock(part, 19, 2);
        MowModels.Grass(part, 17, 21, -2, 0);
        return part;
    }

    // A fence across the lawn with one gap at a side.
    private static SceneObject FenceGap_()
    {
        var part = MowModels.Lawn("Fence", 20);
        var side = Rng.Play.Range(0, 2) * 2 - 1;
        // With side 1 the fence spans z -3.5 to 1.3, leaving 2.2 open; the second strip of grass
        // uses the same sign and so leads through the gap.
        MowModels.Fence(part, 12, side > 0 ? -Edge : -Edge + 2.2f, side > 0 ? Edge - 2.2f : Edge);
        MowModels.Grass(part, 2, 10, -2, 2);
        MowModels.Grass(part, 10, 18, side > 0 ? Edge - 2 : -Edge, side > 0 ? Edge : -Edge + 2);
        return part;
    }

    private static SceneObject Slalom_()
    {
        var part = MowModels.Lawn("Slalom", 28);
        for (var i = 0; i < 3; i++)
        {
            // Sides alternate: the fences at x 6 and 22 leave z below -0.6 open, the one at 14
            // leaves z above 0.6 open, and the grass lies in each opening.
            var side = i % 2 == 0 ? 1 : -1;
            MowModels.Fence(part, 6 + i * 8, side > 0 ? -0.6f : -Edge, side > 0 ? Edge : 0.6f);
            MowModels.Grass(part, 3 + i * 8, 9 + i * 8, side > 0 ? -Edge + 0.5f : 1.5f, side > 0 ? -1.5f : Edge - 0.5f);
        }
        return part;
    }

    private static SceneObject Beds_()
    {
        var part = MowModels.Lawn("Beds", 22);
        MowModels.Flowerbed(part, 6, -2.3f);
        MowModels.Flowerbed(part, 6, 2.3f);
        MowModels.Grass(part, 2, 10, -1, 1);
        MowModels.Flowerbed(part, 14, 0);
        MowModels.Grass(part, 11, 18, -3, -1.2f);
        MowModels.Grass(part, 11, 18, 1.2f, 3);
        MowModels.Flowerbed(part, 19, 1.6f);
        MowModels.Flowerbed(part, 19, -1.6f);
        return part;
    }
}
