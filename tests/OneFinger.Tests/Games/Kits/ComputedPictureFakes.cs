/*
 * Records compute calls in memory, so that tests can run an image effect without graphics hardware
 * and then read what it set, dispatched, copied and released. One object is both the device and
 * the kernel it hands out, so everything lands in the same collections. Targets and buffers stay
 * listed after disposal, which lets a test check that they were released.
 */
namespace OneFinger.Tests.Games.Kits;

/// <summary>A graphics card that only remembers what it was asked.</summary>
internal sealed class RecordingDevice(bool hasComputeStage = true) : IComputeDevice, IComputeKernel
{
    /// <summary>
    /// The last value set under a name wins. Values are boxed with their own type, so an int 1 does
    /// not equal a float 1.
    /// </summary>
    public Dictionary<string, object> Parameters { get; } = [];
    public List<(int X, int Y, int Z)> Dispatches { get; } = [];
    public List<(IGpuImage From, IGpuImage To)> Copies { get; } = [];
    public List<Picture> Targets { get; } = [];
    public List<Buffer> Buffers { get; } = [];

    /// <summary>
    /// Null is how a caller learns that there is no compute stage; the program name plays no part.
    /// </summary>
    public IComputeKernel? Kernel(string program) => hasComputeStage ? this : null;

    public IGpuTarget NewTarget(int width, int height)
    {
        Targets.Add(new(width, height));
        return Targets[^1];
    }

    public IGpuBuffer NewBuffer(int count, int stride)
    {
        Buffers.Add(new(count * stride));
        return Buffers[^1];
    }

    public void Copy(IGpuImage from, IGpuImage to) => Copies.Add((from, to));

    public void Set(string name, int value) => Parameters[name] = value;
    public void Set(string name, float value) => Parameters[name] = value;
    public void Set(string name, bool value) => Parameters[name] = value;
    public void Set(string name, Vector4 value) => Parameters[name] = value;
    public void Set(string name, in Matrix4x4 value) => Parameters[name] = value;
    public void Set(string name, IGpuImage image) => Parameters[name] = image;
    public void Set(string name, IGpuBuffer buffer) => Parameters[name] = buffer;

    public void Dispatch(int groupsX, int groupsY, int groupsZ) => Dispatches.Add((groupsX, groupsY, groupsZ));

    /// <summary>
    /// Being a record, it compares by width, height and release state, not by identity.
    /// </summary>
    internal sealed record Picture(int Width, int Height) : IGpuTarget
    {
        public bool IsReleased { get; private set; }

        public void Dispose() => IsReleased = true;
    }

    internal sealed class Buffer(int size) : IGpuBuffer
    {
        public int Size => size;
        public int Uploaded { get; private set; }
        public bool IsReleased { get; private set; }

        /// <summary>
        /// Keeps the size in bytes of the latest upload only: one record of 52 bytes gives 52.
        /// </summary>
        public void Upload<T>(ReadOnlySpan<T> records) where T : unmanaged => Uploaded = records.Length * System.Runtime.CompilerServices.Unsafe.SizeOf<T>();

        public void Dispose() => IsReleased = true;
    }
}
