/*
 * Draws shader passes into render textures, whose GPU copies are made on first use. Blit covers
 * the whole target from a source texture, and Unwrap draws the meshes of painted surfaces into it.
 * Both go through Begin, which sets up the target, the state and the material's values, and finish
 * with End, which renews the mipmaps. Global textures and vectors are only stored here, for others
 * to look up by name.
 */
using Silk.NET.OpenGL;
using static OneFinger.Desktop.Rendering.Gpu;
using Texture = OneFinger.Engine.Graphics.Texture;

namespace OneFinger.Desktop.Rendering;

/// <summary>Runs the shader passes that code asks for, on the window's context, between pictures.</summary>
internal sealed class GraphicsDevice(GpuCache cache) : IGraphicsDevice
{
    private const int FirstInstanceAttribute = 4, LastInstanceAttribute = 9;

    // The files behind the shader names that code asks for, and the define of each pass.
    private static readonly Dictionary<string, (string File, string[] Passes)> Known = new()
    {
        ["SurfacePaint/SplatBlit"] = ("paint-blit.glsl", ["PAINT", "CLEAR", "FILL", "DOWNSAMPLE", "REDUCE"]),
        ["SurfacePaint/WorldPosUnwrap"] = ("paint-unwrap.glsl", ["POSITION"]),
        ["SurfacePaint/WorldTangentUnwrap"] = ("paint-unwrap.glsl", ["TANGENT"]),
        ["SurfacePaint/WorldBinormalUnwrap"] = ("paint-unwrap.glsl", ["BINORMAL"]),
    };

    private readonly Dictionary<RenderTexture, (uint Texture, uint Framebuffer)> made = [];
    /// <summary>
    /// The index in each array is the pass number, in the order listed in Known: pass 3 of
    /// "SurfacePaint/SplatBlit" is DOWNSAMPLE.
    /// </summary>
    private readonly Dictionary<string, ShaderProgram[]> programs = [];
    private readonly Dictionary<string, RenderTexture> globalTextures = [];
    private readonly Dictionary<string, Vector4> globalVectors = [];
    /// <summary>
    /// Has no attributes; it is there because a draw call needs some vertex array bound, even when
    /// it reads no vertices.
    /// </summary>
    private readonly uint noVertices = Gl.GenVertexArray();
    private readonly uint black = NewTexture<uint>(1, 1, InternalFormat.Rgba8, PixelFormat.Rgba, [0u]);

    /// <summary>The GPU's copy of a global texture, or a black texel while there is none.</summary>
    public uint GlobalTexture(string name) => globalTextures.TryGetValue(name, out var texture) && made.TryGetValue(texture, out var copy) ? copy.Texture : black;

    public Vector4 GlobalVector(string name) => globalVectors.GetValueOrDefault(name);

