using System.Text;
using Silk.NET.OpenGL;
using static OneFinger.Desktop.Rendering.Gpu;

namespace OneFinger.Desktop.Rendering;

/// <summary>A program made from one file in Shaders/, which holds both stages under <c>#ifdef VERTEX</c>, after common.glsl.</summary>
internal sealed class ShaderProgram
{
    private readonly uint handle = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string file, params string[] defines)
    {
        foreach (var (stage, name) in (ReadOnlySpan<(ShaderType, string)>)[(ShaderType.VertexShader, "VERTEX"), (ShaderType.FragmentShader, "FRAGMENT")])
        {
            var shader = Gl.CreateShader(stage);
            var head = string.Concat(defines.Append(name).Select(define => $"#define {define}\n"));
            Gl.ShaderSource(shader, $"#version 330 core\n{head}{Encoding.UTF8.GetString(Resource("common.glsl"))}\n{Encoding.UTF8.GetString(Resource(file))}");
            Gl.CompileShader(shader);
            if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw new InvalidOperationException($"{file}: {Gl.GetShaderInfoLog(shader)}");
            Gl.AttachShader(handle, shader);
            Gl.DeleteShader(shader);
        }
        Gl.LinkProgram(handle);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw new InvalidOperationException($"{file}: {Gl.GetProgramInfoLog(handle)}");
    }

    public ShaderProgram Use()
    {
        Gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => Gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => Gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => Gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Location(name), value);

    public void Set(string name, Color value) => Set(name, value.Parts.AsVector3());

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    public unsafe void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values) Gl.UniformMatrix4(Location(name), (uint)values.Length, false, (float*)first);
    }

    public unsafe void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private int Location(string name) => locations.TryGetValue(name, out var known) ? known : locations[name] = Gl.GetUniformLocation(handle, name);
}
