using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static OneFinger.Desktop.Rendering.Gpu;
using Texture = OneFinger.Engine.Graphics.Texture;

namespace OneFinger.Desktop.Rendering;

/// <summary>Culls the meshes of one picture, groups them into instanced batches and draws them.</summary>
internal sealed class MeshBatches(GpuCache cache, GraphicsDevice device) : IDrawList
{
    // Whatever covers less of the view than this is not worth its triangles.
    private const float SmallestSeen = 0.0006f;

    // What spans less of half the view's height than this is drawn with its coarse mesh, if it has one: on a window 960 high,
    // a ball of 15 pixels' radius, from which ten sides stray less than a pixel.
    private const float SmallestFine = 0.05f;

    // A shadow's soft edge hides more, so what casts one is drawn into the shadow map coarse up to twice that.
    private const float SmallestFineShadow = 2 * SmallestFine;

    private const int PaintUnit = 3;

    /// <summary>The global colours of the four channels of paint.</summary>
    private static readonly string[] PaintColorNames = ["_SplatColor0", "_SplatColor1", "_SplatColor2", "_SplatColor3"];

    private readonly ShaderProgram plain = new("surface.glsl"), textured = new("surface.glsl", "TEXTURED"), caster = new("surface.glsl", "SHADOW");
    private readonly ShaderProgram painted = new("surface.glsl", "PAINTED");
    private readonly Vector4[] paintColors = new Vector4[4];
    private readonly uint instanceBuffer = Gl.GenBuffer();
    private readonly Dictionary<Look, Batch> batches = [];
    private readonly List<Batch> used = [];
    private readonly Stack<Batch> spare = [];
    private readonly List<(float Distance, Look Look, Instance Instance)> seeThrough = [];
    private readonly List<Instance> instances = [];
    private readonly List<Run> shadowRuns = [], solidRuns = [], seeThroughRuns = [];

    // The meshes added in the world, merged by how they are shaded, with their colours laid into their vertices. Each kind
    // keeps its mesh while it is drawn, so its GPU copy is refilled rather than made anew.
    private readonly Dictionary<(Material Shading, bool CastsShadow), Mesh> inWorld = [];
    private View view;
    private float time;

    public void Begin(in View newView)
    {
        (view, time) = (newView, Clock.Now);
        foreach (var batch in used) spare.Push(batch);
        used.Clear();
        batches.Clear();
        seeThrough.Clear();
        foreach (var (kind, mesh) in inWorld)
        {
            if (mesh.Vertices.IsEmpty) inWorld.Remove(kind);
            else mesh.Clear();
        }
    }

    public void Add(Mesh mesh, in Material material, in Matrix4x4 placement, bool castsShadow = true, int submesh = 0)
    {
        var bounds = mesh.Bounds.Transformed(placement);
        var (centre, radius) = (bounds.Centre, bounds.Extents.Length());
        var distance = Vector3.Distance(centre, view.Eye);
        if (radius <= distance * SmallestSeen || material.Color.A <= 0) return;
        var (isSeen, isCaster) = (view.Sees(centre, radius), castsShadow && !material.IsTransparent && view.Shadows(centre, radius));
        if (!isSeen && !isCaster) return;

        var share = view.ShareOfHeight(radius, distance);
        var instance = new Instance(placement, material, time);
        if (material.IsTransparent)
        {
            seeThrough.Add((distance, LookOf(Drawn(mesh, share < SmallestFine), submesh, material), instance));
            return;
        }
        if (isSeen) BatchOf(Drawn(mesh, share < SmallestFine), submesh, material, radius).Seen.Add(instance);
        if (isCaster) BatchOf(Drawn(mesh, share < SmallestFineShadow), submesh, material, radius).Casters.Add(instance);
    }

    public void AddInWorld(Mesh mesh, in Material material, bool castsShadow = true)
    {
        if (mesh.Vertices.IsEmpty || material.Color.A <= 0) return;
        var shading = material with { Color = Color.White, Blends = material.IsTransparent };
        ref var merged = ref CollectionsMarshal.GetValueRefOrAddDefault(inWorld, (shading, castsShadow), out _);
        (merged ??= new()).Append(mesh, Matrix4x4.Identity, material.Color);
    }

    /// <summary>Adds instances that are all seen and all cast shadows, as a bare loop would, to measure what the rest costs.</summary>
    public void AddUnculled(Mesh mesh, in Material material, ReadOnlySpan<Matrix4x4> placements)
    {
        var batch = BatchFor(LookOf(mesh, 0, material));
        foreach (ref readonly var placement in placements)
        {
            var instance = new Instance(placement, material, time);
            batch.Seen.Add(instance);
            batch.Casters.Add(instance);
        }
    }

