namespace OneFinger.Desktop.Rendering;

/// <summary>What the camera and the sun see in one picture. Our left-handed space becomes OpenGL's here and nowhere else.</summary>
internal readonly struct View
{
    public const int ShadowMapSize = 1536;

    // Things this far towards the sun from the shadowed region still cast into it.
    private const float ShadowReach = 60;

    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Matrix4x4 toEye, toSun;
    private readonly Vector3 sunlightSeen;
    private readonly Vector2 slope;
    private readonly float far, shadowRadius, shadowEnd;

    public View(Camera camera, Atmosphere air)
    {
        Air = air;
        Eye = camera.Position + camera.ShakeOffset;
        toEye = Matrix4x4.CreateLookToLeftHanded(Eye, camera.Forward, camera.Owner.Up);
        slope = Screen.Size / Screen.Height * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        far = air.HasFog ? MathF.Min(camera.Far, air.Fog.End) : camera.Far;
        ToClip = toEye * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(camera.FieldOfView * Maths.ToRadians, slope.X / slope.Y, camera.Near, far) * ToGlDepth;
        PixelToRay = Matrix4x4.CreateScale(slope.X, slope.Y, 1) * Matrix4x4.CreateFromQuaternion(camera.Rotation);

        // The map covers a ball round the shadowed depths, and moves by whole texels so that edges do not crawl.
        var (start, end) = air.Shadows;
        (sunlightSeen, shadowEnd) = (Vector3.TransformNormal(air.Sunlight.Normalized, toEye), end);
        shadowRadius = MathF.Ceiling(new Vector3(slope * end * 0.75f, (end - start) / 2).Length());
        ShadowTexel = 2 * shadowRadius / ShadowMapSize;
        var sunAxes = Matrix4x4.CreateFromQuaternion(Quaternion.Looking(air.Sunlight).Inverted);
        var centre = Vector3.Transform(camera.Position + camera.Forward * (start + end) / 2, sunAxes);
        toSun = sunAxes * Matrix4x4.CreateTranslation(-Vector3.Round(centre / ShadowTexel) * ShadowTexel);
        ToShadowClip = toSun * Matrix4x4.CreateOrthographicLeftHanded(2 * shadowRadius, 2 * shadowRadius, -shadowRadius - ShadowReach, shadowRadius) * ToGlDepth;
    }

    public Atmosphere Air { get; }
    public Vector3 Eye { get; }
    public Matrix4x4 ToClip { get; }
    public Matrix4x4 ToShadowClip { get; }
    public Matrix4x4 PixelToRay { get; }
    public float ShadowTexel { get; }

    /// <summary>How much of half the view's height a ball this far away spans.</summary>
    public float ShareOfHeight(float radius, float distance) => radius / (distance * slope.Y);

    public bool Sees(Vector3 centre, float radius)
    {
        var p = Vector3.Transform(centre, toEye);
        return p.Z > -radius && p.Z < far + radius
            && MathF.Abs(p.X) < p.Z * slope.X + radius * (1 + slope.X / 2) && MathF.Abs(p.Y) < p.Z * slope.Y + radius * (1 + slope.Y / 2);
    }

    /// <summary>Whether a ball lies where the shadow map is drawn, and its shadow can fall within the shadowed part of the view.</summary>
    public bool Shadows(Vector3 centre, float radius)
    {
        var p = Vector3.Transform(centre, toSun);
        return p.XY.Length() < shadowRadius + radius && p.Z < shadowRadius + radius && p.Z > -shadowRadius - ShadowReach - radius
            && ShadowMaySeen(centre, radius);
    }

    // The ball's shadow lies along the sunlight from it. It can be seen unless the whole of that stretch lies beyond one side
    // of the view, or nearer than the eye, or farther than the shadows reach.
    private bool ShadowMaySeen(Vector3 centre, float radius)
    {
        var near = Vector3.Transform(centre, toEye);
        var away = near + sunlightSeen * ShadowReach;
        var (aside, upDown) = (radius * (1 + slope.X / 2), radius * (1 + slope.Y / 2));
        return !(BothOut(-near.Z, -away.Z, radius) || BothOut(near.Z - shadowEnd, away.Z - shadowEnd, radius)
            || BothOut(near.X - near.Z * slope.X, away.X - away.Z * slope.X, aside) || BothOut(-near.X - near.Z * slope.X, -away.X - away.Z * slope.X, aside)
            || BothOut(near.Y - near.Z * slope.Y, away.Y - away.Z * slope.Y, upDown) || BothOut(-near.Y - near.Z * slope.Y, -away.Y - away.Z * slope.Y, upDown));

        static bool BothOut(float first, float second, float margin) => first > margin && second > margin;
    }

    /// <summary>Sets the uniforms of common.glsl.</summary>
    public void Apply(ShaderProgram shader)
    {
        shader.Set("toClip", ToClip);
        shader.Set("eye", Eye);
        shader.Set("skyTop", Air.Sky.Top);
        shader.Set("skyHorizon", Air.Sky.Horizon);
        shader.Set("fogRange", Air.HasFog ? new Vector2(Air.Fog.Start, Air.Fog.End) : new Vector2(1e8f, 2e8f));
    }
}
