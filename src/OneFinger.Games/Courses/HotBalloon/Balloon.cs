namespace OneFinger.Games.Courses.HotBalloon;

/// <summary>A balloon that floats up gently before the run and rises at its speed during it; a trap pops it and ends the run.</summary>
public sealed class Balloon : Component
{
    public required Sound ac;

    /// <summary>The upward pull before the run.</summary>
    public float force = 1;

    /// <summary>The rise speed during the run.</summary>
    public float maxSpeed = 3;

    private Body rb => Get<Body>();

    /// <summary>Pushes it, whatever its mass.</summary>
    public void Blow(Vector3 force) => rb.Push(force, PushMode.Acceleration);

    protected override void OnCreate() => BalloonController.Instance.AddBalloon(this);

    protected override void OnFrame()
    {
        if (GameManager.Instance.CurrentPhase == GamePhase.MAIN_MENU) rb.Push(Vector3.Up * force / 2);
        else rb.Velocity = rb.Velocity with { Y = maxSpeed };
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Trap) return;
        SoundManager.Instance.PlaySound(ac, Position);
        Pop();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Tag == Tags.Trap) Pop();
    }

    private void Pop()
    {
        Fx.Confetti.Tinted(Owner.FindBelow<MeshView>()?.Color ?? Palette.Player).PlayAt(Position, scale: 0.6f);
        Camera.Main.Shake(0.25f);
        GameManager.Instance.ChangePhase(GamePhase.FAILURE);
        Owner.Destroy();
    }
}
