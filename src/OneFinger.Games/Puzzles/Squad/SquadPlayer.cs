namespace OneFinger.Games.Puzzles.Squad;

/// <summary>The leader: steered by dragging, it gathers followers, throws them at enemies ahead and lays them as planks across gaps.</summary>
public sealed class SquadPlayer : SingletonComponent<SquadPlayer>
{
    public const string PickTrigger = "Pick", WinTrigger = "Win";

    private const float ScanSeconds = 1, PickPause = 0.3f, PlankSeconds = 0.1f;

    /// <summary>The seats behind the leader.</summary>
    public required Formation formation;

    public required SlideMove slideMove;

    /// <summary>Plank spacing across x and along z.</summary>
    public float bridgeXGap = 0.5f, bridgeYGap = 1;

    /// <summary>The radius and the length of the scan for enemies ahead.</summary>
    public float attackRange = 3;

    /// <summary>Seconds between throws.</summary>
    public float attackInterval = 0.2f;

    public int initFollowers = 10;
    public required Template[] followerPrefabs;

    /// <summary>Played when a follower joins and for each plank.</summary>
    public Sound? pickSFX;

    public required Animator animator;

    private static readonly float[] Sides = [0.5f, -0.5f];

    private readonly List<Hit> hits = [];
    private Body rb = null!;

    /// <summary>The enemy in reach, if any.</summary>
    public SceneObject? target { get; private set; }

    /// <summary>The squad, in the order it joined.</summary>
    public List<Follower> followers { get; } = [];

    public float lastAttackTime { get; private set; }

    public void Pick()
    {
        rb.Velocity = Vector3.Zero;
        animator.Trigger(PickTrigger);
        Haptics.Play(HapticType.LightImpact);
        PlayPick();
        Run(DisableObject(slideMove, PickPause));
    }

    public void AddFollower(Follower p)
    {
        if (!followers.Contains(p)) followers.Add(p);
    }

    public void RemoveFollower(Follower p) => followers.Remove(p);

    public void BuildBridge(Vector3 position, int length, bool isVertical) => Run(BuildBridgeCO(position, length, isVertical));

    /// <summary>The last follower of the squad is thrown at the enemy in reach, at most once an interval.</summary>
    public void Attack()
    {
        if (Clock.Now - lastAttackTime < attackInterval || target is null) return;
        lastAttackTime = Clock.Now;
        if (followers.Count == 0) return;
        var thrown = followers[^1];
        thrown.Shoot(target);
        RemoveFollower(thrown);
    }

    /// <summary>Switches a component off for a while.</summary>
    public IEnumerable<Wait> DisableObject(Component component, float seconds)
    {
        component.Enabled = false;
        yield return Wait.Seconds(seconds);
        component.Enabled = true;
    }

    protected override void OnFirstFrame()
    {
        rb = Get<Body>();
        for (var i = 0; i < initFollowers; i++)
        {
            var follower = Scene.Spawn(Rng.Play.Pick(followerPrefabs)).Named(i.ToText()).Get<Follower>();
            var seat = formation.TakeSeat(follower);
            follower.SetState(Follower.State.Idle);
            if (seat is null) continue;
            follower.StartFollow(seat);
            follower.Position = seat.Position with { Y = Position.Y };
            AddFollower(follower);
        }
        Run(DetectEmemies());
    }

    protected override void OnPhysicsStep()
    {
        if (target is not null) Attack();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Finish)
        {
            animator.Trigger(WinTrigger);
            foreach (var follower in followers) follower.SetState(Follower.State.Win);
            GameManager.Instance.ChangePhase(GamePhase.COMPLETE);
        }
        else if (other.Owner.Name == Zones.Dead)
        {
            Fx.Splash.PlayAt(Position);
            Sounds.Splash.Play();
            GameManager.Instance.ChangePhase(GamePhase.FAILURE);
        }
    }

    /// <summary>Once a second: the first enemy with hit points left that a sphere swept ahead meets.</summary>
    private IEnumerable<Wait> DetectEmemies()
    {
        while (true)
        {
            target = null;
            foreach (var hit in Cast.SphereAll(Position, attackRange, Forward, hits, attackRange, LayerMask.Of(SquadEnemy.Layer)))
            {
                if (hit.Object.FindAbove<SquadEnemy>() is not { hp: > 0 } enemy) continue;
                target = enemy.Owner;
                break;
            }
            yield return Wait.Seconds(ScanSeconds);
        }
    }

    /// <summary>Two planks a row, each the last follower of the squad, until the rows are laid or the squad is gone.</summary>
    private IEnumerable<Wait> BuildBridgeCO(Vector3 start, int length, bool isVertical)
    {
        var laid = new Bounds(start, start);
        for (var i = 0; i < length; i++)
        {
            foreach (var side in Sides)
            {
                if (followers.Count == 0) break;
                var plank = followers[^1];
                plank.BecomeBridge();
                RemoveFollower(plank);
                var at = start + (isVertical ? new Vector3(bridgeXGap * side, 0, bridgeYGap * i) : new Vector3(bridgeXGap * i, 0, bridgeYGap * side));
                plank.Owner.StopTweens();
                plank.Owner.MoveTo(at, PlankSeconds);
                plank.Owner.TurnTo(isVertical ? new(90, 0, 0) : new(90, 180, 90), PlankSeconds);
                laid = laid.Including(at);
                Haptics.Play(HapticType.LightImpact);
                PlayPick();
                yield return Wait.Seconds(PlankSeconds);
            }
        }

        // The walkers' map learns of the planks, so that the squad can follow the leader across.
        NavigationArea.Existing?.Survey(laid.Grown(1.5f));
    }

    private void PlayPick()
    {
        if (pickSFX is not null) SoundManager.Instance.PlaySound(pickSFX, Position);
    }
}
