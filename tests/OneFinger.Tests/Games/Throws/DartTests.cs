/*
 * Checks scoring and losing in the dart stage without throwing a dart. Touch places a small tagged
 * body on a target and lets contacts happen, while the bystander test calls OnHit on a bone
 * directly.
 */
using OneFinger.Games.Throws.Dart;
using OneFinger.Games.Throws.Shared.Knives;

namespace OneFinger.Tests.Games.Throws;

public sealed class DartTests : StageTest
{
    [Fact]
    public void EachTargetCountsOnceAndOnlyForSomethingFlying()
    {
        Start("dart");
        var targets = Scene.Every<DartTarget>();
        // The untagged touch must neither score nor use up this target, since the same target
        // completes the win below.
        Touch(targets[1], "");
        Touch(targets[0], Tags.Fly);
        Touch(targets[0], Tags.Fly);
        Assert.Equal((1, false), (DartGameManager.Score, Game.IsOver));

        Touch(targets[1], Tags.Fly);
        Assert.True(Game.IsWin());
    }

    /// <summary>
    /// The delay is in real seconds, so the slowed clock after a head hit does not stretch it.
    /// Checks 0.05 seconds either side of it show that the run is still on, then lost with the
    /// clock back at 1.
    /// </summary>
    [Theory]
    [InlineData(Bone.Head, 0.5f, 0.3f)]
    [InlineData(Bone.ThighL, 1.1f, 1)]
    public void AStruckBystanderLosesTheRunAMomentLater(Bone bone, float realSeconds, float timeScale)
    {
        Start("dart");
        var bystander = Scene.Find<DartEnemy>()!;
        bystander.Get<Figure>()[bone].Get<HookPart>().OnHit(Vector3.Forward, isHook: false);
        Seconds(realSeconds - 0.05f);
        Assert.Equal((false, timeScale, true), (Game.IsOver, Clock.Scale, bystander.emojiCry.IsShown));
        Seconds(0.1f);
        Assert.Equal((GamePhase.FAILURE, 1), (Game.CurrentPhase, Clock.Scale));
    }

    private void Touch(DartTarget target, string tag)
    {
        Scene.Spawn(() => new SceneObject("Thing").Tagged(tag).With(new Body { IsKinematic = true }, new SphereCollider(0.1f)), target.Position);
        Frames(3);
    }
}
