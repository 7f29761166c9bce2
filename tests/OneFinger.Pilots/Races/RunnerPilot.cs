/*
 * Win and Lose share one loop, Play, which sleeps until the player enters a zone, a boost is
 * possible or the game ends. A zone gets one swipe and the loop then waits for it to change; the
 * end jump is held through and finishes the run. Only careful play in Progress mode boosts.
 */
using OneFinger.Games.Races.Parkour;
using OneFinger.Games.Races.Shared;

namespace OneFinger.Pilots.Races;

/// <summary>
/// Answers each zone with its swipe at once, boosts whenever the gauge is well filled, and glides the whole last jump.
/// Played carelessly, it answers late and never boosts, which the rivals punish.
/// </summary>
[PilotOf("runner", "runner-endless", "lane")]
public sealed class RunnerPilot : Pilot
{
    private const int EndlessPoint = 150, BoostFrom = 40;
    private const float Reach = 220, LateBy = 1.1f;

    private static Player Me => Scene.Every<Player>()[0];

    public override bool HasReachedThePoint => RunnerGameManager.Score >= EndlessPoint;

    public override IEnumerable<Wait> Win() => Play(isCareful: true);

    public override IEnumerable<Wait> Lose() => Game.gameMode == GameMode.Endless ? base.Lose() : Play(isCareful: false);

    private IEnumerable<Wait> Play(bool isCareful)
    {
        var boosts = isCareful && Game.gameMode == GameMode.Progress;
        yield return Finger.Tap();
        while (!Game.IsOver)
        {
            yield return Wait.Until(() => Me.obstacleType != ObstacleType.None || Game.IsOver || (boosts && CanBoost));
            if (Game.IsOver) yield break;
            // No zone here means the boost woke the loop. A swipe to the right also answers some
            // zones, so it is sent as a boost only outside them.
            if (Me.obstacleType == ObstacleType.None)
            {
                yield return Finger.Swipe(new(Reach, 0));
                yield return Wait.Seconds(0.3f);
                continue;
            }
            if (Me.obstacleType == ObstacleType.EndJump)
            {
                Finger.Press();
                // The jump has to be seen first, or the next wait could pass before take-off and
                // release the finger at once.
                yield return Wait.Until(() => Game.IsOver || (Me.isJumping && Me.IsGliding));
                yield return Wait.Until(() => Game.IsOver || !Me.isJumping);
                Finger.Release();
                yield break;
            }
            // Kept so that a late answer still goes to the zone first seen, and so the wait below
            // can tell when it has changed.
            var zone = Me.obstacleType;
            if (!isCareful) yield return Wait.Seconds(LateBy);
            yield return Finger.Swipe(Swipe(zone));
            yield return Wait.Until(() => Me.obstacleType != zone || Game.IsOver);
        }
    }

    private static bool CanBoost => Game.IsPlaying && Me.energy >= BoostFrom && Me.finalRun == 0 && !Me.isJumping && Me.characterController.IsGrounded;

    private static Vector2 Swipe(ObstacleType zone) => zone switch
    {
        ObstacleType.Slide => new(0, -Reach),
        ObstacleType.Break or ObstacleType.WallL or ObstacleType.DodgeL or ObstacleType.DodgeRL => new(-Reach, 0),
        ObstacleType.WallR or ObstacleType.DodgeR => new(Reach, 0),
        _ => new(0, Reach),
    };
}
