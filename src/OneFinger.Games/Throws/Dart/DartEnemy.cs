/*
 * Ends the run when a knife strikes a bystander. A head shot and a wound both change the face
 * through Cry and then start a routine that waits before it reports FAILURE, so the fall is seen
 * first. A plain hit leaves its ending to FinishAfterPunch.
 */
using OneFinger.Games.Throws.Shared.Knives;

namespace OneFinger.Games.Throws.Dart;

/// <summary>A bystander; a knife in any part loses the run.</summary>
public sealed class DartEnemy : HookTarget
{
    private const float HeadShotSlowMotion = 0.3f, HeadShotSeconds = 0.5f, HurtSeconds = 1.1f, HurtMuscleWeight = 0.1f;

    public required SceneObject emojiCry, emojiTeary;

    public override void OnHeadShot(Vector3 force)
    {
        // It falls off whatever was carrying it round.
        Owner.Detach();
        Fell(force);
        Cry();
        Run(HeadShotCO());
    }

    public override void OnHurt(int muscleIndex)
    {
        Cry();
        Loosen(muscleIndex);
        // The muscles stay slack for the 1.1 seconds that HurtCO waits, then get a weight of 0.1
        // just before the phase changes. Without a ragdoll controller both assignments are
        // skipped.
        ragdollController?.MuscleWeight = 0;
        Run(HurtCO());
    }

    public override void OnHit(Vector3 force)
    {
        Fling(force);
        FinishAfterPunch();
    }

    private void Cry()
    {
        emojiTeary.Hide();
        emojiCry.Show();
        emojiCry.PopIn();
        Owner.Find<Figure>()?.Mood = Mood.Sad;
        InGameUI.Instance.ShowDanger();
    }

    private IEnumerable<Wait> HeadShotCO()
    {
        yield return Wait.For(Run(FinishCO(HeadShotSlowMotion, HeadShotSeconds)));
        GameManager.Instance.ChangePhase(GamePhase.FAILURE);
    }

    private IEnumerable<Wait> HurtCO()
    {
        yield return Wait.RealSeconds(HurtSeconds);
        ragdollController?.MuscleWeight = HurtMuscleWeight;
        GameManager.Instance.ChangePhase(GamePhase.FAILURE);
    }
}
