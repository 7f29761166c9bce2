using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Bike;

/// <summary>The recipe of a bike race: sections drawn at random, each shifted sideways, and the scenery to race through.</summary>
public sealed class BikeLevelDefinition
{
    private const float FirstPartAt = 10, LongestCourse = 2000;
    private const int LeftmostShift = -3, RightmostShift = 2, Environments = 3;

    public required IReadOnlyList<BikeLevelPart> levelParts;

    /// <summary>At least three; one of the first three is drawn for each race.</summary>
    public required IReadOnlyList<EnvironmentPart> environmentParts;

    public float levelLength = 200;

    /// <summary>A root named by the level, holding sections from z = 10 until the course is long enough.</summary>
    public SceneObject GenerateLevel(int level, SceneObject holder)
    {
        var root = new SceneObject(level.ToText(), holder);
        for (var z = FirstPartAt; z < MathF.Min(levelLength, LongestCourse);)
        {
            var part = Rng.Play.Pick(levelParts);
            var piece = Scene.Spawn(part.levelPrefab, root);
            piece.LocalPosition = piece.LocalPosition with { X = Rng.Play.Range(LeftmostShift, RightmostShift + 1), Z = piece.LocalPosition.Z + z };
            z += part.length;
        }
        return root;
    }

    public EnvironmentPart GenerateEnvironment() => environmentParts[Rng.Play.Range(0, Environments)];
}
