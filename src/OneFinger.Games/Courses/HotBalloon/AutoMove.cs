namespace OneFinger.Games.Courses.HotBalloon;

/// <summary>Sweeps its object from side to side across world x, from -<see cref="range"/> to +<see cref="range"/>.</summary>
public sealed class AutoMove : Component
{
    public float range = 1.5f;

    /// <summary>Sweeps a second.</summary>
    public float speed = 0.5f;

    public float time;
    public int dir = 1;

    protected override void OnFirstFrame() => time = Rng.Play.Range(0f, 1f);

    protected override void OnFrame()
    {
        Position = Position with { X = float.Lerp(-range, range, Maths.Clamp01(time)) };
        time += speed * Clock.Delta * dir;
        if (time >= 1 || time <= 0) dir = -dir;
    }
}
