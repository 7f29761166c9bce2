namespace OneFinger.Games.Races.Stilt;

/// <summary>On a walker's body: a body low enough to touch the ground falls, and the first body through the finish decides the race.</summary>
public sealed class GroundChecker : Component
{
    private const float Reach = 0.28f;

    private readonly List<Collider> touching = [];
    private StiltControl walker = null!;

    protected override void OnCreate() => walker = Owner.FindBelow<StiltControl>() ?? Owner.FindAbove<StiltControl>()!;

    protected override void OnPhysicsStep()
    {
        if (StiltGameManager.Instance.CurrentPhase != GamePhase.GAME || walker.isDead) return;
        if (Cast.Overlap(Position, Reach, touching, LayerMask.Of(Layers.Ground), triggers: false).Count > 0) walker.OnDead();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var manager = StiltGameManager.Instance;
        if (manager.CurrentPhase != GamePhase.GAME) return;
        if (other.Owner.Tag == Tags.Finish) manager.ChangePhase(walker.IsAI ? GamePhase.FAILURE : GamePhase.COMPLETE);
        else if (other.Owner.Name == Zones.Dead && !walker.IsAI) manager.ChangePhase(GamePhase.FAILURE);
    }
}
