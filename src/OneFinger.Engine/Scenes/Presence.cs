using System.Diagnostics.CodeAnalysis;

namespace OneFinger.Engine.Scenes;

/// <summary>Tests that a reference is set and that what it names has not been destroyed.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
