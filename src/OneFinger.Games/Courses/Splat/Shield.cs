namespace OneFinger.Games.Courses.Splat;

/// <summary>Sends a missile that meets it during the duel back where it came from, twice as fast.</summary>
public sealed class Shield : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Missile || GameManager.Instance.CurrentPhase != GamePhase.END_SHOT) return;
        var body = other.Owner.Get<Body>();
        body.Velocity *= -2;
        Haptics.Play(HapticType.HeavyImpact);
        Sounds.Bounce.Play(0.8f, 1.3f);
        Fx.Sparkle.PlayAt(other.Owner.Position, 0.6f);
    }
}
