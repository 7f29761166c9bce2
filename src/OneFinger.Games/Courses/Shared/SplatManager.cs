namespace OneFinger.Games.Courses.Shared;

/// <summary>
/// Owns the scene's paint: unrolls the registered surfaces once into textures of their world positions, tangents and
/// binormals, stamps up to ten queued splats a frame into a pair of paint textures that take turns, and about once a second
/// reduces the paint to the coverage of each channel. Without a graphics device the queue still drains, and coverage stays 0.
/// </summary>
public sealed class SplatManager : SingletonComponent<SplatManager>
{
    public const int MostSplatsAFrame = 10;

    private const string BlitShader = "SurfacePaint/SplatBlit";
    private const int PaintPass = 0, ClearPass = 1, FillPass = 2, DownsamplePass = 3, ReducePass = 4, ScoreShrink = 8, ReadSize = 4;

    public required int sizeX, sizeY;

    /// <summary>The atlas of splat shapes, <see cref="splatsX"/> by <see cref="splatsY"/> cells, whose opacity is the paint laid on.</summary>
    public required Texture splatTexture;

    public int splatsX = 4, splatsY = 4;

    /// <summary>The colour that each channel of paint shows on the painted surfaces.</summary>
    public Color[] channelColors = SplatArt.ChannelColors;

    /// <summary>The latest coverage of each channel: the share of the paint texture that it covers.</summary>
    public Vector4 scores;

    public RenderTexture splatTex = null!, splatTexAlt = null!, worldPosTex = null!, worldTangentTex = null!, worldBinormalTex = null!;
    public RenderTexture? worldPosTexTemp;
    public RenderTexture scoreTex = null!, RT4 = null!;
    public ShaderMaterial splatBlitMaterial = null!;

    /// <summary>The coverage texels as last read, bottom row first.</summary>
    public readonly Vector4[] Tex4 = new Vector4[ReadSize * ReadSize];

    /// <summary>Whether <see cref="splatTex"/> is the next target.</summary>
    public bool evenFrame = true;

    private readonly Matrix4x4[] matrices = new Matrix4x4[MostSplatsAFrame];
    private readonly Vector4[] scaleBiases = new Vector4[MostSplatsAFrame], channelMasks = new Vector4[MostSplatsAFrame];

    /// <summary>The splats painted in the last frame that painted any.</summary>
    public int LastPainted { get; private set; }

    /// <summary>All the splats painted in this scene.</summary>
    public int Painted { get; private set; }

    private static IGraphicsDevice? Device => Stage.Current.Graphics;

    protected override void OnCreate()
    {
        if (Existing != this) Remove();
    }

    protected override void OnFirstFrame()
    {
        var system = SplatManagerSystem.instance;
        (system.splatsX, system.splatsY) = (splatsX, splatsY);
        splatBlitMaterial = new ShaderMaterial(BlitShader);
        splatTex = new(sizeX, sizeY, TexelFormat.Bytes);
        splatTexAlt = new(sizeX, sizeY, TexelFormat.Bytes);
        worldPosTex = new(sizeX, sizeY, TexelFormat.Floats);
        worldPosTexTemp = new(sizeX, sizeY, TexelFormat.Floats);
        worldTangentTex = new(sizeX, sizeY, TexelFormat.Bytes);
        worldBinormalTex = new(sizeX, sizeY, TexelFormat.Bytes);
        scoreTex = new(Math.Max(sizeX / ScoreShrink, ReadSize), Math.Max(sizeY / ScoreShrink, ReadSize), TexelFormat.Halves, hasMips: true);
        RT4 = new(ReadSize, ReadSize, TexelFormat.Bytes);

        var size = new Vector4(sizeX, sizeY, 0, 0);
        splatBlitMaterial.Set("_SplatTexSize", size);
        if (Device is { } device)
        {
            device.SetGlobal("_SplatTex", splatTex);
            device.SetGlobal("_WorldPosTex", worldPosTex);
            device.SetGlobal("_WorldTangentTex", worldTangentTex);
            device.SetGlobal("_WorldBinormalTex", worldBinormalTex);
            device.SetGlobal("_SplatTexSize", size);
            for (var i = 0; i < channelColors.Length; i++) device.SetGlobal($"_SplatColor{i}", channelColors[i].Parts);
            Unroll(device, system.m_Renderers);
            ClearAndFill(device);
        }
        Run(Coverage());
    }

