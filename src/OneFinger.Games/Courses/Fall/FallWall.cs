/*
 * Collects the wall's loose pieces on creation and, when something tagged as a bomb touches the
 * intact pane, frees them to fly off and disables the pane. The pane's enabled state doubles as
 * the record of whether the wall is still whole.
 */
namespace OneFinger.Games.Courses.Fall;

/// <summary>A pane of the tower that shatters into its pieces when a shaving flies into it.</summary>
public sealed class FallWall : Component
{
    private const float ShardSeconds = 0.5f;

    public required Collider pane;

    /// <summary>The velocity each piece flies off with.</summary>
    public Vector3 force;

    /// <summary>
    /// Runs parallel to cols: the same index is the same piece.
    /// </summary>
    public List<Body> rbs { get; private set; } = [];
    public List<Collider> cols { get; private set; } = [];

    protected override void OnCreate()
    {
        foreach (var child in Owner.Children)
        {
            // A child lacking either part is skipped entirely, which keeps both lists in step.
            if (child.Find<Body>() is not { } body || child.Find<Collider>() is not { } collider) continue;
            rbs.Add(body);
            cols.Add(collider);
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag != Tags.Bomb || !pane.Enabled) return;
        for (var i = 0; i < rbs.Count; i++)
        {
            cols[i].Enabled = true;
            rbs[i].IsKinematic = false;
            rbs[i].Push(force + new Vector3(Rng.Looks.Range(-1f, 1f), Rng.Looks.Range(-1f, 1f), 0), PushMode.VelocityChange);
            // Detached, the shard no longer belongs to the wall and lives out its half second
            // alone.
            rbs[i].Owner.Detach();
            rbs[i].Owner.Destroy(after: ShardSeconds);
        }
        pane.Enabled = false;
        Sounds.Glass.Play(0.7f);
    }
}
