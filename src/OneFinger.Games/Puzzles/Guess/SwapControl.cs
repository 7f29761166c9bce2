namespace OneFinger.Games.Puzzles.Guess;

/// <summary>Builds the curved path that a cup follows when it trades places with another.</summary>
public sealed class SwapControl
{
    private const float MaxAngleError = 0.3f;

    private readonly List<Vector3> points = [];

    /// <summary>An open path from start through mid to end, in the frame of <paramref name="path"/>.</summary>
    public BezierPath GeneratePath(Vector3 start, Vector3 end, Vector3 mid, SceneObject path)
    {
        points.Clear();
        points.Add(path.ToLocal(start));
        points.Add(path.ToLocal(mid));
        points.Add(path.ToLocal(end));
        return new BezierPath(points, isClosed: false, MaxAngleError, minSpacing: 0);
    }
}
