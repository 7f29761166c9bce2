namespace OneFinger.Games.Races.Dunk;

/// <summary>A hoop that catches a racer who comes into it.</summary>
public sealed class Basket : Component
{
    /// <summary>Where a caught racer hangs from.</summary>
    public required SceneObject pos1;

    public required SceneObject net;

    protected override void OnTriggerBegin(Collider other)
    {
        // Only a racer can be caught; a loose limb or anything else passes through.
        if (other.Owner.Layer != Layers.Player || other.Owner.Find<DunkPlayer>() is not { isDunked: false } racer) return;
        racer.Dunk(pos1.Position);
        net.PunchScale(new(0.25f, -0.3f, 0.25f), 0.5f, vibrato: 3);
        Sounds.Pop.Play(0.8f, 0.8f);
        Fx.Sparkle.PlayAt(pos1.Position);
    }
}
