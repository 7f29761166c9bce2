using OneFinger.Games.Races.Shared;

namespace OneFinger.Games.Races.Dunk;

/// <summary>A bouncing racer with a ragdoll body, whose every jump also carries it sideways at the speed of the last trampoline it landed on. A basket catches it.</summary>
public sealed class DunkPlayer : Bouncer
{
    /// <summary>The fastest sideways speed a trampoline can give.</summary>
    public float maxMoveSpeed = 2;

    /// <summary>Follows the animation until a dunk lets it hang.</summary>
    public required Ragdoll ragdollController;

    /// <summary>Points that a dunk puts at the basket, each holding a hand.</summary>
    public required SceneObject hangPos1, hangPos2;

    public List<Body> rbs { get; private set; } = [];
    public List<Collider> cols { get; private set; } = [];

    public bool isDunked { get; private set; }

    public DunkPlayer() => isJumping = true;

    /// <summary>Hangs limp from two hands at the point.</summary>
    public void Dunk(Vector3 pos)
    {
        (ragdollController.PinWeight, ragdollController.MuscleWeight) = (0, 0);
        hangPos1.Position = pos;
        hangPos1.Detach();
        hangPos1.Show();
        hangPos2.Show();
        hangPos2.Position = pos;
        hangPos2.Detach();
        animator.Enabled = false;
        rb.IsKinematic = true;
        foreach (var body in rbs) (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        foreach (var collider in cols) collider.Enabled = false;
        isDunked = true;
    }

    protected override Vector3 Launch(float speed) => Vector3.Up * speed + Vector3.Right * moveSpeed;

    protected override void Landing(SceneObject ground)
    {
        if (ground.Find<Trampoline>() is { } trampoline) moveSpeed = Math.Clamp(trampoline.speed * trampoline.speedScale, -maxMoveSpeed, maxMoveSpeed);
    }

    protected override void OnFirstFrame()
    {
        rbs = Owner.AllBelow<Body>();
        cols = Owner.AllBelow<Collider>();
    }

    protected override void OnFrame()
    {
        animator.Set(GroundFlag, isGrounded);
        if (isAi) Drift();
        else if (Pointer.Pressed) touchPos = Pointer.Position;
    }
}
