/*
 * Plays the sparks again for as long as a trigger overlap lasts, but only once, at the start, for
 * a solid contact.
 */
namespace OneFinger.Shell.Pieces;

/// <summary>Throws sparks while it touches something.</summary>
public sealed class Chainsaw : Component
{
    public required Particles ps;

    protected override void OnTriggerStay(Collider other) => ps.Play();

    protected override void OnContactBegin(Contact contact) => ps.Play();

    protected override void OnTriggerEnd(Collider other) => ps.Stop();

    protected override void OnContactEnd(Contact contact) => ps.Stop();
}
