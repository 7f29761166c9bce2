using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Stack;

/// <summary>The recipe of a stack race: sections drawn at random and laid end to end.</summary>
public sealed class StackLevelDefinition
{
    private const float FirstPartAt = 10, LongestCourse = 2000;

    public required IReadOnlyList<BikeLevelPart> levelParts;
    public float levelLength = 200;

    /// <summary>A root named by the level, holding sections from z = 10 until the course is long enough.</summary>
    public SceneObject GenerateLevel(int level, SceneObject holder)
    {
        var root = new SceneObject(level.ToText(), holder);
        for (var z = FirstPartAt; z < MathF.Min(levelLength, LongestCourse);)
        {
            var part = Rng.Play.Pick(levelParts);
            var piece = Scene.Spawn(part.levelPrefab, root);
            piece.LocalPosition += Vector3.Forward * z;
            z += part.length;
        }
        return root;
    }
}
