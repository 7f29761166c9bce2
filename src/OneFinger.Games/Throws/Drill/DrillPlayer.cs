/*
 * Runs the player's side of the drill game: input, contacts and the end of the run. The figure
 * moves up and down, and its walk is the tower turning under it. OnFrame switches drilling on and
 * off and, while it is on, calls BreakThrough to clear the pieces near the figure's height.
 * Contacts turn the walk round or win, triggers kill, and both outcomes go through End, after
 * which input is ignored.
 */
namespace OneFinger.Games.Throws.Drill;

/// <summary>Walks on the spinning tower, and drills down through it while the finger is held.</summary>
public sealed class DrillPlayer : SingletonComponent<DrillPlayer>
{
    public const string WalkFlag = "Walk", DrillFlag = "Drill", WinFlag = "Win", DieFlag = "Die";
    public const float Pull = 20, StartSpeed = 2;

    private const float BlockPush = 10, BlockLinger = 2;

    public required Animator animator;

    /// <summary>The drill, shown only while drilling.</summary>
    public required SceneObject ps;

    public required LayerMask groundLayer;
    public float maxSpeed = 20;
    public float drillRadius = 1;

    /// <summary>How far above or below the figure a piece may lie and still be broken.</summary>
    public float drillDistance = 0.5f;

    /// <summary>The upward part of a broken piece's direction.</summary>
    public float explodeY = 10;

    private readonly List<Hit> hits = [];
    private int dir = 1;

    public bool isDrilling { get; private set; }

    private Body rb => Get<Body>();

    /// <summary>
    /// Switching off the collider lets the body drop through a ring, and switching it on again lets
    /// it land on the next. Either way the fall restarts at StartSpeed, so speed gathered earlier
    /// doesn't carry over.
    /// </summary>
    public void Drill(bool active)
    {
        isDrilling = active;
        animator.Set(DrillFlag, active);
        Get<Collider>().Enabled = !active;
        animator.Owner.At(Vector3.Zero).Turned(0, 0, 0);
        rb.Velocity = Vector3.Down * StartSpeed;
        ps.IsShown = active;
    }

    public void ChangeDir()
    {
        // Flips between 1 and 0, so the yaw is 180 or 0. It starts at 1 to agree with the half
        // turn that DrillScene gives the figure.
        dir = 1 - dir;
        Owner.EulerAngles = new(0, 180 * dir, 0);
    }

    public void GameWin()
    {
        End(WinFlag, GamePhase.COMPLETE);
        // Comes after End, because the Drill(false) in there sets the figure's turn back to zero.
        animator.Owner.TurnTo(new(0, -110, 0), 0.4f);
    }

    public void Die() => End(DieFlag, GamePhase.FAILURE);

    protected override void OnFirstFrame()
    {
        animator.Set(WalkFlag, true);
        DrillLevel.Instance.IsRotating = true;
        // DrillGameManager leaves StartGravity null, so the pull is set here.
        Gravity.Down = Pull;
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.IsOver) return;
        if (Pointer.Pressed && !Pointer.IsOverInterface) Drill(true);
        else if (Pointer.Released && isDrilling) Drill(false);
        if (isDrilling) BreakThrough();
        rb.Velocity = rb.Velocity.Limited(maxSpeed);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Normal.Y > 0.5f)
        {
            Fx.Puff.PlayAt(Position);
            Sounds.Land.Play();
        }
        if (GameManager.Instance.IsOver) return;
        if (contact.Other.Tag == Tags.Finish) GameWin();
        if (contact.Other.Tag != Tags.Stair) return;
        // The figure's facing and the tower's spin have to flip together, or it would seem to walk
        // backwards.
        ChangeDir();
        DrillLevel.Instance.ChangeDir();
        Sounds.Bounce.Play(0.6f);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Trap || GameManager.Instance.IsOver) return;
        Fx.Explosion.PlayAt(Position, scale: 0.7f);
        Sounds.Hurt.Play();
        Camera.Main.Shake(0.4f);
        Die();
    }

    // The cast runs down the tower's axis, so it takes out the whole ring.
    private void BreakThrough()
    {
        var hasBroken = false;
        foreach (var hit in Cast.SphereAll(new(0, Position.Y, 0), drillRadius, Vector3.Down, hits, drillDistance, groundLayer))
        {
            // The sphere is far taller than a ring. With a radius of 3.2 and a distance of 1.1 the
            // cast reaches 4.3 down, yet a piece more than 1.1 away in height is left for later.
            if (MathF.Abs(hit.Object.Position.Y - Position.Y) > drillDistance) continue;
            // Has to come before Break, since the finish has no Body to push.
            if (hit.Object.Tag == Tags.Finish)
            {
                GameWin();
                return;
            }
            Break(hit.Object);
            hasBroken = true;
        }
        if (!hasBroken) return;
        Fx.Debris.PlayAt(Position);
        // The pitch climbs with depth: 1 at height 0 and 1.36 at -45.
        Sounds.Crumble.Play(pitch: 1 - Position.Y * 0.008f);
        Camera.Main.Shake(0.12f);
    }

    private void Break(SceneObject piece)
    {
        // Pieces on the camera's side fly away from it.
        var p = piece.Position;
        // The piece's own height plays no part. With explodeY 3, a piece at x -3 and z 0 flies
        // along (3, 3, 0), across the tower and up.
        var direction = new Vector3(p.X < 0 && MathF.Abs(p.Z) < 3 ? -p.X : p.X, explodeY, p.Z);
        var body = piece.Get<Body>();
        // A kinematic body ignores pushes, so this comes first.
        body.IsKinematic = false;
        body.Push(direction.Normalized * BlockPush, PushMode.VelocityChange);
        body.AngularVelocity = Vector3.Cross(Vector3.Up, p.Normalized + direction.Normalized) * 5;

        // A broken piece is only a sight: it can neither hurt nor be drilled again.
        foreach (var collider in piece.AllBelow<Collider>()) collider.Enabled = false;
        piece.ScaleTo(0, 0.9f).Eased(Ease.InQuad);
        piece.Detach();
        piece.Destroy(after: BlockLinger);
    }

    private void End(string flag, GamePhase outcome)
    {
        // Gives the collider back, so the figure can rest on the finish or a ring instead of
        // falling on through, and clears DrillFlag before the last move is set.
        Drill(false);
        DrillLevel.Instance.IsRotating = false;
        animator.Set(flag, true);
        GameManager.Instance.ChangePhase(outcome);
    }
}
