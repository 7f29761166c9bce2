namespace OneFinger.Games.Courses.Shared;

/// <summary>Sweeps its object from side to side across world x, from -<see cref="range"/> to +<see cref="range"/>, turning at each end.</summary>
public abstract class Sweeper : Component
{
    /// <summary>Half the sweep, in world x.</summary>
    public float range = 1.5f;

    /// <summary>The share of a sweep covered in a second.</summary>
    public float speed = 0.5f;

    /// <summary>Where along the sweep it is, from 0 at -range to 1 at +range.</summary>
    public float time;

    public int dir = 1;

    /// <summary>For <c>OnFrame</c>: one frame of the sweep.</summary>
    protected void Sweep()
    {
        Position = Position with { X = float.Lerp(-range, range, Maths.Clamp01(time)) };
        time += speed * Clock.Delta * dir;
        if (time >= 1 || time <= 0) dir = -dir;
    }
}