    protected override void OnFrame()
    {
        var queue = SplatManagerSystem.instance.m_Splats;
        if (queue.Count == 0) return;
        var count = Math.Min(queue.Count, MostSplatsAFrame);
        Array.Clear(matrices);
        Array.Clear(scaleBiases);
        Array.Clear(channelMasks);
        for (var i = 0; i < count; i++) (matrices[i], channelMasks[i], scaleBiases[i]) = (queue[i].splatMatrix, queue[i].channelMask, queue[i].scaleBias);
        queue.RemoveRange(0, count);
        LastPainted = count;
        Painted += count;

        splatBlitMaterial.Set("_SplatMatrix", matrices);
        splatBlitMaterial.Set("_SplatScaleBias", scaleBiases);
        splatBlitMaterial.Set("_SplatChannelMask", channelMasks);
        splatBlitMaterial.Set("_TotalSplats", count);
        splatBlitMaterial.Set("_WorldPosTex", worldPosTex);
        var (target, previous) = evenFrame ? (splatTex, splatTexAlt) : (splatTexAlt, splatTex);
        splatBlitMaterial.Set("_LastSplatTex", previous);
        if (Device is { } device)
        {
            device.Blit(splatTexture, target, splatBlitMaterial, PaintPass);
            device.SetGlobal("_SplatTex", target);
        }
        evenFrame = !evenFrame;
    }

    protected override void OnDestroyed()
    {
        if (Device is not { } device || splatTex is null) return;
        foreach (var texture in (RenderTexture?[])[splatTex, splatTexAlt, worldPosTex, worldPosTexTemp, worldTangentTex, worldBinormalTex, scoreTex, RT4])
            if (texture is not null) device.Release(texture);
    }

    private void Unroll(IGraphicsDevice device, List<MeshView> surfaces)
    {
        // The count is taken once, so that all three textures hold the same surfaces.
        var unrolled = surfaces.GetRange(0, surfaces.Count);
        device.Unwrap(worldPosTex, new ShaderMaterial("SurfacePaint/WorldPosUnwrap"), unrolled);
        device.Unwrap(worldTangentTex, new ShaderMaterial("SurfacePaint/WorldTangentUnwrap"), unrolled);
        device.Unwrap(worldBinormalTex, new ShaderMaterial("SurfacePaint/WorldBinormalUnwrap"), unrolled);
    }

    private void ClearAndFill(IGraphicsDevice device)
    {
        device.Blit((RenderTexture?)null, splatTex, splatBlitMaterial, ClearPass);
        device.Blit((RenderTexture?)null, splatTexAlt, splatBlitMaterial, ClearPass);
        device.Blit(worldPosTex, worldPosTexTemp!, splatBlitMaterial, FillPass);
        device.Blit(worldPosTexTemp, worldPosTex, splatBlitMaterial, FillPass);
        device.Release(worldPosTexTemp!);
        worldPosTexTemp = null;
    }

    // The readback is spread over frames, a column at a time, so that no frame pays for all of it.
    private IEnumerable<Wait> Coverage()
    {
        const float Step = 0.01f, Rest = 1;
        while (true)
        {
            yield return Wait.Frame;
            if (Device is { } device)
            {
                device.Blit(splatTex, scoreTex, splatBlitMaterial, DownsamplePass);
                device.Blit(scoreTex, RT4, splatBlitMaterial, ReducePass);
                device.Read(RT4, Tex4);
            }
            yield return Wait.Seconds(Step);
            var sum = Vector4.Zero;
            for (var column = 0; column < ReadSize; column++)
            {
                for (var row = 0; row < ReadSize; row++) sum += Tex4[row * ReadSize + column];
                if (column < ReadSize - 1) yield return Wait.Seconds(Step);
            }
            scores = SplatManagerSystem.instance.scores = sum;
            yield return Wait.Seconds(Rest);
        }
    }
}