    /// <summary>Orders everything that was added and sends it to the GPU.</summary>
    public void End()
    {
        foreach (var ((shading, castsShadow), mesh) in inWorld)
            if (!mesh.Vertices.IsEmpty) Add(mesh, shading, Matrix4x4.Identity, castsShadow);
        // Small things first: they tend to stand before big ones, whose hidden pixels are then skipped.
        used.Sort(static (a, b) => a.Radius.CompareTo(b.Radius));
        seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        instances.Clear();
        shadowRuns.Clear();
        solidRuns.Clear();
        seeThroughRuns.Clear();
        foreach (var batch in used) Append(shadowRuns, batch.Look, CollectionsMarshal.AsSpan(batch.Casters));
        foreach (var batch in used) Append(solidRuns, batch.Look, CollectionsMarshal.AsSpan(batch.Seen));
        foreach (var (_, look, instance) in seeThrough) Append(seeThroughRuns, look, [instance]);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }

    public void DrawShadows()
    {
        caster.Use().Set("toClip", view.ToShadowClip);
        SetGlobals(caster);
        foreach (var run in shadowRuns) Draw(run);
    }

    public void DrawSolid()
    {
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[plain, textured, painted])
        {
            view.Apply(shader.Use());
            shader.Set("toShadowClip", view.ToShadowClip);
            shader.Set("shadowTexel", new Vector2(view.ShadowTexel, 1f / View.ShadowMapSize));
            shader.Set("toSun", -view.Air.Sunlight.Normalized);
            shader.Set("shadowMap", 1);
            SetGlobals(shader);
        }
        for (var i = 0; i < paintColors.Length; i++) paintColors[i] = device.GlobalVector(PaintColorNames[i]);
        painted.Use().Set("_SplatColors", paintColors);
        painted.Set("_SplatTex", PaintUnit);
        Bind(PaintUnit, device.GlobalTexture("_SplatTex"));
        DrawLit(solidRuns);
    }

    public void DrawSeeThrough() => DrawLit(seeThroughRuns);

    private void SetGlobals(ShaderProgram shader)
    {
        shader.Set("time", time);
        var globals = Scene.Current.ShaderGlobals;
        foreach (var (name, value) in globals.Floats) shader.Set(name, value);
        foreach (var (name, values) in globals.VectorArrays) shader.Set(name, values);
    }

    private static Mesh Drawn(Mesh mesh, bool isSmall)
    {
        while (isSmall && mesh.Coarse is { } coarse && coarse.SubmeshCount == mesh.SubmeshCount) mesh = coarse;
        return mesh;
    }

    private static Look LookOf(Mesh mesh, int submesh, in Material material) => new(mesh, submesh, material.Texture, material.IsTwoSided, material.IsPainted);

    private Batch BatchOf(Mesh mesh, int submesh, in Material material, float radius)
    {
        var batch = BatchFor(LookOf(mesh, submesh, material));
        batch.Radius = MathF.Max(batch.Radius, radius);
        return batch;
    }

    private Batch BatchFor(Look look)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batches, look, out _);
        if (batch is not null) return batch;
        batch = spare.TryPop(out var old) ? old : new();
        (batch.Look, batch.Radius) = (look, 0);
        batch.Seen.Clear();
        batch.Casters.Clear();
        used.Add(batch);
        return batch;
    }

    private void Append(List<Run> runs, Look look, ReadOnlySpan<Instance> more)
    {
        if (more.IsEmpty) return;
        if (runs is [.., var last] && last.Look == look) runs[^1] = last with { Count = last.Count + more.Length };
        else runs.Add(new(look, instances.Count, more.Length));
        instances.AddRange(more);
    }

    private void DrawLit(List<Run> runs)
    {
        foreach (var run in runs)
        {
            (run.Look.IsPainted ? painted : run.Look.Texture is null ? plain : textured).Use();
            if (run.Look.Texture is { } texture) cache.Bind(texture);
            Draw(run);
        }
    }

    private unsafe void Draw(Run run)
    {
        var (start, count) = run.Look.Mesh.Submesh(run.Look.Submesh);
        cache.Bind(run.Look.Mesh);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Attributes(4, [4, 4, 4, 4, 4, 4], Unsafe.SizeOf<Instance>(), run.First * Unsafe.SizeOf<Instance>(), perInstance: true);
        Switch(EnableCap.CullFace, !run.Look.IsTwoSided);
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)), (uint)run.Count);
        DrawCalls++;
    }

    /// <summary>What instances must share to be drawn in one call.</summary>
    private readonly record struct Look(Mesh Mesh, int Submesh, Texture? Texture, bool IsTwoSided, bool IsPainted);

    private readonly record struct Run(Look Look, int First, int Count);

    /// <summary>As surface.glsl reads it.</summary>
    private readonly record struct Instance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Vector4 Color, Vector4 Finish, Vector4 Mapping)
    {
        public Instance(in Matrix4x4 m, in Material material, float time) : this(
            new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43), material.Color.Parts,
            new(material.Gloss, material.Glow, material.TileSize > 0 ? 1 / material.TileSize : 0, material.Sway),
            material.IsPainted ? material.PaintTile : new(material.Tiling, material.Scroll.X * time % 1, material.Scroll.Y * time % 1))
        { }
    }

    private sealed class Batch
    {
        public Look Look { get; set; }
        public float Radius { get; set; }
        public List<Instance> Seen { get; } = [];
        public List<Instance> Casters { get; } = [];
    }
}
