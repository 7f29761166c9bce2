namespace OneFinger.Games.Courses.Shared;

/// <summary>One stamp of paint, waiting to be laid on the painted surfaces.</summary>
/// <param name="splatMatrix">From the world into the splat's own space, where it fills the unit cube round the origin.</param>
/// <param name="channelMask">The channel of paint it writes: one part is 1, the others 0.</param>
/// <param name="scaleBias">Its cell of the atlas of splat shapes: the cell's size, then its corner.</param>
public readonly record struct Splat(Matrix4x4 splatMatrix, Vector4 channelMask, Vector4 scaleBias)
{
    /// <summary>A splat placed, turned and sized like an object there, taking a random cell of a grid of shapes.</summary>
    public static Splat At(Vector3 position, Quaternion rotation, Vector3 scale, Vector4 channelMask, int splatsX, int splatsY)
    {
        Matrix4x4.Invert(Matrix4x4.Place(position, rotation, scale), out var toSplat);
        var column = (int)Rng.Looks.Range(0, 0.99f * splatsX);
        var row = (int)Rng.Looks.Range(0, 0.99f * splatsY);
        return new(toSplat, channelMask, new(1f / splatsX, 1f / splatsY, (float)column / splatsX, (float)row / splatsY));
    }
}

/// <summary>The four channels of paint.</summary>
public static class Channels
{
    public static readonly Vector4[] Masks = [new(1, 0, 0, 0), new(0, 1, 0, 0), new(0, 0, 1, 0), new(0, 0, 0, 1)];
}
