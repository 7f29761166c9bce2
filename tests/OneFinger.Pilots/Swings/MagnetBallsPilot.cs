using OneFinger.Games.Swings.MagnetBall;

namespace OneFinger.Pilots.Swings;

/// <summary>Lets the balls out, leads them round the low wall, and holds the magnet under a hole until a ball has come back down the chute.</summary>
[PilotOf("magnet-balls")]
public sealed class MagnetBallsPilot : Pilot
{
    private static readonly Vector3[] Route = [new(-2, 0, -0.2f), new(-2.2f, 0, -2.2f), new(-1.5f, 0, -3)];

    private readonly Dictionary<Body, Vector3> lastSeen = [];
    private bool hasComeBack;

    public override bool HasReachedThePoint
    {
        get
        {
            foreach (var ball in Scene.Find<MagnetBalls>()!.balls)
            {
                // A ball low in a hole one frame and high over the board the next has been put back by the dead zone.
                if (lastSeen.TryGetValue(ball, out var before) && before.Y < BallRadius * 2 && ball.Position.Y > 3) hasComeBack = true;
                lastSeen[ball] = ball.Position;
            }
            return hasComeBack;
        }
    }

    private static float BallRadius => MagnetBallScene.BallRadius;

    public override IEnumerable<Wait> Win()
    {
        var magnet = Scene.Find<MagnetHandle>()!;
        yield return Finger.Tap(OnScreen(magnet.Position with { Y = 0 }));
        yield return Wait.Seconds(3);
        Finger.Press(OnScreen(magnet.Position with { Y = 0 }));
        foreach (var stop in Route)
        {
            yield return Finger.Glide(OnScreen(stop), 1);
            yield return Wait.Seconds(1.5f);
        }
    }
}
