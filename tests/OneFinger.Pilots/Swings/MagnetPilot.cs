using OneFinger.Games.Swings.Magnet;

namespace OneFinger.Pilots.Swings;

/// <summary>
/// Flies to the nearest free blue ball until the craft is full or none is left, then home to drop them; the finger stays down and
/// leans the way to go. A ball that was already under the craft when it could not take it is taken only on a new pass, so the
/// pilot backs off and comes again.
/// </summary>
[PilotOf("magnet")]
public sealed class MagnetPilot : Pilot
{
    private const float Lean = 150, Look = 0.1f, Near = 0.05f, Over = 0.7f;
    private const int Patience = 5, BackOff = 7;

    private static readonly Vector2 Anchor = new(360, 760);

    public override IEnumerable<Wait> Win()
    {
        yield return Wait.Until(() => Game.IsPlaying);
        var craft = MagnetGameManager.Instance.players[0];
        Finger.Press(Anchor);
        var (waited, backing) = (0, 0);
        var away = Vector3.Zero;
        while (!Game.IsOver)
        {
            var goal = Goal(craft);
            if (backing > 0)
            {
                backing--;
                goal = away;
            }
            else if (Flat(goal - craft.Position) < Over && ++waited > Patience)
            {
                (waited, backing) = (0, BackOff);
                away = craft.Position + (craft.Position - goal with { Y = craft.Position.Y } + new Vector3(0.01f, 0, 0)).Normalized * 3 - goal * 0.2f;
            }
            var way = new Vector2(goal.X - craft.Position.X, goal.Z - craft.Position.Z);
            if (way.Length() > Near) Finger.MoveTo(Anchor + way / way.Length() * Lean);
            yield return Wait.Seconds(Look);
        }
        Finger.Release();
    }

    public override IEnumerable<Wait> Lose()
    {
        yield return Wait.Until(() => Game.IsOver);
    }

    private static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    private static Vector3 Goal(UFO craft)
    {
        var free = BallPool.Instance.ballsByColor[UFO.PlayerColor];
        if (craft.balls.Count >= craft.capacity || craft.balls.Count >= free.Count) return craft.hole.Position;
        var (best, nearest) = (craft.hole.Position, float.MaxValue);
        foreach (var ball in free)
        {
            if (craft.balls.Contains(ball)) continue;
            var distance = Flat(ball.Position - craft.Position);
            if (distance < nearest) (best, nearest) = (ball.Position, distance);
        }
        return best;
    }
}
