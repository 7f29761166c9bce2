using System.Runtime.InteropServices;
using OneFinger.Games.Kits.Shared;

namespace OneFinger.Games.Kits.RayMarcher;

/// <summary>Replaces the camera's picture with the scene's <see cref="Shape"/>s, ray-marched on the graphics card over the picture it was given.</summary>
public sealed class Master : ImageEffect, IComputedPicture
{
    public required string raymarching;
    public IGpuTarget? target;
    public Camera? cam;
    public Light? lightSource;
    public List<IGpuBuffer> buffersToDispose = [];

    private readonly List<Shape> sorted = [], packed = [];
    private ShapeData[] records = [];

    public bool LacksComputeStage { get; private set; }

    /// <summary>One record of the shape buffer, as the compute program reads it.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public struct ShapeData
    {
        public Vector3 position;
        public Vector3 scale;
        public Vector3 colour;
        public int shapeType;
        public int operation;
        public float blendStrength;
        public int numChildren;

        public static int GetSize() => Marshal.SizeOf<ShapeData>();
    }

    // The picture lives on the graphics card, which nothing else frees when the scene goes.
    protected override void OnDestroyed() => target?.Dispose();

    public override void RenderImage(IComputeDevice device, IGpuImage source, IGpuImage destination)
    {
        cam = Camera.Main;
        lightSource = Light.First;
        buffersToDispose.Clear();
        var kernel = device.Kernel(raymarching);
        LacksComputeStage = kernel is null;
        if (kernel is null) return;

        var count = Pack(Scene.Every<Shape>());
        // With nothing to draw, the picture stays as it came.
        if (count == 0) return;
        target = ComputedView.Fit(device, target, source);

        var buffer = device.NewBuffer(count, ShapeData.GetSize());
        buffer.Upload<ShapeData>(records.AsSpan(0, count));
        buffersToDispose.Add(buffer);
        kernel.Set("shapes", buffer);
        kernel.Set("numShapes", count);

        kernel.Set("_CameraToWorld", ComputedView.CameraToWorld(cam));
        kernel.Set("_CameraInverseProjection", ComputedView.InverseProjection(cam, source));
        var isDirectional = lightSource?.isDirectional ?? true;
        var light = lightSource is null ? ComputedView.DefaultLight : isDirectional ? lightSource.Forward : lightSource.Position;
        kernel.Set("_Light", new Vector4(light, 0));
        kernel.Set("positionLight", !isDirectional);

        kernel.Set("Source", source);
        kernel.Set("Destination", target);
        kernel.Dispatch(ComputedView.Tiles(source.Width), ComputedView.Tiles(source.Height), 1);
        device.Copy(target, destination);

        foreach (var spent in buffersToDispose) spent.Dispose();
        buffersToDispose.Clear();
    }

    /// <summary>
    /// Puts the running shapes in the order the program combines them: by operation, and each top-level shape followed by the shapes
    /// of its direct children. Shapes deeper down, or under an object without a shape, are left out.
    /// </summary>
    public int Pack(IReadOnlyList<Shape> shapes)
    {
        sorted.Clear();
        packed.Clear();
        foreach (var shape in shapes)
            if (shape.IsRunning) sorted.Add(shape);
        // A stable sort, so that shapes of one operation keep the order in which they were made.
        for (var i = 1; i < sorted.Count; i++)
        {
            var (shape, j) = (sorted[i], i - 1);
            for (; j >= 0 && sorted[j].operation > shape.operation; j--) sorted[j + 1] = sorted[j];
            sorted[j + 1] = shape;
        }

        foreach (var shape in sorted)
        {
            if (shape.Owner.Parent is not null) continue;
            packed.Add(shape);
            var children = 0;
            foreach (var child in shape.Owner.Children)
            {
                if (child.Find<Shape>() is not { IsRunning: true } inner) continue;
                inner.numChildren = 0;
                packed.Add(inner);
                children++;
            }
            shape.numChildren = children;
        }

        if (records.Length < packed.Count) records = new ShapeData[Math.Max(packed.Count, 2 * records.Length)];
        for (var i = 0; i < packed.Count; i++) records[i] = Record(packed[i]);
        return packed.Count;
    }

    /// <summary>The records of the last packing.</summary>
    public ReadOnlySpan<ShapeData> Records => records.AsSpan(0, packed.Count);

    private static ShapeData Record(Shape shape) => new()
    {
        position = shape.Position,
        scale = shape.Scale,
        colour = shape.colour.Parts.AsVector3(),
        shapeType = (int)shape.shapeType,
        operation = (int)shape.operation,
        blendStrength = shape.blendStrength * 3,
        numChildren = shape.numChildren,
    };
}
