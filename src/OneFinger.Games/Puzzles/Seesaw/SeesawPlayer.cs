namespace OneFinger.Games.Puzzles.Seesaw;

/// <summary>A jumper at one end of the plank. Timed taps on the way up gather power, which a landing takes off the other's hit points.</summary>
public sealed class SeesawPlayer : Component
{
    private const float GoodWindow = 0.6f, PerfectWindow = 0.2f, PowerfulTrail = 20, BarHide = 0.2f;
    private const int JumpTriggers = 4;

    public enum State { begin, inAir, drop }

    public State state;
    public required Animator animator;

    /// <summary>The fall trail for power 2 to 19, and for 20 and above.</summary>
    public required SceneObject[] trailEffects;

    public required Particles landEffect, flipEffect;
    public required Sound jumpSfx;

    /// <summary>The computer's jumper wears one of these at random.</summary>
    public Color[] skins = [];

    public required Figure mr;

    public float jumpSpeed = 10;

    /// <summary>Below this rising speed the timing window is over.</summary>
    public float speedLimit = 0.5f;

    public int powerAdd = 1;
    public float speedAdd = 1;
    public bool isAI = true;
    public float aiInterval = 0.6f;
    public float aiRate = 0.5f;

    public int power { get; set; }
    public int MaxHp { get; set; }
    public int Hp { get; set; }
    public Body rb { get; private set; } = null!;
    public bool isGround { get; private set; } = true;

    /// <summary>Whether it has left the plank since it last landed; a jumper that has not is only jostled by the plank.</summary>
    public bool IsFlying { get; private set; } = true;

    private float Rise => rb.Velocity.Y;

    public void BeginPlay() => (Hp, state, power, MaxHp) = (100, State.begin, 1, 100);

    /// <summary>Adds this much upward speed; a negative amount means a full launch.</summary>
    public void Jump(float speed, bool loseBalance)
    {
        rb.Push(Vector3.Up * (speed < 0 ? jumpSpeed : speed), PushMode.VelocityChange);
        IsFlying = true;
        if (loseBalance) animator.Trigger("LoseBalance");
    }

    public void Land()
    {
        IsFlying = false;
        SoundManager.Instance.PlaySound(jumpSfx, Position);
        Haptics.Play(HapticType.HeavyImpact);
        if (power > 1) landEffect.Play();
        foreach (var trail in trailEffects) trail.Hide();
    }

    /// <summary>The player's tap, judged by where the sweeping bar stands.</summary>
    public void ProcessInput()
    {
        var bar = InGameUI.Instance.indicatorBar;
        if (!bar.isCounting) return;
        if (Judge(MathF.Abs(bar.Value), hapticFeedback: true)) return;
        Haptics.Play(HapticType.Failure);
        InGameUI.Instance.ShowPerfect("Oops");
        InGameUI.Instance.ShowIndicator(false, BarHide);
    }

    public void ProcessAI()
    {
        if (GameManager.Instance.CurrentPhase == GamePhase.GAME) Run(AiTurn());
    }

    public void Win() => animator.Trigger("Win");

    /// <summary>Knocked off backwards, free to tumble.</summary>
    public void Die()
    {
        rb.Frozen = Axes.None;
        rb.Push(Vector3.Up * jumpSpeed - Owner.Forward * jumpSpeed / 4, PushMode.VelocityChange);
        Owner.TurnLocalTo(new(-50, Owner.LocalEulerAngles.Y, 0), 0.5f);
        animator.Trigger("LoseBalance");
    }

    protected override void OnCreate()
    {
        rb = Get<Body>();
        if (isAI && skins.Length > 0) mr.Color = Rng.Looks.Pick(skins);
    }

    protected override void OnFrame()
    {
        if (Rise < speedLimit - 1)
        {
            if (power >= PowerfulTrail) trailEffects[1].Show();
            else if (power >= 2) trailEffects[0].Show();
        }
        animator.Set("Fly", !isGround);
        animator.Set("ySpeed", Rise);
        if (isAI) return;
        if (Rise < speedLimit) InGameUI.Instance.ShowIndicator(false, BarHide);
        if (Pointer.Pressed && !Pointer.IsOverInterface) ProcessInput();
    }

    protected override void OnContactBegin(Contact contact) => Touch(contact, true);

    protected override void OnContactStay(Contact contact) => Touch(contact, true);

    protected override void OnContactEnd(Contact contact) => Touch(contact, false);

    private void Touch(Contact contact, bool isTouching)
    {
        if (contact.Other.Layer == Layers.Ground) isGround = isTouching;
    }

    /// <summary>A Good within 0.6 of the middle, a Perfect within 0.2; false for a miss.</summary>
    private bool Judge(float off, bool hapticFeedback)
    {
        if (off > GoodWindow) return false;
        Good(isPerfect: off <= PerfectWindow);
        if (hapticFeedback) Haptics.Play(off <= PerfectWindow ? HapticType.Success : HapticType.MediumImpact);
        return true;
    }

    private void Good(bool isPerfect)
    {
        flipEffect.Play();
        power += powerAdd;
        Jump(speedAdd, false);
        InGameUI.Instance.ShowPerfect("Good");
        animator.Trigger("Jump" + Rng.Looks.Range(1, JumpTriggers + 1).ToText());
        if (isPerfect)
        {
            power += powerAdd;
            Jump(speedAdd * 0.5f, false);
            InGameUI.Instance.ShowPerfect("Perfect");
        }
        InGameUI.Instance.UpdateScore(power);

        // A landing hides the power; the next Good brings it back.
        InGameUI.Instance._scoreText?.Owner.Show();
    }

    /// <summary>The computer tries every so often on its way up; a high roll is a Good, a higher one a Perfect.</summary>
    private IEnumerable<Wait> AiTurn()
    {
        const float AiGood = 0.6f, AiPerfect = 0.9f;
        while (true)
        {
            yield return Wait.Seconds(aiInterval);
            if (Rise < speedLimit) yield break;
            var roll = Rng.Play.Value * aiRate;
            if (roll >= AiGood) Good(isPerfect: roll >= AiPerfect);
            else yield return Wait.Frame;
        }
    }
}
