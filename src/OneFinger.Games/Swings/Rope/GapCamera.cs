namespace OneFinger.Games.Swings.Rope;

/// <summary>
/// Lifts the play camera over the gap while the runner drops into the water between two roofs, and turns it to watch the fall,
/// so that the view never sinks into the gap and shows only a wall. A zip back up gives the runner its usual view again.
/// </summary>
public sealed class GapCamera : Component
{
    private const float RiseSeconds = 0.6f;

    // From above the gap and to its side, neither roof hides the water below.
    private static readonly Vector3 Overhead = new(3.5f, 6, 0.5f);

    public required VirtualCamera camera;
    public required RopeMan runner;

    /// <summary>Below this height the runner is between roofs, for no roof lies lower.</summary>
    public float lowest = -1;

    private Quaternion heldRotation;

    public bool IsHolding => camera.LookAt == runner.Owner;

    protected override void OnLateFrame()
    {
        var falls = runner.Position.Y < lowest && !runner.isEnd;
        if (falls && !IsHolding && camera.Follow == runner.Owner)
        {
            heldRotation = camera.Rotation;
            (camera.Follow, camera.LookAt) = (null, runner.Owner);
            camera.Owner.MoveTo(runner.Position + Overhead, RiseSeconds);
        }
        else if (!falls && IsHolding && GameManager.Instance.IsPlaying)
        {
            camera.Owner.StopTweens();
            (camera.Follow, camera.LookAt, camera.Rotation) = (runner.Owner, null, heldRotation);
        }
    }
}
