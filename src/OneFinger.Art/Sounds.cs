/*
 * Holds ready-made recipes for sounds, each a set of voices handed to Mix. Mix takes the latest
 * end among the voices as the length and passes on a callback that renders the samples. Lengths
 * and starts are in seconds and pitches in hertz. Voices that name only gain start at 0, so they
 * play together.
 */
using static OneFinger.Art.Synth;

namespace OneFinger.Art;

/// <summary>The sounds that games share.</summary>
public static class Sounds
{
    public static readonly Sound Click = Mix(Tone(620, 420, 0.07f));
    public static readonly Sound Tick = Mix(Tone(900, 800, 0.04f, gain: 0.22f));
    public static readonly Sound Pop = Mix(Tone(320, 900, 0.09f), Hiss(3000, 1500, 0.03f, gain: 0.15f));
    public static readonly Sound Coin = Mix(Notes(0.06f, 0.22f, 11, 16));
    public static readonly Sound Pickup = Mix(Notes(0.045f, 0.15f, 4, 7, 12));
    /// <summary>
    /// The spread joins the notes and the tone in one array. The last note starts at 0.2 and ends
    /// at 0.4, which outlasts the tone and sets the length.
    /// </summary>
    public static readonly Sound PowerUp = Mix([.. Notes(0.05f, 0.2f, 0, 4, 7, 12, 16), Tone(200, 700, 0.3f, gain: 0.15f)]);
    public static readonly Sound Chime = Mix(Notes(0.02f, 0.5f, 12, 19));
    public static readonly Sound Jump = Mix(Tone(260, 640, 0.16f, gain: 0.32f));
    /// <summary>
    /// The second voice starts at 0.04 with gain 0.15 and ends at 0.16, inside the first.
    /// </summary>
    public static readonly Sound Bounce = Mix(Tone(150, 420, 0.2f), Tone(300, 620, 0.12f, 0.04f, 0.15f));
    public static readonly Sound Land = Mix(Tone(150, 70, 0.1f), Hiss(700, 300, 0.08f, gain: 0.2f));
    public static readonly Sound Knock = Mix(Tone(420, 260, 0.06f), Hiss(2200, 900, 0.04f, gain: 0.2f));
    public static readonly Sound Thud = Mix(Tone(170, 50, 0.22f, gain: 0.6f), Hiss(1100, 250, 0.14f));
    /// <summary>
    /// The rise takes 0.4 of 0.28 s, about 0.11 s, while the fading factor already pulls the
    /// loudness down.
    /// </summary>
    public static readonly Sound Whoosh = Mix(Hiss(400, 2200, 0.28f, gain: 0.35f) with { Swell = 0.4f });
    public static readonly Sound Slice = Mix(Hiss(5000, 1400, 0.13f, gain: 0.35f), Tone(1100, 500, 0.07f, gain: 0.12f));
    public static readonly Sound Shoot = Mix(Tone(760, 200, 0.12f, gain: 0.3f), Hiss(2400, 700, 0.06f, gain: 0.2f));
    public static readonly Sound Crumble = Mix(Hiss(1500, 400, 0.2f), Tone(210, 90, 0.1f), Tone(260, 120, 0.08f, 0.06f, 0.25f));
    public static readonly Sound Splash = Mix(Hiss(3200, 600, 0.45f) with { Swell = 0.06f }, Tone(280, 720, 0.1f, 0.03f, 0.25f));
    public static readonly Sound Explosion = Mix(Hiss(1400, 90, 0.7f, gain: 0.7f), Tone(120, 35, 0.45f, gain: 0.6f));
    public static readonly Sound Glass = Mix([Hiss(6000, 2500, 0.2f, gain: 0.2f), .. Notes(0.035f, 0.16f, 26, 21, 29, 24)]);
    public static readonly Sound Hurt = Mix(Tone(420, 170, 0.22f), Hiss(900, 300, 0.08f, gain: 0.25f));
    /// <summary>
    /// The second tone starts as the first ends, at 0.1, so the whole lasts 0.24 s.
    /// </summary>
    public static readonly Sound Refuse = Mix(Tone(220, 190, 0.1f), Tone(180, 150, 0.14f, 0.1f));
    public static readonly Sound Win = Mix(Notes(0.1f, 0.5f, 0, 4, 7, 12, 16, 19));
    /// <summary>
    /// Negative semitones go below the base note: -5 gives about 392 Hz.
    /// </summary>
    public static readonly Sound Lose = Mix(Notes(0.17f, 0.45f, -5, -8, -12, -17));

    /// <summary>For looping.</summary>
    public static readonly Sound Motor = Mix(Tone(90, 90, 0.5f, gain: 0.14f) with { Sustains = true }, Hiss(700, 700, 0.5f, gain: 0.14f) with { Sustains = true });

    /// <summary>For looping.</summary>
    public static readonly Sound Wind = Mix(Hiss(800, 800, 1, gain: 0.16f) with { Sustains = true });
}
