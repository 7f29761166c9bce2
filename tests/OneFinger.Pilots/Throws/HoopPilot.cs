/*
 * Swipes, waits for the ball to turn kinematic again, pauses half a second and repeats without
 * end.
 */
using OneFinger.Games.Throws.Hoop;

namespace OneFinger.Pilots.Throws;

/// <summary>Swipes upwards whenever the ball is back, now and then a little askew.</summary>
[PilotOf("hoop")]
public sealed class HoopPilot : Pilot
{
    /// <summary>
    /// Sideways part of each swipe, against 300 upwards; the sixth shot starts again at the first
    /// slant.
    /// </summary>
    private static readonly float[] Slants = [0, 8, -30, -5, 70];

    public override bool HasReachedThePoint => Scene.Find<Basket>()!.IsCheering;

    public override IEnumerable<Wait> Win()
    {
        var ball = Scene.Find<HoopBall>()!.Get<Body>();
        for (var shot = 0; ; shot++)
        {
            yield return Finger.Swipe(new(Slants[shot % Slants.Length], 300));
            yield return Wait.Until(() => ball.IsKinematic);
            yield return Wait.Seconds(0.5f);
        }
    }
}
