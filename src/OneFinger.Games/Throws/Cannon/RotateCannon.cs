namespace OneFinger.Games.Throws.Cannon;

/// <summary>Catches the figure, and swings from side to side while it holds it.</summary>
public sealed class RotateCannon : Component
{
    public const float TurnSeconds = 0.5f;

    private const float SweepSeconds = 1;

    /// <summary>The seat in the barrel; the figure is fired along its up.</summary>
    public required SceneObject playerHolder;

    /// <summary>Played when the figure arrives.</summary>
    public required Particles ps;

    public required Particles smoke;

    /// <summary>Shows where a shot would go.</summary>
    public required SceneObject sight;

    /// <summary>Degrees a second, and degrees to either side.</summary>
    public float rotateSpeed = 180, rotateRange = 70;

    /// <summary>The last one does not swing; the hud's timing bar decides its shot.</summary>
    public bool isLast;

    public bool isActive { get; private set; }
    public int dir { get; private set; } = 1;

    /// <summary>Degrees to the right of straight ahead.</summary>
    public float Yaw => Maths.DeltaAngle(0, Owner.EulerAngles.Y);

    public void AddPlayer(CannonPlayer player)
    {
        player.Owner.Under(playerHolder).At(Vector3.Zero);
        player.ShootEnd();
        (player.cannon, player.isLast, isActive) = (this, isLast, true);
        ps.Owner.Detach();
        ps.Play();
        Owner.TurnTo(new(0, 0, 1), TurnSeconds).Then(() => sight.IsShown = isActive && !isLast);
        if (isLast) InGameUI.Instance.ShowIndicator(true, SweepSeconds);
    }

    /// <summary>Stops swinging, and recoils.</summary>
    public void Fire()
    {
        isActive = false;
        sight.Hide();
        smoke.Play();
        smoke.Owner.Parent!.Pop(0.3f);
    }

    protected override void OnFrame()
    {
        if (!isActive || isLast) return;
        if (Yaw * dir > rotateRange) dir = -dir;
        Owner.Turn(0, rotateSpeed * Clock.Delta * dir, 0);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var player = CannonPlayer.Instance;
        if (other.Owner.Tag == Tags.Player && player.cannon != this && !GameManager.Instance.IsOver) AddPlayer(player);
    }
}
