using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Batting;

/// <summary>
/// The batter: dragged sideways between two limits while the course comes to it, it bats away every enemy it touches and
/// falls at any obstacle. At the end it turns to the pitch, strikes by itself when the ball is close, and a tap reads the marker.
/// </summary>
public sealed class BatPlayer : SingletonComponent<BatPlayer>
{
    public const string RunFlag = "run", DieFlag = "die", StrikeTrigger = "strike", AttackTrigger = "attack", IdleTrigger = "idle", DanceTrigger = "dance";

    /// <summary>How far to either side the batter may be dragged.</summary>
    public const float Reach = 1.7f;

    /// <summary>How close the ball comes before the batter swings.</summary>
    public const float StrikeDistance = 5;

    private const float TapSlop = 10, CameraAfterStrike = 0.1f, EndShotTurn = 90, DanceTurn = -50;

    /// <summary>Sideways units a pixel of drag.</summary>
    public float hSpeed = 0.01f;

    public required Animator animator;

    private float lastPos;
    private Vector2 clickPos;

    public bool striked { get; private set; }

    /// <summary>What the marker read at the player's last tap during the pitch.</summary>
    public float accuracy { get; private set; }

    private static BatGameManager Game => BatGameManager.Instance;

    public void Begin() => animator.Set(RunFlag, true);

    public void EndShot()
    {
        animator.Set(RunFlag, false);
        animator.Trigger(IdleTrigger);
        Position = Position with { Z = 0 };
        Owner.Turn(0, EndShotTurn, 0);
    }

    public void Dance()
    {
        Owner.Turn(0, DanceTurn, 0);
        animator.Trigger(DanceTrigger);
    }

    public void Dead()
    {
        if (Game.IsOver) return;
        animator.Set(DieFlag, true);
        Haptics.Play(HapticType.HeavyImpact);
        Fx.Explosion.PlayAt(Position + Vector3.Up, 0.6f);
        Sounds.Hurt.Play();
        Camera.Main.Shake(0.4f);
        Game.ChangePhase(GamePhase.FAILURE);
    }

    protected override void OnFrame()
    {
        if (Game.CurrentPhase == GamePhase.END_SHOT) Pitch();
        if (Pointer.Pressed) lastPos = Pointer.Position.X;
        if (!Game.IsPlaying || !Pointer.Held) return;
        var z = Math.Clamp(Position.Z + hSpeed * (lastPos - Pointer.Position.X), -Reach, Reach);
        Position = Position with { Z = z };
        lastPos = Pointer.Position.X;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var thing = other.Owner;
        if (thing.Layer == BatLayers.Enemy)
        {
            animator.Trigger(AttackTrigger);
            Haptics.Play(HapticType.MediumImpact);
            thing.Find<RagdollEnemy>()?.DoRagdoll(true);
            if (thing.Name == Baseball.Name) return;
            Game.AddScore();
            Fx.Sparkle.PlayAt(thing.Position + Vector3.Up, 0.8f);
            Sounds.Thud.Play(pitch: 1 + Math.Min(Game.combo, 5) * 0.08f);
        }
        else if (thing.Layer == Layers.Wall && Game.IsPlaying) Dead();
        else if (thing.Find<ObstacleTrigger>() is { type: ObstacleType.EndJump } && Game.IsPlaying) Game.ChangePhase(GamePhase.END_SHOT);
    }

    // The swing comes by itself; a tap only reads the marker, and the last tap before the ball lands counts.
    private void Pitch()
    {
        var ball = Game.baseball;
        if (!striked && Vector3.Distance(ball.Position, Position) < StrikeDistance)
        {
            striked = true;
            animator.Trigger(StrikeTrigger);
            ShootIndicator.Instance.Hide();
            TutorialUI.Instance.ShowTutorial(TutorialUI.None);
            Run(GameEndCo());
        }
        if (Pointer.Pressed) clickPos = Pointer.Position;
        else if (Pointer.Released && Vector2.Distance(Pointer.Position, clickPos) < TapSlop)
        {
            accuracy = ShootIndicator.Instance.Stop();
            Sounds.Click.Play(pitch: 0.8f + accuracy * 0.5f);
            InGameUI.Instance.ShowPerfect(accuracy > 0.8f ? "Perfect" : accuracy > 0.5f ? "Good" : "Early");
        }
    }

    private IEnumerable<Wait> GameEndCo()
    {
        yield return Wait.RealSeconds(CameraAfterStrike);
        Game.SwitchCamera(2);
    }
}
