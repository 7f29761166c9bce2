namespace OneFinger.Engine.Scenes;

/// <summary>A component of which a scene holds at most one, reached through its class.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    /// <summary>The scene's one, shown or not, which must be there.</summary>
    public static T Instance => Existing ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The scene's one, or none.</summary>
    public static T? Existing => Scene.Every<T>() is [{ IsDestroyed: false } first, ..] ? first : null;
}

/// <summary>A component of which a scene holds one, made on an object of its own when first asked for.</summary>
public abstract class OnDemandSingleton<T> : Component where T : OnDemandSingleton<T>, new()
{
    public static T Instance => Scene.Every<T>() is [var first, ..] ? first : new SceneObject(typeof(T).Name).Add(new T());
}
