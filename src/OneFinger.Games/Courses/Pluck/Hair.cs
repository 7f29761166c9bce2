namespace OneFinger.Games.Courses.Pluck;

/// <summary>A hair on the skin, tagged as a pickup; each grows at an angle of its own.</summary>
public sealed class Hair : Component
{
    protected override void OnFirstFrame() => Owner.Turn(0, 0, Rng.Play.Range(0, 360));
}
