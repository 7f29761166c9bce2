namespace OneFinger.Games.Kits.Shared;

/// <summary>The light of a computed picture: a sun shining along its object's forward axis, or a lamp at its object's place.</summary>
public sealed class Light : Component
{
    public bool isDirectional = true;

    /// <summary>The first running light of the scene, if any.</summary>
    public static Light? First
    {
        get
        {
            foreach (var light in Scene.Every<Light>())
                if (light.IsRunning) return light;
            return null;
        }
    }
}
