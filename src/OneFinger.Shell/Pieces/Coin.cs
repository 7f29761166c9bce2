namespace OneFinger.Shell.Pieces;

/// <summary>A loose coin that is drawn to a magnet within its trigger.</summary>
public sealed class Coin : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer == Layers.Magnet) Get<Body>().Push((other.Position - Position).Normalized, PushMode.Impulse);
    }
}
