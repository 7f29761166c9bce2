namespace OneFinger.Games.Courses.Paint;

/// <summary>Walks round and round a circle on the table, facing the way it goes.</summary>
public sealed class Stroll : Component
{
    public Vector3 centre;
    public float radius = 2;

    /// <summary>Degrees a second; below zero it walks the other way round.</summary>
    public float speed = 20;

    private float angle;

    protected override void OnFrame()
    {
        angle += speed * Clock.Delta;
        Position = centre + Vector3.OnCircle(angle, radius);
        Owner.EulerAngles = new(0, angle + MathF.Sign(speed) * 90, 0);
    }
}
