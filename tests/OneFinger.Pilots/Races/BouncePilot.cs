using OneFinger.Games.Races.Shared;

using OneFinger.Games.Races.Bounce;

namespace OneFinger.Pilots.Races;

/// <summary>Picks, at each landing, the furthest float it can reach without spikes over it, heads for it and lets go a reaction before it is above it.</summary>
[PilotOf("bounce")]
public sealed class BouncePilot : Pilot
{
    private const float Slack = 0.16f, Nearest = 2.5f, TrapClearance = 1.2f, PadBonus = 3;

    private static readonly Vector2 Base = new(360, 520);

    private static JumpMan Player => JumpGameManager.Instance.player;

    public override IEnumerable<Wait> Win()
    {
        var traps = Scene.FindTagged(Tags.Trap).Select(trap => trap.Position).ToList();
        var floats = JumpGameManager.Instance.currentLevelGO!.Tree().Where(o => o.Layer == Layers.Ground && o.Find<Collider>() is not null)
            .Where(o => !traps.Any(trap => Flat(trap - o.Position).Length() < TrapClearance)).ToList();
        var padAims = floats.Where(o => o.Find<JumpArea>() is not null && o.Name != Bouncer.EndName).Select(o => Flat(o.Position)).ToHashSet();
        var visits = new Dictionary<Vector2, int>();
        yield return Finger.Tap(Base);
        while (!GameManager.Instance.IsOver)
        {
            yield return Wait.Until(() => Player.isGrounded && Player.isJumping || GameManager.Instance.IsOver);
            if (Player.isEnd || GameManager.Instance.IsOver) break;
            var from = Flat(Player.Position);
            var reach = Player.moveSpeed * (2 * Player.jumpSpeed / JumpGameManager.Pull - Slack);
            var aims = floats.Where(o => o != Player.platform).Select(o => Aim(o, from)).Where(aim => (aim - from).Length() is var d && d > Nearest && d < reach).ToList();
            if (aims.Count == 0) continue;

            // Forward where it can, else wherever leads out of a dead end.
            var target = aims.MaxBy(aim => aim.Y - 0.25f * MathF.Abs(aim.X) + (padAims.Contains(aim) ? PadBonus : 0) - (aim.Y < from.Y - 0.5f ? 0.5f * (from.Y - aim.Y) : 0) - 4 * visits.GetValueOrDefault(aim));
            visits[target] = visits.GetValueOrDefault(target) + 1;
            var way = target - from;
            var heading = Maths.Atan2(way.X, way.Y);
            Finger.Press(Base);
            Finger.MoveTo(Base + new Vector2(heading / Player.rotateFactor, 0));
            yield return Finger.Done;
            yield return Wait.Until(() => Vector2.Dot(target - Flat(Player.Position), Vector2.Normalize(way)) < Player.moveSpeed * Finger.Reaction || Player.isGrounded);
            Finger.Release();
            yield return Finger.Done;
            yield return Wait.Until(() => !Player.isGrounded);
        }
    }

    /// <summary>Turns round on the dock and holds, out over the open sea behind it.</summary>
    public override IEnumerable<Wait> Lose()
    {
        Finger.Press(new(540, 520));
        yield return Finger.Done;
        yield return Finger.Glide(new(180, 520), 0.2f);
        yield return Wait.Until(() => GameManager.Instance.IsOver);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>Where to come down on a float: its middle, or on the beach a little beyond its edge, straight ahead.</summary>
    private static Vector2 Aim(SceneObject target, Vector2 from) =>
        target.Name == Bouncer.EndName ? new(Math.Clamp(from.X, -BounceModels.BeachWidth / 2 + 2, BounceModels.BeachWidth / 2 - 2), target.Position.Z - BounceModels.BeachDepth / 2 + 2) : Flat(target.Position);
}
