namespace OneFinger.Engine.Cameras;

/// <summary>The scene's one real camera. It takes the view of the leading <see cref="VirtualCamera"/>, or stays where it is put.</summary>
public sealed class Camera : SingletonComponent<Camera>
{
    private const float ShakeFade = 0.12f;

    private VirtualCamera? leader;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) blendFrom;
    private float blended = 1;
    private float shake;

    public static Camera Main => Instance;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 600;

    /// <summary>What shaking adds to the drawn position; game code never sees it.</summary>
    public Vector3 ShakeOffset { get; private set; }

    private float PixelsPerSlope => Screen.Height / 2 / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);

    /// <summary>The pixel at which a point is seen, with its depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Rotation.Inverted * (point - Position);
        return new(Screen.Centre + seen.XY * PixelsPerSlope / MathF.Max(MathF.Abs(seen.Z), 1e-3f), seen.Z);
    }

    /// <summary>The point seen at a pixel, this deep in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Position + Rotation * (new Vector3((pixel - Screen.Centre) / PixelsPerSlope, 1) * depth);

    public Ray RayThrough(Vector2 pixel) => new(Position, (Rotation * new Vector3((pixel - Screen.Centre) / PixelsPerSlope, 1)).Normalized);

    /// <summary>A short jolt of the picture, in world units.</summary>
    public void Shake(float strength = 0.2f) => shake = MathF.Max(shake, strength);

    internal void Direct()
    {
        shake = shake < 0.002f ? 0 : shake * (1 - Maths.Damp(ShakeFade, Clock.RealDelta));
        ShakeOffset = Rotation * new Vector3(MathF.Sin(Clock.Frame * 1.9f), MathF.Cos(Clock.Frame * 2.3f), 0) * shake;

        VirtualCamera? best = null;
        foreach (var camera in Scene.Every<VirtualCamera>())
        {
            if (!camera.IsRunning) continue;
            camera.Track();
            if (best is null || camera.Outranks(best)) best = camera;
        }

        // Views chosen while the scene sets itself up are cut to, not blended to.
        if (best != leader) (leader, blendFrom, blended) = (best, (Position, Rotation, FieldOfView), Clock.Frame <= 1 ? 1 : 0);
        if (leader is null) return;

        blended = leader.BlendTime > 0 ? MathF.Min(1, blended + Clock.RealDelta / leader.BlendTime) : 1;
        var t = Maths.SmoothStep(blended);
        blendFrom.Position += leader.TargetTravel;
        Owner.SetPose(Vector3.Lerp(blendFrom.Position, leader.Position, t), Quaternion.Slerp(blendFrom.Rotation, leader.Rotation, t));
        FieldOfView = float.Lerp(blendFrom.FieldOfView, leader.FieldOfView, t);
    }
}
