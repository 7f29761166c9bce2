namespace OneFinger.Shell.Services;

/// <summary>Plays effects, and one piece of background music.</summary>
public sealed class SoundManager : OnDemandSingleton<SoundManager>
{
    public bool MusicOn = true;
    public bool SfxOn = true;
    public float MusicVolume = 0.3f;
    public float SfxVolume = 1;

    private SoundSource? _backgroundMusic;

    /// <summary>Plays a clip once on an object of its own; none when effects are off.</summary>
    public SoundSource? PlaySound(Sound sfx, Vector3 location)
    {
        if (!SfxOn) return null;
        var source = new SceneObject("TempAudio").At(location).Add(new SoundSource { Clip = sfx, Volume = SfxVolume });
        source.Play();
        source.Owner.Destroy(after: sfx.Length);
        return source;
    }

    public void PlayBackgroundMusic(SoundSource music)
    {
        if (!MusicOn) return;
        _backgroundMusic?.Stop();
        _backgroundMusic = music;
        (music.Volume, music.Loops) = (MusicVolume, true);
        music.Play();
    }

    public SoundSource? GetBackgroundMusic() => _backgroundMusic;
}
