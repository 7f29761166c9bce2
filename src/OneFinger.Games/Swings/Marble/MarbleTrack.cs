namespace OneFinger.Games.Swings.Marble;

/// <summary>Holds the cart's closed track, and lays its rail when it is handed a new one.</summary>
public sealed class MarbleTrack : Component
{
    public const float HalfWidth = 0.45f, Thickness = 0.12f;

    public required Material look;

    public BezierPath? path { get; private set; }

    public event Action? OnPathChanged;

    public void SetPath(BezierPath made)
    {
        path = made;
        Owner.Find<MeshView>()?.Remove();
        Owner.Showing(RoadMesh.Along(made, HalfWidth, Thickness, flatten: true), look);
        OnPathChanged?.Invoke();
    }

    /// <summary>Across a horizontal direction: along -z for a direction along x, else the horizontal perpendicular whose z is positive for positive x.</summary>
    public static Vector3 GetVerticalDir(Vector3 d)
    {
        if (d.Z == 0) return new(0, 0, -1);

        // Where x is 0 the direction across is along x; elsewhere this is the unit of (-d.z / d.x, 0, 1).
        return (d.X == 0 ? new Vector3(-MathF.Sign(d.Z), 0, 0) : new Vector3(-d.Z, 0, d.X) * MathF.Sign(d.X)).Normalized;
    }
}
