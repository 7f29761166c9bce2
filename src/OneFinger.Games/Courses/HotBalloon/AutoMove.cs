using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.HotBalloon;

/// <summary>Sweeps from side to side from its first frame, starting at a random point of its sweep.</summary>
public sealed class AutoMove : Sweeper
{
    protected override void OnFirstFrame() => time = Rng.Play.Range(0f, 1f);

    protected override void OnFrame() => Sweep();
}
