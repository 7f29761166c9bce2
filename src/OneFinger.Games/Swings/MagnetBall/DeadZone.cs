namespace OneFinger.Games.Swings.MagnetBall;

/// <summary>Puts whatever pickup falls into it back at a fixed place.</summary>
public sealed class DeadZone : Component
{
    public required Vector3 pos;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Pickup) return;
        Fx.Sparkle.PlayAt(other.Position);
        Sounds.Chime.Play(0.6f);
        other.Owner.Position = pos;
    }
}
