namespace OneFinger.Engine.Effects;

/// <summary>A hanging sheet or net that balls push aside. It never pushes back.</summary>
/// <param name="columns">Knots across.</param>
/// <param name="rows">Knots down; the top row is held by the object.</param>
/// <param name="shape">The local rest position of the knot at shares (across, down), each 0..1.</param>
/// <param name="isTube">Whether the last column joins the first.</param>
public sealed class Cloth(int columns, int rows, Func<float, float, Vector3> shape, bool isTube = false) : Drawable
{
    private const int Passes = 4;
    private const float Damping = 0.97f;

    private readonly Vector3[] rest = new Vector3[columns * rows], knots = new Vector3[columns * rows], before = new Vector3[columns * rows];
    private readonly List<(int A, int B, float Length)> threads = [];
    private readonly Mesh mesh = new();
    private Vector3 lastPosition;

    public Material Material { get; set; } = Color.White;

    /// <summary>When above 0 it is a net of cords this thick, not a sheet.</summary>
    public float CordWidth { get; init; }

    public List<SphereCollider> Spheres { get; } = [];

    /// <summary>In the world, row by row.</summary>
    public ReadOnlySpan<Vector3> Knots => knots;

    private int Spans => isTube ? columns : columns - 1;

    public override void Draw(IDrawList list)
    {
        mesh.Clear();
        if (CordWidth > 0) Knit();
        else Weave();
        list.Add(mesh, Material with { IsTwoSided = true }, Matrix4x4.Identity);
    }

    protected override void OnCreate()
    {
        lastPosition = Position;
        for (var i = 0; i < rest.Length; i++)
        {
            // A net's odd rows are shifted half a mesh, which makes diamonds.
            var shift = CordWidth > 0 ? i / columns % 2 * 0.5f : 0;
            rest[i] = shape((i % columns + shift) / Spans, i / columns / (rows - 1f));
            knots[i] = before[i] = Owner.ToWorld(rest[i]);
        }
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                Tie(column, row, column, row + 1);
                if (CordWidth > 0) Tie(column, row, column + (row % 2 == 0 ? -1 : 1), row + 1);
                else Tie(column, row, column + 1, row);
            }
        }
    }

    protected override void OnLateFrame()
    {
        // It is carried along with its object, and only a little of that movement swings it.
        var carried = Position - lastPosition;
        var felt = (carried * 0.01f).Limited(0.01f);
        lastPosition = Position;
        for (var i = 0; i < knots.Length; i++)
        {
            var drift = (knots[i] - before[i]) * Damping + Vector3.Down * Gravity.Standard * Clock.Delta * Clock.Delta - felt;
            before[i] = knots[i] + carried;
            knots[i] = before[i] + drift;
        }
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var (a, b, length) in threads)
            {
                var gap = knots[b] - knots[a];
                var pull = gap * (0.5f - 0.5f * length / MathF.Max(gap.Length(), 1e-5f));
                knots[a] += pull;
                knots[b] -= pull;
            }
            foreach (var sphere in Spheres) PushAside(sphere);
            for (var i = 0; i < columns; i++) knots[i] = Owner.ToWorld(rest[i]);
        }
    }

    private void PushAside(SphereCollider sphere)
    {
        if (!sphere.Exists()) return;
        var (centre, radius) = (Vector3.Transform(sphere.Centre, sphere.Owner.DrawnMatrix), sphere.Radius * sphere.Owner.WorldScale.Largest + CordWidth);
        foreach (ref var knot in knots.AsSpan())
            if (Vector3.DistanceSquared(knot, centre) < radius * radius) knot = centre + (knot - centre).Normalized * radius;
    }

    private int Index(int column, int row) => row * columns + Maths.Wrap(column, columns);

    private void Tie(int column, int row, int toColumn, int toRow)
    {
        if (toRow >= rows || (!isTube && (toColumn < 0 || toColumn >= columns))) return;
        var (a, b) = (Index(column, row), Index(toColumn, toRow));
        threads.Add((a, b, Vector3.Distance(knots[a], knots[b])));
    }

    private void Weave()
    {
        for (var i = 0; i < knots.Length; i++) mesh.Add(new(knots[i], Vector3.Up, new(i % columns / (float)Spans, i / columns / (rows - 1f))));
        for (var row = 0; row < rows - 1; row++)
            for (var column = 0; column < Spans; column++)
                mesh.Quad(Index(column, row), Index(column + 1, row), Index(column + 1, row + 1), Index(column, row + 1));
        mesh.SmoothNormals();
    }

    private void Knit()
    {
        var toEye = -Camera.Main.Forward;
        foreach (var (a, b, _) in threads)
        {
            var side = Vector3.Cross(toEye, knots[b] - knots[a]).Normalized * CordWidth / 2;
            mesh.Quad(Corner(knots[a] - side), Corner(knots[b] - side), Corner(knots[b] + side), Corner(knots[a] + side));
        }

        int Corner(Vector3 point) => mesh.Add(new(point, toEye));
    }
}
