namespace OneFinger.Art;

/// <summary>One voice of a sound: a soft tone or a hiss that glides from one pitch to another and dies away.</summary>
/// <param name="From">Hertz at the start; for a hiss, where it is muffled.</param>
/// <param name="To">Hertz at the end.</param>
/// <param name="Length">Seconds.</param>
/// <param name="Start">Seconds into the sound.</param>
/// <param name="Gain">Loudness, 0..1.</param>
public readonly record struct Voice(float From, float To, float Length, float Start = 0, float Gain = 0.4f)
{
    public bool IsHiss { get; init; }

    /// <summary>The share of its length over which it swells; a click when 0.</summary>
    public float Swell { get; init; }

    /// <summary>Whether it keeps its loudness to the end, as a loop must.</summary>
    public bool Sustains { get; init; }
}

/// <summary>Makes sounds from voices.</summary>
public static class Synth
{
    public static Voice Tone(float from, float to, float length, float start = 0, float gain = 0.4f) => new(from, to, length, start, gain);

    public static Voice Hiss(float from, float to, float length, float start = 0, float gain = 0.4f) => new(from, to, length, start, gain) { IsHiss = true };

    /// <summary>Bell notes one after another, in semitones above the C at 523 Hz.</summary>
    public static Voice[] Notes(float spacing, float length, params int[] semitones) =>
        [.. semitones.Select((note, i) => Tone(523.25f * MathF.Pow(2, note / 12f), 523.25f * MathF.Pow(2, note / 12f), length, i * spacing, 0.28f))];

    public static Sound Mix(params Voice[] voices)
    {
        var length = voices.Max(voice => voice.Start + voice.Length);
        return new(length, () => Render(voices, length));
    }

    private static float[] Render(Voice[] voices, float length)
    {
        var samples = new float[(int)(length * Sound.SampleRate) + 2];
        var noise = new Rng(1);
        foreach (var voice in voices)
        {
            var (first, count) = ((int)(voice.Start * Sound.SampleRate), (int)(voice.Length * Sound.SampleRate));
            float phase = 0, low = 0, lower = 0;
            for (var i = 0; i < count; i++)
            {
                var t = i / (float)count;
                var step = MathF.Tau * voice.From * MathF.Pow(voice.To / voice.From, t) / Sound.SampleRate;
                phase = (phase + step) % MathF.Tau;
                low += (noise.Range(-1f, 1f) - low) * MathF.Min(1, step);
                lower += (low - lower) * MathF.Min(1, step);
                var wave = voice.IsHiss ? lower / MathF.Sqrt(step) : MathF.Sin(phase) + 0.18f * (1 - t) * MathF.Sin(2 * phase);
                var envelope = voice.Sustains ? 1 : MathF.Min(1, t / MathF.Max(voice.Swell, 0.004f / voice.Length)) * (1 - t) * (1 - t);
                samples[first + i] += wave * envelope * voice.Gain;
            }
        }
        return Array.ConvertAll(samples, MathF.Tanh);
    }
}
