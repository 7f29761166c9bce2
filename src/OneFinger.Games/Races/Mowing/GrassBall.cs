namespace OneFinger.Games.Races.Mowing;

/// <summary>The ball of clippings that rolls ahead of the mower, growing as it goes; its grass keeps its size on the growing ball.</summary>
public sealed class GrassBall : Component
{
    private const float GrowthPerSecond = 0.3f;

    /// <summary>Degrees it turns each physics step.</summary>
    public float rotateSpeed = 12;

    /// <summary>The radius of its mesh at scale 1.</summary>
    public required float radius;

    /// <summary>How far ahead of the mower its surface stays.</summary>
    public float lead = 0.5f;

    /// <summary>It grows no bigger than this, so that an endless lawn stays in view.</summary>
    public float maxScale = 7;

    private MeshView material = null!;

    public void Grow()
    {
        var scale = MathF.Min(Owner.LocalScale.X + GrowthPerSecond * Clock.Delta, maxScale);
        Owner.LocalScale = new(scale);
        Owner.Turn(rotateSpeed, 0, 0);
        Settle();
    }

    protected override void OnFirstFrame()
    {
        material = Owner.Get<MeshView>();
        Settle();
    }

    // On the ground, just ahead of the blades, with a tile of grass to each unit of scale.
    private void Settle()
    {
        var scale = Owner.LocalScale.X;
        var size = radius * scale;
        Owner.LocalPosition = new(0, size, lead + size);
        material.Material = material.Material with { Tiling = new(scale, scale) };
    }
}
