namespace OneFinger.Games.Throws.Hoop;

/// <summary>Returns to where it began when it falls into the dead zone.</summary>
public sealed class HoopBall : Component
{
    // A nearly flat swipe throws it beyond any zone.
    private const float LostBelow = -3;

    private Vector3 initPos;

    private Body rb => Get<Body>();

    protected override void OnCreate() => initPos = Position;

    protected override void OnFrame()
    {
        if (Position.Y < LostBelow) Return();
    }

    protected override void OnContactBegin(Contact contact)
    {
        Sounds.Knock.Play(pitch: 0.7f);
        Fx.Puff.PlayAt(contact.Point, scale: 0.3f);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name == Zones.Dead) Return();
    }

    private void Return()
    {
        Fx.Puff.PlayAt(Position);
        Sounds.Bounce.Play(0.6f);
        rb.Stop();
        (rb.IsKinematic, Position) = (true, initPos);
        Owner.FindBelow<Trail>()?.Clear();
        Owner.FindBelow<MeshView>()?.Owner.PopIn();
    }
}
