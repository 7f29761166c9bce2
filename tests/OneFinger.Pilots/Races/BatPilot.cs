using OneFinger.Games.Races.Batting;

namespace OneFinger.Pilots.Races;

/// <summary>
/// Holds the finger down and steers the batter into the nearest enemy ahead whenever no obstacle lies on the way there,
/// and taps the pitch's marker as it passes the middle. Played carelessly, it never steers.
/// </summary>
[PilotOf("bat", "bat-endless")]
public sealed class BatPilot : Pilot
{
    private const int EndlessPoint = 300;
    private const float Hold = 420, Clearance = 0.62f, Behind = 0.9f, Ahead = 5.5f, EnemyReach = 14, Step = 0.05f, PixelsPerFrame = 30;

    // The marker starts at one end and passes the middle after one second.
    private const float MarkerAtMiddle = 1;

    private static BatPlayer Batter => BatPlayer.Instance;

    public override bool HasReachedThePoint => BatGameManager.Score >= EndlessPoint;

    public override IEnumerable<Wait> Win()
    {
        yield return Finger.Tap();
        var walls = Scene.Current.Objects.Where(thing => thing.Layer == Layers.Wall && thing.Find<Collider>() is not null).Select(thing => thing.Get<Collider>()).ToArray();
        Finger.Press(new(Screen.Centre.X, Hold));
        yield return Finger.Done;
        var (pressedAt, zAtPress) = (Finger.Position.X, Batter.Position.Z);
        while (Game.IsPlaying)
        {
            var wanted = pressedAt + (zAtPress - Lane(walls)) / Batter.hSpeed;
            var x = Finger.Position.X;
            Finger.MoveTo(new(x + Math.Clamp(wanted - x, -PixelsPerFrame, PixelsPerFrame), Hold));
            yield return Wait.Frame;
        }
        Finger.Release();
        if (Game.CurrentPhase != GamePhase.END_SHOT) yield break;
        var begun = Clock.RealNow;
        yield return Wait.Until(() => Clock.RealNow >= begun + MarkerAtMiddle - Finger.Reaction - 0.05f);
        yield return Finger.Tap();
    }

    // The free place nearest the next enemy, or nearest where the batter stands.
    private static float Lane(Collider[] walls)
    {
        var z = Batter.Position.Z;
        var goal = z;
        var nearest = EnemyReach;
        foreach (var enemy in Scene.Every<RagdollEnemy>())
        {
            var ahead = enemy.Position.X;
            if (enemy.IsKnocked || ahead < 0.5f || ahead > nearest || !IsFree(walls, enemy.Position.Z)) continue;
            (nearest, goal) = (ahead, enemy.Position.Z);
        }
        var best = z;
        var bestCost = float.MaxValue;
        for (var lane = -BatPlayer.Reach; lane <= BatPlayer.Reach + 0.001f; lane += Step)
        {
            if (!IsFree(walls, lane)) continue;
            var cost = MathF.Abs(lane - goal) + 0.3f * MathF.Abs(lane - z);
            if (cost < bestCost) (best, bestCost) = (lane, cost);
        }
        return best;
    }

    private static bool IsFree(Collider[] walls, float lane)
    {
        foreach (var wall in walls)
        {
            if (!wall.Owner.IsActive || !wall.Enabled) continue;
            var box = wall.Bounds;
            if (box.Max.X < -Behind || box.Min.X > Ahead) continue;
            if (box.Max.Z > lane - Clearance && box.Min.Z < lane + Clearance) return false;
        }
        return true;
    }
}
