namespace OneFinger.Games.Puzzles.Squad;

/// <summary>A small member of the squad: it walks to its seat behind the leader, flies at enemies, carries them off, or lies down as a plank.</summary>
public sealed class Follower : Component
{
    public enum State { Wild, Idle, Move, Bridge, Shoot, Attack, Carry, Win }

    public const string WaveFlag = "Wave", MoveSpeed = "MoveSpeed";

    /// <summary>The layer of the squad, the leader's and the followers'.</summary>
    public const int SquadLayer = Layers.Player;

    /// <summary>Planks lie on this layer, which the leader and the walkers stand on.</summary>
    public const int PlankLayer = 0;

    private const float WalkSpeed = 3.5f, AttackSpeed = 3.5f, CarrySpeed = 1, LeadingCarrySpeed = 4, JoinHop = 2, JoinSeconds = 0.5f, HitFxSeconds = 1;

    public State state { get; private set; } = State.Wild;

    public required Animator animator;
    public required Body rb;
    public required Collider collid;

    /// <summary>How close to its seat it stops.</summary>
    public float followDistance = 2;

    /// <summary>Its seat in the leader's grid.</summary>
    public SceneObject? target { get; private set; }

    /// <summary>Where it heads when attacking or carrying: a seat on an enemy, the enemy itself, or where the enemy is taken.</summary>
    public SceneObject? attackTarget { get; set; }

    /// <summary>The upward speed of a throw.</summary>
    public float shootSpeed = 5;

    public required Template hitFx;

    /// <summary>It leads the carrying of a beaten enemy.</summary>
    public bool IsLeader { get; set; }

    public NavigationAgent navMeshAgent { get; private set; } = null!;

    /// <summary>The enemy it was thrown at.</summary>
    public SquadEnemy? enemy { get; private set; }

    /// <summary>Standing in the level, not yet in the squad.</summary>
    public bool isWild { get; private set; } = true;

    private static SquadPlayer Squad => SquadPlayer.Instance;

    public void SetState(State s)
    {
        if (s == state) return;
        StopRoutines();
        state = s;
        switch (s)
        {
            case State.Idle:
                navMeshAgent.Enabled = true;
                rb.IsKinematic = false;
                collid.IsTrigger = false;
                break;
            case State.Attack:
                navMeshAgent.Speed = AttackSpeed;
                navMeshAgent.Enabled = true;
                break;
            case State.Carry:
                navMeshAgent.Speed = CarrySpeed;
                break;
            case State.Win:
                animator.Set(WaveFlag, true);
                break;
        }
    }

    public void StartFollow(SceneObject seat)
    {
        isWild = false;
        Owner.Layer = SquadLayer;
        animator.Set(WaveFlag, false);
        target = seat;
    }

    /// <summary>Flies in an arc that comes down where the target stands, and then attacks.</summary>
    public void Shoot(SceneObject at)
    {
        state = State.Shoot;
        attackTarget = at;
        enemy = at.Find<SquadEnemy>();
        if (enemy?.formation.TakeSeat(this) is { } seat) attackTarget = seat;
        navMeshAgent.Enabled = false;
        var d = at.Position - Position;
        Owner.LookAt(at.Position with { Y = Position.Y });
        var flight = -2 * shootSpeed / Gravity.Vector.Y;
        rb.Frozen |= Axes.Rotation;
        rb.Velocity = new(d.X / flight, shootSpeed, d.Z / flight);
        Sounds.Whoosh.Play(0.4f, Rng.Looks.Range(1.1f, 1.4f));
        Run(ShootCO(flight));
    }

    public void BecomeBridge()
    {
        state = State.Bridge;
        navMeshAgent.Enabled = false;
        rb.IsKinematic = true;
        Owner.Layer = PlankLayer;
    }

    protected override void OnCreate()
    {
        navMeshAgent = Get<NavigationAgent>();
        navMeshAgent.Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!rb.IsKinematic) animator.Set(MoveSpeed, navMeshAgent.Enabled ? 1 : 0);
        switch (state)
        {
            case State.Idle:
                if (target is not null && (target.Position - Position).Flat.Length() > followDistance) Head(target, WalkSpeed);
                else
                {
                    navMeshAgent.Enabled = false;
                    Squad.AddFollower(this);
                }
                break;
            case State.Move when navMeshAgent.Enabled && navMeshAgent.RemainingDistance <= navMeshAgent.StoppingDistance:
                navMeshAgent.Enabled = false;
                state = State.Idle;
                Squad.AddFollower(this);
                break;
            case State.Attack:
                if (enemy is not null && enemy.state != SquadEnemy.State.Die && attackTarget is not null) Head(attackTarget, navMeshAgent.Speed);
                else
                {
                    (enemy, attackTarget) = (null, null);
                    SetState(State.Idle);
                }
                break;
            case State.Carry when attackTarget is not null:
                Head(attackTarget, IsLeader ? LeadingCarrySpeed : (attackTarget.Position - Position).Flat.Length());
                break;
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (isWild && other.Owner.Tag == Tags.Player) Run(JoinCrowdCO());
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Layer != SquadEnemy.Layer) return;
        Scene.Spawn(hitFx, Position).Destroy(after: HitFxSeconds);
    }

    private void Head(SceneObject place, float speed)
    {
        navMeshAgent.Speed = speed;
        navMeshAgent.Enabled = true;
        navMeshAgent.Destination = place.Position;
    }

    private IEnumerable<Wait> ShootCO(float flight)
    {
        yield return Wait.Seconds(flight);
        state = State.Attack;
    }

    /// <summary>It jumps for joy, and then walks to a seat in the leader's grid.</summary>
    private IEnumerable<Wait> JoinCrowdCO()
    {
        Squad.Pick();
        Owner.HopTo(Position, JoinHop, JoinSeconds);
        isWild = false;
        Owner.Layer = SquadLayer;
        animator.Set(WaveFlag, false);
        yield return Wait.Seconds(JoinSeconds);
        navMeshAgent.Enabled = true;
        rb.IsKinematic = false;
        collid.IsTrigger = false;
        target = Squad.formation.TakeSeat(this);
        if (target is not null) Squad.AddFollower(this);
        state = State.Idle;
    }
}
