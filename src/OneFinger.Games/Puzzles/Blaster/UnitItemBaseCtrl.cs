/*
 * Keeps a fighter's health, pose, aim and pig, and turns orders into velocity, animator triggers
 * and bullets. SceneController creates the unit and calls SetData before anything else uses it.
 * The joystick window then steers the player's unit through Move, Aim and Attack, while the AI
 * helper moves the others with its navigation agent and calls Attack. Attack picks a target, turns
 * the unit and, once reloaded, shoots; a hit lowers health, and at zero Kill schedules Respawn.
 * The pig is one object shared by all units: it hangs under its carrier until that unit falls or
 * scores.
 */
namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>One fighter of the battle: it runs, aims, squirts, carries the pig, falls and comes back at its base.</summary>
public sealed class UnitItemBaseCtrl : Component
{
    public const string AttackTrigger = "attack", RunTrigger = "run", CarryRunTrigger = "carryRun", IdleTrigger = "idle",
        DieTrigger = "die", WinTrigger = "win", LoseTrigger = "lose";

    public const float BulletSpeed = 10;

    private const float MuzzleHeight = 0.5f, ShotPoseTime = 0.5f, RespawnTime = 2, SightRange = 7, GrassSight = 2;
    /// <summary>
    /// The cosine of 120 degrees: Move slides only when the wanted direction lies within 60 degrees
    /// of straight against the contact normal.
    /// </summary>
    private const float CarryHeight = 1.3f, SlideAngleCos = -0.5f;

    public required Template Bullet, AttackParticle, KillParticle, UnitItemUI;
    public required UnitItemAIHelperCtrl aiHelper;
    public required Animator Animator;

    /// <summary>What is seen of the unit, hidden while it waits to come back.</summary>
    public required SceneObject Model;

    /// <summary>The aim line, stretched along z to the range.</summary>
    public required SceneObject AttackRangeComponent;

    public required SphereCollider GrassDetectingCollider;
    public required SceneObject UIContainer;

    public int instanceId;
    public bool isOurTeam;
    public bool isKilled;
    public string playerName = "";
    public float speed = 2;
    public float attackRange = 4;
    public float healthPoints = 10;
    public float hitPoints = 2;
    public float reloadTime = 1;
    public float currentHealth;
    public bool isInsideGrass;
    public bool isCarryPig;

    private UnitItemUICtrl? _itemUI;
    private bool _isMoving, _isCollidingWithObstacle;
    private Common.State _currentState = Common.State.IDLE;
    private Vector3 _collisionVector;
    private int _grassEnterCounter;
    private Vector3 _aimDirectionVector = Vector3.Forward;
    /// <summary>
    /// Negative infinity makes the time since the last shot infinite, so a new unit can shoot at
    /// once.
    /// </summary>
    private float _lastShootedTime = float.NegativeInfinity;

    public Common.State State => _currentState;
    public Vector3 AimDirection => _aimDirectionVector;
    public bool IsMoving => _isMoving;

    /// <summary>Whether the reload has passed, so that an attack now would shoot.</summary>
    public bool IsReloaded => Clock.Now - _lastShootedTime > reloadTime;

    private static SceneObject Pig => SceneController.Instance.pig;
    private static StageItemCtrl Stage => SceneController.Instance.Stage;
    private Body body => Get<Body>();

    /// <summary>
    /// Call once per unit, since each call adds another name and health display under UIContainer.
    /// The parameter hides the field of the same name, hence the explicit "this".
    /// </summary>
    public void SetData(int itemId, float posX, float posZ, bool isOurTeam)
    {
        this.isOurTeam = isOurTeam;
        SetPosition(posX, posZ);
        LookAt(isOurTeam ? Vector3.Forward : Vector3.Back);
        SetState(Common.State.IDLE);
        StopAim();
        StopMove();
        isKilled = false;
        var display = Utils.CreateInstance(UnitItemUI, UIContainer, isActive: true);
        display.LocalPosition = Vector3.Zero;
        _itemUI = display.Get<UnitItemUICtrl>();
        if (!isOurTeam) GrassDetectingCollider.Radius = 0.1f;
        currentHealth = healthPoints;
    }

