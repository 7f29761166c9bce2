namespace OneFinger.Games.Throws.Stone;

/// <summary>The stone: thrown on a release, it bounces off the water, keeping more of its lift when tapped just before it lands.</summary>
public sealed class SkimStone : Component
{
    public const string WaterTag = "Water";
    public const string IdleTrigger = "Idle", PrepareTrigger = "Prepare", ThrowTrigger = "Throw";

    /// <summary>Heights (already halved) between which the marker grows, and below which a tap is perfect.</summary>
    public const float LowMark = 0.1f, HighMark = 0.3f, PerfectMark = 0.15f;

    private const float SlowMark = 0.2f, SlowScale = 0.05f, MarkerHeight = 0.05f, SplashHeight = 0.01f, SplashLinger = 2;
    private const int Slowdowns = 3;
    private const float SinkDrag = 5, SinkSeconds = 1.5f;

    public float speed = 5;

    /// <summary>The lift of the first bounce.</summary>
    public float bounce = 5;

    /// <summary>Degrees a frame.</summary>
    public float rotateSpeed = 10;

    /// <summary>The share of lift kept at an ordinary bounce and at a perfectly timed one, before the skip bonus.</summary>
    public float drag = 0.8f, perfectDrag = 0.95f;

    public required Template splash;
    public required Sound splashSfx;
    public bool isFlying;

    /// <summary>The marker on the water under the stone.</summary>
    public required MeshView cross;

    /// <summary>The height at the player's tap; 1 when there has been none since the last bounce.</summary>
    public float accuracy = 1;

    /// <summary>The lift at or below which the stone sinks.</summary>
    public float minBounce = 2;

    public required Animator animator;

    /// <summary>Shown while a perfect throw winds up.</summary>
    public required SceneObject psPower;

    /// <summary>The hand.</summary>
    public required SceneObject holder;

    public float _bounce { get; private set; }
    public bool tapped { get; private set; }
    public int hintCount { get; private set; }

    private Body rb => Get<Body>();

    public void ResetPosition()
    {
        (rb.IsKinematic, rb.UsesGravity) = (true, false);
        rb.Stop();
        animator.Resume();
        Owner.SetParent(holder, keepWorldPose: false);
        (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void Prepare() => animator.Trigger(PrepareTrigger);

    public void Throw()
    {
        TutorialUI.Instance.ShowTutorial(TutorialUI.None);
        var indicator = ShootIndicator.Instance;
        var p = indicator.Stop();
        indicator.Hide();
        Sounds.Click.Play();
        tapped = false;
        _bounce = Math.Clamp((p + 1) * (bounce + StoneGameManager.SpeedLvl * 0.05f) * 0.5f, bounce, 15);
        Run(ThrowCO(p));
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.IsPlaying) return;

        // Only while the gauge sweeps, so that a second release during the wind-up throws nothing.
        if (!isFlying && Pointer.Released && ShootIndicator.Instance.isBegin) Throw();
        if (isFlying) Fly();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != WaterTag) return;
        GameManager.Score++;
        if (_bounce > minBounce) Skim();
        else Sink();
        SoundManager.Instance.PlaySound(splashSfx, Position);
        Scene.Spawn(splash, Position with { Y = SplashHeight }).Destroy(after: SplashLinger);
    }

    private IEnumerable<Wait> ThrowCO(float p)
    {
        var hud = InGameUI.Instance;
        if (p >= 0.9f)
        {
            hud.ShowPerfect("Perfect");
            psPower.Show();
            Sounds.PowerUp.Play(0.6f);
            yield return Wait.Seconds(1.5f);
            psPower.Hide();
            Haptics.Play(HapticType.Success);
        }
        else
        {
            hud.ShowPerfect(p >= 0.6f ? "Good" : Rng.Looks.Chance(0.5f) ? "Too Late" : "Too Early");
            Haptics.Play(HapticType.LightImpact);
            yield return Wait.Seconds(0.5f);
        }

        animator.Trigger(ThrowTrigger);
        GameManager.Instance.SwitchCamera(1);
        yield return Wait.Seconds(0.1f);

        isFlying = true;
        cross.Owner.Show();
        Owner.Detach();
        Sounds.Whoosh.Play();
        (rb.IsKinematic, rb.UsesGravity) = (false, true);
        rb.Velocity = new Vector3(0, 0.1f, 1) * Math.Clamp((p + 1) * (speed + StoneGameManager.SpeedLvl * 0.1f) * 0.5f, speed, 30);
    }

    private void Fly()
    {
        if (Clock.Scale != 0) Owner.Children[0].Turn(0, rotateSpeed, 0);

        cross.Owner.Position = Position with { Y = MarkerHeight };
        var h = Math.Clamp(Position.Y * 0.5f, LowMark, HighMark);
        cross.Owner.LocalScale = new(h);
        cross.Color = h <= PerfectMark ? Palette.Gain : Palette.Coin;

        // The first few times the stone comes down, time nearly stops until it rises again, so that the tap can be timed.
        if (h >= SlowMark) TimeManager.SetTimeScale(1);
        else if (hintCount < Slowdowns && Clock.Scale > 0.5f)
        {
            hintCount++;
            TimeManager.SetTimeScale(SlowScale);
        }

        if (h <= LowMark && GameManager.FirstPlay) TutorialUI.Instance.ShowTutorial("Tap when hitting the water", Gesture.Tap);
        ShootIndicator.Instance.UpdateIndicator((h - LowMark) * 5);

        if (Pointer.Pressed && !tapped)
        {
            (accuracy, tapped) = (h, true);
            Sounds.Tick.Play();
            cross.Owner.Pop(0.4f, 0.2f);
        }
    }

    private void Skim()
    {
        var isPerfect = accuracy <= PerfectMark;
        var keep = isPerfect
            ? Math.Clamp(perfectDrag + StoneGameManager.SkipLvl * 0.001f, perfectDrag, 1)
            : Math.Clamp(drag + StoneGameManager.SkipLvl * 0.005f, drag, 0.9f);
        _bounce *= keep;
        if (isPerfect)
        {
            Haptics.Play(HapticType.HeavyImpact);
            InGameUI.Instance.ShowAddScore("Perfect");
            Sounds.Chime.Play(0.7f, 1 + GameManager.Score * 0.03f);
        }
        Haptics.Play(HapticType.MediumImpact);
        rb.Velocity = rb.Velocity with { Y = _bounce };
        (tapped, accuracy) = (false, 1);
    }

    private void Sink()
    {
        Haptics.Play(HapticType.MediumImpact);
        cross.Owner.Hide();
        GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
        rb.Drag = SinkDrag;
        After(SinkSeconds, () => rb.IsKinematic = true);
    }
}
