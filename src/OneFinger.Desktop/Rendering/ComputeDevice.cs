/*
 * Lets image effects run compute programs over the finished picture. ImageEffects.Apply copies the
 * final framebuffer into a texture, hands both to an effect, and repeats this for the next one, so
 * that effects build on each other. An effect gets its kernels, targets and buffers from
 * ComputeDevice. A ComputeKernel only remembers the images and buffers it is given and binds them
 * at Dispatch, while plain values go to the program at once.
 */
using Silk.NET.OpenGL;
using static OneFinger.Desktop.Rendering.Gpu;

namespace OneFinger.Desktop.Rendering;

/// <summary>Compute programs, float targets and record buffers on the window's context, for the scene's image effects.</summary>
internal sealed class ComputeDevice : IComputeDevice
{
    private readonly Dictionary<string, ComputeKernel?> kernels = [];

    /// <summary>Compute programs came with OpenGL 4.3; older contexts, such as those of some systems, stop before it.</summary>
    public static bool HasComputeStage { get; } = Gl.GetInteger(GetPName.MajorVersion) * 10 + Gl.GetInteger(GetPName.MinorVersion) >= 43;

    public IComputeKernel? Kernel(string program)
    {
        // A null is stored too, so a context without compute stages is asked once per name.
        // Callers that name the same program share one kernel, with whatever values were last set
        // on it.
        if (!kernels.TryGetValue(program, out var kernel)) kernels[program] = kernel = HasComputeStage ? new ComputeKernel(program) : null;
        return kernel;
    }

    public IGpuTarget NewTarget(int width, int height) => new GpuPicture(width, height, InternalFormat.Rgba32f);

    public IGpuBuffer NewBuffer(int count, int stride) => new GpuBuffer(count * stride);

