using System.Globalization;

namespace OneFinger.Games.Races.Shared;

/// <summary>
/// The parkour athlete: the player's character and every rival. It runs on the root motion of its clips, falls where
/// there is no ground, and answers each obstacle zone with a move of its own. A rival answers by itself, after a moment's hesitation or none.
/// </summary>
public class Runner : SingletonComponent<Runner>
{
    public const string RunFlag = "run", BoostFlag = "boost", GroundFlag = "isGround", CheerFlag = "cheer";
    public const string JumpTrigger = "jump1", HopTrigger = "jump2", EndJumpTrigger = "jump3", SlideTrigger = "slide", ClimbTrigger = "climb", ClimbRunTrigger = "climbRun";
    public const string WallRunTrigger = "wallRun", KickTrigger = "kick", DanceTrigger = "dance", StumbleTrigger = "stumble", HandSpringTrigger = "handSpring";
    public const string LandTrigger = "land";

    /// <summary>The clips' events: the kick's foot lands and draws back, a jump leaves and touches down, the climb ends in a hop.</summary>
    public const string KickHit = "hit", KickDone = "end", TakeOff = "takeOff", Touchdown = "touchdown", HopOff = "hop";

    /// <summary>The jump that <see cref="HopOff"/> starts.</summary>
    public const int HopIndex = 2;

    /// <summary>
    /// How far the capsule is drawn up off the feet for a kicking leg or tucked legs, and under a runner that has fallen. Ours
    /// stands on the feet, its centre half its height up: counted from a capsule floating on a skin of 0.05, which rests
    /// with its centre at 0.95, these are centres of 1.4 and 1.9.
    /// </summary>
    public const float TuckedClearance = 0.45f, DownClearance = 0.95f;

    /// <summary>How long a slide, a climb, a vault and a wall run each keep the runner changed.</summary>
    public const float MoveSeconds = 2;

    public const float StandingHeight = 1.8f, SlidingHeight = 0.6f;
    private const float EndJumpSpeed = 10, Gravity = -10, BoostSecondsPerEnergy = 0.02f, TuckAfter = 0.5f;

    /// <summary>Forward speed of an ordinary jump.</summary>
    public float moveSpeed = 5;

    /// <summary>Launch factors: entry 1 for the ordinary jump, entry 2 for the final one. The upward speed is the gravity times the factor.</summary>
    public float[] jumpTimer = [0, 0.5f, 0.5f];

    public required Animator _animator;

    /// <summary>The kicking foot's reach, enabled only during a kick.</summary>
    public required Collider kickPoint;

    public int perfectEnergy = 20;
    public int normalEnergy = 10;

    /// <summary>The label over its head: a rival's name.</summary>
    public Label? rankTxt;

    /// <summary>Shown while a boost lasts.</summary>
    public SceneObject? dashEffect;

    /// <summary>Shown exactly while it is on the ground.</summary>
    public SceneObject? walkParticle;

    public Particles? kickEffect;

    /// <summary>Whether a race holds it to its lane; one that the player steers sideways is not held.</summary>
    public bool keepsLane = true;

    private Trail[] trails = [];
    private bool hasReachedBox;

    // The clip that drew the capsule up, whose end lets it down at the latest.
    private Clip? tuckedFor;

    public int energy { get; protected set; }

    /// <summary>Its lane: the world z that a race keeps it in.</summary>
    public float positionH { get; private set; }

    public bool isJumping { get; private set; }
    public bool isClimbing { get; private set; }
    public ObstacleType obstacleType { get; protected set; }
    public float runSpeed { get; private set; }
    public float velocityY { get; private set; }
    public float gravity { get; protected set; } = Gravity;

    /// <summary>1 once it has crossed the finish line.</summary>
    public int finalRun { get; private set; }

    /// <summary>Whether it fell at a dead zone.</summary>
    public bool isDown { get; private set; }

    /// <summary>Whether it has landed on a reward box, which ends its run.</summary>
    public bool HasReachedBox => hasReachedBox;

    /// <summary>How far its capsule is drawn up off its feet.</summary>
    public float clearance { get; private set; }

    public CharacterController characterController => Get<CharacterController>();

    /// <summary>Whether it is the player's, whom the race pays.</summary>
    public bool IsLeader => Race is not { } race || race.Leader == this;

    protected static GameInstManager Game => GameManager.Instance;

    protected static IRace? Race => Scene.Every<IRace>() is [var race, ..] ? race : null;

    protected bool IsGrounded => !characterController.Enabled || characterController.IsGrounded || IsHeldUp;

    // A runner falls wherever nothing is under its capsule, and nothing is under one drawn up off the feet: so a runner whose
    // capsule is drawn up where it stands is held there, moved by its clip alone, until it is let down or takes off in a jump.
    private bool IsHeldUp => clearance > 0 && !isJumping;

    /// <summary>The race's start: it begins to run.</summary>
    public void Begin()
    {
        EnableTrails(false);
        _animator.Set(RunFlag, true);
    }

