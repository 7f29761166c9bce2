namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>
/// Drives a unit that no one steers: it picks an enemy in sight to fight, or else a grass point to run to, and thinks again every
/// two or three seconds. Carrying the pig, it heads for its base. It never aims, and finds the pig only by running into it.
/// </summary>
public sealed class UnitItemAIHelperCtrl : Component
{
    private const float FightDistance = 5, ArriveDistance = 1;

    private UnitItemBaseCtrl _parent = null!;
    private UnitItemBaseCtrl? _targetUnit;
    private Vector3 _targetPosition;
    private bool _targetFound;

    public NavigationAgent navMeshAgent { get; private set; } = null!;
    public UnitItemBaseCtrl? TargetUnit => _targetUnit;
    public Vector3 TargetPosition => _targetPosition;

    // The agent walks only for the computer; the player's unit is steered by hand.
    protected override void OnActivated() => Get<NavigationAgent>().Enabled = true;

    protected override void OnDeactivated() => Get<NavigationAgent>().Enabled = false;

    protected override void OnFirstFrame()
    {
        _parent = Owner.FindAbove<UnitItemBaseCtrl>()!;
        navMeshAgent = Get<NavigationAgent>();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.CurrentPhase != GamePhase.GAME || _parent.isKilled)
        {
            navMeshAgent.IsStopped = true;
            return;
        }
        if (!_targetFound)
        {
            ChooseTarget();
            return;
        }
        var distance = (_targetPosition - Position).Flat.Length();
        if (_targetUnit is not null && distance < FightDistance)
        {
            _parent.StopMove();
            _parent.Attack();
            navMeshAgent.IsStopped = true;
            _parent.SetState(Common.State.IDLE);
        }
        else if (_targetUnit is null && distance < ArriveDistance)
        {
            _parent.StopMove();
            navMeshAgent.IsStopped = true;
            _parent.SetState(Common.State.IDLE);
        }
        else
        {
            if (_targetUnit is not null) _targetPosition = _targetUnit.Position;
            navMeshAgent.IsStopped = false;
            _parent.SetState(Common.State.RUN);
            navMeshAgent.Destination = _targetPosition;
        }
    }

    private void ChooseTarget()
    {
        var stage = SceneController.Instance.Stage;
        _targetUnit = _parent.isCarryPig ? null : _parent.GetNearestEnemy();
        _targetPosition = _parent.isCarryPig ? stage.BaseOf(_parent.isOurTeam)
            : _targetUnit?.Position ?? Rng.Play.Pick(stage.GrassPositions).Position;
        _targetFound = true;
        Run(RethinkCO());
    }

    private IEnumerable<Wait> RethinkCO()
    {
        yield return Wait.Seconds(Rng.Play.Range(2, 4));
        _targetFound = false;
    }
}
