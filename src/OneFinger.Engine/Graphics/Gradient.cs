namespace OneFinger.Engine.Graphics;

/// <summary>A sky, from overhead to the horizon.</summary>
public readonly record struct Gradient(Color Top, Color Horizon);
