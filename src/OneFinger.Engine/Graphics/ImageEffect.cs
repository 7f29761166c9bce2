namespace OneFinger.Engine.Graphics;

/// <summary>A picture held by the graphics card.</summary>
public interface IGpuImage
{
    int Width { get; }
    int Height { get; }
}

/// <summary>A picture of four float channels that compute programs may write, kept by its maker until released.</summary>
public interface IGpuTarget : IGpuImage, IDisposable;

/// <summary>Records of one size held by the graphics card.</summary>
public interface IGpuBuffer : IDisposable
{
    void Upload<T>(ReadOnlySpan<T> records) where T : unmanaged;
}

/// <summary>The entry of a compute program, whose parameters are set by name and kept until changed.</summary>
public interface IComputeKernel
{
    void Set(string name, int value);
    void Set(string name, float value);
    void Set(string name, bool value);
    void Set(string name, Vector4 value);
    void Set(string name, in Matrix4x4 value);
    void Set(string name, IGpuImage image);
    void Set(string name, IGpuBuffer buffer);

    /// <summary>Runs the program over groups of threads, whose size the program itself declares.</summary>
    void Dispatch(int groupsX, int groupsY, int groupsZ);
}

/// <summary>What the graphics card offers an <see cref="ImageEffect"/>.</summary>
public interface IComputeDevice
{
    /// <summary>The compute program of that name, or none where the card has no compute stage.</summary>
    IComputeKernel? Kernel(string program);

    IGpuTarget NewTarget(int width, int height);

    IGpuBuffer NewBuffer(int count, int stride);

    void Copy(IGpuImage from, IGpuImage to);
}

/// <summary>
/// A component that replaces the finished picture of the world with one of its own, before the interface is drawn over it.
/// It is called only when a picture is made, and must not change play.
/// </summary>
public abstract class ImageEffect : Component
{
    public abstract void RenderImage(IComputeDevice device, IGpuImage source, IGpuImage destination);
}