    public void SetPosition(float posX, float posZ) => Position = new(posX, 0, posZ);

    public void LookAt(Vector3 direction)
    {
        // A direction shorter than about 0.001 on the ground has no usable heading, so the unit
        // keeps its present rotation.
        if (direction.Flat.LengthSquared() > 1e-6f) Rotation = Quaternion.Looking(direction.Flat);
    }

    public void SetState(Common.State state)
    {
        // Triggers fire only on a change, so callers may repeat a state each frame without
        // restarting its animation. Falling, winning and losing trigger the animator directly and
        // leave the stored state as it was.
        if (state == _currentState) return;
        switch (state)
        {
            case Common.State.ATTACK: Animator.Trigger(AttackTrigger); break;
            case Common.State.RUN: Animator.Trigger(isCarryPig ? CarryRunTrigger : RunTrigger); break;
            case Common.State.IDLE: Animator.Trigger(IdleTrigger); break;
        }
        _currentState = state;
    }

    /// <summary>Runs the player's unit along a world direction; against a wall it slides along it instead of pressing on.</summary>
    public void Move(Vector3 moveVector)
    {
        // With normal (1, 0, 0) and a move of (-0.8, 0, 0.6) the dot product is -0.8, below -0.5,
        // so the move becomes (0, 0, 1): full speed along z. A normal with almost no x part gives
        // a slide along x instead.
        if (_isCollidingWithObstacle && Vector3.Dot(_collisionVector.Normalized, moveVector.Normalized) < SlideAngleCos)
        {
            moveVector = MathF.Abs(_collisionVector.X) > 1e-3f
                ? new(0, moveVector.Y, SignOf(moveVector.Z))
                : new(SignOf(moveVector.X), moveVector.Y, 0);
        }
        LookAt(moveVector);
        body.Velocity = moveVector.Flat * speed;
        // Shots follow the run unless told otherwise. The joystick window calls Move before Aim in
        // a frame, so a pushed right stick still has the last word.
        _aimDirectionVector = Forward;
        SetState(Common.State.RUN);
        _isMoving = true;
    }

    public void StopMove()
    {
        // The joystick window calls this on every frame the left stick rests. Without this check
        // the IDLE below would cut short the pose of a unit shooting where it stands.
        if (!_isMoving) return;
        _isMoving = false;
        body.Velocity = Vector3.Zero;
        SetState(Common.State.IDLE);
    }

    /// <summary>
    /// Turns only the line, not the unit. The direction outlasts StopAim, so a later shot without a
    /// target still uses it until Move or Attack replaces it.
    /// </summary>
    public void Aim(Vector3 directionVector)
    {
        AttackRangeComponent.Show();
        _aimDirectionVector = directionVector;
        AttackRangeComponent.Rotation = Quaternion.Looking(directionVector.Flat);
        AttackRangeComponent.LocalScale = new(1, 1, RangeAlong(directionVector));
    }

    public void StopAim() => AttackRangeComponent.Hide();

    /// <summary>
    /// A pig carrier of the other side at once; else the last of the others, in team order, that is near enough and not hidden deep in
    /// grass, provided that cover does not stand right along this unit's aim.
    /// </summary>
    public UnitItemBaseCtrl? GetNearestEnemy()
    {
        var others = isOurTeam ? Stage.enemyTeam : Stage.ourTeam;
        // Tested once, along the current aim and not towards each enemy, so one obstacle there
        // rules out everyone except a pig carrier.
        var isBlocked = Cast.Ray(Muzzle, _aimDirectionVector, out var hit, mask: Sight, triggers: false)
            && hit.Object.Tag == Tags.Obstacle;
        UnitItemBaseCtrl? chosen = null;
        foreach (var other in others)
        {
            if (other.isCarryPig) return other;
            var distance = (other.Position - Position).Flat.Length();
            // Later matches replace earlier ones: enemies in the open at 3 and then 6 give the one
            // at 6. One in grass at 3 is passed over, at 1.5 it counts.
            if (!isBlocked && (!other.isInsideGrass || distance <= GrassSight) && distance < SightRange) chosen = other;
        }
        return chosen;
    }

