namespace OneFinger.Engine.Graphics;

/// <summary>Values by name that every shader of the scene's picture may read, whatever it draws: the way game code speaks to shaders.</summary>
public sealed class ShaderGlobals
{
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Vector4[]> vectorArrays = [];

    public IReadOnlyDictionary<string, float> Floats => floats;

    public IReadOnlyDictionary<string, Vector4[]> VectorArrays => vectorArrays;

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>Shaders see the array as it is when the picture is made, not a copy of it as it was when set.</summary>
    public void SetVectorArray(string name, Vector4[] values) => vectorArrays[name] = values;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public Vector4[] GetVectorArray(string name) => vectorArrays.GetValueOrDefault(name) ?? [];
}
