namespace OneFinger.Engine.Physics;

/// <summary>How a collider grips and bounces. Two surfaces meet with the lower friction and the higher bounce.</summary>
public readonly record struct Surface(float Friction, float Bounce = 0)
{
    public static Surface Default => new(0.6f);
    public static Surface Slippery => new(0);
}