    /// <summary>Its playback speed, and so its pace, up to one and a half.</summary>
    public void SetSpeed(float speed) => _animator.Speed = MathF.Min(speed, 1.5f);

    public void EnableTrails(bool enable)
    {
        foreach (var trail in trails) trail.Enabled = enable;
    }

    public void SetRank(int rank)
    {
        if (rank is >= 0 and < 4) rankTxt?.Text = Ranks.Text(rank);
    }

    public void SetName(string name) => rankTxt?.Text = name;

    public void Dance() => _animator.Trigger(DanceTrigger);

    public void KickStart() => _animator.Trigger(KickTrigger);

    public void Kick()
    {
        kickEffect?.Play();
        kickPoint.Enabled = true;
        DrawUp(TuckedClearance);
        Sounds.Whoosh.Play(0.5f);
        if (IsLeader) Haptics.Play(HapticType.Success);
    }

    public void KickEnd()
    {
        kickPoint.Enabled = false;
        DrawUp(0);
    }

    /// <summary>A jump that its clip carries, with the legs tucked from the start: "jump" and the index names its move.</summary>
    public void Jump(int index)
    {
        _animator.Trigger("jump" + index.ToText());
        DrawUp(TuckedClearance);
    }

    public void JumpEnd() => DrawUp(0);

    /// <summary>A jump whose legs tuck half a second after it leaves the ground.</summary>
    public void JumpInAir() => Run(JumpInAirCO(_animator.Playing));

    /// <summary>Spends the whole gauge on a sprint, a fiftieth of a second for each point.</summary>
    public void Boost()
    {
        if (energy <= 0) return;
        _animator.Set(BoostFlag, true);
        Run(BoostCO(energy * BoostSecondsPerEnergy));
        InGameUI.Existing?.UpdateEnergy(0, -energy);
        energy = 0;
        dashEffect?.Show();
        Sounds.PowerUp.Play(0.6f);
    }

    /// <summary>The ordinary jump, from the ground only.</summary>
    public void Jump2()
    {
        if (!Launch(jumpTimer[1], moveSpeed)) return;
        _animator.Trigger(JumpTrigger);
        Sounds.Jump.Play(0.7f);
    }

    /// <summary>The jump off the end of the course.</summary>
    public void EndJump()
    {
        if (isJumping || !IsGrounded) return;
        EnableTrails(true);
        Launch(jumpTimer[2], EndJumpSpeed);
        _animator.Trigger(EndJumpTrigger);
        Sounds.Whoosh.Play();
    }

    public void Slide()
    {
        _animator.Trigger(SlideTrigger);
        Resize(SlidingHeight);
        Fx.Puff.PlayAt(Position, 0.6f);
        Sounds.Whoosh.Play(0.4f);
        After(MoveSeconds, () => Resize(StandingHeight));
    }

    /// <summary>The slow way over a wall: hand over hand, with gravity suspended.</summary>
    public void Climb()
    {
        runSpeed = 0;
        isClimbing = true;
        _animator.Trigger(ClimbTrigger);
        After(MoveSeconds, () => isClimbing = false);
    }

    /// <summary>The fast way over a wall: a vault on which nothing stops it.</summary>
    public void ClimbRun() => Unhindered(ClimbRunTrigger);

    public void WallRun() => Unhindered(WallRunTrigger);

    /// <summary>A zone asks it to act. A rival waits 0 or 1 seconds, none after the finish line, and then makes the move that the zone of that moment asks for.</summary>
    public virtual void DoAction(ObstacleType type)
    {
        obstacleType = type;
        var delay = finalRun > 0 ? 0 : Rng.Play.Range(0, 2);
        energy = Math.Min(100, energy + (delay < 0.5f ? 20 : 10));
        Run(ReactCO(delay));
    }

    protected override void OnFirstFrame()
    {
        _animator.Speed = 1;
        positionH = Position.Z;
        trails = [.. Owner.AllBelow<Trail>()];
        EnableTrails(false);
        kickPoint.Enabled = false;
        _animator.EventPassed += name =>
        {
            switch (name)
            {
                case KickHit: Kick(); break;
                case KickDone: KickEnd(); break;
                case TakeOff: JumpInAir(); break;
                case Touchdown: JumpEnd(); break;
                case HopOff: Jump(HopIndex); break;
            }
        };
    }

    // Gravity acts whenever the controller is on and it is not climbing, so that it falls wherever the course has no floor.
    protected override void OnFrame()
    {
        if (keepsLane && GameManager.Existing?.gameMode == GameMode.Progress) Position = Position with { Z = positionH };
        var dt = Clock.Delta;
        if (clearance > 0 && !ReferenceEquals(_animator.Playing, tuckedFor)) DrawUp(0);
        var isHeld = isClimbing || IsHeldUp;
        velocityY = isHeld ? 0 : velocityY + dt * gravity;
        var controller = characterController;
        if (controller.Enabled && !isHeld) controller.Move(Vector3.Up * velocityY * dt + Forward * runSpeed * dt);
        var isGrounded = IsGrounded;
        if (isGrounded && velocityY <= 0)
        {
            velocityY = 0;
            if (isJumping) Land();
        }
        _animator.Set(GroundFlag, isGrounded);
        walkParticle?.IsShown = isGrounded && controller.Enabled && _animator.Flag(RunFlag);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var zone = other.Owner;
        if (zone.Name == RaceLayers.DeadZone) FallDown();
        else if (zone.Layer == RaceLayers.FinishLine) CrossFinishLine();
        else if (zone.Layer == RaceLayers.RewardBox) ReachBox(zone);
    }

