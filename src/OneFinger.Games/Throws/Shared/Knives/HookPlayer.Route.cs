/*
 * Walks the thrower along its route, one way point at a time. On arrival it stays, turning towards
 * the remaining targets, until the area is clean, then advances the route and turns to the next
 * point.
 */
namespace OneFinger.Games.Throws.Shared.Knives;

public sealed partial class HookPlayer
{
    /// <summary>The name of the trigger that ends a route.</summary>
    public const string FinishName = "FinishLine";

    private const float ArrivalDistance = 0.2f, FacingTolerance = 5, TurnSeconds = 0.5f;

    public float moveSpeed = 1;

    /// <summary>The route to walk; with none the thrower stands still.</summary>
    public HookLevel? hookLevel { get; set; }

    protected override void OnPhysicsStep()
    {
        animator.Set(WalkFlag, false);
        if (!GameManager.Instance.IsPlaying || hookLevel?.CurrentWayPoint() is not { } wayPoint) return;
        var way = wayPoint.Position - Position;
        if (way.Length() > ArrivalDistance)
        {
            Position += way.Normalized * moveSpeed * Clock.Delta;
            animator.Set(WalkFlag, true);
        }
        else if (wayPoint.IsAreaClean())
        {
            // GotoNext also moves the index on. Past the last point it still returns that point,
            // but CurrentWayPoint becomes null and the walk ends.
            Owner.TurnTo(new(0, YawTo(hookLevel.GotoNext()), 0), TurnSeconds);
        }
        else
        {
            // The turn slows as it closes in: 90 degrees off turns at 90 degrees a second, 10 off
            // at 10.
            var angle = Maths.DeltaAngle(Owner.EulerAngles.Y, YawTo(wayPoint.GetTarget()!));
            if (MathF.Abs(angle) > FacingTolerance) Owner.Turn(0, angle * Clock.Delta, 0);
        }
    }

    private float YawTo(Component other) => Maths.Atan2(other.Position.X - Position.X, other.Position.Z - Position.Z);
}
