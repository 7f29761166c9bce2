/*
 * Puts one figure on a floor, runs simulated time and checks which clip plays or where bones end
 * up. Stand comes first in the tests that use the figure, as it loads the scene and sets the
 * shared field. The ragdoll tests then hand the bones to physics, wholly or in part, by way of
 * muscle weights.
 */
namespace OneFinger.Tests.Engine;

public sealed class AnimationTests : StageTest
{
    private Figure figure = null!;

    [Fact]
    public void TheLastRuleThatHoldsPlaysAndATriggerInterruptsItUntilItsClipEnds()
    {
        Stand(new Moves(Clips.Idle).While("run", Clips.Run).While(a => a.Number("speed") > 5, Clips.Glide).On("kick", Clips.Kick).On("die", Clips.Die));
        var (animator, events) = (figure.Animator, new List<string>());
        animator.EventPassed += events.Add;
        animator.Set("run", true);
        animator.Trigger("kick");
        Seconds(0.3f);
        // At 0.3 seconds the kick still hides the run; by 0.6 it has ended and the rule that holds
        // takes over again.
        Assert.Same(Clips.Kick, animator.Playing);
        Seconds(0.3f);
        Assert.Same(Clips.Run, animator.Playing);
        // Both rules hold now, and the later one, for speeds above 5, wins.
        animator.Set("speed", 6);
        Frames(1);
        Assert.Same(Clips.Glide, animator.Playing);
        animator.Trigger("die");
        Seconds(3);
        // Three seconds on, the dying clip has not given way to the rules, although they still
        // hold.
        Assert.Same(Clips.Die, animator.Playing);
        Assert.Equal(["hit"], events);
    }

    [Fact]
    public void RootMotionFollowsFacingAndPlaybackSpeed()
    {
        Stand(new(Clips.Run.Travelling(4)));
        (figure.Animator.RootMotionTarget, figure.Animator.Speed) = (figure.Owner.Turned(0, 90, 0), 1.5f);
        Seconds(2);
        // Speed 4 times playback 1.5 for 2 seconds makes 12, along x because the figure is turned
        // by 90 degrees.
        Near(new(12, 0, 0), figure.Position);
    }

    [Fact]
    public void HandsAndFeetReachTheirTargetsWithTheKneeForward()
    {
        Stand(new(Clips.Run));
        (figure.RightHand.Target, figure.LeftFoot.Target) = (new SceneObject("Grip").At(0.3f, 1.2f, 0.4f), new SceneObject("Peg").At(-0.12f, 0.35f, 0));
        Seconds(0.4f);
        Near(figure.RightHand.Target.Position, figure[Bone.HandR].Position, 0.03f);
        Near(figure.LeftFoot.Target.Position, figure[Bone.FootL].Position, 0.03f);
        // A foot held at 0.35 forces the leg to bend, and the shin's upper end must then lie in
        // front.
        Assert.True(figure[Bone.ShinL].Position.Z > 0.1f);
    }

    [Theory]
    [InlineData(3, 4, 5)]
    [InlineData(-12, 9, 2)]
    [InlineData(0, -25, 1)]
    public void AThrownRagdollComesToRestInOnePiece(float x, float y, float z)
    {
        Stand(new(Clips.Run));
        var ragdoll = figure.AddRagdoll();
        // Lifted by 2, so that it drops as well as flies.
        figure.Owner.At(0, 2);
        Seconds(0.3f);
        ragdoll.Collapse(new(x, y, z));
        RunUntil(() => ragdoll.Muscles.All(muscle => muscle.Body.IsAsleep), seconds: 10);
        Assert.All(ragdoll.Muscles, muscle => Assert.InRange(muscle.Position.Y, 0, 0.8f));
        // No part may be further than 0.46 from its parent, or a joint has come apart; the first
        // muscle is left out as the root.
        Assert.All(ragdoll.Muscles.Skip(1), muscle => Assert.InRange(muscle.LocalPosition.Length(), 0, 0.46f));
    }

    [Fact]
    public void AnActiveRagdollKeepsItsPoseGoesLimpLimbByLimbAndFallsUnpinned()
    {
        Stand(new(Clips.Aim));
        var ragdoll = figure.AddRagdoll(RagdollState.Alive);
        figure.Owner.MoveXTo(3, 1);
        // The move takes one second; the other lets the body catch up with its pose.
        Seconds(2);
        Near(new(3, 1.25f, 0), figure[Bone.Head].Position, 0.08f);
        Near(1.15f, figure[Bone.HandR].Position.Y, 0.15f);

        var arm = figure[Bone.ArmR].Get<Muscle>();
        // Only the arm and what hangs from it go limp, so the hand must sink while the head stays
        // up.
        foreach (var muscle in ragdoll.Muscles.Where(muscle => muscle.IsAtOrBelow(arm))) (muscle.PinWeight, muscle.MuscleWeight) = (0, 0);
        Seconds(2);
        Assert.True(figure[Bone.HandR].Position.Y < 0.8f && figure[Bone.Head].Position.Y > 1.15f);

        ragdoll.PinWeight = ragdoll.MuscleWeight = 0;
        Seconds(3);
        Assert.True(figure[Bone.Head].Position.Y < 0.7f);
        // With full weights back, the body must rise from the floor to its old pose.
        ragdoll.PinWeight = ragdoll.MuscleWeight = 1;
        Seconds(2);
        Near(new(3, 1.25f, 0), figure[Bone.Head].Position, 0.1f);
    }

    [Fact]
    public void ASkinFollowsItsBonesAndBlendShapes()
    {
        Stand(new(Clips.Idle));
        var (bone, skin) = (new SceneObject("Bone"), new SceneObject("Skin").Add(new SkinnedMeshView(Shapes.Ball(1)).WithShape(7, point => point * 3)));
        skin.Bind([bone], _ => new(0));
        bone.At(0, 5);
        skin.SetShapeWeight(7, 50);
        // Shape 7 triples a radius of 1, and weight 50 goes half way, to 2; the bone adds 5 in
        // height.
        Near(new(2, 7, 2), skin.Posed.Bounds.Max, 0.02f);
    }

    private void Stand(Moves moves) => Load(() =>
    {
        // The box is 1 thick and centred at -0.5, so its top is at zero and heights in the tests
        // count from the floor.
        new SceneObject("Floor").At(0, -0.5f).With(new BoxCollider(200, 1, 200));
        figure = Figure.Create(null, Palette.Player, moves);
    });
}
