/*
 * Checks the knife-throwing stage from the first throw to the walk along the route. Some tests tap
 * on enemies and follow the whole flight, others call OnHit or Dead directly to check one rule.
 * Player.hook changes as knives are used, so a test that follows one knife keeps its own reference
 * from before the tap. CountingFoe is a target that records how often a bomb strikes it.
 */
using OneFinger.Games.Throws.Hook;
using OneFinger.Games.Throws.Shared.Knives;

namespace OneFinger.Tests.Games.Throws;

public sealed class HookTests : StageTest
{
    private static HookPlayer Player => HookPlayer.Instance;
    private static WayPoint FirstStop => Player.hookLevel!.GetStart();
    private static HookEnemy Enemy => (HookEnemy)FirstStop.targets[0];

    [Fact]
    public void TheThirdBodyHitHooksAndThePunchSendsTheEnemyFlying()
    {
        Start("hook");
        Frames(2);
        for (var hit = 1; hit <= 3; hit++)
        {
            // A tap is held back until the player is ready and no other camera is active. The
            // enemy begins with 3 hit points, so these fall to 2, 1 and 0, and hookPart is set
            // after the third hit alone.
            RunUntil(() => Player.IsReady && Game.GetActiveCamera() is null);
            TapOn(Enemy.figure[Bone.Chest]);
            RunUntil(() => Enemy.Hp == 3 - hit);
            Assert.Equal(hit == 3, Player.hookPart is not null);
        }
        var hook = Player.hook;
        // Once hookPart is empty again, the enemy has been drawn in nearer than 2.5. The punch
        // then carries it past 3.5, and the player walks on beyond 5.
        RunUntil(() => Player.hookPart is null);
        Assert.True(Enemy.rb.Position.Z < 2.5f);

        RunUntil(() => !Enemy.IsAcitve);
        Assert.True(Enemy.rb.Position.Z > 3.5f, $"The enemy lies at {Enemy.rb.Position}.");
        Assert.True(Player.IsReady && !hook.Exists() && Clock.Scale == 1);
        RunUntil(() => Player.Position.Z > 5);
    }

    [Fact]
    public void AHeadShotCostsNoHitPointAndNeverHooks()
    {
        Start("hook");
        Enemy.figure[Bone.Head].Get<HookPart>().OnHit(Vector3.Forward, isHook: true);
        // The checks at 1.9 and 2.1 seconds put the enemy's end about two seconds after the head
        // shot, although no hit point was lost.
        Seconds(1.9f);
        Assert.True(Enemy is { Hp: 3, IsAcitve: true } && Player.hookPart is null);
        Seconds(0.2f);
        Assert.True(FirstStop.IsAreaClean());
    }

    [Fact]
    public void AStruckLimbHangsAndRecoversWhileASecondHitLeavesTheHurtTimerRunning()
    {
        Start("hook");
        // The phase is set directly, because a tap would also throw a knife.
        Game.ChangePhase(GamePhase.GAME);
        var (arm, forearm, chest) = (Enemy.figure[Bone.ArmL].Get<HookPart>(), MuscleAt(Bone.ForearmL), MuscleAt(Bone.Chest));
        arm.OnHit(Vector3.Forward, isHook: false);
        // A hit on the upper arm releases the forearm below it and leaves the chest pinned, while
        // the whole ragdoll drops to 0.4.
        Assert.Equal((0, 1, 0.4f), (forearm.PinWeight, chest.PinWeight, Enemy.ragdollController!.PinWeight));

        RunUntil(() => forearm.PinWeight == 1);
        arm.OnHit(Vector3.Forward, isHook: false);
        // A second hit that restarted the hurt timer would put it outside this range.
        Assert.InRange(Enemy.hurtTimer, 1, 2);
        RunUntil(() => Enemy.state == HookEnemy.State.Move);
        RunUntil(() => Enemy.Position.Length() <= Enemy.stopDistance);

        static Muscle MuscleAt(Bone bone) => Enemy.figure[bone].Get<Muscle>();
    }

    [Fact]
    public void ABombEndsTheFlightAndStrikesEachEnemyInReachOnce()
    {
        Start("hook", level: 4);
        var (bomb, knife) = (Scene.Find<Bomb>()!, Player.hook);
        // The probe has two colliders on one body, both within the bomb's reach. A blast that went
        // by colliders would count two strikes instead of one.
        var probe = Scene.Spawn(() => new SceneObject("Probe")
            .With(new Body(), new SphereCollider(0.2f), new SphereCollider(0.3f), new CountingFoe()));
        probe.Position = bomb.Position + Vector3.Right * 2;
        Frames(2);
        TapOn(bomb.Owner);
        RunUntil(FirstStop.IsAreaClean);
        Assert.Equal(1, probe.Get<CountingFoe>().HeadShots);
        Assert.False(knife.Exists() || bomb.Exists());
        Assert.False(Player.hookLevel!.wayPoints[2].IsAreaClean());
    }

    [Fact]
    public void AQuickSecondTapIsIgnoredAndAKnifeThatMeetsNothingIsRemoved()
    {
        Start("hook");
        var knife = Player.hook!;
        Tap(new Vector2(360, 1050));
        TapOn(Enemy.figure[Bone.Chest]);
        RunUntil(() => !knife.Exists());
        // Full hit points show that the second tap had no effect, and the single knife left is not
        // the one thrown, which is gone.
        Assert.Equal((3, 1, 1f), (Enemy.Hp, Scene.Every<Knife>().Count, Clock.Scale));
    }

    [Fact]
    public void SlowMotionEndsWithTheScene()
    {
        Start("hook");
        Tap();
        RunUntil(() => Clock.Scale < 1);
        Stage.Reload();
        Frames(2);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void FreezingAnEnemyPaysOneRunCoinOnce()
    {
        Start("hook");
        // Dead is called twice on purpose: the second call must not pay again.
        Enemy.Dead();
        Enemy.Dead();
        Assert.Equal((1, RagdollState.Frozen), (Game.Coins, Enemy.ragdollController!.State));
    }

    [Fact]
    public void TheShareWalkedGrowsWithEveryLegOfTheRouteHoweverItTurns()
    {
        Start("hook");
        var route = Player.hookLevel!;
        var shares = new List<float> { route.Walked(FirstStop.Position) };
        foreach (var _ in route.wayPoints)
        {
            var next = route.GotoNext();
            // Math.Max keeps the index at 0 or above while the route is at its first stop. Taking
            // the middle of each leg tests the measure between stops, where a turn in the route
            // could make it fall.
            var from = route.wayPoints[Math.Max(0, route.index - 1)].Position;
            shares.Add(route.Walked(Vector3.Lerp(from, next.Position, 0.5f)));
        }

        Assert.Equal(0, shares[0]);
        // Comparing the list with its sorted self demands that no share is smaller than the one
        // before; equal neighbours pass.
        Assert.Equal(shares.Order(), shares);
        Assert.InRange(shares[^2], 0.9f, 1);
        Assert.Equal(1, shares[^1]);
    }

    private void TapOn(SceneObject thing) => Tap(OnScreen(thing.Get<Collider>().Bounds.Centre));

    private sealed class CountingFoe : HookTarget
    {
        public int HeadShots { get; private set; }
        public override bool IsFoe => true;

        public override void OnHeadShot(Vector3 force) => HeadShots++;
    }
}
