namespace OneFinger.Engine.Audio;

/// <summary>A mono clip made in code, when first played.</summary>
public sealed class Sound(float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>How far the pitch strays from one playing to the next, as a share.</summary>
    public float PitchSpread { get; init; } = 0.06f;

    public float[] Synthesise() => synthesise();

    /// <summary>Plays the clip once.</summary>
    public void Play(float volume = 1, float pitch = 1) => Stage.Current.SoundOutput?.Play(this, volume, Varied(pitch), loops: false);

    internal float Varied(float pitch) => pitch * (1 + Rng.Looks.Range(-PitchSpread, PitchSpread));
}

/// <summary>Where sound goes; a stage without one is silent.</summary>
public interface ISoundOutput
{
    /// <summary>Starts a clip and gives a number by which to stop it.</summary>
    int Play(Sound sound, float volume, float pitch, bool loops);

    void Stop(int voice);

    void StopLoops();
}
