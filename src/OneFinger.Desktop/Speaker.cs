/*
 * Plays synthesised sounds through one audio stream that a background thread keeps filled. Play
 * adds a voice to a shared list, Stop and StopLoops remove voices, and the mixer thread sums the
 * rest into each buffer, all under a lock on that list. The same thread opens and closes the
 * device; if none is ready it clears isRunning, and Play then returns 0.
 */
using Raylib_cs;
using Sound = OneFinger.Engine.Audio.Sound;

namespace OneFinger.Desktop;

/// <summary>Mixes the playing sounds into the sound device; silent when there is none.</summary>
public sealed class Speaker : ISoundOutput, IDisposable
{
    private const int MostVoices = 24;
    private const int BufferSamples = 2048;
    private const float MasterVolume = 0.7f;

    // The same sound started many times in one instant would only be louder.
    private const int RetriggerSamples = Sound.SampleRate / 40;

    private readonly Dictionary<Sound, float[]> clips = [];
    private readonly List<Voice> voices = [];
    private readonly Thread mixer;
    private volatile bool isRunning = true;
    /// <summary>
    /// Numbers start at 1, so the 0 that Play returns for no voice matches nothing in Stop.
    /// </summary>
    private int lastVoice;

    public Speaker()
    {
        mixer = new Thread(Pump) { IsBackground = true, Name = "Mixer" };
        mixer.Start();
    }

    public int Play(Sound sound, float volume, float pitch, bool loops)
    {
        if (!isRunning) return 0;
        // Synthesised outside the lock, so that a new sound does not hold up the mixer.
        if (!clips.TryGetValue(sound, out var samples)) clips[sound] = samples = sound.Synthesise();
        lock (voices)
        {
            // Comparing array references is enough, because clips keeps one array for each sound.
            var isRepeat = voices.Exists(voice => voice.Samples == samples && voice.At < RetriggerSamples);
            if (!loops && (isRepeat || voices.Count >= MostVoices)) return 0;
            voices.Add(new(++lastVoice, samples, volume, pitch, loops));
        }
        return lastVoice;
    }

    public void Stop(int voice) => Drop(playing => playing.Id == voice);

    public void StopLoops() => Drop(playing => playing.Loops);

    public void Dispose()
    {
        isRunning = false;
        mixer.Join();
    }

    private void Drop(Predicate<Voice> match)
    {
        lock (voices) voices.RemoveAll(match);
    }

    private unsafe void Pump()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            isRunning = false;
            return;
        }
        // Applies to streams loaded afterwards, so it must come before LoadAudioStream.
        Raylib.SetAudioStreamBufferSizeDefault(BufferSamples);
        var stream = Raylib.LoadAudioStream(Sound.SampleRate, sampleSize: 32, channels: 1);
        Raylib.PlayAudioStream(stream);
        var buffer = new float[BufferSamples];
        for (; isRunning; Thread.Sleep(4))
        {
            if (!Raylib.IsAudioStreamProcessed(stream)) continue;
            Mix(buffer);
            fixed (float* samples = buffer) Raylib.UpdateAudioStream(stream, samples, buffer.Length);
        }
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private void Mix(float[] buffer)
    {
        Array.Clear(buffer);
        lock (voices)
        {
            foreach (var voice in voices) voice.AddTo(buffer);
            voices.RemoveAll(static voice => voice.HasEnded);
        }
        // Tanh keeps loud sums within -1..1 without a hard edge: a sum of 2 becomes tanh(1.4),
        // about 0.89.
        for (var i = 0; i < buffer.Length; i++) buffer[i] = MathF.Tanh(buffer[i] * MasterVolume);
    }

    private sealed record Voice(int Id, float[] Samples, float Volume, float Pitch, bool Loops)
    {
        public double At { get; private set; }
        /// <summary>
        /// Stops short because AddTo also reads the next sample: with 1000 samples, At stays below
        /// 998 and the highest index read is 998.
        /// </summary>
        public bool HasEnded => At >= Samples.Length - 2;

        public void AddTo(float[] buffer)
        {
            for (var i = 0; i < buffer.Length && !HasEnded; i++)
            {
                buffer[i] += float.Lerp(Samples[(int)At], Samples[(int)At + 1], (float)(At % 1)) * Volume;
                // The least step keeps a voice with zero or negative pitch moving, so that it
                // still ends.
                At += MathF.Max(Pitch, 0.05f);
                if (Loops) At %= Samples.Length - 2;
            }
        }
    }
}
