namespace OneFinger.Engine.Physics;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    /// <summary>The layer that casts pass through unless asked for it.</summary>
    public const int UnseenByCasts = 2;

    public static LayerMask All => new(~0u);
    public static LayerMask Default => All.Without(UnseenByCasts);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers) bits |= 1u << layer;
        return new(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}
