namespace OneFinger.Games.Throws.Cup;

/// <summary>A cup with a rider, launched down the lane by a swipe or by the opponent, and scored by the zone it stops over.</summary>
public sealed class Cup : Component
{
    public const string RollFlag = "Roll";

    /// <summary>The name of the trigger that marks the best zone.</summary>
    public const string BestZone = "5";

    private const int BestPoints = 5;
    private const float SlowestSwipe = 700, RestingSpeed = 0.5f, ProbeLift = 5, ProbeLength = 10, PerfectLinger = 3;

    /// <summary>The push with which a rider going limp slumps back over the rim.</summary>
    private static readonly Vector3 Flop = new(0, 1.2f, -0.6f);

    /// <summary>Animates the rider while the cup rolls.</summary>
    public Animator? animator;

    public required LayerMask targetLayer;

    /// <summary>From swipe speed in pixels a second, and from the opponent's power, to world speed.</summary>
    public float speedScale = 0.01f;

    /// <summary>Seconds before the opponent throws.</summary>
    public float aiDelay = 1.5f;

    /// <summary>Bound of the opponent's sideways aim.</summary>
    public float randDist = 0.1f;

    /// <summary>Least (x) and most (y) power of the opponent's throw.</summary>
    public required Vector2 randPower;

    public required Template psPerfect;

    /// <summary>The rider's colour and the cup's look on each side, the player's first.</summary>
    public required Color[] colors;

    public required Mesh[] shells;
    public required Figure rider;
    public required MeshView shell;

    /// <summary>Seconds between the rating and the next turn.</summary>
    public float changeTurnDelay = 2;

    private readonly List<Hit> hits = [];
    private Vector2 startPos;
    private float startTime;

    public int Side { get; private set; }
    public bool IsActive { get; private set; }
    public int score { get; private set; }
    public bool isUsed { get; private set; }

    private Body rb => Get<Body>();
    private Ragdoll? ragdoll => rider.Owner.Find<Ragdoll>();

    public void SetSide(int side)
    {
        Side = side;
        rider.Color = colors[side];
        shell.Mesh = shells[side];
        if (side == 0) TutorialUI.Instance.ShowTutorial(TutorialUI.SwipeToRoll);
        else TutorialUI.Instance.ShowTutorial(TutorialUI.None);
    }

    /// <summary>The opponent's throw.</summary>
    public void Throw() => Run(ThrowCO());

    public IEnumerable<Wait> ThrowCO()
    {
        yield return Wait.Seconds(aiDelay);
        var direction = new Vector3(Rng.Play.Range(-randDist, randDist), 0, 1);
        Launch(direction * Rng.Play.Range(randPower.X, randPower.Y) * speedScale);
    }

    public void SetScore()
    {
        foreach (var hit in Cast.RayAll(Position + Vector3.Up * ProbeLift, Vector3.Down, hits, ProbeLength, targetLayer))
        {
            if (hit.Object.Tag != Tags.Finish)
            {
                Haptics.Play(HapticType.Failure);
                continue;
            }
            var points = hit.Object.Name.AsInteger() ?? 0;
            Haptics.Play(points > score ? HapticType.Success : HapticType.LightImpact);
            if (points > score) score = points;
        }
    }

    public void ActiveRagdoll(bool active)
    {
        if (animator is null) return;
        animator.Enabled = !active;
        if (ragdoll is not { } limbs) return;
        if (active) limbs.Collapse(Flop);
        else (limbs.State, limbs.IsSolid) = (RagdollState.Animated, false);
    }

    public IEnumerable<Wait> ChangeTurnCO()
    {
        InGameUI.Instance.ShowPerfect(score switch { 0 => "FOUL", 1 => "NOT BAD +1", 2 => "GOOD +2", BestPoints => "PERFECT +5", _ => "" });
        (score == 0 ? Sounds.Refuse : Sounds.Pickup).Play(0.7f);
        yield return Wait.Seconds(changeTurnDelay);
        GameManager.Instance.ChangeTurn();
    }

    protected override void OnCreate()
    {
        ActiveRagdoll(false);
        rb.Frozen = Axes.Position | Axes.Rotation;
    }

    protected override void OnFrame()
    {
        if (!isUsed && Side == 0) ReadSwipe();
        var isTouching = Side == 0 && (Pointer.Pressed || Pointer.Released);
        if (IsActive && !isUsed && !isTouching && rb.Velocity.Length() < RestingSpeed) ComeToRest();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name != BestZone) return;
        score = BestPoints;

        // A cup at rest that the disc slides under is not the one the camera follows.
        if (IsActive) GameManager.Instance.GetActiveCamera()?.Follow = null;
        Scene.Spawn(psPerfect, Position).Destroy(after: PerfectLinger);
        Sounds.Chime.Play();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.RelativeVelocity.Length() > 1 && contact.Other.FindAbove<Cup>() is not null) Sounds.Knock.Play(0.8f);
    }

    private void ReadSwipe()
    {
        if (Pointer.Pressed)
        {
            (startTime, startPos) = (Clock.Now, Pointer.Position);
            return;
        }
        if (!Pointer.Released) return;
        var swipe = Pointer.Position - startPos;
        var speed = swipe.Length() / MathF.Max(Clock.Now - startTime, Clock.RealDelta);
        if (speed < SlowestSwipe) return;
        var v = swipe.Normalized * speed;
        Launch(new Vector3(v.X, 0, v.Y) * speedScale);
        TutorialUI.Instance.ShowTutorial(TutorialUI.None);
        Haptics.Play(HapticType.MediumImpact);
    }

    private void Launch(Vector3 velocity)
    {
        rb.Frozen = Axes.None;
        rb.Velocity = velocity;
        IsActive = true;
        animator?.Set(RollFlag, true);
        var game = GameManager.Instance;
        game.SwitchCamera(1);
        game.GetActiveCamera()?.Follow = Owner;
        Sounds.Whoosh.Play();
        Fx.Puff.PlayAt(Position);
    }

    private void ComeToRest()
    {
        rb.Velocity = Vector3.Zero;
        SetScore();
        (isUsed, IsActive) = (true, false);
        rb.Frozen = Axes.None;
        ActiveRagdoll(true);
        Run(ChangeTurnCO());
    }
}
