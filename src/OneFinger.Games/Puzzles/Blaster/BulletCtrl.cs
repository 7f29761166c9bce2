namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>A squirt of water that flies straight, soaks the first unit of the other side it meets, and dries up at the end of its range.</summary>
public sealed class BulletCtrl : Component
{
    private bool _isOurTeam, _isStarted;
    private float _hitPoints, _velocity;
    private Vector3 _moveDirection;

    /// <summary>The visible drop, the first child.</summary>
    private SceneObject model = null!;

    public void SetData(Vector3 moveDirection, float velocity, float maxDistance, float hitPoints, bool isOurTeam)
    {
        (_moveDirection, _velocity, _hitPoints, _isOurTeam) = (moveDirection, velocity, hitPoints, isOurTeam);
        model.Rotation = Quaternion.Looking(moveDirection);
        _isStarted = true;
        Owner.Destroy(after: maxDistance / velocity);
    }

    protected override void OnCreate() => model = Owner.Children[0];

    protected override void OnFrame()
    {
        if (_isStarted) Position += _moveDirection * _velocity * Clock.Delta;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!_isStarted || other.Owner.Find<UnitItemBaseCtrl>() is not { } unit || unit.isOurTeam == _isOurTeam) return;
        unit.OnReceiveHit(_hitPoints);
        _isStarted = false;
        Owner.Destroy();
    }
}