    public void Copy(IGpuImage from, IGpuImage to)
    {
        // Makes image writes of earlier compute programs visible to the blit below.
        Gl.MemoryBarrier(MemoryBarrierMask.FramebufferBarrierBit);
        var (source, target) = ((GpuPicture)from, (GpuPicture)to);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        // Works on framebuffers alone, so it also takes the renderer's borrowed ones. Differing
        // sizes are stretched, and both framebuffers stay bound afterwards.
        Gl.BlitFramebuffer(0, 0, source.Width, source.Height, 0, 0, target.Width, target.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}

/// <summary>A picture as a framebuffer and, unless it is borrowed from the renderer, a texture of its own.</summary>
internal sealed class GpuPicture : IGpuTarget
{
    public GpuPicture(int width, int height, InternalFormat format)
    {
        (Width, Height, Format, Texture, Framebuffer) = (width, height, format, Gl.GenTexture(), Gl.GenFramebuffer());
        Gl.BindTexture(TextureTarget.Texture2D, Texture);
        // This storage is immutable and has a single level, so another size needs a new
        // GpuPicture.
        Gl.TexStorage2D(TextureTarget.Texture2D, 1, (SizedInternalFormat)format, (uint)width, (uint)height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    /// <summary>One of the renderer's own buffers, which can be copied to and from but not bound to a program.</summary>
    public GpuPicture(int width, int height, uint framebuffer) => (Width, Height, Framebuffer) = (width, height, framebuffer);

    public int Width { get; }
    public int Height { get; }
    /// <summary>
    /// Zero marks a borrowed framebuffer, which Dispose leaves alone and ComputeKernel refuses to
    /// bind.
    /// </summary>
    public uint Texture { get; }
    public uint Framebuffer { get; }
    public InternalFormat Format { get; }

    public void Dispose()
    {
        if (Texture == 0) return;
        Gl.DeleteFramebuffer(Framebuffer);
        Gl.DeleteTexture(Texture);
    }
}

internal sealed class GpuBuffer : IGpuBuffer
{
    private readonly int size;

    public GpuBuffer(int size)
    {
        (this.size, Handle) = (size, Gl.GenBuffer());
        Gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, Handle);
        // Holds at least 4 bytes, so that a buffer for zero records still has storage; Upload
        // checks against the size that was asked for.
        Gl.BufferData(BufferTargetARB.ShaderStorageBuffer, (nuint)Math.Max(size, 4), ReadOnlySpan<byte>.Empty, BufferUsageARB.StreamDraw);
    }

    public uint Handle { get; }

    /// <summary>
    /// Writes from the start of the buffer and leaves bytes beyond the records as they were. With
    /// room for 10 records of 16 bytes, 11 records make 176 bytes against 160 and throw.
    /// </summary>
    public unsafe void Upload<T>(ReadOnlySpan<T> records) where T : unmanaged
    {
        var bytes = records.Length * sizeof(T);
        if (bytes > size) throw new ArgumentException($"{bytes} bytes do not fit a buffer of {size}.", nameof(records));
        Gl.BindBuffer(BufferTargetARB.ShaderStorageBuffer, Handle);
        fixed (T* data = records) Gl.BufferSubData(BufferTargetARB.ShaderStorageBuffer, 0, (nuint)bytes, data);
    }

    public void Dispose() => Gl.DeleteBuffer(Handle);
}

/// <summary>A program made from one file in Shaders/. Its images and buffers take units and bindings in the order they are first set.</summary>
internal sealed class ComputeKernel : IComputeKernel
{
    private readonly uint handle;
    private readonly string file;
    private readonly Dictionary<string, int> locations = [];
    /// <summary>
    /// A picture's index here is its image unit, as a buffer's index below is its binding.
    /// </summary>
    private readonly List<(string Name, GpuPicture Image)> images = [];
    private readonly List<(string Name, GpuBuffer Buffer)> buffers = [];

    /// <summary>
    /// The version line must come first in GLSL, so it is put before the shared text and the
    /// program's own.
    /// </summary>
    public ComputeKernel(string file) =>
        (this.file, handle) = (file, Program(file, [(ShaderType.ComputeShader, $"#version 430 core\n{Text("compute.glsl")}\n{Text(file)}")]));

    /// <summary>
    /// Sets the value on the program itself, so the kernel need not be the current program, and the
    /// value lasts until it is set again.
    /// </summary>
    public void Set(string name, int value) => Gl.ProgramUniform1(handle, Location(name), value);

    public void Set(string name, float value) => Gl.ProgramUniform1(handle, Location(name), value);

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    public void Set(string name, Vector4 value) => Gl.ProgramUniform4(handle, Location(name), value.X, value.Y, value.Z, value.W);

    public unsafe void Set(string name, in Matrix4x4 value)
    {
        // The matrix goes over untransposed: its rows in memory are read as columns, so the shader
        // multiplies with the vector on the right.
        fixed (Matrix4x4* matrix = &value) Gl.ProgramUniformMatrix4(handle, Location(name), 1, false, (float*)matrix);
    }

    public void Set(string name, IGpuImage image)
    {
        var picture = (GpuPicture)image;
        if (picture.Texture == 0) throw new ArgumentException($"{file}: \"{name}\" can only be copied to, not bound.", nameof(image));
        Keep(images, name, picture);
    }

    public void Set(string name, IGpuBuffer buffer) => Keep(buffers, name, (GpuBuffer)buffer);

    public void Dispatch(int groupsX, int groupsY, int groupsZ)
    {
        // Gl.Uniform1 below acts on the current program, so this must come first. Units and
        // bindings are shared by all programs and are therefore bound anew for each dispatch.
        Gl.UseProgram(handle);
        for (var unit = 0; unit < images.Count; unit++)
        {
            var (name, image) = images[unit];
            Gl.BindImageTexture((uint)unit, image.Texture, 0, false, 0, BufferAccessARB.ReadWrite, image.Format);
            Gl.Uniform1(Location(name), unit);
        }
        for (var binding = 0u; binding < buffers.Count; binding++)
        {
            var (name, buffer) = buffers[(int)binding];
            var block = Gl.GetProgramResourceIndex(handle, ProgramInterface.ShaderStorageBlock, name);
            // The program has no such block, so the buffer is passed over and its binding number
            // stays unused.
            if (block == uint.MaxValue) continue;
            Gl.ShaderStorageBlockBinding(handle, block, binding);
            Gl.BindBufferBase(BufferTargetARB.ShaderStorageBuffer, binding, buffer.Handle);
        }
        Gl.DispatchCompute((uint)groupsX, (uint)groupsY, (uint)groupsZ);
        // Lets later dispatches and framebuffer copies see what this one wrote to its images.
        Gl.MemoryBarrier(MemoryBarrierMask.ShaderImageAccessBarrierBit | MemoryBarrierMask.FramebufferBarrierBit);
    }

    /// <summary>
    /// Replaces an entry in place so that its unit stays the same: after "a", "b" and "a" again,
    /// "a" is still unit 0 and "b" unit 1.
    /// </summary>
    private static void Keep<T>(List<(string Name, T Thing)> list, string name, T thing)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Name != name) continue;
            list[i] = (name, thing);
            return;
        }
        list.Add((name, thing));
    }

    /// <summary>
    /// A name the program lacks yields -1, which is remembered as well; OpenGL ignores values set
    /// at that location.
    /// </summary>
    private int Location(string name) => locations.TryGetValue(name, out var known) ? known : locations[name] = Gl.GetUniformLocation(handle, name);
}

/// <summary>Hands the resolved picture of the world to the scene's image effects, which write theirs back into it.</summary>
internal sealed class ImageEffects
{
    private readonly ComputeDevice device = new();
    private GpuPicture? source, destination;

    public void Apply(uint final, int width, int height)
    {
        foreach (var effect in Scene.Every<ImageEffect>())
        {
            if (!effect.IsRunning) continue;
            // The destination only wraps the final framebuffer, so a new size or framebuffer needs
            // a new wrapper, and the source copy is dropped with it to be remade at the new size.
            if (destination is null || (destination.Width, destination.Height) != (width, height) || destination.Framebuffer != final)
            {
                source?.Dispose();
                (source, destination) = (null, new(width, height, final));
            }
            // Without a compute stage the effect only learns so, and must not be handed a texture that such a context cannot make.
            if (!ComputeDevice.HasComputeStage)
            {
                effect.RenderImage(device, destination, destination);
                continue;
            }
            source ??= new(width, height, InternalFormat.Rgba8);
            // Copied afresh for each effect, so that it reads the result of the one before. The
            // destination has no texture to bind, so an effect's output gets there through Copy.
            device.Copy(destination, source);
            effect.RenderImage(device, source, destination);
        }
        // Making pictures and copying them change the bound framebuffer, so the final one is bound
        // again.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, final);
    }
}
