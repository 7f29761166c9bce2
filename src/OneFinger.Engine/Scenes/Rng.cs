namespace OneFinger.Engine.Scenes;

/// <summary>A seedable random generator that gives the same numbers on every machine.</summary>
public sealed class Rng
{
    private ulong state;

    public Rng(int seed) => Seed(seed);

    /// <summary>The generator for anything that can change how a run goes.</summary>
    public static Rng Play => Stage.Current.PlayRng;

    /// <summary>The generator for effects and sounds, so that looks never change play.</summary>
    public static Rng Looks => Stage.Current.LooksRng;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>-1 or 1.</summary>
    public int Sign => Range(0, 2) * 2 - 1;

    public void Seed(int seed) => state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>A whole number from min up to, but not including, max.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A number from min to max, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InBox(Vector3 extents) => new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f)) * extents;

    public Vector3 Direction()
    {
        var y = Range(-1f, 1f);
        return Vector3.OnCircle(Range(0f, 360f), MathF.Sqrt(1 - y * y), y);
    }

    public Vector3 InSphere() => Direction() * MathF.Cbrt(Value);

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
