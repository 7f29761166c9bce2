namespace OneFinger.Engine.Graphics;

/// <summary>How a surface looks. Its colour multiplies the mesh's vertex colours and the texture; any opacity below 1 makes it see-through.</summary>
public readonly record struct Material(Color Color)
{
    public Texture? Texture { get; init; }

    /// <summary>When above 0, the texture is laid on from the three axes, one tile to this many world units, and mesh coordinates are not used.</summary>
    public float TileSize { get; init; }

    /// <summary>Repeats of the texture over the mesh's own coordinates.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>Tiles a second by which the texture drifts.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>The strength of the highlight, 0..1.</summary>
    public float Gloss { get; init; } = 0.25f;

    /// <summary>How far it ignores light and shade, 0..1.</summary>
    public float Glow { get; init; }

    /// <summary>See-through even at full opacity, because its texture or vertices are.</summary>
    public bool Blends { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>
    /// When above 0, it sways in the wind and bends away from the points of the scene's <c>_Positions</c> shader global, the first
    /// <c>_PositionArray</c> of them, by this much at the mesh's height of 1 and by less below it. For grass.
    /// </summary>
    public float Sway { get; init; }

    /// <summary>
    /// Where the surface lies in the scene's paint texture, as a scale and an offset of its mesh coordinates, which must not
    /// overlap. A surface with one shows the paint there; zero means it takes none.
    /// </summary>
    public Vector4 PaintTile { get; init; }

    public bool IsPainted => PaintTile != Vector4.Zero;
    public bool IsTransparent => Blends || Color.A < 1;

    public static implicit operator Material(Color color) => new(color);

    public static Material Unlit(Color color) => new(color) { Glow = 1, Gloss = 0 };

    public static Material Glossy(Color color) => new(color) { Gloss = 0.7f };

    public static Material Matte(Color color) => new(color) { Gloss = 0 };
}
