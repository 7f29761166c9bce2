/*
 * Describes the bat run as data: each private method builds one stretch of enemies and obstacles
 * through BatModels, and Course gathers them with their lengths into the definition that BatScene
 * hands to its manager. The early levels pick stretches by index, so the constants and the list of
 * stretches belong together. Positions within a stretch are measured from its start, and gaps have
 * to suit the batter's collider, 1.1 wide, and its reach of 1.7 to either side.
 */
namespace OneFinger.Games.Races.Batting;

/// <summary>The stretches of the bat run, each along +x from its origin, and which ones each early level is made of.</summary>
public static class BatLevels
{
    /// <summary>
    /// Each number is a place in levelParts below, so reordering the stretches there means changing
    /// these too.
    /// </summary>
    private const int Line = 0, Zigzag = 1, Wall = 2, Middle = 3, Slalom = 4, Minefield = 5, Funnel = 6;

    // The side lanes and the middle, within the batter's reach.
    private const float Side = 1.3f, Edge = BatModels.RoadWidth / 2;

    /// <summary>
    /// Each read makes a new definition. The stretches are handed over as methods, so WallOnOneSide
    /// draws its random side when it is called, not here.
    /// </summary>
    public static RunnerLevelDefinition Course => new()
    {
        levelParts =
        [
            new(LineUp, 22),
            new(Zigzag_, 26),
            new(WallOnOneSide, 22),
            new(BarrierInTheMiddle, 22),
            new(Slalom_, 30),
            new(Minefield_, 26),
            new(Funnel_, 24),
        ],
        finishPart = BatModels.Finish,
        endlessParts = [new(BatModels.Road, BatModels.RoadLength)],
        levels =
        [
            new(Line, Middle),
            new(Line, Zigzag, Middle),
            new(Zigzag, Wall, Middle),
            new(Wall, Slalom, Funnel),
            new(Zigzag, Minefield, Slalom, Funnel),
            new(Line, Wall, Middle, Slalom, Minefield, Funnel),
        ],
        levelLength = 110,
        growthPerLevel = 8,
        longestCourse = 260,
    };

    /// <summary>The course comes a little faster each level, up to a third faster.</summary>
    public static float Speed(int level) => 10 + MathF.Min(level - 1, 20) * 0.17f;

    private static SceneObject LineUp()
    {
        var part = new SceneObject("Line");
        for (var i = 0; i < 4; i++) BatModels.Spot(part, 6 + i * 3.5f, 0);
        return part;
    }

    private static SceneObject Zigzag_()
    {
        var part = new SceneObject("Zigzag");
        for (var i = 0; i < 5; i++) BatModels.Spot(part, 5 + i * 4, i % 2 == 0 ? -Side : Side);
        return part;
    }

    private static SceneObject WallOnOneSide()
    {
        var part = new SceneObject("Wall");
        // Range leaves out its upper bound, so this is -1 or 1. With 1, the block covers z -0.2 to
        // 2.6 and the enemies stand in the open lane at -1.3.
        var side = Rng.Play.Range(0, 2) * 2 - 1;
        BatModels.Block(part, 10, side > 0 ? -0.2f : -Edge, side > 0 ? Edge : 0.2f);
        for (var i = 0; i < 3; i++) BatModels.Spot(part, 6 + i * 4, -side * Side);
        return part;
    }

    private static SceneObject BarrierInTheMiddle()
    {
        var part = new SceneObject("Middle");
        BatModels.Block(part, 12, -0.7f, 0.7f);
        BatModels.Spot(part, 5, 0);
        BatModels.Spot(part, 12, Side + 0.2f);
        BatModels.Spot(part, 12, -Side - 0.2f);
        return part;
    }

    private static SceneObject Slalom_()
    {
        var part = new SceneObject("Slalom");
        for (var i = 0; i < 3; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            BatModels.Spikes(part, 7 + i * 8, side * 1.3f, 2.4f);
            BatModels.Spot(part, 7 + i * 8, -side * Side);
        }
        return part;
    }

    private static SceneObject Minefield_()
    {
        var part = new SceneObject("Minefield");
        BatModels.Bomb(part, 6, 0);
        BatModels.Bomb(part, 12, -1.6f);
        BatModels.Bomb(part, 12, 1.6f);
        BatModels.Bomb(part, 18, 0);
        BatModels.Spot(part, 9, -1);
        BatModels.Spot(part, 9, 1);
        BatModels.Spot(part, 15, 0);
        BatModels.Spot(part, 21, 1.4f);
        return part;
    }

    private static SceneObject Funnel_()
    {
        var part = new SceneObject("Funnel");
        // The two beds leave z -0.9 to 0.9 open, so the batter's centre must be within 0.35 of the
        // middle; the block 8 further on then needs it more than 1.15 out.
        BatModels.Spikes(part, 8, -1.75f, 1.7f);
        BatModels.Spikes(part, 8, 1.75f, 1.7f);
        for (var i = 0; i < 3; i++) BatModels.Spot(part, 4 + i * 4, 0);
        BatModels.Block(part, 16, -0.6f, 0.6f);
        BatModels.Spot(part, 19, -Side);
        BatModels.Spot(part, 19, Side);
        return part;
    }
}
