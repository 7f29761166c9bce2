using OneFinger.Games.Swings.Shared;

namespace OneFinger.Games.Swings.Breaker;

/// <summary>A ball that flies at one speed, breaks bricks, and lets out extra balls at the gates it passes.</summary>
public sealed class BreakBall : Component
{
    public const int HitEffect = 0, GateEffect = 1, CatchEffect = 2, ExtraBall = 3;

    private static readonly ClassValue<int> ExtraBalls = new();

    /// <summary>The ball's speed, from the launch on.</summary>
    public float initSpeed = 5;

    /// <summary>Whether the next gate may add balls; set again whenever a contact ends.</summary>
    public bool canMulti = true;

    /// <summary>Seconds between two extra balls let out at a gate.</summary>
    public float dura = 0.1f;

    /// <summary>The most extra balls in play.</summary>
    public int maxCount = 100;

    /// <summary>The chance that a breaking brick drops a coin.</summary>
    public float coinRate = 0.3f;

    public required Template coin;

    public Body rb = null!;

    // Extra balls counted but not yet let out by this ball.
    private int owed;

    /// <summary>Extra balls in play or still to be let out, shared by every ball and kept across reloads.</summary>
    public static int Count { get => ExtraBalls.Value; set => ExtraBalls.Value = value; }

    /// <summary>Plays one of the pool's effects at a point; the pool hides it again.</summary>
    public static void PlayEffect(int index, Vector3 at)
    {
        var effect = GoPool.Instance.GetGO(index, autoHide: true);
        effect.Position = at;
        effect.Get<Particles>().Play();
    }

    /// <summary>Sends the ball, which has waited over the paddle, straight up.</summary>
    public void GameBegin()
    {
        rb.IsKinematic = false;
        rb.Velocity = initSpeed * Vector3.Up;
        Fx.Puff.PlayAt(Position, scale: 0.6f);
        Sounds.Shoot.Play(0.5f);
    }

    /// <summary>Lets out extra balls where this one is, flying as it flies, one at once and the rest a little apart.</summary>
    public IEnumerable<Wait> MultipyCO(int count)
    {
        owed += count;
        for (var i = 0; i < count; i++)
        {
            owed--;
            var extra = GoPool.Instance.GetGO(ExtraBall).Get<BreakBall>();
            extra.Position = Position;
            extra.rb.Velocity = rb.Velocity;
            extra.canMulti = false;
            yield return Wait.Seconds(dura);
        }
    }

    protected override void OnCreate() => rb = Get<Body>();

    // A ball taken out before it has let out all it owes gives those back, so that the count stays the balls in play.
    protected override void OnDeactivated()
    {
        Count -= owed;
        owed = 0;
    }

    protected override void OnFrame() => KeepSpeed();

    protected override void OnContactStay(Contact contact) => KeepSpeed();

    protected override void OnContactEnd(Contact contact)
    {
        KeepSpeed();
        canMulti = true;
    }

    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Other;
        if (other.Tag == Tags.Trap)
        {
            if (Count <= 1)
            {
                Sounds.Bounce.Play(0.25f, 1.1f);
                return;
            }
            Count--;
            Fx.Puff.PlayAt(Position, scale: 0.6f);
            Owner.Hide();
        }
        else if (other.Tag == Tags.Knockable)
        {
            PlayEffect(HitEffect, other.Position);
            if (other.FindAbove<BreakBlock>() is not { } block || !block.Hit()) return;
            other.Parent!.Destroy();
            if (Rng.Play.Value < coinRate) Scene.Spawn(coin, Position).Destroy(after: 3);
        }
        else
        {
            KeepSpeed();
            Sounds.Bounce.Play(0.25f, 1.4f);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!GameManager.Instance.IsPlaying || !canMulti || other.Owner.Tag != Tags.Bomb || other.Owner.FindAbove<PegboardTrigger>() is not { } gate) return;
        canMulti = false;
        if (Count >= maxCount) return;
        PlayEffect(GateEffect, other.Position);
        var added = Math.Min(gate.multi, maxCount - Count);
        Count += added;
        gate.Pass();
        InGameUI.Instance.ShowAddScore2(Position, "+" + added.ToText());
        Run(MultipyCO(added));
    }

    private void KeepSpeed()
    {
        var velocity = rb.Velocity;
        if (velocity != Vector3.Zero) rb.Velocity = velocity.Normalized * initSpeed;
    }
}
