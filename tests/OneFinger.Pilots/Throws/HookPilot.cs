/*
 * Plays in an endless loop: wait until the player can aim, choose one mark, tap it on the screen.
 * Mark works from where the figures stand at that moment and gives null when there is nothing to
 * shoot, and then the loop waits again without tapping.
 */
using OneFinger.Games.Throws.Shared.Knives;

namespace OneFinger.Pilots.Throws;

/// <summary>Hooks and punches the first enemy, and takes the others by a bomb where there is one, else in the head.</summary>
[PilotOf("hook")]
public sealed class HookPilot : Pilot
{
    private HookTarget? first;

    private static HookPlayer Player => HookPlayer.Instance;

    public override IEnumerable<Wait> Win()
    {
        first = Player.hookLevel!.GetStart().GetTarget();
        while (true)
        {
            // Aiming is only possible once the view is back over the shoulder.
            yield return Wait.Until(() => Player.IsReady && Game.GetActiveCamera() is null && Clock.Scale == 1);
            yield return Wait.RealSeconds(0.25f);
            if (Mark() is { } mark) yield return Finger.Tap(OnScreen(mark));
        }
    }

    private Vector3? Mark()
    {
        // More than 0.3 from the current stop counts as still on the way.
        if (Player.hookLevel!.CurrentWayPoint() is not { } stop || Vector3.Distance(stop.Position, Player.Position) > 0.3f) return null;
        var standing = stop.targets.Where(target => target.Get<Figure>().Mood != Mood.Dazed).ToList();
        var bombs = Scene.Every<Bomb>().Where(bomb => standing.Exists(foe => Vector3.Distance(foe.Position, bomb.Position) < Bomb.Radius));
        // Bombs stand ahead of enemies in the sequence, so a bomb in the open wins over an enemy
        // in the open.
        var marks = bombs.Select(bomb => bomb.Get<Collider>())
            .Concat(standing.Select(foe => foe.Get<Figure>()[foe == first ? Bone.Chest : Bone.Head].Get<Collider>()));
        return marks.FirstOrDefault(IsInTheOpen)?.Bounds.Centre;
    }

    private static bool IsInTheOpen(Collider mark) => IsSeenFrom(Camera.Main.Position, mark) && IsSeenFrom(Player.ShootPos.Position, mark);

    /// <summary>
    /// A ray stopped by a hook part other than a head still counts as seeing the mark.
    /// </summary>
    private static bool IsSeenFrom(Vector3 eye, Collider mark) =>
        Cast.Ray(eye, mark.Bounds.Centre - eye, out var hit, mask: Player.targetLayer)
        && (hit.Collider == mark || hit.Object.Find<HookPart>() is { IsHead: false });
}
