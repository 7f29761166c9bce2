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

    /// <summary>The share of the route's length that lies behind a walker at that place, on the way to the current way point.</summary>
    public float Walked(Vector3 at)
    {
        if (index >= wayPoints.Length) return 1;
        var (total, behind) = (0f, 0f);
        for (var i = 1; i < wayPoints.Length; i++)
        {
            var leg = Vector3.Distance(wayPoints[i - 1].Position, wayPoints[i].Position);
            total += leg;
            if (i < index) behind += leg;
            else if (i == index) behind += MathF.Max(0, leg - Vector3.Distance(at, wayPoints[i].Position));
        }
        return total > 0 ? behind / total : 0;
    }

    protected override void OnCreate() => wayPoints = [.. Owner.AllBelow<WayPoint>()];
}
