namespace OneFinger.Engine.Scenes;

/// <summary>An exception that escaped from a component, with the game, object and hook it came from.</summary>
public sealed class ComponentFault(SceneObject source, string hook, Exception inner)
    : Exception($"{Stage.Current.Title}: \"{source.Path}\", {hook}: {inner.Message}", inner);
