using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Paint;

/// <summary>Drops and a wet sound where the paint goes on, in the colour being painted.</summary>
public sealed class Brush : Component
{
    private const float SoundGap = 0.28f;
    private const int DropsAFrame = 1;

    public required SplatMakerExample maker;

    /// <summary>One emitter a channel.</summary>
    public required Particles[] drops;

    private float lastSound = -1;

    protected override void OnFrame()
    {
        if (!maker.IsPainting) return;
        for (var channel = 0; channel < drops.Length; channel++)
            if (maker.channelMask == Channels.Masks[channel]) drops[channel].Emit(DropsAFrame, maker.PaintedAt);
        if (Clock.Now - lastSound < SoundGap) return;
        lastSound = Clock.Now;
        Sounds.Splash.Play(0.2f, Rng.Looks.Range(1.1f, 1.5f));
    }
}
