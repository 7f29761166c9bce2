/*
 * Takes itself off its racer's stack when it meets a wall, or when StackPlayer breaks it in a
 * fall, then bursts into debris and is destroyed shortly after.
 */
namespace OneFinger.Games.Races.Stack;

/// <summary>One cube under a racer; a wall breaks it.</summary>
public sealed class StackCube : Component
{
    private const float DebrisSeconds = 1.5f, BreakSeconds = 0.1f;

    public StackPlayer? stackPlayer { get; set; }
    public required SceneObject particles, trail;

    public void Break()
    {
        if (stackPlayer == StackGameManager.Instance.player) Haptics.Play(HapticType.HeavyImpact);
        stackPlayer?.RemoveCube(this);
        particles.Show();
        // Detached first, or the debris would go with the cube after 0.1 s instead of lasting 1.5
        // s.
        particles.Detach();
        particles.Destroy(after: DebrisSeconds);
        Sounds.Crumble.Play(0.6f);
        Owner.Destroy(after: BreakSeconds);
    }

    protected override void OnFrame() => trail.IsShown = LocalPosition.Y < 0;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer == Layers.Wall && !Owner.IsDoomed) Break();
    }
}
