/*
 * Predicts where the barrel and any mine will be once a tap takes effect, and taps when both suit.
 * Win goes through the cannons in pairs, each shot waiting until the player sits in the next
 * cannon, then times a last shot by the clock. Lose fires whenever the barrel will point straight
 * ahead.
 */
using OneFinger.Games.Throws.Cannon;

namespace OneFinger.Pilots.Throws;

/// <summary>Fires when the barrel will point at the next cannon and no mine will be in the way, and times the last shot.</summary>
[PilotOf("cannon")]
public sealed class CannonPilot : Pilot
{
    private const float SecondsToMine = 0.65f, Berth = 1.9f, AimTolerance = 2, BarCentredAgainAt = 1.5f;

    private static CannonPlayer Player => CannonPlayer.Instance;

    public override IEnumerable<Wait> Win()
    {
        yield return Finger.Tap();
        var chain = CannonGameManager.Instance.cannons;
        foreach (var (cannon, next) in chain.Zip(chain.Skip(1)))
        {
            var way = next.Position - cannon.Position;
            // Null when no mine's sweep is centred within 1 of the midpoint between the cannons;
            // then aim alone decides.
            var mine = MineOver(cannon.Position + way / 2);
            yield return Wait.Seconds(RotateCannon.TurnSeconds);
            while (true)
            {
                // Taken before the frame passes, so that the change in position shows which way
                // the mine is moving.
                var mineWas = mine?.Position ?? default;
                yield return Wait.Frame;
                var isAimed = MathF.Abs(YawAtPress(cannon) - Maths.Atan2(way.X, way.Z)) < AimTolerance;
                if (isAimed && (mine is null || WillBeAside(mine, mineWas))) break;
            }
            // The tap's own wait is dropped, as the arrival at the next cannon is what the loop
            // waits for.
            Finger.Tap();
            yield return Wait.Until(() => Player.cannon == next);
        }
        yield return Wait.Seconds(BarCentredAgainAt - Finger.Reaction);
        yield return Finger.Tap();
    }

    public override IEnumerable<Wait> Lose()
    {
        while (true)
        {
            yield return Finger.Tap();
            yield return Wait.Until(() => !Player.isShooting && MathF.Abs(YawAtPress(Player.cannon!)) < AimTolerance);
        }
    }

    private static CannonObstacle? MineOver(Vector3 point) =>
        Scene.Every<CannonObstacle>().FirstOrDefault(mine => ((mine.startPos + mine.endPos) / 2 - point).Flat.Length() < 1);

    private static float YawAtPress(RotateCannon cannon) => cannon.Yaw + cannon.dir * cannon.rotateSpeed * Finger.Reaction;

    // Each sweep eases out, so the time into it follows from how far the mine has come.
    private static bool WillBeAside(CannonObstacle mine, Vector3 was)
    {
        var from = Vector3.Dot(mine.Position - was, mine.endPos - mine.startPos) > 0 ? mine.startPos : mine.endPos;
        // Undoes the ease-out: a mine three quarters of the way across is only halfway through its
        // sweep time.
        var progress = 1 - MathF.Sqrt(1 - Maths.Clamp01(Vector3.Distance(from, mine.Position) / (2 * mine.range)));
        // A sweep lasts half of dura. Running past its end wraps into the sweep back, whose
        // direction doesn't matter, since only the distance from the middle is tested.
        var then = Ease.OutQuad.Apply((progress + (Finger.Reaction + SecondsToMine) / (mine.dura / 2)) % 1);
        return MathF.Abs(2 * then - 1) * mine.range > Berth;
    }
}
