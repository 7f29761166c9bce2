namespace OneFinger.Games.Puzzles.Squad;

/// <summary>Wanders between its points until followers are thrown at it; when its hit points are gone, those seated on it carry it off.</summary>
public sealed class SquadEnemy : Component
{
    public enum State { Idle, Move, Attack, Die }

    /// <summary>The animator's whole number for what it does.</summary>
    public const string AnimationParameter = "animation";

    public const int Walking = 2, Fighting = 6, Standing = 0, Beaten = 8;

    /// <summary>The layer that the leader's scan looks on.</summary>
    public const int Layer = 23;

    private const float Reached = 1, Lift = 1, LiftSeconds = 0.3f;

    public State state { get; private set; } = State.Idle;

    /// <summary>Where it wanders; the last is also where it is carried when beaten.</summary>
    public required SceneObject[] poses;

    public required Animator animator;

    /// <summary>The point it walks to.</summary>
    public SceneObject? target { get; private set; }

    public required NavigationAgent navMeshAgent;
    public Sound? hitSFX;

    /// <summary>The seats round it that thrown followers take.</summary>
    public required Formation formation;

    /// <summary>Seconds of rest before it walks again.</summary>
    public float stateInterval = 2;

    public float lastStateTime { get; private set; }
    public int hp = 4;

    public void SetState(State s)
    {
        if (s == state) return;
        lastStateTime = Clock.Now;
        state = s;
        if (s == State.Die) Beat();
        animator.Set(AnimationParameter, s switch { State.Move => Walking, State.Attack => Fighting, State.Die => Beaten, _ => Standing });
    }

    protected override void OnFirstFrame() => SetState(State.Move);

    protected override void OnPhysicsStep()
    {
        switch (state)
        {
            case State.Idle when Clock.Now - lastStateTime >= stateInterval:
                SetState(State.Move);
                break;
            case State.Move:
                target ??= Rng.Play.Pick(poses);
                if ((target.Position - Position).Flat.Length() < Reached)
                {
                    target = null;
                    SetState(State.Idle);
                    break;
                }
                navMeshAgent.Enabled = true;
                navMeshAgent.Destination = target.Position;
                break;
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        var thrower = contact.Collider.Body?.Owner ?? contact.Other;
        if (thrower.Tag != Tags.Missile) return;
        hp--;
        Haptics.Play(HapticType.LightImpact);
        if (hitSFX is not null) SoundManager.Instance.PlaySound(hitSFX, Position);
        Owner.PunchScale(Vector3.One * 0.15f, 0.25f, vibrato: 2);
        if (hp <= 0)
        {
            hp = 0;
            SetState(State.Die);
            return;
        }
        Owner.LookAt(thrower.Position with { Y = Position.Y });
        SetState(State.Attack);
        navMeshAgent.Enabled = false;
    }

    /// <summary>It is lifted onto the shoulders of those seated on it, and the first of them leads it to the last of its points.</summary>
    private void Beat()
    {
        navMeshAgent.Enabled = false;
        Owner.MoveYTo(Position.Y + Lift, LiftSeconds);
        Fx.Sparkle.PlayAt(Position + Vector3.Up * 1.5f);
        Sounds.Chime.Play(0.6f);
        foreach (var carrier in formation.seatsState) carrier?.SetState(Follower.State.Carry);
        if (formation.leader is not { } leader) return;
        leader.IsLeader = true;
        Owner.SetParent(leader.Owner);
        leader.attackTarget = poses[^1];
    }
}
