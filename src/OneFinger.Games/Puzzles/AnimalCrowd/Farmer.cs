namespace OneFinger.Games.Puzzles.AnimalCrowd;

/// <summary>A farmer in the lane, who pays for every animal that knocks into him.</summary>
public sealed class Farmer : Component
{
    public const string LoseBalance = "LoseBalance";

    /// <summary>Each animal's knock pays this much.</summary>
    public const int Bounty = 5;

    private const float FallSeconds = 0.5f, FallPitch = -50;

    /// <summary>The speed he is sent off at, x to a random side.</summary>
    public Vector3 knockBackSpeed = new(3, 5, 4);

    private Body rb = null!;
    private Animator animator = null!;

    protected override void OnFirstFrame()
    {
        rb = Get<Body>();
        LocalPosition = LocalPosition with { X = 2 * Rng.Play.Range(0, 5) + 1 };
        animator = Owner.FindBelow<Animator>()!;
    }

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.K)) rb.Push(knockBackSpeed, PushMode.VelocityChange);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != AnimalCrowdTags.Animal) return;
        GameManager.Coins += Bounty;
        InGameUI.Existing?.ShowCoinAnimation(Position, bTranslate: true);
        Sounds.Coin.Play(0.6f, Rng.Looks.Range(0.95f, 1.1f));
        (rb.IsKinematic, rb.UsesGravity) = (false, true);
        rb.Velocity = new(Rng.Play.Range(-knockBackSpeed.X, knockBackSpeed.X), knockBackSpeed.Y, knockBackSpeed.Z);
        Owner.TurnLocalTo(new(FallPitch, Owner.EulerAngles.Y, 0), FallSeconds);
        animator.Trigger(LoseBalance);
    }
}
