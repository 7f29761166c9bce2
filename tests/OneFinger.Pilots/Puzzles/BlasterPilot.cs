using OneFinger.Games.Puzzles.Blaster;

namespace OneFinger.Pilots.Puzzles;

/// <summary>
/// Runs for the pig along the arena's paths and carries it home, squirting at anyone near on the way there; when someone else has
/// the pig it hunts the carrier down, or walks beside a friend who carries it.
/// </summary>
[PilotOf("blaster")]
public sealed class BlasterPilot : Pilot
{
    private const float Push = 90, ShootReach = 3.6f, ReplanSeconds = 0.2f;

    private static readonly Vector2 RunStick = new(Screen.Width / 4f, 170), ShootStick = new(Screen.Width * 3 / 4f, 170);

    private readonly List<Vector3> corners = [];

    private static SceneController Battle => SceneController.Instance;

    public override IEnumerable<Wait> Win()
    {
        foreach (var wait in Begin()) yield return wait;
        var plannedAt = float.NegativeInfinity;
        var way = Vector3.Zero;
        while (!Game.IsOver)
        {
            var me = Battle.player!;
            if (me.isKilled)
            {
                Finger.Release();
                yield return Wait.Until(() => !me.isKilled || Game.IsOver);
                continue;
            }
            if (!me.isCarryPig && me.IsReloaded && Target(me) is { } enemy && Flat(enemy.Position - me.Position) < ShootReach)
            {
                Finger.Release();
                yield return Finger.Tap(ShootStick);
                continue;
            }
            if (Clock.Now - plannedAt > ReplanSeconds)
            {
                (plannedAt, way) = (Clock.Now, Way(me.Position, Goal(me)));
            }
            Finger.Press(RunStick);
            Finger.MoveTo(RunStick + new Vector2(way.X, way.Z) * Push);
            yield return Wait.Frame;
        }
        Finger.Release();
    }

    /// <summary>Starts the run and then stands by, leaving the pig to whoever runs into it.</summary>
    public override IEnumerable<Wait> Lose() => Begin();

    // The loading window takes the first presses.
    private IEnumerable<Wait> Begin()
    {
        yield return Wait.Until(() => SceneController.Existing?.player is not null && Scene.Every<LoadingWindowCtrl>().Count == 0);
        yield return Finger.Tap();
        yield return Wait.Until(() => Game.IsPlaying);
    }

    private static float Flat(Vector3 v) => v.Flat.Length();

    /// <summary>Whom a squirt now would go for: an enemy carrier, or else a living enemy that the unit would pick.</summary>
    private static UnitItemBaseCtrl? Target(UnitItemBaseCtrl me) => me.GetNearestEnemy() is { isKilled: false } enemy ? enemy : null;

    private static Vector3 Goal(UnitItemBaseCtrl me)
    {
        if (me.isCarryPig) return Battle.Stage.BaseOf(isOurTeam: true);
        var pig = Battle.pig;
        if (pig.Parent?.FindAbove<UnitItemBaseCtrl>() is not { } carrier) return pig.Position;
        return carrier.isOurTeam ? carrier.Position + Vector3.Right * 1.5f : carrier.Position;
    }

    private Vector3 Way(Vector3 from, Vector3 to)
    {
        NavigationArea.Instance.FindPath(from, to, corners);
        var next = corners.Count > 0 ? corners[^1] : to;
        var along = (next - from).Flat;
        return along.LengthSquared() > 0.0025f ? along.Normalized : Vector3.Zero;
    }
}
