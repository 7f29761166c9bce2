namespace OneFinger.Games.Throws.Hoop;

/// <summary>The trigger in the net, which celebrates a ball that drops through it.</summary>
public sealed class Basket : Component
{
    private const float CheerSeconds = 1.2f;

    public required Particles confetti;

    /// <summary>Everyone who cheers.</summary>
    public required Animator[] fans;

    /// <summary>From the ball's entry until the cheering ends.</summary>
    public bool IsCheering { get; private set; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsCheering || other.Body is not { Velocity.Y: < 0 } ball || ball.Position.Y < Position.Y) return;

        // The net takes the ball's pace; the cloth itself never pushes back.
        ball.Velocity *= new Vector3(0.1f, 0.4f, 0.1f);
        confetti.Play();
        Sounds.Slice.Play(pitch: 0.6f);
        Sounds.Chime.Play();
        Run(CheerCO());
    }

    private IEnumerable<Wait> CheerCO()
    {
        IsCheering = true;
        foreach (var fan in fans) fan.Play(Clips.Cheer);
        yield return Wait.Seconds(CheerSeconds);
        foreach (var fan in fans) fan.Resume();
        IsCheering = false;
    }
}
