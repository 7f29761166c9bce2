using OneFinger.Games.Races.Kick;

namespace OneFinger.Pilots.Races;

/// <summary>Kicks the ball over what lies ahead of it as the foot meets it, then jumps over the same, a reaction early each time.</summary>
[PilotOf("kick")]
public sealed class KickPilot : Pilot
{
    private const float Touching = 0.77f;

    private static readonly Vector2 Left = new(180, 500), Right = new(540, 500);

    public override IEnumerable<Wait> Win()
    {
        var player = KickPlayer.Instance;
        var ball = KickGameManager.Instance.ball;
        var hurdles = KickLevels.All.ForLevel().Hurdles;
        var jumped = new HashSet<Hurdle>();
        var kickedAt = -10f;
        yield return Finger.Tap(Right);
        while (true)
        {
            var lead = Finger.Reaction * player.speed;
            var closing = player.speed - ball.Get<Body>().Velocity.Z;
            var meetsIn = closing > 0.05f ? (ball.Position.Z - player.Position.Z - Touching) / closing : float.MaxValue;
            var toKick = hurdles.FirstOrDefault(h => KickRange(h) is var (near, far) && h.Z - ball.Position.Z > near && h.Z - ball.Position.Z < far);
            var toJump = hurdles.FirstOrDefault(h => NeedsJump(h) && !jumped.Contains(h) && h.Z - player.Position.Z - lead > 0.3f && h.Z - player.Position.Z - lead < JumpReach(h));
            // The kick lasts half a second from when the tap lands: the foot should meet the ball within it.
            if (toKick is not null && meetsIn is > 0.2f and < 0.55f && ball.Position.Y < 0.6f && Clock.Now - kickedAt > 0.6f)
            {
                kickedAt = Clock.Now;
                yield return Finger.Tap(Left);
            }
            else if (toJump is not null && player.canJump)
            {
                jumped.Add(toJump);
                yield return Finger.Tap(Right);
            }
            else
            {
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>How far before a hurdle the ball may be kicked for it to fly clear: over a wall, beyond the far side of water.</summary>
    private static (float Near, float Far)? KickRange(Hurdle hurdle) => hurdle switch
    {
        Wall => (2.2f, 7.5f),
        Spring => (2.6f, 7),
        Gap gap => (1, 9.3f - gap.Length),
        Tube tube => (1, 9.3f - tube.Length),
        _ => null,
    };

    private static bool NeedsJump(Hurdle hurdle) => hurdle is Wall or Mine or Gap or Spring;

    private static float JumpReach(Hurdle hurdle) => hurdle is Gap ? 0.9f : 1.5f;
}
