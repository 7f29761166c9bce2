namespace OneFinger.Engine.Scenes;

/// <summary>A component that mirrors its object somewhere else, and so must hear when the object changes.</summary>
internal interface IObjectWatcher
{
    /// <summary>The world pose changed. Not repeated until the pose has been read again.</summary>
    void Moved();

    /// <summary>The layer, an ancestor or the components around it changed.</summary>
    void Restructured();
}
