namespace OneFinger.Games.Races.Roll;

/// <summary>The figure in its ball: holding rolls it on, letting go on the ground springs it up, and the finish stops it.</summary>
public sealed class RollPlayer : Component
{
    public const string RollFlag = "Roll", WinFlag = "Win";

    private const float PerfectRise = 100, HardLanding = 4;

    /// <summary>The push while held: only its depth on the ground, all of it in the air.</summary>
    public Vector3 speed;

    public required Animator animator;
    public float upSpeed = 10;

    /// <summary>Let go of at the finish.</summary>
    public required Collider normalCollider;

    /// <summary>The root's drag once the finish is touched.</summary>
    public float drag = 10;

    /// <summary>Seconds from the finish to the win.</summary>
    public float delay = 0.3f;

    /// <summary>Played at each jump.</summary>
    public required Particles ps;

    public required Ragdoll ragdoll;
    public required SceneObject hips;

    /// <summary>The ball's shell, which bursts at the finish and lets the figure out.</summary>
    public required SceneObject glass;

    private Vector3 dist;
    private bool hasFinished;

    public Body rb { get; private set; } = null!;
    public List<Body> rbs { get; private set; } = [];
    public int combo { get; private set; }
    public bool isGround { get; private set; }

    /// <summary>The limbs float in the ball, solid against the road but not against the ball.</summary>
    public void EnableRagdoll(bool on)
    {
        (ragdoll.State, ragdoll.IsSolid) = (on ? RagdollState.Dead : RagdollState.Animated, on);
        foreach (var body in rbs)
        {
            body.IsKinematic = !on;
            body.UsesGravity = false;
        }
        (rb.IsKinematic, rb.UsesGravity) = (false, true);
    }

    public void Roll()
    {
        animator.Set(RollFlag, true);
        rb.Push(isGround ? new Vector3(0, 0, speed.Z) : speed, PushMode.Acceleration);
    }

    /// <summary>Springs up from the ground; once the ball has reached the finish there is nothing left to spring.</summary>
    public void Fly()
    {
        if (!isGround || hasFinished) return;
        combo++;
        Run(ShowPerfectText());
        rb.Push(Vector3.Up * upSpeed, PushMode.VelocityChange);
        ps.Owner.Position = Position;
        ps.Play();
        Sounds.Jump.Play(0.6f, 0.9f + 0.03f * Math.Min(combo, 10));
    }

    protected override void OnFirstFrame()
    {
        rb = Get<Body>();
        dist = Position - hips.Position;
        rbs = Owner.AllBelow<Body>();
        EnableRagdoll(false);
    }

    protected override void OnFrame()
    {
        if (Pointer.Held && !Pointer.IsOverInterface) Roll();
        if (Pointer.Released) Fly();
        if (GameManager.Instance.CurrentPhase == GamePhase.GAME) hips.Position = Position - dist;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Layer == Layers.Ground)
        {
            if (!isGround && contact.RelativeVelocity.Length() > HardLanding) Sounds.Land.Play(0.5f);
            isGround = true;
        }
        if (contact.Other.Tag == Tags.Finish && !hasFinished) Finish();
    }

    protected override void OnContactStay(Contact contact)
    {
        if (contact.Other.Layer == Layers.Ground) isGround = true;
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Other.Layer == Layers.Ground) isGround = false;
    }

    private void Finish()
    {
        hasFinished = true;
        rb.Drag = drag;
        Run(EndCo());
    }

    private IEnumerable<Wait> ShowPerfectText()
    {
        var text = InGameUI.Instance._scoreText!.Owner;
        text.Show();
        InGameUI.Instance.SetScore("Perfect X" + combo.ToText());
        var from = text.Position;
        text.MoveTo(from + Vector3.Up * PerfectRise, 1);
        yield return Wait.Seconds(0.5f);
        EnableRagdoll(true);
        yield return Wait.Seconds(0.5f);
        text.Position = from;
        text.Hide();
    }

    private IEnumerable<Wait> EndCo()
    {
        foreach (var body in rbs) body.UsesGravity = true;
        yield return Wait.Seconds(delay);
        GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
        rb.Velocity = Vector3.Zero;
        normalCollider.Enabled = false;
        animator.Set(WinFlag, true);
        Burst();
    }

    // The figure steps out onto the finish to dance, and the end camera comes round to it. The run is over, so a figure
    // that hung limp in the ball gets up in the burst.
    private void Burst()
    {
        glass.Hide();
        Fx.Sparkle.PlayAt(Position);
        Sounds.Pop.Play();
        var figure = animator.Owner;
        figure.Detach();
        GameManager.Instance.SwitchCamera(1);
        (ragdoll.State, ragdoll.IsSolid) = (RagdollState.Animated, false);
        if (!Cast.Ray(Position, Vector3.Down, out var floor, 3, LayerMask.Of(Layers.Ground))) return;
        figure.MoveTo(floor.Point, 0.25f);
        figure.TurnTo(new(0, 24, 0), 0.25f);
    }
}
