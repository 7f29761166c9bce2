/*
 * Moves the rider's figure between riding, a ragdoll and a dance. The weight fields say how firmly
 * each limb is held, and PassTargets has to run after a change to them before the figure follows.
 * Crash and Win both leave the riding pose, and nothing here sets the weights back.
 */
namespace OneFinger.Games.Races.Unicycle;

/// <summary>The rider's body: hands on the stick and feet on the pedals while riding, a ragdoll at a crash, a dance at the end.</summary>
public sealed class UnicycleAnim : Component
{
    public const string CrashedFlag = "Crashed", DanceFlag = "Dance";

    public SceneObject? IK_rightHandTarget, IK_leftHandTarget, IK_rightLegTarget, IK_leftLegTarget;
    public required Figure figure;
    public required Ragdoll ragdoll;
    public int IK_rightWeight = 1, IK_leftWeight = 1, IK_rightLegWeight = 1, IK_leftLegWeight = 1;

    public Animator myAnimator => figure.Animator;

    public void ActiveRagdoll(bool active)
    {
        ragdoll.State = active ? RagdollState.Dead : RagdollState.Animated;
        ragdoll.IsSolid = active;
    }

    /// <summary>
    /// The limbs are released before the figure is detached and goes limp, so the stick and pedals
    /// do not hold on to the falling body.
    /// </summary>
    public void Crash(Vector3 velocity)
    {
        myAnimator.Set(CrashedFlag, true);
        (IK_rightWeight, IK_leftWeight, IK_rightLegWeight, IK_leftLegWeight) = (0, 0, 0, 0);
        PassTargets();
        figure.Owner.Detach();
        ActiveRagdoll(true);
        ragdoll.Collapse(velocity);
    }

    /// <summary>
    /// Only the hands are let go: the leg weights are untouched, so the feet keep to the pedals
    /// during the dance.
    /// </summary>
    public void Win()
    {
        (IK_rightWeight, IK_leftWeight) = (0, 0);
        PassTargets();
        myAnimator.Set(DanceFlag, true);
    }

    protected override void OnCreate()
    {
        ActiveRagdoll(false);
        PassTargets();
    }

    /// <summary>
    /// Hands also take their target's rotation, while feet follow its position only.
    /// </summary>
    private void PassTargets()
    {
        Aim(figure.RightHand, IK_rightHandTarget, IK_rightWeight, turns: true);
        Aim(figure.LeftHand, IK_leftHandTarget, IK_leftWeight, turns: true);
        Aim(figure.RightFoot, IK_rightLegTarget, IK_rightLegWeight, turns: false);
        Aim(figure.LeftFoot, IK_leftLegTarget, IK_leftLegWeight, turns: false);
    }

    private static void Aim(Limb limb, SceneObject? target, int weight, bool turns)
    {
        // A limb without a target is left exactly as it was, its weight included.
        if (target is null) return;
        (limb.Target, limb.Weight, limb.TurnsWithTarget) = (target, weight, turns);
    }
}
