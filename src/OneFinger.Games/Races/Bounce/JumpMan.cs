using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Bounce;

/// <summary>A racer of the bounce race. The player steers by dragging and drifts forward while holding in the air; a rival drifts until it is above a new platform.</summary>
public sealed class JumpMan : Bouncer
{
    public const string PlayerName = "Player";

    private const float MarkerLift = 0.1f;

    /// <summary>Degrees of heading per pixel of sideways drag.</summary>
    public float rotateFactor = 0.5f;

    /// <summary>Where the player will land; shown while it is in the air.</summary>
    public SceneObject? cross;

    public required Label nameText;

    public void GameStart()
    {
        isJumping = true;
        Jump(jumpSpeed);
    }

    protected override void OnFrame()
    {
        animator.Set(GroundFlag, isGrounded);

        // The press that starts the race is the first one steered from, so it is kept whatever the phase.
        if (!isAi && Pointer.Pressed) touchPos = Pointer.Position;
        if (GameManager.Instance.CurrentPhase != GamePhase.GAME) return;
        if (isAi) Drift();
        else Steer();
    }

    private void Steer()
    {
        if (Pointer.Held)
        {
            Owner.EulerAngles = new(0, (Pointer.Position.X - touchPos.X) * rotateFactor, 0);
            if (!isGrounded) Owner.Position += Forward * moveSpeed * Clock.Delta;
        }
        if (cross is null) return;
        cross.IsShown = !isGrounded;
        if (!isGrounded && !rb.IsKinematic && Cast.Ray(Position + Vector3.Up * 0.3f, Vector3.Down, out var below)) cross.Position = below.Point + Vector3.Up * MarkerLift;
    }
}
