/*
 * Plans a way each frame, turns it into a wanted velocity, adds the push of nearby agents and
 * tries the resulting step on the NavigationArea grid. FindPath fills the corners last first, so
 * the agent takes passed ones off the end of the list. The goal they were made for is kept beside
 * them, and forgetting it forces a fresh plan.
 */
namespace OneFinger.Engine.Navigation;

/// <summary>Walks its object to a destination over the scene's <see cref="NavigationArea"/>, keeping apart from other agents.</summary>
public sealed class NavigationAgent : Component
{
    private const float ReplanInterval = 0.25f;
    private const float Shove = 6;

    // The corners still to pass, the next one last.
    private readonly List<Vector3> corners = [];
    private Vector3? plannedFor;
    private float plannedAt = float.NegativeInfinity;

    public Vector3? Destination { get; set; }
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 25;

    /// <summary>Degrees a second by which it turns to face its way; 0 leaves its rotation alone.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float Radius { get; set; } = 0.35f;
    public float StoppingDistance { get; set; } = 0.05f;
    public bool IsStopped { get; set; }
    public Vector3 Velocity { get; private set; }

    public float RemainingDistance
    {
        get
        {
            // Until Plan has taken up a new destination the corners still lead to the old one, so
            // the straight distance is given instead.
            if (Destination != plannedFor) return Destination is { } goal ? (goal - Position).Flat.Length() : 0;
            var (distance, from) = (0f, Position);
            for (var i = corners.Count - 1; i >= 0; from = corners[i--]) distance += (corners[i] - from).Flat.Length();
            return distance;
        }
    }

    protected override void OnActivated() => (plannedFor, plannedAt, Velocity) = (null, float.NegativeInfinity, Vector3.Zero);

    protected override void OnFrame()
    {
        var area = NavigationArea.Instance;
        Plan(area);
        Velocity = Vector3.MoveTowards(Velocity, WantedVelocity(), Acceleration * Clock.Delta);
        // The push goes into the step but not into Velocity, so being shoved neither builds up
        // speed nor turns the agent.
        var step = (Velocity + Crowding()) * Clock.Delta;
        // From a closed cell every step would fail IsClear, so it heads straight for the nearest
        // open one. Otherwise a blocked step is retried along Z alone, then X alone, which slides
        // it along walls.
        if (!area.IsWalkable(Position)) Position = Vector3.MoveTowards(Position, area.Nearest(Position), Speed * Clock.Delta);
        else if (!TryStep(area, step) && !TryStep(area, step with { X = 0 })) TryStep(area, step with { Z = 0 });
        if (TurnSpeed > 0 && Velocity.LengthSquared() > 0.01f)
            Rotation = Quaternion.TurnTowards(Rotation, Quaternion.Looking(Velocity), TurnSpeed * Clock.Delta);
    }

    private void Plan(NavigationArea area)
    {
        if (Destination is not { } goal)
        {
            corners.Clear();
            plannedFor = null;
            return;
        }
        // A new goal in plain sight is taken up at once; anything else waits out the interval, so
        // a goal that moves behind obstacles costs at most one search per 0.25 seconds.
        if (Clock.Now - plannedAt < ReplanInterval && (goal == plannedFor || !area.IsClear(Position, goal))) return;
        var isOnCourse = corners is [.., var next] && area.IsClear(Position, next);
        plannedAt = Clock.Now;
        if (goal == plannedFor && isOnCourse) return;
        area.FindPath(Position, goal, corners);
        plannedFor = goal;
    }

    private Vector3 WantedVelocity()
    {
        while (corners.Count > 1 && (corners[^1] - Position).Flat.Length() < Radius / 2) corners.RemoveAt(corners.Count - 1);
        var room = RemainingDistance - StoppingDistance;
        if (IsStopped || corners.Count == 0 || room <= 0) return Vector3.Zero;
        // Slows down ahead of the goal: with an acceleration of 25 and 0.25 units of room, the
        // speed is at most 2.5.
        return (corners[^1] - Position).Flat.Normalized * MathF.Min(Speed, MathF.Sqrt(Acceleration * room));
    }

    private Vector3 Crowding()
    {
        var (push, side) = (Vector3.Zero, 1);
        foreach (var other in Scene.Every<NavigationAgent>())
        {
            if (other == this) side = -1;
            if (other == this || !other.IsRunning) continue;
            var away = (Position - other.Position).Flat;
            // 1 when both stand on one spot, 0 when they just touch: radii of 0.35 at a distance
            // of 0.35 give 0.5, a push of 3 units a second.
            var overlap = 1 - away.Length() / (Radius + other.Radius);
            if (overlap <= 0) continue;
            // On one spot there is no direction to push in. The side depends on which of the two
            // is listed first, so they part in opposite directions.
            away = overlap > 0.999f ? Vector3.Right * side : away.Normalized;

            // A little to the side as well, so that two who meet head on slip past each other.
            push += (away + Vector3.Cross(Vector3.Up, away) * 0.3f) * overlap * Shove;
        }
        return push;
    }

    private bool TryStep(NavigationArea area, Vector3 step)
    {
        if (!area.IsClear(Position, Position + step)) return false;
        Position = area.Nearest(Position + step);
        return true;
    }
}