    public unsafe void Unwrap(RenderTexture target, ShaderMaterial material, IReadOnlyList<MeshView> surfaces)
    {
        var program = Begin(target, material, 0);
        // Texels that no surface covers keep zero in all four channels.
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        foreach (var surface in surfaces)
        {
            var tile = surface.Material.PaintTile;
            if (!surface.Material.IsPainted || surface.IsDestroyed) continue;
            program.Set("placement", surface.Owner.Matrix);
            program.Set("tile", tile);
            cache.Bind(surface.Mesh);
            // The cached vertex array may have these instance attributes switched on from other
            // drawing. GpuCache sets up only 0 to 3, which are the mesh's own.
            for (var attribute = FirstInstanceAttribute; attribute <= LastInstanceAttribute; attribute++) Gl.DisableVertexAttribArray((uint)attribute);
            Gl.DrawElements(PrimitiveType.Triangles, (uint)surface.Mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
        }
        End(target);
    }

    /// <summary>
    /// A source that has not been drawn to or otherwise made yet has no GPU copy and reads as the
    /// black texel.
    /// </summary>
    public void Blit(RenderTexture? source, RenderTexture target, ShaderMaterial material, int pass) =>
        Blit(source is not null && made.TryGetValue(source, out var copy) ? copy.Texture : black, target, material, pass);

    public void Blit(Texture source, RenderTexture target, ShaderMaterial material, int pass)
    {
        cache.Bind(source);
        // The cache binds the texture without returning its handle, so the handle is read back
        // from unit 0.
        Gl.GetInteger(GetPName.TextureBinding2D, out int bound);
        Blit((uint)bound, target, material, pass);
    }

    public void SetGlobal(string name, RenderTexture texture) => globalTextures[name] = texture;

    public void SetGlobal(string name, Vector4 value) => globalVectors[name] = value;

    /// <summary>
    /// The span needs room for width times height texels, so 8 for a 4 by 2 texture; rows come
    /// bottom first, and other formats are converted to floats.
    /// </summary>
    public void Read(RenderTexture source, Span<Vector4> texels)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Made(source).Framebuffer);
        Gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba, PixelType.Float, texels);
    }

    public void Release(RenderTexture texture)
    {
        // Releasing a texture that was never made, or was released before, does nothing. If it is
        // used again, Made gives it a new copy without the old content.
        if (!made.Remove(texture, out var copy)) return;
        Gl.DeleteTexture(copy.Texture);
        Gl.DeleteFramebuffer(copy.Framebuffer);
    }

    private void Blit(uint source, RenderTexture target, ShaderMaterial material, int pass)
    {
        var program = Begin(target, material, pass);
        // Must follow Begin, which may make textures and so change what unit 0 holds.
        Bind(0, source);
        program.Set("_MainTex", 0);
        Gl.BindVertexArray(noVertices);
        // One triangle without vertex data, so the shader has to place the three corners by their
        // index.
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        End(target);
    }

    /// <summary>Makes the target current and the pass's program ready, with the material's values.</summary>
    private ShaderProgram Begin(RenderTexture target, ShaderMaterial material, int pass)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Made(target).Framebuffer);
        Gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        // Passes write their output straight over the target. End does not restore these switches
        // or the viewport, so later drawing must set its own.
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);

        var program = Program(material.Shader, pass).Use();
        foreach (var (name, value) in material.Ints) program.Set(name, value);
        foreach (var (name, value) in material.Vectors) program.Set(name, value);
        foreach (var (name, values) in material.MatrixArrays) program.Set(name, values);
        foreach (var (name, values) in material.VectorArrays) program.Set(name, values);
        // Unit 0 is kept for the source of a blit and for making textures.
        var unit = 1;
        foreach (var (name, texture) in material.Textures)
        {
            Bind(unit, Made(texture).Texture);
            program.Set(name, unit++);
        }
        return program;
    }

    private void End(RenderTexture target)
    {
        // Drawing reaches only the top level, so the smaller ones would still show the old
        // content.
        if (!target.HasMips) return;
        Gl.BindTexture(TextureTarget.Texture2D, Made(target).Texture);
        Gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private ShaderProgram Program(string shader, int pass)
    {
        if (!programs.TryGetValue(shader, out var passes))
        {
            var (file, defines) = Known.TryGetValue(shader, out var known) ? known : throw new ArgumentException($"No shader is called \"{shader}\".", nameof(shader));
            // The first request compiles all passes of the shader at once, so later passes cost
            // only a lookup.
            programs[shader] = passes = [.. defines.Select(define => new ShaderProgram(file, define))];
        }
        return passes[pass];
    }

    private (uint Texture, uint Framebuffer) Made(RenderTexture texture)
    {
        if (made.TryGetValue(texture, out var copy)) return copy;
        var format = texture.Format switch { TexelFormat.Floats => InternalFormat.Rgba32f, TexelFormat.Halves => InternalFormat.Rgba16f, _ => InternalFormat.Rgba8 };
        // Without pixels NewTexture makes no mipmaps and filters without them. The block below
        // adds the levels and the matching filter while the texture is still bound.
        var handle = NewTexture<byte>(texture.Width, texture.Height, format, PixelFormat.Rgba, []);
        if (texture.HasMips)
        {
            Gl.GenerateMipmap(TextureTarget.Texture2D);
            Parameter(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        }
        var framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, handle, 0);
        return made[texture] = (handle, framebuffer);
    }
}
