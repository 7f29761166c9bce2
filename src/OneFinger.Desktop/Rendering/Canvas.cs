/*
 * Gathers widget quads in one vertex list and draws them as a batch. BeginWorld or BeginScreen
 * sets the projection and the edge margin; Box, Ring, Picture and Text then go through Quad, which
 * appends six corners with the current Placement and Opacity already worked in. No quad is drawn
 * until Flush, so pending quads must be flushed before the projection changes. A batch holds one
 * picture texture, so Picture flushes by itself when another is asked for.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static OneFinger.Desktop.Rendering.Gpu;
using Texture = OneFinger.Engine.Graphics.Texture;

namespace OneFinger.Desktop.Rendering;

/// <summary>Paints widgets as quads whose edges come from distance functions, so that they are crisp at any size.</summary>
internal sealed class Canvas : ICanvas
{
    // Shares of the font size.
    private const float OutlineWidth = 0.085f, OutlineDrop = 0.035f, LineHeight = 1.2f, CapHeight = 0.62f;

    private readonly GpuCache cache;
    private readonly ShaderProgram shader = new("canvas.glsl");
    private readonly FontAtlas font = new();
    private readonly uint array = Gl.GenVertexArray(), buffer = Gl.GenBuffer();
    private readonly List<Corner> corners = [];
    private Texture? picture;

    // Room round a shape for its soft edge.
    private float margin;

    public Canvas(GpuCache cache)
    {
        this.cache = cache;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The sizes follow Corner's fields in order, 3 + 1 + 2 + 2 + 4 + 4 = 16 floats, so a
        // change to that struct must be matched here.
        Attributes(0, [3, 1, 2, 2, 4, 4], Unsafe.SizeOf<Corner>());
    }

    /// <summary>As numbered in canvas.glsl.</summary>
    private enum Stroke { Box, Ring, Picture, Glyph }

    /// <summary>
    /// Read as each quad is added, so a change moves later quads only, even within one batch.
    /// </summary>
    public Matrix4x4 Placement { get; set; }
    public float Opacity { get; set; }

    public void BeginWorld(in View view)
    {
        view.Apply(shader.Use());
        margin = 0.02f;
    }

    public void BeginScreen()
    {
        shader.Use().Set("toClip", Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -1e5f, 1e5f));
        shader.Set("fogRange", new Vector2(1e8f, 2e8f));
        margin = 2;
    }

    /// <summary>
    /// The radius is held to half the shorter side: a 40 by 20 box asked for 15 gets 10. The quad
    /// grows by the margin, but the shape keeps the true half size.
    /// </summary>
    public void Box(Rect rect, float cornerRadius, Color top, Color bottom) =>
        Quad(Stroke.Box, rect.Grown(margin), default, new(rect.Size / 2, MathF.Min(cornerRadius, MathF.Min(rect.Size.X, rect.Size.Y) / 2), 0), top, bottom);

    public void Ring(Rect rect, float thickness, float share, Color color) =>
        Quad(Stroke.Ring, rect.Grown(margin), default, new(rect.Size / 2, thickness, share), color, color);

    public void Picture(Rect rect, Texture texture, Color tint, float cornerRadius = 0, float share = 1)
    {
        if (tint.A <= 0) return;
        if (picture is not null && picture != texture) Flush();
        picture = texture;
        Quad(Stroke.Picture, rect, new(default, Vector2.One), new(rect.Size / 2, cornerRadius, share), tint, tint);
    }

    public void Text(Rect rect, string text, float size, Align align, Color color, Color outline)
    {
        var (widest, lines) = (0f, 0);
        foreach (var line in text.AsSpan().Split('\n')) (widest, lines) = (MathF.Max(widest, Width(text.AsSpan(line), size)), lines + 1);
        var fit = rect.Size.X > 0 && widest > rect.Size.X ? rect.Size.X / widest : 1;
        // Centres the block of capitals on the rect, with y pointing up. Two lines of size 10
        // start 2.9 above the centre, so their capitals reach 9.1 above it, and the second
        // baseline lies 12 lower, 9.1 below it.
        var baseline = rect.Centre.Y + ((lines - 1) * LineHeight - CapHeight) / 2 * size * fit;
        foreach (var range in text.AsSpan().Split('\n'))
        {
            var line = text.AsSpan(range);
            // In a rect of zero width the slack is minus the line's width, so Min.X serves as an
            // anchor: right-aligned text ends there and centred text straddles it.
            var slack = rect.Size.X - Width(line, size) * fit;
            var pen = new Vector2(rect.Min.X + align switch { Align.Left => 0, Align.Right => slack, _ => slack / 2 }, baseline);
            if (outline.A > 0) Write(line, pen - Vector2.UnitY * OutlineDrop * size * fit, size, fit, outline, isOutline: true);
            Write(line, pen, size, fit, color, isOutline: false);
            baseline -= LineHeight * size * fit;
        }
    }

    public void Flush()
    {
        if (corners.Count == 0) return;
        shader.Use().Set("font", 2);
        if (picture is not null) cache.Bind(picture);
        Bind(2, font.Texture);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The list's own memory is uploaded without a copy, so no corner may be added during this
        // call.
        Gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        DrawCalls++;
        corners.Clear();
        picture = null;
    }

    private float Width(ReadOnlySpan<char> line, float size)
    {
        var width = 0f;
        for (var letters = new RichText(line, size, Color.White); letters.MoveNext();) width += font[letters.Current].Advance * letters.Size;
        return width;
    }

    private void Write(ReadOnlySpan<char> line, Vector2 pen, float size, float fit, Color color, bool isOutline)
    {
        for (var letters = new RichText(line, size, color); letters.MoveNext();)
        {
            var (glyph, scale, paint) = (font[letters.Current], letters.Size * fit, isOutline ? color : letters.Color);
            // Letters are cut at the atlas value 0.5; an outline is cut at about 0.19 (0.5 - 0.085
            // * 80 / 11 / 2), which takes in a wider shape.
            var edge = FontAtlas.EdgeValue(isOutline ? OutlineWidth : 0);
            Quad(Stroke.Glyph, new(pen + glyph.Box.Min * scale, glyph.Box.Size * scale), glyph.InAtlas, new(edge, 0, 0, 0), paint, paint);
            pen.X += glyph.Advance * scale;
        }
    }

    private void Quad(Stroke stroke, Rect rect, Rect inTexture, Vector4 shape, Color top, Color bottom)
    {
        // Two triangles that share the diagonal from (0, 0) to (1, 1); corners with y of 1 take
        // the top colour.
        foreach (var at in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)])
        {
            var point = rect.Min + rect.Size * at;
            var color = (at.Y > 0 ? top : bottom).Faded(Opacity);
            corners.Add(new(Vector3.Transform(point.WithZ(), Placement), (float)stroke, point - rect.Centre, inTexture.Min + inTexture.Size * at, shape, color));
        }
    }

    private readonly record struct Corner(Vector3 Position, float Stroke, Vector2 FromCentre, Vector2 Uv, Vector4 Shape, Color Color);
}
