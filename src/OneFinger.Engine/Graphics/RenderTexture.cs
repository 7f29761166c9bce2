namespace OneFinger.Engine.Graphics;

/// <summary>What one texel of a render texture holds: four channels of bytes, of half floats or of floats.</summary>
public enum TexelFormat { Bytes, Halves, Floats }

/// <summary>
/// A picture that lives on the graphics processor, drawn into by shader passes and read by shaders, with no depth buffer.
/// Without a <see cref="IGraphicsDevice"/> it is only its size.
/// </summary>
public sealed class RenderTexture(int width, int height, TexelFormat format, bool hasMips = false)
{
    public int Width => width;
    public int Height => height;
    public TexelFormat Format => format;

    /// <summary>Its smaller levels are made again after every pass that draws into it.</summary>
    public bool HasMips => hasMips;
}

/// <summary>A shader of the renderer, found by name, and the values that its passes read.</summary>
public sealed class ShaderMaterial(string shader)
{
    private readonly Dictionary<string, int> ints = [];
    private readonly Dictionary<string, Vector4> vectors = [];
    private readonly Dictionary<string, Matrix4x4[]> matrixArrays = [];
    private readonly Dictionary<string, Vector4[]> vectorArrays = [];
    private readonly Dictionary<string, RenderTexture> textures = [];

    public string Shader => shader;

    // For the renderer to read; set values through Set.

    public Dictionary<string, int> Ints => ints;
    public Dictionary<string, Vector4> Vectors => vectors;
    public Dictionary<string, Matrix4x4[]> MatrixArrays => matrixArrays;
    public Dictionary<string, Vector4[]> VectorArrays => vectorArrays;
    public Dictionary<string, RenderTexture> Textures => textures;

    public void Set(string name, int value) => ints[name] = value;

    public void Set(string name, Vector4 value) => vectors[name] = value;

    /// <summary>The array itself is kept, so that what is written into it later reaches the next pass.</summary>
    public void Set(string name, Matrix4x4[] values) => matrixArrays[name] = values;

    /// <inheritdoc cref="Set(string, Matrix4x4[])"/>
    public void Set(string name, Vector4[] values) => vectorArrays[name] = values;

    public void Set(string name, RenderTexture texture) => textures[name] = texture;
}

/// <summary>
/// Work that code hands to the graphics processor itself, outside the picture of the scene. The renderer supplies it;
/// a stage without one, as in tests and the lab's plays, does none of that work.
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>
    /// Clears the target and draws each surface into it at its place in the paint texture (its material's
    /// <see cref="Material.PaintTile"/>), through the material's shader; surfaces without a place are skipped.
    /// </summary>
    void Unwrap(RenderTexture target, ShaderMaterial material, IReadOnlyList<MeshView> surfaces);

    /// <summary>Draws one pass of the material over the whole target, with the source as its "_MainTex"; no source reads as black.</summary>
    void Blit(RenderTexture? source, RenderTexture target, ShaderMaterial material, int pass);

    /// <inheritdoc cref="Blit(RenderTexture?, RenderTexture, ShaderMaterial, int)"/>
    void Blit(Texture source, RenderTexture target, ShaderMaterial material, int pass);

    /// <summary>A value that every shader of the renderer may read, painted surfaces among them.</summary>
    void SetGlobal(string name, RenderTexture texture);

    /// <inheritdoc cref="SetGlobal(string, RenderTexture)"/>
    void SetGlobal(string name, Vector4 value);

    /// <summary>Reads every texel of a small texture, bottom row first.</summary>
    void Read(RenderTexture source, Span<Vector4> texels);

    /// <summary>Frees what the texture holds on the graphics processor; it must not be used again.</summary>
    void Release(RenderTexture texture);
}
