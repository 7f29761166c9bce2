/*
 * Renders the scene into off-screen buffers. Both ways of drawing share one path: BeginPicture
 * sizes the targets and starts the mesh batches with a new view, meshes are added, then EndPicture
 * uploads and draws them. The result stays in targets.Final, from which Read copies pixels and
 * CopyToWindow shows them. Signs and overlays are queued in one shared list, which PaintSheets
 * empties before the next group fills it. The fields create GPU objects as they are initialised,
 * so a GL context must be current before construction.
 */
using Silk.NET.OpenGL;
using static OneFinger.Desktop.Rendering.Gpu;

namespace OneFinger.Desktop.Rendering;

/// <summary>Draws the current scene: shadows, solid things, the sky, see-through things, signs, then the interface.</summary>
public sealed class Renderer
{
    private readonly GpuCache cache = new();
    private readonly Targets targets = new();
    private readonly ImageEffects effects = new();
    private readonly ShaderProgram sky = new("sky.glsl");
    private readonly uint noVertices = Gl.GenVertexArray();
    private readonly MeshBatches meshes;
    private readonly Canvas canvas;
    private readonly List<(float Order, int Index, Sheet Sheet)> sheets = [];

    internal Renderer()
    {
        // Set before the batches are made, because they are handed it.
        Graphics = new GraphicsDevice(cache);
        (meshes, canvas) = (new(cache, Graphics), new(cache));
    }

    /// <summary>For the stages that this renderer draws.</summary>
    internal GraphicsDevice Graphics { get; }

    /// <summary>Lets the stage's code run shader passes of its own on this renderer's context.</summary>
    public void Serve(Stage stage) => stage.Graphics = Graphics;

    /// <summary>In the last picture.</summary>
    public int DrawCalls => Gpu.DrawCalls;

    /// <summary>Draws into an off-screen picture.</summary>
    public void Draw(int width, int height, bool showsOverlays = true)
    {
        var view = BeginPicture(width, height);
        GatherScene(meshes);
        EndPicture(view, showsOverlays);
    }

    /// <summary>
    /// For measuring what the renderer costs: the picture that a bare instanced loop with the same shaders makes of one mesh
    /// at many places, with nothing gathered from the scene, culled or grouped.
    /// </summary>
    public void DrawBare(int width, int height, Mesh mesh, in Material material, ReadOnlySpan<Matrix4x4> placements)
    {
        var view = BeginPicture(width, height);
        meshes.AddUnculled(mesh, material, placements);
        EndPicture(view, showsOverlays: false);
    }

    /// <summary>
    /// Must run before any mesh is added: adding culls against the view given here, and beginning
    /// the batches drops whatever was added before.
    /// </summary>
    private View BeginPicture(int width, int height)
    {
        Gpu.DrawCalls = 0;
        targets.Resize(width, height);
        var view = new View(Camera.Main, Scene.Current.Atmosphere);
        meshes.Begin(view);
        return view;
    }

    private void EndPicture(in View view, bool showsOverlays)
    {
        // Sorts the batches and uploads their instances, which both the shadow pass and the world
        // pass then read.
        meshes.End();
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.DepthFunc(DepthFunction.Lequal);
        // Colours blend by source alpha, while the target keeps its own alpha (zero times the
        // source plus one times the target).
        Gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        // DrawWorld leaves depth writing off, and clearing depth obeys this mask, so without it
        // the last picture's depths would survive.
        Gl.DepthMask(true);
        DrawShadows();
        DrawWorld(view);

        // Resolves the multisampled world into single samples and leaves Final bound for what
        // follows.
        targets.Copy(targets.World, targets.Final);
        Gl.Disable(EnableCap.DepthTest);
        effects.Apply(targets.Final, targets.Width, targets.Height);
        if (showsOverlays) DrawOverlays();
        cache.EndPicture();
    }

    /// <summary>Waits until the GPU has really drawn everything.</summary>
    public void Finish() => Gl.Finish();

    public Picture Read()
    {
        // Rows arrive bottom first, the order that Picture keeps. Final is read rather than World
        // because ReadPixels cannot read a multisampled buffer.
        var pixels = new uint[targets.Width * targets.Height];
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, targets.Final);
        Gl.ReadPixels(0, 0, (uint)targets.Width, (uint)targets.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new(targets.Width, targets.Height, pixels);
    }

    internal void CopyToWindow(Letterbox box)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // Fills the whole window, so that this colour shows wherever the picture, copied unscaled
        // to the box's corner, does not reach.
        Gl.ClearColor(Palette.Ink.R, Palette.Ink.G, Palette.Ink.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        targets.Copy(targets.Final, 0, box.X, box.Y);
    }

    private static void GatherScene(IDrawList list)
    {
        foreach (var drawable in Scene.Every<Drawable>())
            if (drawable.IsRunning) drawable.Draw(list);
    }

    private static void Begin(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void DrawShadows()
    {
        Begin(targets.Shadows, View.ShadowMapSize, View.ShadowMapSize);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths away from the sun, more on steep slopes, so that lit surfaces
        // do not speckle themselves with shadow.
        Gl.PolygonOffset(2, 4);
        meshes.DrawShadows();
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawWorld(in View view)
    {
        Begin(targets.World, targets.Width, targets.Height);
        // Unit 1 is where DrawSolid points the shaders' shadowMap.
        Bind(1, targets.ShadowMap);
        meshes.DrawSolid();

        // From here on things are tested against the solid depths but write none, so see-through
        // things cannot cut holes in each other.
        Gl.DepthMask(false);
        Gl.Disable(EnableCap.CullFace);
        view.Apply(sky.Use());
        sky.Set("pixelToRay", view.PixelToRay);
        // The core profile needs a vertex array bound even when it holds nothing. The sky's vertex
        // shader gets no attributes, only the numbers of its three vertices.
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Gpu.DrawCalls++;

        Gl.Enable(EnableCap.Blend);
        meshes.DrawSeeThrough();
        canvas.BeginWorld(view);
        DrawSigns(view, showingThrough: false);
        // The first group of signs has already been flushed, so only those that show through walls
        // lose the depth test.
        Gl.Disable(EnableCap.DepthTest);
        DrawSigns(view, showingThrough: true);
    }

    private void DrawSigns(in View view, bool showingThrough)
    {
        const float SignRadius = 4;
        foreach (var sign in Scene.Every<WorldSheet>())
        {
            // The distance is negated so that rising order means farthest first: signs 10 and 3
            // away get -10 and -3, and the nearer is painted over the farther.
            if (sign.IsRunning && sign.ShowsThrough == showingThrough && view.Sees(sign.Position, SignRadius))
                sheets.Add((-Vector3.Distance(sign.Position, view.Eye), sheets.Count, sign));
        }
        PaintSheets();
    }

    private void DrawOverlays()
    {
        canvas.BeginScreen();
        foreach (var overlay in Scene.Every<Overlay>())
            if (overlay.IsRunning) sheets.Add((overlay.Order, sheets.Count, overlay));
        PaintSheets();
    }

    private void PaintSheets()
    {
        // List.Sort may reorder equals, so the index settles ties and sheets of equal order are
        // painted as they were queued.
        sheets.Sort(static (a, b) => (a.Order, a.Index).CompareTo((b.Order, b.Index)));
        foreach (var (_, _, sheet) in sheets) sheet.Paint(canvas);
        canvas.Flush();
        sheets.Clear();
    }
}