    public void Attack()
    {
        // Runs before the reload check, so a unit attacking every frame keeps turning to its
        // target between shots. A target found here overrides the aim set by hand.
        if (GetNearestEnemy() is { } enemy)
        {
            _aimDirectionVector = (enemy.Position - Position).Flat.Normalized;
            LookAt(_aimDirectionVector);
        }
        if (!IsReloaded) return;
        SetState(Common.State.ATTACK);
        ShootBullet();
        _lastShootedTime = Clock.Now;
        Run(ShotPoseCO());
    }

    public void ShootBullet()
    {
        var origin = Muzzle;
        var aim = _aimDirectionVector.Normalized;
        var range = RangeAlong(aim);
        // Parented to the scene controller's object, not to the unit, so the bullet does not move
        // or turn with its shooter.
        var bullet = Utils.CreateInstance(Bullet, SceneController.Instance.Owner, isActive: true);
        bullet.Position = origin;
        bullet.Get<BulletCtrl>().SetData(aim, BulletSpeed, range, hitPoints, isOurTeam);
        var muzzle = SceneController.Instance.PlayParticle(AttackParticle, origin);
        muzzle.Rotation = Quaternion.Looking(aim);
        // At the full range of 4 the flash lasts about 0.13 seconds, well ahead of the 3 seconds
        // PlayParticle allows.
        muzzle.Destroy(after: range / 30);
        Sounds.Shoot.Play(0.35f, Rng.Looks.Range(1.1f, 1.3f));
    }

    /// <summary>
    /// Subtracts the amount passed in, not this unit's own hitPoints, which the parameter hides.
    /// With the default values of 10 and 2, the fifth hit fells a unit.
    /// </summary>
    public void OnReceiveHit(float hitPoints)
    {
        currentHealth -= hitPoints;
        if (currentHealth <= 0)
        {
            currentHealth = 0;
            Kill();
        }
        _itemUI?.SetEnergyBarProgress(currentHealth / healthPoints);
        Fx.Splash.PlayAt(Muzzle + Vector3.Up * 0.3f, scale: 0.5f);
        Sounds.Splash.Play(0.3f, Rng.Looks.Range(1.2f, 1.5f));
        if (!isKilled) Model.Pop(0.15f, 0.2f);
    }

    public void Kill()
    {
        // Further hits on a fallen unit end here, so the pig is dropped once and a single Respawn
        // is scheduled.
        if (isKilled) return;
        isKilled = true;
        body.Velocity = Vector3.Zero;
        if (isCarryPig)
        {
            isCarryPig = false;
            // Detached first, so that the position and rotation below are set in the world: the
            // pig returns to the arena's origin, not to where its carrier fell. Its collider,
            // switched off by TakePig, must come back on or nobody could pick it up.
            Pig.Detach();
            Pig.Position = Vector3.Zero;
            Pig.Rotation = Quaternion.Identity;
            Pig.Get<Collider>().Enabled = true;
            Pig.PopIn();
        }
        Animator.Trigger(DieTrigger);
        Sounds.Hurt.Play(0.5f);
        After(RespawnTime, Respawn);
    }

    public void Respawn()
    {
        Animator.Trigger(IdleTrigger);
        isKilled = false;
        currentHealth = healthPoints;
        _itemUI?.SetEnergyBarProgress(1);
        var home = Stage.BaseOf(isOurTeam);
        SetPosition(home.X, home.Z);
        body.Velocity = Vector3.Zero;
    }

    public void OnUnitEnterGrass()
    {
        // Counts overlapping bushes: after entering two and leaving one the counter is 1 and the
        // unit stays hidden; only at 0 does it show.
        if (++_grassEnterCounter > 0) isInsideGrass = true;
    }

    public void OnUnitExitGrass()
    {
        if (--_grassEnterCounter <= 0) isInsideGrass = false;
    }

    /// <summary>For the animation: true hides the unit and its display, false brings them back, standing and then running.</summary>
    public void HideUnit(bool hide)
    {
        Model.IsShown = !hide;
        UIContainer.IsShown = !hide;
        if (hide) return;
        // SetState ignores a repeated state, so a unit already marked RUN would get no trigger;
        // passing through IDLE makes the run start afresh.
        SetState(Common.State.IDLE);
        SetState(Common.State.RUN);
    }

