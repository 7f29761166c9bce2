namespace OneFinger.Games.Throws.Shared.Knives;

/// <summary>A route through the way points below it, in their order.</summary>
public sealed class HookLevel : Component
{
    public WayPoint[] wayPoints { get; private set; } = [];
    public int index { get; private set; }

    public WayPoint GetStart() => wayPoints[0];

    /// <summary>None once the route has been walked.</summary>
    public WayPoint? CurrentWayPoint() => index < wayPoints.Length ? wayPoints[index] : null;

    public WayPoint GotoNext() => wayPoints[Math.Min(++index, wayPoints.Length - 1)];

    protected override void OnCreate() => wayPoints = [.. Owner.AllBelow<WayPoint>()];
}
