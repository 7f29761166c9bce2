namespace OneFinger.Games.Puzzles.Circle;

/// <summary>An animal that wanders the field, turning at whatever it meets, and carries its herd stacked on its back.</summary>
public sealed class CircleAnimal : Component
{
    public const string WalkFlag = "Walk", CheerFlag = "Cheer", RideFlag = "Ride";

    private const float StackSeconds = 0.5f, ExitSpeed = 5, UnloadSeconds = 0.5f, UnloadWait = 0.2f, HopHeight = 1.6f;

    /// <summary>One model for each type, of which one is shown.</summary>
    public required Animator[] models;

    public float moveSpeed = 1;
    public int type { get; private set; }

    /// <summary>The rise from one animal of a stack to the next.</summary>
    public float Height = 0.2f;

    /// <summary>The herd that rides on this one.</summary>
    public List<CircleAnimal> animals { get; } = [];

    public int dir { get; private set; }
    public bool isPaused { get; private set; }

    private Animator m_animator = null!;

    private CharacterController m_CharacterController => Get<CharacterController>();

    /// <summary>The animal whose herd this one belongs to.</summary>
    public CircleAnimal Leader => Owner.Parent?.FindAbove<CircleAnimal>()?.Leader ?? this;

    public void SetType(int t)
    {
        type = t;
        for (var i = 0; i < models.Length; i++) models[i].Owner.IsShown = i == t;
        m_animator = models[t];
        Pause(false);
        RandomDirection();
    }

    public void RandomDirection()
    {
        dir = Rng.Play.Range(0, 360);
        Owner.EulerAngles = new(0, dir, 0);
    }

    public void Pause(bool value)
    {
        isPaused = value;
        m_animator.Set(WalkFlag, !value);
    }

    public void AddFollow(CircleAnimal animal)
    {
        animals.Add(animal);
        animal.Pause(true);
        animal.m_animator.Set(RideFlag, true);
        animal.Owner.SetParent(Owner);
        animal.Owner.StopTweens();
        animal.Owner.MoveLocalTo(new(0, Height * animals.Count, 0), StackSeconds).Eased(Ease.OutBack);
        animal.Owner.TurnLocalTo(Vector3.Zero, StackSeconds);
    }

    /// <summary>The whole herd walks to the exit and hops onto the cart there, the top one first.</summary>
    public void Complete() => Run(CompleteCO(DrawCircle.Instance));

    public void Cheer() => m_animator.Set(CheerFlag, true);

    protected override void OnLateFrame()
    {
        // It presses down as it goes, so that it steps off whatever it has climbed.
        if (!isPaused) m_CharacterController.Move((Owner.Forward * moveSpeed + Vector3.Down) * Clock.Delta);
    }

    protected override void OnControllerHit(Contact contact)
    {
        if (MathF.Abs(contact.Normal.Y) < 0.5f) RandomDirection();
    }

    private IEnumerable<Wait> CompleteCO(DrawCircle field)
    {
        var exit = field.endPos1.Position;
        Pause(true);
        m_animator.Set(WalkFlag, true);
        var duration = Vector3.Distance(Position, exit) / ExitSpeed;
        Owner.StopTweens();
        Owner.MoveTo(exit, duration).Eased(Ease.Linear);
        if ((exit - Position).OnPlane(Vector3.Up) is { } ahead && ahead.Length() > 0.01f) Owner.TurnTo(Quaternion.Looking(ahead, Vector3.Up).EulerAngles, 0.25f);
        yield return Wait.Seconds(duration);
        m_animator.Set(WalkFlag, false);

        var herd = Owner.AllBelow<CircleAnimal>();
        for (var i = herd.Count - 1; i >= 0; i--)
        {
            var animal = herd[i];
            animal.Owner.Detach();
            animal.Owner.StopTweens();
            animal.Owner.HopTo(field.endPos2.Position + Seat(field.seated++), HopHeight, UnloadSeconds);
            animal.m_animator.Set(RideFlag, false);
            animal.Cheer();
            Sounds.Jump.Play(0.5f, 1 + i * 0.06f);
            yield return Wait.Seconds(UnloadWait);
        }
    }

    // Side by side in rows on the cart's bed, in the order they board.
    private static Vector3 Seat(int i) => new((i % 4 - 1.5f) * 0.55f, 0, (i / 4 % 3 - 1) * 0.95f);
}
