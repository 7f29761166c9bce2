namespace OneFinger.Art;

/// <summary>Particle effects. Change one with <c>with</c>, keeping the result in a static field.</summary>
public static class Fx
{
    public static readonly Mesh Blob = Shapes.Ball(0.5f, sides: 10);
    public static readonly Mesh Chip = Shapes.Box(1, 0.8f, 0.8f, 0.15f);
    public static readonly Mesh Flake = Shapes.Extrude([new(-0.5f, -0.3f), new(0.5f, -0.3f), new(0.5f, 0.3f), new(-0.5f, 0.3f)], 0.06f, 0.01f);
    public static readonly Mesh Twinkle = Shapes.Extrude(Shapes.Star(5, 0.6f, 0.28f), 0.22f, 0.08f);

    public static readonly ParticleStyle Confetti = new(Flake, Palette.Rainbow)
    {
        Burst = 70,
        Speed = (6, 15),
        Cone = 38,
        Gravity = 9,
        Drag = 2,
        Life = (1.6f, 2.6f),
        Size = (0.18f, 0.3f),
        Spin = 500,
    };

    public static readonly ParticleStyle Sparkle = new(Twinkle, Palette.Coin, Palette.White, Palette.Coin.Lighter(0.4f))
    {
        Burst = 10,
        Speed = (3, 6),
        Drag = 4,
        Life = (0.35f, 0.6f),
        Size = (0.16f, 0.32f),
        Spin = 360,
        Glow = 0.85f,
    };

    public static readonly ParticleStyle Puff = new(Blob, Palette.White, Palette.Mist)
    {
        Burst = 10,
        Speed = (2, 4),
        Cone = 100,
        Drag = 6,
        Gravity = -2,
        Life = (0.3f, 0.55f),
        Size = (0.22f, 0.45f),
    };

    public static readonly ParticleStyle Splash = new(Blob, Palette.White, Palette.Water.Lighter(0.5f), Palette.Water)
    {
        Burst = 28,
        Speed = (4, 9),
        Cone = 28,
        Area = new(0.4f, 0, 0.4f),
        Gravity = 18,
        Life = (0.5f, 0.9f),
        Size = (0.15f, 0.42f),
    };

    public static readonly ParticleStyle Explosion = new(Blob, Palette.Coin, Palette.Orange, Palette.Danger, Palette.White)
    {
        Burst = 30,
        Speed = (3, 12),
        Drag = 6,
        Gravity = -4,
        Life = (0.35f, 0.75f),
        Size = (0.5f, 1.2f),
        Glow = 0.85f,
    };

    /// <summary>Bits of something broken; give it that thing's colour.</summary>
    public static readonly ParticleStyle Debris = new(Chip, Palette.Stone)
    {
        Burst = 10,
        Speed = (3, 7),
        Gravity = 16,
        Life = (0.45f, 0.8f),
        Size = (0.14f, 0.32f),
        Spin = 420,
        Glow = 0.2f,
    };

    public static readonly ParticleStyle CoinShower = Debris with
    {
        Mesh = Props.Coin,
        Colors = [Palette.White],
        Burst = 26,
        Cone = 35,
        Speed = (6, 11),
        Life = (1, 1.4f),
        Size = 0.7f,
    };

    /// <summary>A stream, kicked up by feet or wheels.</summary>
    public static readonly ParticleStyle Dust = Puff with { Burst = 0, Rate = 12, Speed = (0.3f, 1), Size = (0.14f, 0.28f) };

    /// <summary>A stream along the object's up.</summary>
    public static readonly ParticleStyle Flame = Explosion with { Burst = 0, Rate = 60, Cone = 12, Speed = (4, 7), Life = (0.15f, 0.3f), Size = (0.18f, 0.34f) };

    /// <summary>A stream.</summary>
    public static readonly ParticleStyle Sparks = Sparkle with { Mesh = Blob, Burst = 0, Rate = 60, Cone = 70, Gravity = 12, Drag = 1, Size = (0.04f, 0.08f), Stretch = 4 };

    /// <summary>A stream of streaks left round something fast.</summary>
    public static readonly ParticleStyle SpeedLines = new(Blob, Palette.White)
    {
        Rate = 36,
        Speed = 0,
        Area = new(1.2f),
        Life = 0.3f,
        Size = (0.03f, 0.05f),
        Stretch = 30,
        Glow = 1,
    };

    extension(ParticleStyle style)
    {
        /// <summary>A template for one burst, which destroys itself afterwards.</summary>
        public Template Once => () => new SceneObject("Effect").With(new Particles(style) { DestroysWhenDone = true });

        /// <summary>Plays one burst at a world point.</summary>
        public void PlayAt(Vector3 position, float scale = 1) => Scene.Spawn(() => style.Once().Scaled(scale), position);

        public ParticleStyle Tinted(Color color) => style with { Colors = [color, color.Lighter(0.35f)] };
    }

    extension(SceneObject parent)
    {
        /// <summary>An emitter on a new child, which waits for <see cref="Particles.Play"/>.</summary>
        public Particles Emitter(ParticleStyle style, Vector3 at = default) =>
            parent.Child("Emitter").At(at).Add(new Particles(style) { PlaysWhenShown = false });

        /// <summary>A hidden child that plays the effect while it is shown.</summary>
        public SceneObject Effect(ParticleStyle style, Vector3 at = default) => parent.Child("Effect").At(at).With(new Particles(style)).Hidden();

        /// <summary>A streak behind a point of something fast.</summary>
        public Trail SpeedTrail(Vector3 at = default, Color? color = null, float width = 0.2f) =>
            parent.Child("Trail").At(at).Add(new Trail(color ?? Palette.White.Faded(0.85f), width));
    }
}
