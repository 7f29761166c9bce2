/*
 * Switches a walker's figure between limbs held to the stilts, a dance and a ragdoll. The weight
 * fields are the wanted hold of each limb, and Reach copies them with the targets onto the figure.
 * StiltControl calls Cheer on a win and Crash on a fall.
 */
namespace OneFinger.Games.Races.Stilt;

/// <summary>The walker's body: hands on the stilts' grips and feet on their pegs, a dance at the finish and a limp fall.</summary>
public sealed class StiltAnim : Component
{
    public const string CrashedFlag = "Crashed", DanceTrigger = "Dance";

    public SceneObject? IK_rightHandTarget, IK_leftHandTarget, IK_rightLegTarget, IK_leftLegTarget;
    public required Figure figure;
    public int IK_rightWeight = 1, IK_leftWeight = 1, IK_rightLegWeight = 1, IK_leftLegWeight = 1;

    private Ragdoll ragdoll = null!;
    private Collider col = null!;

    public Animator myAnimator => figure.Animator;

    /// <summary>
    /// The walker's own collider and the ragdoll's solid parts take turns, so the two are not solid
    /// together.
    /// </summary>
    public void ActiveRagdoll(bool active)
    {
        ragdoll.State = active ? RagdollState.Dead : RagdollState.Animated;
        ragdoll.IsSolid = active;
        col.Enabled = !active;
    }

    public void DisableIK()
    {
        myAnimator.Trigger(DanceTrigger);
        IK_rightWeight = IK_leftWeight = IK_rightLegWeight = IK_leftLegWeight = 0;
        Reach();
    }

    /// <summary>Lets go of the grips to dance on the pegs.</summary>
    public void Cheer()
    {
        myAnimator.Trigger(DanceTrigger);
        IK_rightWeight = IK_leftWeight = 0;
        Reach();
    }

    /// <summary>
    /// The limbs are let go and the figure detached before the ragdoll goes solid, so the stilts
    /// and body no longer carry it as it collapses.
    /// </summary>
    public void Crash(Vector3 velocity)
    {
        myAnimator.Set(CrashedFlag, true);
        DisableIK();
        figure.Owner.Detach();
        ActiveRagdoll(true);
        ragdoll.Collapse(velocity);
    }

    /// <summary>
    /// The ragdoll and collider must be looked up first, since ActiveRagdoll uses both.
    /// </summary>
    protected override void OnCreate()
    {
        ragdoll = figure.Owner.Get<Ragdoll>();
        col = Owner.Get<Collider>();
        ActiveRagdoll(false);
        Reach();
    }

    /// <summary>
    /// A changed weight or target has no effect on the figure until this runs.
    /// </summary>
    private void Reach()
    {
        Aim(figure.RightHand, IK_rightHandTarget, IK_rightWeight);
        Aim(figure.LeftHand, IK_leftHandTarget, IK_leftWeight);
        Aim(figure.RightFoot, IK_rightLegTarget, IK_rightLegWeight);
        Aim(figure.LeftFoot, IK_leftLegTarget, IK_leftLegWeight);
    }

    /// <summary>
    /// Without a target the weight is forced to 0, whatever the field says.
    /// </summary>
    private static void Aim(Limb limb, SceneObject? target, int weight) => (limb.Target, limb.Weight) = (target, target is null ? 0 : weight);
}
