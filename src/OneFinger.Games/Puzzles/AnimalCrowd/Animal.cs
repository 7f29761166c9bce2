namespace OneFinger.Games.Puzzles.AnimalCrowd;

/// <summary>One animal: standing wild in the lane, following in the line, or leading it.</summary>
public sealed class Animal : Component
{
    /// <summary>The animator's whole number that says what the animal does: 2 runs, 3 stands.</summary>
    public const string AnimationParameter = "animation";

    public const int Running = 2, Standing = 3;

    private const float DeathLinger = 3, EffectLinger = 2, Tumble = 8;

    /// <summary>When set, this animal keeps to its sideways position by itself.</summary>
    public Animal? follow;

    public float followSpeed = 10;
    public float minDist = 0.25f;

    /// <summary>Standing in the lane, not yet in the line.</summary>
    public bool IsWild;

    /// <summary>The head's running speed.</summary>
    public float walkSpeed = 5;

    /// <summary>Given when it dies, with x to a random side.</summary>
    public Vector3 knockBackForce = new(3, 6, 2);

    /// <summary>The join and death burst.</summary>
    public required SceneObject ps;

    private Body rb = null!;
    private SlideMoveSimple? slideMoveSimple;

    public bool IsHead { get; private set; }

    /// <summary>The animator of the look picked at creation.</summary>
    public Animator? animator { get; private set; }

    /// <summary>Moves one x toward another at the line's rate: the farther apart, the larger the share, up to a half.</summary>
    public static float Follow(float from, float to, float followSpeed, float minDist)
    {
        var share = MathF.Min(followSpeed * Clock.Delta * MathF.Abs(to - from) / minDist, 0.5f);
        return from + (to - from) * share;
    }

    public void SetHead()
    {
        IsHead = true;
        slideMoveSimple?.Enabled = true;
    }

    /// <summary>The head sets off; a follower only takes up the running, since the line carries it.</summary>
    public void Run()
    {
        if (IsHead) rb.Velocity = Forward * walkSpeed;
        animator?.Set(AnimationParameter, Running);
    }

    public void Stop()
    {
        rb.Velocity = Vector3.Zero;
        animator?.Set(AnimationParameter, Standing);
    }

    public void OnDead()
    {
        slideMoveSimple?.Enabled = false;
        (rb.UsesGravity, rb.IsKinematic, rb.Frozen) = (true, false, Axes.None);
        knockBackForce.X *= Rng.Play.Sign;
        rb.Velocity = knockBackForce;
        rb.AngularVelocity = new(Tumble, 0, -MathF.Sign(knockBackForce.X) * Tumble);
        foreach (var collider in Owner.AllBelow<Collider>()) collider.Enabled = false;
        animator?.Play(Critter.Die);
        Owner.Destroy(after: DeathLinger);
    }

    protected override void OnCreate()
    {
        rb = Get<Body>();
        slideMoveSimple = Owner.Find<SlideMoveSimple>();
        IsWild = true;

        // Every child but the last is a look, of which one is shown.
        var looks = Owner.Children.Count - 1;
        var picked = Rng.Looks.Range(0, looks);
        for (var i = 0; i < looks; i++) Owner.Children[i].IsShown = i == picked;
        animator = Owner.Children[picked].Find<Animator>();
    }

    protected override void OnFirstFrame()
    {
        if (IsWild) LocalPosition = LocalPosition with { X = 2 * Rng.Play.Range(0, 5) + 1 };
    }

    protected override void OnFrame()
    {
        if (follow is not null) Position = Position with { X = Follow(Position.X, follow.Position.X, followSpeed, minDist) };
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!IsHead) return;
        var thing = other.Owner;
        switch (thing.Tag)
        {
            case AnimalCrowdTags.Animal:
                Haptics.Play(HapticType.MediumImpact);
                if (thing.Find<Animal>() is not { IsWild: true } wild) return;
                Animals.Instance.AddAnimal(wild);
                wild.Owner.Pop(0.3f);
                Burst();
                Sounds.Pickup.Play(pitch: 0.9f + 0.03f * (Animals.Instance.animals.Count % 10));
                InGameUI.Instance.ShowAddScore("+1");
                break;
            case Tags.Knockable:
                if (thing.Find<BreakableBlocks>() is not { count: > 0 } blocks) return;
                Haptics.Play(HapticType.HeavyImpact);
                blocks.RemoveBlock();
                Lose();
                break;
            case Tags.Finish when thing.Name == AnimalCrowdTags.End:
                rb.Velocity = Vector3.Zero;
                if (GameManager.Instance.CurrentPhase == GamePhase.GAME) GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
                break;
            case Tags.Player:
                Haptics.Play(HapticType.HeavyImpact);
                Lose();
                break;
        }
    }

    private void Burst()
    {
        ps.Show();
        ps.Get<Particles>().Play();
    }

    private void Lose()
    {
        ps.Detach();
        Burst();
        ps.Destroy(after: EffectLinger);
        Sounds.Hurt.Play(0.6f, Rng.Looks.Range(0.9f, 1.15f));
        Animals.Instance.RemoveAnimal();
    }
}
