namespace OneFinger.Games.Courses.BalloonPop;

/// <summary>One of the jousters: it holds a spear out in front and has a balloon tied to its back, and is out once that balloon is popped.</summary>
public sealed class BalloonPlayer : Component
{
    public const string WalkFlag = "walk", OutFlag = "Out", WinFlag = "Win";

    private const float TurnLag = 0.08f, TurnsAbove = 0.4f;

    /// <summary>Its collider is the point that pops others' balloons.</summary>
    public required SceneObject spear;

    public required Animator animator;

    /// <summary>Kicked up at its feet while it runs.</summary>
    public required Particles dustPs;

    /// <summary>Tied to its back; set by the balloon.</summary>
    public Balloon? balloon { get; set; }

    public bool IsOut { get; private set; }

    public bool IsHuman => Owner.Tag == Tags.Player;

    private Body rb => Get<Body>();

    /// <summary>Its balloon is gone: it drops the spear and flops, and the run hears of it.</summary>
    public void KnockOut()
    {
        IsOut = true;
        rb.Stop();
        rb.IsKinematic = true;
        foreach (var collider in Owner.AllBelow<Collider>()) collider.Enabled = false;
        if (Owner.Find<SlideMove>() is { } steering) steering.Enabled = false;
        animator.Set(WalkFlag, false);
        animator.Set(OutFlag, true);
        spear.Detach();
        spear.MoveYTo(0.1f, 0.4f).Eased(Ease.InQuad);
        spear.TurnTo(spear.EulerAngles with { X = 0 }, 0.4f);
        Sounds.Hurt.Play(pitch: IsHuman ? 0.9f : 1.15f);
        var game = GameManager.Instance;
        if (IsHuman) game.ChangePhase(GamePhase.FAILURE);
        else if (!game.IsOver) BalloonGameManager.Beats++;
    }

    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        if (IsHuman && Pointer.Pressed && !Pointer.IsOverInterface && !game.IsOver) Sounds.Whoosh.Play(0.4f, 1.3f);
        if (!game.IsOver || IsOut) return;
        rb.Stop();
        if (Owner.Find<SlideMove>() is { } steering) steering.Enabled = false;
        animator.Set(WalkFlag, false);
        animator.Set(WinFlag, true);

        // The winner turns to the end camera, which stands in front of the stage.
        if (IsHuman) Owner.EulerAngles = new(0, Owner.EulerAngles.Y + Maths.DeltaAngle(Owner.EulerAngles.Y, 0) * Maths.Damp(TurnLag * 3, Clock.Delta), 0);
    }

    // It faces where it goes, so that its spear leads.
    protected override void OnLateFrame()
    {
        var way = rb.Velocity with { Y = 0 };
        var isRunning = !IsOut && way.Length() >= TurnsAbove;
        if (isRunning != dustPs.IsPlaying)
        {
            if (isRunning) dustPs.Play();
            else dustPs.Stop();
        }
        if (!isRunning || GameManager.Instance.IsOver) return;
        var yaw = Owner.EulerAngles.Y;
        yaw += Maths.DeltaAngle(yaw, Maths.Atan2(way.X, way.Z)) * Maths.Damp(TurnLag, Clock.Delta);
        Owner.EulerAngles = new(0, yaw, 0);
    }
}
