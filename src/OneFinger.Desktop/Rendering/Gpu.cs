using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace OneFinger.Desktop.Rendering;

/// <summary>OpenGL on the window's context, for what the window library lacks: multisampled targets, shadow samplers, wide indices.</summary>
internal static unsafe class Gpu
{
    public static GL Gl { get; } = GL.GetApi(Loader());

    /// <summary>Since the current picture was begun.</summary>
    public static int DrawCalls { get; set; }

    public static byte[] Resource(string name)
    {
        using var stream = typeof(Gpu).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Compiles the stages of a program made from one file in Shaders/, each from its whole source, and links them.</summary>
    public static uint Program(string file, ReadOnlySpan<(ShaderType Stage, string Source)> stages)
    {
        var program = Gl.CreateProgram();
        foreach (var (stage, source) in stages)
        {
            var shader = Gl.CreateShader(stage);
            Gl.ShaderSource(shader, source);
            Gl.CompileShader(shader);
            if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw new InvalidOperationException($"{file}: {Gl.GetShaderInfoLog(shader)}");
            Gl.AttachShader(program, shader);
            Gl.DeleteShader(shader);
        }
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0) throw new InvalidOperationException($"{file}: {Gl.GetProgramInfoLog(program)}");
        return program;
    }

    /// <summary>A file of Shaders/ as text.</summary>
    public static string Text(string name) => System.Text.Encoding.UTF8.GetString(Resource(name));

    /// <summary>Points attributes, from the given first one on, at runs of floats of these sizes in the bound buffer.</summary>
    public static void Attributes(uint first, ReadOnlySpan<int> sizes, int stride, int offset = 0, bool perInstance = false)
    {
        foreach (var size in sizes)
        {
            Gl.EnableVertexAttribArray(first);
            Gl.VertexAttribPointer(first, size, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            Gl.VertexAttribDivisor(first++, perInstance ? 1u : 0);
            offset += size * sizeof(float);
        }
    }

    /// <summary>A new bound texture with smooth filtering; with pixels it also gets mipmaps.</summary>
    public static uint NewTexture<T>(int width, int height, InternalFormat format, PixelFormat layout, ReadOnlySpan<T> pixels, bool repeats = false)
        where T : unmanaged
    {
        var texture = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        fixed (T* data = pixels) Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, data);
        if (!pixels.IsEmpty) Gl.GenerateMipmap(TextureTarget.Texture2D);
        Parameter(TextureParameterName.TextureMinFilter, pixels.IsEmpty ? GLEnum.Linear : GLEnum.LinearMipmapLinear);
        Parameter(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Parameter(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Parameter(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return texture;
    }

    public static void Parameter(TextureParameterName name, GLEnum value) => Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Unit 0 stays the active one, which is where textures are made.</summary>
    public static void Bind(int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    public static void Switch(EnableCap capability, bool isOn)
    {
        if (isOn) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    private static Func<string, nint> Loader()
    {
        var (file, lookup) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(file);
        var find = lookup is null ? null : Marshal.GetDelegateForFunctionPointer<FindFunction>(NativeLibrary.GetExport(library, lookup));
        return name => NativeLibrary.TryGetExport(library, name, out var address) ? address : find?.Invoke(name) ?? 0;
    }

    private delegate nint FindFunction([MarshalAs(UnmanagedType.LPStr)] string name);
}
