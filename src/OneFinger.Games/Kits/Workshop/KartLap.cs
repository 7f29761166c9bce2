using OneFinger.Games.Races.Bike;

namespace OneFinger.Games.Kits.Workshop;

/// <summary>Puts the kart back at the start of its track when it runs off the far end, and at each touch.</summary>
public sealed class KartLap : Component
{
    public required BikeController kart;

    /// <summary>How far past the start, along its heading, the track ends.</summary>
    public float length = 5;

    private Vector3 start;
    private Quaternion heading;

    public void Restart()
    {
        (kart.Position, kart.Rotation) = (start, heading);
        kart.Owner.Get<Body>().Stop();
    }

    protected override void OnCreate() => (start, heading) = (kart.Position, kart.Rotation);

    protected override void OnFrame()
    {
        var travelled = Vector3.Dot(kart.Position - start, heading * Vector3.Forward);
        if (travelled > length || kart.Position.Y < start.Y - 1 || (Pointer.Pressed && !Pointer.IsOverInterface)) Restart();
    }
}
