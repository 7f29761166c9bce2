namespace OneFinger.Engine.Animation;

/// <summary>A movement: key poses spread evenly over a length and joined by a smooth curve.</summary>
public sealed record Clip
{
    private readonly Pose[] keys;

    private Clip(float length, Pose[] keys) => (Length, this.keys) = (length, keys);

    public float Length { get; init; }
    public bool Loops { get; private init; }

    /// <summary>Whether it stays in its last pose instead of giving way when it ends.</summary>
    public bool Holds { get; init; }

    /// <summary>Seconds over which it blends in.</summary>
    public float Blend { get; init; } = 0.14f;

    /// <summary>Root motion: the local places it passes, spread evenly over its length and starting from zero.</summary>
    public Vector3[] Route { get; init; } = [];

    /// <summary>Named moments, at shares of its length.</summary>
    public (float At, string Name)[] Events { get; init; } = [];

    /// <summary>A cycle; its last key leads back to its first.</summary>
    public static Clip Loop(float length, params Pose[] keys) => new(length, keys) { Loops = true };

    public static Clip Once(float length, params Pose[] keys) => new(length, keys) { Blend = 0.08f };

    /// <summary>The same with root motion straight ahead at this speed.</summary>
    public Clip Travelling(float speed) => this with { Route = [Vector3.Forward * speed * Length] };

    public Clip WithEvent(float at, string name) => this with { Events = [.. Events, (at, name)] };

    /// <summary>The same with each key pose changed: other arms for carrying, say.</summary>
    public Clip Changed(Func<Pose, Pose> change) =>
        new(Length, [.. keys.Select(change)]) { Loops = Loops, Holds = Holds, Blend = Blend, Route = Route, Events = Events };

    internal void Sample(float time, Posture into)
    {
        var spans = Loops ? keys.Length : keys.Length - 1;
        var along = (Loops ? Maths.Wrap(time / Length, 1) : Maths.Clamp01(time / Length)) * spans;
        var (i, t) = ((int)along, along % 1);
        var (a, b, c, d) = (Key(i - 1), Key(i), Key(i + 1), Key(i + 2));
        var (wa, wb, wc, wd) = (t * ((2 - t) * t - 1) / 2, (t * t * (3 * t - 5) + 2) / 2, t * ((4 - 3 * t) * t + 1) / 2, (t - 1) * t * t / 2);
        for (var bone = 0; bone < into.Turns.Length; bone++)
            into.Turns[bone] = Quaternion.Euler(a[bone] * wa + b[bone] * wb + c[bone] * wc + d[bone] * wd);
        into.Shift = a.Shift * wa + b.Shift * wb + c.Shift * wc + d.Shift * wd;
        into.Squash = a.Squash * wa + b.Squash * wb + c.Squash * wc + d.Squash * wd;
    }

    /// <summary>How far root motion has come by this time.</summary>
    internal Vector3 Travelled(float time)
    {
        if (Route.Length == 0) return Vector3.Zero;
        var share = Loops ? time / Length : Maths.Clamp01(time / Length);
        var along = Maths.Wrap(share, 1) * Route.Length;
        var i = Math.Min((int)along, Route.Length - 1);
        return Route[^1] * MathF.Floor(share) + Vector3.Lerp(i == 0 ? Vector3.Zero : Route[i - 1], Route[i], along - i);
    }

    private Pose Key(int index) => keys[Loops ? Maths.Wrap(index, keys.Length) : Math.Clamp(index, 0, keys.Length - 1)];
}

/// <summary>A skeleton's state at one moment.</summary>
internal sealed class Posture(int boneCount)
{
    public Quaternion[] Turns { get; } = [.. Enumerable.Repeat(Quaternion.Identity, boneCount)];
    public Vector3 Shift { get; set; }
    public float Squash { get; set; }

    public void BlendTowards(Posture other, float share)
    {
        for (var i = 0; i < Turns.Length; i++) Turns[i] = Quaternion.Lerp(Turns[i], other.Turns[i], share);
        (Shift, Squash) = (Vector3.Lerp(Shift, other.Shift, share), float.Lerp(Squash, other.Squash, share));
    }
}
