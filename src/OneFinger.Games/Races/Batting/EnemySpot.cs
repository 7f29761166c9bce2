namespace OneFinger.Games.Races.Batting;

/// <summary>Where an enemy waits on a stretch of the course; each time an endless stretch comes round again, a fresh one stands there.</summary>
public sealed class EnemySpot : Component
{
    public required Template enemy;

    private RagdollEnemy? current;

    /// <summary>The enemy standing here, a new one if the last was batted away.</summary>
    public RagdollEnemy Restock()
    {
        if (current is { IsKnocked: false }) return current;
        return current = Scene.Spawn(enemy, Owner).FindBelow<RagdollEnemy>()!;
    }

    protected override void OnCreate() => Restock();
}
