namespace OneFinger.Shell.Progression;

/// <summary>One stretch from which courses are put together.</summary>
/// <param name="levelPrefab">Its layout.</param>
/// <param name="length">Along the course.</param>
/// <param name="rate">Its weight when one part is drawn.</param>
/// <param name="enviroment">Scenery that goes with it.</param>
public sealed record LevelPart(Template levelPrefab, float length, float rate = 1, Template? enviroment = null);

/// <summary>The parts that one level may use, by their index.</summary>
public sealed record LevelDef(params int[] levelParts);

/// <summary>The recipe for a course that is put together from parts along x.</summary>
public sealed class RunnerLevelDefinition
{
    private const float Start = 10;

    public required LevelPart[] levelParts;
    public LevelPart[] endlessParts = [];
    public Template? finishPart;
    public float levelLength = 200;
    public LevelDef[] levels = [];

    /// <summary>How much longer each level's course is than the one before.</summary>
    public float growthPerLevel = 20;

    /// <summary>No course grows beyond this.</summary>
    public float longestCourse = 2000;

    /// <summary>Builds a whole course; the same level always gets the same one.</summary>
    public SceneObject GenerateLevel(int level) => Scene.Spawn(() =>
    {
        Rng.Play.Seed(level);
        var root = new SceneObject(level.ToText());
        var end = MathF.Min(levelLength + growthPerLevel * level - growthPerLevel, longestCourse);
        var x = Start;
        while (x < end)
        {
            var part = GameManager.CurrentLevel > levels.Length
                ? Rng.Play.Pick(levelParts)
                : levelParts[Rng.Play.Pick(levels[GameManager.CurrentLevel - 1].levelParts)];
            Scene.Spawn(part.levelPrefab, root).LocalPosition += Vector3.Right * x;
            x += part.length;
        }
        if (finishPart is not null) Scene.Spawn(finishPart, root).LocalPosition += Vector3.Right * x;
        return root;
    });

    /// <summary>Spawns one of the parts of a level, counted from 0, drawn by weight; none when all weights are 0.</summary>
    public SceneObject? GetLevelPart(int level)
    {
        var parts = levels[Math.Min(level, levels.Length - 1)].levelParts.Select(index => levelParts[index]).Where(part => part.rate > 0).ToList();
        var draw = Rng.Play.Range(0, parts.Sum(part => part.rate));
        var total = 0f;
        return (parts.Find(part => draw < (total += part.rate)) ?? parts.LastOrDefault()) is { } picked ? Scene.Spawn(picked.levelPrefab) : null;
    }
}
