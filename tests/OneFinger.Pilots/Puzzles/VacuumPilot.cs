/*
 * Holds the finger down as a stick and steers again every 0.15 seconds from a fresh list of
 * pieces. While any piece is too thick, the saw is in hand and only thick pieces are targets. A
 * clock of the time since the number of pieces last changed decides when to step aside.
 */
using OneFinger.Games.Puzzles.Vacuum;

namespace OneFinger.Pilots.Puzzles;

/// <summary>Saws up whatever is too thick to swallow, nearest first, then switches to the vacuum and walks into every piece left.</summary>
[PilotOf("vacuum")]
public sealed class VacuumPilot : Pilot
{
    private const float Stick = 70, StuckSeconds = 3;

    private static readonly Vector2 Home = new(Screen.Centre.X, 560);
    private static readonly Vector2 ChainsawButton = new(190, 84), VacuumButton = new(530, 84);

    private static Vector3 Player => SlideControl.Instance.Position;

    public override IEnumerable<Wait> Win()
    {
        Finger.Press(Home);
        var (stuckFor, count, sidestep) = (0f, 0, 1);
        while (!Game.IsOver)
        {
            var pieces = Scene.Every<Cuttable>().Where(piece => piece.Enabled && !piece.IsDestroyed).ToList();
            if (pieces.Count == 0)
            {
                yield return Wait.Seconds(0.2f);
                continue;
            }
            var thick = pieces.Where(piece => !piece.CanVacuum()).ToList();
            var wantsSaw = thick.Count > 0;
            // Equal means the wrong tool is in hand. The finger must lift to tap the button, then
            // press again before MoveTo can steer.
            if (wantsSaw == SlideControl.Instance.IsVacuum)
            {
                Finger.Release();
                yield return Finger.Tap(wantsSaw ? ChainsawButton : VacuumButton);
                yield return Wait.Seconds(0.2f);
                Finger.Press(Home);
            }
            var target = (wantsSaw ? thick : pieces).MinBy(piece => Vector3.DistanceSquared(piece.Position.Flat, Player.Flat))!;
            // The nearest piece is chosen by its position, but the walk heads for the middle of
            // its mesh.
            var way = (target.Owner.Find<MeshView>()!.Bounds.Centre - Player).Flat;
            var push = new Vector2(way.X, way.Z).Normalized;

            // Walking into a piece that will not give, it goes round.
            stuckFor = pieces.Count == count ? stuckFor + 0.15f : 0;
            // Any change in the number, up or down, restarts the clock.
            count = pieces.Count;
            if (stuckFor > StuckSeconds)
            {
                // A quarter turn: (1, 0) becomes (0, 1), or (0, -1) when sidestep is -1.
                push = new Vector2(-push.Y, push.X) * sidestep;
                // After about 0.6 seconds aside it heads for the target again, and the next
                // sidestep goes the other way.
                if (stuckFor > StuckSeconds + 0.6f) (stuckFor, sidestep) = (0, -sidestep);
            }
            Finger.MoveTo(Home + push * Stick);
            yield return Wait.Seconds(0.15f);
        }
    }
}
