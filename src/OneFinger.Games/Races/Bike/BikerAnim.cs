namespace OneFinger.Games.Races.Bike;

/// <summary>The rider: hands on the grips and feet on the pegs while riding, and a limp body thrown clear at a crash.</summary>
public sealed class BikerAnim : Component
{
    public const string CrashedFlag = "Crashed";

    public SceneObject? IK_rightHandTarget, IK_leftHandTarget, IK_rightLegTarget, IK_leftLegTarget;
    public required Figure figure;
    public int IK_rightWeight = 1, IK_leftWeight = 1, IK_rightLegWeight = 1, IK_leftLegWeight = 1;

    private Ragdoll ragdoll = null!;

    public Animator myAnimator => figure.Animator;

    public void ActiveRagdoll(bool active)
    {
        ragdoll.State = active ? RagdollState.Dead : RagdollState.Animated;
        ragdoll.IsSolid = active;
    }

    /// <summary>Lets go of the bike and flies on at its velocity.</summary>
    public void Crash(Vector3 velocity)
    {
        myAnimator.Set(CrashedFlag, true);
        IK_rightWeight = IK_leftWeight = IK_rightLegWeight = IK_leftLegWeight = 0;
        Reach();
        figure.Owner.Detach();
        ActiveRagdoll(true);
        ragdoll.Collapse(velocity + Vector3.Up * 3);
    }

    protected override void OnCreate()
    {
        ragdoll = figure.Owner.Get<Ragdoll>();
        ActiveRagdoll(false);
        Reach();
    }

    // The figure's limbs solve after its clip every frame; this only says which goal each reaches for, and how firmly.
    private void Reach()
    {
        Aim(figure.RightHand, IK_rightHandTarget, IK_rightWeight);
        Aim(figure.LeftHand, IK_leftHandTarget, IK_leftWeight);
        Aim(figure.RightFoot, IK_rightLegTarget, IK_rightLegWeight);
        Aim(figure.LeftFoot, IK_leftLegTarget, IK_leftLegWeight);
    }

    private static void Aim(Limb limb, SceneObject? target, int weight)
    {
        limb.Target = target;
        limb.Weight = target is null ? 0 : weight;
        limb.TurnsWithTarget = true;
    }
}
