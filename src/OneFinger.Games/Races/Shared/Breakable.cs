/*
 * Bursts an obstacle when a runner's kick box enters its trigger; the runner's own body does not
 * set it off. The pieces fly, spin and shrink before the whole object is destroyed.
 */
namespace OneFinger.Games.Races.Shared;

/// <summary>Something in the way that a runner's kick bursts apart.</summary>
public sealed class Breakable : Component
{
    private const float FlySeconds = 0.9f;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.FindAbove<Runner>() is not { } runner || runner.kickPoint != other) return;
        // Colliders go first, so the way is open at once and no second kick can start another
        // burst.
        foreach (var collider in Owner.AllBelow<Collider>()) collider.Enabled = false;
        foreach (var (i, crate) in Owner.Children.ToArray().Index())
        {
            // Each later piece rises one unit more: the third climbs 3.5 to 5.5.
            var away = new Vector3(Rng.Looks.Range(4f, 7f), Rng.Looks.Range(1.5f, 3.5f) + i, Rng.Looks.Range(-2.5f, 2.5f));
            crate.MoveTo(crate.Position + away, FlySeconds);
            crate.TurnTo(new(Rng.Looks.Range(-200, 200), Rng.Looks.Range(-200, 200), Rng.Looks.Range(-200, 200)), FlySeconds);
            crate.ScaleTo(0, FlySeconds).Eased(Ease.InQuad);
        }
        Fx.Debris.PlayAt(Position + Vector3.Up);
        Sounds.Crumble.Play(runner.IsLeader ? 1 : 0.5f);
        if (runner.IsLeader) Camera.Main.Shake(0.2f);
        Owner.Destroy(after: FlySeconds);
    }
}
