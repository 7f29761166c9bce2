using OneFinger.Games.Swings.Shared;

namespace OneFinger.Games.Swings.Pegboard;

/// <summary>A ball on the board: pegs kick it up a little, and each gate it passes for the first time adds copies of it.</summary>
public sealed class PegboardBall : Component
{
    /// <summary>The bounds of a random launch speed.</summary>
    public float maxPower = 5, minPower = 3;

    /// <summary>The upward speed that a peg adds.</summary>
    public float bounce = 1;

    /// <summary>Seconds between two copies made at a gate.</summary>
    public float dura = 0.1f;

    /// <summary>The gates that this ball, or the ball it was copied from, has passed.</summary>
    public List<Collider> lastTriggers = [];

    public Body rb = null!;

    public void Shoot(float speed) => rb.Velocity = speed * Vector3.Up;

    /// <summary>Makes copies of this ball where it is, one at once and the rest a little apart; each starts at rest.</summary>
    public IEnumerable<Wait> MultipyCO(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var copy = Scene.Copy(Owner).Get<PegboardBall>();
            copy.lastTriggers = [.. lastTriggers];
            yield return Wait.Seconds(dura);
        }
    }

    protected override void OnCreate() => rb = Get<Body>();

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag != Tags.Stair) return;
        rb.Push(new(Rng.Play.Range(-0.1f, 0.1f), bounce, 0), PushMode.VelocityChange);
        Sounds.Tick.Play(0.25f, 1.2f + Position.Y * 0.04f);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Bomb || lastTriggers.Contains(other) || other.Owner.FindAbove<PegboardTrigger>() is not { } gate) return;
        lastTriggers.Add(other);
        gate.Pass();
        Fx.Sparkle.PlayAt(Position, scale: 0.5f);
        Run(MultipyCO(gate.multi));
    }
}
