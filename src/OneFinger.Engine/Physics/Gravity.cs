namespace OneFinger.Engine.Physics;

/// <summary>The pull on every body. It outlives a scene load.</summary>
public static class Gravity
{
    public const float Standard = 9.8f;

    public static Vector3 Vector
    {
        get => Stage.Current.Physics.Gravity;
        set => Stage.Current.Physics.Gravity = value;
    }

    /// <summary>The pull straight down.</summary>
    public static float Down
    {
        get => -Vector.Y;
        set => Vector = Vector3.Down * value;
    }
}
