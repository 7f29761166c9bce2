/*
 * Reacts to what the ball touches: a finish trigger takes away its speed and spin, and a bomb,
 * whether trigger or solid, launches it through Bounce.
 */
namespace OneFinger.Games.Races.Kick;

/// <summary>The ball the player dribbles: the finish stops it, a bomb throws it up.</summary>
public sealed class Ball : Component
{
    public Vector3 bounceSpeed;

    public Body rb { get; private set; } = null!;

    public void Bounce()
    {
        // Replaces the velocity instead of adding to it, so the throw is the same however fast the
        // ball was rolling.
        rb.Velocity = bounceSpeed;
        Sounds.Bounce.Play(0.6f);
    }

    protected override void OnCreate() => rb = Get<Body>();

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Finish) (rb.Velocity, rb.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        else if (other.Owner.Tag == Tags.Bomb) Bounce();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag == Tags.Bomb) Bounce();
    }
}
