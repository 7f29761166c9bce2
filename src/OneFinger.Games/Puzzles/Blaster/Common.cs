namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>The values that the battle's pieces share.</summary>
public static class Common
{
    /// <summary>What a unit is doing, as its animation shows it.</summary>
    public enum State { IDLE, RUN, ATTACK, DESTROYED }

    /// <summary>The layer of the spheres that bushes notice.</summary>
    public const int GrassLayer = 10;

    /// <summary>Units of this layer pass through one another.</summary>
    public const int UnitLayer = 11;

    public const string PigName = "Pig", GoalName = "target";
}

/// <summary>Small helpers of the battle.</summary>
public static class Utils
{
    /// <summary>A copy of the template under the parent, placed as the template places itself, shown or hidden.</summary>
    public static SceneObject CreateInstance(Template template, SceneObject? parent, bool isActive)
    {
        var copy = Scene.Spawn(template, parent);
        copy.IsShown = isActive;
        return copy;
    }
}
