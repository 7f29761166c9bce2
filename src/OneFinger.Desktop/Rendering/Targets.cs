/*
 * Owns the framebuffers that a picture passes through. The shadow map has a fixed size and is
 * allocated once in the constructor, while World and Final get their storage from Resize, which
 * must run before either is drawn to or copied. Copy then moves colour from World to Final, and
 * from Final to the window.
 */
using Silk.NET.OpenGL;
using static OneFinger.Desktop.Rendering.Gpu;

namespace OneFinger.Desktop.Rendering;

/// <summary>The off-screen buffers of a picture: a multisampled one for the world, and the plain one that it is resolved into.</summary>
internal sealed class Targets
{
    private const uint Samples = 4;

    private readonly uint samples = Gl.GenRenderbuffer(), depth = Gl.GenRenderbuffer(), pixels = Gl.GenRenderbuffer();

    public Targets()
    {
        ShadowMap = NewTexture<byte>(View.ShadowMapSize, View.ShadowMapSize, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, []);
        // Sampling now compares a given depth with the stored one and returns how lit the spot is,
        // not the depth itself.
        Parameter(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Shadows);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, ShadowMap, 0);
        // This framebuffer has depth alone, so colour drawing and reading are turned off to keep
        // it complete.
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint ShadowMap { get; }
    public uint Shadows { get; } = Gl.GenFramebuffer();
    public uint World { get; } = Gl.GenFramebuffer();
    public uint Final { get; } = Gl.GenFramebuffer();
    public int Width { get; private set; }
    public int Height { get; private set; }

    public void Resize(int width, int height)
    {
        // The size starts at 0 by 0, so the first real size allocates. Later calls with an
        // unchanged size cost nothing.
        if ((width, height) == (Width, Height)) return;
        (Width, Height) = (width, height);
        Attach(World, FramebufferAttachment.ColorAttachment0, samples, InternalFormat.Rgba8, Samples);
        Attach(World, FramebufferAttachment.DepthAttachment, depth, InternalFormat.DepthComponent24, Samples);
        Attach(Final, FramebufferAttachment.ColorAttachment0, pixels, InternalFormat.Rgba8, 0);
    }

    /// <summary>Copies a whole buffer into another, which stays bound.</summary>
    public void Copy(uint from, uint to, int x = 0, int y = 0)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Both rectangles are equal in size, as resolving a multisampled buffer requires; x and y
        // only shift the target.
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Attach(uint framebuffer, FramebufferAttachment point, uint storage, InternalFormat format, uint sampleCount)
    {
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        // New storage replaces the old and its contents are lost. A sample count of 0 gives
        // ordinary, single-sampled storage.
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, sampleCount, format, (uint)Width, (uint)Height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, point, RenderbufferTarget.Renderbuffer, storage);
    }
}
