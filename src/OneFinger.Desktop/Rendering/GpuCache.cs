/*
 * Keeps a GPU copy of each mesh and texture, made when it is first bound. Each Bind stamps the
 * copy with the running picture number, and EndPicture, to be called once after each picture,
 * frees copies by that stamp and then advances the number.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using static OneFinger.Desktop.Rendering.Gpu;
using Texture = OneFinger.Engine.Graphics.Texture;

namespace OneFinger.Desktop.Rendering;

/// <summary>The GPU's copies of meshes and textures. What a new scene does not use is freed, and so is what has long gone undrawn.</summary>
internal sealed class GpuCache
{
    private const int PicturesKept = 600;

    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly Dictionary<Texture, GpuTexture> textures = [];
    private Scene? scene;
    private int picture;

    /// <summary>Binds a mesh's vertex array, uploading it if it is new or has changed.</summary>
    public void Bind(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var copy)) meshes[mesh] = copy = new();
        // The vertex array records the attributes and index buffer set below, so it must be bound
        // before them, and binding it alone is enough for an unchanged mesh.
        Gl.BindVertexArray(copy.Array);
        copy.LastUsed = picture;
        if (copy.Version == mesh.Version) return;

        // A new copy has version -1, which marks its first upload; a mesh uploaded again is taken
        // to be one that keeps changing.
        var usage = copy.Version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        copy.Version = mesh.Version;
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        Attributes(0, [3, 3, 2, 4], Unsafe.SizeOf<Vertex>());
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
    }

    /// <summary>Binds a texture to unit 0.</summary>
    public void Bind(Texture texture)
    {
        if (!textures.TryGetValue(texture, out var copy))
            textures[texture] = copy = new(NewTexture<uint>(texture.Size, texture.Size, InternalFormat.Rgba8, PixelFormat.Rgba, texture.Pixels, texture.Repeats));
        copy.LastUsed = picture;
        Gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
    }

    public void EndPicture()
    {
        // After a change of scene, only what the picture just finished has used survives.
        // Otherwise the sweep runs at each 600th picture: at 1200 it frees copies last used before
        // 600, so a copy goes 601 to 1200 pictures after its last use.
        var oldest = scene == Scene.Current ? picture - PicturesKept : picture;
        if (scene != Scene.Current || picture % PicturesKept == 0) FreeOlderThan(oldest);
        scene = Scene.Current;
        picture++;
    }

    private void FreeOlderThan(int oldest)
    {
        foreach (var (mesh, copy) in meshes)
        {
            if (copy.LastUsed >= oldest) continue;
            Gl.DeleteVertexArray(copy.Array);
            Gl.DeleteBuffers([copy.Vertices, copy.Indices]);
            // Dictionary allows removal during its own enumeration; adding would break the loop.
            meshes.Remove(mesh);
        }
        foreach (var (texture, copy) in textures)
        {
            if (copy.LastUsed >= oldest) continue;
            Gl.DeleteTexture(copy.Handle);
            textures.Remove(texture);
        }
    }

    private sealed class GpuMesh
    {
        public uint Array { get; } = Gl.GenVertexArray();
        public uint Vertices { get; } = Gl.GenBuffer();
        public uint Indices { get; } = Gl.GenBuffer();
        public int Version { get; set; } = -1;
        public int LastUsed { get; set; }
    }

    private sealed record GpuTexture(uint Handle)
    {
        public int LastUsed { get; set; }
    }
}
