namespace OneFinger.Engine.Effects;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rng.Looks.Range(Min, Max);
}

/// <summary>What a stream or burst of particles looks like. Each particle is a small mesh that swells, flies and shrinks away.</summary>
public sealed record ParticleStyle(Mesh Mesh, params Color[] Colors)
{
    /// <summary>How many appear at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it plays.</summary>
    public float Rate { get; init; }

    public Spread Life { get; init; } = 0.6f;
    public Spread Speed { get; init; } = 3;
    public Spread Size { get; init; } = 0.2f;

    /// <summary>Degrees from the object's up within which they leave; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    /// <summary>Half the size of the local box in which they appear.</summary>
    public Vector3 Area { get; init; }

    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>Degrees a second by which they tumble.</summary>
    public float Spin { get; init; }

    /// <summary>When above 0, each points along its flight and is this many times as long.</summary>
    public float Stretch { get; init; }

    public float Glow { get; init; } = 0.5f;
}

/// <summary>Emits particles into the world, where they stay whatever the object does next.</summary>
public sealed class Particles(ParticleStyle style) : Drawable
{
    private Particle[] live = [];
    private float owed;

    public ParticleStyle Style { get; set; } = style;
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>Whether the object is destroyed once the last particle of a burst has gone.</summary>
    public bool DestroysWhenDone { get; init; }

    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }

    public void Play()
    {
        IsPlaying = Style.Rate > 0;
        Emit(Style.Burst);
    }

    /// <summary>Ends the stream; what is in the air flies on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count) => Emit(count, Position);

    public void Emit(int count, Vector3 at)
    {
        if (Count + count > live.Length) Array.Resize(ref live, Math.Max(16, (Count + count) * 2));
        var (rng, scale) = (Rng.Looks, Owner.WorldScale.Largest);
        for (var i = 0; i < count; i++)
        {
            var rise = rng.Range(Maths.Cos(Style.Cone), 1);
            var direction = Rotation * Vector3.OnCircle(rng.Range(0f, 360), MathF.Sqrt(MathF.Max(0, 1 - rise * rise)), rise);
            live[Count++] = new()
            {
                Position = at + Rotation * rng.InBox(Style.Area) * scale,
                Velocity = direction * Style.Speed.Draw() * scale,
                Axis = rng.Direction(),
                Size = Style.Size.Draw() * scale,
                Life = Style.Life.Draw(),
                Color = rng.Pick(Style.Colors),
            };
        }
    }

    public override void Draw(IDrawList list)
    {
        foreach (ref var p in live.AsSpan(0, Count))
        {
            var t = p.Age / p.Life;
            var size = p.Size * MathF.Min(1, 0.4f + t * 6) * MathF.Min(1, (1 - t) * 2.5f);
            var placement = Style.Stretch > 0
                ? Matrix4x4.Place(p.Position, Quaternion.Looking(p.Velocity), new(size, size, size * Style.Stretch))
                : Matrix4x4.Place(p.Position, Quaternion.About(p.Axis, Style.Spin * (p.Age + p.Life)), new(size));
            list.Add(Style.Mesh, new Material(p.Color) { Glow = Style.Glow }, placement, castsShadow: false);
        }
    }

    protected override void OnActivated()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnDeactivated() => (Count, IsPlaying) = (0, false);

    protected override void OnLateFrame()
    {
        if (!IsPlaying && Count == 0)
        {
            if (DestroysWhenDone) Owner.Destroy();
            return;
        }
        var dt = Clock.Delta;
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var p = ref live[i];
            p.Velocity = (p.Velocity + Vector3.Down * Style.Gravity * dt) / (1 + Style.Drag * dt);
            p.Position += p.Velocity * dt;
            p.Age += dt;
            if (p.Age >= p.Life) p = live[--Count];
        }
        if (!IsPlaying) return;
        owed += Style.Rate * dt;
        Emit((int)owed, Owner.DrawnPosition);
        owed %= 1;
    }

    private struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public float Size, Age, Life;
        public Color Color;
    }
}
