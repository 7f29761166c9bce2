using OneFinger.Shell.Missions;

namespace OneFinger.Games.Races.Bike;

/// <summary>
/// A racing motorbike that rides forward on its own and steers by yawing its level body. The player's bike, on the player layer,
/// flips while the finger is held over a stunt ramp and must land upright; a rival that touches it is knocked over.
/// </summary>
public sealed class Bike : Component, ICoinCollector
{
    public const string StuntTrigger = "StuntTrigger", FinishLine = "FinishLine", SteeringParameter = "Steering";

    // How far either way a bike may steer, and how sharply at full lock.
    private const float Edge = 3.95f, SteerDegrees = 10;

    // The flip rate with the finger up, a whole turn's count, and the landings that are safe within a turn.
    private const float IdleFlipRate = 18, Turn = 360, SafeOver = 40, SafeFrom = 320, CountsAsDone = 300;

    private const float FlipBoost = 5, FastShown = 2, CrashSpin = 10, CrashSpinMax = 30;

    public float maxSpeed = 40;
    public float normalSpeed = 20;
    public float rotateSpeed = 1;
    public float RaycastDist = 0.3f;
    public float drag = 1;
    public float acceleration = 5;
    public required IReadOnlyList<SceneObject> Wheels;
    public SceneObject? pedal;
    public required SceneObject rotateCenter;

    /// <summary>Leans the body into a turn; purely for looks.</summary>
    public SceneObject? lean;

    public SceneObject? ps;
    public required Animator bikerAnimator;
    public required BikerAnim bikerAnim;
    public Label? rankText;
    public ParticleStyle? psHit;

    public float speed;
    public float rotateAngle;
    public bool isActive;
    public int groundWheels;
    public int rank;
    public bool isStunting;

    // What a wheel stands on: anything but the racers themselves, whose own frame a wheel would meet upside down in a flip.
    private static readonly LayerMask Footing = LayerMask.Default.Without(Layers.Player, BikeModels.RivalLayer, BikeModels.WreckLayer);

    private readonly List<ISteeringInput> m_Inputs = [];
    private Body rb = null!;
    private SoundSource? motor;
    private int shownRank = -1;
    private bool reachedRamp;
    private string rankLabel = "";

    public Vector2 mInput { get; private set; }

    /// <summary>Whether this is the player's bike, which rides on the player layer until it crashes.</summary>
    public bool IsPlayer { get; private set; }

    /// <summary>A coin's burst of speed, which drag takes back above cruising speed.</summary>
    public void Boost() => speed += 1;

    public void OnCoinPicked() => Boost();

    public void SetRank(int place)
    {
        rank = place;
        if (place != shownRank)
        {
            (shownRank, rankLabel) = (place, Ranks.Text(place));
            rankText?.Text = rankLabel;
        }
        if (IsPlayer) InGameUI.Existing?.SetScore(rankLabel);
    }

    public void RaceEnd() => acceleration = 0;

    /// <summary>Tumbles over for good, throwing the rider off.</summary>
    public void OnCrash()
    {
        if (!isActive) return;
        rb.Frozen = Axes.None;
        foreach (var collider in Owner.AllBelow<Collider>()) (collider.Surface, collider.Owner.Layer) = (Surface.Default, BikeModels.WreckLayer);
        rb.AngularVelocity = new(0, 0, Rng.Play.Range((int)CrashSpin, (int)CrashSpinMax) * (Rng.Play.Range(0, 2) == 1 ? -1 : 1));
        isActive = false;
        rankText?.Owner.Hide();
        motor?.Stop();
        Sounds.Crumble.Play(0.8f);
        bikerAnim.Crash(rb.Velocity);
    }

    /// <summary>Crossing the line: the bike brakes to a stop, and its place pays.</summary>
    public void Finish()
    {
        (drag, acceleration) = (20, 0);
        GameManager.AddCoins(rank switch { 0 => 20, 1 => 10, _ => 5 });
        BikeGameManager.myRank = rank;
        BikeGameManager.Instance.ChangePhase(GamePhase.COMPLETE);
    }

