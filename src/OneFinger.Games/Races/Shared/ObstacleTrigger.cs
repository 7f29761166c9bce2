namespace OneFinger.Games.Races.Shared;

/// <summary>A zone of the course that tells each runner entering it which move gets past what lies ahead.</summary>
public sealed class ObstacleTrigger : Component
{
    public required ObstacleType type;

    protected override void OnTriggerBegin(Collider other) => other.Owner.Find<Runner>()?.DoAction(type);
}
