namespace OneFinger.Engine.Effects;

/// <summary>A ribbon through world points that always faces the camera and is shaded as if round.</summary>
public class Line : Drawable
{
    private readonly Mesh ribbon = new();

    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.1f;
    public Material Material { get; set; } = Color.White;

    /// <summary>The width at the first point as a share of <see cref="Width"/>.</summary>
    public float StartWidth { get; set; } = 1;

    /// <summary>The opacity at the first point.</summary>
    public float StartOpacity { get; set; } = 1;

    /// <summary>Drops the points without which the line strays no more than this from where it was.</summary>
    public void Simplify(float tolerance)
    {
        if (Points.Count < 3) return;
        List<Vector3> kept = [Points[0]];
        Keep(0, Points.Count - 1);
        Points.Clear();
        Points.AddRange(kept);

        void Keep(int first, int last)
        {
            var (farthest, distance, along) = (-1, tolerance, (Points[last] - Points[first]).Normalized);
            for (var i = first + 1; i < last; i++)
            {
                var off = (Points[i] - Points[first]).OnPlane(along).Length();
                if (off > distance) (farthest, distance) = (i, off);
            }
            if (farthest < 0)
            {
                kept.Add(Points[last]);
                return;
            }
            Keep(first, farthest);
            Keep(farthest, last);
        }
    }

    public override void Draw(IDrawList list)
    {
        if (Points.Count < 2) return;
        ribbon.Clear();
        var eye = Camera.Main.Position;
        for (var i = 0; i < Points.Count; i++)
        {
            var t = i / (Points.Count - 1f);
            var toEye = (eye - Points[i]).Normalized;
            var side = Vector3.Cross(toEye, Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)]).Normalized;
            var reach = side * Width / 2 * float.Lerp(StartWidth, 1, t);
            var tint = Color.White.Faded(float.Lerp(StartOpacity, 1, t));
            ribbon.Add(new(Points[i] - reach, toEye * 0.6f - side * 0.8f, new(t, 0), tint));
            ribbon.Add(new(Points[i] + reach, toEye * 0.6f + side * 0.8f, new(t, 1), tint));
            if (i > 0) ribbon.Quad(2 * i - 2, 2 * i, 2 * i + 1, 2 * i - 1);
        }
        list.AddInWorld(ribbon, Material with { IsTwoSided = true, Blends = Material.Blends || StartOpacity < 1 }, castsShadow: false);
    }
}
