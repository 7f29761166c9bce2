namespace OneFinger.Games.Puzzles.Stick;

/// <summary>One stick of the pile. A pick scores the timer's points when nothing lies on it, and costs three when something does.</summary>
public sealed class Stick : Component
{
    private const float Reach = 0.5f, CoveredCost = 3, CupClearance = 1, FlightSeconds = 0.5f, TimerSeconds = 3;

    private static readonly ClassValue<int> Streak = new();

    /// <summary>Samples of the top test along the stick.</summary>
    public int precision = 20;

    /// <summary>What counts as lying on a stick.</summary>
    public LayerMask layer;

    /// <summary>Its colour, and so its cup.</summary>
    public int Type { get; set; }

    public bool IsRemoved { get; private set; }

    /// <summary>Top picks in a row; it carries on from one run into the next.</summary>
    public static int combo { get => Streak.Value; set => Streak.Value = value; }

    public Body rb { get; private set; } = null!;
    public Collider col { get; private set; } = null!;
    public SceneObject detector { get; private set; } = null!;

    /// <summary>Lets the stick fall.</summary>
    public void SetActive()
    {
        rb.IsKinematic = false;
        col.Enabled = true;
    }

    /// <summary>Whether nothing lies on the stick: a short ray up from each of its samples meets nothing else.</summary>
    public bool IsTop()
    {
        var local = detector.LocalPosition;
        var covered = false;
        for (var i = 1; i < precision && !covered; i++)
        {
            detector.LocalPosition = local with { Y = 2f / precision * i - 1 };
            covered = Cast.Ray(detector.Position, Vector3.Up, out var hit, Reach, layer) && hit.Object != Owner;
        }
        return !covered;
    }

    /// <summary>The pick: scores it and sends the stick to its cup. It hides, and never calls, the taking of a component off its object.</summary>
    public new void Remove()
    {
        var manager = StickManager.Instance;
        IsRemoved = true;
        var points = IsTop() ? InGameUI.Instance.roundTimer.GetValue() : -CoveredCost;
        Owner.Layer = 0;
        rb.UsesGravity = false;
        InGameUI.Instance.ShowAddScore(points > 0 ? "+" + points.ToText() : points.ToText());

        var cup = manager.cups[Type];
        rb.IsKinematic = true;
        Owner.MoveTo(cup.Position + Vector3.Up * CupClearance, FlightSeconds);
        Owner.TurnLocalTo(Vector3.Zero, FlightSeconds);
        InGameUI.Instance.ShowRoundTimer(points > 0 ? TimerSeconds : 0);
        Haptics.Play(points > 0 ? HapticType.MediumImpact : HapticType.Failure);
        if (points > 0) Fx.Sparkle.PlayAt(Position, scale: 0.5f);
        else Flinch();
        manager.audioSource.Play(0.7f, points > 0 ? 1 + 0.05f * MathF.Min(combo, 8) : 0.7f);

        combo = points > 0 ? combo + 1 : 0;
        if (combo >= 2) InGameUI.Instance.ShowComboText(combo, autoHide: true);

        manager.Count--;
        ProgressBar.UpdateProgress(ProgressBar.Instance.maxProgression - manager.Count);
        GameManager.Score += (int)points;
        if (GameManager.Score < 0) GameManager.Instance.ChangePhase(GamePhase.FAILURE);
        else if (manager.Count <= 0)
        {
            GameManager.Instance.Coins = GameManager.Score;
            InGameUI.Instance.ShowRoundTimer(0);
            GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
        }
        Run(RemoveCO());
    }

    // A covered pick is a mistake, and the pile says so.
    private void Flinch()
    {
        Fx.Puff.Tinted(Palette.Danger).PlayAt(Position, scale: 0.7f);
        Sounds.Refuse.Play(0.6f);
        Camera.Main.Shake(0.12f);
        Owner.PunchScale(new(0.3f), 0.3f, vibrato: 2);
    }

    protected override void OnCreate()
    {
        rb = Get<Body>();
        col = Get<Collider>();
        detector = Owner.Children[0];
    }

    private IEnumerable<Wait> RemoveCO()
    {
        yield return Wait.Seconds(FlightSeconds);

        // It drops into its cup.
        rb.IsKinematic = false;
        rb.UsesGravity = true;
        rb.Stop();
        yield return Wait.Seconds(0.5f);
        var burst = StickManager.Instance.ps;
        burst.Owner.Position = StickManager.Instance.cups[Type].Position + Vector3.Up;
        burst.Play();
    }
}
