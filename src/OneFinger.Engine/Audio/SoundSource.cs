namespace OneFinger.Engine.Audio;

/// <summary>Plays one clip on demand, once or in a loop. A loop ends with its object; a single playing rings out.</summary>
public sealed class SoundSource : Component
{
    private int? voice;
    private float endsAt = -1;

    public Sound? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysWhenShown { get; init; }
    public bool IsPlaying => Clock.RealNow < endsAt;

    public void Play()
    {
        Stop();
        if (Clip is null) return;
        var pitch = Loops ? Pitch : Clip.Varied(Pitch);
        voice = Stage.Current.SoundOutput?.Play(Clip, Volume, pitch, Loops);
        endsAt = Loops ? float.PositiveInfinity : Clock.RealNow + Clip.Length / Pitch;
    }

    public void Stop()
    {
        if (voice is { } playing) Stage.Current.SoundOutput?.Stop(playing);
        (voice, endsAt) = (null, -1);
    }

    protected override void OnActivated()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnDeactivated()
    {
        if (Loops) Stop();
    }
}