    public void PlayKillParticle()
    {
        SceneController.Instance.PlayParticle(KillParticle, Position + Vector3.Up * 0.1f);
        Sounds.Pop.Play(0.5f, 0.8f);
    }

    protected override void OnContactBegin(Contact contact) => Touch(contact);

    /// <summary>
    /// The end of any contact clears the flag, even while another wall is still touched; the next
    /// stay report sets it again.
    /// </summary>
    protected override void OnContactStay(Contact contact) => Touch(contact);

    protected override void OnContactEnd(Contact contact) => _isCollidingWithObstacle = false;

    protected override void OnTriggerBegin(Collider other)
    {
        if (isKilled) return;
        if (other.Owner.Name == Common.PigName && other.Enabled) TakePig();
        else if (other.Owner.Name == Common.GoalName && isCarryPig) Score(other.Owner);
    }

    // Rays of sight and of shots pass through the spheres that bushes notice.
    private static LayerMask Sight => LayerMask.Default.Without(Common.GrassLayer);

    private Vector3 Muzzle => Position + Vector3.Up * MuzzleHeight;

    /// <summary>
    /// Zero counts as positive, so a unit pushing squarely into a wall still slides, towards the
    /// positive axis.
    /// </summary>
    private static float SignOf(float value) => value < 0 ? -1 : 1;

    private IEnumerable<Wait> ShotPoseCO()
    {
        yield return Wait.Seconds(ShotPoseTime);
        // Applies whatever the state is by then; a unit still running is put back to RUN by its
        // next Move or AI frame.
        SetState(Common.State.IDLE);
    }

    private void Touch(Contact contact) => (_isCollidingWithObstacle, _collisionVector) = (true, contact.Normal);

    /// <summary>The attack range, cut short where cover stands first along the way.</summary>
    private float RangeAlong(Vector3 direction)
    {
        var hasHit = Cast.Ray(Muzzle, direction, out var hit, attackRange, Sight, triggers: false);
        return hasHit && hit.Object.Tag == Tags.Obstacle ? hit.Distance : attackRange;
    }

    private void TakePig()
    {
        // A pop-in begun by Kill may still be running and would go on changing the scale set
        // below.
        Pig.StopTweens();
        Pig.SetParent(Owner);
        Pig.Get<Collider>().Enabled = false;
        Pig.LocalRotation = Quaternion.Identity;
        Pig.LocalPosition = new(0, CarryHeight, 0);
        Pig.LocalScale = Vector3.One;
        isCarryPig = true;
        // Already in RUN, the unit would get no new trigger from SetState, so the carrying run is
        // started by hand.
        if (_currentState == Common.State.RUN) Animator.Trigger(CarryRunTrigger);
        Sounds.Pickup.Play(0.6f);
        Fx.Sparkle.PlayAt(Pig.Position, scale: 0.6f);
    }

    // A goal counts only on the carrier's own side: ours lies at negative z.
    private void Score(SceneObject goal)
    {
        // Our carrier scores at a goal with z of -5 but not 5, the enemy the reverse; a goal at
        // exactly 0 counts for neither.
        if (isOurTeam ? goal.Position.Z >= 0 : goal.Position.Z <= 0) return;
        var game = GameManager.Instance;
        if (game.IsOver) return;
        Pig.Detach();
        Pig.Position = new(1, 0, Pig.Position.Z);
        Pig.Rotation = Quaternion.Looking(isOurTeam ? Vector3.Forward : Vector3.Back);
        Pig.FindBelow<Animator>()!.Set(PigAnimation, ScoredAnimation);
        if (isOurTeam)
        {
            game.ChangePhase(GamePhase.COMPLETE);
            SceneController.Instance.Focus(Owner);
        }
        else
        {
            // A defeat is framed on the player's unit, not on the enemy that scored.
            SceneController.Instance.Focus(SceneController.Instance.player!.Owner);
            game.ChangePhase(GamePhase.FAILURE);
        }
    }

    public const string PigAnimation = "animation";
    public const int ScoredAnimation = 3;
}
