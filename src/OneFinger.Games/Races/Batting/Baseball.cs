namespace OneFinger.Games.Races.Batting;

/// <summary>The pitched ball: it flies at the batter, and the bat sends it back in slow motion, straight along the line it came.</summary>
public sealed class Baseball : Component
{
    public const string Name = "baseball";

    private const float PitchSpeed = 10, SlowMotion = 0.1f, SlowSeconds = 2;

    /// <summary>Played where the bat meets the ball.</summary>
    public Particles? ps;

    /// <summary>The speed of its return.</summary>
    public float speed = 20;

    private bool isHit;

    private Body rb => Get<Body>();

    public void Shot()
    {
        rb.Velocity = new(-PitchSpeed, 0, 0);
        Sounds.Whoosh.Play(0.6f);
    }

    // The slow motion ends in real time, with or without the effect, and on the manager, which outlives a ball that the target hides.
    protected override void OnTriggerBegin(Collider other)
    {
        if (isHit || other.Owner.Layer != Layers.Player) return;
        isHit = true;
        Clock.Scale = SlowMotion;
        rb.Velocity = new(speed, 0, 0);
        if (ps is not null)
        {
            ps.Owner.Detach();
            ps.Owner.Show();
            ps.Play();
        }
        Sounds.Knock.Play(pitch: 0.8f);
        Sounds.Explosion.Play(0.4f, 1.6f);
        Camera.Main.Shake(0.3f);
        BatGameManager.Instance.Run(Routine.Delayed(Wait.RealSeconds(SlowSeconds), () => Clock.Scale = 1));
    }
}
