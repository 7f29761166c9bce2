namespace OneFinger.Games.Kits.Shared;

/// <summary>What a computed picture needs to know of the camera, and how it is cut into tiles.</summary>
public static class ComputedView
{
    /// <summary>The side of the square tile of pixels that one group of a compute program covers.</summary>
    public const int TileSize = 8;

    /// <summary>The number of tiles that cover this many pixels, the last one perhaps in part.</summary>
    public static int Tiles(int pixels) => (int)MathF.Ceiling(pixels * (1f / TileSize));

    public static Matrix4x4 CameraToWorld(Camera camera) =>
        Matrix4x4.CreateFromQuaternion(camera.Rotation) * Matrix4x4.CreateTranslation(camera.Position + camera.ShakeOffset);

    public static Matrix4x4 InverseProjection(Camera camera, IGpuImage picture)
    {
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            camera.FieldOfView * Maths.ToRadians, (float)picture.Width / picture.Height, camera.Near, camera.Far);
        Matrix4x4.Invert(projection, out var inverse);
        return inverse;
    }

    /// <summary>Used where a scene has no light of its own.</summary>
    public static Vector3 DefaultLight => Scene.Current.Atmosphere.Sunlight;

    /// <summary>Keeps a float target of the picture's size, making a new one only when the size changes.</summary>
    public static IGpuTarget Fit(IComputeDevice device, IGpuTarget? target, IGpuImage picture)
    {
        if (target is not null && target.Width == picture.Width && target.Height == picture.Height) return target;
        target?.Dispose();
        return device.NewTarget(picture.Width, picture.Height);
    }
}
