namespace OneFinger.Games.Courses.Fall;

/// <summary>A multiplier tile of the stack that the final shaving is shot up into.</summary>
public sealed class FallScorePart : Component
{
    public required int multi;

    /// <summary>Slides out when the tile scores.</summary>
    public SceneObject? cube;

    public float dura = 1;

    public void ShowUp()
    {
        cube?.MoveLocalZTo(cube.LocalPosition.Z - 2, dura);
        Sounds.Chime.Play();
        Fx.Confetti.PlayAt(Position);
    }
}
