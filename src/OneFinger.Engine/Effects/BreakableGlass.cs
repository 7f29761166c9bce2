/*
 * Draws a pane as one quad until Break replaces it with triangular shards. Break fixes each
 * shard's corners, flight and spin axis once, in world space. Draw then works out where every
 * shard is from the time since breaking alone, so nothing is stepped from frame to frame. Nothing
 * resets the broken state, and once the shards' life is over nothing is drawn.
 */
namespace OneFinger.Engine.Effects;

/// <summary>A pane in its object's x-y plane that shatters into falling shards. Breaking switches off the object's collider.</summary>
public sealed class BreakableGlass(float width, float height) : Drawable
{
    private const int Columns = 4, Rows = 4;
    private const float ShardLife = 1.4f;

    private readonly List<Shard> shards = [];
    private readonly Mesh mesh = new();
    private float brokenAt;

    public Color Color { get; set; } = new(0.75f, 0.93f, 1, 0.45f);
    public Sound? Sound { get; init; }
    public bool IsBroken { get; private set; }

    /// <summary>Shatters, the shards carried along by the velocity of whatever broke it.</summary>
    public void Break(Vector3 velocity = default)
    {
        // A second hit must not add another set of shards or restart their clock.
        if (IsBroken) return;
        (IsBroken, brokenAt) = (true, Clock.Now);
        Sound?.Play();
        Owner.Find<Collider>()?.Enabled = false;

        var grid = new Vector3[Columns + 1, Rows + 1];
        for (var x = 0; x <= Columns; x++)
        {
            for (var y = 0; y <= Rows; y++)
            {
                // Inner grid points stray by up to 0.35 of a cell, so neighbours stay at least 0.3
                // apart and cells don't fold over. Points on the rim stray only along it or, at
                // corners, not at all, which keeps the pane's outline.
                var stray = Rng.Looks.InBox(new(x % Columns == 0 ? 0 : 0.35f, y % Rows == 0 ? 0 : 0.35f, 0));
                grid[x, y] = Owner.ToWorld(new(((x + stray.X) / Columns - 0.5f) * width, ((y + stray.Y) / Rows - 0.5f) * height, 0));
                // A cell is cut in two once its last corner is placed, giving 4 × 4 × 2 = 32
                // shards.
                if (x == 0 || y == 0) continue;
                AddShard(grid[x - 1, y - 1], grid[x - 1, y], grid[x, y], velocity);
                AddShard(grid[x - 1, y - 1], grid[x, y], grid[x, y - 1], velocity);
            }
        }
    }

    public override void Draw(IDrawList list)
    {
        var age = Clock.Now - brokenAt;
        if (IsBroken && age > ShardLife) return;
        mesh.Clear();
        if (!IsBroken) mesh.Quad(PaneCorner(-1, -1), PaneCorner(-1, 1), PaneCorner(1, 1), PaneCorner(1, -1));
        foreach (var shard in shards)
        {
            var middle = shard.Middle + shard.Velocity * age + Vector3.Down * Gravity.Standard * age * age / 2;
            // Halfway through, at 0.7 s, a shard has turned 280 degrees and shrunk to half size;
            // it reaches zero just as drawing stops.
            var place = Matrix4x4.Place(middle, Quaternion.About(shard.Axis, 400 * age), new(1 - age / ShardLife));
            var normal = Vector3.TransformNormal(-Forward, place);
            mesh.Triangle(Corner(shard.A), Corner(shard.B), Corner(shard.C));

            int Corner(Vector3 point) => mesh.Add(new(Vector3.Transform(point - shard.Middle, place), normal));
        }
        var color = IsBroken ? Color with { A = 0.75f } : Color;
        // The vertices are already in world space, hence the identity matrix.
        list.Add(mesh, new Material(color) { Gloss = 1, Glow = 0.5f, IsTwoSided = true }, Matrix4x4.Identity, castsShadow: false);
    }

    private int PaneCorner(float x, float y) =>
        mesh.Add(new(Owner.ToWorld(new(x * width / 2, y * height / 2, 0)), -Forward, default, Color.White.Faded(y > 0 ? 0.6f : 1)));

    private void AddShard(Vector3 a, Vector3 b, Vector3 c, Vector3 velocity)
    {
        var middle = (a + b + c) / 3;
        // Adds a push away from the object's position and a random scatter, so shards spread even
        // when the given velocity is zero.
        var flight = velocity * Rng.Looks.Range(0.4f, 1f) + (middle - Position).Normalized * 2.5f + Rng.Looks.InSphere() * 2;
        shards.Add(new(a, b, c, middle, flight, Rng.Looks.Direction()));
    }

    private readonly record struct Shard(Vector3 A, Vector3 B, Vector3 C, Vector3 Middle, Vector3 Velocity, Vector3 Axis);
}