    /// <summary>Touching down: whole flips pay and boost, a landing too far from upright crashes.</summary>
    public void Land()
    {
        var flips = (int)(rotateAngle / Turn);
        var rest = rotateAngle % Turn;
        if (rest >= SafeFrom) flips++;
        if (flips >= 1)
        {
            GameManager.AddCoins(flips);
            InGameUI.Existing?.ShowCoinAnimation(Position);
            InGameUI.Existing?.ShowSwipeText("Flip x" + flips.ToText());
        }
        if (rest is > SafeOver and < SafeFrom && BikeGameManager.Instance.CurrentPhase == GamePhase.GAME)
        {
            Haptics.Play(HapticType.Failure);
            OnCrash();
            BikeGameManager.Instance.ChangePhase(GamePhase.FAILURE);
            return;
        }
        if (rotateAngle > CountsAsDone)
        {
            rotateAngle = 0;
            speed += FlipBoost * flips;
            Haptics.Play(HapticType.Selection);
            Fx.Sparkle.PlayAt(Position + Vector3.Up);
            Sounds.PowerUp.Play(0.6f);
        }
        var manager = BikeGameManager.Instance;
        if (flips >= 1) manager.CommitProgress(MissioinType.Flip, 1);
        if (flips >= 2) manager.CommitProgress(MissioinType.DoubleFlip, 1);
        if (flips >= 3) manager.CommitProgress(MissioinType.TripleFilp, 1);
        if (isStunting) Sounds.Land.Play(0.6f);
        isStunting = false;
        rb.Velocity = rb.Velocity with { Y = 0 };
        rotateCenter.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate()
    {
        rb = Owner.Get<Body>();
        IsPlayer = Owner.Layer == Layers.Player;
        foreach (var component in Owner.Components)
            if (component is ISteeringInput input) m_Inputs.Add(input);
        BikeGameManager.Instance.JoinRace(this);
        if (IsPlayer) motor = Owner.Add(new SoundSource { Clip = Sounds.Motor, Loops = true, Volume = 0.35f });
    }

    protected override void OnFirstFrame()
    {
        speed = 0;
        if (!IsPlayer) return;
        var faster = 1 + (BikeGameManager.SpeedLvl - 1) * 0.01f;
        (maxSpeed, normalSpeed) = (maxSpeed * faster, normalSpeed * faster);
        rotateSpeed *= 1 + (BikeGameManager.FlipLvl - 1) * 0.01f;
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive) return;
        var step = Clock.Step;
        if (reachedRamp) StartFlip();
        groundWheels = CountGroundedWheels();
        GatherInputs();
        if (groundWheels > 0)
        {
            if (speed < 0) speed = 0;
            else if (speed < normalSpeed) speed += acceleration > 0 ? acceleration * step : -drag * step;
            else speed -= drag * step;
            speed = MathF.Min(speed, maxSpeed);
        }
        rb.Velocity = (Forward * speed) with { Y = rb.Velocity.Y };
        ps?.IsShown = speed > normalSpeed + FastShown;
        RotateWheels(step);
        Steer();
        if (isStunting) Flip(step);
    }

    protected override void OnFrame()
    {
        if (motor is { IsPlaying: false } && isActive) motor.Play();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!IsPlayer || !isActive) return;
        switch (other.Owner.Name)
        {
            case StuntTrigger:
                reachedRamp = true;
                break;
            case FinishLine:
                Finish();
                break;
            case Zones.Dead:
                Haptics.Play(HapticType.Failure);
                OnCrash();
                BikeGameManager.Instance.ChangePhase(GamePhase.FAILURE);
                break;
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!isActive) return;
        if (contact.Other.Layer == Layers.Player && !IsPlayer) Beaten();
        else Land();
    }

    // Triggers are heard before contacts, so a ramp met in the step of a landing waits for that landing to be done.
    private void StartFlip()
    {
        reachedRamp = false;
        if (isStunting) return;
        (isStunting, rotateAngle) = (true, 0);
        Sounds.Whoosh.Play(0.6f);
    }

    private void Beaten()
    {
        OnCrash();
        psHit?.PlayAt(Position + Vector3.Up);
        Haptics.Play(HapticType.HeavyImpact);
        Sounds.Thud.Play();
        BikeGameManager.Instance.CommitProgress(MissioinType.Beat, 1);
        BikeGameManager.Beats++;
        InGameUI.Existing?.ShowSwipeText("Beat x" + BikeGameManager.Beats.ToText());
    }

    private int CountGroundedWheels()
    {
        var count = 0;
        foreach (var wheel in Wheels)
            if (Cast.Ray(wheel.Position, Vector3.Down, out _, RaycastDist, Footing, triggers: false)) count++;
        return count;
    }

    private void GatherInputs()
    {
        mInput = Vector2.Zero;
        foreach (var input in m_Inputs)
            if (input.GetInput() is var given && given != Vector2.Zero) mInput = given;
    }

    private void RotateWheels(float step)
    {
        var turn = rb.Velocity.Length() * 100 * step;
        foreach (var wheel in Wheels) wheel.LocalRotation *= Quaternion.Euler(turn, 0, 0);
        if (pedal is not null && groundWheels > 0) pedal.LocalRotation *= Quaternion.Euler(rb.Velocity.Length() * 50 * step, 0, 0);
    }

    private void Steer()
    {
        var angle = groundWheels > 0 ? mInput.X * SteerDegrees : 0;
        if ((angle > 0 && LocalPosition.X > Edge) || (angle < 0 && LocalPosition.X < -Edge)) angle = 0;
        bikerAnimator.Set(SteeringParameter, angle);
        Owner.LocalRotation = Quaternion.Euler(0, angle, 0);
        lean?.LocalRotation = Quaternion.Slerp(lean.LocalRotation, Quaternion.Euler(0, 0, -angle * 2.5f), 0.15f);
    }

    private void Flip(float step)
    {
        var rate = mInput.Y > 0 ? rotateSpeed : IdleFlipRate;
        rotateAngle += rate * step;
        rotateCenter.LocalRotation *= Quaternion.Euler(-rate * step, 0, 0);
    }
}
