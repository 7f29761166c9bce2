/*
 * Builds a GL program from shader text and sets its uniforms by name. Uniform calls reach
 * whichever program is in use, so Use must come before Set, and returns the program so that the
 * two can be chained.
 */
using Silk.NET.OpenGL;
using static OneFinger.Desktop.Rendering.Gpu;

namespace OneFinger.Desktop.Rendering;

/// <summary>A program made from one file in Shaders/, which holds both stages under <c>#ifdef VERTEX</c>, after common.glsl.</summary>
internal sealed class ShaderProgram
{
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string file, params string[] defines)
    {
        var body = $"{Text("common.glsl")}\n{Text(file)}";
        handle = Program(file, [(ShaderType.VertexShader, Source("VERTEX")), (ShaderType.FragmentShader, Source("FRAGMENT"))]);

        // The version must come first in GLSL, so the defines follow it: "TEXTURED" and stage
        // "VERTEX" give two #define lines before the shared body.
        string Source(string stage) => $"#version 330 core\n{string.Concat(defines.Append(stage).Select(define => $"#define {define}\n"))}{body}";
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
        // Untransposed: GLSL reads each stored row as a column, which turns row-vector matrices
        // into ones that multiply a column vector from the left.
        fixed (Matrix4x4* first = values) Gl.UniformMatrix4(Location(name), (uint)values.Length, false, (float*)first);
    }

    public unsafe void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>
    /// Asks the driver once per name. A name the program lacks is remembered as -1, which GL
    /// silently ignores when set.
    /// </summary>
    private int Location(string name) => locations.TryGetValue(name, out var known) ? known : locations[name] = Gl.GetUniformLocation(handle, name);
}
