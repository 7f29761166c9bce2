namespace OneFinger.Games.Kits.Shared;

/// <summary>Keeps its camera rig aimed at a centre, circling it slowly, and turns it round the centre as the finger drags.</summary>
public sealed class OrbitView : Component
{
    private const float DegreesPerPixel = 0.3f, LeastPitch = 5, MostPitch = 70;

    public Vector3 centre;
    public float distance = 8;
    public float yaw;
    public float pitch = 20;

    /// <summary>Degrees a second that the view drifts by itself while nobody drags.</summary>
    public float drift = 6;

    /// <summary>How far the finger has turned the view, in degrees, all told.</summary>
    public float TurnedByFinger { get; private set; }

    protected override void OnCreate() => Place();

    protected override void OnFrame()
    {
        if (Pointer.Held && !Pointer.IsOverInterface)
        {
            var turn = Pointer.Delta * DegreesPerPixel;
            yaw += turn.X;
            pitch = Math.Clamp(pitch - turn.Y, LeastPitch, MostPitch);
            TurnedByFinger += turn.Length();
        }
        else yaw += drift * Clock.Delta;
        Place();
    }

    private void Place()
    {
        var offset = Quaternion.Euler(pitch, yaw, 0) * new Vector3(0, 0, -distance);
        Position = centre + offset;
        Owner.LookAt(centre);
    }
}