    /// <summary>Whether a swipe may move it: only while the run is on and it still stands.</summary>
    protected bool CanAct => Game.IsPlaying && !isDown && !hasReachedBox;

    protected void FallDown()
    {
        if (isDown || hasReachedBox) return;
        isDown = true;
        _animator.Trigger(StumbleTrigger);
        DrawUp(DownClearance);
        _animator.Set(RunFlag, false);
        Fx.Puff.PlayAt(Position + Vector3.Up, 1.2f);
        Sounds.Hurt.Play();
        if (!IsLeader) return;

        // A rival that falls only drops out; the player's fall ends the run.
        Haptics.Play(HapticType.Failure);
        Camera.Main.Shake(0.3f);
        Game.ChangePhase(GamePhase.FAILURE);
    }

    private void CrossFinishLine()
    {
        if (finalRun > 0) return;
        finalRun = 1;
        Race?.Finish(this);
    }

    private void ReachBox(SceneObject box)
    {
        if (hasReachedBox || isDown) return;
        hasReachedBox = true;
        Fx.Confetti.PlayAt(box.Position, 0.5f);
        if (!IsLeader)
        {
            _animator.Trigger(HandSpringTrigger);
            _animator.Set(CheerFlag, true);
            return;
        }

        // A box that is not named by a number pays no bonus.
        var bonus = int.TryParse(box.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
        var race = Race;
        race?.SetRewards(bonus);
        _animator.UsesRootMotion = false;

        // Only the winner dances; whoever came later stands and takes the smaller reward.
        if (race is null || race.LeaderRank == 0)
        {
            race?.ShowConfetti();
            Dance();
            Sounds.Coin.Play();
        }
        else
        {
            _animator.Set(RunFlag, false);
        }
        Run(DanceCO());
    }

    private IEnumerable<Wait> DanceCO()
    {
        yield return Wait.Seconds(3);
        _animator.UsesRootMotion = false;
        runSpeed = 0;
        Game.ChangePhase(GamePhase.COMPLETE);
    }

    private IEnumerable<Wait> ReactCO(float delay)
    {
        yield return Wait.Seconds(delay);
        switch (obstacleType)
        {
            case ObstacleType.Climb when delay < 0.5f: ClimbRun(); break;
            case ObstacleType.Climb: Climb(); break;
            case ObstacleType.WallRun: WallRun(); break;
            case ObstacleType.Slide: Slide(); break;
            case ObstacleType.Jump: Jump2(); break;
            case ObstacleType.Break: KickStart(); break;
            case ObstacleType.EndJump: EndJump(); break;
        }
        obstacleType = ObstacleType.None;
    }

    private IEnumerable<Wait> JumpInAirCO(Clip? jump)
    {
        yield return Wait.Seconds(TuckAfter);
        if (ReferenceEquals(_animator.Playing, jump)) DrawUp(TuckedClearance);
    }

    private IEnumerable<Wait> BoostCO(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _animator.Set(BoostFlag, false);
        dashEffect?.Hide();
    }

    private bool Launch(float factor, float forward)
    {
        if (isJumping || !IsGrounded) return false;
        (isJumping, velocityY, runSpeed) = (true, -Gravity * factor, forward);
        _animator.UsesRootMotion = false;
        return true;
    }

    private void Land()
    {
        (isJumping, runSpeed) = (false, 0);
        Fx.Puff.PlayAt(Position, 0.8f);
        Sounds.Land.Play();
        if (hasReachedBox) return;
        _animator.UsesRootMotion = true;
        _animator.Trigger(LandTrigger);
    }

    /// <summary>The controller off for a move, which root motion then carries through anything.</summary>
    protected void Unhindered(string trigger, float seconds = MoveSeconds)
    {
        characterController.Enabled = false;
        _animator.Trigger(trigger);
        After(seconds, () => characterController.Enabled = true);
    }

    private void Resize(float height)
    {
        characterController.Height = height;
        Fit();
    }

    // Only a runner that stands has its capsule drawn up; in the air the capsule stays, or it would come down with the feet through the floor.
    private void DrawUp(float by)
    {
        if (by > 0 && (isJumping || !(IsGrounded || isClimbing))) return;
        (clearance, tuckedFor) = (by, _animator.Playing);
        Fit();
    }

    private void Fit()
    {
        var controller = characterController;
        controller.Centre = Vector3.Up * (controller.Height / 2 + clearance);
    }
}
