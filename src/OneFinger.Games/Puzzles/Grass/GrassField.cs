namespace OneFinger.Games.Puzzles.Grass;

/// <summary>
/// A dense lawn of tufts on a grid, drawn as copies of one mesh. Mouths graze it down to stubble, and each call of
/// <see cref="Respawn"/> lets every grazed tuft grow back one step.
/// </summary>
public sealed class GrassField : Drawable
{
    /// <summary>How tall a tuft must have grown again before it is worth a bite.</summary>
    public const float Edible = 0.6f;

    private const int Shades = 8;
    private const float Stubble = 0.08f;

    public required Mesh tuft;

    /// <summary>The half-size of the lawn, around its object.</summary>
    public required Vector2 halfSize;

    public float spacing = 0.25f;

    /// <summary>The share of full height that one respawn gives back.</summary>
    public float regrowth = 0.03f;

    public Color full = Palette.Grass, grazed = Palette.Coin.Darker(0.2f);

    private readonly Material[] shades = new Material[Shades + 1];
    private float[] growth = [];
    private Matrix4x4[] placements = [];
    private int columns, rows;

    public int Count => growth.Length;

    /// <summary>The tufts standing at full height.</summary>
    public int FullCount { get; private set; }

    /// <summary>Cuts every edible tuft within <paramref name="radius"/> of a point down to the ground, and says how many it cut.</summary>
    public int Graze(Vector3 point, float radius)
    {
        var local = point - Position;
        var (fromX, toX) = (ColumnOf(local.X - radius), ColumnOf(local.X + radius));
        var (fromZ, toZ) = (RowOf(local.Z - radius), RowOf(local.Z + radius));
        var cut = 0;
        for (var x = fromX; x <= toX; x++)
        {
            for (var z = fromZ; z <= toZ; z++)
            {
                var i = x * rows + z;
                if (growth[i] < Edible || Vector2.DistanceSquared(Centre(x, z), new(local.X, local.Z)) > radius * radius) continue;
                if (growth[i] >= 1) FullCount--;
                growth[i] = 0;
                cut++;
            }
        }
        return cut;
    }

    /// <summary>Every grazed tuft grows one step back towards full height.</summary>
    public void Respawn()
    {
        for (var i = 0; i < growth.Length; i++)
        {
            if (growth[i] >= 1) continue;
            growth[i] = MathF.Min(1, growth[i] + regrowth);
            if (growth[i] >= 1) FullCount++;
        }
    }

    public override void Draw(IDrawList list)
    {
        var origin = Owner.DrawnMatrix;
        for (var i = 0; i < growth.Length; i++)
        {
            var height = Stubble + (1 - Stubble) * growth[i];
            list.Add(tuft, shades[(int)(growth[i] * Shades)], Matrix4x4.CreateScale(1, height, 1) * placements[i] * origin, castsShadow: false);
        }
    }

    protected override void OnCreate()
    {
        (columns, rows) = ((int)(2 * halfSize.X / spacing), (int)(2 * halfSize.Y / spacing));
        growth = new float[columns * rows];
        Array.Fill(growth, 1);
        FullCount = growth.Length;
        for (var s = 0; s <= Shades; s++) shades[s] = Material.Matte(Color.Lerp(grazed, full, (float)s / Shades));

        // The tufts stand a little off the grid, turned and sized apiece, so that the lawn shows no rows.
        var rng = new Rng(columns * 31 + rows);
        placements = new Matrix4x4[growth.Length];
        for (var x = 0; x < columns; x++)
        {
            for (var z = 0; z < rows; z++)
            {
                var at = Centre(x, z) + new Vector2(rng.Range(-1f, 1f), rng.Range(-1f, 1f)) * spacing * 0.35f;
                placements[x * rows + z] = Matrix4x4.CreateScale(rng.Range(0.8f, 1.25f)) * Matrix4x4.CreateRotationY(rng.Range(0, MathF.Tau))
                    * Matrix4x4.CreateTranslation(at.X, 0, at.Y);
            }
        }
    }

    private int ColumnOf(float x) => Math.Clamp((int)((x + halfSize.X) / spacing), 0, columns - 1);

    private int RowOf(float z) => Math.Clamp((int)((z + halfSize.Y) / spacing), 0, rows - 1);

    private Vector2 Centre(int x, int z) => new((x + 0.5f) * spacing - halfSize.X, (z + 0.5f) * spacing - halfSize.Y);
}
